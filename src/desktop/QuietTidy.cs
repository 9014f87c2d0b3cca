using System.Diagnostics;

namespace Corvane.Desktop;

/// <summary>
/// Gives memory back once the game has been left alone for a while: the rasters of what is no longer on screen, and, after
/// it had made much garbage (a screen that opened, a game played), the heaps' unused memory. The pause that it takes falls
/// where nobody waits for a frame.
/// </summary>
internal sealed class QuietTidy(GameWindow window)
{
    private const long WorthCollecting = 8 << 20;

    private static readonly TimeSpan Quiet = TimeSpan.FromSeconds(5);

    private long lastEvent = Stopwatch.GetTimestamp();
    private long allocatedBefore;
    private bool hasDroppedRasters;

    public void Heard() => (lastEvent, hasDroppedRasters) = (Stopwatch.GetTimestamp(), false);

    /// <summary>Call while the game is at rest.</summary>
    public void AtRest()
    {
        if (Stopwatch.GetElapsedTime(lastEvent) < Quiet)
            return;

        if (!hasDroppedRasters)
        {
            hasDroppedRasters = true;
            window.DropUnshown();
        }

        if (GC.GetTotalAllocatedBytes() - allocatedBefore < WorthCollecting)
            return;

        Runtime.ReturnUnusedMemory();
        allocatedBefore = GC.GetTotalAllocatedBytes();
    }
}
