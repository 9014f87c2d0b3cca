using System.Buffers.Binary;

namespace CFramework;

// Cached files. When each was last opened is kept in the settings, under the file's name.
public static partial class PCF
{
    /// <summary>
    /// Writes the data into a file named by its MD5, and returns that MD5; an empty text without data or folder.
    /// </summary>
    public static string WritFileDiskBuyMD5(byte[]? data, string? dir, string extend)
    {
        if (data is null || string.IsNullOrEmpty(dir))
            return "";

        var md5 = Util.MD5Bytes(data);
        Directory.CreateDirectory(dir);
        SafeFile.Write(Path.Combine(dir, md5 + extend), data);
        return md5;
    }

    /// <summary>Deletes the files of a folder that have not been opened for that long, or never.</summary>
    public static void DeleteTimeOutFile(string dir, TimeSpan interval)
    {
        if (!Directory.Exists(dir))
            return;

        foreach (var file in new DirectoryInfo(dir).GetFiles())
        {
            if (Clock.Now - GetFileLastAccessTime(file.Name) > interval)
                Callbacks.Guard(file.Delete);
        }
    }

    /// <summary>The earliest time there is, when nothing is recorded under that name.</summary>
    public static DateTime GetFileLastAccessTime(string? path) =>
        long.TryParse(Settings.GetString(path ?? ""), out var ticks) && ticks >= 0 && ticks <= DateTime.MaxValue.Ticks
            ? new DateTime(ticks)
            : DateTime.MinValue;

    public static void SetFileLastAccessTime(string? path, DateTime time)
    {
        if (!string.IsNullOrEmpty(path))
            Settings.SetString(path, time.Ticks.ToString());
    }

    /// <summary>The little-endian number in the file's first 8 bytes; -1 when the file is missing or shorter.</summary>
    public static long GetFileVersion(string path)
    {
        if (!File.Exists(path))
            return -1;

        using var file = File.OpenRead(path);
        Span<byte> head = stackalloc byte[sizeof(long)];
        return file.ReadAtLeast(head, head.Length, throwOnEndOfStream: false) < head.Length
            ? -1
            : BinaryPrimitives.ReadInt64LittleEndian(head);
    }

    private static string FileAddress(string path) => new Uri(Path.GetFullPath(path)).AbsoluteUri;
}
