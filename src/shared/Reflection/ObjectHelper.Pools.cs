namespace ClientServerLib;

public static partial class ObjectHelper
{
    private static readonly Dictionary<string, Queue<object>> objectPools = [];

    static ObjectHelper() => ProcessState.OnReset(() =>
    {
        lock (objectPools)
            objectPools.Clear();
    });

    /// <summary>Keeps an object in the process-wide pool of its type and key. Safe on any thread.</summary>
    public static void PushToPool<T>(string? key, T? obj) where T : class
    {
        if (obj is null || key.IsEmpty())
            return;

        var name = PoolName<T>(key);
        lock (objectPools)
        {
            if (!objectPools.TryGetValue(name, out var pool))
                objectPools[name] = pool = [];
            pool.Enqueue(obj);
        }
    }

    /// <summary>The oldest pooled object, or else a new one. Null for an empty key.</summary>
    public static T? GetFromPool<T>(string? key, Func<T>? creater = null) where T : class
    {
        if (key.IsEmpty())
            return null;

        lock (objectPools)
        {
            var pool = objectPools.GetValueOrDefault(PoolName<T>(key));
            while (pool is { Count: > 0 })
            {
                if (pool.Dequeue() is T pooled)
                    return pooled;
            }
        }

        return creater?.Invoke();
    }

    /// <summary>Forgets the pooled objects without disposing of them.</summary>
    public static void ClearnPool<T>(string? key) where T : class
    {
        lock (objectPools)
            objectPools.Remove(PoolName<T>(key));
    }

    private static string PoolName<T>(string? key) => $"{typeof(T).FullName}_{key}";
}
