namespace Corvane.Platform;

/// <summary>
/// Stored integers, floats and texts by key. All changes of one frame reach the disk together or not at all. A value of
/// another kind than the one asked for counts as absent.
/// </summary>
public static class Settings
{
    public const string FileName = "settings.json";

    private static Dictionary<string, object> values = [];
    private static SettingsFile? file;
    private static bool changed;

    static Settings() => ProcessState.OnReset(() => (values, file, changed) = ([], null, false));

    public static bool Has(string key) => values.ContainsKey(key);

    /// <summary>Whether the key holds a text, as opposed to nothing or a number.</summary>
    public static bool HasString(string key) => values.GetValueOrDefault(key) is string;

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string? value) => Set(key, value ?? "");

    public static void Delete(string key) => changed |= values.Remove(key);

    /// <summary>Empties the settings, and deletes their file with its previous version and the copies kept beside it.</summary>
    public static void DeleteAll()
    {
        values.Clear();
        changed = true;
        file?.Delete();
    }

    /// <summary>
    /// Logs, in one line, that the named stored value cannot be used, and keeps a copy of the settings as they were read at
    /// the start beside them, once, before any write can replace them.
    /// </summary>
    public static void KeepAside(string name) => file?.KeepAside(name);

    /// <summary>
    /// For a stored text that its owner finds damaged at the start: the text under the key in the version of the file before
    /// its last write, when that version is otherwise the same as the file, so that nothing of two writes is mixed; else null.
    /// </summary>
    public static string? PreviousText(string key) => file?.Previous(key) as string;

    internal static void Open(string path)
    {
        file = new SettingsFile(path);
        values = file.Read();
    }

    /// <summary>Ends a frame: its changes go to the disk together.</summary>
    internal static void WriteChanges()
    {
        if (changed)
            file?.Queue(new Dictionary<string, object>(values));
        changed = false;
        file?.WriteQueued();
    }

    /// <summary>Waits until the last finished frame is on disk.</summary>
    internal static void Close()
    {
        file?.Flush();
        file = null;
    }

    /// <summary>
    /// Whether the write under way, if any, ends within the time. For a host whose frames take no real time, as the tests'
    /// do: in a real run a frame's time lets the write end, so that a kill costs at most the frame that is being written.
    /// </summary>
    public static bool WaitForWrite(TimeSpan timeout) => file?.WaitForWrite(timeout) ?? true;

    /// <summary>Ends as a killed process would: the write under way ends, and nothing else is written.</summary>
    internal static void Abandon()
    {
        file?.Abandon();
        file = null;
    }

    private static T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    private static void Set(string key, object value)
    {
        changed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }
}
