using System.Diagnostics.CodeAnalysis;

namespace ClientServerCodes;

/// <summary>
/// Classifies and compares poker hands held as lists of card codes. A "sorted" list is ascending by code, so aces come first
/// unless <see cref="ReplaceAce"/> has raised them.
/// </summary>
public static partial class PokerTools
{
    internal const int HandSize = 5;
    internal const int SuitCount = 4;

    public static readonly IReadOnlyList<byte> jokerPukers = [152];
    public static readonly IReadOnlyList<byte> wildPukers = [161, 162, 163, 164];
    public static readonly IReadOnlyList<byte> wildAndJokerPukes = [.. wildPukers, .. jokerPukers];

    /// <summary>The 52 cards of a deck, sorted.</summary>
    public static List<byte> CreatePokersList() => [.. Enumerable.Range(PokerRank.Ace, PokerRank.King).SelectMany(CardsOfRank)];

    public static List<byte> CreatePokerArray() => CreatePokersList();

    /// <summary>The four cards of the rank of <paramref name="poker"/>.</summary>
    public static byte[] GetEquelPokers(byte poker) => [.. CardsOfRank(poker.GetPukerIndex())];

    /// <summary>The cards of the list that have the rank of <paramref name="poker"/>.</summary>
    public static List<byte> GetSamePokers(List<byte>? pokers, byte poker) =>
        pokers?.FindAll(card => card.IsPukerEquel(poker)) ?? [];

    /// <summary>The cards of the list that have the suit of <paramref name="poker"/>.</summary>
    public static List<byte> GetSameTypePokers(List<byte>? pokers, byte poker) =>
        pokers?.FindAll(card => card.IsPukerFlush(poker)) ?? [];

    /// <summary>The last card that is not among <paramref name="excepts"/>, or -1.</summary>
    public static int GetMaxPoker(List<byte>? pokers, IReadOnlyList<byte>? excepts) =>
        pokers?.FindLastIndex(card => excepts?.Contains(card) != true) is int index and >= 0 ? pokers[index] : -1;

    /// <summary>A copy with the aces at rank 14; a missing or empty list is itself returned.</summary>
    [return: NotNullIfNotNull(nameof(pukers))]
    public static List<byte>? ReplaceAce(List<byte>? pukers) =>
        pukers is null or [] ? pukers : pukers.ConvertAll(PokerRank.WithAceHigh);

    /// <summary>A copy with the aces at rank 1; a missing or empty list is itself returned.</summary>
    [return: NotNullIfNotNull(nameof(pukers))]
    public static List<byte>? ReplaceAceBack(List<byte>? pukers) =>
        pukers is null or [] ? pukers : pukers.ConvertAll(PokerRank.WithAceLow);

    /// <summary>Sorts in place, swapping each card with every later one for which <paramref name="compreMath"/> holds.</summary>
    public static void SortPukers(List<byte>? pukers, Func<byte, byte, bool> compreMath)
    {
        if (pukers is null)
            return;

        for (var i = 0; i < pukers.Count - 1; i++)
        {
            for (var j = i + 1; j < pukers.Count; j++)
            {
                if (compreMath(pukers[i], pukers[j]))
                    (pukers[i], pukers[j]) = (pukers[j], pukers[i]);
            }
        }
    }

    /// <summary>Sorts in place, ascending by code.</summary>
    public static void SortPukersNoTingYong(List<byte>? pukers) => pukers?.Sort();

    /// <summary>Sorts in place: the natural cards ascending, then the wild cards (<paramref name="tingyong"/>).</summary>
    public static void SortHaveTingYongPukers(List<byte>? pukers, IReadOnlyList<byte>? tingyong)
    {
        tingyong ??= [];
        SortPukers(pukers, (first, second) => tingyong.Contains(first) || (!tingyong.Contains(second) && first > second));
    }

    /// <summary>The runs of two or more cards of one rank, read from the end: highest first in a sorted list.</summary>
    /// <param name="isRemove">Whether to take the grouped cards out of the list.</param>
    public static List<List<byte>> GetAllSamePukers(List<byte> pukers, bool isRemove)
    {
        List<List<byte>> groups = [];
        foreach (var (start, length) in Runs(pukers).Reverse())
        {
            var group = pukers.GetRange(start, length);
            group.Reverse();
            groups.Add(group);
            if (isRemove)
                pukers.RemoveRange(start, length);
        }
        return groups;
    }

    /// <summary>The first card of each run of two or more of one rank in a sorted list.</summary>
    public static List<byte> GetHaveSamePukers(List<byte> pukers) => [.. Runs(pukers).Select(run => pukers[run.Start])];

    /// <summary>The length, less one, of the longest run of one rank in a sorted list: 1 for a pair, 2 for three.</summary>
    /// <param name="puker">Receives the last card of the first such run; untouched when there is none.</param>
    public static byte GetMaxSameCount(List<byte> pukers, ref byte puker)
    {
        var longest = 1;
        foreach (var (start, length) in Runs(pukers))
        {
            if (length > longest)
                (longest, puker) = (length, pukers[start + length - 1]);
        }
        return (byte)(longest - 1);
    }

    /// <summary>The largest group of one rank in a sorted list, the highest of equals; empty when there is none.</summary>
    public static List<byte> GetMaxSameCountPokers(List<byte> pukers) =>
        GetAllSamePukers(pukers, isRemove: false).MaxBy(group => group.Count) ?? [];

    internal static List<byte> Sorted(List<byte> cards)
    {
        var copy = new List<byte>(cards);
        copy.Sort();
        return copy;
    }

    /// <summary>Orders groups as they count in a tie-break: the larger first, then the higher.</summary>
    internal static List<List<byte>> StrongestFirst(List<List<byte>> groups) =>
        [.. groups.OrderByDescending(group => group.Count).ThenByDescending(group => group[0])];

    /// <summary>Splits a hand, aces high, into its groups (strongest first) and its other cards (ascending).</summary>
    internal static (List<List<byte>> Groups, List<byte> Kickers) SplitGroups(List<byte> cards)
    {
        var kickers = Sorted(ReplaceAce(cards));
        return (StrongestFirst(GetAllSamePukers(kickers, isRemove: true)), kickers);
    }

    private static byte MaxSameCount(List<byte> sorted)
    {
        byte ignored = 0;
        return GetMaxSameCount(sorted, ref ignored);
    }

    private static IEnumerable<byte> CardsOfRank(int rank) =>
        Enumerable.Range(1, SuitCount).Select(suit => PokerRank.Code(rank, suit));

    private static IEnumerable<(int Start, int Length)> Runs(List<byte> cards)
    {
        for (int start = 0, end = 1; start < cards.Count; start = end++)
        {
            while (end < cards.Count && cards[end].IsPukerEquel(cards[start]))
                end++;
            if (end - start > 1)
                yield return (start, end - start);
        }
    }
}
