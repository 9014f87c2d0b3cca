namespace Corvane.Platform;

/// <summary>
/// Stored integers, floats and texts by key. All changes of one frame reach the disk together or not at all. A value of
/// another kind than the one asked for counts as absent.
/// </summary>
public static class Settings
{
    public const string FileName = "settings.json";

    /// <summary>Beside the settings, while all that is kept is being deleted.</summary>
    public const string ClearingMarkName = "clearing";

    /// <summary>What the mark of a deletion holds: a plain file with this word is the mark, and nothing else is.</summary>
    public const string ClearingMarkWord = "corvane-clearing\n";

    private static Dictionary<string, object> values = [];
    private static SettingsFile? file;
    private static string? settingsPath;
    private static ClearingMark? clearingMark;
    private static bool isCutShort, isAsked;
    private static bool changed;

    static Settings() => ProcessState.OnReset(() =>
        (values, file, settingsPath, clearingMark, isCutShort, isAsked, changed, DeletionFault) =
        ([], null, null, null, false, false, false, null));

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
    /// Logs, in one line, that the named stored value cannot be used, and whether it is taken from the previous version, and
    /// keeps the settings as they were read at the start beside them, once, before any write can replace them.
    /// </summary>
    public static void ReportDamage(string name, bool isTakenFromPrevious = false) => file?.ReportDamage(name, isTakenFromPrevious);

    /// <summary>
    /// For a stored text that its owner finds damaged at the start: the text under the key in the version of the file before
    /// its last write, when that version is otherwise the same as the file, so that nothing of two writes is mixed; else null.
    /// Where the text holds several values and one is damaged, <paramref name="isSameElsewhere"/> says whether the previous
    /// text and the one read at the start differ in that one alone.
    /// </summary>
    public static string? PreviousText(string key, Func<string, string, bool>? isSameElsewhere = null) =>
        file?.Previous(key, isSameElsewhere is null ? null : (older, read) =>
            older is string olderText && read is string readText && isSameElsewhere(olderText, readText)) as string;

    /// <summary>
    /// Deletes all that the game keeps: the settings, and the folders whole, which lie in the settings' folder. A mark on
    /// the disk from before the first deletion to after the last has the next start finish a deletion that a kill or a
    /// refusal cuts short, so that no start finds a mix of old data and new (see <see cref="IsClearing"/>); where the mark
    /// cannot be put, nothing is deleted. Whatever stands at the game's names goes, also on the way to a folder: a file, a
    /// folder, and a link itself, never what it names.
    /// </summary>
    /// <exception cref="StartException">
    /// The mark could not be put, and is taken away again unless the message says that the next start finishes the
    /// clearing; or something could not be deleted, and the mark stays, for the next start to go on. Nothing more is written
    /// in this run.
    /// </exception>
    public static void DeleteEverything(params IReadOnlyList<string> folders)
    {
        var mark = clearingMark ?? throw new InvalidOperationException("The settings are not open.");
        var dataFolder = Path.GetDirectoryName(settingsPath)!;
        try
        {
            mark.Put();
            values.Clear();
            file?.Delete(Deletion.OfName);
            foreach (var folder in folders)
                Deletion.Below(dataFolder, folder);
            Deletion.OfName(mark.Path);
        }
        catch (StartException)
        {
            // The run ends here, and what stands on the disk is the next start's to finish.
            Abandon();
            throw;
        }

        changed = true;
        if (isCutShort)
            Journal.Warning("A clearing of all that is saved was cut short; it is finished now.");
        (isCutShort, isAsked) = (false, false);
    }

    /// <summary>
    /// For a start that clears nothing: says, once, where something that the game did not write stands at the name of the
    /// mark, which is left alone. A clearing that is asked for says so in its refusal instead.
    /// </summary>
    public static void StartWithoutClearing() => clearingMark?.TellOfAnythingElse();

    /// <summary>
    /// Whether all that is kept is to be deleted: a deletion was cut short, or the host asked for one. The settings are then
    /// empty, as they were not read; the start must call <see cref="DeleteEverything"/> before it reads anything else that
    /// is kept.
    /// </summary>
    public static bool IsClearing => isCutShort || isAsked;

    /// <summary>
    /// For trials of a disk that refuses to delete: asked with each path that <see cref="DeleteEverything"/> or
    /// <see cref="SafeFile.DeleteBelow"/> deletes, before it does; what it answers is thrown as if the deletion had failed. Where a deletion fails, it is asked with the folder
    /// that holds the path as well: what it answers there is why that folder may not be changed.
    /// </summary>
    public static Func<string, Exception?>? DeletionFault { get; set; }

    /// <param name="isClearingAsked">Whether the run is to delete all that is kept, which is then not read either.</param>
    internal static void Open(string path, bool isClearingAsked = false)
    {
        file = new SettingsFile(path);
        settingsPath = Path.GetFullPath(path);
        clearingMark = new ClearingMark(Path.Combine(Path.GetDirectoryName(settingsPath)!, ClearingMarkName));

        // Nothing that a deletion cut short, or one that is about to begin, is to delete is read: none of it comes back, and
        // nothing about it is told or kept aside.
        (isCutShort, isAsked) = (clearingMark.IsFound(), isClearingAsked);
        values = IsClearing ? [] : file.Read();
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
