namespace Corvane.Classic.Tests.Menu;

public sealed class ChipGameTests
{
    /// <summary>From the coin page through the first visit's free spin, bet and variant, to a chips table.</summary>
    private static HeadlessGame AtFirstChipsTable()
    {
        var game = HeadlessGame.Classic();
        game.ClickAndWait("TutorialOptions/Content/Skip");
        game.TapCard<GameTypeMenuCard>();
        game.ClickAndWait("OnlineSlotTutorial/Content/Spin");
        Assert.True(StorageManager.LocalFlag(MainMenuScript.DisplayedSlotFTUE));
        game.Run(0.3f);
        game.ClickAndWait("OnlineBetTutorial/Content/Bet");
        Assert.Equal((GameType.Single_Chips, 0), (GameAccessLayer.GetCurrentGame(), SettingsAccessLayer.GetOnlineBetLevel()));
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
        Assert.Equal(0, CurrencyManager.CurrentChipsBalance);
        Assert.True(StorageManager.LocalFlag(MainMenuScript.DisplayedFTUE) && StorageManager.LocalFlag(MainMenuScript.DisplayedOnlineFTUE));

        GameSceneScript.I.board.ForfeitForPlayer(PlayerId.Two, allowExperience: false);
        game.Step();
        Assert.Equal(CurrencyManager.ChipsWinningsForLevel(0), CurrencyManager.CurrentChipsBalance);

        // A later game of the same board pays nothing more.
        GameSceneScript.I.board.ForfeitForPlayer(PlayerId.Two, allowExperience: false);
        Assert.Equal(CurrencyManager.ChipsWinningsForLevel(0), CurrencyManager.CurrentChipsBalance);
    }

    [Fact]
    public void ALostOrAbandonedChipsGameKeepsTheStake()
    {
        using var game = AtFirstChipsTable();
        GameSceneScript.I!.DoForfeit();
        game.Step();
        Assert.Equal(0, CurrencyManager.CurrentChipsBalance);

        using var again = AtFirstChipsTable();
        again.Kill();
        again.Start();
        again.WaitForClassicMenu();
        Assert.Equal((0L, "OnlineMenuOptions"), (CurrencyManager.CurrentChipsBalance, again.ClassicPage!.Name));
        Assert.Null(ClassicHost.StakedLevel);
    }
}
