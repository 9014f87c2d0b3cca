using System.Collections;

namespace CFramework;

/// <summary>
/// The open account's record files: lists of rows, each in a file whose name joins a base name, a type text and a number.
/// A list is read once and then served from memory. While no account is open, nothing is read or written.
/// </summary>
public class GameDataBaseManger : SingleObject<GameDataBaseManger>
{
    private const string readHead = "ReadHead";
    private const string writeHead = "WriteHead";

    private readonly Dictionary<string, IList> allDataBaseCahe = [];
    private string? nowUserId = "guest";

    public static string DataBaseDir => AppConst.DataDir + "DataBase/";

    public string DataBaseFileDir => $"{DataBaseDir}{nowUserId}/";

    public bool isInited { get; private set; }

    public static string GetDataBaseFilePath(string? userID, string databaeName, string type = "", int typeIndex = 1) =>
        $"{DataBaseDir}{userID}/{databaeName}{type}{typeIndex}";

    /// <summary>Opens an account's files, unless some are open.</summary>
    /// <exception cref="ArgumentException">The id cannot be the name of a folder.</exception>
    public void Init(string userID)
    {
        if (isInited)
            return;

        nowUserId = PlainName.Require(userID);
        SafeFile.CreateFolder(DataBaseFileDir);
        isInited = true;
    }

    public void Close()
    {
        if (!isInited)
            return;

        (nowUserId, isInited) = (null, false);
        allDataBaseCahe.Clear();
    }

    /// <summary>Deletes the files of all accounts, whatever stands at their folder, following no link. The lists in memory stay.</summary>
    public void Clearn()
    {
        SafeFile.DeleteBelow(Application.DataFolder, DataBaseDir);
        SafeFile.CreateFolder(DataBaseFileDir);
    }

    /// <summary>The list itself, not a copy; null when there is neither a list nor a file with content.</summary>
    public List<T>? ReadData<T>(string databaeName, string type = "", int typeIndex = 1) where T : IGameDataBase, new()
    {
        if (!isInited)
            return null;

        var path = PathOf(databaeName, type, typeIndex);
        if (!allDataBaseCahe.ContainsKey(path) && HasContent(path))
            allDataBaseCahe[path] = Decode<T>(StoredFile.Read(path));
        return Cached<T>(path);
    }

    /// <summary>The rows for which <paramref name="func"/> holds.</summary>
    public List<T>? ReadData<T>(string databaeName, Func<T, bool>? func, string type = "", int typeIndex = 1)
        where T : IGameDataBase, new()
    {
        var rows = ReadData<T>(databaeName, type, typeIndex);
        return rows.IsEmpty() || func is null ? rows : [.. rows.Where(func)];
    }

    /// <summary>Adds a row. Saving appends this row alone to the file.</summary>
    public void InsertData<T>(string databaeName, T? line, bool isSave = true, string type = "", int typeIndex = 1)
        where T : IGameDataBase, new()
    {
        if (line is null || !isInited)
            return;

        var path = PathOf(databaeName, type, typeIndex);
        var rows = ReadData<T>(databaeName, type, typeIndex) ?? [];
        rows.Add(line);
        allDataBaseCahe[path] = rows;
        if (!isSave)
            return;

        if (HasContent(path))
            FileHelper.AppendBytes(path, Encode([line], withHead: false));
        else
            SafeFile.Write(path, Encode([line], withHead: true));
    }

    /// <summary>Removes the rows for which <paramref name="needClearn"/> holds; without it, all rows.</summary>
    public void DeleteData<T>(
        string databaeName, Func<T, bool>? needClearn = null, bool isSave = true, string type = "", int typeIndex = 1)
        where T : IGameDataBase, new()
    {
        if (ReadData<T>(databaeName, type, typeIndex) is not [_, ..] rows)
            return;

        rows.RemoveAll(row => needClearn?.Invoke(row) ?? true);
        if (isSave)
            SaveData(databaeName, rows, type, typeIndex);
    }

    /// <summary>Rewrites the file with the given rows, or else with the list in memory. That list is not changed.</summary>
    public void SaveData<T>(string databaeName, List<T>? dataBase = null, string type = "", int typeIndex = 1)
        where T : IGameDataBase, new()
    {
        if (!isInited)
            return;

        var path = PathOf(databaeName, type, typeIndex);
        SafeFile.Write(path, Encode(dataBase ?? Cached<T>(path) ?? [], withHead: true));
    }

    /// <summary>Drops the list and deletes its file.</summary>
    public void CleranDB(string databaeName, string type = "", int typeIndex = 1)
    {
        if (!isInited)
            return;

        var path = PathOf(databaeName, type, typeIndex);
        allDataBaseCahe.Remove(path);
        if (File.Exists(path))
            File.Delete(path);
    }

    /// <summary>Drops the list, so that it is read from its file again.</summary>
    public void ClearnCache(string databaeName, string type = "", int typeIndex = 1) =>
        allDataBaseCahe.Remove(PathOf(databaeName, type, typeIndex));

    private static bool HasContent(string path) => new FileInfo(path) is { Exists: true, Length: > 0 };

    private static List<T> Decode<T>(byte[] content) where T : IGameDataBase, new()
    {
        var buffer = new ByteBuffer(content);
        CallHead<T>(readHead, buffer);

        List<T> rows = [];
        while (buffer.readPos < buffer.dataLength)
        {
            var row = new T();
            row.ReadLine(buffer);
            rows.Add(row);
        }

        return rows;
    }

    private static byte[] Encode<T>(List<T> rows, bool withHead) where T : IGameDataBase
    {
        var buffer = new ByteBuffer();
        if (withHead)
            CallHead<T>(writeHead, buffer);
        foreach (var row in rows)
            row.WriteLine(buffer);
        return buffer.ToBytes();
    }

    private static void CallHead<T>(string method, ByteBuffer buffer) =>
        FunHelper.Try(() => ObjectHelper.CallStaticMethod<T>(method, buffer), Util.LogException);

    private List<T>? Cached<T>(string path) => (List<T>?)allDataBaseCahe.GetValueOrDefault(path);

    private string PathOf(string name, string type, int typeIndex) => GetDataBaseFilePath(nowUserId, name, type, typeIndex);
}
