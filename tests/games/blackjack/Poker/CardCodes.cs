namespace Corvane.Blackjack.Tests;

/// <summary>Reads hands such as "As Td 9c"; a star is a wild card.</summary>
internal static class CardCodes
{
    public static List<byte> Hand(string cards) => [.. cards.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Card)];

    private static byte Card(string card) =>
        card == "*" ? (byte)161 : (byte)(("A23456789TJQK".IndexOf(card[0]) + 1) * 10 + "shdc".IndexOf(card[1]) + 1);
}
