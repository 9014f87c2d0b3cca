namespace ClientServerLib;

/// <summary>An owner of components, one of each type at most.</summary>
public interface IActor
{
    T? AddComponent<T>() where T : class, IComponent, new();

    T? GetComponent<T>() where T : class, IComponent, new();

    bool RemoveComponent<T>() where T : class, IComponent, new();

    void RemoveAllCompoent();
}

/// <summary>An actor that makes its own component objects.</summary>
public interface IComponentCreater
{
    T CreateComponent<T>() where T : class, IComponent, new();
}
