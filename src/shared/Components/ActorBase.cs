namespace ClientServerLib;

/// <summary>An actor that leaves its components to a container. Without one it has none.</summary>
public abstract class ActorBase : IActor
{
    public abstract ICompentManager? CompentManager { get; }

    public virtual T? AddComponent<T>() where T : class, IComponent, new() => CompentManager?.AddComponent<T>(this);

    public virtual T? GetComponent<T>() where T : class, IComponent, new() => CompentManager?.GetComponent<T>(this);

    public virtual bool RemoveComponent<T>() where T : class, IComponent, new() =>
        CompentManager?.RemoveComponent<T>(this) ?? true;

    public virtual void RemoveAllCompoent() => CompentManager?.RemoveAllCompoent(this);
}
