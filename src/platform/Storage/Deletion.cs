namespace Corvane.Platform;

/// <summary>
/// Deletions that follow no link: whatever stands at a name goes, a file, a link or a folder with all that it holds, and a
/// link is deleted itself, never what it names. For a clearing, each names in the user's words what refuses to go and why:
/// the name itself, or the folder that holds it where that may not be changed. Elsewhere the base library's exception
/// reaches the caller (see <see cref="SafeFile.DeleteBelow"/>).
/// </summary>
internal static class Deletion
{
    private const string ThenStartAgain = "then start again; the clearing is finished then.";

    /// <summary>For a clearing: deletes whatever stands at the name; a name with nothing at it is no fault.</summary>
    /// <exception cref="StartException">The deletion was refused.</exception>
    public static void OfName(string path) => Whole(path, isClearing: true);

    /// <summary>
    /// Deletes whatever stands at <paramref name="path"/>. <paramref name="top"/>, the folder that the player chose for the
    /// game's data, is taken as it is; below it, a link on the way to the path is deleted itself in a clearing, and so is
    /// anything else that stands where a folder belongs, which leaves nothing at the path to delete. Elsewhere such a link
    /// refuses the deletion, for what lies past it is another folder than the game's.
    /// </summary>
    /// <exception cref="StartException">In a clearing, something could not be deleted.</exception>
    public static void Below(string top, string path, bool isClearing = true)
    {
        var relative = Path.GetRelativePath(top, Path.TrimEndingDirectorySeparator(path));
        if (relative is "." or ".." || Path.IsPathRooted(relative) || relative.StartsWith(".." + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            throw new ArgumentException($"{path} is not inside {top}.", nameof(path));

        var names = relative.Split(Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar);
        var at = Path.GetFullPath(top);
        foreach (var name in names[..^1])
        {
            at = Path.Combine(at, name);
            var between = new DirectoryInfo(at);
            if (between.LinkTarget is null && between.Exists)
                continue;

            if (isClearing)
                Whole(at, isClearing);
            else if (between.LinkTarget is not null)
                throw new IOException($"a link stands at {at}, and the game deletes nothing past a link");
            return;
        }

        Whole(Path.Combine(at, names[^1]), isClearing);
    }

    /// <summary>Deletes a folder's content, then the folder; anything else at the name as a name. Nothing there is no fault.</summary>
    private static void Whole(string path, bool isClearing)
    {
        var entry = new DirectoryInfo(path);
        if (entry.LinkTarget is null && entry.Exists)
        {
            foreach (var inside in Of(path, entry.GetFileSystemInfos, isClearing, isListing: true))
                Whole(inside.FullName, isClearing);
            Of(path, () => RemoveEmptyFolder(path), isClearing);
        }
        else if (entry.LinkTarget is not null || File.Exists(path))
        {
            Of(path, () => DeleteName(entry), isClearing);
        }
    }

    private static void Of(string path, Action delete, bool isClearing) => Of(path, () =>
    {
        delete();
        return true;
    }, isClearing);

    private static T Of<T>(string path, Func<T> delete, bool isClearing, bool isListing = false)
    {
        try
        {
            if (!isListing && Settings.DeletionFault?.Invoke(path) is { } fault)
                throw fault;
            return delete();
        }
        catch (Exception error) when (isClearing && SafeFile.IsRefusal(error))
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
