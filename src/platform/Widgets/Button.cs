namespace Corvane.Platform;

/// <summary>Raises <see cref="Clicked"/> for a click on any graphic on or below its object.</summary>
public class Button : Control
{
    public event Action? Clicked;

    /// <summary>Acts as if the user had clicked it.</summary>
    public void Click()
    {
        if (!IsUsable)
            return;

        foreach (var listener in Delegate.EnumerateInvocationList(Clicked))
            Journal.Guard(listener);
    }

    protected override void OnUse(PointerAction action, PointerEvent pointer)
    {
        if (action == PointerAction.Click)
            Click();
    }
}
