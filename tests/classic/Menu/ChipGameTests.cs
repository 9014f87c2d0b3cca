/*
 * Plays chips games from the menu to the table and follows the stake through a win, a forfeit,
 * leaving by the menu and a killed process. Each test starts with AtFirstChipsTable, which walks
 * through the first visit and notes the chip balance just before the table is opened. The tests
 * then compare balances and loss counts with that note, and restart the game where the outcome has
 * to survive or be settled at the next start.
 */
namespace Corvane.Classic.Tests.Menu;

public sealed class ChipGameTests
{
    /// <summary>
    /// Written by each call of AtFirstChipsTable, so after a second call in one test the checks
    /// refer to the second game. It is static because the helper is.
    /// </summary>
    private static long chipsBefore;

    /// <summary>From the coin page through the first visit's free spin, bet and variant, to a chips table.</summary>
    private static HeadlessGame AtFirstChipsTable()
    {
        var game = HeadlessGame.Classic();
        game.ClickAndWait("TutorialOptions/Content/Skip");
        game.TapCard<GameTypeMenuCard>();
        game.ClickAndWait("OnlineSlotTutorial/Content/Spin");
        Assert.True(StorageManager.LocalFlag(MainMenuScript.DisplayedSlotFTUE));
        game.SpinDailyBonus("DailySpin");
        game.ClickAndWait("DailyBonusAlert/Content/Done");
        game.Run(0.3f);
        game.ClickAndWait("OnlineBetTutorial/Content/Bet");
        Assert.Equal((GameType.Single_Chips, 0), (GameAccessLayer.GetCurrentGame(), SettingsAccessLayer.GetOnlineBetLevel()));
        // Read after the daily spin, which may pay out, and before Play, which takes the stake of
        // 200.
        chipsBefore = CurrencyManager.CurrentChipsBalance;
        game.ClickAndWait("OnlineVariantTutorial/Content/Play");

        // The jokers' intro comes first and alone; the word on leaving follows it, and the deal follows that.
        game.RunUntil(() => game.TryFind("JokerIntro") is not null);
        // A full second with the intro on screen shows that the question about leaving waits for
        // it.
        game.Run(1);
        Assert.False(game.IsAsking);
        Assert.True(game.AnswerTableDialog());
        game.RunUntil(() => game.IsAsking);
        Assert.Null(game.TryFind("JokerIntro"));
        Assert.Contains("Your stake of 200 chips is on the table. Leaving this game before it ends counts as a loss.", game.Texts());
        // The board is still at the deal while the question is open; play goes on after the
        // answer.
        Assert.Equal(GameStage.Deal, GameSceneScript.I!.board.Stage);
        game.Answer("Yes");
        Assert.NotNull(GameSceneScript.I);
        return game;
    }

    /// <summary>
    /// Reads the statistic anew at each use, so a test must keep the earlier value in a local to
    /// compare with it.
    /// </summary>
    private static int OnlineLosses => StatisticsAccessLayer.GetOnlineStatistic(GameMode.Regular, StatisticType.Loss);

    [Fact]
    public void TheStakeIsPaidOnceAndAWinPaysTheLevelsWinnings()
    {
        using var game = AtFirstChipsTable();

        var coins = CurrencyManager.CurrentBalance;
        Assert.Null(game.ClassicMenu);
        Assert.Equal(GameType.Single_Chips, GameSceneScript.I!.board.Config.Type);
        Assert.Null(game.TryFind("BetSelectUI/Mask"));
        Assert.Equal(chipsBefore - 200, CurrencyManager.CurrentChipsBalance);
        Assert.True(StorageManager.LocalFlag(MainMenuScript.DisplayedFTUE) && StorageManager.LocalFlag(MainMenuScript.DisplayedOnlineFTUE));

        // Forfeiting for player two makes the local player the winner. The stake is already gone,
        // so with winnings of 350 the balance ends 150 above chipsBefore.
        GameSceneScript.I.board.ForfeitForPlayer(PlayerId.Two, allowExperience: false);
        game.Step();
        var won = chipsBefore - 200 + CurrencyManager.ChipsWinningsForLevel(0);
        Assert.Equal((won, won), (CurrencyManager.CurrentChipsBalance, PlayerGD.r.DiamonCount));
        game.RunUntil(() => game.TryFind("Coins") is { IsActiveInScene: true });
        // Intersect keeps those of the three texts that are on screen, so "Coins won" would fail
        // the check if it appeared. Descending order puts "Chips won" before "350", since letters
        // sort after digits.
        Assert.Equal(["Chips won", "350"], game.Texts().Intersect(["Chips won", "350", "Coins won"]).OrderDescending());
        Assert.Equal(coins, CurrencyManager.CurrentBalance);

        // A later game of the same board pays nothing more.
        GameSceneScript.I.board.ForfeitForPlayer(PlayerId.Two, allowExperience: false);
        Assert.Equal(won, CurrencyManager.CurrentChipsBalance);
    }

    [Fact]
    public void ALostChipsGameShowsTheStakeLostAndLeavingByTheMenuLosesItToo()
    {
        using var game = AtFirstChipsTable();
        GameSceneScript.I!.DoForfeit();
        game.Run(2);
        Assert.Equal((chipsBefore - 200, chipsBefore - 200), (CurrencyManager.CurrentChipsBalance, PlayerGD.r.DiamonCount));
        Assert.Contains("Your stake of 200 chips is lost.", game.Texts());

        using var again = AtFirstChipsTable();
        // Taken once the second table is open, so the forfeit of the first game can't be mistaken
        // for the loss that leaving adds.
        var losses = OnlineLosses;
        GameSetUICtrl.Show();
        again.Run(0.6f);
        Assert.Equal("Leaving this game counts as a loss, and your stake of 200 chips is lost.", again.Find("BackgroundGameIn").Require<Label>().Text);
        again.ClickAndWait("Buttons/Home");
        Assert.Equal((losses + 1, chipsBefore - 200), (OnlineLosses, CurrencyManager.CurrentChipsBalance));
        // This loss was settled on leaving, so the next start has nothing to announce.
        again.Restart();
        again.WaitForClassicMenu();
        Assert.DoesNotContain(ClassicHost.LeftChipsGameNotice, again.Texts());
    }

    [Fact]
    public void AChipsGameThatAKillInterruptsCountsAsLostAtTheNextStartAndSaysSo()
    {
        using var game = AtFirstChipsTable();
        var (staked, losses, coins) = (chipsBefore - 200, OnlineLosses, CurrencyManager.CurrentBalance);
        // Kill ends the run with the game still open, and it is the following Start that has to
        // settle it.
        game.Kill();
        game.Start();
        game.WaitForClassicMenu();

        Assert.Equal((staked, coins, losses + 1), (CurrencyManager.CurrentChipsBalance, CurrencyManager.CurrentBalance, OnlineLosses));
        Assert.Equal("OnlineMenuOptions", game.ClassicPage!.Name);
        Assert.Contains(ClassicHost.LeftChipsGameNotice, game.Texts());
        // With the staked level cleared, the further restart below finds no game to count, and the
        // losses stay at one more.
        Assert.Null(ClassicHost.StakedLevel);
        game.Restart();
        game.WaitForClassicMenu();
        Assert.Equal(losses + 1, OnlineLosses);
        Assert.DoesNotContain(ClassicHost.LeftChipsGameNotice, game.Texts());
    }
}
