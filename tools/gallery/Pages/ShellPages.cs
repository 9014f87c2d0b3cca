/*
 * Pictures what surrounds play: the start, the level map, the bet, the tips and the notices about
 * saving. Most pages begin at the level map, while the start page builds the game itself so that
 * the loading screen can still be seen. Pages about a later start first change saved data or the
 * clock, then restart the game and go back to the map.
 */
using CFramework;
using Rummy500;
using RummyGame.Common;

namespace Corvane.Gallery;

internal static class ShellPages
{
    [Page("shell-start")]
    public static void Start(Album album)
    {
        using var game = new HeadlessGame();
        game.Run(0.7f);
        album.Take(game, "loading");
        game.WaitForLevelMap();
        album.Take(game, "terms");
        // With links closed, the click on the terms leads to the state that the next picture
        // shows.
        game.LinksOpen = false;
        game.Click("Content/Terms");
        album.Take(game, "no-browser");
    }

    [Page("shell-map")]
    public static void LevelMap(Album album)
    {
        using var game = HeadlessGame.AtLevelMap();
        album.Take(game, "new-player");
        game.ClickTable(GameMode.Regular);
        album.Take(game, "difficulty");

        // Experience, four hours of game time and the channel are all set before the restart, so
        // the new start finds them.
        StatisticsAccessLayer.RecordExperience(900);
        game.Time.Advance(TimeSpan.FromHours(4));
        game.Configure = start => start.channel = GameChannel.Google;
        game.Restart();
        game.ReachLevelMap();
        game.Run(4);
        album.Take(game, "rewards");
        game.Click("FreeBonus/Collect");
        game.Run(0.9f);
        album.Take(game, "collecting");

        game.Run(2);
        game.PressKey(Key.Back);
        game.Run(1);
        album.Take(game, "exit");
    }

    [Page("shell-bet")]
    public static void Bet(Album album)
    {
        using var game = HeadlessGame.AtLevelMap();
        game.OpenTable();
        game.Run(1);
        album.Take(game);
        game.ChooseBet(500);
        album.Take(game, "badge");
    }

    [Page("shell-tips")]
    public static void Tips(Album album)
    {
        using var game = HeadlessGame.AtLevelMap();
        var tips = TipUIManagerCtrl.I;
        tips.ShowErrorTip("The server did not answer. Please try again later.");
        game.Run(1);
        album.Take(game, "error");
        game.Answer("Yes");

        // The wait notice stays until it is switched off below, so the flying icon is caught
        // together with it.
        tips.ShowWait(true, "Please wait...");
        tips.ShowFlyIconText(new Vector3(0, 150, 0), Icons.Diamond, "+25");
        game.Run(0.6f);
        album.Take(game, "wait");
        tips.ShowWait(false);

        tips.SenceSwapAniShow(null);
        game.Run(0.3f);
        album.Take(game, "clouds");
    }

    [Page("shell-saving")]
    public static void Saving(Album album)
    {
        using var game = HeadlessGame.AtTable();
        var isFull = true;
        // The fault reads isFull at every call, so clearing the flag later lets saves through
        // without replacing the function.
        SafeFile.Fault = (_, _) => isFull ? new IOException("No space left on device", 28) : null;
        try
        {
            game.PlayMove();
            game.RunUntil(() => TipUIManagerCtrl.I.Notice is not null);
            game.Run(1);
            album.Take(game, "refused");
            // The settings are written on another thread, which a busy machine may leave waiting.
            isFull = false;
            game.RunUntilReal(() => TipUIManagerCtrl.I.Notice == SaveNotice.Resumed);
            game.Run(1);
            album.Take(game, "resumed");
        }
        finally
        {
            // The fault is static and outlives this game. Left set after an exception, it would
            // still act on the pages that follow.
            SafeFile.Fault = null;
        }
    }

    [Page("shell-not-resumed")]
    public static void GameNotResumed(Album album)
    {
        using var game = HeadlessGame.AtLevelMap();
        // Text that cannot be read as a game takes the saved game's place before the restart, and
        // opening the table then brings up the notice.
        Settings.SetString("localSavedGame", "not a game");
        game.Restart();
        game.ReachLevelMap();
        game.ClickTable(GameMode.Regular);
        game.Run(1);
        album.Take(game);
    }
}
