namespace ClientServerLib;

/// <summary>A component that knows its actor.</summary>
public abstract class ComponentBase : IComponent
{
    /// <summary>The owner, from before <see cref="Awake"/> until after <see cref="OnDestroy"/>.</summary>
    public IActor? Actor { get; private set; }

    public virtual void Awake()
    {
    }

    public virtual void OnDestroy()
    {
    }

    internal void SetActor(IActor actor) => Actor = actor;

    internal void ClearnActor() => Actor = null;
}
