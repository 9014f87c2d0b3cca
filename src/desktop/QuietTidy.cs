using System.Diagnostics;

namespace Corvane.Desktop;

/// <summary>
/// Gives memory back once the game has been left alone for a while, after it had made much garbage: a screen that opened,
/// a game played. The pause that it takes falls where nobody waits for a frame.
/// </summary>
internal sealed class QuietTidy
{
    private const long WorthCollecting = 8 << 20;

    private static readonly TimeSpan Quiet = TimeSpan.FromSeconds(5);

    private long lastEvent = Stopwatch.GetTimestamp();
    private long allocatedBefore;

    public void Heard() => lastEvent = Stopwatch.GetTimestamp();

    /// <summary>Call while the game is at rest.</summary>
    public void AtRest()
    {
        if (Stopwatch.GetElapsedTime(lastEvent) < Quiet || GC.GetTotalAllocatedBytes() - allocatedBefore < WorthCollecting)
            return;

        Runtime.ReturnUnusedMemory();
        allocatedBefore = GC.GetTotalAllocatedBytes();
    }
}
