using System.Diagnostics;

namespace Corvane.Playthrough;

/// <summary>A running copy of the game, worked with xdotool. Points are pixels of its window.</summary>
internal sealed class GameProcess : IDisposable
{
    // How far a colour may be from the one looked for, in each channel.
    private const int Tolerance = 24;

    // How long an ended game's streams may take to close: a child that it left behind may hold them open.
    private static readonly TimeSpan Closing = TimeSpan.FromSeconds(10);

    private readonly Process process;
    private readonly Task<string> output;
    private readonly Task<string> errors;
    private string window = "";

    // What the last look at a point saw, since the last input.
    private ((int X, int Y) Point, (int R, int G, int B) Colour)? lastLook;

    public GameProcess(string[] arguments, bool hasDisplay = true, Dictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "corvane"), arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (!hasDisplay)
            (start.Environment["DISPLAY"], start.Environment["WAYLAND_DISPLAY"]) = (null, null);
        foreach (var (name, value) in environment ?? [])
            start.Environment[name] = value;
        process = Process.Start(start)!;
        output = process.StandardOutput.ReadToEndAsync();
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>What it printed on its standard output, once it has ended.</summary>
    public string Output => Ended(output);

    /// <summary>What it printed on its standard error, once it has ended, without the blanks around it.</summary>
    public string Errors => Ended(errors).Trim();

    /// <summary>
    /// The lines that it printed on either stream, once it has ended, that are not lines of its own log: those come from a
    /// library that writes to the terminal itself.
    /// </summary>
    public IReadOnlyList<string> ForeignLines =>
        [.. $"{Ended(output)}\n{Ended(errors)}".Split('\n').Where(line => line.Trim() != "" && !IsLogLine(line))];

    /// <summary>
    /// Its exit code and both streams as they were, once it has ended, for a check that fails on them. A process that a
    /// signal ended has 128 and the signal's number for its code, such as 139 for a crash.
    /// </summary>
    public string Seen =>
        $"exit code {process.ExitCode}\nstandard output: {Shown(Ended(output))}\nstandard error: {Shown(Ended(errors))}";

    /// <summary>Waits for the one window that the game shows; where it shows several, no command would know which.</summary>
    public void WaitForWindow()
    {
        var search = new ToolRun([], "");
        Checks.Until("the window opens", () =>
        {
            if (process.HasExited)
                throw new CheckFailedException($"the game ended before its window opened\n{Seen}");
            search = ToolRun.Of("xdotool", "search", "--onlyvisible", "--pid", $"{process.Id}");
            window = search.Text.Split('\n', StringSplitOptions.RemoveEmptyEntries) is [var only] ? only : "";
            return window != "";
        }, seen: () => search.Succeeded ? $"the game shows the windows {search.Text.ReplaceLineEndings(", ")}" : search.Failure);
    }

    /// <summary>
    /// Whether the window shows about that colour around the point, and the same as at the look there before, with no input
    /// in between. A wait that asks again and again so sees the point hold still, as it does once what opens there has come
    /// to rest; so a point to look at must be one that stays the same then, with nothing moving over it.
    /// </summary>
    public bool Shows((int X, int Y) point, (int R, int G, int B) colour)
    {
        var before = lastLook;
        lastLook = Around(point, out _) is { } seen ? (point, seen) : null;
        return lastLook is { } look && IsNear(look.Colour, colour) && before == look;
    }

    /// <summary>What the window shows around the point, for a check that waited for another colour.</summary>
    public string Looks((int X, int Y) point) =>
        Around(point, out var problem) is { } seen
            ? $"the window shows {seen} around {point}"
            : $"no picture of the window around {point}: {problem}";

    public void Click((int X, int Y) point) => Send([.. MoveTo(point), "click", "1", "sleep", "0.1"]);

    /// <summary>Presses and releases a key, such as "Escape".</summary>
    public void Press(string key) => Send(["key", "--window", window, key, "sleep", "0.1"]);

    public void Drag((int X, int Y) from, (int X, int Y) to)
    {
        var middle = ((from.X + to.X) / 2, (from.Y + to.Y) / 2);
        Send([.. MoveTo(from), "mousedown", "1", .. MoveTo(middle), .. MoveTo(to), "mouseup", "1"]);
    }

    /// <summary>Sends a signal, such as "KILL", or none, and waits for the end. Returns the exit code.</summary>
    public int End(string? signal = null)
    {
        if (signal is not null)
            _ = ToolRun.Of("bash", "-c", $"kill -{signal} {process.Id}");
        if (process.WaitForExit(TimeSpan.FromSeconds(60)))
            return process.ExitCode;

        process.Kill();
        process.WaitForExit();
        throw new CheckFailedException($"the game ends within a minute, but it had to be killed\n{Seen}");
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    // The game prints each entry of its log as "Severity: message".
    private static bool IsLogLine(string line) =>
        Enum.GetNames<Severity>().Any(severity => line.StartsWith($"{severity}: ", StringComparison.Ordinal));

    private (int R, int G, int B)? Around((int X, int Y) point, out string problem) =>
        WindowPicture.Take(window, out problem)?.Around(point);

    private static bool IsNear((int R, int G, int B) seen, (int R, int G, int B) colour) =>
        Math.Abs(seen.R - colour.R) <= Tolerance && Math.Abs(seen.G - colour.G) <= Tolerance
        && Math.Abs(seen.B - colour.B) <= Tolerance;

    private static string Shown(string text) => text == "" ? "nothing" : $"{text.Length} characters\n{text}";

    private static string Ended(Task<string> stream) =>
        stream.Wait(Closing) ? stream.Result : $"(still open {Closing.TotalSeconds:0} s after the game ended)";

    private string[] MoveTo((int X, int Y) point) =>
        ["mousemove", "--window", window, $"{point.X}", $"{point.Y}", "sleep", "0.05"];

    // Input that does not arrive shows in what the window or the stored state does next, which every step waits for; so a
    // failure of xdotool itself needs no check of its own. Input starts the looking at points afresh.
    private void Send(string[] commands)
    {
        lastLook = null;
        _ = ToolRun.Of("xdotool", commands);
    }
}
