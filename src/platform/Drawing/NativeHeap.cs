using System.Runtime.InteropServices;

namespace Corvane.Platform;

/// <summary>
/// The C library's heap, which holds the pixels of rasters. It keeps memory that was freed for later use; after a large
/// part of it was freed, this gives the free pages back to the system.
/// </summary>
internal static class NativeHeap
{
    // The C library's own starting figure: a card's raster is larger, a glyph's or a path's is not.
    private const int LargeBlock = 128 << 10;
    private const int MapThresholdOption = -3;

    // The main thread's and one that the others share: the start, which rasterises on every core, takes no longer with it.
    private const int Arenas = 2;
    private const int ArenaMostOption = -8;

    private static bool isMissing = !OperatingSystem.IsLinux();

    /// <summary>
    /// Has every block of <see cref="LargeBlock"/> bytes or more mapped on its own, so that freeing it gives its pages back
    /// at once. Left to itself, the C library raises that threshold to the largest block freed so far; rasters then come
    /// from the heap among small blocks, and what a closed screen's rasters held stays with the process, a little more
    /// after every game.
    /// </summary>
    public static void MapLargeBlocksApart() => Call(() => _ = mallopt(MapThresholdOption, LargeBlock));

    /// <summary>
    /// Has all threads share <see cref="Arenas"/> heaps. Left to itself, the C library gives each thread that allocates a
    /// heap of its own, up to eight for each core; the pool's threads, which come and go over a game, then leave a dozen
    /// heaps behind, each holding some hundreds of kilobytes that no thread uses.
    /// </summary>
    public static void ShareArenas() => Call(() => _ = mallopt(ArenaMostOption, Arenas));

    public static void ReturnFreed() => Call(() => _ = malloc_trim(0));

    private static void Call(Action call)
    {
        if (isMissing)
            return;

        try
        {
            call();
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library other than the GNU one, which returns what it frees by itself.
            isMissing = true;
        }
    }

    [DllImport("libc")]
    private static extern int malloc_trim(nuint pad);

    [DllImport("libc")]
    private static extern int mallopt(int option, int value);
}
