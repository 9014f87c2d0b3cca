namespace ClientServerCodes;

/// <summary>The hand types. Up to <see cref="RoyalFlush"/> a higher value is a better hand; the rest are only labels.</summary>
public static class PokerHandType
{
    public const byte HighCard = 0;
    public const byte OnePair = 1;
    public const byte TwoPairs = 2;
    public const byte ThreeOfAKind = 3;
    public const byte Straight = 4;
    public const byte Flush = 5;
    public const byte FullHouse = 6;
    public const byte FourOfAKind = 7;
    public const byte StraightFlush = 8;
    public const byte RoyalFlush = 9;
    public const byte FiveOfAKind = 10;

    /// <summary>Added to a type that is made with wild cards, except to five of a kind, which always is.</summary>
    public const byte Wild = 20;
}
