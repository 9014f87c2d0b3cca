using static ClientServerCodes.PokerHandType;

namespace ClientServerCodes;

public static partial class PokerTools
{
    /// <summary>
    /// The <see cref="PokerHandType"/> of a hand in which the codes of <paramref name="tingyong"/> are wild. A hand that holds
    /// one is sorted in place, wild cards last.
    /// </summary>
    public static byte GetTypeTimes(List<byte> pukers, IReadOnlyList<byte>? tingyong)
    {
        var tingyongCount = GetTingYongCount(pukers, tingyong);
        if (tingyongCount == 0)
            return GetTypeTimes(pukers);

        SortHaveTingYongPukers(pukers, tingyong);
        return TingYongGetTypeTimes(pukers, tingyong, tingyongCount);
    }

    /// <summary>How many cards of the hand are wild.</summary>
    public static byte GetTingYongCount(List<byte> pukers, IReadOnlyList<byte>? tingyong) =>
        (byte)(tingyong is null ? 0 : pukers.Count(tingyong.Contains));

    /// <summary>The type of a sorted hand whose last <paramref name="tingyongCount"/> cards are wild.</summary>
    public static byte TingYongGetTypeTimes(List<byte> sortedPukers, IReadOnlyList<byte>? tingyong, byte tingyongCount)
    {
        var naturals = GetNoTingYongPukers(sortedPukers, tingyongCount);
        var sameCount = MaxSameCount(naturals);

        // Straights and flushes take five cards, however many of them are wild.
        if (sortedPukers.Count < HandSize)
            return WildOfAKind(tingyongCount + (naturals is [] ? 0 : sameCount + 1));
        if (tingyongCount > 3)
            return GetNowTimeByMangyTiongCount(naturals, tingyongCount);

        var type = sameCount > 0 ? GetHaveSameCountTimes(naturals, sameCount, tingyongCount) : GetNoHaveSameCountTimes(naturals);
        return GetNowTimeByTingYongCount(type, tingyongCount);
    }

    /// <summary>A copy of a sorted hand without the wild cards at its end.</summary>
    public static List<byte> GetNoTingYongPukers(List<byte> sortedPukers, byte tingyongCount) =>
        [.. sortedPukers.SkipLast(tingyongCount)];

    /// <summary>The type of a hand with four or more wild cards.</summary>
    public static byte GetNowTimeByMangyTiongCount(List<byte> noTingYongPukers, byte tingyongCount) =>
        (tingyongCount, noTingYongPukers) switch
        {
            (4, []) => Wild + FourOfAKind,
            (4, [var natural, ..]) when FitsRoyalFlush(natural) => Wild + RoyalFlush,
            (HandSize, _) => Wild + RoyalFlush,
            _ => FiveOfAKind,
        };

    /// <summary>The type that wild cards make of sorted natural cards that hold a pair or better.</summary>
    public static byte GetHaveSameCountTimes(List<byte> noTingYongPukers, byte maxSamCount, byte tingyongCount) =>
        (maxSamCount + tingyongCount) switch
        {
            4 => FiveOfAKind,
            3 => Wild + FourOfAKind,
            2 when noTingYongPukers is [var a, var b, var c, var d, ..] && a.IsPukerEquel(b) && c.IsPukerEquel(d) =>
                Wild + FullHouse,
            2 => Wild + ThreeOfAKind,
            _ => HighCard,
        };

    /// <summary>The straight or flush that wild cards make of sorted natural cards of different ranks, if any.</summary>
    public static byte GetNoHaveSameCountTimes(List<byte> noTingYongPukers) =>
        (IsStraight(noTingYongPukers, HandSize), IsFlush(noTingYongPukers)) switch
        {
            (true, true) when noTingYongPukers.TrueForAll(FitsRoyalFlush) => Wild + RoyalFlush,
            (true, true) => Wild + StraightFlush,
            (false, true) => Wild + Flush,
            (true, false) => Wild + Straight,
            _ => HighCard,
        };

    /// <summary>Raises a type to the of-a-kind hand that so many wild cards make with any natural card.</summary>
    public static byte GetNowTimeByTingYongCount(byte nowtimes, byte tingyongCount) => (nowtimes, tingyongCount) switch
    {
        (HighCard, 1) => Wild + OnePair,
        (HighCard, 2) => Wild + ThreeOfAKind,
        (_, 3) when nowtimes % Wild < StraightFlush => Wild + FourOfAKind,
        _ => nowtimes,
    };

    /// <summary>Whether sorted cards of different ranks fit within a straight of <paramref name="allPaiCount"/> cards.</summary>
    public static bool IsStraight(List<byte> sortedPukers, int allPaiCount)
    {
        if (sortedPukers.Count < 2)
            return true;

        var lowest = sortedPukers[0];
        return sortedPukers[^1].GetPukerIndex() - lowest.GetPukerIndex() < allPaiCount
            || (lowest.IsAce() && PokerRank.HighAce - sortedPukers[1].GetPukerIndex() < allPaiCount);
    }

    private static bool FitsRoyalFlush(byte card) => card.WithAceHigh().GetPukerIndex() >= PokerRank.Ten;

    private static byte WildOfAKind(int count) => count switch
    {
        2 => Wild + OnePair,
        3 => Wild + ThreeOfAKind,
        4 => Wild + FourOfAKind,
        _ => HighCard,
    };
}
