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
        foreach (var width in new[] { "-5", "0", "100000" })
            Refused("--width must be", [.. usual, "--width", width]);
        Refused("--height must be", [.. usual, "--height", "10"]);

        using (var locked = new TempFolder())
        {
            Directory.CreateDirectory(locked.Combine("lock"));
            Refused("folder named \"lock\"", ["--data-dir", locked.Path]);
        }

        using var first = new GameProcess(usual);
        first.WaitForWindow();
        Refused("already running", usual);
    }

    private static void Refused(string reason, string[] arguments, bool hasDisplay = true)
    {
        using var game = new GameProcess(arguments, hasDisplay);
        var (exitCode, errors) = game.End();
        Checks.That($"refused in one line: {errors}", exitCode == 1 && errors.Contains(reason) && !errors.Contains('\n'));
    }
}
