namespace CardLibrary;

/// <summary>The ranks that have names. A joker's rank is its number among the jokers, so test the suit first.</summary>
public static class Ranks
{
    public const int Ace = 1;
    public const int Jack = 11;
    public const int Queen = 12;
    public const int King = 13;

    /// <summary>The place of an ace above the king. No card carries this rank.</summary>
    public const int HighAce = 14;

    /// <summary>The next rank up in a run, which after the king is the ace.</summary>
    public static int Above(int rank) => rank == King ? Ace : rank + 1;

    /// <summary>What a card of this rank counts: an ace 15, a ten or a court card 10, any other its pips.</summary>
    public static int Points(int rank) => rank == Ace ? 15 : Math.Min(rank, 10);
}
