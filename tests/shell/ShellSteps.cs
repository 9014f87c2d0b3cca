/*
 * Adds shell shorthand to HeadlessGame as extension methods, each a short sequence of existing
 * steps.
 */
namespace Corvane.Shell.Tests;

internal static class ShellSteps
{
    /// <summary>Opens a screen that the map has no button for, and lets it settle.</summary>
    public static void Open(this HeadlessGame game, GameAsset screen)
    {
        UIManager.I.OpenUI(screen);
        game.Run(0.6f);
    }

    public static void RestartToMap(this HeadlessGame game)
    {
        game.Restart();
        game.ReachLevelMap();
    }

    public static bool Sees(this HeadlessGame game, string path) => game.TryFind(path) is not null;

    public static string Read(this HeadlessGame game, string path) => game.Find(path).Require<Label>().Text;

    public static void LeaveAndComeBack(this HeadlessGame game)
    {
        // A frame runs in each state, so code that checks focus once per frame meets both the loss
        // and the return.
        Runtime.SetFocus(false);
        game.Step();
        Runtime.SetFocus(true);
        game.Step();
    }
}
