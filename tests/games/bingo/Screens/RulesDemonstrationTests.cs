/*
 * Runs the self-playing rules demonstration in a headless host and checks its daubs, its pause and
 * its end. Open attaches an engine to the rule object, adds the screen and waits until play
 * begins; the tests then advance simulated time and compare the daubed cells with the messages
 * collected by the base class.
 */
namespace Corvane.Bingo.Tests;

public class RulesDemonstrationTests : BingoTest
{
    [Fact]
    public void ItPlaysItselfToTheFirstBingoWithoutTheCaller()
    {
        var demo = Open(new ExampleEngine());
        var view = (ExampleCardView)demo.PanelCtrls[0];

        // Back in play, so that only the announced bingo can be what stops the daubs.
        Host.RunUntil(() => Sent(BingoGameEvent.GetBingo).Count > 0);
        // Taken once the bingo is announced, so an equal count five seconds after the restart
        // shows that nothing more was daubed.
        var heard = view.Heard.Count;
        demo.Engine.DoGameStart();
        Host.Run(5);

        Assert.Same(demo, BingoGameRuleBase.I);
        Assert.Equal(1, view.PanelData!.GetBingoCount(BingoType.ShapeBingo));
        Assert.Equal(heard, view.Heard.Count);
        Assert.Equal(view.Heard.Order(), Numbers(Daubed(demo)).Order());
        Assert.Empty(Sent(BingoGameEvent.CallNumber).Concat(Sent(BingoGameEvent.SelectRightNode)));
    }

    [Fact]
    public void WithNoPlannedBingoItDaubsTenToFourteenCellsOneASecondAndCanBePaused()
    {
        var demo = Open(Numbered());
        Host.Run(3.5f);
        demo.StopDaube();
        Host.Run(5);
        Assert.Equal(3, Daubed(demo).Count);

        // Resuming twice must not leave two loops running: 2.5 seconds may add only two cells,
        // from 3 to 5.
        demo.ContiuneDaube();
        demo.ContiuneDaube();
        Host.Run(2.5f);
        Assert.Equal(5, Daubed(demo).Count);

        Host.Run(20);
        Assert.InRange(Daubed(demo).Count, 10, 14);
        Assert.Empty(Sent(BingoGameEvent.GetBingo));
    }

    [Fact]
    public void ItIgnoresTheMessagesOfAGameAndEndsWithItsObject()
    {
        var demo = Open(Numbered());
        Caller.StartCallNumber([1, 2, 3], immediately: true);
        Host.Step();

        // Destroyed after a single step, before the first daub is due, so only the three called
        // numbers could have been heard.
        demo.SceneObject.Destroy();
        Host.Run(3);

        Assert.Empty(((ExampleCardView)demo.PanelCtrls[0]).Heard);
        Assert.True(Caller.CallNumberIsFinish());
    }

    private static List<BingoNode> Daubed(BingoGameRuleBase demo) =>
        demo.Engine.PanelDatas[0].FindAllNodes(cell => cell.SelectState == NodeSelectState.SelectedRight);

    private BingoGameRuleBase Open(BingoEngine engine)
    {
        var demo = new BingoGameRuleBase { Engine = engine };
        Scene.Add(ExampleTemplates.Screen(demo));
        Host.RunUntil(() => engine.GameState == BingoGameState.PlayIng);
        return demo;
    }
}
