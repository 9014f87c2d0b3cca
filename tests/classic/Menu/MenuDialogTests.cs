namespace Corvane.Classic.Tests.Menu;

public sealed class MenuDialogTests
{
    [Fact]
    public void EveryBackPressOpensOneMoreSideMenuAndEachClosesOnItsOwn()
    {
        using var game = HeadlessGame.Classic();
        game.ClickAndWait("TutorialOptions/Content/Skip");

        game.PressKey(Key.Back);
        game.Run(0.1f);
        game.PressKey(Key.Back);
        game.Run(0.6f);
        Assert.Equal(2, Scene.FindAll<GameMenuScene>().Count);

        game.Click(Scene.FindAll<GameMenuScene>()[^1].SceneObject.Descendants(includeInactive: false).First(item => item.Name == "btnClose"));
        game.Run(0.6f);
        Assert.Single(Scene.FindAll<GameMenuScene>());
        Assert.Single(game.ClassicMenu!.Dialogs);
    }

    [Fact]
    public void ThePlayerPanelOpensTheStatisticsWhichTheBackKeyCloses()
    {
        using var game = HeadlessGame.Classic();
        game.ClickAndWait("TutorialOptions/Content/Skip");

        game.ClickAndWait("ClassicMainMenu/Header/PlayerInfo");
        Assert.NotNull(Scene.FindAll<StatisticsDialog>().SingleOrDefault());

        game.PressKey(Key.Back);
        game.Run(0.6f);
        Assert.Empty(Scene.FindAll<StatisticsDialog>());
        Assert.Empty(Scene.FindAll<GameMenuScene>());
        Assert.Empty(game.ClassicMenu!.Dialogs);
    }

    [Fact]
    public void TooFewChipsForTheBetLevelSpendNothingAndLeaveThePage()
    {
        using var game = HeadlessGame.Classic();
        game.ClickAndWait("TutorialOptions/Content/Skip");
        foreach (var flag in (string[])[MainMenuScript.DisplayedSlotFTUE, MainMenuScript.DisplayedFTUE, MainMenuScript.DisplayedOnlineFTUE])
            StorageManager.SetLocalFlag(flag, true);
        CurrencyManager.SetChips(999);
        game.TapCard<GameTypeMenuCard>();

        game.TapCard<OnlineBetMenuCard>(card => card.BetLevel == 2);

        Assert.Equal((999L, 999L), (CurrencyManager.CurrentChipsBalance, PlayerGD.r.DiamonCount));
        Assert.Equal(("OnlineMenuOptions", 2), (game.ClassicPage!.Name, SettingsAccessLayer.GetOnlineBetLevel()));
    }
}
