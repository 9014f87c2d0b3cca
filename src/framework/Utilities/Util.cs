using System.Net.NetworkInformation;
using System.Security.Cryptography;
using System.Text;

namespace CFramework;

/// <summary>Small functions that every module needs: levelled logging, digests, folders and child lookup.</summary>
public static class Util
{
    /// <summary>The root of everything that the application stores, ending in "/".</summary>
    public static string persistentDataPath => $"{AsFolder(Application.DataFolder)}{AppConst.AppName.ToLowerInvariant()}/";

    /// <summary>The read-only assets shipped with the program, ending in "/".</summary>
    public static string streamingAssetsPath => $"{AsFolder(Application.Options.ShippedFolder)}{AppConst.AssetDir}/";

    public static bool NetAvailable => NetworkInterface.GetIsNetworkAvailable();

    /// <summary>Whether a local network is up, wireless or wired, as opposed to a mobile carrier's.</summary>
    public static bool IsWifi => NetworkInterface.GetAllNetworkInterfaces().Any(adapter => adapter is
    {
        OperationalStatus: OperationalStatus.Up,
        NetworkInterfaceType: NetworkInterfaceType.Wireless80211 or NetworkInterfaceType.Ethernet,
    });

    public static void Log(string? message) => Write(MyLogLevel.Log, Journal.Info, message ?? "");

    public static void LogWarning(string? message) => Write(MyLogLevel.Warning, Journal.Warning, message ?? "");

    public static void LogError(string? message) => Write(MyLogLevel.Error, Journal.Error, message ?? "");

    public static void LogException(string? message) => LogException(new Exception(message));

    public static void LogException(Exception exception) => Write(MyLogLevel.Exception, Journal.Exception, exception);

    public static string Md5String(string text) => MD5Bytes(Encoding.UTF8.GetBytes(text));

    public static string MD5Bytes(byte[]? bytes) => bytes is null ? "" : Convert.ToHexStringLower(MD5.HashData(bytes));

    /// <summary>The digest of a file's content, or "" after logging why it cannot be read.</summary>
    public static string MD5file(string path)
    {
        try
        {
            return EncryptHelper.FileMD5(path);
        }
        catch (Exception error)
        {
            LogManger.LogException(error);
            return "";
        }
    }

    /// <summary>Suggests a collection in the background. It runs at every screen close, so it must never block.</summary>
    public static void ClearMemory() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);

    public static string GetFilePathToWWWPath(string path) => path.Contains("file://") ? path : "file:///" + path;

    public static string GetFileText(string path) => File.ReadAllText(path);

    /// <summary>The descendant at that path, or its component when <typeparamref name="T"/> is not a scene object.</summary>
    public static T? FindObject<T>(SceneObject parent, string? path)
        where T : class => string.IsNullOrEmpty(path) || parent.Find(path) is not { } child ? null : child as T ?? child.Get<T>();

    private static string AsFolder(string path) => path.TrimEnd('/', Path.DirectorySeparatorChar) + "/";

    private static void Write<T>(MyLogLevel level, Action<T> write, T content)
    {
        if (AppConfigs.logLevel <= level)
            write(content);
    }
}
