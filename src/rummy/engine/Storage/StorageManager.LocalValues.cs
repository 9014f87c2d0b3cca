namespace Rummy500;

public sealed partial class StorageManager
{
    private const string LocalSettingsKey = "localSettings";
    private const string FlagsEntry = "flags";

    private Dictionary<string, object> localSettings = [];

    /// <summary>The value under the name, or null. After a restart every integer comes back as a <see cref="long"/>.</summary>
    public static object? LocalValue(string name) => s_sharedManager?._LocalValue(name);

    /// <summary>Stores a number, text or boolean; null removes the entry.</summary>
    public static void SetLocalValue(string name, object? value) => s_sharedManager?._SetLocalValue(name, value);

    /// <summary>Whether there is an entry under the name, also one that holds null.</summary>
    public static bool HasLocalValue(string name) => s_sharedManager?.localSettings.ContainsKey(name) ?? false;

    /// <summary>
    /// For a value that cannot be used, its value in the settings' previous version; only where that version differs from the
    /// settings as read at the start in this value alone, so that taking it gives that version whole. Else null.
    /// </summary>
    public static object? PreviousLocalValue(string name)
    {
        object? previous = null;
        var older = Settings.PreviousText(LocalSettingsKey, (olderText, readText) =>
            Whole(olderText) is { } olderValues && Whole(readText) is { } readValues
            && StoredVersions.DifferOnlyAt(olderValues, readValues, name, IsSameValue)
            && olderValues.TryGetValue(name, out previous));
        return older is null ? null : previous;
    }

    private static Dictionary<string, object>? Whole(string json)
    {
        List<string> unreadable = [];
        return StoredDictionary.Read(json, unreadable) is { } values && unreadable.Count == 0 ? values : null;
    }

    private static bool IsSameValue(object? value, object? other) =>
        StoredDictionary.Write(new() { [""] = value! }) == StoredDictionary.Write(new() { [""] = other! });

    public static Dictionary<string, object> LocalFlags() => LocalValue(FlagsEntry) as Dictionary<string, object> ?? [];

    public static bool LocalFlag(string name) => LocalFlags().GetValueOrDefault(name) is true;

    public static bool HasLocalFlag(string name) => LocalFlags().ContainsKey(name);

    public static void SetLocalFlag(string name, bool value)
    {
        var flags = LocalFlags();
        flags[name] = value;
        SetLocalValue(FlagsEntry, flags);
    }

    public object? _LocalValue(string name) => localSettings.GetValueOrDefault(name);

    public void _SetLocalValue(string name, object? value)
    {
        if (value is null)
            localSettings.Remove(name);
        else
            localSettings[name] = value;
        WriteLocalSettings();
    }

    /// <summary>Like <see cref="_SetLocalValue"/>, except that null for an absent name makes an entry that holds null.</summary>
    public void _SetObjectNamed(string name, object? value)
    {
        if (value is not null || !localSettings.Remove(name))
            localSettings[name] = value!;
        WriteLocalSettings();
    }

    private void LoadLocalSettings() =>
        localSettings = Read<Dictionary<string, object>>(LocalSettingsKey) ?? new()
        {
            [SessionsEntry] = new Dictionary<string, object>(),
            [StatisticsEntry] = new Dictionary<string, object>(),
            [UnlocksEntry] = new Dictionary<string, object>(),
        };

    private void WriteLocalSettings() => Write(LocalSettingsKey, localSettings);
}
