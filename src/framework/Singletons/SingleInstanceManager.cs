namespace CFramework;

/// <summary>Finds the latest of several like components that may be in the scene at once, such as the top bars.</summary>
public class SingleInstanceManager : SingleSysObj<SingleInstanceManager>
{
    private readonly Dictionary<Type, List<SceneItem>> _cacheInstance = [];

    public void AddInstance<T>(T? instance)
        where T : SceneItem
    {
        if (!instance.Exists())
            return;

        if (!_cacheInstance.TryGetValue(typeof(T), out var instances))
            _cacheInstance[typeof(T)] = instances = [];
        instances.Add(instance);
        instances.RemoveBy((_, item) => !item.IsAlive);
    }

    /// <summary>The last entry takes the place of the removed one, so the order of the others is not kept.</summary>
    public void DestroyInstance<T>(T? instance)
        where T : SceneItem
    {
        if (instance is not null && _cacheInstance.TryGetValue(typeof(T), out var instances))
            instances.RemoveBy((_, item) => item == instance || !item.IsAlive);
    }

    public T? GetInstance<T>()
        where T : SceneItem => _cacheInstance.GetValueOrDefault(typeof(T))?.FindLast(item => item.IsAlive) as T;
}
