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

    /// <summary>The open store's file, or the last one open, with its previous version.</summary>
    private static KeptFile<DataItem>? file;

    static AccountDataManager() => ProcessState.OnReset(() =>
    {
        (nowUserId, datafileName, dataFilePath, dataCache, quitting, Closing) = (null, DefaultFileName, null, null, false, null);
        (hasFailed, file, Written) = (false, null, null);
    });

    /// <summary>Raised after each write of the open store that reached the disk.</summary>
    public static event Action? Written;

    /// <summary>Whether the last write of the open store reached the disk, and later ones can.</summary>
    public static bool IsWritten => !hasFailed && file?.IsReadOnly != true;

    /// <summary>The last chance to put something into the open account's store.</summary>
    internal static event Action? Closing;

    public static bool isInit => dataCache is not null;

    public static string AccountDataDir => AppConst.DataDir + "AccountData/";

    public static string fileDir => $"{AccountDataDir}{nowUserId}/";

    /// <summary>A different object for each opening, so that whoever keeps a decoded item can tell that it is stale.</summary>
    internal static object? Opening => dataCache;

    /// <summary>
    /// Opens an account's store, unless one is open. A file that is missing, no file or damaged gives way to its whole
    /// previous version, or else the account starts empty; a damaged file is kept aside.
    /// </summary>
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
        (hasFailed, file) = (false, new KeptFile<DataItem>(dataFilePath, Read, IsSame));
        dataCache = Load();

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
        file?.KeepPrevious();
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

        // The previous version and the copies aside go too: they would otherwise bring the items back.
        file?.Delete();
        if (isInit)
            dataCache = Load();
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
        file?.KeepPrevious();
    }

    /// <summary>
    /// Writes the file, unless it holds these very bytes already. When the file system refuses, says so in one line and
    /// tries again shortly, until a write succeeds; the items stay in memory meanwhile.
    /// </summary>
    private static void Write()
    {
        if (dataCache is null || file is null || file.IsReadOnly)
            return;

        try
        {
            file.Write(Encode([.. dataCache.Values.Where(item => item.isAble)]));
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

    private static int RetryKey => HashCode.Combine(dataFilePath, RetrySeconds);
}
