/*
 * Checks the table's pure rules: counting points, splitting a sum into chips, and building and
 * dealing the deck. The deck is static state, so the order of the GetPuker calls matters.
 */
using static ClientServerCodes.BlackJackPukerDataManager;

namespace Corvane.Blackjack.Tests;

public class RulesDataTests
{
    [Theory]
    [InlineData("", 0, 0)]
    [InlineData("10 A", 11, 21)]
    [InlineData("A A 9", 11, 21)]
    [InlineData("A 6 K", 17, 17)]
    [InlineData("10 6 A 5", 22, 22)]
    public void AcesCountAsOneOnlyWhereElevenWouldBeTooMuch(string ranks, int lowest, int best)
    {
        var cards = HeadlessGame.BlackjackCards(ranks);

        // GetMaxPoint is then lowered per ace as needed: A 6 K starts at 27 and drops to 17.
        Assert.Equal((lowest, best), (GetMinPoint(cards), GetCanUseMaxPoint(GetMaxPoint(cards), cards.Count(IsAce))));
    }

    /// <summary>
    /// Chips are taken from the largest down. A rest too small for a chip is dropped (79 gives 75),
    /// five chips are the cap, and zero still gives one 10.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 10 })]
    [InlineData(35, new[] { 25, 10 })]
    [InlineData(79, new[] { 25, 25, 25 })]
    [InlineData(7500, new[] { 1000, 1000, 1000, 1000, 1000 })]
    public void ASumIsSplitIntoAtMostFiveChips(int sum, int[] chips) => Assert.Equal(chips, GetBetBySum(sum, 5));

    [Fact]
    public void TheDeckHoldsEveryCardOnceInAShuffledOrder()
    {
        using var host = new HeadlessHost();
        // The second call asks for five but gets the two cards left, which completes the 52.
        int[] dealt = [.. GetPuker(50)!, .. GetPuker(5)!];
        var ordered = CreateNumberPuker(1, 14, 1, 5)!;

        Assert.Equal((52, 11, 134), (ordered.Count, ordered[0], ordered[^1]));
        Assert.Equal(ordered, dealt.Order());
        Assert.NotEqual(ordered, dealt);
        Assert.Equal(52, GetPuker(52)!.Length);
        Assert.Null(GetPuker(0) ?? GetPuker(53));
        Assert.Null(CreateNumberPuker(2, 2, 1, 5) ?? CreateNumberPuker(1, 2, 5, 1) ?? CreateNumberPuker(1, 2, 0, 10));
    }
}
