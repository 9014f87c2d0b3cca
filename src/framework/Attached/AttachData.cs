/*
 * Keeps values in a static dictionary for each pair of key and value types, so a reader must name
 * the same two types as the writer. The generic class does the work; the non-generic one only
 * passes calls on to it.
 */
namespace CFramework;

/// <summary>Attaches a value to any key for the life of the process. Each pair of types has a table of its own.</summary>
public static class AttachData<TKey, TValue>
    where TKey : notnull
{
    private static readonly Dictionary<TKey, TValue> allAttaches = [];

    /// <summary>
    /// Runs once for each pair of types, before its table is first used, and ties that table to the
    /// process reset.
    /// </summary>
    static AttachData() => ProcessState.OnReset(Clearn);

    public static void Attach(TKey? key, TValue data)
    {
        if (key is not null)
            allAttaches[key] = data;
    }

    /// <summary>
    /// A stored null comes back as null; dv stands in only for a null or missing key.
    /// </summary>
    public static TValue? GetData(TKey? key, TValue? dv = default) =>
        key is not null && allAttaches.TryGetValue(key, out var data) ? data : dv;

    public static bool HasKey(TKey? key) => key is not null && allAttaches.ContainsKey(key);

    public static void Update(TKey? key, Func<TValue?, TValue>? updater, TValue? dv = default)
    {
        // With a null key the updater still runs, on dv, and Attach then drops its result.
        if (updater is not null)
            Attach(key, updater(GetData(key, dv)));
    }

    public static void Clearn() => allAttaches.Clear();
}

/// <summary>The operations of <see cref="AttachData{TKey, TValue}"/> with the types inferred.</summary>
public static class AttachData
{
    public static void Attach<TKey, TValue>(TKey? key, TValue data)
        where TKey : notnull => AttachData<TKey, TValue>.Attach(key, data);

    public static TValue? GetData<TKey, TValue>(TKey? key, TValue? dv = default)
        where TKey : notnull => AttachData<TKey, TValue>.GetData(key, dv);

    /// <summary>
    /// Nothing in the arguments tells TValue, so callers must name both types.
    /// </summary>
    public static bool HasKey<TKey, TValue>(TKey? key)
        where TKey : notnull => AttachData<TKey, TValue>.HasKey(key);

    public static void Update<TKey, TValue>(TKey? key, Func<TValue?, TValue>? updater, TValue? dv = default)
        where TKey : notnull => AttachData<TKey, TValue>.Update(key, updater, dv);

    public static void Clearn<TKey, TValue>()
        where TKey : notnull => AttachData<TKey, TValue>.Clearn();
}
