using System.CommandLine;
using System.Globalization;
using CFramework;
using RummyGame.Classic;
using RummyGame.Common;

namespace Corvane.Desktop;

internal static class CommandLine
{
    private static readonly RootCommand Command = new("Corvane: Rummy 500 and blackjack.");
    private static readonly StartMain Defaults = new();

    private static readonly Option<string> DataDir =
        NotEmpty(Add("--data-dir", "The folder for all that is saved.", DataFolder.Default), "a folder");
    private static readonly Option<int?> Seed = Whole(Add<int?>("--seed", "Makes every shuffle repeatable."));
    private const int SmallestSide = 200, LargestSide = 16384;

    private static readonly Option<int> Width = Side(Add("--width", "The window's first width.", (int)Display.StageSize.X));
    private static readonly Option<int> Height = Side(Add("--height", "The window's first height.", (int)Display.StageSize.Y));
    private static readonly Option<bool> Software = Add<bool>("--software", "Draws without OpenGL.");
    private static readonly Option<bool> OpenGl = Add<bool>("--opengl", "Draws with OpenGL even without a graphics card.");
    private static readonly Option<bool> OpenLevels = Add<bool>("--open-all-levels", "Unlocks every table.");
    private static readonly Option<bool> Classic =
        Add<bool>("--classic", "Starts the classic menus, with their stores and daily bonus, in place of the level map.");

    private static readonly Option<bool> ClearData = Add<bool>("--clear-data", "Deletes all that is saved, then starts.");

    private static readonly Option<GameChannel> Channel =
        Named(Add("--channel", "Google and Amazon bring a test store and test advertisements.", Defaults.channel));

    private static readonly Option<MyLogLevel> LogLevel =
        Named(Add("--log-level", "The least that is logged.", Defaults.logLevel));
    private static readonly Option<ServerIP> Server = Named(Add("--server", "Which server's host to use.", Defaults.serverIp));
    private static readonly Option<string> Services =
        NotEmpty(Add<string>("--services", "A JSON file of hosts, keys and links."), "a JSON file");
    private static readonly Option<bool> HeartBeat = Add<bool>("--heart-beat", "Keeps a server connection alive.");
    private static readonly Option<bool> Bundles = Add<bool>("--bundles", "Loads assets only from bundle files; none are shipped.");
    private static readonly Option<bool> Mobile = Add<bool>("--mobile", "Behaves as on a phone: 30 frames a second, a log file.");
    private static readonly Option<bool> Editor = Add<bool>("--editor", "Takes the developers' shortcuts past store and ads.");
    private static readonly Option<bool> Debug = Add<bool>("--debug", "Sets the debug switch.");
    private static readonly Option<bool> Update = Add<bool>("--update", "Sets the update switch.");
    private static readonly Option<bool> ExportTables = Add<bool>("--export-tables", "Sets the spreadsheet export switch.");

    /// <summary>Reads the command line. It may run on another thread, while the main one opens the display.</summary>
    public static ParseResult Parse(string[] args) => Command.Parse(args);

    /// <summary>
    /// Whether the command line may ask for the help or the version, which print without a display, before it is read:
    /// only then is the display not opened while it is read. The reading alone decides what runs.
    /// </summary>
    public static bool MayAskForText(string[] args) =>
        args.Any(arg => arg is "--help" or "-h" or "-?" or "/h" or "/?" or "--version" || arg.StartsWith('@'));

    /// <summary>Shows the help or the version, or plays. A bad command line is a <see cref="StartException"/>.</summary>
    public static int Run(ParseResult parsed, Action<LaunchOptions> play)
    {
        Command.SetAction(line => play(Read(line)));
        return parsed.Errors is [var error, ..]
            ? throw new StartException($"{error.Message.ReplaceLineEndings(" ")} See --help.")
            : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    private static LaunchOptions Read(ParseResult line) => new(
        line.GetRequiredValue(DataDir),
        line.GetValue(Seed),
        line.GetValue(Width),
        line.GetValue(Height),
        line.GetValue(Software) ? DrawingMethod.Software : line.GetValue(OpenGl) ? DrawingMethod.OpenGl : DrawingMethod.Best,
        line.GetValue(Mobile),
        line.GetValue(Editor),
        line.GetValue(Services) is { } path ? ServicesFile.Read(path) : null,
        line.GetValue(LogLevel),
        line.GetValue(ClearData),
        start => Configure(start, line));

    private static void Configure(StartMain start, ParseResult line)
    {
        start.serverIp = line.GetValue(Server);
        start.channel = line.GetValue(Channel);
        start.logLevel = line.GetValue(LogLevel);
        start.isClearnData = line.GetValue(ClearData);
        start.isOpenLevel = line.GetValue(OpenLevels);
        start.debugMode = line.GetValue(Debug);
        start.isBundleModel = line.GetValue(Bundles);
        start.isUpdateModel = line.GetValue(Update);
        start.isOpenHeartBet = line.GetValue(HeartBeat);
        start.isExportExcel = line.GetValue(ExportTables);
        if (line.GetValue(Classic))
            start.frontEnd = ClassicHost.Open;
    }

    // Read here rather than by the usual conversion, whose failure to read a number ends in an exception, not an error.
    private static Option<int> Side(Option<int> option)
    {
        option.CustomParser = result =>
        {
            if (int.TryParse(result.Tokens.Single().Value, NumberStyles.None, CultureInfo.InvariantCulture, out var side)
                && side is >= SmallestSide and <= LargestSide)
            {
                return side;
            }

            result.AddError($"{option.Name} must be from {SmallestSide} to {LargestSide} pixels.");
            return 0;
        };
        return option;
    }

    // Any number that the generator takes is a seed; the usual conversion's refusal names the type that it wanted.
    private static Option<int?> Whole(Option<int?> option)
    {
        option.CustomParser = result =>
        {
            if (int.TryParse(result.Tokens.Single().Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var seed))
                return seed;

            result.AddError($"{option.Name} must be a whole number from {int.MinValue} to {int.MaxValue}.");
            return null;
        };
        return option;
    }

    // An empty path would otherwise reach the file system, whose refusal speaks of a parameter.
    private static Option<string> NotEmpty(Option<string> option, string what)
    {
        option.CustomParser = result =>
        {
            var path = result.Tokens.Single().Value;
            if (path.Length > 0)
                return path;

            result.AddError($"{option.Name} must name {what}.");
            return "";
        };
        return option;
    }

    // The usual conversion also takes a number or a list of names, such as "99" or "Google,Amazon", for a value.
    private static Option<T> Named<T>(Option<T> option)
        where T : struct, Enum
    {
        option.CustomParser = result =>
        {
            var text = result.Tokens.Single().Value;
            if (Enum.GetNames<T>().FirstOrDefault(name => name.Equals(text, StringComparison.OrdinalIgnoreCase)) is { } named)
                return Enum.Parse<T>(named);

            result.AddError($"{option.Name} must be one of {string.Join(", ", Enum.GetNames<T>())}.");
            return default;
        };
        return option;
    }

    private static Option<T> Add<T>(string name, string description)
    {
        var option = new Option<T>(name) { Description = description };
        Command.Add(option);
        return option;
    }

    private static Option<T> Add<T>(string name, string description, T usual)
    {
        var option = Add<T>(name, description);
        option.DefaultValueFactory = _ => usual;
        return option;
    }
}
