/*
 * Builds the connection text from constants and a folder: the shipped assets in the editor on
 * Windows, the persistent data folder otherwise.
 */
namespace CFramework;

/// <summary>Where a word game's database lies.</summary>
public static class SqliteDefine
{
    public const string dbPath = "AllWordData/";
    public const string dbName = "words.db";
    public const string tableName = "words";

    public static string connectString => $"data source ={Folder}{dbPath}{dbName}";

    private static string Folder =>
        Application.IsEditor && OperatingSystem.IsWindows() ? Util.streamingAssetsPath : Util.persistentDataPath;
}
