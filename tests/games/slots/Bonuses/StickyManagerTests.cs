/*
 * Checks how a symbol that covers several cells is placed, found, refused and dropped. Each test
 * starts from a new manager with one 2 by 2 symbol, which holds data indexes 10 and 9 on reel 1
 * and 20 and 19 on reel 2.
 */
namespace Corvane.Slots.Tests;

public class StickyManagerTests
{
    private readonly ReelItem symbol = new(ReelItemType.Wild);
    private readonly StickyManager manager = new([3, 3, 3, 3]);
    private readonly StickyItem sticky;

    public StickyManagerTests() => sticky = manager.AddStickyItem([10, 20], reelIndex: 1, width: 2, height: 2, symbol);

    [Fact]
    public void ASymbolNumbersItsCellsRowByRow()
    {
        (int DataIndex, int Reel)[] cells = [(10, 1), (20, 2), (9, 1), (19, 2), (11, 1), (10, 2)];

        Assert.Equal([0, 1, 2, 3, null, null], cells.Select(cell => manager.GetStickyItem(cell.DataIndex, cell.Reel)?.A));
        Assert.Equal([false, true, true, false], Enumerable.Range(0, 4).Select(manager.ReelHaskSticky));
        sticky.IsAcitve = false;
        Assert.False(manager.ReelHaskSticky(1));
    }

    [Fact]
    public void AnOverlapFailsWithoutATraceUntilTheFirstSymbolIsGone()
    {
        // The new symbol wants (5, 0), which is free, and (9, 1), which is taken. The free cell
        // must stay empty after the failure.
        Assert.Throws<ArgumentException>(AddOverlapping);
        Assert.Equal([sticky], manager.StickyItems);
        Assert.Null(manager.GetStickyItem(5, 0));

        manager.RemoveStickyItem(sticky.StickyId);

        Assert.Equal(2, AddOverlapping().StickyId);
        Assert.Null(manager.GetStickyItem(20, 2));

        StickyItem AddOverlapping() => manager.AddStickyItem([5, 9], reelIndex: 0, width: 2, height: 1, symbol);
    }

    [Theory]
    [InlineData(1, 2, true)]
    [InlineData(1, 1, false)]
    [InlineData(2, 24, true)]
    [InlineData(2, 25, false)]
    [InlineData(0, 99, true)]
    public void ASymbolIsDroppedOnceItsReelIsMoreThanTwoWindowsAway(int reel, int firstVisible, bool stays)
    {
        // On reel 1 the limit lies between first visible indexes 2 and 1, on reel 2 between 24 and
        // 25. Reel 0 holds no part of the symbol, so even 99 drops nothing.
        manager.RemoveStickyItemByReel(reel, firstVisible);

        Assert.Equal(stays, manager.StickyItems.Contains(sticky));
    }
}
