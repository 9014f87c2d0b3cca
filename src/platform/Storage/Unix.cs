using System.Runtime.InteropServices;

namespace Corvane.Platform;

/// <summary>The few system calls that the base library does not offer for a folder, or not with their reasons.</summary>
internal static class Unix
{
    [DllImport("libc", SetLastError = true)]
    public static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    public static extern int fsync(int handle);

    [DllImport("libc", SetLastError = true)]
    public static extern int rmdir([MarshalAs(UnmanagedType.LPUTF8Str)] string path);

    [DllImport("libc")]
    public static extern int close(int handle);
}
