namespace CFramework;

/// <summary>
/// Values on their way to the account's data store. Each is turned into JSON in the next frame, once however often it was
/// asked for, so the text holds all the changes of the frame that asked.
/// </summary>
internal static class PendingWrites
{
    private static readonly Dictionary<string, object?> Values = [];

    static PendingWrites() => ProcessState.OnReset(Values.Clear);

    public static void Request(string key, object? value)
    {
        if (!Values.ContainsKey(key))
            SchudleManger.I.NextFrame(() => Flush(key));
        Values[key] = value;

        Application.Quitting -= WriteToDisk;
        Application.Quitting += WriteToDisk;
    }

    public static void WriteNow(string key, object? value)
    {
        // A write that is still due must not bring back an older object.
        if (Values.ContainsKey(key))
            Values[key] = value;
        Store(key, value);
    }

    /// <summary>The value under <paramref name="key"/>, counting a write that is still due; null when there is none.</summary>
    public static T? Read<T>(string key) where T : class
    {
        Flush(key);
        var json = AccountDataManager.GetString(key, "");
        var value = Decode<T>(json, out var damage);
        if (value is not null || string.IsNullOrEmpty(json))
            return value;
        damage ??= JsonDamage.At("");

        // Damaged: the previous version of the store has it as it was, where that version differs in nothing else.
        var older = AccountDataManager.PreviousString(key);
        var previous = string.IsNullOrEmpty(older) ? null : Decode<T>(older, out _);
        var kept = AccountDataManager.KeepAsRead(isTakenFromPrevious: previous is not null) is { } aside
            ? $", and the file as it was {aside}"
            : "";
        Journal.Warning($"The record {key} of the account's data is damaged {damage}; "
            + $"{(previous is null ? "it starts anew" : "it is taken from the previous version")}{kept}.");
        if (previous is not null)
            AccountDataManager.SetString(key, older);
        return previous;
    }

    private static T? Decode<T>(string? json, out string? damage) where T : class =>
        RecordJson.Handles(typeof(T)) ? RecordJson.ReadUnlogged<T>(json, out damage) : SafeJson.DecodeUnlogged<T>(json, out damage);

    public static void FlushAll()
    {
        foreach (var key in Values.Keys.ToArray())
            Flush(key);
    }

    /// <summary>Puts what is due, and the rest of the store, on the disk now.</summary>
    public static void WriteToDisk()
    {
        FlushAll();
        AccountDataManager.SaveData(true);
    }

    private static void Flush(string key)
    {
        if (Values.Remove(key, out var value))
            Store(key, value);
    }

    private static void Store(string key, object? value) =>
        AccountDataManager.SetString(key, value is IPlayerDataBase record ? RecordJson.Write(record) : JsonHelper.ToJson(value), true);
}
