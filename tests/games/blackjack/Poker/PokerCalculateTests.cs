/*
 * Checks the search for the best five cards and the number that ranks them. Fixed hands pin the
 * layout of that number, while random deals compare the search with a brute-force choice over all
 * five-card subsets. The brute force relies on PokerTools, so the two implementations are tested
 * against each other.
 */
using static Corvane.Blackjack.Tests.CardCodes;

namespace Corvane.Blackjack.Tests;

public class PokerCalculateTests
{
    /// <summary>
    /// The byte above the five rank bytes is the type, so a plain numeric comparison ranks hands by
    /// type first. An ace is 0E, but 01 in a five-high straight. Missing cards leave zero bytes in
    /// front of the ranks: two aces give 0000000E0E.
    /// </summary>
    [Theory]
    [InlineData("As Ks", "Qs Js Ts 2h 3d", 0x09_0E0D0C0B0A)]
    [InlineData("Ah 2h", "3h 4h 5h 6s 9c", 0x08_0504030201)]
    [InlineData("2s 2h", "2d 2c Ks Kh 5d", 0x07_020202020D)]
    [InlineData("9s 9h", "9d 4c 4s 4h Kd", 0x06_0909090404)]
    [InlineData("Ac 2d", "3s 4h 5c Kd Ks", 0x04_0504030201)]
    [InlineData("As Ah", "Kd Kc 2s 2h 9d", 0x02_0E0E0D0D09)]
    [InlineData("As Ks 2h 7d", "Qs Js Ts", 0x09_0E0D0C0B0A)]
    [InlineData("As Ah", "", 0x01_0000000E0E)]
    public void TheValueHoldsTheTypeAndTheRanksThatBreakATie(string own, string shared, long value)
    {
        var best = PokerCalculate.GetMaxCombine(Hand(own), Hand(shared), out var type);

        Assert.Equal((ulong)value, PokerCalculate.GetMaxCombineValue(best, type));
    }

    // The short decks make the rare hands common: straight flushes at both ends, fours, double threes, three pairs.
    [Theory]
    [InlineData("A23456789TJQK", "shdc")]
    [InlineData("A234567", "shd")]
    [InlineData("A289TJQK", "sh")]
    [InlineData("A25K", "shdc")]
    public void TheBestOfSixOrSevenAgreesWithTryingEveryFive(string ranks, string suits)
    {
        var deck = ranks.SelectMany(rank => suits.SelectMany(suit => Hand($"{rank}{suit}"))).ToArray();
        var random = new Random(1);
        for (var deal = 0; deal < 2000; deal++)
        {
            random.Shuffle(deck);
            // The end index alternates between 8 and 9, giving four or five shared cards and so
            // six or seven per player.
            List<byte> a = [.. deck[..2]], b = [.. deck[2..4]], shared = [.. deck[4..(8 + deal % 2)]];
            var (bestA, bestB) = (BestByTrial([.. a, .. shared]), BestByTrial([.. b, .. shared]));
            var outcome = PokerTools.ComparePukers(bestA, bestB);

            var found = PokerCalculate.GetMaxCombine(a, shared, out var type);

            // Intersect counts distinct values, so this also fails if a card is used twice.
            Assert.Equal(5, found.Intersect([.. a, .. shared]).Count());
            Assert.Equal(PokerTools.GetTypeTimes(bestA), type);
            Assert.Equal(0, PokerTools.ComparePukers(bestA, found));
            Assert.Equal(outcome, PokerCalculate.ComparePokers(a, b, shared));
            Assert.Equal(outcome, Value(found).CompareTo(Value(bestB)));
        }
    }

    private static ulong Value(List<byte> hand) => PokerCalculate.GetMaxCombineValue(hand, PokerTools.GetTypeTimes(hand));

    /// <summary>
    /// Each bit of the mask picks one card; seven cards give 128 masks, of which 21 have five bits
    /// set. Ties keep the earlier hand, so callers compare strength and not the cards themselves.
    /// </summary>
    private static List<byte> BestByTrial(List<byte> cards) =>
        Enumerable.Range(0, 1 << cards.Count)
            .Where(mask => int.PopCount(mask) == 5)
            .Select(mask => cards.Where((_, i) => (mask >> i & 1) == 1).ToList())
            .Aggregate((best, hand) => PokerTools.ComparePukers(hand, best) == 1 ? hand : best);
}
