namespace CFramework;

/// <summary>An in-memory cache with time-outs. One entry is examined per frame, so an expired one lasts until its turn.</summary>
public class CacheDataManager : SingleObject<CacheDataManager>
{
    private readonly OrderedDictionary<string, CacheObject> _cacheObjects = [];
    private int _nowCheckIndex;

    /// <summary>Always false: the cache needs no setting up.</summary>
    public bool isInit => false;

    /// <param name="outTime">Seconds; 0 or less for never. An entry keeps the time-out that it was created with.</param>
    /// <param name="isResetTime">Whether an existing entry's time starts again.</param>
    public void Cache(string? key, object? obj, double outTime = 0, bool isResetTime = true)
    {
        if (key.IsEmpty())
            return;

        var now = Clock.Now.Ticks;
        if (_cacheObjects.TryGetValue(key, out var entry))
            entry.MySetValue(key, obj, entry.outTime, isResetTime ? now : entry.addTime);
        else
            _cacheObjects[key] = new CacheObject(key, obj, (long)(outTime * TimeSpan.TicksPerSecond), now);
    }

    public object? GetCacheObj(string key, object? defaultValue = null) =>
        _cacheObjects.TryGetValue(key, out var entry) ? entry.obj : defaultValue;

    /// <summary>Replaces an existing entry's value by what <paramref name="opration"/> makes of it.</summary>
    public void Opration(string key, Func<object?, object?>? opration)
    {
        if (opration is not null && _cacheObjects.TryGetValue(key, out var entry))
            entry.obj = opration(entry.obj);
    }

    public void RemoveBykey(string key) => _cacheObjects.Remove(key);

    public bool ExitsKey(string key) => _cacheObjects.ContainsKey(key);

    public void Clearn() => _cacheObjects.Clear();

    protected override void OnFrame()
    {
        if (_cacheObjects.Count == 0)
            return;

        var position = _nowCheckIndex % _cacheObjects.Count;
        var entry = _cacheObjects.GetAt(position).Value;
        if (entry.outTime > 0 && Clock.Now.Ticks - entry.addTime >= entry.outTime)
            _cacheObjects.RemoveAt(position);
        else
            position++;
        _nowCheckIndex = position;
    }

    /// <summary>An entry. Its times are in ticks.</summary>
    public class CacheObject(string key, object? obj, long outTime, long addTime)
    {
        public string key = key;
        public object? obj = obj;
        public long outTime = outTime;
        public long addTime = addTime;

        public CacheObject() : this("", null, 0, 0)
        {
        }

        public void MySetValue(string key, object? obj, long outTime, long addTime) =>
            (this.key, this.obj, this.outTime, this.addTime) = (key, obj, outTime, addTime);
    }
}
