/*
 * Plays whole games through a simulated host, with pointer taps, frames and messages. Play starts
 * the example game and returns once it is running with one number called, and RunToLastCall
 * hurries it to the start of the countdown. The tests then read the sent messages, the engine's
 * state and the cards. The number caller and the task queue outlive a screen, so several tests
 * check that a paused, finished or destroyed game leaves nothing running.
 */
namespace Corvane.Bingo.Tests;

public class GameScreenTests : BingoTest
{
    /// <summary>
    /// The interval between calls when a game starts; RunToLastCall puts it back after rushing.
    /// </summary>
    private const float CallSeconds = 5;

    [Fact]
    public void AWholeGameIsWonByPointerWithAPlannedRowAndAPower()
    {
        // Given before the start, so that the meter has a power to offer. The second card is
        // planned without a bingo and can win only through this tool.
        Give(ItemType.BingoTool);
        var screen = Play();
        var (engine, cards) = (screen.Engine, screen.Engine.PanelDatas);
        Assert.True(screen.AllowChangePage);
        Assert.All(cards, card => Assert.True(card.CenterNode.ToGridNode()!.selected!.Active));

        // A key cell of the losing card holds a number that has not been called, so tapping it is
        // a wrong daub that leaves the cell unmarked.
        var uncalled = cards[1].AllNodes.First(cell => cell.ToShapeNode()!.IsClassKeyNode);
        Tap(uncalled);
        Host.Step();
        Assert.Same(uncalled, Assert.IsType<NodeSelectResult>(Assert.Single(Sent(BingoGameEvent.SelectErrorNode))).Node);
        Assert.Equal(NodeSelectState.UnSelected, uncalled.SelectState);

        // Only 30 numbers are called, so the limit of 40 intervals stops the loop should the game
        // fail to end.
        while (engine.GameState == BingoGameState.PlayIng && Clock.Time < 40 * CallSeconds)
        {
            if (engine.PowersManager!.NowState == PowerState.PowerUp)
                Host.Click("Power");
            // Cards that already have their bingo are skipped, since they have left play.
            var missed = screen.PanelCtrls.Where(view => view.IsInPlay)
                .SelectMany(view => view.GetMissNodes(Caller.AleryCallNumbers));
            if (missed.FirstOrDefault() is { } cell)
                Tap(cell.NodeData);
            Host.Run(0.5f);
        }

        // Each card leaves play with its first bingo, so the game ends for want of cards and not
        // by the countdown.
        Assert.Equal([BCCDAF.GO_NoPanel], Sent(BingoGameEvent.GameOver));
        var winningRow = cards[0].GetHoriNodes(ExampleEngine.WinningRow)!;
        Assert.Equal(Numbers(winningRow), Numbers(Assert.Single(cards[0].BingoInfos).Nodes));
        Assert.Equal(BingoType.ToolsBingo, Assert.Single(cards[1].BingoInfos).BingoType);
        Assert.Equal(2, Host.Texts().Count(text => text == "BINGO"));
        Assert.Equal((0, 1), (PDM.GetPowerCount(ItemType.BingoTool), PJSwapValue.GetNRR(ItemType.BingoTool)));
        Assert.Equal(
            [BingoGameState.None, BingoGameState.Init, BingoGameState.PlayIng], Sent(BingoGameEvent.GameMainStateChange));
        Assert.Single(Sent(BingoGameEvent.SelectErrorNode));
        Assert.True(Caller.IsStop && !screen.AllowChangePage);
    }

    [Fact]
    public void TheBaseAloneWaitsForItsOpeningAnimationAndPagesItsCards()
    {
        BingoEngine.PanelCount = 3;
        var screen = new BingoGameMainBase { Engine = Numbered() };
        var root = ExampleTemplates.Screen(screen);
        var placed = new ExampleCardView();
        // A card placed by hand is taken as the first one, and only the other two are made from
        // the prefab.
        screen.PanelContaner.Holding(ExampleTemplates.Card(placed));
        Scene.Add(root);
        Host.Run(1);

        Assert.Same(screen, BingoGameMainBase.I);
        // After a second the game is still in Init, because the base leaves it to the game to end
        // the opening step. Three cards at two to a page make two pages.
        Assert.Equal((BingoGameState.Init, 3, 2), (screen.Engine.GameState, screen.PanelContaner.Children.Count, screen.MaxPage));
        Assert.Same(placed, screen.Engine.PanelDatas[0].GetPanelCtrl());
        Assert.Equal((true, false, 2), (screen.IsNowPage(1), screen.IsNowPage(2), screen.GetPage(2)));

        // This engine has no power meter.
        Give(ItemType.CoinTool);
        // Does what a game does when its opening animation ends.
        PCF.ExeTask(BingoGameTask.GameMainTask);
        Host.Step();
        Assert.Equal(BingoGameState.PlayIng, screen.Engine.GameState);
    }

    [Fact]
    public void AutoDaubMarksACallHalfASecondLaterOnCardsInPlay()
    {
        var screen = Play();
        var (playing, retired) = (screen.Engine.PanelDatas[0], screen.Engine.PanelDatas[1]);
        var cell = playing.GetNode(0, ExampleEngine.WinningRow)!;
        // Both cards now hold the number, so only the state of the second card can keep it from
        // being daubed.
        retired.GetNode(0, 0)!.Number = cell.Number;
        retired.UpdatePanelState(PanelSate.CantOpration);
        screen.Engine.SetIsAutoSelect(true);

        // Sent by hand so that the delay can be timed from a known moment: 0.45 seconds is too
        // early and 0.65 is past it.
        MessageManger.SendMessage(BingoGameEvent.CallNumber, cell.Number);
        Host.Run(0.45f);
        Assert.Equal(NodeSelectState.UnSelected, cell.SelectState);
        Host.Run(0.2f);

        Assert.Equal(NodeSelectState.SelectedRight, cell.SelectState);
        Assert.Equal(NodeSelectState.UnSelected, retired.GetNode(0, 0)!.SelectState);
        // The first card heard the opening call and this one; the retired card heard only the
        // opening call.
        Assert.Equal([2, 1], screen.PanelCtrls.Cast<ExampleCardView>().Select(view => view.Heard.Count));
    }

    [Fact]
    public void ATapOnADaubedCellIsNeitherRightNorWrong()
    {
        var screen = Play();
        // The free centre daubs have already been counted as right, so the check compares with
        // this number and not with zero.
        var freeDaubs = Sent(BingoGameEvent.SelectRightNode).Count;

        Tap(screen.Engine.PanelDatas[0].CenterNode!);
        Host.Step();

        Assert.Equal((freeDaubs, 0), (Sent(BingoGameEvent.SelectRightNode).Count, Sent(BingoGameEvent.SelectErrorNode).Count));
    }

    [Fact]
    public void APauseHoldsTheCallsAndTheCountdownWhichEndsTheGameOnce()
    {
        var screen = Play();
        screen.Stop();
        Host.Run(2 * CallSeconds);
        // The pause outlasts two intervals, yet only the opening number has been called.
        Assert.Single(Caller.AleryCallNumbers);

        screen.Continue();
        RunToLastCall();
        screen.Stop();
        Host.Run(2 * ExampleScreen.Countdown);
        Assert.Equal((BingoGameState.Stop, 0), (screen.Engine.GameState, screen.Counted));

        screen.Continue();
        Host.Run(ExampleScreen.Countdown + 0.5f);
        // The countdown has already ended the game, so this second ending must change nothing and
        // log nothing.
        screen.DoGameOver(BCCDAF.GO_Player);
        Host.Step();
        Assert.Equal([BCCDAF.GO_TimeOver], Sent(BingoGameEvent.GameOver));
        Assert.Single(Host.Log, entry => entry.Message.Contains("gameOverType:"));
    }

    [Fact]
    public void AddedCallsEndTheCountdownAndBeginASecondLater()
    {
        var screen = Play();
        RunToLastCall();

        screen.Engine.AddCallNumber(2);
        // The two added numbers are still waiting after 0.9 seconds, and one has been called by
        // 1.2. Counted stays 0, so the countdown stopped before its first second.
        Host.Run(0.9f);
        Assert.Equal(2, Caller.SurplusCount);
        Host.Run(0.3f);
        Assert.Equal((1, 0), (Caller.SurplusCount, screen.Counted));
    }

    [Theory]
    [InlineData("paused")]
    [InlineData("over")]
    [InlineData("destroyed")]
    public void NothingIsCalledForAGameThatIsNotBeingPlayed(string fate)
    {
        var screen = Play();
        screen.Engine.AddCallNumber(2);
        // Two frames are far less than the one-second wait before added calls begin, so each fate
        // strikes while that wait is still running.
        Host.Step(2);

        switch (fate)
        {
            case "paused":
                screen.Stop();
                break;
            case "over":
                screen.DoGameOver(BCCDAF.GO_Player);
                // Continuing must not bring a finished game back to life.
                screen.Continue();
                break;
            default:
                screen.SceneObject.Destroy();
                break;
        }

        Host.Run(2 * CallSeconds);
        Assert.Single(Caller.AleryCallNumbers);
    }

    [Fact]
    public void ADestroyedScreenStopsItsCountdownAndItsMeter()
    {
        var screen = Play();
        RunToLastCall();
        screen.Engine.PowersManager!.StartCool();

        screen.SceneObject.Destroy();
        // Ten seconds would finish both the countdown of 3 and a normal cooldown of 6, so a meter
        // still in Cooling shows that its timer has stopped.
        Host.Run(10);

        Assert.Equal((0, PowerState.Cooling), (screen.Counted, screen.Engine.PowersManager.NowState));
        Assert.Null(BingoGameMainBase.I);
    }

    /// <summary>
    /// The frame counts destroy the screen at different points of its start. The last case lets a
    /// frame pass before the next game, to see that the main task is closed.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(5, true)]
    [InlineData(5, false)]
    public void AScreenThatIsDestroyedWhileStartingLeavesNoStepsForTheNext(int frames, bool replacedAtOnce)
    {
        var first = Scene.Add(ExampleTemplates.Game()).Require<ExampleScreen>();
        Host.Step(frames);
        first.SceneObject.Destroy();
        if (!replacedAtOnce)
        {
            Host.Step();
            Assert.True(PCF.TaskIsFinish(BingoGameTask.GameMainTask));
        }

        var second = Play();

        // A step left over from the first screen would move its engine on or call a second number.
        Assert.Equal((BingoGameState.Init, BingoGameState.PlayIng), (first.Engine.GameState, second.Engine.GameState));
        Assert.Single(Caller.AleryCallNumbers);
    }

    [Fact]
    public void ARocketCompletesAPatternOnEveryCardAndSoEndsTheGame()
    {
        var screen = Play();

        screen.UseRocket();
        Host.Run(1);

        Assert.All(screen.Engine.PanelDatas, card => Assert.Equal(1, card.GetBingoCount(BingoType.ShapeBingo)));
        // The rocket gives each card its bingo and so takes it out of play, but the ending is
        // reported as the rocket's and not as a lack of cards.
        Assert.Equal([BCCDAF.GO_Rocket], Sent(BingoGameEvent.GameOver));
    }

    [Fact]
    public void AFailedBingoEndsTheGameOnlyWithTheLastCard()
    {
        var screen = Play();
        foreach (var card in screen.Engine.PanelDatas)
        {
            Assert.Empty(Sent(BingoGameEvent.GameOver));
            // The state has to change before the message goes out, because the message does not
            // say which card failed.
            card.UpdatePanelState(PanelSate.BingoError);
            MessageManger.SendMessage(BingoGameEvent.BingoFail);
            Host.Step();
        }

        Assert.Equal([BCCDAF.GO_NoPanel], Sent(BingoGameEvent.GameOver));
    }

    [Fact]
    public void TheScreenFollowsThePlayersPowersAndChoiceOfSpeed()
    {
        var meter = Play().Engine.PowersManager!;
        PDM.ChangeJoker(1);
        Host.Step();
        // A joker is not a power for the meter, so it stays at NoPower until DoubleXp is given.
        Assert.Equal((PowerState.NoPower, CallSeconds), (meter.NowState, Caller.callNumberIntarval));

        Give(ItemType.DoubleXp);
        PlayerGOD.w.NumberCallSpeedIndex = 0;
        MessageManger.SendMessage(BingoGameEvent.CallNumberSpeechChange);
        Host.Step();
        Assert.Equal((PowerState.Charging, 7), (meter.NowState, Caller.callNumberIntarval));
    }

    /// <summary>
    /// The extra step after PlayIng matters: the tests rely on exactly one number having been
    /// called on return.
    /// </summary>
    private ExampleScreen Play()
    {
        var screen = Scene.Add(ExampleTemplates.Game()).Require<ExampleScreen>();
        Host.RunUntil(() => screen.Engine.GameState == BingoGameState.PlayIng);
        Host.Step();
        return screen;
    }

    /// <summary>
    /// Returns as the countdown begins. It waits for the first finish message of the test, so a
    /// second use would return at once.
    /// </summary>
    private void RunToLastCall()
    {
        Caller.SetCallSpeed(0);
        Host.RunUntil(() => Sent(BingoGameEvent.CallNumberFinish).Count > 0);
        Caller.SetCallSpeed(CallSeconds);
    }
}
