/*
 * Keeps a list of components per actor, a queue of those awaiting Start and a list of those to
 * update. Adding wakes a component, then files it in these. ExeUpdate drains the queue before it
 * runs the updates. Both ways of removing end in Detach, which stops the updates and clears the
 * actor.
 */
namespace ClientServerLib;

/// <inheritdoc/>
public class CompentManager : ICompentManager
{
    private readonly Dictionary<IActor, List<IComponent>> allCompents = [];
    private readonly List<IUpdate> updateCompents = [];
    private readonly Queue<IStart> startCompents = [];

    public virtual T? AddComponent<T>(IActor? obj) where T : class, IComponent, new()
    {
        if (obj is null)
            return null;
        // A stored component of a type derived from T also counts, since the lookup goes by
        // OfType.
        if (GetComponent<T>(obj) is { } existing)
            return existing;

        var component = obj is IComponentCreater creater ? creater.CreateComponent<T>() : new T();
        (component as ComponentBase)?.SetActor(obj);
        // The actor is set by now, but the component is not stored yet: if Awake throws, nothing
        // is kept.
        component.Awake();

        if (!allCompents.TryGetValue(obj, out var components))
            allCompents[obj] = components = [];
        components.Add(component);
        if (component is IStart start)
            startCompents.Enqueue(start);
        if (component is IUpdate update)
            updateCompents.Add(update);
        return component;
    }

    public virtual T? GetComponent<T>(IActor? obj) where T : class, IComponent, new() =>
        obj is null ? null : allCompents.GetValueOrDefault(obj)?.OfType<T>().FirstOrDefault();

    public virtual bool RemoveComponent<T>(IActor? obj) where T : class, IComponent, new()
    {
        if (obj is null || GetComponent<T>(obj) is not { } component)
            return true;

        var components = allCompents[obj];
        components.Remove(component);
        // The component is already off the list, but its Actor stays set until Detach, so
        // OnDestroy can still use it.
        component.OnDestroy();
        if (components.Count == 0)
            allCompents.Remove(obj);
        Detach(component);
        return true;
    }

    public virtual void RemoveAllCompoent(IActor? obj)
    {
        if (obj is not null && allCompents.Remove(obj, out var components))
            components.ForEach(Detach);
    }

    public virtual void ExeUpdate(Action<Exception>? onException = null)
    {
        while (startCompents.TryDequeue(out var component))
            FunHelper.Try(component.Start, onException);
        // Going by index lets an Update add components without breaking the loop.
        updateCompents.Operation((_, component) => FunHelper.Try(component.Update, onException));
    }

    private void Detach(IComponent component)
    {
        if (component is IUpdate update)
            updateCompents.Remove(update);
        (component as ComponentBase)?.ClearnActor();
    }
}
