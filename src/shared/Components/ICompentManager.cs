namespace ClientServerLib;

/// <summary>Holds the components of many actors and updates them when its owner asks.</summary>
public interface ICompentManager
{
    /// <summary>The actor's component of this type, which is made and woken if it has none.</summary>
    T? AddComponent<T>(IActor? obj) where T : class, IComponent, new();

    T? GetComponent<T>(IActor? obj) where T : class, IComponent, new();

    /// <returns>Always true: afterwards the component is gone, whether or not it was there.</returns>
    bool RemoveComponent<T>(IActor? obj) where T : class, IComponent, new();

    /// <summary>Drops the actor's components without calling their <see cref="IComponent.OnDestroy"/>.</summary>
    void RemoveAllCompoent(IActor? obj);

    /// <summary>Starts the new components, then updates all. One that fails does not stop the others.</summary>
    void ExeUpdate(Action<Exception>? onException = null);
}
