using System.Diagnostics;

namespace Corvane.Bench;

/// <summary>The real program beside a bare window: start, memory and a still screen's load. Needs X11 and xdotool.</summary>
internal sealed class RealWindow : IMeasurement
{
    private const int Starts = 9;

    private static readonly TimeSpan UntilStill = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan Watched = TimeSpan.FromSeconds(10);

    public string Name => "window";

    public void Run()
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is null)
        {
            Console.WriteLine("  skipped: no display. Run it under xvfb-run.");
            return;
        }

        using var data = new TempFolder();
        string[] bare = [Environment.ProcessPath!, BareWindow.Argument];
        string[] game = [Path.Combine(AppContext.BaseDirectory, "corvane"), "--data-dir", data.Path];
        var baseline = Measure("bare window", bare);
        Compare("game", game);
        Compare("game, held to OpenGL", [.. game, "--opengl"]);

        void Compare(string label, string[] command)
        {
            var (start, memory) = Measure(label, command);
            Console.WriteLine($"    against bare: start {start / baseline.Start:F2}, memory {memory / baseline.Memory:F2}");
        }
    }

    private static (double Start, double Memory) Measure(string label, string[] command)
    {
        var firstFrame = new Timings(label);
        for (var i = 0; i < Starts; i++)
            End(firstFrame.Measure(() => Show(command)));
        firstFrame.Print();
        return (firstFrame.Median, Watch(command));
    }

    /// <summary>Both programs show their window once its first frame is drawn.</summary>
    private static Process Show(string[] command)
    {
        var process = Process.Start(command[0], command[1..]);
        while (!process.HasExited && !IsShown(process))
            Thread.Sleep(5);
        return process;
    }

    private static bool IsShown(Process owner)
    {
        var search = new ProcessStartInfo("xdotool", $"search --onlyvisible --pid {owner.Id}") { RedirectStandardOutput = true };
        using var process = Process.Start(search)!;
        return process.StandardOutput.ReadToEnd().Length > 0;
    }

    private static double Watch(string[] command)
    {
        var process = Show(command);
        Thread.Sleep(UntilStill);
        var before = process.TotalProcessorTime;
        Thread.Sleep(Watched);
        process.Refresh();
        var (load, megabytes) = ((process.TotalProcessorTime - before) / Watched, process.WorkingSet64 / 1e6);
        Console.WriteLine($"    at rest: {megabytes:F0} MB, {load * 100:F1}% of one core");
        End(process);
        return megabytes;
    }

    private static void End(Process process)
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
