using System.Runtime.InteropServices;

namespace Corvane.Desktop;

/// <summary>The folder that this copy of the game has to itself. The system lifts the claim when the process ends.</summary>
internal sealed class DataFolder : IDisposable
{
    private const int LockExclusive = 2;
    private const int LockWithoutWaiting = 4;

    private readonly FileStream claim;
    private readonly int folderHandle = -1;

    public DataFolder(string path)
    {
        FileStream probe;
        try
        {
            Path = Directory.CreateDirectory(path).FullName;
            probe = File.Create(System.IO.Path.Combine(Path, System.IO.Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose);
        }
        catch (Exception error) when (SafeFile.IsRefusal(error) || error is ArgumentException)
        {
            throw new StartException($"The data folder \"{path}\" cannot be written ({WhyNotWritten(path, error)}).");
        }

        probe.Dispose();
        var lockPath = System.IO.Path.Combine(Path, "lock");
        if (Directory.Exists(lockPath))
            throw new StartException($"The data folder \"{Path}\" holds a folder named \"lock\" where the game keeps a file; remove it.");

        try
        {
            claim = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException)
        {
            throw new StartException($"Corvane is already running on the data folder \"{Path}\".");
        }
        catch (UnauthorizedAccessException error)
        {
            throw new StartException($"The lock file in the data folder \"{Path}\" cannot be written. {error.Message}");
        }

        // The lock file's claim is on the file that was opened: once it is deleted, a second copy would claim a new one.
        // The folder itself is claimed too, which no deletion of a file inside it undoes.
        if (OperatingSystem.IsWindows())
            return;
        folderHandle = open(Path, OperatingSystem.IsLinux() ? 0x80000 : 0x1000000);
        if (folderHandle >= 0 && flock(folderHandle, LockExclusive | LockWithoutWaiting) != 0)
        {
            Dispose();
            throw new StartException($"Corvane is already running on the data folder \"{Path}\".");
        }
    }

    // The system's message names the file that tried the folder, a random name that means nothing to the player.
    private static string WhyNotWritten(string path, Exception error) => error switch
    {
        UnauthorizedAccessException => "permission denied",
        ArgumentException => "not a name that a folder can have",
        _ when File.Exists(path) => "it is a file",
        DirectoryNotFoundException => "a part of its path is a file",
        _ => error.Message.Split(" : '")[0].TrimEnd('.'),
    };

    /// <summary>In XDG_DATA_HOME, AppData\Local or Application Support.</summary>
    public static string Default => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Corvane");

    public string Path { get; }

    public void Dispose()
    {
        claim.Dispose();
        if (folderHandle >= 0)
            _ = close(folderHandle);
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int flock(int handle, int operation);

    [DllImport("libc")]
    private static extern int close(int handle);
}
