using System.Runtime.InteropServices;

namespace Corvane.Platform;

/// <summary>The few system calls that the base library does not offer, for a folder or a hard link, or not with their reasons.</summary>
internal static class Unix
{
    /// <summary>
    /// The C library's calls are looked up in the process as a whole, as the base library's own are, so that a library
    /// preloaded to trace or to fault the calls of the file system sees these as it sees the base library's.
    /// </summary>
    static Unix() => NativeLibrary.SetDllImportResolver(
        typeof(Unix).Assembly, (name, _, _) => name == "libc" ? NativeLibrary.GetMainProgramHandle() : 0);

    [DllImport("libc", SetLastError = true)]
    public static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    public static extern int fsync(int handle);

    [DllImport("libc", SetLastError = true)]
    public static extern int rmdir([MarshalAs(UnmanagedType.LPUTF8Str)] string path);

    [DllImport("libc", SetLastError = true)]
    public static extern int access([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int mode);

    [DllImport("libc", SetLastError = true)]
    public static extern int link([MarshalAs(UnmanagedType.LPUTF8Str)] string path, [MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    [DllImport("libc")]
    public static extern int close(int handle);

    /// <summary>
    /// The last call's failure as the base library gives one: a refused access as <see cref="UnauthorizedAccessException"/>,
    /// anything else as an <see cref="IOException"/> with the error's number for its code, both in the system's words.
    /// </summary>
    public static Exception LastError()
    {
        // The same numbers on Linux and macOS.
        const int NotPermitted = 1, AccessDenied = 13;
        var error = Marshal.GetLastPInvokeError();
        return error is NotPermitted or AccessDenied
            ? new UnauthorizedAccessException(Marshal.GetPInvokeErrorMessage(error))
            : new IOException(Marshal.GetPInvokeErrorMessage(error), error);
    }
}
