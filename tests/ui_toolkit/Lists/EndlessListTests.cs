/*
 * Tests an endless scrolling list and the controller that brings its items to rest on a centre
 * point. List creates a scroll rect whose fill callback names each item after its index, and Shown
 * reads those names back with the positions. Snapper builds on List: it hands over the finished
 * items, adds a touch area for drags, and notes each completed snap in Calls. A snap that is cut
 * short must leave no note.
 */
using static CFramework.LoopDynamicScrollRect;

namespace Corvane.UiToolkit.Tests;

public class EndlessListTests : HostedTest
{
    /// <summary>
    /// Indices have no lower end: 180 to the right brings in two items before 0. On the vertical
    /// axis a move upwards raises them.
    /// </summary>
    [Theory]
    [InlineData(Direction.Hori, -1000, 0, 10)]
    [InlineData(Direction.Hori, 180, 0, -2)]
    [InlineData(Direction.Vert, 0, 180, 2)]
    public void DraggingRunsTheIndicesOnInEitherDirection(Direction direction, float x, float y, int first)
    {
        var list = List(direction: direction);

        Host.Drag(default, new(x, y), frames: 100);

        Assert.Equal(Enumerable.Range(first, 6), Shown(list).Select(item => item.Index));
    }

    [Fact]
    public void ItCoastsAfterADragAndComesToRest()
    {
        var list = List();
        List<float> moves = [];
        list.onMove = move => moves.Add(MathF.Round(move.X, 3));

        Host.Drag(default, new(20, 0), frames: 2);
        Host.Run(5);

        // The drag gives 10 a frame; after it each move is 0.95 times the last, until the list
        // stops dead below a small speed.
        Assert.Equal([10, 10, 9.5f, 9.025f], moves[..4]);
        Assert.Equal((0.032f, Vector3.Zero), (moves[^1], list.velocity));
    }

    [Theory]
    [InlineData(550, 20, 0.5f)]
    [InlineData(550, 20, 0.03f)]
    [InlineData(550, -20, 0.5f)]
    [InlineData(550, 2, 0)]
    [InlineData(500, 20, 0.5f)]
    public void AJumpEndsWithEveryItemFilledAndTheIndexAtTheStart(float length, int index, float seconds)
    {
        var list = List(length);

        list.JumpToDataIndex(index, seconds);
        Host.Run(seconds * 2);

        // The first item's edge meets the start of the view: at length 550 its centre is 50 - 275
        // = -225.
        Assert.Equal(Enumerable.Range(0, 6).Select(place => (index + place, 50 - length / 2 + 100 * place)), Shown(list));
    }

    [Fact]
    public void AJumpDuringAJumpStillEndsInLine()
    {
        var list = List();
        list.JumpToDataIndex(20, 0.5f);
        // The first jump is under way here, so the second starts from items that are out of line.
        Host.Run(0.13f);

        list.JumpToDataIndex(18, 0.5f);
        Host.Run(1);

        Assert.Equal(Enumerable.Range(0, 6).Select(place => (18 + place, -225f + 100 * place)), Shown(list));
    }

    [Fact]
    public void AfterADragOnTheTouchAreaTheNearestItemRestsOnTheCentre()
    {
        var snapper = Snapper();

        // The drag takes item 3 from 75 to -35 and item 4 to 65, so item 3 is the nearest.
        Host.Drag(default, new(-110, 0), frames: 10);
        Host.Run(1);

        Assert.Equal(["3"], Calls);
        Assert.Equal(0, snapper.selectItem!.Transform.Position.X, 0.01);
    }

    /// <summary>
    /// Item 2 starts at -25, so the distances are 0, 50 and 200, of which only the last uses the
    /// full second.
    /// </summary>
    [Theory]
    [InlineData(25, 0)]
    [InlineData(75, 0.26f)]
    [InlineData(225, 1)]
    public void ANearItemSnapsSooner(float centre, float seconds)
    {
        var snapper = Snapper();
        snapper.fixCenter.X = -centre;

        snapper.JumpToItem(snapper.scrollItems[2], 1);
        Host.Step();
        var start = Clock.Time;
        Host.RunUntil(() => Calls.Count > 0);

        Assert.Equal(seconds, Clock.Time - start, 0.021);
    }

    [Fact]
    public void ANewSnapOrADragEndsTheOneUnderWay()
    {
        var snapper = Snapper();
        snapper.JumpToItem(snapper.scrollItems[1], 1);
        Host.Run(0.2f);
        snapper.JumpToItem(snapper.scrollItems[4], 1);
        Host.Run(2);
        Assert.Equal(0, snapper.scrollItems[4].Transform.Position.X, 0.01);

        snapper.JumpToItem(snapper.scrollItems[3], 1);
        Host.Press(default);
        // The finger stays down, so the drag ends the snap to item 3 and no other snap begins.
        Host.Move(new(20, 0));
        Host.Run(2);

        Assert.Equal(["4"], Calls);
    }

    /// <summary>
    /// Sorting by index makes the result independent of the order of the children.
    /// </summary>
    private static IEnumerable<(int Index, float X)> Shown(LoopDynamicScrollRect list) =>
        list.SceneObject.Children.Select(item => (int.Parse(item.Name), MathF.Round(item.Transform.LocalPosition.X, 2))).Order();

    private LoopDynamicScrollRect List(float length = 550, Direction direction = Direction.Hori)
    {
        var list = OnImage(new LoopDynamicScrollRect { direction = direction }, length, length);
        list.Init(100, (item, index) => item.Name = $"{index}", Box(100, 100));
        // Lets the list run one frame before a test uses it.
        Host.Step();
        return list;
    }

    private FixPosScrollRectCtrl Snapper()
    {
        var snapper = Scene.Create("Snapper").Add(new FixPosScrollRectCtrl
        {
            scrollRect = List(),
            OnFixFinish = item => Calls.Add(item.Name),
        });
        snapper.scrollItems.AddRange(snapper.scrollRect!.SceneObject.Children);
        OnImage(new FixPosScrollRectEventBloack { fixPosScrollRectCtrl = snapper });
        return snapper;
    }
}
