namespace Corvane.Classic.Tests.Menu;

public sealed class ChipGameTests
{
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
        chipsBefore = CurrencyManager.CurrentChipsBalance;
        game.ClickAndWait("OnlineVariantTutorial/Content/Play");
        game.RunUntil(() => GameSceneScript.I is not null);
        game.ChooseBet();
        return game;
    }

    [Fact]
    public void TheStakeIsPaidOnceAndAWinPaysTheLevelsWinnings()
    {
        using var game = AtFirstChipsTable();

        Assert.Null(game.ClassicMenu);
        Assert.Equal(GameType.Single_Chips, GameSceneScript.I!.board.Config.Type);
        Assert.Equal(chipsBefore - 200, CurrencyManager.CurrentChipsBalance);
        Assert.True(StorageManager.LocalFlag(MainMenuScript.DisplayedFTUE) && StorageManager.LocalFlag(MainMenuScript.DisplayedOnlineFTUE));

        GameSceneScript.I.board.ForfeitForPlayer(PlayerId.Two, allowExperience: false);
        game.Step();
        var won = chipsBefore - 200 + CurrencyManager.ChipsWinningsForLevel(0);
        Assert.Equal((won, won), (CurrencyManager.CurrentChipsBalance, PlayerGD.r.DiamonCount));

        // A later game of the same board pays nothing more.
        GameSceneScript.I.board.ForfeitForPlayer(PlayerId.Two, allowExperience: false);
        Assert.Equal(won, CurrencyManager.CurrentChipsBalance);
    }

    [Fact]
    public void ALostOrAbandonedChipsGameKeepsTheStake()
    {
        using var game = AtFirstChipsTable();
        GameSceneScript.I!.DoForfeit();
        game.Step();
        Assert.Equal((chipsBefore - 200, chipsBefore - 200), (CurrencyManager.CurrentChipsBalance, PlayerGD.r.DiamonCount));

        using var again = AtFirstChipsTable();
        var staked = chipsBefore - 200;
        again.Kill();
        again.Start();
        again.WaitForClassicMenu();
        Assert.Equal((staked, "OnlineMenuOptions"), (CurrencyManager.CurrentChipsBalance, again.ClassicPage!.Name));
        Assert.Null(ClassicHost.StakedLevel);
    }
}
