namespace CFramework;

/// <summary>
/// Named values on a scene object that has no field for them. A host, either an object or one of its components, keeps the
/// values and takes them along when it is destroyed. Without an object, a host or a key, every operation does nothing.
/// </summary>
public static partial class AttachDataExtention
{
    /// <summary>The table that the host keeps for the object, made on demand.</summary>
    public static Dictionary<string, object?>? GetContaner(this SceneObject? obj, SceneItem? host)
    {
        var hostObject = host.IfAlive() is Component component ? component.SceneObject : host as SceneObject;
        if (!obj.Exists() || DataContaner.GetContaner(hostObject, isForce: true) is not { } tables)
            return null;

        if (!tables.TryGetValue(obj, out var table))
            tables[obj] = table = [];
        return table;
    }

    public static void AddData<T>(this SceneObject? obj, SceneItem? host, string key, T value) =>
        TableFor(obj, host, key)?[key] = value;

    /// <summary>The stored value, or the default. A value of another type is logged and counts as absent.</summary>
    public static T? GetData<T>(this SceneObject? obj, SceneItem? host, string key, T? defaultValue = default)
    {
        try
        {
            return TableFor(obj, host, key) is { } table ? Read(table, key, defaultValue) : defaultValue;
        }
        catch (InvalidCastException error)
        {
            Util.LogException(error.Message);
            return defaultValue;
        }
    }

    /// <summary>Stores and answers what the updater makes of the value. A failure is logged and changes nothing.</summary>
    public static T? UpdateData<T>(
        this SceneObject? obj, SceneItem? host, string key, Func<T?, T?> updater, T? defaultValue = null)
        where T : class
    {
        if (TableFor(obj, host, key) is not { } table)
            return defaultValue;

        try
        {
            return (T?)(table[key] = updater(Read(table, key, defaultValue)));
        }
        catch (Exception error)
        {
            Util.LogException(error.Message);
            return defaultValue;
        }
    }

    public static bool HasData(this SceneObject? obj, SceneItem? host, string key) =>
        TableFor(obj, host, key)?.ContainsKey(key) == true;

    public static void RemoveData(this SceneObject? obj, SceneItem? host, string key) => TableFor(obj, host, key)?.Remove(key);

    private static Dictionary<string, object?>? TableFor(SceneObject? obj, SceneItem? host, string key) =>
        string.IsNullOrEmpty(key) ? null : obj.GetContaner(host);

    private static T? Read<T>(Dictionary<string, object?> table, string key, T? defaultValue) =>
        table.TryGetValue(key, out var value) ? StoredValue.As<T>(value) : defaultValue;
}
