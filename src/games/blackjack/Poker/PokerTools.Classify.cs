using static ClientServerCodes.PokerHandType;

namespace ClientServerCodes;

public static partial class PokerTools
{
    /// <summary>The <see cref="PokerHandType"/> of a hand without wild cards. The list is not changed.</summary>
    public static byte GetTypeTimes(List<byte> pukers)
    {
        var sorted = Sorted(pukers);
        byte samePuker = 0;
        var sameCount = GetMaxSameCount(sorted, ref samePuker);
        if (sameCount > 0)
            return CheckHaveSameCount(sorted, sameCount, samePuker);
        return sorted.Count < HandSize ? HighCard : CheckNoSameCount(sorted);
    }

    /// <summary>The type of a sorted hand, from what <see cref="GetMaxSameCount"/> found in it.</summary>
    public static byte CheckHaveSameCount(List<byte> pukers, byte sameCount, byte samePuker) => sameCount switch
    {
        1 => IsTwopairs(pukers, samePuker) ? TwoPairs : OnePair,
        2 => IsFullhouse(pukers, samePuker) ? FullHouse : ThreeOfAKind,
        3 => FourOfAKind,
        _ => HighCard,
    };

    /// <summary>The type of five sorted cards of different ranks.</summary>
    public static byte CheckNoSameCount(List<byte> pukers) => (IsStraight(pukers, out var top), IsFlush(pukers)) switch
    {
        (true, true) => top.IsAce() ? RoyalFlush : StraightFlush,
        (false, true) => Flush,
        (true, false) => Straight,
        _ => HighCard,
    };

    /// <summary>Whether all the cards, however few, share a suit.</summary>
    public static bool IsFlush(List<byte> pukers) => pukers.TrueForAll(card => card.IsPukerFlush(pukers[0]));

    /// <summary>Whether five sorted cards are a straight. The ace is low or high, never in the middle.</summary>
    /// <param name="maxPuker">The straight's top card; 0 when there is no straight.</param>
    public static bool IsStraight(List<byte> pukers, out byte maxPuker)
    {
        maxPuker = 0;
        if (pukers is not [var first, var second, var third, var fourth, var fifth])
            return false;
        if (!third.Follows(second) || !fourth.Follows(third) || !fifth.Follows(fourth))
            return false;

        if (second.Follows(first))
            maxPuker = fifth;
        else if (first.IsAce() && fifth.GetPukerIndex() == PokerRank.King)
            maxPuker = first;
        return maxPuker != 0;
    }

    /// <summary>Whether a sorted hand holds a pair besides the cards of the rank of <paramref name="samePuker"/>.</summary>
    public static bool IsTwopairs(List<byte> pukers, byte samePuker) => MaxSameCount(WithoutRank(pukers, samePuker)) > 0;

    /// <summary>Whether a five-card hand is the cards of the rank of <paramref name="samePuker"/> and one pair.</summary>
    public static bool IsFullhouse(List<byte> pukers, byte samePuker) =>
        pukers.Count == HandSize && WithoutRank(pukers, samePuker) is [var a, var b] && a.IsPukerEquel(b);

    private static List<byte> WithoutRank(List<byte> cards, byte ofRank) => cards.FindAll(card => !card.IsPukerEquel(ofRank));
}
