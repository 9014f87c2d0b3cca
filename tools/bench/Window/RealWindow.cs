using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Corvane.Bench;

/// <summary>
/// The published game beside a bare window, as a player sees them: from exec to the first pixel on screen and to the whole
/// first screen (the level map, once the loading screen has gone), and a still screen's processor load, memory and threads,
/// on the level map, at a table that waits for the player's move and on the map back from that table; and the map's
/// memory over games played in the window. Needs X11, such as xvfb-run.
/// </summary>
internal sealed class RealWindow : IMeasurement
{
    private const int Starts = 7;

    internal static readonly TimeSpan UntilStill = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan Watched = TimeSpan.FromSeconds(20);
    internal static readonly TimeSpan MostWait = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan BetweenClicks = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan UntilShown = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan UntilDealt = TimeSpan.FromSeconds(4);
    private static readonly TimeSpan UntilOver = TimeSpan.FromSeconds(2);
    private const long LeastBet = 100;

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

        var steps = FirstSteps.Find();
        Console.WriteLine($"  the loading screen's own waits: {steps.LoadingSeconds * 1000:F0} ms of game time");
        var game = Publish("src/desktop", "corvane");
        var bare = Publish("tools/bare-window", "bare-window");
        using var screen = new RootWindow();
        using var data = new TempFolder();
        string[] ours = [game, "--data-dir", data.Path];

        // A player's first start makes the data folder and accepts the terms; the starts timed are the ones after it.
        using (Start(screen, ours, out _))
            Play(screen, steps.ToLevelMap);

        foreach (var path in (string[])["default", "--opengl"])
        {
            string[] extra = path == "default" ? [] : [path];
            var isDefault = path == "default";

            // What each shows once still is the first screen that the starts wait for.
            var bareRest = AtRest(screen, [bare, .. extra], "on the first screen");
            var ourRest = AtRest(screen, [.. ours, .. extra], "on the first screen");
            if (starts)
            {
                var (bareStart, ourStart) = (new Timings($"bare, {path}"), new Timings($"game, {path}"));
                var (bareWhole, ourWhole) = (new Timings($"bare, {path}, whole"), new Timings($"game, {path}, whole"));
                for (var i = 0; i < Starts; i++)
                {
                    StartAndEnd(screen, [bare, .. extra], bareRest.Picture, bareStart, bareWhole);
                    StartAndEnd(screen, [.. ours, .. extra], ourRest.Picture, ourStart, ourWhole);
                }

                foreach (var timings in (Timings[])[bareStart, ourStart, bareWhole, ourWhole])
                    timings.Print();
                Summary.Add(
                    $"first picture, {path} (ms)", ourStart.Median, bareStart.Median, "F0", isDefault ? "ratio <= 1.7" : "");
                Summary.Add($"whole first screen, {path} (ms)", ourWhole.Median, bareWhole.Median, "F0",
                    $"loading waits {steps.LoadingSeconds * 1000:F0}");
            }

            if (rest)
            {
                using var table = new TempFolder();
                var tableRest = AtRest(screen, [game, "--data-dir", table.Path, .. extra], "at a table", steps.Clicks);
                using var back = new TempFolder();
                var backRest = AtRest(
                    screen, [game, "--data-dir", back.Path, .. extra], "back from a table", steps.Clicks, steps.HomeClicks);
                Summary.Add(
                    $"still level map, {path} (% of a core)", ourRest.Load, bareRest.Load, "F2", isDefault ? "ours <= 0.1" : "ours < 0.5");
                Summary.Add(
                    $"still table, {path} (% of a core)", tableRest.Load, bareRest.Load, "F2", isDefault ? "ours <= 0.1" : "ours < 0.5");
                Summary.Add(
                    $"memory at rest, {path} (MB)", ourRest.Megabytes, bareRest.Megabytes, "F0", isDefault ? "ours <= 95" : "");
                Summary.Add($"memory at rest at a table, {path} (MB)", tableRest.Megabytes, bareRest.Megabytes, "F0", "");
                Summary.Add(
                    $"memory on the map back from a table, {path} (MB)", backRest.Megabytes, bareRest.Megabytes, "F0",
                    isDefault ? $"ours <= {ourRest.Megabytes + 5:F0}" : "");
                Summary.Add($"threads at rest, {path}", ourRest.Threads, bareRest.Threads, "F0", "");
            }
        }
    }

    /// <summary>
    /// The level map's memory at rest, before any game and after 1, 10 and 50: each a new table of the first mode at the
    /// least bet, forfeited from its menu, then the game's end and home. The player is given the coins for them.
    /// </summary>
    public static void MeasureGames()
    {
        const int Games = 50;
        if (Environment.GetEnvironmentVariable("DISPLAY") is null)
        {
            Console.WriteLine("  skipped: no display. Run it under xvfb-run.");
            return;
        }

        var steps = FirstSteps.Find();
        var game = Publish("src/desktop", "corvane");
        using var screen = new RootWindow();
        using var data = new TempFolder();
        string[] command = [game, "--data-dir", data.Path];
        using (Start(screen, command, out _))
            Play(screen, steps.ToLevelMap);

        SetCoins(data.Path, Games * LeastBet);
        using var program = Start(screen, command, out _);
        var before = Resting("before the first game");
        var last = before;
        for (var played = 1; played <= Games; played++)
        {
            Play(screen, steps.ToTable, UntilShown);
            // The game's end comes in before its Home answers.
            Play(screen, steps.ForfeitClicks[..^1], UntilDealt);
            Play(screen, steps.ForfeitClicks[^1..], UntilOver);
            if (played is 1 or 10 or Games)
                last = Resting(played == 1 ? "after the first game" : $"after {played} games");
        }

        // A game that reached its table took its bet: a click that the window missed shows here.
        var reached = (Games * LeastBet - Coins(data.Path)) / LeastBet;
        Console.WriteLine($"  games that reached their table: {reached} of {Games}");
        Summary.Add(
            $"memory on the map after {reached} games, window (MB)", last, bare: null, "F0", $"ours <= {before + 5:F0}");

        double Resting(string when)
        {
            Thread.Sleep(UntilStill + Watched);
            var megabytes = program.ResidentMegabytes;
            Console.WriteLine($"  on the map {when}: {megabytes:F1} MB");
            return megabytes;
        }
    }

    // The balance in the settings' inner text, where its quotes are escaped.
    private static readonly Regex Balance = new("""\\"coinBalance\\":(\d+)""");

    /// <summary>The player's coins in the settings that a data folder holds.</summary>
    private static long Coins(string folder) =>
        long.Parse(Balance.Match(File.ReadAllText(Path.Combine(folder, "settings.json"))).Groups[1].Value);

    private static void SetCoins(string folder, long coins)
    {
        var path = Path.Combine(folder, "settings.json");
        var text = File.ReadAllText(path);
        if (Balance.Count(text) != 1)
            throw new InvalidOperationException("The settings hold no balance of coins.");
        File.WriteAllText(path, Balance.Replace(text, $"\\\"coinBalance\\\":{coins}"));
    }

    /// <summary>Publishes a program as the README says, so that both start as a player's copy would.</summary>
    internal static string Publish(string project, string executable)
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

    private static void StartAndEnd(RootWindow screen, string[] command, uint[] still, Timings firstPicture, Timings whole)
    {
        using var program = Start(screen, command, out var elapsed);
        firstPicture.Add(elapsed);
        var seen = program.Elapsed;
        for (; !RootWindow.Alike(screen.Grab(), still); seen = program.Elapsed)
        {
            if (program.HasExited || seen > MostWait)
                throw new InvalidOperationException($"{command[0]} does not reach its first screen.");
            Thread.Sleep(2);
        }

        // The picture that matched was on screen when the grab began.
        whole.Add(seen.TotalMilliseconds);
    }

    /// <summary>Starts a program on an empty screen and waits for its first picture.</summary>
    internal static Watched Start(RootWindow screen, string[] command, out double milliseconds)
    {
        var clear = Stopwatch.StartNew();
        while (screen.ShowsPicture())
        {
            if (clear.Elapsed > MostWait)
                throw new InvalidOperationException("The screen does not clear.");
            Thread.Sleep(10);
        }

        var program = new Watched(command);
        while (!screen.ShowsPicture())
        {
            if (program.HasExited || program.Elapsed > MostWait)
                throw new InvalidOperationException($"{command[0]} shows no picture.");
            Thread.Sleep(1);
        }

        milliseconds = program.Elapsed.TotalMilliseconds;
        return program;
    }

    /// <summary>
    /// Waits for the loading to end, or as long as asked, then clicks each point of the stage where the window shows it.
    /// </summary>
    internal static void Play(RootWindow screen, Vector2[] clicks, TimeSpan? wait = null)
    {
        Thread.Sleep(wait ?? UntilStill);
        var (left, top, width, height) = screen.FindWindow();
        var scale = Math.Min(width / Display.StageSize.X, height / Display.StageSize.Y);
        foreach (var point in clicks)
        {
            screen.Click((int)(left + width / 2f + point.X * scale), (int)(top + height / 2f - point.Y * scale));
            Thread.Sleep(BetweenClicks);
        }
    }

    /// <summary>Starts a program, takes each stage's clicks once it is still, lets it come to rest and watches it there.</summary>
    private static Still AtRest(RootWindow screen, string[] command, string where, params Vector2[][] stages)
    {
        using var program = Start(screen, command, out _);
        foreach (var clicks in stages)
            Play(screen, clicks);
        Thread.Sleep(UntilStill);
        var load = program.ProcessorTimeOver(Watched) / Watched * 100;
        var (megabytes, threads) = (program.ResidentMegabytes, program.Threads);
        Console.WriteLine($"  at rest {where}, {Path.GetFileName(command[0])} {string.Join(' ', command.Skip(3))}: " +
            $"{load:F2}% of a core, {megabytes:F1} MB, {threads} threads");
        return new Still(load, megabytes, threads, screen.Grab());
    }

    private sealed record Still(double Load, double Megabytes, int Threads, uint[] Picture);
}
