namespace CFramework;

/// <summary>
/// The key/value store of the open account. It is held in memory and its file is rewritten whole: some frames after a save
/// request, and at once when the store or the application closes. Main thread only.
/// </summary>
public static partial class AccountDataManager
{
    private const string DefaultFileName = "gameData.gb";

    /// <summary>How the store is known to <see cref="Saving"/>, whichever account is open.</summary>
    private const string StoreName = "the account's data";

    /// <summary>Frames from the first save request to the write.</summary>
    private const int writeDiskRate = 15;

    /// <summary>Seconds from a write that the file system refused to the next try.</summary>
    private const float RetrySeconds = 2;

    private static string? nowUserId;
    private static string datafileName = DefaultFileName;
    private static string? dataFilePath;
    private static Dictionary<string, DataItem>? dataCache;
    private static bool quitting;
    private static bool hasFailed;
    private static bool isUnreadable;

    /// <summary>Whether the file was read whole or written here, so that a write may keep it as the previous version.</summary>
    private static bool isFileGood;

    /// <summary>The file as read, and its previous version as it was then, for an item whose owner finds it damaged.</summary>
    private static byte[]? asRead;
    private static byte[]? previousContent;

    static AccountDataManager() => ProcessState.OnReset(() =>
    {
        (nowUserId, datafileName, dataFilePath, dataCache, quitting, Closing) = (null, DefaultFileName, null, null, false, null);
        (hasFailed, isUnreadable, isFileGood, asRead, previousContent, Written) = (false, false, false, null, null, null);
    });

    /// <summary>Raised after each write of the open store that reached the disk.</summary>
    public static event Action? Written;

    /// <summary>Whether the last write of the open store reached the disk, and later ones can.</summary>
    public static bool IsWritten => !hasFailed && !isUnreadable;

    /// <summary>The last chance to put something into the open account's store.</summary>
    internal static event Action? Closing;

    public static bool isInit => dataCache is not null;

    public static string AccountDataDir => AppConst.DataDir + "AccountData/";

    public static string fileDir => $"{AccountDataDir}{nowUserId}/";

    /// <summary>A different object for each opening, so that whoever keeps a decoded item can tell that it is stale.</summary>
    internal static object? Opening => dataCache;

    /// <summary>Opens an account's store, unless one is open. A damaged file is set aside and the account starts empty.</summary>
    /// <param name="fileName">Replaces the file's name, for later openings too.</param>
    /// <exception cref="ArgumentException">The id cannot be the name of a folder.</exception>
    public static void Init(string useId, string? fileName = null)
    {
        if (isInit)
            return;

        nowUserId = PlainName.Require(useId);
        if (!fileName.IsEmpty())
            datafileName = fileName;
        dataFilePath = fileDir + datafileName;
        (hasFailed, isUnreadable, isFileGood, asRead, previousContent) = (false, false, false, null, null);
        dataCache = Load(dataFilePath);

        Application.Quitting -= WriteOnQuit;
        Application.Quitting += WriteOnQuit;
    }

    /// <summary>Writes and closes the store. A write cannot wait past the close, whatever the argument says.</summary>
    public static void Close(bool immediately = true)
    {
        if (!isInit)
            return;

        Journal.Guard(Closing);
        Write();
        KeepPrevious();
        dataCache = null;
    }

    /// <summary>Writes the file now, or asks for one write that gathers the changes of the next frames.</summary>
    public static void SaveData(bool immediately = false)
    {
        if (dataCache is null)
            return;

        if (immediately || quitting)
            Write();
        else
            SchudleManger.I.NextFrameCallOnce(dataCache.GetHashCode(), writeDiskRate, Write);
    }

    /// <summary>Empties the open store and its file; while closed, deletes the file of the account that was open last.</summary>
    public static void DeleteAll()
    {
        if (dataCache is { Count: 0 })
            return;

        // The previous version goes too: it would otherwise bring the items back after damage.
        foreach (var file in dataFilePath is null ? [] : (string[])[dataFilePath, SafeFile.PreviousPath(dataFilePath)])
        {
            if (File.Exists(file))
                File.Delete(file);
        }

        isFileGood = false;
        if (isInit)
            dataCache = Load(dataFilePath!);
    }

    /// <summary>Deletes the files of all accounts. An open store keeps its items and writes them again.</summary>
    public static void Clearn()
    {
        if (Directory.Exists(AccountDataDir))
            Directory.Delete(AccountDataDir, recursive: true);
        Directory.CreateDirectory(AccountDataDir);
    }

    private static void WriteOnQuit()
    {
        Journal.Guard(Closing);

        // No frame follows, so what the scene saves while it is taken down cannot be deferred.
        quitting = true;
        Write();
        KeepPrevious();
    }

    /// <summary>
    /// Writes the file, unless it holds these very bytes already. When the file system refuses, says so in one line and
    /// tries again shortly, until a write succeeds; the items stay in memory meanwhile.
    /// </summary>
    private static void Write()
    {
        if (dataCache is null || isUnreadable)
            return;

        try
        {
            var content = Encode([.. dataCache.Values.Where(item => item.isAble)]);
            if (!Holds(dataFilePath!, content))
                SafeFile.Write(dataFilePath!, content, isFileGood ? SafeFile.PreviousPath(dataFilePath!) : null);
            isFileGood = true;
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            if (!hasFailed)
                Journal.Warning($"The account's data could not be saved; trying again shortly. {error.Message}");
            hasFailed = true;
            Saving.Refused(StoreName);
            if (!quitting)
                SchudleManger.I.CallOnce(RetryKey, Write, RetrySeconds, isTimeScale: false);
            return;
        }

        if (hasFailed)
            Journal.Info("The account's data has been saved.");
        hasFailed = false;
        Saving.Succeeded(StoreName);
        Written?.Invoke();
    }

    /// <summary>
    /// As the store closes, the previous version becomes a copy of the file, so that an item lost to damage before the next
    /// start comes back as it was, and not as it was one write before: a grant's record would then allow the grant again.
    /// </summary>
    private static void KeepPrevious()
    {
        if (!isFileGood || !IsWritten)
            return;

        try
        {
            var content = StoredFile.Read(dataFilePath!);
            if (!Holds(SafeFile.PreviousPath(dataFilePath!), content))
                SafeFile.Write(SafeFile.PreviousPath(dataFilePath!), content);
        }
        catch (Exception error) when (SafeFile.IsRefusal(error) || error is InvalidDataException)
        {
            Journal.Warning($"The previous version of the account's data could not be kept. {error.Message}");
        }
    }

    // A record taken for writing is saved whether or not it changed, so a start that changes nothing asks for a write of
    // what the file holds already; its syncs alone can hold the frame for a long while on a busy disk.
    private static bool Holds(string path, byte[] content)
    {
        try
        {
            return new FileInfo(path) is { Exists: true } file && file.Length == content.Length
                && StoredFile.Read(path).AsSpan().SequenceEqual(content);
        }
        catch (Exception error) when (SafeFile.IsRefusal(error) || error is InvalidDataException)
        {
            return false;
        }
    }

    private static int RetryKey => HashCode.Combine(dataFilePath, RetrySeconds);
}
