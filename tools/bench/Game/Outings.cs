using Rummy500;

namespace Corvane.Bench;

internal static class Outings
{
    /// <summary>From the map through a whole game, its result and any level-up, back to the map.</summary>
    public static void PlayAGameAndGoHome(this HeadlessGame game, GameMode mode)
    {
        game.StartGame(mode);
        game.PlayToTheEnd();
        game.RunUntil(() => game.CanClick("imgFader/btnContinue") || game.CanClick("PlayerLevelUpUI/Content/Ok"));
        if (game.CanClick("PlayerLevelUpUI/Content/Ok"))
            game.Click("PlayerLevelUpUI/Content/Ok");

        game.RunUntil(() => game.CanClick("imgFader/btnContinue"));
        game.Click("GameOver/TopBar/Home");
        game.ReachLevelMap();
    }

    private static bool CanClick(this HeadlessGame game, string button) => game.TryFind(button) is { } found && game.CanReach(found);
}
