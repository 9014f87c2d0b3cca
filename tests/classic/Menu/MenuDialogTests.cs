/*
 * Opens the dialogs that the classic menu leads to, such as the side menu, the statistics and the
 * stores, and checks which one appears and what closing it leaves behind. Each test skips the
 * tutorial first to reach the coin page, then acts by click, card tap or back key. Dialogs are
 * counted in the scene by type, and some tests also compare the menu's own Dialogs list.
 */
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
        // The second press comes a tenth of a second after the first, and still has to open a menu
        // of its own.
        game.PressKey(Key.Back);
        game.Run(0.6f);
        Assert.Equal(2, Scene.FindAll<GameMenuScene>().Count);

        // Two menus have buttons of the same name, so the search starts from one menu object
        // instead of using a path. Hidden objects are left out.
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
        // With no dialog open the back key opens a side menu, so this shows that the press was
        // used up by closing the statistics.
        Assert.Empty(Scene.FindAll<GameMenuScene>());
        Assert.Empty(game.ClassicMenu!.Dialogs);
    }

    [Fact]
    public void TheStatisticsOpenOnTheDifficultyLastPlayed()
    {
        using var game = HeadlessGame.Classic();
        game.ClickAndWait("TutorialOptions/Content/Skip");
        StatisticsAccessLayer.RecordExperience(PlayerManager.ExperienceForLevel(2));
        game.TapCard<GameVariantMenuCard>(card => card.gameVariant == GameMode.Regular);
        game.TapCard<DifficultyMenuCard>(card => card.Difficulty == Difficulty.Medium);
        game.RunUntil(() => game.TryFind("BetSelectUI/Mask") is not null);
        game.Run(0.6f);
        // The player leaves from the bet selection, before a game is played, so choosing Medium is
        // enough for the statistics to open on it.
        game.Click("BetSelectItem/Home");
        game.WaitForClassicMenu();

        game.ClickAndWait("ClassicMainMenu/Header/PlayerInfo");
        var pager = Scene.FindAll<StatisticsDialog>().Single().cardView!;
        var medium = pager.cards.Single(card => card.difficulty == Difficulty.Medium);
        // The pager is on Medium when that card's centre lies within one unit of the viewport's
        // centre.
        Assert.Equal(pager.scrollRect!.Viewport.Transform.WorldBounds.Center.X, medium.Transform.WorldBounds.Center.X, 1f);
    }

    [Fact]
    public void TheCountersOpenTheirStoresAndTheThemeButtonMarksTheThemesViewed()
    {
        using var game = HeadlessGame.Classic();
        game.ClickAndWait("TutorialOptions/Content/Skip");

        game.ClickAndWait("ClassicMainMenu/Header/PlayerCoins/Coins");
        Assert.Single(Scene.FindAll<CurrencyStoreDialog>());
        // The restart clears the open store away, so the next click finds the header uncovered and
        // the next count starts from none.
        game.Restart();
        game.WaitForClassicMenu();
        game.ClickAndWait("ClassicMainMenu/Header/PlayerChips/Chips");
        Assert.Single(Scene.FindAll<ChipsStoreDialog>());
        game.Restart();
        game.WaitForClassicMenu();

        game.ClickAndWait("ClassicMainMenu/ButtonThemes");
        Assert.Single(Scene.FindAll<ThemeStoreDialog>());
        Assert.True(StorageManager.LocalFlag(MainMenuScript.ThemeViewedSpring));
    }

    [Fact]
    public void ALockedVariantAsksItsOwnUnlockStore()
    {
        using var game = HeadlessGame.Classic();
        game.ClickAndWait("TutorialOptions/Content/Skip");

        game.TapCard<LockedMenuCard>(card => card.variant == GameMode.Persian);
        Assert.Equal(UnlockType.Persian, Scene.FindAll<StoreDialog>().Single().type);

        game.Restart();
        game.WaitForClassicMenu();
        game.TapCard<GameVariantMenuCard>(card => card.gameVariant == GameMode.Regular);
        game.TapCard<DifficultyMenuCard>(card => card.Difficulty == Difficulty.Expert);
        Assert.Equal(UnlockType.Expert, Scene.FindAll<StoreDialog>().Single().type);
        // Being asked to buy Expert leaves the player on the difficulty page, and no table opens.
        Assert.Equal("DifficultyOptions", game.ClassicPage!.Name);
    }

    [Fact]
    public void TooFewChipsForTheBetLevelOpenTheChipStoreAndSpendNothing()
    {
        using var game = HeadlessGame.Classic();
        game.ClickAndWait("TutorialOptions/Content/Skip");
        // Marks the first visit as done, so that the tap on the chip card leads straight to the
        // bet levels.
        foreach (var flag in (string[])[MainMenuScript.DisplayedSlotFTUE, MainMenuScript.DisplayedFTUE, MainMenuScript.DisplayedOnlineFTUE])
            StorageManager.SetLocalFlag(flag, true);
        // 999 chips are too few for bet level 2, which is tapped below.
        CurrencyManager.SetChips(999);
        game.TapCard<GameTypeMenuCard>();

        game.TapCard<OnlineBetMenuCard>(card => card.BetLevel == 2);

        Assert.Single(Scene.FindAll<ChipsStoreDialog>());
        Assert.Equal((999L, 999L), (CurrencyManager.CurrentChipsBalance, PlayerGD.r.DiamonCount));
        // The chosen level is stored although the stake couldn't be paid, and the page stays where
        // it was.
        Assert.Equal(("OnlineMenuOptions", 2), (game.ClassicPage!.Name, SettingsAccessLayer.GetOnlineBetLevel()));
    }
}
