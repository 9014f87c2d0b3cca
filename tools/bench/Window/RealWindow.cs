using System.Diagnostics;

namespace Corvane.Bench;

/// <summary>
/// The published game beside a bare window, as a player sees them: the first picture from exec to the first pixel on screen,
/// and a still screen's processor load, memory and threads. Needs X11, such as xvfb-run.
/// </summary>
internal sealed class RealWindow : IMeasurement
{
    private const int Starts = 7;

    private static readonly TimeSpan UntilStill = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan Watched = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan MostWait = TimeSpan.FromSeconds(60);

    public string Name => "window";

    public void Run() => Measure(starts: true, rest: true);

    /// <summary>Both drawing paths: the default and OpenGL.</summary>
    public static void Measure(bool starts, bool rest)
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is null)
        {
            Console.WriteLine("  skipped: no display. Run it under xvfb-run.");
            return;
        }

        var game = Publish("src/desktop", "corvane");
        var bare = Publish("tools/bare-window", "bare-window");
        using var screen = new RootWindow();
        using var data = new TempFolder();
        string[] ours = [game, "--data-dir", data.Path];

        // A player's first start makes the data folder; the starts timed are the ones after it.
        using (Start(screen, ours, out _))
            Thread.Sleep(UntilStill);

        foreach (var path in (string[])["default", "--opengl"])
        {
            string[] extra = path == "default" ? [] : [path];
            var isDefault = path == "default";
            if (starts)
            {
                var (bareStart, ourStart) = (new Timings($"bare, {path}"), new Timings($"game, {path}"));
                for (var i = 0; i < Starts; i++)
                {
                    StartAndEnd(screen, [bare, .. extra], bareStart);
                    StartAndEnd(screen, [.. ours, .. extra], ourStart);
                }

                bareStart.Print();
                ourStart.Print();
                Summary.Add(
                    $"first picture, {path} (ms)", ourStart.Median, bareStart.Median, "F0", isDefault ? "ratio <= 1.7" : "");
            }

            if (rest)
            {
                var bareRest = AtRest(screen, [bare, .. extra]);
                var ourRest = AtRest(screen, [.. ours, .. extra]);
                Summary.Add(
                    $"still level map, {path} (% of a core)", ourRest.Load, bareRest.Load, "F2", isDefault ? "ours < 0.5" : "");
                Summary.Add(
                    $"memory at rest, {path} (MB)", ourRest.Megabytes, bareRest.Megabytes, "F0", isDefault ? "ratio <= 1.25" : "");
                Summary.Add($"threads at rest, {path}", ourRest.Threads, bareRest.Threads, "F0", "");
            }
        }
    }

    /// <summary>Publishes a program as the README says, so that both start as a player's copy would.</summary>
    private static string Publish(string project, string executable)
    {
        var root = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(root, "Corvane.slnx")))
            root = Path.GetDirectoryName(root) ?? throw new InvalidOperationException("The repository is not above the bench.");

        var output = Path.Combine(root, "artifacts", "bench", executable);
        string[] arguments = ["publish", project, "-c", "Release", "-r", "linux-x64", "--self-contained", "-o", output];
        Console.WriteLine($"  dotnet {string.Join(' ', arguments)}");
        var start = new ProcessStartInfo("dotnet", arguments) { WorkingDirectory = root, RedirectStandardOutput = true };
        using var publish = Process.Start(start)!;
        var log = publish.StandardOutput.ReadToEnd();
        publish.WaitForExit();
        return publish.ExitCode == 0 ? Path.Combine(output, executable) : throw new InvalidOperationException(log);
    }

    private static void StartAndEnd(RootWindow screen, string[] command, Timings firstPicture)
    {
        using (Start(screen, command, out var elapsed))
            firstPicture.Add(elapsed);
    }

    /// <summary>Starts a program on an empty screen and waits for its first picture.</summary>
    private static Watched Start(RootWindow screen, string[] command, out double milliseconds)
    {
        var clear = Stopwatch.StartNew();
        while (screen.ShowsPicture())
        {
            if (clear.Elapsed > MostWait)
                throw new InvalidOperationException("The screen does not clear.");
            Thread.Sleep(10);
        }

        var start = Stopwatch.GetTimestamp();
        var program = new Watched(command);
        while (!screen.ShowsPicture())
        {
            if (program.HasExited || Stopwatch.GetElapsedTime(start) > MostWait)
                throw new InvalidOperationException($"{command[0]} shows no picture.");
            Thread.Sleep(1);
        }

        milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        return program;
    }

    private static (double Load, double Megabytes, int Threads) AtRest(RootWindow screen, string[] command)
    {
        using var program = Start(screen, command, out _);
        Thread.Sleep(UntilStill);
        var before = program.ProcessorTime;
        Thread.Sleep(Watched);
        var load = (program.ProcessorTime - before) / Watched * 100;
        var (megabytes, threads) = (program.ResidentMegabytes, program.Threads);
        Console.WriteLine($"  at rest, {Path.GetFileName(command[0])} {string.Join(' ', command.Skip(3))}: " +
            $"{load:F2}% of a core, {megabytes:F0} MB, {threads} threads");
        return (load, megabytes, threads);
    }
}
