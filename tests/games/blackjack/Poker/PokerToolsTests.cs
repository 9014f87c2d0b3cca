/*
 * Checks how hands are classified, compared and taken apart, with and without wild cards. Hands
 * are written as text and turned into card bytes by CardCodes. Natural hands get types 0 to 9; the
 * wild-card tests expect 20 plus that type, or 10 for five of a kind.
 */
using static Corvane.Blackjack.Tests.CardCodes;

namespace Corvane.Blackjack.Tests;

public class PokerToolsTests
{
    [Fact]
    public void AllFiveCardHandsFallIntoTheKnownCounts()
    {
        // Going through all 2,598,960 hands makes the count of each type exact, so one misjudged
        // hand changes two totals.
        var deck = PokerTools.CreatePokersList();
        var counts = new int[10];
        List<byte> hand = [0, 0, 0, 0, 0];

        Deal(position: 0, from: 0);

        Assert.Equal([1_302_540, 1_098_240, 123_552, 54_912, 10_200, 5_108, 3_744, 624, 36, 4], counts);

        void Deal(int position, int from)
        {
            for (var i = from; i < deck.Count; i++)
            {
                // The same list is refilled for each hand, which works only while GetTypeTimes
                // leaves natural hands in their order.
                hand[position] = deck[i];
                if (position == 4)
                    counts[PokerTools.GetTypeTimes(hand)]++;
                else
                    Deal(position + 1, i + 1);
            }
        }
    }

    /// <summary>
    /// The rows cover the ace as low and high end of a straight, kickers, and the order in which
    /// groups count: threes of 3 beat threes of 2 despite the lower pair. The last row ties because
    /// suits do not matter.
    /// </summary>
    [Theory]
    [InlineData("2s 3h 4d 5c 6s", "As 2h 3d 4c 5s", 1)]
    [InlineData("Ts Jh Qd Kc As", "9s Th Jd Qc Ks", 1)]
    [InlineData("As 9s 7s 4s 3s", "Kh Qh Jh 9h 8h", 1)]
    [InlineData("As Ah 2d 2c 5s", "Ks Kh Qd Qc Js", 1)]
    [InlineData("3s 3h 3d Qc Qs", "2s 2h 2d Kc Ks", 1)]
    [InlineData("As 3h 3d 9c 7s", "Ks 3s 3c 7h 2d", 1)]
    [InlineData("2s 2h 3d 4c 5s", "Js Qh Kd Ac 2d", 1)]
    [InlineData("As Kh 9d 9c 2s", "Ah Kd 9s 9h 2c", 0)]
    public void TheBetterHandWinsFromEitherSide(string a, string b, int result)
    {
        Assert.Equal(result, PokerTools.ComparePukers(Hand(a), Hand(b)));
        Assert.Equal(-result, PokerTools.ComparePukers(Hand(b), Hand(a)));
    }

    [Fact]
    public void HandsOfDifferentSizesAreIncomparable()
    {
        // -2 lies outside the usual -1, 0 and 1, so a caller can tell a size mismatch from a loss.
        Assert.Equal(-2, PokerTools.ComparePukers(Hand("2s 3s 4s 5s"), Hand("2h 3h 4h 5h 9c")));
        Assert.Equal(-2, PokerTools.ComparePukers(Hand("2s 2c 4s"), Hand("2h 2d 4h 5h")));
    }

    [Fact]
    public void ASuitedStraightBeatsAHigherPlainOne() =>
        Assert.Equal(1, PokerTools.CompareStraight(Hand("As 2s 3s 4s 5s"), Hand("Ts Jh Qd Kc Ah")));

    /// <summary>
    /// A wild card goes to the best type it can complete: with 7 7 K K it makes a full house, 20 +
    /// 6 = 26. Five wild cards count as the top straight flush, 29, and not as five of a kind.
    /// Without a wild card the plain type returns, as in the last row.
    /// </summary>
    [Theory]
    [InlineData("* 2s 5h 9d Kc", 21)]
    [InlineData("* 2s 3h 4d 6c", 24)]
    [InlineData("* As Qh Jd Tc", 24)]
    [InlineData("* 2s 5s 9s Ks", 25)]
    [InlineData("* As 2s 3s 5s", 28)]
    [InlineData("* Js Qs Ks As", 29)]
    [InlineData("* 7s 7h 2d Kc", 23)]
    [InlineData("* 7s 7h Kd Kc", 26)]
    [InlineData("* 7s 7h 7d Kc", 27)]
    [InlineData("* 7s 7h 7d 7c", 10)]
    [InlineData("* * 2s 7h Kd", 23)]
    [InlineData("* * * 5s 6h", 27)]
    [InlineData("* * * 5s 6s", 28)]
    [InlineData("* * * 5s 5h", 10)]
    [InlineData("* * * * 9s", 10)]
    [InlineData("* * * * As", 29)]
    [InlineData("* * * * *", 29)]
    [InlineData("7s 7h 2d 3c Kc", 1)]
    public void WildCardsCompleteTheHand(string hand, int type) =>
        Assert.Equal(type, PokerTools.GetTypeTimes(Hand(hand), PokerTools.wildAndJokerPukes));

    /// <summary>
    /// Below five cards no straight or flush is recognised, so a wild card with J Q K of one suit
    /// is only a pair, 21.
    /// </summary>
    [Theory]
    [InlineData("*", 0)]
    [InlineData("* *", 21)]
    [InlineData("* As", 21)]
    [InlineData("* Js Qs Ks", 21)]
    [InlineData("* 7s 7h", 23)]
    [InlineData("* 7s 7h 9d", 23)]
    [InlineData("* * * As", 27)]
    [InlineData("* * * *", 27)]
    public void ShortWildHandsAreOnlyEverOfAKind(string hand, int type) =>
        Assert.Equal(type, PokerTools.GetTypeTimes(Hand(hand), PokerTools.wildPukers));

    [Fact]
    public void OnlyAHandWithAWildCardIsSortedInPlace()
    {
        var (natural, wild) = (Hand("Kc 2s 9d"), Hand("Kc 2s 9d"));

        PokerTools.GetTypeTimes(natural, PokerTools.jokerPukers);
        // Passing the 2 as the wild list makes it the wild card, which the sort puts behind the
        // natural cards.
        PokerTools.GetTypeTimes(wild, Hand("2s"));

        Assert.Equal(Hand("Kc 2s 9d"), natural);
        Assert.Equal(Hand("9d Kc 2s"), wild);
    }

    [Fact]
    public void GroupsAreTakenFromTheTopAndLeaveTheRestInOrder()
    {
        var cards = Hand("2s 2h 5d 9s 9h 9d Kc");

        Assert.Equal(Hand("2s 9s"), PokerTools.GetHaveSamePukers(cards));
        Assert.Equal(Hand("9d 9h 9s"), PokerTools.GetMaxSameCountPokers(cards));
        // Has to come after the two reads above, since isRemove takes both groups out of the list.
        Assert.Equal([Hand("9d 9h 9s"), Hand("2h 2s")], PokerTools.GetAllSamePukers(cards, isRemove: true));
        Assert.Equal(Hand("5d Kc"), cards);
    }

    [Fact]
    public void RemovingGoesByRankAndOnlyTheSingleFormChangesTheList()
    {
        var cards = Hand("As Ah 2d");

        // The list form removes one card per listed rank and returns a new list: one ace and the 2
        // go, the 9 matches nothing. The single form below drops both aces.
        Assert.Equal(Hand("Ah"), cards.RemoveAtPuker(Hand("Ad 2c 9c")));
        Assert.Same(cards, cards.RemoveAtPuker([]));
        cards.RemoveAtPuker(Hand("Ac")[0]);
        Assert.Equal(Hand("2d"), cards);
    }
}
