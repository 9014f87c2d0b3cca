/*
 * Holds the colours that shapes and widgets share, and mixes variants of them. Static fields are
 * set from top to bottom, so a colour must stand above any field that reads it, as the three seat
 * colours stand above the list of table sides. Darker and Lighter return a new colour and leave
 * the named one as it is.
 */
namespace Corvane.Theme;

/// <summary>Every colour of the interface.</summary>
public static class Palette
{
    public static readonly Color Felt = Color.Hex(0x1F8A5B);
    public static readonly Color FeltDeep = Color.Hex(0x083523);
    public static readonly Color Night = Color.Hex(0x21507A);
    public static readonly Color NightDeep = Color.Hex(0x091626);
    public static readonly Color Navy = Color.Hex(0x1D3B5A);
    public static readonly Color NavyDeep = Color.Hex(0x10243A);
    public static readonly Color NavyLight = Color.Hex(0x2F5A85);

    /// <summary>The one main action, money, and where to act next.</summary>
    public static readonly Color Gold = Color.Hex(0xF2C14E);
    public static readonly Color GoldLight = Color.Hex(0xFFE08A);
    public static readonly Color GoldDeep = Color.Hex(0xE2A32B);
    public static readonly Color OnGold = Color.Hex(0x3A2604);

    public static readonly Color Cream = Color.Hex(0xFBF7EC);
    public static readonly Color Muted = Color.Hex(0xB4C5D8);
    public static readonly Color Red = Color.Hex(0xC8283C);
    public static readonly Color Ink = Color.Hex(0x1B2233);
    public static readonly Color Green = Color.Hex(0x2FAE72);

    public static readonly Color Mine = Color.Hex(0x4FA3E3);
    public static readonly Color Opponent = Color.Hex(0xEE7B6B);
    public static readonly Color ThirdSeat = Color.Hex(0x8FD16A);

    /// <summary>The colour of each side of a table, the user's first.</summary>
    public static readonly IReadOnlyList<Color> TableSides = [Mine, Opponent, ThirdSeat];

    public static readonly Color Dimmer = Color.Hex(0x040A12).WithAlpha(0.72f);
    public static readonly Color Shade = Color.Black.WithAlpha(0.3f);
    public static readonly Color Hairline = Color.White.WithAlpha(0.16f);

    /// <summary>
    /// Mixes towards a black of the same alpha, so that a translucent colour stays as translucent.
    /// A share of 0.25 takes a channel of 174 to about 130; 0 changes nothing and 1 gives black.
    /// </summary>
    public static Color Darker(this Color color, float share) => Color.Lerp(color, Color.Black.WithAlpha(color.A), share);

    /// <summary>
    /// The same mix towards white: a share of 0.12 takes a channel of 40 to about 66.
    /// </summary>
    public static Color Lighter(this Color color, float share) => Color.Lerp(color, Color.White.WithAlpha(color.A), share);
}
