namespace Corvane.Platform;

/// <summary>
/// The deletions of a clearing, each of which names in the user's words what refuses to go and why: the file or folder
/// itself, or the folder that holds it where that may not be changed. A link is deleted, never followed, wherever it
/// stands in what is deleted.
/// </summary>
internal static class Deletion
{
    private const string ThenStartAgain = "then start again; the clearing is finished then.";

    /// <summary>Deletes the file, or the link, at the name; a name with nothing at it is no fault.</summary>
    /// <exception cref="StartException">The deletion was refused.</exception>
    public static void OfFile(string path) => Of(path, () => DeleteName(new FileInfo(path)));

    /// <summary>
    /// Deletes the folder at <paramref name="folder"/> and what it holds. <paramref name="top"/>, the folder that the player
    /// chose for the game's data, is taken as it is; below it, a link on the way to the folder, or at the folder's own name,
    /// is deleted itself, which leaves nothing of the folder to delete.
    /// </summary>
    /// <exception cref="StartException">Something could not be deleted.</exception>
    public static void Below(string top, string folder)
    {
        var relative = Path.GetRelativePath(top, Path.TrimEndingDirectorySeparator(folder));
        if (relative is "." or ".." || Path.IsPathRooted(relative) || relative.StartsWith(".." + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            throw new ArgumentException($"{folder} is not inside {top}.", nameof(folder));

        var names = relative.Split(Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar);
        var path = Path.GetFullPath(top);
        foreach (var name in names[..^1])
        {
            path = Path.Combine(path, name);
            var between = new DirectoryInfo(path);
            if (between.LinkTarget is not null)
            {
                OfFile(path);
                return;
            }

            if (!between.Exists)
                return;
        }

        OfFolder(Path.Combine(path, names[^1]));
    }

    /// <summary>Deletes the folder's content, then the folder; a folder that is not there is no fault.</summary>
    private static void OfFolder(string path)
    {
        var folder = new DirectoryInfo(path);
        if (folder.LinkTarget is not null)
        {
            OfFile(path);
            return;
        }

        if (!folder.Exists)
            return;

        var entries = Of(path, folder.GetFileSystemInfos, isListing: true);
        foreach (var entry in entries)
        {
            if (entry is DirectoryInfo && entry.LinkTarget is null)
                OfFolder(entry.FullName);
            else
                Of(entry.FullName, () => DeleteName(entry));
        }

        Of(path, () => RemoveEmptyFolder(path));
    }

    private static void Of(string path, Action delete) => Of(path, () =>
    {
        delete();
        return true;
    });

    private static T Of<T>(string path, Func<T> delete, bool isListing = false)
    {
        try
        {
            if (!isListing && Settings.DeletionFault?.Invoke(path) is { } fault)
                throw fault;
            return delete();
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            throw new StartException(Refusal(path, error, isListing));
        }
    }

    /// <summary>
    /// The system refuses a deletion alike where the name may not be removed and where its folder may not be changed, and so
    /// the folder is asked too: the player is told of the one that must be mended.
    /// </summary>
    private static string Refusal(string path, Exception error, bool isListing)
    {
        if (Path.GetDirectoryName(path) is { } folder && WhyUnchangeable(folder) is { } why)
            return $"{folder} may not be changed ({why}), so what it holds cannot be deleted. Allow changes to it, {ThenStartAgain}";
        return isListing
            ? $"{path} could not be read ({SafeFile.Why(error)}), so what it holds cannot be deleted. Allow it to be read, {ThenStartAgain}"
            : $"{path} could not be deleted: {SafeFile.Why(error)}. Remove it, {ThenStartAgain}";
    }

    /// <summary>Why names may not be removed from the folder, or null where they may.</summary>
    private static string? WhyUnchangeable(string folder)
    {
        const int MayWrite = 2, MayEnter = 1;
        if (Settings.DeletionFault?.Invoke(folder) is { } fault)
            return SafeFile.Why(fault);
        if (OperatingSystem.IsWindows() || Unix.access(folder, MayWrite | MayEnter) == 0)
            return null;
        return SafeFile.Why(Unix.LastError());
    }

    /// <summary>A link to a folder is a folder to Windows, which removes it as one without following it; elsewhere a name.</summary>
    private static void DeleteName(FileSystemInfo entry)
    {
        if (OperatingSystem.IsWindows() && entry.Attributes is not (FileAttributes)(-1) && entry.Attributes.HasFlag(FileAttributes.Directory))
            Directory.Delete(entry.FullName);
        else
            File.Delete(entry.FullName);
    }

    /// <summary>The base library reports every refusal to remove a folder alike, and so the system is asked itself, for its reason.</summary>
    private static void RemoveEmptyFolder(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.Delete(path);
            return;
        }

        if (Unix.rmdir(path) == 0)
            return;
        throw Unix.LastError();
    }
}
