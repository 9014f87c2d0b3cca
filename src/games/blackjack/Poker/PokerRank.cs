/*
 * Builds card codes from a rank and a suit, and moves an ace between rank 1 and rank 14 with its
 * suit kept, so that sorting can put it below the two or above the king.
 */
namespace ClientServerCodes;

/// <summary>The ranks that the evaluator treats specially.</summary>
internal static class PokerRank
{
    public const byte Ace = 1;
    public const byte Two = 2;
    public const byte Ten = 10;
    public const byte King = 13;
    public const byte HighAce = 14;

    /// <summary>
    /// The rank times the step, plus the suit, must fit in a byte.
    /// </summary>
    public static byte Code(int rank, int suit) => (byte)(rank * PukerExtent.RankStep + suit);

    public static bool IsAce(this byte card) => card.GetPukerIndex() is Ace or HighAce;

    public static byte WithAceHigh(this byte card) => card.IsAce() ? Code(HighAce, card.GetPukerType()) : card;

    public static byte WithAceLow(this byte card) => card.IsAce() ? Code(Ace, card.GetPukerType()) : card;

    /// <summary>Whether the card is one rank above <paramref name="previous"/>.</summary>
    public static bool Follows(this byte card, byte previous) => card.GetPukerIndex() == previous.GetPukerIndex() + 1;
}
