using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Corvane.Desktop;

/// <summary>The folder that this copy of the game has to itself. The system lifts the claim when the process ends.</summary>
internal sealed class DataFolder : IDisposable
{
    private const int LockExclusive = 2;
    private const int LockWithoutWaiting = 4;

    // What open answers for a pipe that nobody reads, or a socket, when it is not to wait.
    private const int NoReader = 6;

    // Write only, close on exec, no wait for a pipe's reader, and no link followed: open's flags on Linux and on macOS,
    // where Linux's value for the last differs on ARM.
    private static readonly int LockFileFlags = OperatingSystem.IsLinux()
        ? 0x1 | 0x80000 | 0x800 | (RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64
            ? 0x8000
            : 0x20000)
        : 0x1 | 0x1000000 | 0x4 | 0x100;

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
        claim = Claim(System.IO.Path.Combine(Path, "lock"));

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

    private FileStream Claim(string lockPath)
    {
        // A link there would have the start create or lock whatever file it names.
        if (new FileInfo(lockPath).LinkTarget is not null)
            throw NotAFile("link");
        if (Directory.Exists(lockPath))
            throw NotAFile("folder");

        try
        {
            return OperatingSystem.IsWindows()
                ? new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None)
                : ClaimWithoutFollowing(lockPath);
        }
        catch (IOException)
        {
            throw new StartException($"Corvane is already running on the data folder \"{Path}\".");
        }
        catch (UnauthorizedAccessException error)
        {
            throw new StartException($"The lock file in the data folder \"{Path}\" cannot be written. {error.Message}");
        }
    }

    /// <summary>
    /// Opens and locks the lock file so that a link put in its place after the look above is not followed either. A missing
    /// one is made by an exclusive create, which follows no link; open itself is given no mode, since on some systems that
    /// argument is variadic and cannot be passed from here.
    /// </summary>
    private FileStream ClaimWithoutFollowing(string lockPath)
    {
        if (!File.Exists(lockPath))
        {
            try
            {
                return new FileStream(lockPath, FileMode.CreateNew, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (File.Exists(lockPath) || new FileInfo(lockPath).LinkTarget is not null)
            {
                // Something was put there meanwhile, such as by a second copy that starts at the same time.
            }
        }

        var handle = open(lockPath, LockFileFlags);
        if (handle < 0)
        {
            var reason = Marshal.GetLastPInvokeErrorMessage();
            throw Marshal.GetLastPInvokeError() == NoReader ? NotAFile("special file")
                : new FileInfo(lockPath).LinkTarget is not null ? NotAFile("link")
                : new StartException($"The lock file in the data folder \"{Path}\" cannot be written. {reason}");
        }

        // A pipe, socket or terminal cannot seek.
        var stream = new FileStream(new SafeFileHandle(handle, ownsHandle: true), FileAccess.Write, 0);
        if (!stream.CanSeek)
        {
            stream.Dispose();
            throw NotAFile("special file");
        }

        if (flock(handle, LockExclusive | LockWithoutWaiting) != 0)
        {
            stream.Dispose();
            throw new StartException($"Corvane is already running on the data folder \"{Path}\".");
        }

        return stream;
    }

    private StartException NotAFile(string kind) =>
        new($"The data folder \"{Path}\" holds a {kind} named \"lock\" where the game keeps a plain file; remove it.");

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int flock(int handle, int operation);

    [DllImport("libc")]
    private static extern int close(int handle);
}
