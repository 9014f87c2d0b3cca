/*
 * Drives the settings dialog from the level map and from a table, with the forfeit question, the
 * support mail and the help screen that it leads to. Tests at a table go through OpenAtATable,
 * which puts an empty layer in place of a real game. Most tests read what is visible on the
 * screen, and the fixture's one game is restarted where stored settings matter.
 */
namespace Corvane.Shell.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.AtLevelMap();

    public void Dispose() => game.Dispose();

    [Fact]
    public void SwitchesAndSpeedAreKeptOverARestart()
    {
        game.ClickAndWait("Set");
        // The lamps light up to the chosen speed: two of three at first, and all three after
        // Zippy.
        Assert.Equal([true, true, false], LitSpeeds());
        game.Click("SoundButton");
        game.Click("MusicButton");
        game.Click("SpeedButtons/Zippy");

        game.RestartToMap();
        // Cleared after the restart, so that only sounds made by opening the settings would count,
        // and with both switches off there must be none.
        game.Sounds.Clear();
        game.ClickAndWait("Set");

        Assert.True(game.Sees("SoundButton/Off") && game.Sees("MusicButton/Off"));
        Assert.Equal([true, true, true], LitSpeeds());
        Assert.Empty(game.Sounds);
    }

    [Fact]
    public void TheMusicSwitchStopsAndStartsTheMapsMusic()
    {
        game.ClickAndWait("Set");

        game.ClickAndWait("MusicButton");
        // The switch acts on the lobby track that the map is playing, so the music must stop and
        // start without leaving the dialog.
        Assert.False(SoundManager.I.MusicIsPlaying(RummyCF.SoundPath + "bg_lobby"));
        game.ClickAndWait("MusicButton");
        Assert.True(SoundManager.I.MusicIsPlaying(RummyCF.SoundPath + "bg_lobby"));
    }

    [Fact]
    public void TheMapAndATableOfferDifferentButtons()
    {
        game.ClickAndWait("Set");
        Assert.Equal(["Support", "Help"], Offered());
        game.ClickAndWait("Content/Close");

        OpenAtATable();
        Assert.Equal(["HelpGameIn", "Home", "Forfeit"], Offered());
    }

    [Theory]
    [InlineData("Yes", 1)]
    [InlineData("No", 0)]
    [InlineData("Close", 0)]
    public void ForfeitingNeedsAYesAfterTheDialogHasGone(string answer, int expectedForfeits)
    {
        var forfeits = 0;
        OpenAtATable();
        // Set before the click on Forfeit, so that the count takes in a call made too early as
        // well as one made on Yes.
        GameSetUICtrl.ForfeitGame = () => forfeits++;

        game.Click("Forfeit");
        // Home is clicked while the dialog is closing and must be ignored, or the table would be
        // gone at the end.
        game.Click("Buttons/Home");
        // The question waits until the settings have gone, so it is absent now and present a
        // second later.
        Assert.DoesNotContain("Current game?", game.Texts());
        game.Run(1);
        Assert.Contains("Current game?", game.Texts());
        Assert.False(game.Sees("GameSetUI"));
        game.Answer(answer);

        Assert.Equal(expectedForfeits, forfeits);
        Assert.True(game.Sees("EmptyTable"));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void WithoutAMailProgramSupportGivesTheAddress(bool mailOpens, bool noticeShown)
    {
        Plugins.Device = new FakeDevice { MailOpens = mailOpens };
        // The device is exchanged after the game has started, so SDKManager is initialised again
        // before the dialog uses it.
        SDKManager.I.Init();
        game.ClickAndWait("Set");

        game.Click("Buttons/Support");

        Assert.Equal(noticeShown, game.Sees("BackgroundGameIn"));
        Assert.Equal(noticeShown, game.Texts().Contains($"No mail program could be opened. Write to {ProjectDefine.SupportEmail}"));
    }

    [Fact]
    public void HomeLeavesTheTableForTheMap()
    {
        OpenAtATable();

        game.ClickAndWait("Buttons/Home");

        Assert.False(game.Sees("EmptyTable") || game.Sees("GameSetUI"));
        Assert.True(game.Sees("LevelMapUI"));
    }

    [Fact]
    public void EachHelpTabShowsItsOwnPageInFullAndClosingReturnsToTheSettings()
    {
        game.ClickAndWait("Set");
        game.ClickAndWait("Buttons/Help");
        var tabs = game.Find("Meuns/Buttons").Children;
        var view = game.Find("Details").Require<ScrollView>();

        foreach (var tab in tabs)
        {
            // The first tab is not clicked, so its round checks the state in which the help opens.
            if (tab != tabs[0])
                game.Click(tab);

            Assert.Equal(tab.Name, Assert.Single(view.Content.Children, page => page.Active).Name);
            // White marks the chosen tab, and exactly one may have it.
            Assert.Equal(tab, Assert.Single(tabs, other => other.Require<Image>().Color == Color.White));
            // The content has some height but no more than the view, so the page can be read
            // without scrolling.
            Assert.InRange(view.Content.Transform.Size.Y, 1, view.Transform.Size.Y);
        }

        game.ClickAndWait("HelpUI/Content/Close");
        Assert.Same(UITypeDefine.GameSetUI, UIManager.I.NowUI);
    }

    /// <summary>
    /// Opens an empty table with the settings above it. The template must be registered under the
    /// table's abName before Open asks for it, and CanForfeitGame must be set before the dialog
    /// opens for Forfeit to be among its buttons. The map is closed last but one, leaving the table
    /// alone behind the dialog.
    /// </summary>
    private void OpenAtATable()
    {
        RummyUI.NowGameMain = new GameAsset("Tests/EmptyTable", "EmptyTable");
        GameSetUICtrl.CanForfeitGame = () => true;
        Templates.Register(RummyUI.NowGameMain.abName, () => new SceneObject("Table"));
        game.Open(RummyUI.NowGameMain);
        UIManager.I.Close(UITypeDefine.LevelMapUICtrl);
        game.Open(UITypeDefine.GameSetUI);
    }

    private IEnumerable<bool> LitSpeeds() => game.Find("SpeedButtons").Children.Select(button => button.Child("On").Active);

    /// <summary>
    /// The names come in the order of the tree, so the callers also check the order of the buttons.
    /// </summary>
    private IEnumerable<string> Offered() =>
        game.Find("ButtonGroup").GetAllInChildren<Button>().Select(button => button.SceneObject.Name);
}
