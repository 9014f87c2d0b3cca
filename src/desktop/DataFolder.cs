using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Corvane.Desktop;

/// <summary>The folder that this copy of the game has to itself. The system lifts the claim when the process ends.</summary>
internal sealed class DataFolder : IDisposable
{
    /// <summary>The file that tries whether the folder can be written.</summary>
    public const string ProbeName = "writable";

    private const int LockExclusive = 2;
    private const int LockWithoutWaiting = 4;

    // What open answers where nothing is, where a folder is, and for a pipe that nobody reads or a socket when it is not to
    // wait, the same on Linux and macOS; and where a link is, which differs.
    private const int NothingThere = 2, FolderThere = 21, NoReader = 6;
    private static readonly int LinkThere = OperatingSystem.IsLinux() ? 40 : 62;

    // Write only, close on exec, no wait for a pipe's reader, no terminal taken for the process's own, and no link
    // followed: open's flags on Linux and on macOS, where Linux's value for the last differs on ARM.
    private static readonly int LockFileFlags = OperatingSystem.IsLinux()
        ? 0x1 | 0x80000 | 0x800 | 0x100 | (RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64
            ? 0x8000
            : 0x20000)
        : 0x1 | 0x1000000 | 0x4 | 0x20000 | 0x100;

    private readonly FileStream claim;
    private readonly int folderHandle = -1;

    public DataFolder(string path)
    {
        FileStream probe;
        try
        {
            Path = Directory.CreateDirectory(path).FullName;

            // A kill leaves the file behind, for the next start to delete. Made new, so that no link put there is followed.
            var probePath = System.IO.Path.Combine(Path, ProbeName);
            if (Directory.Exists(probePath) && new DirectoryInfo(probePath).LinkTarget is null)
                throw NotAFile("folder", ProbeName);
            File.Delete(probePath);
            probe = new FileStream(probePath, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose);
        }
        catch (Exception error) when (SafeFile.IsRefusal(error) || error is ArgumentException)
        {
            throw new StartException($"The data folder \"{path}\" cannot be written ({WhyNotWritten(path, error)}).");
        }

        probe.Dispose();
        RequireListing();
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

    /// <summary>
    /// A folder that may be written but not read, as where only its owner may list it, has the game write files that it can
    /// neither find again nor clear.
    /// </summary>
    private void RequireListing()
    {
        try
        {
            using var names = Directory.EnumerateFileSystemEntries(Path).GetEnumerator();
            _ = names.MoveNext();
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            throw new StartException($"The data folder \"{Path}\" cannot be read ({SafeFile.Why(error)}). Allow it to be read, then start again.");
        }
    }

    // The system's message names the file that tried the folder, which means nothing to the player.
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
        try
        {
            return OperatingSystem.IsWindows() ? ClaimOnWindows(lockPath) : ClaimWithoutFollowing(lockPath);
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

    private FileStream ClaimOnWindows(string lockPath)
    {
        // A link there would have the start create or lock whatever file it names.
        if (new FileInfo(lockPath).LinkTarget is not null)
            throw NotAFile("link");
        return Directory.Exists(lockPath)
            ? throw NotAFile("folder")
            : new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
    }

    /// <summary>
    /// Opens and locks the lock file without following a link, so that a link put there cannot have the start create or lock
    /// whatever file it names, and refuses whatever is there that is not a plain file, as the open or the opened file shows
    /// it. A missing one is made by an exclusive create, which follows no link; open itself is given no mode, since on some
    /// systems that argument is variadic and cannot be passed from here.
    /// </summary>
    private FileStream ClaimWithoutFollowing(string lockPath)
    {
        var handle = open(lockPath, LockFileFlags);
        if (handle < 0 && Marshal.GetLastPInvokeError() == NothingThere)
        {
            try
            {
                return new FileStream(lockPath, FileMode.CreateNew, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (System.IO.Path.Exists(lockPath) || new FileInfo(lockPath).LinkTarget is not null)
            {
                // Something was put there meanwhile, such as by a second copy that starts at the same time.
                handle = open(lockPath, LockFileFlags);
            }
        }

        if (handle < 0)
        {
            var error = Marshal.GetLastPInvokeError();
            var reason = Marshal.GetLastPInvokeErrorMessage();
            throw error == LinkThere ? NotAFile("link")
                : error == FolderThere ? NotAFile("folder")
                : error == NoReader ? NotAFile("special file")
                : new StartException($"The lock file in the data folder \"{Path}\" cannot be written. {reason}");
        }

        // A device, or a pipe that someone reads, opens as well as a file does.
        var file = new SafeFileHandle(handle, ownsHandle: true);
        if (!IsPlainFile(handle))
        {
            file.Dispose();
            throw NotAFile("special file");
        }

        if (flock(handle, LockExclusive | LockWithoutWaiting) != 0)
        {
            file.Dispose();
            throw new StartException($"Corvane is already running on the data folder \"{Path}\".");
        }

        return new FileStream(file, FileAccess.Write, 0);
    }

    // The type of an open file, from its status's mode: statx's status is laid out alike on every Linux, while fstat's
    // differs between processors there; on macOS the mode comes at the same place on both of its processors.
    private static bool IsPlainFile(int handle)
    {
        const int EmptyPath = 0x1000, TypeWanted = 0x1, LinuxModeAt = 28, MacModeAt = 4, TypeBits = 0xF000, PlainFile = 0x8000;
        var status = new byte[256];
        var isRead = OperatingSystem.IsLinux()
            ? statx(handle, "", EmptyPath, TypeWanted, status) == 0 && (BitConverter.ToUInt32(status) & TypeWanted) != 0
            : (RuntimeInformation.ProcessArchitecture == Architecture.X64 ? fstatIntel(handle, status) : fstat(handle, status))
                == 0;
        return isRead && (BitConverter.ToUInt16(status, OperatingSystem.IsLinux() ? LinuxModeAt : MacModeAt) & TypeBits)
            == PlainFile;
    }

    private StartException NotAFile(string kind, string name = "lock") =>
        new($"The data folder \"{Path}\" holds a {kind} named \"{name}\" where the game keeps a plain file; remove it.");

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int flock(int handle, int operation);

    [DllImport("libc")]
    private static extern int close(int handle);

    [DllImport("libc")]
    private static extern int statx(
        int handle, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] status);

    [DllImport("libc")]
    private static extern int fstat(int handle, byte[] status);

    [DllImport("libc", EntryPoint = "fstat$INODE64")]
    private static extern int fstatIntel(int handle, byte[] status);
}
