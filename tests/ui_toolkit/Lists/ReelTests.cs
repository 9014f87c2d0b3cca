/*
 * Tests a reel that scrolls with a fixed set of cells, refilling those that leave one end and
 * placing them at the other. Reel opens it at index 10 with cells of 100 in a view of 500, which
 * makes six cells.
 */
namespace Corvane.UiToolkit.Tests;

public class ReelTests : HostedTest
{
    /// <summary>
    /// Index 10 starts at 200 on the vertical axis: -30 puts it at 170 with 9 above at 270, while
    /// 110 pushes it out and leaves 11 at 210.
    /// </summary>
    [Theory]
    [InlineData(1, -30, 9, 270)]
    [InlineData(1, 90, 10, 290)]
    [InlineData(1, 110, 11, 210)]
    [InlineData(1, -330, 6, 270)]
    [InlineData(0, 30, 9, -270)]
    [InlineData(0, -110, 11, -210)]
    public void CellsThatLeaveComeBackOnTheOtherSide(int axis, float distance, int first, float firstAt)
    {
        var reel = Reel(axis, (cell, index, _) => cell.Name = $"{index}");

        reel.DoMove(distance);

        Assert.Equal(
            Enumerable.Range(0, 6).Select(place => ($"{first + place}", firstAt + place * (axis == 0 ? 100 : -100))),
            Enumerable.Range(0, 6).Select(reel.GetItem).Select(cell => (cell!.Name, cell.Transform.LocalPosition[axis])));
        Assert.All([reel.GetItem(-1), reel.GetItem(6)], Assert.Null);
    }

    [Fact]
    public void ARecycledCellKeepsItsSlotAndIsPlacedAtTheSizeThatItWasGiven()
    {
        var reel =
            Reel(1, (cell, index, slot) => (cell.Name, cell.Transform.Size) = ($"slot {slot}", new(100, index == 9 ? 40 : 100)));

        reel.DoMove(-30);

        // The fill must run before placing: the cell above 170 is 40 high, so its centre is 170 +
        // 50 + 20 = 240.
        Assert.Equal(("slot 5", 240), (reel.GetItem(0)!.Name, reel.GetItem(0)!.Transform.LocalPosition.Y));
    }

    [Fact]
    public void AReelWithoutCellsCanStillBeMoved()
    {
        Host.Expect("size 0");
        var reel = Reel(1, null, cellSize: 0);

        reel.DoMove(30);

        Assert.True(Host.Logged("size 0"));
        Assert.Empty(reel.SceneObject.Children);
    }

    private static LoopScrollReel Reel(int axis, Action<SceneObject, int, int>? fill, float cellSize = 100)
    {
        var reel = OnImage(new LoopScrollReel { ScrollDirection = axis }, 500, 500);
        reel.Init(0, fill, Box(cellSize, cellSize));
        reel.CreateItems(10);
        return reel;
    }
}
