namespace Corvane.Platform;

/// <summary>How two versions of what a store keeps may be joined without mixing two writes.</summary>
public static class StoredVersions
{
    /// <summary>
    /// Whether the newer holds the key and differs from the older, if at all, only under it: taking the older's value under
    /// the key then gives the older version whole.
    /// </summary>
    public static bool DifferOnlyAt<TValue>(
        IReadOnlyDictionary<string, TValue> older, IReadOnlyDictionary<string, TValue> newer, string key, Func<TValue, TValue, bool> isSame) =>
        older.Count == newer.Count && newer.ContainsKey(key) && older.All(entry =>
            entry.Key == key || (newer.TryGetValue(entry.Key, out var other) && isSame(entry.Value, other)));
}
