/*
 * Checks the line drawn through winning cells: its points, and what happens when it cannot be
 * drawn.
 */
namespace Corvane.Slots.Tests;

public class WinLineTests : HostedTest
{
    private readonly MatchItem<ReelItem>[] cells = [new(0, 0), new(1, 2), new(2, 1)];

    [Fact]
    public void ALineRunsThroughItsCellsAndOnPastBothEnds()
    {
        SceneObject model = new("Line", new Polyline()) { Active = false, Transform = { Position = new Vector3(0, 0, 5) } };

        var line = SlotsCF.DrawWinLine(cells, model, Scene.Create("Lines"), PlaceOf, 30)!;

        Assert.True(line.IsLive);
        // The ends reach 30 further out at the height of the first and last cell. The depth of 5
        // comes from the model and not from PlaceOf, which gives -1.
        Assert.Equal([new(-30, 0, 5), new(0, 0, 5), new(100, 20, 5), new(200, 10, 5), new(230, 10, 5)], line.Points);
    }

    [Fact]
    public void ALineThatCannotBeDrawnLeavesNothingBehind()
    {
        var (lines, model) = (Scene.Create("Lines"), new SceneObject("Line", new Polyline()));

        Assert.Null(SlotsCF.DrawWinLine(cells, null, lines, PlaceOf, 30));
        Assert.Null(SlotsCF.DrawWinLine(cells, new SceneObject("Blank"), lines, PlaceOf, 30));
        // An empty list of cells raises an error, while a missing or unsuitable model gives null.
        // In either case no half-made object may stay under the parent.
        Assert.ThrowsAny<ArgumentException>(() => SlotsCF.DrawWinLine(cells[..0], model, lines, PlaceOf, 30));

        Assert.Empty(lines.Children);
    }

    private static Vector3 PlaceOf(int reel, int row) => new(100 * reel, 10 * row, -1);
}
