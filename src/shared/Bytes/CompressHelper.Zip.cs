/*
 * Packs and unpacks zip archives in two forms, each with an optional password. The in-memory form
 * keeps one block or UTF-8 string as a single entry, and its string methods wrap the byte methods.
 * The file form streams a file or folder tree into an archive under relative names, and extraction
 * rebuilds that tree below a target folder.
 */
using System.Diagnostics.CodeAnalysis;
using ICSharpCode.SharpZipLib.Zip;

namespace ClientServerLib;

public static partial class CompressHelper
{
    private const string BlockEntryName = "zipfile";

    /// <summary>An archive with the bytes as its only entry.</summary>
    [return: NotNullIfNotNull(nameof(data))]
    public static byte[]? ZipCompressBytes(byte[]? data, string? passWord = "")
    {
        if (data.IsEmpty())
            return data;

        var packed = new MemoryStream();
        using (var zip = new ZipOutputStream(packed) { Password = passWord })
        {
            zip.PutNextEntry(new ZipEntry(BlockEntryName) { Size = data.Length });
            zip.Write(data, 0, data.Length);
        }

        // Read only after the using block, because closing the zip stream writes the archive's
        // directory. That also closes the memory stream, whose ToArray still works then.
        return packed.ToArray();
    }

    /// <summary>The content of an archive's first entry.</summary>
    [return: NotNullIfNotNull(nameof(data))]
    public static byte[]? ZipDeCompressBytes(byte[]? data, string? passWord = "")
    {
        if (data.IsEmpty())
            return data;

        using var zip = new ZipInputStream(new MemoryStream(data)) { Password = passWord };
        // The entry's name is not compared with BlockEntryName, and later entries are ignored.
        return zip.GetNextEntry() is null ? throw new ZipException("The archive has no entry.") : zip.ReadToEnd();
    }

    public static byte[] ZipCompressString(string mes, string? passWord = "") => ZipCompressBytes(mes.ToUtf8(), passWord);

    public static string ZipDeCompressString(byte[]? data, string? passWord = "") =>
        ZipDeCompressBytes(data, passWord).Utf8ToString();

    /// <summary>Archives a file, or all files below a folder, at a level from 0 to 9 or the default level -1.</summary>
    public static void ZipCommpressFile(string path, string targetFile, string? passWord = "", int level = -1)
    {
        var baseFolder = Path.GetFullPath(path);
        List<string> files = [];
        if (Directory.Exists(path))
        {
            FileHelper.GetAllFiles(files, baseFolder);
        }
        else
        {
            // A missing path fails here, before the target is created, so an existing target file
            // stays as it was.
            files.Add(File.Exists(path) ? baseFolder : throw new FileNotFoundException("", path));
            // Names are relative to this folder, so the single file /a/c.txt is stored as c.txt,
            // while packing the folder /a stores /a/b/c.txt as b/c.txt.
            baseFolder = Path.GetDirectoryName(baseFolder)!;
        }

        // An archive left in the packed folder by an earlier run would be listed too; taking it
        // out keeps the archive from packing itself.
        files.Remove(Path.GetFullPath(targetFile));

        using var zip = new ZipOutputStream(File.Create(targetFile)) { Password = passWord };
        zip.SetLevel(level);
        foreach (var file in files)
        {
            using var content = OpenShared(file);
            zip.PutNextEntry(new ZipEntry(FileHelper.GetCommonPath(Path.GetRelativePath(baseFolder, file))));
            content.CopyTo(zip);
        }
    }

    /// <summary>Extracts an archive; without a target, into a folder beside it that bears its name.</summary>
    /// <exception cref="InvalidDataException">An entry would land outside the target.</exception>
    public static void ZipDeCommpressFile(string zipFile, string? targetDir, string? passWord = "")
    {
        if (!File.Exists(zipFile))
            throw new FileNotFoundException("", zipFile);

        // Only the last extension is dropped: data.v1.zip extracts into data.v1.
        var root = FileHelper.FullFolderPath(targetDir.IsEmpty() ? Path.ChangeExtension(zipFile, null) : targetDir);
        Directory.CreateDirectory(root);

        using var zip = new ZipInputStream(OpenShared(zipFile)) { Password = passWord };
        while (zip.GetNextEntry() is { } entry)
        {
            // Resolved to a full path first, so that ".." segments are worked out before the
            // comparison with the root. A refused entry ends the extraction, but those already
            // written remain.
            var output = Path.GetFullPath(FileHelper.GetCommonPath(entry.Name), root);
            if (!output.StartsWith(root, StringComparison.Ordinal))
                throw new InvalidDataException($"The entry \"{entry.Name}\" lies outside the target folder.");

            // Archives need not list their folders, so the parent is made for each entry. For a
            // path ending in a separator this is the folder itself, which leaves nothing more to
            // do.
            Directory.CreateDirectory(Path.GetDirectoryName(output)!);
            if (Path.EndsInDirectorySeparator(output))
                continue;

            using var file = File.Create(output);
            // The zip stream reports its end at the end of the current entry, so this copies one
            // entry only.
            zip.CopyTo(file);
        }
    }

    /// <summary>
    /// Sharing for writing lets a file be read while another handle has it open for writing.
    /// </summary>
    private static FileStream OpenShared(string path) => new(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
}
