using System.Diagnostics.CodeAnalysis;

namespace CFramework;

// Values by level number, kept in the account's data store as one dictionary for each key.
public static partial class PDM
{
    private static readonly Dictionary<string, object> playerLevelDataCache = [];

    /// <summary>The key's dictionary; null for an empty key, or when the key is in use with another type of value.</summary>
    public static Dictionary<int, T>? GetCacheLevelData<T>(string? key)
    {
        if (string.IsNullOrEmpty(key))
            return null;

        if (!playerLevelDataCache.TryGetValue(key, out var cached))
            playerLevelDataCache[key] = cached = PendingWrites.Read<Dictionary<int, T>>(key) ?? [];
        return cached as Dictionary<int, T>;
    }

    /// <summary>Replaces the key's dictionary; false, and no change, for an empty key or dictionary.</summary>
    public static bool SetCacheLevelData<T>(string? key, Dictionary<int, T>? data)
    {
        if (string.IsNullOrEmpty(key) || data is not { Count: > 0 })
            return false;

        playerLevelDataCache[key] = data;
        SaveCacheLevelData(key, data);
        return true;
    }

    /// <summary>Has the dictionary stored in the next frame.</summary>
    public static void SaveCacheLevelData<T>(string? key, Dictionary<int, T>? dic)
    {
        if (!string.IsNullOrEmpty(key))
            PendingWrites.Request(key, dic);
    }

    public static T? GetLevelData<T>(string? key, int level) => GetLevelData<T>(key, level, default, false);

    [return: NotNullIfNotNull(nameof(dv))]
    public static T? GetLevelData<T>(Dictionary<int, T>? datas, int level, T? dv) =>
        datas is not null && datas.TryGetValue(level, out var value) ? value : dv;

    /// <summary>The level's value, else <paramref name="dv"/>, which is also stored when <paramref name="noIsSet"/>.</summary>
    [return: NotNullIfNotNull(nameof(dv))]
    public static T? GetLevelData<T>(string? key, int level, T? dv, bool noIsSet)
    {
        var datas = GetCacheLevelData<T?>(key);
        if (noIsSet && datas?.TryAdd(level, dv) == true)
            SaveCacheLevelData(key, datas);
        return GetLevelData(datas, level, dv);
    }

    public static void SetLevelData<T>(string? key, int level, T value) => UpdateLevelData(key, level, _ => value, value);

    public static T? UpdateLevelData<T>(string? key, int level, Func<T?, T?> action) =>
        UpdateLevelData(key, level, action, default);

    /// <summary>Maps the level's value, or <paramref name="dv"/> when it has none, and returns the new one.</summary>
    public static T UpdateLevelData<T>(Dictionary<int, T>? datas, int level, Func<T, T> action, T dv) =>
        datas is null ? dv : datas[level] = action(datas.GetValueOrDefault(level, dv));

    public static T UpdateLevelData<T>(string? key, int level, Func<T, T> action, T dv)
    {
        if (GetCacheLevelData<T>(key) is not { } datas)
            return dv;

        var value = UpdateLevelData(datas, level, action, dv);
        SaveCacheLevelData(key, datas);
        return value;
    }
}
