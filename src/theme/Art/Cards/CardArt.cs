using System.Collections.Concurrent;
using SkiaSharp;

namespace Corvane.Theme;

/// <summary>The deck. A card is told by the leftmost <see cref="IndexWidth"/> units alone.</summary>
public static class CardArt
{
    public const float Width = 110;
    public const float Height = 154;
    public const float CornerRadius = 9;
    public const float IndexWidth = 27;

    public const int Ace = 1;
    public const int Jack = 11;
    public const int Queen = 12;
    public const int King = 13;
    public const int HighAce = 14;

    private static readonly ConcurrentDictionary<string, Sprite> Cards = new();

    public static Vector2 Size => new(Width, Height);

    public static int JokerCount => Costume.JokerCount;

    public static Sprite Back => Card("Back", CardPainter.Back);

    /// <summary>Goes under a card, in the same rectangle: the blur and the drop overhang it.</summary>
    public static Sprite Shadow { get; } = new("Cards/Shadow", Size, CardPainter.Shadow) { Overhang = 12 };

    /// <param name="rank">From <see cref="Ace"/> to <see cref="King"/>, or <see cref="HighAce"/>.</param>
    public static Sprite Face(int rank, DeckSuit suit)
    {
        rank = CheckedRank(rank, suit);
        return Card($"{rank} of {suit}", canvas => CardPainter.Face(canvas, rank, suit));
    }

    /// <param name="number">From 0, below <see cref="JokerCount"/>. The jokers differ in colour only.</param>
    public static Sprite Joker(int number)
    {
        CheckJoker(number);
        return Card($"Joker {number}", canvas => CardPainter.Joker(canvas, number));
    }

    /// <summary>A joker on the table, with the index of the card that it stands for.</summary>
    public static Sprite JokerAs(int number, int rank, DeckSuit suit)
    {
        CheckJoker(number);
        rank = CheckedRank(rank, suit);
        return Card($"Joker {number} as {rank} of {suit}", canvas => CardPainter.JokerAs(canvas, number, rank, suit));
    }

    private static Sprite Card(string name, Action<SKCanvas> paint) =>
        Cards.GetOrAdd(name, _ => new Sprite($"Cards/{name}", Size, paint));

    private static int CheckedRank(int rank, DeckSuit suit)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(rank, Ace);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(rank, HighAce);
        if (!Enum.IsDefined(suit))
            throw new ArgumentOutOfRangeException(nameof(suit));
        return rank == HighAce ? Ace : rank;
    }

    private static void CheckJoker(int number)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(number);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(number, JokerCount);
    }
}
