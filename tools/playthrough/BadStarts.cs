using System.Diagnostics;

namespace Corvane.Playthrough;

/// <summary>A start that cannot work ends with one clear line and a failing exit code.</summary>
internal static class BadStarts
{
    public static void Check()
    {
        using var data = new TempFolder();
        File.WriteAllText(data.Combine("file"), "");
        string[] usual = ["--data-dir", data.Path];

        Refused("--nonsense", ["--nonsense"]);
        Refused("cannot be written", ["--data-dir", data.Combine("file", "below")]);
        Refused("services file", [.. usual, "--services", data.Combine("file")]);
        Refused("no display", usual, hasDisplay: false);
        Refused("is not a plain file", [.. usual, "--services", "/dev/zero"]);
        // Out of range, not numbers at all, and numbers or lists that an enumeration's usual reading takes for a value.
        (string Option, string Value)[] badValues =
        [
            ("--width", "-5"), ("--width", "0"), ("--width", "100000"), ("--width", "abc"), ("--width", "999999999999"),
            ("--height", "10"), ("--height", "1e3"), ("--height", ""),
            ("--channel", "99"), ("--channel", "Google,Amazon"), ("--log-level", "99"), ("--server", "3"),
        ];
        foreach (var (option, value) in badValues)
            Refused($"{option} must be", [.. usual, option, value]);

        // Where the lock file goes: a link must not make the file that it names, and a pipe must not hold the start.
        var outside = data.Combine("outside");
        (string Kind, Action<string> Make)[] inTheWay =
        [
            ("folder", path => Directory.CreateDirectory(path)),
            ("link", path => File.CreateSymbolicLink(path, outside)),
            ("special file", path => Run("mkfifo", path)),
        ];
        foreach (var (kind, make) in inTheWay)
        {
            using var locked = new TempFolder();
            make(locked.Combine("lock"));
            Refused($"{kind} named \"lock\"", ["--data-dir", locked.Path]);
        }

        Checks.That("a link at the lock file's place makes no file", !File.Exists(outside));

        // A library that cannot be loaded, as when it is not installed, though the X server runs.
        using (var libraries = new TempFolder())
        {
            File.WriteAllText(libraries.Combine("libX11.so.6"), "");
            Refused("libX11.so.6", usual, environment: new() { ["LD_LIBRARY_PATH"] = libraries.Path });
        }

        PrintsWithoutDisplay("--help", "Usage:");
        PrintsWithoutDisplay("--version", ".");

        using var first = new GameProcess(usual);
        first.WaitForWindow();
        Refused("already running", usual);
    }

    private static void PrintsWithoutDisplay(string option, string text)
    {
        using var game = new GameProcess([option], hasDisplay: false);
        var exitCode = game.End();
        Checks.That($"{option} prints alone: {game.Errors}", exitCode == 0 && game.Errors == "" && game.Output.Contains(text));
    }

    private static void Refused(
        string reason, string[] arguments, bool hasDisplay = true, Dictionary<string, string?>? environment = null)
    {
        using var game = new GameProcess(arguments, hasDisplay, environment);
        var exitCode = game.End();
        var errors = game.Errors;
        Checks.That($"refused in one line: {errors}{game.Output}",
            exitCode == 1 && errors.Contains(reason) && !errors.Contains('\n') && game.Output == "");
    }

    private static void Run(string program, string argument)
    {
        using var tool = Process.Start(program, [argument]);
        tool.WaitForExit();
    }
}
