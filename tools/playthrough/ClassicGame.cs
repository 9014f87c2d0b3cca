namespace Corvane.Playthrough;

/// <summary>
/// The classic front end on a first run: the tutorial skipped, Rummy 500 at Easy, a bet, a draw and a discard, a kill,
/// and the same hand resumed from the menu; that game forfeited, and from its result screen home to the classic menu,
/// where a new game is staked; then the chip games' first visit and its free daily spin, and a card theme bought with
/// coins.
/// </summary>
internal static class ClassicGame
{
    private const long CoinsAfterBet = 2900;

    private static readonly (int, int) SkipTutorial = (517, 535);
    private static readonly (int, int) RegularCard = (423, 415);
    private static readonly (int, int) EasyCard = (300, 415);
    private static readonly (int, int) Deal = (925, 597);
    private static readonly (int, int) Deck = (170, 400);
    private static readonly (int, int) Hand = (660, 650);
    private static readonly (int, int) Discard = (256, 425);
    private static readonly (int, int) AcceptMeld = (1030, 386);
    private static readonly (int, int) Forfeit = (857, 560);
    private static readonly (int, int) Yes = (785, 483);
    private static readonly (int, int) ResultHome = (1286, 42);
    private static readonly (int, int) ChipGamesCard = (179, 415);
    private static readonly (int, int) SpinForChips = (797, 535);
    private static readonly (int, int) DailySpin = (667, 635);
    private static readonly (int, int) CloseDailyBonus = (1147, 161);
    private static readonly (int, int) BackToCoinGames = (517, 535);
    private static readonly (int, int) MoreToCome = (1153, 483);
    private static readonly (int, int) ThemesButton = (82, 656);
    private static readonly (int, int) FallTheme = (780, 355);
    private const int Fall = 2;
    private const long FallPrice = 2000;

    // Where a screen shows that it is open, and what it shows there: the settings' red forfeit button, the question's
    // golden yes, the result screen's home once it turns white to be pressed, the golden play on the classic menu's Rummy
    // card, its white themes button with nothing over it, and the store's autumn sky on the fall theme.
    private static readonly (int, int) ForfeitShown = (790, 560), YesShown = (745, 483), RummyShown = (420, 518);
    private static readonly (int, int) FallShown = (710, 310);
    private static readonly (int, int, int) Red = (188, 50, 67), Gold = (241, 194, 91), White = (255, 255, 255);
    private static readonly (int, int, int) AutumnSky = (70, 28, 9);

    // How long a step of an attempt waits for what the one before should show, before the attempt begins again.
    private static readonly TimeSpan StepPatience = TimeSpan.FromSeconds(20);

    public static void Check()
    {
        using var data = new TempFolder();
        var stored = new StoredState(data.Path);
        string[] arguments = ["--classic", "--data-dir", data.Path, "--seed", "5", "--software"];

        using var first = new GameProcess(arguments);
        first.WaitForWindow();
        Checks.Until("the classic tutorial is skipped", () => stored.LocalFlag("MainMenu.DisplayedMainFTUE"),
            () => first.Click(SkipTutorial), seen: stored.Seen);
        Checks.Until("Rummy 500 is chosen", () => stored.Has("GameAccessLayer.GameVariant"), () => first.Click(RegularCard),
            seen: stored.Seen);
        Checks.Until("Easy is chosen and the bet is paid", () => stored is { Coins: CoinsAfterBet, Board.BetCount: 100 }, () =>
        {
            first.Click(EasyCard);
            first.Click(Deal);
        }, seen: stored.Seen);
        Checks.Until("a card is drawn at the classic table", () => stored.IsUsersStage(GameStage.Meld), () => first.Click(Deck),
            seen: stored.Seen);

        // The guide may ask for a meld first. It lets only the right clicks through, so going along the hand finds them.
        var clicks = 0;
        Checks.Until("a card is discarded at the classic table", () => !stored.IsUsersStage(GameStage.Meld), () =>
        {
            first.Click((300 + clicks++ * 45 % 765, 650));
            first.Click(Discard);
            first.Click(AcceptMeld);
        }, seen: stored.Seen);
        Checks.Until("the computer has played", () => stored.IsUsersStage(GameStage.Draw), seen: stored.Seen);
        var hand = stored.Hand;
        first.End("KILL");
        FirstGame.ExpectSilence(first);

        using var second = new GameProcess(arguments);
        second.WaitForWindow();
        Checks.Until("the menu resumes the game and a card is drawn", () => stored.IsUsersStage(GameStage.Meld), () =>
        {
            second.Click(RegularCard);
            second.Drag(Deck, Hand);
        }, seen: stored.Seen);
        Checks.That("the resumed hand is the same, with one more card",
            stored.Hand.IsSupersetOf(hand) && stored.Hand.Count == hand.Count + 1);
        Checks.That("the classic coins are the same", stored.Coins == CoinsAfterBet);

        // The settings close before the question comes, so each click waits for the screen that the one before opens. The
        // result screen clears the saved game.
        bool IsForfeited() => stored.Board is null or { Stage: GameStage.GameOver };
        Checks.Until("the classic game is forfeited", IsForfeited, () =>
        {
            second.Press("Escape");
            if (!Checks.Within(StepPatience, () => second.Shows(ForfeitShown, Red)))
                return;
            second.Click(Forfeit);
            if (!Checks.Within(StepPatience, () => second.Shows(YesShown, Gold)))
                return;
            second.Click(Yes);
            _ = Checks.Within(StepPatience, IsForfeited);
        }, () => $"{second.Looks(ForfeitShown)}\n{second.Looks(YesShown)}");

        // Home on the result screen must lead back to the classic menu, whose cards then start the next game.
        Checks.Until("the result screen's home may be pressed", () => second.Shows(ResultHome, White),
            seen: () => second.Looks(ResultHome));
        second.Click(ResultHome);
        Checks.Until("the result screen's home leads to the classic menu", () => second.Shows(RummyShown, Gold),
            seen: () => second.Looks(RummyShown));
        second.Click(RegularCard);
        Checks.Until("the classic menu stakes a new game after the result screen's home",
            () => stored is { Coins: CoinsAfterBet - 100, Board: { BetCount: 100, Stage: not GameStage.GameOver } }, () =>
            {
                second.Click(EasyCard);
                second.Click(Deal);
            }, seen: stored.Seen);
        Checks.That("the classic game closes cleanly", second.End("TERM") == 0, second.Seen);
        FirstGame.ExpectSilence(second);

        using var third = new GameProcess(arguments);
        third.WaitForWindow();
        Checks.Until("the chip games' first visit opens the free spin", () => stored.LocalFlag("MainMenu.DisplayedSlotFTUE"), () =>
        {
            third.Click(ChipGamesCard);
            third.Click(SpinForChips);
        }, seen: stored.Seen);
        Checks.Until("the daily spin stores the next one 22 hours ahead",
            () => stored.LocalDate("CurrencyManager.NextDailyBonus") > DateTime.Now.AddHours(21.9),
            () => third.Click(DailySpin), seen: stored.Seen);
        Checks.Until("the coin games are back after the spin", () => stored.Number("GameAccessLayer.GameType") == 0, () =>
        {
            third.Click(CloseDailyBonus);
            third.Click(BackToCoinGames);
        }, seen: stored.Seen);

        // The card of games to come only writes an information line, which the usual log level keeps off the terminal.
        third.Click(MoreToCome);

        // A click that came before the store could open would reach the card below, so each waits for the one before.
        var coins = stored.Coins;
        Checks.Until("nothing covers the classic menu", () => third.Shows(ThemesButton, White),
            seen: () => third.Looks(ThemesButton));
        third.Click(ThemesButton);
        Checks.Until("the store of card themes opens", () => third.Shows(FallShown, AutumnSky),
            seen: () => third.Looks(FallShown));
        third.Click(FallTheme);
        Checks.Until("a card theme is bought with coins", () => stored.Number("CurrentTheme") == Fall, seen: stored.Seen);
        Checks.Until("the theme cost its price in coins", () => stored.Coins == coins - FallPrice, seen: stored.Seen);
        Checks.That("the classic menu closes cleanly", third.End("TERM") == 0, third.Seen);
        FirstGame.ExpectSilence(third);
    }
}
