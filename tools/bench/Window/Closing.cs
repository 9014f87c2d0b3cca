using System.Diagnostics;

namespace Corvane.Bench;

/// <summary>
/// A close as the player and the shell see it, beside a bare window: from SIGTERM, sent to a game at rest on the level map,
/// until its window has left the screen and until the process has ended. Needs X11, such as xvfb-run.
/// </summary>
internal sealed class Closing : IMeasurement
{
    private const int Closes = 5;

    // The bare window shows its one picture at once; the game is left until its first screen is still.
    private static readonly TimeSpan BareUntilStill = TimeSpan.FromSeconds(2);

    public string Name => "close";

    public void Run()
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is null)
        {
            Console.WriteLine("  skipped: no display. Run it under xvfb-run.");
            return;
        }

        var steps = FirstSteps.Find();
        var game = RealWindow.Publish("src/desktop", "corvane");
        var bare = RealWindow.Publish("tools/bare-window", "bare-window");
        using var screen = new RootWindow();
        using var data = new TempFolder();
        string[] ours = [game, "--data-dir", data.Path];
        using (RealWindow.Start(screen, ours, out _))
            RealWindow.Play(screen, steps.ToLevelMap);

        var (bareGone, ourGone) = (new Timings("bare, window gone"), new Timings("game, window gone"));
        var (bareEnded, ourEnded) = (new Timings("bare, process ended"), new Timings("game, process ended"));
        for (var i = 0; i < Closes; i++)
        {
            Close(screen, [bare], BareUntilStill, bareGone, bareEnded);
            Close(screen, ours, RealWindow.UntilStill, ourGone, ourEnded);
        }

        foreach (var timings in (Timings[])[bareGone, ourGone, bareEnded, ourEnded])
            timings.Print();
        Summary.Add("window gone after SIGTERM (ms)", ourGone.Median, bareGone.Median, "F1", "ours <= 20");
        Summary.Add("process ended after SIGTERM (ms)", ourEnded.Median, bareEnded.Median, "F1", "ours <= 50");
    }

    private static void Close(RootWindow screen, string[] command, TimeSpan untilStill, Timings gone, Timings ended)
    {
        using var program = RealWindow.Start(screen, command, out _);
        Thread.Sleep(untilStill);
        var asked = Stopwatch.GetTimestamp();
        program.AskToEnd();

        // The X server takes the window away at the latest when the process's connection closes, which it may notice after
        // the process has ended.
        double? goneAt = null, endedAt = null;
        while (goneAt is null || endedAt is null)
        {
            var now = Stopwatch.GetElapsedTime(asked);
            if (now > RealWindow.MostWait)
                throw new InvalidOperationException($"{command[0]} does not close.");
            if (endedAt is null && program.HasExited)
                endedAt = now.TotalMilliseconds;
            if (goneAt is null && !screen.ShowsPicture())
                goneAt = now.TotalMilliseconds;
            Thread.Sleep(1);
        }

        gone.Add(goneAt.Value);
        ended.Add(endedAt.Value);
    }
}
