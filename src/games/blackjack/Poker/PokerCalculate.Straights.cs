namespace ClientServerCodes;

public static partial class PokerCalculate
{
    /// <summary>The best straight, lowest card first, of sorted cards with aces at rank 14; empty when there is none.</summary>
    /// <param name="isFS">Whether it is a straight flush.</param>
    public static List<byte> IsStraight(List<byte> allPokersArray, out bool isFS)
    {
        var high = GetMaxStraightPokers(allPokersArray, HandSize, out isFS);
        var mayBeFiveHigh = allPokersArray is [var first, .., var last] && first.GetPukerIndex() == PokerRank.Two && last.IsAce();
        if (isFS || !mayBeFiveHigh)
            return high;

        var low = GetMaxStraightPokers(PokerTools.Sorted(PokerTools.ReplaceAceBack(allPokersArray)), HandSize, out isFS);
        return isFS || high is [] ? low : high;
    }

    /// <summary>The highest straight flush of sorted cards, else the highest straight, else an empty list.</summary>
    /// <param name="minCount">Not read: a straight is always five cards.</param>
    public static List<byte> GetMaxStraightPokers(List<byte> allPokers, int minCount, out bool isFS)
    {
        var suit = GetMaxSameTypePokerCount(allPokers, out var suitCount);
        List<byte> noRepeatPokers = [.. allPokers.DistinctBy(PukerExtent.GetPukerIndex)];
        List<byte> best = [];
        isFS = false;
        for (var start = 0; start + HandSize <= noRepeatPokers.Count; start++)
        {
            var candidate = noRepeatPokers.GetRange(start, HandSize);
            if (candidate[^1].GetPukerIndex() - candidate[0].GetPukerIndex() != HandSize - 1)
                continue;

            var isFlush = suitCount >= HandSize && CheckIsFlushAndReplace(candidate, allPokers, suit);
            if (isFlush || !isFS)
                (best, isFS) = (candidate, isFlush);
        }
        return best;
    }

    /// <summary>The suit with the most cards, the lowest of equals, and how many it has.</summary>
    public static byte GetMaxSameTypePokerCount(List<byte> allPokers, out int count)
    {
        var (index, cards) = GetFlushs(allPokers).Index().MaxBy(suit => suit.Item?.Count ?? 0);
        count = cards?.Count ?? 0;
        return (byte)(index + 1);
    }

    /// <summary>Swaps a straight's cards for their twins in the given suit, and tells whether that made a flush.</summary>
    public static bool CheckIsFlushAndReplace(List<byte> straightPokersCache, List<byte> allPokers, byte maxType)
    {
        for (var i = 0; i < straightPokersCache.Count; i++)
        {
            var twin = PokerRank.Code(straightPokersCache[i].GetPukerIndex(), maxType);
            if (allPokers.Contains(twin))
                straightPokersCache[i] = twin;
        }
        return PokerTools.IsFlush(straightPokersCache);
    }

    /// <summary>The first card of the given suit, else the first card, else <paramref name="nexPoker"/>.</summary>
    public static byte GetAddPokerFormSamePoker(List<byte>? samePokes, byte nexPoker, byte maxSameType) =>
        samePokes is null or [] ? nexPoker : samePokes.FirstOrDefault(card => card.GetPukerType() == maxSameType, samePokes[0]);

    /// <summary>The cards of suits 1 to 4, with null for a suit that has none.</summary>
    public static List<byte>?[] GetFlushs(List<byte> allPokersArray)
    {
        var suits = new List<byte>?[PokerTools.SuitCount];
        foreach (var card in allPokersArray)
            (suits[card.GetPukerType() - 1] ??= []).Add(card);
        return suits;
    }

    /// <summary>The five highest of sorted cards in one suit, highest first, or null.</summary>
    public static List<byte>? IsFlush(List<byte> allPokersArray) =>
        GetFlushs(allPokersArray).MaxBy(suit => suit?.Count ?? 0) is { Count: >= HandSize } longest
            ? [.. longest.TakeLast(HandSize).Reverse()]
            : null;
}
