using System.Text.RegularExpressions;

namespace Corvane.Playthrough;

/// <summary>A start that cannot work ends with one clear line and a failing exit code.</summary>
internal static partial class BadStarts
{
    public static void Check()
    {
        using var data = new TempFolder();
        File.WriteAllText(data.Combine("file"), "");
        string[] usual = ["--data-dir", data.Path];

        Refused("--nonsense", ["--nonsense"]);
        Refused("cannot be written", ["--data-dir", data.Combine("file", "below")]);
        Refused($"services file \"{data.Combine("file")}\" is empty", [.. usual, "--services", data.Combine("file")]);
        Refused("no display", usual, hasDisplay: false);
        Refused("is not a plain file", [.. usual, "--services", "/dev/zero"]);
        // Out of range, not numbers at all, and numbers or lists that an enumeration's usual reading takes for a value.
        (string Option, string Value)[] badValues =
        [
            ("--width", "-5"), ("--width", "0"), ("--width", "100000"), ("--width", "abc"), ("--width", "999999999999"),
            ("--height", "10"), ("--height", "1e3"), ("--height", ""),
            ("--channel", "99"), ("--channel", "Google,Amazon"), ("--log-level", "99"), ("--server", "3"),
            ("--seed", "x"), ("--seed", "99999999999999999999"), ("--seed", "1.5"),
        ];
        foreach (var (option, value) in badValues)
            Refused($"{option} must be", [.. usual, option, value]);
        Refused("--data-dir must name a folder", ["--data-dir", ""]);
        Refused("--services must name a JSON file", [.. usual, "--services", ""]);
        Refused("missing.json\" does not exist", [.. usual, "--services", data.Combine("missing.json")]);

        // A services file of the right form but a wrong key or value is refused with the key or value that is wrong.
        (string Text, string Reason)[] badServices =
        [
            ("""{"hosts":5}""", "\"hosts\" must be an object"),
            ("""{"hosts":{"Nowhere":"h"}}""", "\"hosts\" has no server \"Nowhere\""),
            ("""{"nonsense":1}""", "the file has no key \"nonsense\""),
            ("""{"keys":{"billingPublicKey":7}}""", "\"keys.billingPublicKey\" must be a text"),
            ("[]", "the file must be an object"),
            ("""{"hosts":""", "it is not valid JSON"),
        ];
        foreach (var (text, reason) in badServices)
        {
            File.WriteAllText(data.Combine("services.json"), text);
            Refused(reason, [.. usual, "--services", data.Combine("services.json")]);
        }

        // Where the lock file goes: a link must not make the file that it names, a pipe must not hold the start, and a
        // device, which opens and seeks as a file does, must not be taken for one. Only root may make a device.
        var outside = data.Combine("outside");
        (string What, string Kind, Func<string, bool> Make)[] inTheWay =
        [
            ("folder", "folder", path => Directory.CreateDirectory(path).Exists),
            ("link", "link", path => File.CreateSymbolicLink(path, outside).LinkTarget is not null),
            ("pipe", "special file", path => Run("mkfifo", path)),
            ("device", "special file", path => Run("mknod", path, "c", "1", "3")),
        ];
        foreach (var (what, kind, make) in inTheWay)
        {
            using var locked = new TempFolder();
            if (make(locked.Combine("lock")))
                Refused($"{kind} named \"lock\"", ["--data-dir", locked.Path]);
            else
                Console.WriteLine($"skipped: a {what} at the lock file's place, which this user may not make");
        }

        Checks.That("a link at the lock file's place makes no file", !File.Exists(outside));

        // Where the start tries whether the folder can be written.
        using (var probed = new TempFolder())
        {
            Directory.CreateDirectory(probed.Combine("writable"));
            Refused("folder named \"writable\"", ["--data-dir", probed.Path]);
        }

        // A clearing that cannot finish, as where a start under another user left a folder that this one may not delete
        // from. The mark stays, so each start is refused until the folder goes. Permissions do not bind root.
        using (var stuck = new TempFolder())
        {
            var record = Directory.CreateDirectory(stuck.Combine("corvane", "GameData", "DataBase", "stuck", "record"));
            if (OperatingSystem.IsWindows() || Environment.IsPrivilegedProcess)
            {
                Console.WriteLine("skipped: a clearing that cannot finish, which root can always finish");
            }
            else
            {
                record.Parent!.UnixFileMode = UnixFileMode.UserRead | UnixFileMode.UserExecute;
                var refusal = $"{record.Parent.FullName} may not be changed (permission denied), so what it holds cannot be deleted. " +
                    "Allow changes to it, then start again";
                Refused(refusal, ["--data-dir", stuck.Path, "--clear-data"]);
                Refused(refusal, ["--data-dir", stuck.Path]);
                record.Parent.UnixFileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
            }
        }

        // Something that the game did not write at the name of a clearing's mark: without its mark, nothing is cleared. That
        // is told once, also where warnings are printed.
        using (var marked = new TempFolder())
        {
            File.WriteAllText(marked.Combine("clearing"), "the player's own");
            Refused("is a file that the game did not write and not the game's mark of a clearing of all that is saved, so nothing is deleted",
                ["--data-dir", marked.Path, "--clear-data", "--log-level", "Warning"]);
            Checks.That("a file of the player's at the mark's name stays", File.ReadAllText(marked.Combine("clearing")) == "the player's own");
        }

        // What stands at a name of the game's in place of what the game keeps there: a link to a folder of the player's
        // elsewhere, or a file where a folder belongs. A clearing deletes it, and nothing that a link names, and the game
        // starts as for a new player and saves.
        (string Place, bool IsFile, Action<string, string> Make)[] inPlace =
        [
            ("corvane/GameData/DataBase", false, (place, elsewhere) => Directory.CreateSymbolicLink(place, elsewhere)),
            ("settings.json", true, (place, elsewhere) => Directory.CreateSymbolicLink(place, elsewhere)),
            ("corvane/GameData/AccountData", false, (place, _) => File.WriteAllText(place, "the player's own")),
        ];
        foreach (var (place, isFile, make) in inPlace)
        {
            using var cleared = new TempFolder();
            using var elsewhere = new TempFolder();
            var at = cleared.Combine(place);
            Directory.CreateDirectory(Path.GetDirectoryName(at)!);
            make(at, elsewhere.Path);
            File.WriteAllText(elsewhere.Combine("notes.txt"), "the player's own");
            using var game = new GameProcess(["--data-dir", cleared.Path, "--clear-data"]);
            game.WaitForWindow();
            Checks.Until($"a clearing deletes what stands at {place} and the game saves there",
                () => new FileInfo(at).LinkTarget is null && (isFile ? File.Exists(at) : Directory.Exists(at)), seen: () => game.Seen);
            Checks.That($"a clearing deletes nothing that a link at {place} names, and the game goes on",
                game.End("TERM") == 0 && File.ReadAllText(elsewhere.Combine("notes.txt")) == "the player's own", game.Seen);
        }

        // A data folder that may be written but not listed. Permissions do not bind root.
        using (var unlisted = new TempFolder())
        {
            if (OperatingSystem.IsWindows() || Environment.IsPrivilegedProcess)
            {
                Console.WriteLine("skipped: a data folder that may not be listed, which root can always list");
            }
            else
            {
                var folder = new DirectoryInfo(unlisted.Path);
                folder.UnixFileMode = UnixFileMode.UserWrite | UnixFileMode.UserExecute;
                Refused($"The data folder \"{unlisted.Path}\" cannot be read (permission denied). Allow it to be read, then start again.",
                    ["--data-dir", unlisted.Path, "--clear-data"]);
                Checks.That("a data folder that may not be listed gets no mark of a clearing", !File.Exists(unlisted.Combine("clearing")));
                folder.UnixFileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
            }
        }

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

    [GeneratedRegex(@"\b(System|CFramework|Corvane)\.[A-Z]")]
    private static partial Regex TypeName();

    private static void PrintsWithoutDisplay(string option, string text)
    {
        using var game = new GameProcess([option], hasDisplay: false);
        var exitCode = game.End();
        Checks.That($"{option} prints alone", exitCode == 0 && game.Errors == "" && game.Output.Contains(text), game.Seen);
    }

    private static void Refused(
        string reason, string[] arguments, bool hasDisplay = true, Dictionary<string, string?>? environment = null)
    {
        using var game = new GameProcess(arguments, hasDisplay, environment);
        var exitCode = game.End();
        var errors = game.Errors;
        Checks.That($"refused in one line: {errors}",
            exitCode == 1 && errors.Contains(reason) && !errors.Contains('\n') && game.Output == "", game.Seen);
        Checks.That($"in the player's words: {errors}", !TypeName().IsMatch(errors) && !errors.Contains("(Parameter"));
    }

    private static bool Run(string program, params string[] arguments) => ToolRun.Of(program, arguments).Succeeded;
}
