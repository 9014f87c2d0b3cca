namespace ClientServerLib;

/// <summary>Reusable objects in first-in-first-out queues, one per key. Not thread-safe.</summary>
public class ObjectPool
{
    private const string DefaultKey = "default";

    private readonly Dictionary<string, Queue<object?>> contaner = [];

    public T Get<T>(Func<T> creater) => Get(DefaultKey, creater);

    /// <summary>The oldest object released under the key, or else a new one.</summary>
    public T Get<T>(string key, Func<T> creater) =>
        contaner.TryGetValue(key, out var queue) && queue.TryDequeue(out var pooled) ? (T)pooled! : creater();

    public void Release<T>(T obj) => Release(DefaultKey, obj);

    /// <summary>Keeps the object for a later <c>Get</c>. Under an empty key it is dropped.</summary>
    public void Release<T>(string? key, T obj)
    {
        if (key.IsEmpty())
            return;

        if (!contaner.TryGetValue(key, out var queue))
            contaner[key] = queue = [];
        queue.Enqueue(obj);
    }
}
