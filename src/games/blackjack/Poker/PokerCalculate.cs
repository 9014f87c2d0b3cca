using static ClientServerCodes.PokerHandType;

namespace ClientServerCodes;

/// <summary>Shared-card poker: picks a player's best five cards, settles a showdown, and ranks hands by one number.</summary>
public static partial class PokerCalculate
{
    private const int HandSize = PokerTools.HandSize;
    private const int BitsPerRank = 8;

    /// <summary>1 when player A wins, -1 when B wins, 0 on a tie, or <see cref="PokerTools.Incomparable"/>.</summary>
    public static int ComparePokers(List<byte> aHandPokers, List<byte> bHandPokers, List<byte> publicPokers)
    {
        var a = GetMaxCombine(aHandPokers, publicPokers, out var typeA);
        var b = GetMaxCombine(bHandPokers, publicPokers, out var typeB);
        return typeA == typeB ? PokerTools.CompareTimeSame(a, b, typeA) : Math.Sign(typeA - typeB);
    }

    /// <summary>The best five of a player's own and the shared cards, in no set order; all of them if five or fewer.</summary>
    public static List<byte> GetMaxCombine(List<byte> handPokers, List<byte> publicPokers, out byte type)
    {
        List<byte> cards = [.. handPokers, .. publicPokers];
        if (cards.Count > HandSize)
            return PokerTools.ReplaceAceBack(GetMaxCombineForManyPokers(PokerTools.ReplaceAce(cards), out type));

        type = PokerTools.GetTypeTimes(cards);
        return cards;
    }

    /// <summary>The best five of six or seven cards whose aces are at rank 14.</summary>
    public static List<byte> GetMaxCombineForManyPokers(List<byte> pokers, out byte type)
    {
        var sorted = PokerTools.Sorted(pokers);
        var straight = IsStraight(sorted, out var isStraightFlush);
        if (isStraightFlush)
        {
            type = straight[^1].IsAce() ? RoyalFlush : StraightFlush;
            return straight;
        }

        var (groups, kickers) = PokerTools.SplitGroups(sorted);
        (type, var best) =
            As(FourOfAKind, IsFourCard(groups, kickers))
            ?? As(FullHouse, IsFullhouse(groups))
            ?? As(Flush, IsFlush(sorted))
            ?? As(Straight, straight)
            ?? As(ThreeOfAKind, IsThreeCard(groups, kickers))
            ?? PairsOrLess();
        return best;

        static (byte, List<byte>)? As(byte type, List<byte>? cards) => cards is null or [] ? null : (type, cards);

        (byte, List<byte>) PairsOrLess()
        {
            var cards = IsTwoPairs(groups, kickers, out var pairsType);
            return (pairsType, cards);
        }
    }

    /// <summary>
    /// Packs at most five cards into a number that is greater for a better hand: the type in bits 40 to 47, and below it one
    /// byte for each rank, the one that counts most in a tie first.
    /// </summary>
    public static ulong GetMaxCombineValue(List<byte> maxConbine, byte type)
    {
        var ranks = InTieBreakOrder(maxConbine, type).Aggregate(0UL, (bits, card) => bits << BitsPerRank | card.GetPukerIndex());
        return (ulong)type << (HandSize * BitsPerRank) | ranks;
    }

    private static List<byte> InTieBreakOrder(List<byte> cards, byte type)
    {
        if (type is not (HighCard or Straight or Flush or StraightFlush or RoyalFlush))
        {
            var (groups, kickers) = PokerTools.SplitGroups(cards);
            return [.. groups.SelectMany(group => group), .. kickers.OrderDescending()];
        }

        List<byte> ordered = [.. PokerTools.ReplaceAce(cards).OrderDescending()];
        var isFiveHigh = type is Straight or StraightFlush
            && ordered is [var top, _, _, _, var bottom] && top.IsAce() && bottom.GetPukerIndex() == PokerRank.Two;
        return isFiveHigh ? [.. ordered[1..], ordered[0].WithAceLow()] : ordered;
    }
}
