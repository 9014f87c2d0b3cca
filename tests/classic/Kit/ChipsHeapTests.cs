/*
 * Checks how ChipsHeapCtrl turns an amount into columns of chips, either broken down by
 * denomination (ShowValue) or as equal columns in proportion to a range (ShowFixColumnValue).
 * Neither result is read at once: the tests step two frames after a call and then count the active
 * chips with Shown().
 */
using Corvane.App;

namespace Corvane.Classic.Tests.Kit;

public sealed class ChipsHeapTests : IDisposable
{
    private readonly HeadlessHost host = new(CorvaneApp.RegisterAssets);

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0, new int[0])]
    [InlineData(1234, new[] { 2, 2, 1, 1, 4 })]
    [InlineData(7, new[] { 1, 2 })]
    public void AValueBreaksIntoStacksLargestFirst(long value, int[] counts)
    {
        var heap = Heap();
        heap.ShowValue(value);
        host.Step(2);

        Assert.Equal(counts, Shown(heap));
    }

    [Fact]
    public void TwoCallsInOneFrameShowOnlyTheLast()
    {
        var heap = Heap();
        heap.ShowValue(1234);
        heap.ShowValue(7);
        host.Step(2);
        Assert.Equal([1, 2], Shown(heap));

        heap.ShowFixColumnValue(0, 0, 10);
        // The first call alone would give one chip per column, so ten in each proves that the
        // second replaced it.
        heap.ShowFixColumnValue(10, 0, 10);
        host.Step(2);
        Assert.Equal(Enumerable.Repeat(10, 7), Shown(heap));
    }

    [Fact]
    public void ALargeValueScalesTheDenominationsUpAndASmallOneBackDown()
    {
        var heap = Heap();
        heap.ShowValue(500_000);
        host.Step(2);
        Assert.Equal([100, 500, 2500, 5000, 10_000, 50_000, 100_000], heap.columnValues);
        // At ten chips a column, the seven steps above add up to 168,100 and hold 1,681,000.
        Assert.True(heap.GetMaxValue() >= 500_000);

        heap.ShowValue(3);
        host.Step(2);
        Assert.Equal(ChipsHeapCtrl.columnStepValues, heap.columnValues);
        Assert.Equal([3], Shown(heap));

        heap.ShowValue(-5);
        host.Step(2);
        // A negative value is ignored, and the heap of 3 stays.
        Assert.Equal([3], Shown(heap));
    }

    [Theory]
    [InlineData(-5, 0, 100, 1)]
    [InlineData(50, 0, 100, 5)]
    [InlineData(250, 0, 100, 10)]
    [InlineData(40, 40, 40, 10)]
    [InlineData(39, 40, 40, 1)]
    public void AFixedHeapFillsEveryColumnInProportion(long value, long min, long max, int count)
    {
        var heap = Heap();
        // Half of the range gives 5 of 10 chips. Values outside it are held at 1 and 10, so no
        // column is ever empty here. With min equal to max there is no range to divide by:
        // reaching it gives 10, falling short gives 1.
        heap.ShowFixColumnValue(value, min, max);
        host.Step(2);

        Assert.Equal(Enumerable.Repeat(count, 7), Shown(heap));
    }

    [Fact]
    public void TheColumnCountStaysWithinTheColumnsThereAre()
    {
        var small = Heap(columns: 3);
        Assert.Equal(3, small.columnCount);
        small.SetColumnCount(5);
        Assert.Equal(3, small.columnCount);
        small.ShowValue(1234);
        host.Step(2);
        Assert.Equal(3, Shown(small).Length);

        var large = Heap(columns: 9);
        // Seven is the upper limit even where the template has nine columns.
        Assert.Equal(7, large.columnCount);
        large.SetColumnCount(8);
        Assert.Equal(7, large.columnCount);
        large.ShowValue(16_810);
        host.Step(2);
        Assert.Equal([10, 1, 2, 1, 2, 2], Shown(large));
    }

    [Fact]
    public void AColumnShowsAtMostItsFullStack()
    {
        var heap = Heap();
        heap.ShowFixColumnValue(0, 0, 10);
        host.Step(2);
        var column = heap.columnCtrls[0];
        column.SetChipCount(25);

        Assert.Equal(10, column.fichs.Count(chip => chip.Active));
        // The tenth chip lies nine steps of 6 above the first.
        Assert.Equal(6 * 9, column.fichs[^1].Transform.LocalPosition.Y, 0.01f);
    }

    private ChipsHeapCtrl Heap(int columns = 7)
    {
        var heap = Scene.Add(ChipHeapTemplates.Heap(columns)).Require<ChipsHeapCtrl>();
        host.Step();
        return heap;
    }

    /// <summary>
    /// Hidden columns are left out, so the array's length is the number of stacks in view.
    /// </summary>
    private static int[] Shown(ChipsHeapCtrl heap) =>
        [.. heap.columnCtrls.Where(column => column.SceneObject.Active).Select(column => column.fichs.Count(chip => chip.Active))];
}
