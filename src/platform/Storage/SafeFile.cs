using System.Runtime.InteropServices;

namespace Corvane.Platform;

/// <summary>
/// Whole-file writes that leave a file wholly old or wholly new, whenever they fail; and the folders and deletions that
/// they need.
/// </summary>
public static class SafeFile
{
    // The system's error numbers, which the base library gives as the code of the exception; the same on Linux and macOS.
    private const int NoSpace = 28;
    private const int ReadOnlyFileSystem = 30;

    static SafeFile() => ProcessState.OnReset(() => Fault = null);

    /// <summary>
    /// For trials of a failing disk: asked, on the writing thread, before each system call of a write, with the file and
    /// the call ("open", "write", "sync", "rename", "sync folder"), and before a rename or a link aside, with the new name
    /// and "rename" or "link", and before a store reads its file at a start, with "read"; what it answers is thrown as if the
    /// call had failed.
    /// </summary>
    public static Func<string, string, Exception?>? Fault { get; set; }

    /// <summary>Reads a store's file as <see cref="StoredFile.Read"/> does, once <see cref="Fault"/> has let it.</summary>
    public static byte[] Read(string path)
    {
        Call(path, "read");
        return StoredFile.Read(path);
    }

    /// <summary>
    /// Writes and syncs a temporary file, then renames it over the old one. Creates the folder when needed. With
    /// <paramref name="previous"/>, the file that is replaced stays under that name, as the version before this write.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> content, string? previous = null)
    {
        var temporary = path + ".tmp";
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Call(path, "open");
        CreateFolder(folder);

        // Where a folder stands, the rename could never succeed: nothing is written and synced in vain.
        foreach (var name in (ReadOnlySpan<string>)[path, temporary])
        {
            if (Directory.Exists(name))
                throw new IOException($"a folder stands at {name}");
        }

        try
        {

            // Made new, so that nothing planted under the temporary name, such as a link to a file elsewhere, is written
            // through: deleting a link deletes the link alone.
            File.Delete(temporary);

            // On Unix, Flush does not report a failed sync. Writing through makes the write itself report it.
            using (var stream = new FileStream(
                temporary, FileMode.CreateNew, FileAccess.Write, FileShare.Read, bufferSize: 0, FileOptions.WriteThrough))
            {
                // In two parts, as a large write may well be, so that a failure can leave half a file behind.
                var half = content.Length / 2;
                Call(path, "write");
                stream.Write(content[..half]);
                Call(path, "write");
                stream.Write(content[half..]);
                Call(path, "sync");
                stream.Flush(flushToDisk: true);
            }

            // A rename replaces whatever stands under the name, a link too, and follows none.
            Call(path, "rename");
            if (previous is null || !File.Exists(path) || !TryReplace(temporary, path, previous))
                File.Move(temporary, path, overwrite: true);
            Call(path, "sync folder");
            SyncFolder(folder);
        }
        catch (Exception error) when (IsRefusal(error) && File.Exists(temporary))
        {
            // A write that the file system refused leaves nothing behind; one cut short otherwise, as by a kill, may leave
            // the temporary file, which the next write replaces.
            File.Delete(temporary);
            throw;
        }
    }

    /// <summary>
    /// Replaces the file and keeps the old one as the previous version. Where that cannot be kept, say because a folder
    /// stands under its name, the write goes on without it: it is only an aid against damage. On Unix the base library
    /// links the old file to the previous version's name, or copies it, and renames the new one over it. It would link a
    /// symbolic link as it stands, which reads whatever its file elsewhere comes to hold, so the bytes behind one are
    /// copied instead, and the caller renames the new file over the link.
    /// </summary>
    private static bool TryReplace(string temporary, string path, string previous)
    {
        try
        {
            if (new FileInfo(path).LinkTarget is not null)
            {
                Write(previous, StoredFile.Read(path));
                return false;
            }

            File.Replace(temporary, path, previous);
            return true;
        }
        catch (Exception error) when ((IsRefusal(error) || error is InvalidDataException) && File.Exists(temporary))
        {
            return false;
        }
    }

    /// <summary>Makes the folder, and those on the way to it that are missing.</summary>
    /// <exception cref="IOException">
    /// Something that is no folder stands where one is needed: that is named, where the base library says only that a part of
    /// the path could not be found.
    /// </exception>
    public static void CreateFolder(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (IOException) when (NotAFolderOnTheWay(folder) is { } found)
        {
            throw new IOException($"{found.What} stands at {found.Name}, where the game keeps a folder");
        }
    }

    /// <summary>The first name on the way to the folder, itself too, where something stands that is not a folder.</summary>
    private static (string Name, string What)? NotAFolderOnTheWay(string folder)
    {
        (string Name, string What)? first = null;
        for (var name = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)); name is not null; name = Path.GetDirectoryName(name))
        {
            if (!Directory.Exists(name) && Stands(name))
                first = (name, new FileInfo(name).LinkTarget is null ? "a file" : "a link that names no folder");
        }

        return first;
    }

    /// <summary>
    /// Deletes whatever stands at the path, which lies inside <paramref name="top"/>: a file, a link, or a folder with all
    /// that it holds. No link is followed: one at the path or inside the folder is deleted itself, and one on the way to the
    /// path below <paramref name="top"/> refuses the deletion. Nothing at the path is no fault.
    /// </summary>
    /// <exception cref="IOException">Something could not be deleted, or a link stands on the way.</exception>
    /// <exception cref="UnauthorizedAccessException">Something may not be deleted.</exception>
    public static void DeleteBelow(string top, string path) => Deletion.Below(top, path, isClearing: false);

    /// <summary>The name under which <see cref="Write"/> keeps the version before its last write, where it is asked to.</summary>
    public static string PreviousPath(string path) => path + ".previous";

    /// <summary>
    /// Renames what stands under the name to the first free name beside it, which needs no room on the disk, so that it is
    /// never overwritten and the name is free; answers its new path. It takes the bytes from their name: for what no start
    /// could read there anyway.
    /// </summary>
    public static string MoveAside(string path)
    {
        var aside = AsidePath(path, content: null);
        Call(aside, "rename");
        File.Move(path, aside);
        return aside;
    }

    /// <summary>
    /// Keeps the file's bytes under a second name as well, and leaves them at their own: by a hard link, which needs no room
    /// on the disk, or where the file system refuses one, or has none, by writing <paramref name="content"/> there. No
    /// write here changes a file in place: each renames a new file over the name, <see cref="TryReplace"/> too, which
    /// leaves the linked bytes at the second name. A symbolic link at the name is copied too, for a hard link to it would
    /// be a second symbolic link, which reads whatever its file elsewhere comes to hold.
    /// </summary>
    public static void KeepAs(string path, string name, byte[] content)
    {
        try
        {
            if (!OperatingSystem.IsWindows() && new FileInfo(path).LinkTarget is null)
            {
                Link(path, name);
                return;
            }
        }
        catch (Exception error) when (IsRefusal(error))
        {
            // The copy is the other way, and where it is refused too, its reason is the one told.
        }

        Write(name, content);
    }

    private static void Link(string path, string name)
    {
        Call(name, "link");
        if (Unix.link(path, name) != 0)
            throw Unix.LastError();
    }

    /// <summary>
    /// The name beside the file under which a damaged copy with these bytes is kept, or else the first one that is free, so
    /// that the same damage found at each start is kept once.
    /// </summary>
    public static string AsidePath(string path, byte[]? content)
    {
        var aside = path + ".damaged";
        for (var number = 2; Stands(aside) && !(content is not null && Keeps(aside, content)); number++)
            aside = $"{path}.damaged{number}";
        return aside;
    }

    /// <summary>
    /// Whether a plain file under the name holds exactly these bytes, and so keeps them: a hard link is one, and keeps them
    /// through a write that replaces the other name; a symbolic link is not, for it may name the very file that is about to
    /// be replaced.
    /// </summary>
    public static bool Keeps(string path, byte[] content) => new FileInfo(path).LinkTarget is null && Holds(path, content);

    /// <summary>Whether the file holds exactly these bytes; false where it cannot be read.</summary>
    public static bool Holds(string path, byte[] content)
    {
        try
        {
            return new FileInfo(path) is { Exists: true } file && file.Length == content.Length
                && StoredFile.Read(path).AsSpan().SequenceEqual(content);
        }
        catch (Exception error) when (IsRefusal(error) || error is InvalidDataException)
        {
            return false;
        }
    }

    /// <summary>Whether anything is under the name: a link counts, also one to nothing.</summary>
    private static bool Stands(string path) =>
        File.Exists(path) || Directory.Exists(path) || new FileInfo(path).LinkTarget is not null;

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
            throw new IOException($"The folder {folder} could not be opened to sync it ({Marshal.GetLastPInvokeErrorMessage()}).");
        try
        {
            if (Unix.fsync(handle) != 0)
                throw new IOException($"The folder {folder} could not be synced ({Marshal.GetLastPInvokeErrorMessage()}).");
        }
        finally
        {
            _ = Unix.close(handle);
        }
    }

    private static void Call(string path, string call)
    {
        if (Fault?.Invoke(path, call) is { } error)
            throw error;
    }

    /// <summary>Whether the exception is the file system refusing, as opposed to a fault in the program.</summary>
    public static bool IsRefusal(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Why the file system refused, in a few words for a sentence: "the disk is full", not the system's message with the
    /// temporary file's name in it.
    /// </summary>
    public static string Why(Exception error) => error switch
    {
        IOException { HResult: NoSpace } => "the disk is full",
        IOException { HResult: ReadOnlyFileSystem } => "the disk is read-only",
        UnauthorizedAccessException => "permission denied",
        PathTooLongException => "the name is too long",
        _ => Lowered(error.Message.Split(" : '")[0].TrimEnd('.')),
    };

    private static string Lowered(string text) =>
        text.Length > 1 && char.IsUpper(text[0]) && !char.IsUpper(text[1]) ? char.ToLowerInvariant(text[0]) + text[1..] : text;
}
