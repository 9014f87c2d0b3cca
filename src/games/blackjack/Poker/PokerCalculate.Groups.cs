namespace ClientServerCodes;

// Throughout: allSamePokers are the groups of one rank, largest first; samePokerLosts are the other cards, ascending.
public static partial class PokerCalculate
{
    /// <summary>Four of a kind with the highest other card, or null.</summary>
    public static List<byte>? IsFourCard(List<List<byte>> allSamePokers, List<byte> samePokerLosts) =>
        allSamePokers is [{ Count: 4 }, ..] ? GroupsWithKickers(allSamePokers, 1, samePokerLosts) : null;

    /// <summary>The highest three of a kind with the best pair left, or null.</summary>
    public static List<byte>? IsFullhouse(List<List<byte>> allSamePokers) =>
        PokerTools.StrongestFirst(allSamePokers) is [{ Count: 3 } three, var pair, ..] ? [.. three, .. pair[..2]] : null;

    /// <summary>Three of a kind with the two highest ungrouped cards, or null.</summary>
    public static List<byte>? IsThreeCard(List<List<byte>> allSamePokers, List<byte> samePokerLosts) =>
        allSamePokers is [{ Count: >= 3 } three, ..] ? GroupsWithKickers([three], 1, samePokerLosts) : null;

    /// <summary>The best hand of cards with no group above a pair: two pairs, one pair or high card.</summary>
    public static List<byte> IsTwoPairs(List<List<byte>> allSamePokers, List<byte> samePokerLosts, out byte type)
    {
        type = allSamePokers.Count switch
        {
            0 => PokerHandType.HighCard,
            1 => PokerHandType.OnePair,
            _ => PokerHandType.TwoPairs,
        };
        return GroupsWithKickers(PokerTools.StrongestFirst(allSamePokers), 2, samePokerLosts);
    }

    /// <summary>Appends up to <paramref name="count"/> cards of <paramref name="src"/>, from its end backwards.</summary>
    public static void AddSameLostPokerToTarget(List<byte> target, List<byte> src, int count) =>
        target.AddRange(src.TakeLast(count).Reverse());

    /// <summary>The first <paramref name="groupCount"/> groups, made up to a hand with the highest of all other cards.</summary>
    private static List<byte> GroupsWithKickers(List<List<byte>> groups, int groupCount, List<byte> ungrouped)
    {
        List<byte> hand = [.. groups.Take(groupCount).SelectMany(group => group)];
        List<byte> others = [.. groups.Skip(groupCount).SelectMany(group => group).Concat(ungrouped).Order()];
        AddSameLostPokerToTarget(hand, others, HandSize - hand.Count);
        return hand;
    }
}
