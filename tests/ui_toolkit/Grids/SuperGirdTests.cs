/*
 * Exercises the grid that shows a large table through a few reused nodes. The helper Grid builds
 * one with this class as its data controller, so the grid calls back into DoChangeDataIndex and
 * NeedDrawGrid here. Moves shift all nodes and send a row or column from one side to the other,
 * while data indices count along rows of the full table. The remaining tests cover lookup by
 * point, zooming, and grids with no node size or no data.
 */
namespace Corvane.UiToolkit.Tests;

public class SuperGirdTests : HostedTest, ISupuerGridDataCtrl
{
    private static readonly Vector4 View = new(250, -250, -250, 250);
    /// <summary>
    /// Centre of the first node: at size 100 it spans -250 to -150, flush with the left edge of the
    /// view.
    /// </summary>
    private static readonly Vector3 Start = new(-200, 200, 0);

    /// <summary>
    /// New data indices in the order the grid reports them; building the nodes adds none.
    /// </summary>
    private readonly List<int> recycled = [];

    [Fact]
    public void AMoveRecyclesTheColumnThatLeftIntoTheGap()
    {
        var grid = Grid();
        Assert.Equal(
            (5, 5, new Vector3(100, 0, 0), 43),
            (grid.horiCount, grid.vertiCount, grid[2, 3]!.pos, grid[2, 3]!.dataIndex));

        // The columns would end at 220, short of the edge at 250, so the one at -230 goes to 270
        // and its indices grow by 5.
        grid.MoveGird(new(-30, 0, 0));

        Assert.Equal([5, 25, 45, 65, 85], recycled);
        // These are the old first nodes: horiPosIndex keeps the column they were made in.
        Assert.All(grid.GetVertNodes(4)!, node => Assert.Equal((270, 0), (node.pos.X, node.horiPosIndex)));
        Assert.Equal([1, 2, 3, 4, 5], grid.GetHoriNodes(0)!.Select(node => node.dataIndex));
    }

    /// <summary>
    /// In turn: no move past the left or the top end, a long move cut to one node of 100, and no
    /// move when all data fits.
    /// </summary>
    [Theory]
    [InlineData(20, 30, 0, 0, 0)]
    [InlineData(20, 0, -30, 0, 0)]
    [InlineData(20, -250, 250, -100, 100)]
    [InlineData(5, -30, 30, 0, 0)]
    public void AMoveStopsAtOneNodeAndAtTheEndsOfTheData(int data, float x, float y, float movedX, float movedY) =>
        Assert.Equal(new Vector3(movedX, movedY, 0), Grid(data).MoveGird(new(x, y, 0)));

    [Fact]
    public void TheGridTravelsToTheFarCornerAndBack()
    {
        var grid = Grid();
        // Sixty moves of 37 and 41 exceed the 1500 units between the ends, so the grid must stop
        // itself at index 19 * 20 + 19 = 399.
        for (var i = 0; i < 60; i++)
            grid.MoveGird(new(-37, 41, 0));
        Assert.Equal((399, new Vector3(200, -200, 0)), (grid.tail!.dataIndex, grid.tail.pos));

        for (var i = 0; i < 60; i++)
            grid.MoveGird(new(37, -41, 0));
        Assert.Equal((0, Start, 84), (grid.head!.dataIndex, grid.head.pos, grid.tail.dataIndex));
    }

    [Fact]
    public void APointFindsTheNodeUnderItAndNoneOutsideTheNodes()
    {
        var grid = Grid();
        grid.MoveGird(new(-30, 30, 0));

        Assert.Equal(43, grid.GetNodeByPos(new(30, 0, 0))!.dataIndex);
        Assert.Null(grid.GetNodeByPos(new(-240, 0, 0)));
        Assert.Null(grid.GetNodeByPos(new(0, 240, 0)));
        // A node spans 220 to 320 here, but the point lies beyond the view's edge at 250.
        Assert.Null(grid.GetNodeByPos(new(260, 0, 0)));
        Assert.Same(grid.GetNode(2, 2), grid.GetNodeByLocalPos(new(30, 0, 0)));
        Assert.Null(grid.GetNodeByLocalPos(new(0, 260, 0)));
        Assert.Null(grid.GetNodeByLocalPos(new(-260, 0, 0)));
    }

    [Fact]
    public void AZoomKeepsTheMiddleNodeInPlaceAndClosesGapsAtTheEdges()
    {
        var grid = Grid();
        grid.DoScale(2, 100, 100);
        Assert.Equal((Vector3.Zero, new Vector3(-400, 400, 0)), (grid.GetNodeByDataIndex(42)!.pos, grid.head!.pos));

        grid.MoveGird(new(-200, 0, 0));
        // The factor applies to the given base size of 100, not to the present 200, so 1 restores
        // the first size.
        grid.DoScale(1, 100, 100);

        Assert.Equal((1, Start, 100), (grid.head.dataIndex, grid.head.pos, grid.head.width));
        Assert.Equal(Vector3.Zero, grid.GetNodeByDataIndex(43)!.pos);
    }

    [Fact]
    public void WithNodesOfNoSizeNothingIsBuiltAndNothingFails()
    {
        Host.Expect("size 0");
        var grid = Grid(size: 0);

        grid.CheckAndChangePos(Vector3.One);
        grid.DoScale(2, 100, 100);
        grid.RebuildGrid(Start, 0, 100, 100);

        Assert.True(Host.Logged("size 0"));
        // Without nodes nothing limits the move, and it comes back whole.
        Assert.Equal(Vector3.One, grid.MoveGird(Vector3.One));
        Assert.All([grid.head, grid.tail, grid.GetNodeByPos(default), grid.GetNodeByLocalPos(default)], Assert.Null);
    }

    [Fact]
    public void WithoutDataColumnsTheNodesNeitherMoveNorZoom()
    {
        var grid = new SuperGird<GridNode>();
        grid.SetGridData(5, 5, 100, 100, Start);
        grid.CreateGridNodes();

        var moved = grid.MoveGird(new(-30, 30, 0));
        grid.DoScale(2, 100, 100);

        Assert.Equal((Vector3.Zero, Start, 100), (moved, grid.head!.pos, grid.head.width));
    }

    [Fact]
    public void OutlinesShowForOneFrame()
    {
        var owner = Scene.Create("Owner");
        Grid().DrawGrid(owner, null);
        // The list is kept across the step, so it must be emptied in place once the frame has
        // passed.
        var lines = Sketch.On(owner).Lines;
        Assert.Equal(
            [new(-250, 250), new(-150, 250), new(-150, 150), new(-250, 150), new(-250, 250)],
            Assert.Single(lines).Points);

        Host.Step();

        Assert.Empty(lines);
    }

    void ISupuerGridDataCtrl.DoCreateNode(GridNode node) { }

    void ISupuerGridDataCtrl.DoChangeDataIndex(GridNode node) => recycled.Add(node.dataIndex);

    void ISupuerGridDataCtrl.DoMoveNode(GridNode node) { }

    /// <summary>
    /// Limits drawing to the first node, which is why a single outline is expected.
    /// </summary>
    bool ISupuerGridDataCtrl.NeedDrawGrid(GridNode node) => node.dataIndex == 0;

    void ISupuerGridDataCtrl.DoRebuildGird(GridNode node) { }

    /// <summary>
    /// Builds a square table of data by data entries; the layout must be set before the nodes are
    /// created from it.
    /// </summary>
    private SuperGird<GridNode> Grid(int data = 20, float size = 100)
    {
        var grid = new SuperGird<GridNode>(this, data, data);
        grid.SetGridData(View, size, size, Start, 0);
        grid.CreateGridNodes();
        return grid;
    }
}
