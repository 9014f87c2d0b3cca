namespace CFramework;

/// <summary>Keeps the values that its object hosts on behalf of other objects. They end with it.</summary>
public class DataContaner : Component
{
    private const int _cacheMaxCount = 50;

    // Only a shortcut to the components: emptying it loses no data.
    private static readonly Dictionary<SceneObject, DataContaner> _allContaner = [];

    private readonly Dictionary<SceneObject, Dictionary<string, object?>> _contaner = [];

    static DataContaner() => ProcessState.OnReset(ClearnCahce);

    /// <summary>
    /// The tables that the host keeps, by object. <paramref name="isForce"/> makes a host of one that is none yet.
    /// </summary>
    public static Dictionary<SceneObject, Dictionary<string, object?>>? GetContaner(SceneObject? host, bool isForce = false)
    {
        if (!host.Exists())
            return null;
        if (_allContaner.TryGetValue(host, out var keeper) && keeper.IsAlive)
            return keeper._contaner;

        if (_allContaner.Count > _cacheMaxCount)
            ClearnCahce();
        keeper = isForce ? host.GetOrAdd<DataContaner>() : host.Get<DataContaner>();
        if (keeper is not null)
            _allContaner[host] = keeper;
        return keeper?._contaner;
    }

    public static void ClearnCahce() => _allContaner.Clear();

    protected override void OnDestroy()
    {
        _contaner.Clear();
        _allContaner.Remove(SceneObject);
    }
}
