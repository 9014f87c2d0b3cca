/*
 * Pictures the game's dialogs, one page each, over the level map of a headless game. Simple pages
 * hand a screen to Take, which opens it through Opened, takes one picture and disposes the game.
 * The others keep the game that Opened returns, or start one at the level map, and click on
 * through further states. What a dialog reads while it is built, such as the channel, service
 * settings or statistics, has to be in place before it opens, which is what the prepare callback
 * is for.
 */
using CFramework;
using Rummy500;
using RummyGame.Common;

namespace Corvane.Gallery;

internal static class DialogPages
{
    [Page("dialog-settings")]
    public static void Settings(Album album)
    {
        using var game = Opened(UITypeDefine.GameSetUI);
        album.Take(game);
        game.LinksOpen = false;
        game.Click("Buttons/Support");
        game.Run(0.5f);
        album.Take(game, "no-mail");

        // Clears away the map and the first dialog but keeps the tip layer. The felt backdrop then
        // stands where a table would be, as no table is opened here.
        UIManager.I.CloseAll(except: [UITypeDefine.GlobalTipUI]);
        Ui.Backdrop(Backdrops.Felt).SetParent(UIManager.UIRoot);
        var hasGame = true;
        // The lambda captures the variable and not its value, so the later changes to hasGame
        // reach the dialog while it stays open.
        GameSetUICtrl.CanForfeitGame = () => hasGame;
        GameSetUICtrl.Show();
        game.Run(1);
        game.Click("MusicButton");
        album.Take(game, "table");

        hasGame = false;
        game.Run(0.5f);
        album.Take(game, "game-over");

        // The question comes once the dialog has gone.
        hasGame = true;
        game.Run(0.5f);
        game.Click("Forfeit");
        game.Run(1);
        album.Take(game, "forfeit");
    }

    [Page("dialog-help")]
    public static void Help(Album album)
    {
        using var game = Opened(UITypeDefine.HelpUI);
        // Index counts from 0, so the first tab's picture is named "1".
        foreach (var (index, tab) in game.Find("Meuns/Buttons").Children.Index())
        {
            game.Click(tab);
            album.Take(game, $"{index + 1}");
        }
    }

    [Page("dialog-shop")]
    public static void Shop(Album album)
    {
        using (var game = Opened(UITypeDefine.GameChargeUI))
        {
            album.Take(game, "coins");
            game.Click("GameChargeUI/Content/TopBar/Diamond");
            album.Take(game, "diamonds");
            game.Click("GameChargeUI/Content/TopBar/Power");
            album.Take(game, "jokers");
        }

        // The channel is set once the map is reached but before the shop opens, so the shop is
        // built for it. The first game has ended with its block by then.
        using var withStore = Opened(UITypeDefine.GameChargeUI, () => AppConst.Channel = GameChannel.Google);
        album.Take(withStore, "store");
    }

    [Page("dialog-player-info")]
    public static void PlayerInfo(Album album)
    {
        using var game = Opened(UITypeDefine.PlayerInfoUI, () =>
        {
            // Gives fewer games as the difficulty's number rises: 14 games for 0, 9 for 1 and 4
            // for 2.
            foreach (var difficulty in (Difficulty[])[Difficulty.Easy, Difficulty.Medium, Difficulty.Hard])
                PlaySome(GameMode.Regular, difficulty, games: 14 - 5 * (int)difficulty);
            PlaySome(GameMode.ThreePlayers, Difficulty.Easy, games: 3);
        });
        album.Take(game);
        game.Click("Meuns/Change");
        game.Run(1);
        album.Take(game, "next");
    }

    [Page("dialog-level-up")]
    public static void LevelUp(Album album)
    {
        using var game = HeadlessGame.AtLevelMap();
        PlayerLevelUpUICtrl.ShowPlayerLevelUpUI(4, PlayerManager.GetCoinsForLevel(4));
        game.Run(1);
        album.Take(game);
    }

    [Page("dialog-rate")]
    public static void Rate(Album album) => Take(album, UITypeDefine.GameRateUI);

    [Page("dialog-quit")]
    public static void Quit(Album album) => Take(album, UITypeDefine.QuitUI);

    [Page("dialog-more-games")]
    public static void MoreGames(Album album) => Take(album, UITypeDefine.MoreGameUI);

    [Page("dialog-vip")]
    public static void Vip(Album album) => Take(album, UITypeDefine.GameVipUI);

    [Page("dialog-video-earn")]
    public static void VideoEarn(Album album) => Take(album, UITypeDefine.AdEarnUI, () => ServiceSettings.Current = new()
    {
        TrackedApps = [.. Enumerable.Range(1, 4).Select(number => new TrackedApp($"org.example.game{number}", ""))],
    });

    [Page("dialog-exchange")]
    public static void Exchange(Album album)
    {
        using var game = HeadlessGame.AtLevelMap();
        // The template is built straight into the UI root, with its own dimmer and draw order, so
        // no UIManager call opens it.
        Ui.Layer("Host", Ui.Dimmer(), ExchangeTemplate.Build()).With(new DrawOrder { Order = 1000 }).SetParent(UIManager.UIRoot);
        game.Run(1);
        album.Take(game);
    }

    private static void Take(Album album, GameAsset screen, Action? prepare = null)
    {
        using var game = Opened(screen, prepare);
        album.Take(game);
    }

    /// <summary>
    /// The caller owns the returned game and must dispose it. The second of running comes after the
    /// opening, so the dialog has had time to appear.
    /// </summary>
    private static HeadlessGame Opened(GameAsset screen, Action? prepare = null)
    {
        var game = HeadlessGame.AtLevelMap();
        prepare?.Invoke();
        UIManager.I.OpenUI(screen);
        game.Run(1);
        return game;
    }

    private static void PlaySome(GameMode mode, Difficulty difficulty, int games)
    {
        // Wins follow from the remainder, so each run gives the same figures. With difficulty 0,
        // remainders 1 to 3 win, which makes 10 wins in 14 games; with 2, only remainder 3 wins,
        // which makes 1 in 4.
        for (var game = 0; game < games; game++)
            StatisticsAccessLayer.RecordGameStatistics(mode, difficulty, won: game % 4 > (int)difficulty, score: 480 + 7 * game);
        // Five hands go with each game. With difficulty 0, remainders 2 to 6 win: 14 games give 70
        // hands, of which 50 are won.
        for (var hand = 0; hand < games * 5; hand++)
            StatisticsAccessLayer.RecordHandStatistics(mode, difficulty, won: hand % 7 > 1 + (int)difficulty, score: 90 + hand);
    }
}
