namespace ClientServerLib;

/// <summary>Walks, copies and cleans folders. Errors of the file system reach the caller.</summary>
public static class FileHelper
{
    private const int ChunkSize = 1024;

    public static string GetCommonPath(string path) => path.Replace('\\', '/');

    /// <returns>2 for a folder, 1 for a file, -1 when there is neither.</returns>
    public static int GetFileType(string? path) => Directory.Exists(path) ? 2 : File.Exists(path) ? 1 : -1;

    /// <summary>Appends the files of a folder, then those of each subfolder, depth first.</summary>
    public static void GetAllFiles(List<string> files, string dir)
    {
        files.AddRange(Directory.GetFiles(dir));
        foreach (var folder in Directory.GetDirectories(dir))
            GetAllFiles(files, folder);
    }

    /// <summary>Deletes everything in a folder and keeps the folder. A link in it is deleted, not what it names.</summary>
    public static void CleanDirectory(string dir)
    {
        foreach (var entry in Directory.GetFileSystemEntries(dir))
            SafeFile.DeleteBelow(dir, entry);
    }

    /// <summary>Copies a folder's content over the target's. A missing source copies nothing.</summary>
    /// <exception cref="IOException">The target is the source or lies inside it.</exception>
    public static void CopyDirectory(string srcDir, string tgtDir)
    {
        if (FullFolderPath(tgtDir).StartsWith(FullFolderPath(srcDir), StringComparison.OrdinalIgnoreCase))
            throw new IOException("父目录不能拷贝到子目录");
        if (!Directory.Exists(srcDir))
            return;

        Directory.CreateDirectory(tgtDir);
        foreach (var file in Directory.GetFiles(srcDir))
            File.Copy(file, Path.Combine(tgtDir, Path.GetFileName(file)), overwrite: true);
        foreach (var folder in Directory.GetDirectories(srcDir))
            CopyDirectory(folder, Path.Combine(tgtDir, Path.GetFileName(folder)));
    }

    public static void AppendBytes(string path, byte[] datas) => File.AppendAllBytes(path, datas);

    /// <summary>The rest of a stream; empty for none.</summary>
    public static byte[] ReadToEnd(this Stream? stream)
    {
        using var content = new MemoryStream();
        stream?.CopyTo(content, ChunkSize);
        return content.ToArray();
    }

    /// <summary>The full path with a separator at its end, so that as a prefix it matches whole names only.</summary>
    internal static string FullFolderPath(string dir)
    {
        var path = Path.GetFullPath(dir);
        return Path.EndsInDirectorySeparator(path) ? path : path + Path.DirectorySeparatorChar;
    }
}
