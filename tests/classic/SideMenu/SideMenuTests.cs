/*
 * Tests the side menu and the dialogs opened from it: settings buttons, statistics, rules, theme
 * store, challenge box and the forfeit. Open creates a menu, counts its DialogDone in menuDone and
 * destroys it, and lets 0.8 s pass before a test clicks anything. A dialog that closes the side
 * menu with it therefore shows up as a higher menuDone.
 */
namespace Corvane.Classic.Tests.SideMenu;

public sealed class SideMenuTests : IDisposable
{
    private readonly HeadlessHost host = ClassicDialogHost.Start();
    /// <summary>
    /// Counts the closings of all menus a test opens, so it reaches 2 in the test that opens two.
    /// </summary>
    private int menuDone;

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The three rows close the circle Zippy, Normal, Fast and back to Zippy. The speed is stored
    /// before the menu opens, which must then show the matching picture; the sprites are indexed by
    /// the enum's value.
    /// </summary>
    [Theory]
    [InlineData(GameSpeed.Zippy, GameSpeed.Normal)]
    [InlineData(GameSpeed.Normal, GameSpeed.Fast)]
    [InlineData(GameSpeed.Fast, GameSpeed.Zippy)]
    public void TheSpeedButtonStepsToTheNextSpeed(GameSpeed stored, GameSpeed next)
    {
        SettingsAccessLayer.UpdateGameSpeed(stored);
        var menu = Open();
        Assert.Equal(menu.speedSprites[(int)stored], menu.speedImage!.Sprite);

        host.Click("ButtonSets/btnSpeed");

        Assert.Equal((next, menu.speedSprites[(int)next]), (SettingsAccessLayer.GetSpeed(), menu.speedImage.Sprite));
    }

    [Fact]
    public void TheSoundButtonSwitchesTheSoundsAndItsPicture()
    {
        var menu = Open();
        // Picture 1 stands for sounds on and picture 0 for sounds off; a new start has them on.
        Assert.Equal(menu.soundSprites[1], menu.soundImage!.Sprite);

        host.Click("ButtonSets/btnSound");
        Assert.Equal((false, menu.soundSprites[0]), (SettingsAccessLayer.GetPlaySounds(), menu.soundImage.Sprite));
        host.Click("ButtonSets/btnSound");
        Assert.True(SettingsAccessLayer.GetPlaySounds());
    }

    [Fact]
    public void ClosingTheStatisticsClosesTheSideMenuToo()
    {
        Open();
        host.Click("ButtonSets/btnProfile");
        host.Run(0.8f);
        Assert.NotNull(host.TryFind("StatisticsDialog"));

        host.Click("StatisticsDialog/Content/Close");
        host.Run(0.8f);

        Assert.Equal(1, menuDone);
        Assert.Null(host.TryFind("StatisticsDialog"));
    }

    [Fact]
    public void TheRulesShowOnePageAtATimeAndTheBackKeyClosesThemWithTheSideMenu()
    {
        Open();
        host.Click("ButtonSets/btnGameRules");
        host.Run(0.8f);
        var rules = host.Find("InstructionsDialog").Require<InstructionsDialog>();
        // The first page's object is named Rules0, which Replace turns into the expected word.
        Assert.Equal("Overview", rules.activePage!.Name.Replace("Rules0", "Overview"));
        Assert.Contains("Rummy 500", host.Texts());

        host.Click("Tabs/Chip games");
        host.Step();
        Assert.Contains("Winnings", host.Texts());
        Assert.DoesNotContain("Rummy 500", host.Texts());
        // Six marks, one for each tab; the chip games are the fifth, and the mark of the page left
        // behind must be off.
        Assert.Equal([false, false, false, false, true, false], rules.selectedImages.Select(mark => mark.SceneObject.Active));
        Assert.StartsWith("Version: ", rules.versionLabel!.Text);

        host.PressKey(Key.Back);
        host.Step();
        Assert.Equal(1, menuDone);
        Assert.Null(host.TryFind("InstructionsDialog"));
    }

    [Fact]
    public void TheThemeStoreClosesTheSideMenuOnlyWhenAThemeIsChosen()
    {
        CurrencyManager.AddCurrency(10_000);
        Open();
        host.Click("ButtonSets/btnThemes");
        host.Run(0.8f);
        host.Click("ThemeStore/Content/Close");
        host.Run(0.8f);
        // Still 0: closing the store without a choice leaves the side menu standing, so its theme
        // button can be clicked again below.
        Assert.Equal(0, menuDone);
        Assert.Null(host.TryFind("ThemeStore"));

        host.Click("ButtonSets/btnThemes");
        host.Run(0.8f);
        var fall = host.Find("ThemeStore").GetInChildren<ThemeStoreDialog>()!.menuCards.First(card => card.Theme == ThemeType.Fall);
        host.Click(fall.BtnTapSurface!.SceneObject);
        // Choosing a theme closes two dialogs, the store and the side menu, and this wait is
        // longer than the 0.8 s used for one.
        host.Run(1.5f);

        Assert.Equal((ThemeType.Fall, 1), (SettingsAccessLayer.GetTheme(), menuDone));
        Assert.Null(host.TryFind("ThemeStore"));
    }

    /// <summary>
    /// The rows are challenges locked, unlocked but not launched, and both. The text is compared in
    /// the last row alone, where an active challenge exists.
    /// </summary>
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    public void TheChallengeBoxShowsOnlyAnActiveChallenge(bool unlocked, bool launched, bool shown)
    {
        ChallengeManager.ChallengesUnlocked = unlocked;
        if (launched)
            ChallengeManager.UnlockChallenges();
        var menu = Open();

        Assert.Equal(shown, menu.challengeTransform!.Active);
        if (shown)
            Assert.Equal(ChallengeManager.ActiveChallenge!.description, menu.challengeLabel!.Text);
    }

    [Fact]
    public void OverAGameItOffersTheWayBackAndTheForfeitAndShowsWhatIsPlayed()
    {
        var bare = Open();
        Assert.False(bare.mainMenuButton!.Active);
        Assert.False(bare.m_forfeitButton!.SceneObject.Active);
        Assert.False(bare.gameInfo!.Active);
        host.Click("LeftSide/btnClose");
        host.Run(0.8f);

        var forfeits = 0;
        // The forfeit handler is attached before the menu's first frame. The bare menu above was
        // opened without one, and its forfeit button stayed hidden.
        var menu = Open(beforeStart: scene => scene.ForfeitSelected += () => forfeits++);
        menu.LoadGameConfiguration(new RummyConfiguration(GameMode.Persian) { Type = GameType.Single_Chips });
        host.Step();
        // A chips game shows the online picture in the place where the difficulty would stand.
        Assert.Equal((true, menu.gameModeSprites[(int)GameMode.Persian], menu.onlineSprite),
            (menu.gameInfo!.Active, menu.gameModeImage!.Sprite, menu.difficultyImage!.Sprite));

        host.Click("ButtonSets/btnForfeit");
        host.Run(0.8f);
        // One closing comes from the bare menu and one from the forfeit, which raises its event
        // once and then closes the menu.
        Assert.Equal((1, 2), (forfeits, menuDone));
    }

    /// <summary>
    /// The caller's action runs between creation and the first frames, so it can set up what the
    /// menu reads when it starts. The DialogDone handler removes the menu from the scene, a task
    /// the menu's opener has here.
    /// </summary>
    private GameMenuScene Open(Action<GameMenuScene>? beforeStart = null)
    {
        var menu = SideMenuTemplates.SideMenu.Instantiate().Require<GameMenuScene>();
        menu.DialogDone += () =>
        {
            menuDone++;
            menu.SceneObject.Destroy();
        };
        beforeStart?.Invoke(menu);
        host.Run(0.8f);
        return menu;
    }
}
