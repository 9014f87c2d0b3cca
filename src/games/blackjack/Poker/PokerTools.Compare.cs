using static ClientServerCodes.PokerHandType;

namespace ClientServerCodes;

public static partial class PokerTools
{
    /// <summary>What a comparison answers when the two sides do not hold the same number of cards or groups.</summary>
    public const short Incomparable = -2;

    /// <summary>1 when hand A is better, -1 when B is, 0 on a tie, or <see cref="Incomparable"/>.</summary>
    public static short ComparePukers(List<byte> pukersA, List<byte> pukersB)
    {
        var (typeA, typeB) = (GetTypeTimes(pukersA), GetTypeTimes(pukersB));
        return typeA == typeB ? CompareTimeSame(pukersA, pukersB, typeA) : Compare(typeA, typeB);
    }

    /// <summary>Breaks the tie between two hands that are both of the type <paramref name="time"/>.</summary>
    public static short CompareTimeSame(List<byte> pukersA, List<byte> pukersB, byte time) => time switch
    {
        HighCard or Flush => LinerCompare(pukersA, pukersB, needSort: true),
        Straight or StraightFlush or RoyalFlush => Compare(TopRank(pukersA), TopRank(pukersB)),
        _ => CompareGroups(pukersA, pukersB),
    };

    /// <summary>Compares ranks position by position from the last, aces high.</summary>
    public static short LinerCompare(List<byte> pukersA, List<byte> pukersB, bool needSort)
    {
        if (pukersA.Count != pukersB.Count)
            return Incomparable;

        var (a, b) = (ReplaceAce(pukersA), ReplaceAce(pukersB));
        if (needSort)
            (a, b) = (Sorted(a), Sorted(b));
        for (var i = a.Count - 1; i >= 0; i--)
        {
            if (!a[i].IsPukerEquel(b[i]))
                return Compare(a[i], b[i]);
        }
        return 0;
    }

    /// <summary>Compares two straights: one that is also a flush wins, otherwise the higher top card.</summary>
    public static short CompareStraight(List<byte> pukersA, List<byte> pukersB) => (IsFlush(pukersA), IsFlush(pukersB)) switch
    {
        (true, false) => 1,
        (false, true) => -1,
        _ => CompareTimeSame(pukersA, pukersB, Straight),
    };

    private static short CompareGroups(List<byte> handA, List<byte> handB)
    {
        var (a, b) = (SplitGroups(handA), SplitGroups(handB));
        var result = LinerCompare(WeakestFirst(a.Groups), WeakestFirst(b.Groups), needSort: false);
        return result != 0 || a.Kickers is [] || b.Kickers is [] ? result : LinerCompare(a.Kickers, b.Kickers, needSort: false);

        static List<byte> WeakestFirst(List<List<byte>> groups) => [.. groups.Select(group => group[0]).Reverse()];
    }

    private static byte TopRank(List<byte> straight)
    {
        IsStraight(Sorted(ReplaceAceBack(straight)), out var top);
        return top.WithAceHigh().GetPukerIndex();
    }

    private static short Compare(byte a, byte b) => (short)Math.Sign(a - b);
}
