/*
 * Checks how a SlotReel draws its target by weight, keeps it through shuffles, and is copied along
 * with its SlotConfiguration. The constructor seeds Chance, and xUnit builds a new instance for
 * each test, so every test starts from the same random sequence.
 */
namespace Corvane.Classic.Tests;

public sealed class SlotReelTests
{
    public SlotReelTests() => Chance.Seed(5);

    [Fact]
    public void TheDrawFavoursTheFirstItemAndNeverPicksOneWithoutOdds()
    {
        // Rolls 0 to 5 of 10 land on the first item and 6 to 9 on the third.
        var drawn = new int[3];
        for (var draw = 0; draw < 4000; draw++)
        {
            // A new reel for each draw, because ComputeTarget leaves a target that is already set
            // alone.
            var reel = Reel(5, 0, 5);
            reel.ComputeTarget();
            drawn[reel.targetIndex]++;
        }

        Assert.Equal(0, drawn[1]);
        // Six rolls in ten give about 2,400 of 4,000; an even split, 2,000, would fail.
        Assert.InRange(drawn[0], 2250, 2550);
    }

    [Fact]
    public void ADrawnTargetStaysTheSameItemThroughADrawAndAShuffle()
    {
        var reel = Reel(1, 2, 3, 4, 5, 6, 7, 8);
        reel.targetIndex = 6;
        var target = reel.Target;

        reel.ComputeTarget();
        Assert.Equal(6, reel.targetIndex);

        for (var shuffle = 0; shuffle < 20; shuffle++)
        {
            reel.ShuffleItems();
            // The index may move with the shuffle, but it has to keep pointing at the same
            // instance.
            Assert.Same(target, reel.Target);
        }
    }

    [Fact]
    public void ACopyHasItsOwnReelsAndItemsAndNoRewards()
    {
        var original = new SlotConfiguration { id = "daily", reels = [Reel(1, 1, 1, 1, 1)], multiplier = 2 };
        original.PrepareSpin();

        var copy = original.CreateInstance();
        copy.reels[0].items[0].quantity = 99;

        Assert.Equal((1, 0), (copy.multiplier, copy.rewards.Count));
        Assert.Equal(original.reels[0].targetIndex, copy.reels[0].targetIndex);
        Assert.Equal(10, original.reels[0].items[0].quantity);
    }

    private static SlotReel Reel(params int[] odds) =>
        new() { items = [.. odds.Select(weight => new SlotItem(SlotItemType.Coins) { quantity = 10, odds = weight })] };
}
