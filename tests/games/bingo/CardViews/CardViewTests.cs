/*
 * Checks the view of a bingo card: its grid of cells, taps, daub animations and the lookup from
 * card data to cells. The constructor deals two cards, puts the view into the scene and then binds
 * it to the first card, while the second is kept for rebinding. The view does not daub by itself:
 * it sends SelectNode requests, and the tests call the engine and pass its result back to the
 * view. Events and animations advance only as the host is stepped or run.
 */
namespace Corvane.Bingo.Tests;

public class CardViewTests : BingoTest
{
    private readonly BingoPanelBaseCtrl view = new();
    private readonly BingoEngine engine;
    private readonly BingoPanel card;

    public CardViewTests()
    {
        (engine, card) = Deal(cards: 2);
        Scene.Add(ExampleTemplates.Card(view));
        view.InitPanel(card);
    }

    [Fact]
    public void CellsFillTheGridFromTheTopLeftAndTheTemplateIsHidden()
    {
        var (first, last) = (view.Cells[0].NodeObj.Transform, view.Cells[^1].NodeObj.Transform);

        // Five cells of 100 units centred on the origin have their centres from -200 to 200 on
        // each axis.
        Assert.Equal((new Vector3(-200, 200, 0), new Vector3(200, -200, 0)), (first.LocalPosition, last.LocalPosition));
        Assert.Equal(new(100, 100), first.Size);
        Assert.Equal(Enumerable.Range(1, 25), Numbers(view.Cells.Select(cell => cell.NodeData)));
        // The children are filtered by Active, so a template left visible would show up as an
        // extra cell.
        Assert.Equal(view.Cells.Select(cell => cell.NodeObj), view.GridRect.Children.Where(child => child.Active));
    }

    [Fact]
    public void OnlyATapInsideTheGridOfAPlayableCardAsksForADaub()
    {
        (view.Transform.LocalPosition, view.Transform.LocalScale) = (new(300, 0, 0), new(0.5f));
        // With the view moved by 300 and halved in size, this point is (200, 100) inside the grid:
        // column 4 of row 1, so index 9 and number 10. The x of 430 below becomes 260, just past
        // the grid's edge at 250.
        Vector3 secondRowLastColumn = new(400, 50, 0);

        view.DoClick(secondRowLastColumn);
        engine.DoGameStart();
        view.DoClick(new(430, 50, 0));
        view.DoClick(secondRowLastColumn);
        // Of the four taps only the third counts: the first comes before the game starts, the
        // second misses the grid, and the last is blocked by this flag.
        view.PlayerCanSelectNode = false;
        view.DoClick(secondRowLastColumn);
        Host.Step();

        var request = (CTuple<BingoPanelBaseCtrl, List<BingoGridNode>, int>)Assert.Single(Sent(BingoGameEvent.SelectNode))!;
        Assert.Equal((view, 10, BCCDAF.Nst_Player), (request.A, Assert.Single(request.B).NodeData.Number, request.C));
    }

    [Fact]
    public void ASecondWrongDaubRestartsTheShakeFromWhereItIs()
    {
        var wrong = engine.DoSelectNode(card, card.AllNodes[0], BCCDAF.Nst_Player);
        var cell = view.Cells[0].NodeObj.Transform;
        view.DoSelectErrorNode(wrong);
        Host.Run(0.2f);
        Assert.Equal(0.9f, cell.LocalScale.X, 0.02f);

        // The scale must stay at 0.9 here. A restart from 1 would make the cell jump visibly.
        view.DoSelectErrorNode(wrong);
        Assert.Equal(0.9f, cell.LocalScale.X, 0.02f);
        Host.Run(0.1f);
        Assert.Equal(1.1f, cell.LocalScale.X, 0.02f);
        Host.Run(0.3f);
        Assert.Equal(Vector3.One, cell.LocalScale);
    }

    [Fact]
    public void ARightDaubFinishesOnlyOnceEachOfItsThreeStepsIsContinued()
    {
        var right = engine.DoSelectNode(card, card.AllNodes[0], BCCDAF.Nst_Tools);
        view.DoSelectRightNode(right);
        for (var step = 0; step < 3; step++)
        {
            Assert.Empty(Sent(BingoGameEvent.SelectNodeTaskFinish));
            // The task waits to be continued from outside after each step, so the finish event
            // must be absent before each of the three calls.
            right.TaskQuence!.ExeTask(BingoGameTask.SelectNodeTask);
            Host.Step();
        }

        Assert.Same(right, Assert.Single(Sent(BingoGameEvent.SelectNodeTaskFinish)));
    }

    [Fact]
    public void DaubedAndForeignNumbersAreNeitherMissedNorAskedFor()
    {
        engine.DoSelectNode(card, card.NumberToNodeMap[7], BCCDAF.Nst_Tools);

        view.SelectNodeByNumber(7, BCCDAF.Nst_Auto);
        view.SelectNodeByNumber(70, BCCDAF.Nst_Auto);
        Host.Step();

        Assert.Empty(Sent(BingoGameEvent.SelectNode));
        // The card holds 1 to 25 and 7 is daubed, so 7 and 70 drop out and the rest keep the order
        // asked for.
        Assert.Equal([20, 3], Numbers(view.GetMissNodes([20, 7, 70, 3]).Select(cell => cell.NodeData)));
    }

    [Fact]
    public void AnotherCardFindsTheViewThatNowShowsIt()
    {
        var other = engine.PanelDatas[1];
        Assert.Null(other.CenterNode.ToGridNode());

        view.UpdatePanelData(other);

        Assert.Same(other.CenterNode, other.CenterNode.ToGridNode()!.NodeData);
        // The shape manager is indexed by column and then row: [2, 1] is 1 * 5 + 2, cell 7.
        Assert.Same(view.Cells[7], other.ShapeManager[2, 1].ToGridNode(other));
    }

    [Fact]
    public void AGridIsRebuiltFromColumns()
    {
        var grid = new BingoGrid(3, 2, 10, 10, default);
        BingoGridNode[] cells = [.. grid.AllNodes];

        // Each inner list is one column of two cells, while AllNodes runs row by row, so the first
        // row takes the first cell of each column.
        grid.ReBuildGrid([cells[0..2], cells[2..4], cells[4..6]]);

        Assert.Equal([cells[0], cells[2], cells[4], cells[1], cells[3], cells[5]], grid.AllNodes);
    }
}
