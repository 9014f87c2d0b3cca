using System.Runtime.InteropServices;

namespace Corvane.Platform;

/// <summary>
/// The C library's heap, which holds the pixels of rasters. It keeps memory that was freed for later use; after a large
/// part of it was freed, this gives the free pages back to the system.
/// </summary>
internal static class NativeHeap
{
    private static bool isMissing = !OperatingSystem.IsLinux();

    public static void ReturnFreed()
    {
        if (isMissing)
            return;

        try
        {
            _ = malloc_trim(0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library other than the GNU one, which returns what it frees by itself.
            isMissing = true;
        }
    }

    [DllImport("libc")]
    private static extern int malloc_trim(nuint pad);
}
