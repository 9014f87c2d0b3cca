/*
 * Walks the classic front end as a player would, from loading and tutorial to the coin games, chip
 * games, offers and dialogs, and pictures each stop. Most pages begin with AtCoinGames, which
 * skips the tutorial, and then tap cards by type and predicate or click scene paths. Purchases,
 * themes and saved games are written through static classes; a page then restarts the game and
 * waits for the menu, so that the menu is built again from them. Tutorials and dialogs come in a
 * fixed sequence, so steps can't be reordered freely.
 */
using Rummy500;
using RummyGame.Classic;

namespace Corvane.Gallery;

internal static class ClassicMenuPages
{
    [Page("classic-start")]
    public static void Start(Album album)
    {
        using var game = new HeadlessGame(configure: start => start.frontEnd = ClassicHost.Open);
        // Half a second in, the front end is still loading; the wait below then brings it to the
        // menu.
        game.Run(0.5f);
        album.Take(game, "loading");
        game.WaitForClassicMenu();
        album.Take(game, "tutorial");
    }

    [Page("classic-coin-games")]
    public static void CoinGames(Album album)
    {
        using var game = AtCoinGames();
        album.Take(game);

        game.TapCard<GameVariantMenuCard>(card => card.gameVariant == GameMode.Regular);
        album.Take(game, "difficulty");

        // The lightest backdrop, where the corner button's caption must still read.
        CurrencyManager.UnlockPurchase(UnlockType.WinterTheme);
        // The theme is changed while the difficulty cards are open, and the restart brings back
        // the first menu page in the new theme.
        SettingsAccessLayer.UpdateTheme(ThemeType.Winter);
        game.Restart();
        game.WaitForClassicMenu();
        album.Take(game, "winter");
    }

    /// <summary>A window taller than the stage: the headers and the corner buttons keep to its edges, at the menu and the table.</summary>
    [Page("classic-tall-window")]
    public static void TallWindow(Album album)
    {
        var tall = new Vector2(700, 900);
        using var game = AtCoinGames();
        // The size goes to the album with each picture, so the same running game is used for the
        // menu and the table.
        album.Take(game, "menu", tall);

        game.TapCard<GameVariantMenuCard>(card => card.gameVariant == GameMode.Regular);
        game.TapCard<DifficultyMenuCard>(card => card.Difficulty == Difficulty.Easy);
        game.ChooseBet();
        game.WaitForTurn();
        album.Take(game, "table", tall);
    }

    [Page("classic-coin-games-owned")]
    public static void OwnedCoinGames(Album album)
    {
        using var game = AtCoinGames();
        foreach (var unlock in (UnlockType[])[UnlockType.ThreePlayers, UnlockType.Persian, UnlockType.Expert])
            PurchaseManager.UnlockPurchase(unlock);
        StatisticsAccessLayer.RecordGameStatistics(GameMode.Regular, Difficulty.Easy, true, 520);
        StatisticsAccessLayer.RecordGameStatistics(GameMode.Regular, Difficulty.Medium, false, 310);
        // Saves a Persian game waiting at its draw, which the restarted menu finds. Later,
        // choosing a Regular game at Hard meets this saved game and brings up the game-in-progress
        // alert.
        new TablePosition(Hand: "4C,5C,6C", Pile: "9D", GameStage.Draw, GameMode.Persian).ToBoard().SaveGame();
        game.Restart();
        game.WaitForClassicMenu();
        album.Take(game, "saved");

        game.TapCard<GameVariantMenuCard>(card => card.gameVariant == GameMode.Regular);
        album.Take(game, "difficulty");
        game.TapCard<DifficultyMenuCard>(card => card.Difficulty == Difficulty.Hard);
        album.Take(game, "game-in-progress");
    }

    [Page("classic-chip-games")]
    public static void ChipGames(Album album)
    {
        using var game = AtCoinGames();
        // The first visit to the chip games leads through the slot tutorial, the daily spin, the
        // bet tutorial and the variant tutorial. Each click below answers the step on screen, so
        // leaving one out strands the next.
        game.TapCard<GameTypeMenuCard>();
        album.Take(game, "first-visit");
        game.ClickAndWait("OnlineSlotTutorial/Content/Spin");
        game.Run(0.5f);
        album.Take(game, "first-spin");
        game.SpinDailyBonus("DailySpin");
        game.ClickAndWait("DailyBonusAlert/Content/Done");
        game.Run(0.5f);
        album.Take(game, "first-bet");
        game.ClickAndWait("OnlineBetTutorial/Content/Bet");
        album.Take(game, "first-variant");
        game.ClickAndWait("OnlineVariantTutorial/Content/BtnBack");
        album.Take(game);

        // Marks the online introduction as seen and fills the purse, so that tapping a bet now
        // leads to the variants instead of another tutorial.
        StorageManager.SetLocalFlag(MainMenuScript.DisplayedOnlineFTUE, true);
        CurrencyManager.SetChips(4_000);
        PurchaseManager.UnlockPurchase(UnlockType.Speed);
        game.TapCard<OnlineBetMenuCard>(card => card.BetLevel == 3);
        album.Take(game, "variants");
    }

    /// <summary>The offer that falls due once Three Players is bought: its dialog at the next start, and its card on both pages.</summary>
    [Page("classic-special-offer")]
    public static void SpecialOffer(Album album)
    {
        using var game = AtCoinGames();
        PurchaseManager.UnlockPurchase(UnlockType.ThreePlayers);
        // Moves the game's own clock on, so the offer is due when the restarted menu looks for it;
        // nothing really waits three minutes.
        game.Time.Advance(TimeSpan.FromMinutes(3));
        game.Restart();
        game.WaitForClassicMenu();
        game.Run(0.5f);
        album.Take(game, "dialog");

        game.ClickAndWait("SpecialOfferStore/Content/Close");
        game.Run(0.5f);
        album.Take(game, "coin-games");

        // With these flags set, the switch to the chip games shows the page itself. ChipGames
        // leaves them unset and meets the tutorial at the same tap.
        StorageManager.SetLocalFlag(MainMenuScript.DisplayedSlotFTUE, true);
        StorageManager.SetLocalFlag(MainMenuScript.DisplayedFTUE, true);
        game.TapCard<GameTypeMenuCard>();
        album.Take(game, "chip-games");
    }

    [Page("classic-menu-dialogs")]
    public static void Dialogs(Album album)
    {
        using var game = AtCoinGames();
        game.ClickAndWait("ClassicMainMenu/ButtonMenu");
        album.Take(game, "side-menu");
        game.PressKey(Key.Back);
        game.Run(0.6f);
        album.Take(game, "second-side-menu");
        // A restart clears whatever the last step left open, so the next dialog opens over a plain
        // menu. The steps below do the same between dialogs.
        game.Restart();
        game.WaitForClassicMenu();

        game.ClickAndWait("ClassicMainMenu/Header/PlayerInfo");
        game.Run(0.5f);
        album.Take(game, "statistics");
        game.PressKey(Key.Back);
        game.Run(0.6f);

        game.ClickAndWait("ClassicMainMenu/ChallengeCard");
        game.Run(0.5f);
        album.Take(game, "challenge");
        game.Restart();
        game.WaitForClassicMenu();

        game.ClickAndWait("ClassicMainMenu/Header/PlayerJokers/Jokers");
        game.Run(0.5f);
        album.Take(game, "jokers");
        game.Restart();
        game.WaitForClassicMenu();

        game.ClickAndWait("ClassicMainMenu/ButtonThemes");
        game.Run(0.5f);
        album.Take(game, "themes");
        game.Restart();
        game.WaitForClassicMenu();

        game.TapCard<LockedMenuCard>(card => card.variant == GameMode.Persian);
        game.Run(0.5f);
        album.Take(game, "unlock");
    }

    /// <summary>
    /// Starts a classic game and skips the tutorial offered on first start, which would otherwise
    /// stand over the menu. The caller owns the returned game and disposes it.
    /// </summary>
    private static HeadlessGame AtCoinGames()
    {
        var game = HeadlessGame.Classic();
        game.ClickAndWait("TutorialOptions/Content/Skip");
        return game;
    }
}
