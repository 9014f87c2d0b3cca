/*
 * Checks shuffles, bounded draws, sums split into parts, and weighted picks. Draws come from a
 * generator shared by the process, so the constructor restarts it with a fixed seed before each
 * test. That makes the tests which count many draws repeatable.
 */
namespace Corvane.Shared.Tests;

public class RandomHelperTests
{
    public RandomHelperTests() => Restart();

    [Fact]
    public void TheSeedRepeatsAShuffleThatSparesTheFront()
    {
        var first = Enumerable.Range(0, 20).ToList().Confuse(5);
        Restart();

        Assert.Equal(first, Enumerable.Range(0, 20).ToList().Confuse(5));
        Assert.Equal([0, 1, 2, 3, 4], first.Take(5));
        // Guards against a Confuse that does nothing, which would pass the two checks above; the
        // next line shows that no item is lost or doubled.
        Assert.NotEqual(first.Order(), first);
        Assert.Equal(Enumerable.Range(0, 20), first.Order());
    }

    /// <summary>
    /// The upper end is excluded. A draw between -2 and 2 loses its fraction, so -1.7 becomes -1
    /// and the lower end doesn't turn up either, while 0 collects values from both sides.
    /// </summary>
    [Theory]
    [InlineData(2, 5, new[] { 2, 3, 4 })]
    [InlineData(5, 5, new[] { 5 })]
    [InlineData(-2, 2, new[] { -1, 0, 1 })]
    public void AWholeNumberIsCutTowardZero(int min, int max, int[] expected) =>
        Assert.Equal(expected, FunHelper.Do(_ => RandomHelper.Random(min, max), 200).Distinct().Order());

    [Theory]
    [InlineData(10, 3, 4, 1)]
    [InlineData(100, 7, 30, 5)]
    [InlineData(12, 4, 3, 3)]
    [InlineData(1_000_000_000, 5, -1, 1)]
    public void PartsStayWithinTheirLimitsAndAddUp(int sum, int count, int max, int min) =>
        Assert.All(FunHelper.Do(_ => RandomHelper.Alloc(sum, count, max, min)!, 100), parts =>
        {
            Assert.Equal((count, sum), (parts.Length, parts.Sum()));
            // A max of -1 means no upper limit, which leaves the sum as the bound. For 12 in 4
            // parts of at most 3 there is just one answer, 3 each.
            Assert.All(parts, part => Assert.InRange(part, min, max == -1 ? sum : max));
        });

    [Fact]
    public void ImpossibleDrawsGiveNull()
    {
        // Three parts of at least 1 need 3; below, three parts of at most 3 reach 9, and 0 to 2
        // holds three distinct numbers, not four.
        Assert.Null(RandomHelper.Alloc(2, 3, -1, 1));
        Assert.Null(RandomHelper.Alloc(10, 3, 3, 1));
        Assert.Null(RandomHelper.Create(4, 0, 3));
    }

    [Fact]
    public void PicksAreDistinct()
    {
        List<int> list = [1, 2, 3, 4, 5];

        Assert.Equal([3, 4, 5], RandomHelper.Create(3, 3, 6)!.Order());
        // Intersect drops duplicates, so a count of 4 proves that the four picks differ.
        Assert.Equal(4, list.RandomGet(4).Intersect(list).Count());
        Assert.Equal(list, list.RandomGet(5));
        Assert.Equal([1, 2, 3, 4, 5], FunHelper.Do(_ => list.RandomGet(isDelete: true), 5).Order());
        Assert.Empty(list);
    }

    [Fact]
    public void WeightsSetTheOdds()
    {
        int[] weights = [1, 0, 3];
        var picks = FunHelper.Do(_ => weights.GetByWeight(weight => weight), 4000);

        Assert.DoesNotContain(0, picks);
        // A weight of 3 out of 4 gives about 3000 of 4000 picks; the margin of 150 is over five
        // standard deviations.
        Assert.InRange(picks.Count(pick => pick == 3), 2850, 3150);
    }

    private static void Restart()
    {
        // The seed is set last, after the reset, so the draws start from the same point whatever
        // ran before.
        ProcessState.Reset();
        Chance.Seed(7);
    }
}
