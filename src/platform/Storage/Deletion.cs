namespace Corvane.Platform;

/// <summary>
/// The deletions of a clearing, each of which names in the user's words what refuses to go and why. A link is deleted,
/// not what it names.
/// </summary>
internal static class Deletion
{
    /// <exception cref="StartException">The deletion was refused.</exception>
    public static void Of(string path, Action delete) => Of(path, () =>
    {
        delete();
        return true;
    });

    /// <summary>Deletes the folder's content, then the folder; a folder that is not there is no fault.</summary>
    /// <exception cref="StartException">Something in it could not be deleted.</exception>
    public static void OfFolder(string path)
    {
        var folder = new DirectoryInfo(Path.TrimEndingDirectorySeparator(path));
        if (!folder.Exists)
            return;

        foreach (var entry in Of(folder.FullName, folder.GetFileSystemInfos))
        {
            if (entry is DirectoryInfo && entry.LinkTarget is null)
                OfFolder(entry.FullName);
            else
                Of(entry.FullName, OperatingSystem.IsWindows() ? entry.Delete : () => File.Delete(entry.FullName));
        }

        Of(folder.FullName, () => RemoveEmptyFolder(folder.FullName));
    }

    private static T Of<T>(string path, Func<T> delete)
    {
        try
        {
            if (Settings.DeletionFault?.Invoke(path) is { } fault)
                throw fault;
            return delete();
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            throw new StartException(
                $"{path} could not be deleted: {SafeFile.Why(error)}. Remove it, then start again; the clearing is finished then.");
        }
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
