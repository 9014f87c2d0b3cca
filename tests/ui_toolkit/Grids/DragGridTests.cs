/*
 * Feeds presses, drags, pinches and wheel turns to a DragFixCountGrid and checks which callbacks
 * it raises. The constructor wires the callbacks so that clicks, holds and finished gestures go to
 * Calls and zoom factors go to factors. The view reports a drag without moving its nodes; the
 * handler set here passes it on to the inner grid.
 */
namespace Corvane.UiToolkit.Tests;

public class DragGridTests : HostedTest
{
    private readonly DragFixCountGrid view;
    private readonly List<float> factors = [];

    public DragGridTests()
    {
        view = OnImage(new DragFixCountGrid(), 500, 500);
        // The offset tells screen points from local ones: a press at x 100 is local 0, which is
        // column 2 of row 2, so data index 2 * 20 + 2 = 42.
        view.Transform.LocalPosition = new(100, 0, 0);
        // The cell's image lets the pointer through, so presses reach the grid behind it.
        var cell = Box(1, 1, new Image { TakesPointer = false }).Holding(Box(1, 1, new Label()));
        view.CreateGrid(cell, 20, 20, 100, 100, 0, new(-200, 200, 0));
        view.onClickGrid = point => Calls.Add($"click {view.GetNodeByPos(point)!.dataIndex}");
        view.onLongTochGrid = point => Calls.Add($"hold {point.X}");
        view.onGridDrag = move => view.grid!.MoveGird(move);
        view.onScaleGrid = view.onScroll = factors.Add;
        view.onGridOpretionOver = gesture => Calls.Add($"{gesture}");
    }

    [Fact]
    public void AClickCountsEvenWithinOneFrameButNotOffTheGrid()
    {
        Host.Click(new Vector2(100, 0));
        Host.Click(new Vector2(-400, 0));
        InputFeed.Press(new(200, 0));
        InputFeed.Release(new(200, 0));
        Host.Run(1);

        Assert.Equal(["click 42", "Click", "click 43", "Click"], Calls);
    }

    [Theory]
    [InlineData(-400, 100, "")]
    [InlineData(100, -400, "Drag")]
    [InlineData(100, 200, "Drag")]
    public void AFlickWithinOneFrameBelongsWhereItBeganAndIsNoClick(float from, float to, string expected)
    {
        InputFeed.Press(new(from, 0));
        InputFeed.Release(new(to, 0));
        Host.Step(2);

        Assert.Equal(expected, string.Join(' ', Calls));
    }

    [Fact]
    public void AHeldPressReportsWhereItGoesAndNeverBecomesADrag()
    {
        Host.Press(default);
        Host.Run(0.5f);
        Host.Move(new(5, 0));
        // The hold is reported at local -100 and again at -50; the move of 5 before it brings no
        // report.
        Host.Move(new(50, 0));
        Host.Release(new(50, 0));

        Assert.Equal(["hold -100", "hold -50", "LongTouch"], Calls);
    }

    [Fact]
    public void TheNodesFollowADragAndAZoom()
    {
        Host.Drag(default, new(-160, 0));
        Assert.Equal(["Drag"], Calls);
        Assert.Equal(new Vector3(260, 200, 0), view.GetPosByDataIndex(5));

        view.DoScale(1.5f);

        var node = view.grid!.GetNodeByDataIndex(5)!;
        Assert.Equal(
            ("5", 75, new Vector2(150), node.pos),
            (node.text!.Text, node.text.FontSize, node.obj!.Transform.Size, node.obj.Transform.LocalPosition));
    }

    /// <summary>
    /// Factors are relative to the first distance above zero: from 50, moves to 100 and 200 give 2
    /// and 4. Fingers that start together take 100 as the base, so just 2 is reported.
    /// </summary>
    [Theory]
    [InlineData(50, "2 4")]
    [InlineData(0, "2")]
    public void APinchReportsHowFarTheFingersHaveParted(float apart, string expected)
    {
        Host.Press(default);
        Host.Press(new(apart, 0), pointer: 1);
        Host.Move(new(100, 0), pointer: 1);
        Host.Step(3);
        Host.Move(new(200, 0), pointer: 1);
        Host.Release(default);

        Assert.Equal((expected, "Scale"), (string.Join(' ', factors), Assert.Single(Calls)));
    }

    [Fact]
    public void TheWheelAsksForAZoom()
    {
        foreach (var notches in new[] { 1, -1, -4 })
            Host.TurnWheel(default, notches);

        // A notch is worth 0.2, and four notches down would give 0.2 but stop at 0.5.
        Assert.Equal([1.2f, 0.8f, 0.5f], factors);
    }
}
