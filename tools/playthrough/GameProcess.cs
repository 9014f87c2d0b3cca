using System.Diagnostics;

namespace Corvane.Playthrough;

/// <summary>A running copy of the game, worked with xdotool. Points are pixels of its window.</summary>
internal sealed class GameProcess : IDisposable
{
    // How far a colour may be from the one looked for, in each channel, and how long it must stay the same.
    private const int Tolerance = 24;
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(0.25);

    private readonly Process process;
    private readonly Task<string> output;
    private readonly Task<string> errors;
    private string window = "";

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
    public string Output => output.Result;

    /// <summary>What it printed on its standard error, once it has ended, without the blanks around it.</summary>
    public string Errors => errors.Result.Trim();

    /// <summary>
    /// The lines that it printed on either stream, once it has ended, that are not lines of its own log: those come from a
    /// library that writes to the terminal itself.
    /// </summary>
    public IReadOnlyList<string> ForeignLines =>
        [.. $"{output.Result}\n{errors.Result}".Split('\n').Where(line => line.Trim() != "" && !IsLogLine(line))];

    /// <summary>
    /// Its exit code and both streams as they were, once it has ended, for a check that fails on them. A process that a
    /// signal ended has 128 and the signal's number for its code, such as 139 for a crash.
    /// </summary>
    public string Seen =>
        $"exit code {process.ExitCode}\nstandard output: {Shown(output.Result)}\nstandard error: {Shown(errors.Result)}";

    public void WaitForWindow() =>
        Checks.Until("the window opens", () => (window = Run("xdotool", $"search --onlyvisible --pid {process.Id}")) != "");

    /// <summary>
    /// Whether the window shows about that colour around the point, and the same a moment later, as it does once what opens
    /// there has come to rest.
    /// </summary>
    public bool Shows((int X, int Y) point, (int R, int G, int B) colour)
    {
        var seen = Around(point);
        if (!IsNear(seen, colour))
            return false;
        Thread.Sleep(Settling);
        return Around(point) == seen;
    }

    /// <summary>The colour that the window shows around the point, for a check that waited for another.</summary>
    public string Looks((int X, int Y) point) => $"the window shows {Around(point)} around {point}";

    public void Click((int X, int Y) point) => Run("xdotool", $"{MoveTo(point)} click 1 sleep 0.1");

    /// <summary>Presses and releases a key, such as "Escape".</summary>
    public void Press(string key) => Run("xdotool", $"key --window {window} {key} sleep 0.1");

    public void Drag((int X, int Y) from, (int X, int Y) to) =>
        Run("xdotool", $"{MoveTo(from)} mousedown 1 {MoveTo(((from.X + to.X) / 2, (from.Y + to.Y) / 2))} {MoveTo(to)} mouseup 1");

    /// <summary>Sends a signal, such as "KILL", or none, and waits for the end. Returns the exit code.</summary>
    public int End(string? signal = null)
    {
        if (signal is not null)
            Run("bash", $"-c \"kill -{signal} {process.Id}\"");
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

    private (int R, int G, int B) Around((int X, int Y) point) => WindowPicture.Take(window).Around(point);

    private static bool IsNear((int R, int G, int B) seen, (int R, int G, int B) colour) =>
        Math.Abs(seen.R - colour.R) <= Tolerance && Math.Abs(seen.G - colour.G) <= Tolerance
        && Math.Abs(seen.B - colour.B) <= Tolerance;

    private static string Shown(string text) => text == "" ? "nothing" : $"{text.Length} characters\n{text}";

    private string MoveTo((int X, int Y) point) => $"mousemove --window {window} {point.X} {point.Y} sleep 0.05";

    private static string Run(string program, string arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        return tool.StandardOutput.ReadToEnd().Trim();
    }
}
