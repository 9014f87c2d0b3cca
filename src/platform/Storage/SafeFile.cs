using System.Runtime.InteropServices;

namespace Corvane.Platform;

/// <summary>Whole-file writes that leave a file wholly old or wholly new, whenever they fail.</summary>
public static class SafeFile
{
    /// <summary>Writes and syncs a temporary file, then renames it over the old one. Creates the folder when needed.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        var temporary = path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        try
        {
            // On Unix, Flush does not report a failed sync. Writing through makes the write itself report it.
            using (var stream = new FileStream(
                temporary, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0, FileOptions.WriteThrough))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
            SyncFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        }
        catch when (File.Exists(temporary))
        {
            File.Delete(temporary);
            throw;
        }
    }

    /// <summary>Renames a damaged file so that it is never overwritten, and answers its new path.</summary>
    public static string SetAside(string path)
    {
        var aside = FreeAsidePath(path);
        File.Move(path, aside);
        return aside;
    }

    /// <summary>The first name beside the file under which no damaged copy is kept yet.</summary>
    public static string FreeAsidePath(string path)
    {
        var aside = path + ".damaged";
        for (var number = 2; File.Exists(aside); number++)
            aside = $"{path}.damaged{number}";
        return aside;
    }

    /// <summary>
    /// A rename lasts through a power cut only once its folder is on the disk too. Windows makes that so by itself; elsewhere
    /// the folder is synced like a file.
    /// </summary>
    private static void SyncFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;

        var handle = Unix.open(folder, 0);
        if (handle < 0)
            throw new IOException($"The folder {folder} could not be opened to sync it (error {Marshal.GetLastPInvokeError()}).");
        try
        {
            if (Unix.fsync(handle) != 0)
                throw new IOException($"The folder {folder} could not be synced (error {Marshal.GetLastPInvokeError()}).");
        }
        finally
        {
            _ = Unix.close(handle);
        }
    }

    /// <summary>Whether the exception is the file system refusing, as opposed to a fault in the program.</summary>
    public static bool IsRefusal(Exception error) => error is IOException or UnauthorizedAccessException;
}
