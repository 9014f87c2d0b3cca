/*
 * Checks the number caller: the pace of its calls, the handling of its lists and the random draw.
 * A called number is added to AleryCallNumbers and also stays in WillCallNumbers, while a draw
 * puts the numbers it leaves out into NoCallNubmers.
 */
namespace Corvane.Bingo.Tests;

public class CallNumberManagerTests : BingoTest
{
    [Fact]
    public void CallsAreAnIntervalApartAndEndWithTheLastNumber()
    {
        Caller.StartCallNumber([7, CallNumberManager.SilentCall, 9], immediately: true);
        // Number 7 is called at once. The silent entry takes a full turn but is not announced, so
        // 9 comes two intervals after 7.
        Host.Run(0.96f);
        Assert.Equal((2, true, false), (Caller.SurplusCount, Caller.IsCalled(7), Caller.IsCalled(9)));

        Host.Run(1.2f);
        Assert.Equal([7, 9], Sent(BingoGameEvent.CallNumber));
        Assert.Single(Sent(BingoGameEvent.CallNumberFinish));

        Caller.AddWillCallNumber([11]);
        Host.Run(2);
        Assert.False(Caller.IsCalled(11));
        Caller.Contiune(immediately: true);
        Assert.True(Caller.IsCalled(11));
    }

    [Fact]
    public void TheCallersOwnListsCanBeHandedBackToIt()
    {
        Caller.AddWillCallNumber([4, 5, 6]);

        // The argument is the caller's own list, so clearing before copying would lose the
        // numbers.
        Caller.StartCallNumber(Caller.WillCallNumbers, immediately: true);
        Caller.ResetNumbers(Caller.WillCallNumbers, Caller.AleryCallNumbers);
        Caller.ResetNumbers(Caller.WillCallNumbers, []);

        Assert.Equal([4, 5, 6], Caller.WillCallNumbers);
        Assert.Equal([4], Caller.AleryCallNumbers);
    }

    /// <summary>
    /// Five blocks of 15 share 30 calls as 6 each; with 32, the two extra may fall anywhere.
    /// </summary>
    [Theory]
    [InlineData(30, 15, 6)]
    [InlineData(32, 15, 6)]
    [InlineData(75, 20, 15)]
    [InlineData(30, 0, 0)]
    [InlineData(30, CallNumberManager.WholeRange, 0)]
    public void ARandomListTakesItsShareFromEachBlockAndLeavesTheRestOut(int count, int stepWidth, int leastPerColumn)
    {
        Caller.RandomInitCallNumber(1, 75, count, stepWidth);

        Assert.Equal(count, Caller.WillCallNumbers.Count);
        Assert.Equal(Enumerable.Range(1, 75), Caller.WillCallNumbers.Concat(Caller.NoCallNubmers).Order());
        Assert.All(Enumerable.Range(0, 5), column =>
            Assert.True(Caller.WillCallNumbers.Count(n => (n - 1) / 15 == column) >= leastPerColumn));
    }

    [Theory]
    [InlineData(75, 76)]
    [InlineData(1100, 10)]
    public void AnImpossibleRangeLeavesTheListsEmpty(int max, int count)
    {
        // Fills the lists first, so that a refused draw is seen to empty them.
        Caller.StartCallNumber([1, 2], immediately: true);

        Caller.RandomInitCallNumber(1, max, count, 15);

        Assert.Empty(Caller.WillCallNumbers.Concat(Caller.AleryCallNumbers).Concat(Caller.NoCallNubmers));
    }
}
