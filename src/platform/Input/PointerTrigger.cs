namespace Corvane.Platform;

/// <summary>Takes the pointer events that have a listener, for code that does not want to be a handler itself.</summary>
public class PointerTrigger : Component, IPointerHandler
{
    private readonly Dictionary<PointerAction, Action<PointerEvent>?> listeners = [];

    public PointerTrigger On(PointerAction action, Action<PointerEvent> listener)
    {
        listeners[action] = listeners.GetValueOrDefault(action) + listener;
        return this;
    }

    public virtual bool Handles(PointerAction action) => listeners.GetValueOrDefault(action) is not null;

    public virtual void OnPointer(PointerAction action, PointerEvent pointer)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners.GetValueOrDefault(action)))
            Journal.Guard(pointer, listener);
    }
}
