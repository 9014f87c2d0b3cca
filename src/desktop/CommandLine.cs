using System.CommandLine;

namespace Corvane.Desktop;

internal sealed record LaunchOptions(string DataFolder, int? Seed, int Width, int Height, bool Software);

internal static class CommandLine
{
    private static readonly Option<string> DataDir = new("--data-dir")
    {
        Description = "The folder for the saved game and the settings.",
        DefaultValueFactory = _ => DataFolder.Default,
    };

    private static readonly Option<int?> Seed = new("--seed") { Description = "Makes every shuffle repeatable." };
    private static readonly Option<int> Width =
        new("--width") { Description = "The window's first width.", DefaultValueFactory = _ => 1334 };
    private static readonly Option<int> Height =
        new("--height") { Description = "The window's first height.", DefaultValueFactory = _ => 750 };
    private static readonly Option<bool> Software = new("--software") { Description = "Draw without OpenGL." };

    /// <summary>Shows the help or the version, or plays. A bad command line is a <see cref="StartException"/>.</summary>
    public static int Run(string[] args, Action<LaunchOptions> play)
    {
        var command = new RootCommand("Corvane: Rummy 500 and blackjack.") { DataDir, Seed, Width, Height, Software };
        command.SetAction(line => play(Read(line)));

        var parsed = command.Parse(args);
        return parsed.Errors is [var error, ..]
            ? throw new StartException($"{error.Message.ReplaceLineEndings(" ")} See --help.")
            : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    private static LaunchOptions Read(ParseResult line) =>
        new(line.GetRequiredValue(DataDir), line.GetValue(Seed), line.GetValue(Width), line.GetValue(Height),
            line.GetValue(Software));
}
