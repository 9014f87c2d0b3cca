/*
 * Drives the level map in a headless game, from the tap on a table's tile to the table that opens,
 * and checks the coins that the map's free bonus and video button pay. A tap on an open tile
 * brings up GameTypeSelect, and a choice in its TypeList replaces the map with a table's scene.
 * The tests click nodes by path, let game time pass with Run, then read both the scene and static
 * state such as GameAccessLayer and CurrencyManager. Where a test opens a table, EmptyTables.Use
 * has to name that table's scene before the click that opens it.
 */
namespace Corvane.Shell.Tests;

public class LevelMapTests
{
    [Theory]
    [InlineData(GameMode.Regular, "RUMMY", "GameScene")]
    [InlineData(GameMode.ThreePlayers, "THREE PLAYERS", "ThreeGameScene")]
    [InlineData(GameMode.Speed, "SPEED RUMMY", "GameScene")]
    [InlineData(GameMode.DealerGambit, "DEALER'S GAMBIT", "DealerGameScene")]
    [InlineData(GameMode.Partnership, "TEAM PLAY", "PartnershipGameScene")]
    [InlineData(GameMode.Persian, "PERSIAN", "PersianGameScene")]
    public void EachTileLeadsToItsTableAtTheChosenDifficulty(GameMode mode, string title, string layout)
    {
        using var game = HeadlessGame.AtLevelMap(configure: HeadlessGame.OpenAllLevels);
        // The instance is thrown away, so the 5 counts only as a value that outlives it. The check
        // below reads through new instances and expects the choice of Medium to have put it back
        // to 0.
        _ = new RummyConfiguration { DifficultyLevel = 5 };

        game.ClickTable(mode);
        Assert.Contains(title, game.Texts());
        EmptyTables.Use(RummyUI.NowGameMain!);
        game.Click("TypeList/Medium");

        Assert.NotNull(game.TryFind(layout));
        Assert.Null(game.TryFind("LevelMapUI"));
        Assert.Equal(mode, GameAccessLayer.GetCurrentGameMode());
        Assert.Equal((Difficulty.Medium, 0), (new RummyConfiguration().Difficulty, new RummyConfiguration().DifficultyLevel));
        Assert.False(SoundManager.I.MusicIsPlaying(RummyCF.SoundPath + "bg_lobby"));
    }

    [Fact]
    public void ALockedTableIgnoresTapsUntilItsLevelIsReached()
    {
        using var game = HeadlessGame.AtLevelMap();
        // The lobby's music is already among the sounds, so they are cleared to leave only what
        // the tap itself would add.
        game.Sounds.Clear();
        game.ClickTable(GameMode.ThreePlayers);
        Assert.Empty(game.Sounds);
        Assert.Contains("Unlock Lv.2", game.Texts());
        Assert.Null(game.TryFind("GameTypeSelect"));

        // The 60 points are enough for level 2, and the map is started again before its lock text
        // is read.
        StatisticsAccessLayer.RecordExperience(60);
        game.RestartToMap();
        Assert.DoesNotContain("Unlock Lv.2", game.Texts());
        game.ClickTable(GameMode.ThreePlayers);
        game.ClickAndWait("GameTypeSelect/BackButton");

        Assert.True(game.CanReach(game.Find("BigItem/Regular")));
    }

    [Fact]
    public void AGameInProgressIsOfferedOnAnyTableAndResumesInItsOwnMode()
    {
        using var game = HeadlessGame.AtLevelMap();
        // The saved game has three players, so this is the scene that resuming opens, though the
        // taps below are on Regular.
        EmptyTables.Use(RummyUI.ThreeGameScene);

        // A game that was never staked nor dealt is not in progress: the tap starts a new one.
        var saved = new RummyBoard(new RummyConfiguration(GameMode.ThreePlayers));
        GameAccessLayer.SaveGame(saved);
        game.ClickTable(GameMode.Regular);
        Assert.False(game.IsAsking);
        game.ClickAndWait("GameTypeSelect/BackButton");

        // Its stake is paid before the deal, and would be lost with it.
        saved.BetCount = 100;
        GameAccessLayer.SaveGame(saved);
        game.ClickTable(GameMode.Regular);
        game.Answer("Close");
        Assert.Null(game.TryFind("GameTypeSelect"));

        // Closing the question decides nothing: the same tap has to ask again.
        game.ClickTable(GameMode.Regular);
        game.Answer("Close");
        Assert.Null(game.TryFind("GameTypeSelect"));

        // "No" leads on to the choice of a new game, yet backing out of that keeps the saved one,
        // since the next tap still asks.
        game.ClickTable(GameMode.Regular);
        game.Answer("No");
        game.Run(0.6f);
        Assert.False(GameAccessLayer.loadSavedGame);
        game.ClickAndWait("GameTypeSelect/BackButton");

        game.ClickTable(GameMode.Regular);
        game.Answer("Yes");
        Assert.NotNull(game.TryFind("ThreeGameScene"));
        Assert.Equal((GameMode.ThreePlayers, true), (GameAccessLayer.GetCurrentGameMode(), GameAccessLayer.loadSavedGame));
    }

    [Fact]
    public void TheMapTakesNoChoiceWhileTheBlackjackTableComesDown()
    {
        using var game = HeadlessGame.AtLevelMap();
        EmptyTables.Use(UITypeDefine.BlackJackGameMain);

        game.Click("SmallItem/BlackJack");
        // No time runs between the two clicks, so this one lands while the blackjack table is
        // still on its way.
        game.Click("BigItem/Regular");
        Assert.Null(game.TryFind("GameTypeSelect"));
        game.Run(0.6f);

        Assert.Equal(Vector3.Zero, game.Find("BlackJackGameUI").Transform.Position);
        Assert.Null(game.TryFind("LevelMapUI"));
    }

    [Fact]
    public void TheExitQuestionGoesWithTheMapHoweverOftenItsTasksRan()
    {
        using var game = HeadlessGame.AtLevelMap();
        // AtLevelMap has already brought the map up, so this message runs its tasks a second time.
        MessageManger.SendMessage(ProjectMessage.StartLevelMapTask);
        game.ClickTable(GameMode.Regular);
        EmptyTables.Use(RummyUI.GameScene);
        game.Click("TypeList/Easy");

        game.PressKey(Key.Back);
        game.Run(0.5f);
        Assert.False(game.IsAsking);
    }

    [Fact]
    public void TheFreeBonusPaysOnceEveryThreeHours()
    {
        using var game = HeadlessGame.AtLevelMap();
        // Advances by just what is left of the wait: had 1 minute passed, by 2:59. At that very
        // moment Collect still pays nothing, and the balance stays at 3000.
        game.Time.Advance(GameConfig.FreeBounsTime - (Clock.Now - PlayerGD.r.LGSBT));
        FreeBounsCtrl.Collect();
        Assert.Equal(3000, PlayerGD.r.CoinCount);

        game.Run(1.1f);
        game.Click("FreeBonus/Collect");
        // A second collection straight after the click must add nothing: 3000 + 500 gives 3500,
        // not 4000.
        FreeBounsCtrl.Collect();
        game.Run(2.5f);

        Assert.Equal(3500, CurrencyManager.CurrentBalance);
        // Three hours less the 2.5 seconds run leaves 2:59:57.5, shown without its fraction.
        Assert.Equal("02:59:57", game.Read("Waiting/Value"));
        Assert.Null(game.TryFind("FreeBonus/Collect"));
    }

    [Fact]
    public void AKillSoonAfterCollectingNeverLeavesTheFreeBonusPaidAndReady()
    {
        // Each pass kills a new game a frame later than the last, from 0 to 17 frames after the
        // click, to catch a save that is only partly done.
        for (var frames = 0; frames <= 17; frames += 1)
        {
            using var game = HeadlessGame.AtLevelMap();
            game.Time.Advance(GameConfig.FreeBounsTime);
            game.Run(1.1f);
            var before = CurrencyManager.CurrentBalance;
            game.Click("FreeBonus/Collect");
            game.Step(frames);
            game.Kill();
            game.Start();
            game.WaitForLevelMap();

            var gained = CurrencyManager.CurrentBalance - before;
            // A collection lost with the kill passes, as the gain is 0. A gain of 500 passes only
            // if the wait has begun again; otherwise the bonus could be collected twice.
            Assert.True(gained == 0 || (gained == 500 && !FreeBounsCtrl.GetTimeIsArrive()), $"{gained} after {frames} frames");
        }
    }

    [Fact]
    public void TheVideoButtonShowsOnlyWithAdvertisingAndPaysForAWholeVideo()
    {
        using var game = HeadlessGame.AtLevelMap();
        Assert.Null(game.TryFind("AdEarn"));

        // The channel is set through the start's configuration, so it takes a restart to show the
        // button.
        game.Configure = start => start.channel = GameChannel.Google;
        game.RestartToMap();
        game.ClickAndWait("AdEarn");
        Assert.Equal(3000, CurrencyManager.CurrentBalance);

        // The balance is still 3000 while the video plays; the 200 coins are looked for only after
        // it has gone.
        game.RunUntil(() => game.TryFind("TestAd") is null);
        game.Run(1);
        Assert.Equal(3200, CurrencyManager.CurrentBalance);
        game.RunUntil(() => game.Find("AdEarn").Require<Button>().IsUsable);
    }
}
