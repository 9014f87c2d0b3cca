/*
 * Holds the colour sets that let one drawing of each figure serve several cards. CardPainter picks
 * a set with Of or OfJoker, fills the panel with GroundColour and paints the sprite from Dress
 * over it.
 */
using SkiaSharp;

namespace Corvane.Theme;

/// <summary>The colours of a court figure or joker. Red suits dress warm and black suits cool, to tell them in a fan.</summary>
internal sealed record Costume(string Robe, string Shade, string Lining, string Hair, string Skin, string Ground)
{
    /// <summary>The colours that the figures' files are drawn in.</summary>
    private static readonly Costume Drawn = new("#C8283C", "#951A2E", "#24487A", "#7A4A26", "#F6D2B0", "#FBDDD0");

    /// <summary>
    /// In the order of DeckSuit, from Spades. Must stay below Drawn: static fields are set from top
    /// to bottom, and the hearts' row copies Drawn.
    /// </summary>
    private static readonly Costume[] Suits =
    [
        new("#2B559A", "#1A3566", "#B8263E", "#9AA3B5", "#F3CDAA", "#D5E2F2"),
        Drawn with { Hair = "#94562A" },
        new("#DE5226", "#A53618", "#6B2C6E", "#E0A840", "#FADCC0", "#FCE8BC"),
        new("#1F7A5C", "#12513D", "#2A3558", "#54392E", "#D9A273", "#D8EBD3"),
    ];

    private static readonly Costume[] Jokers =
    [
        new("#C8283C", "#951A2E", "#6B3FB5", "#D9772B", "#F6D2B0", "#EBDDF7"),
        new("#2B559A", "#1A3566", "#6B3FB5", "#54392E", "#D9A273", "#E0E0F7"),
        new("#1F9A78", "#12684F", "#6B3FB5", "#E0A840", "#FADCC0", "#DDEFE6"),
        new("#E8742A", "#B04E14", "#6B3FB5", "#7A4A26", "#E8B78C", "#F7E6D5"),
        new("#DB4A94", "#A02A68", "#6B3FB5", "#94562A", "#F6D2B0", "#F7DFEC"),
    ];

    public static int JokerCount => Jokers.Length;

    public SKColor GroundColour => SKColor.Parse(Ground);

    public static Costume Of(DeckSuit suit) => Suits[suit - DeckSuit.Spades];

    public static Costume OfJoker(int number) => Jokers[number];

    /// <summary>
    /// The keys must match the drawing's text exactly, capitals included. Ground is absent because
    /// CardPainter fills it behind the figure.
    /// </summary>
    public Sprite Dress(string figure) => SvgArt.Recolour($"Cards/{figure}", new Dictionary<string, string>
    {
        [Drawn.Robe] = Robe,
        [Drawn.Shade] = Shade,
        [Drawn.Lining] = Lining,
        [Drawn.Hair] = Hair,
        [Drawn.Skin] = Skin,
    });
}
