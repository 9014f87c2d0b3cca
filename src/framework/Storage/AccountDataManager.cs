namespace CFramework;

/// <summary>
/// The key/value store of the open account. It is held in memory and its file is rewritten whole: some frames after a save
/// request, and at once when the store or the application closes. Main thread only.
/// </summary>
public static partial class AccountDataManager
{
    private const string DefaultFileName = "gameData.gb";

    /// <summary>How the store is known to <see cref="Saving"/> and the log, whichever account is open.</summary>
    private const string StoreName = "the account's data";

    /// <summary>Frames from the first save request to the write.</summary>
    private const int writeDiskRate = 15;

    private static string? nowUserId;
    private static string datafileName = DefaultFileName;
    private static string? dataFilePath;
    private static Dictionary<string, DataItem>? dataCache;
    private static bool quitting;

    /// <summary>The open store's file, or the last one open, with its previous version.</summary>
    private static KeptFile<DataItem>? file;

    static AccountDataManager() => ProcessState.OnReset(() =>
    {
        (nowUserId, datafileName, dataFilePath, dataCache, quitting, Closing) = (null, DefaultFileName, null, null, false, null);
        (file, Written) = (null, null);
    });

    /// <summary>Raised after each write of the open store that reached the disk.</summary>
    public static event Action? Written;

    /// <summary>Whether the last write of the open store reached the disk, and later ones can.</summary>
    public static bool IsWritten => file?.HasFailed != true;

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
        file = new KeptFile<DataItem>(dataFilePath, StoreName, Read, IsSame, retry: Write);
        Load();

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
            Load();
    }

    /// <summary>
    /// Deletes the files of all accounts, whatever stands at the store's folder, following no link. An open store keeps its
    /// items and writes them again.
    /// </summary>
    public static void Clearn()
    {
        SafeFile.DeleteBelow(Application.DataFolder, AccountDataDir);
        SafeFile.CreateFolder(AccountDataDir);
    }

    /// <summary>
    /// Takes the items of the file, or else of its whole previous version. Unless they are the file's own, read whole, the
    /// file is written again at once with what is used; as a new store, where that is nothing.
    /// </summary>
    private static void Load()
    {
        dataCache = file!.Open();
        if (file.MustRewrite)
            Save(dataCache.Count == 0 ? [] : Encode([.. dataCache.Values]));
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
    /// Writes the file, unless it holds these very bytes already. Where the file system refuses, it is tried again later,
    /// until a write succeeds; the items stay in memory meanwhile.
    /// </summary>
    private static void Write()
    {
        if (dataCache is not null)
            Save(Encode([.. dataCache.Values.Where(item => item.isAble)]));
    }

    private static void Save(byte[] content)
    {
        if (file?.Save(content) == true)
            Written?.Invoke();
    }
}
