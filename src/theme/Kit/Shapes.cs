/*
 * Names the box styles that widgets use as their surfaces. Each style only describes a box;
 * BoxStyle paints it for the size at hand and shares one sprite among equal styles. The button
 * variants copy PrimaryButton, so it must stay above them, because static fields are set in order.
 */
using static Corvane.Theme.Palette;

namespace Corvane.Theme;

/// <summary>
/// The surfaces of the interface. A variant is made with <c>with</c>: <c>Shapes.Panel with { Border = Mine }</c>.
/// </summary>
public static class Shapes
{
    public const float Radius = 18;

    public static readonly BoxStyle Dialog = new(Navy.Lighter(0.03f), NavyDeep, 26) { Border = Gold, Shadow = 24 };
    public static readonly BoxStyle Panel = new(Navy, NavyDeep, Radius) { Border = Hairline, BorderWidth = 1.5f, Shadow = 8 };

    /// <summary>A tile that stands out from a dialog.</summary>
    public static readonly BoxStyle Tile = new(NavyLight, Navy, Radius) { Border = Hairline, BorderWidth = 1.5f };

    /// <summary>A sunken area inside a panel or on the felt.</summary>
    public static readonly BoxStyle Well = new(Shade, 14);
    public static readonly BoxStyle Pill = new(Shade, BoxStyle.Round);

    /// <summary>White, to be tinted.</summary>
    public static readonly BoxStyle Disc = new(Color.White, BoxStyle.Round);
    public static readonly BoxStyle Rounded = new(Color.White, Radius);
    /// <summary>
    /// With both fill colours clear, the painter skips the fill and draws only the border, which a
    /// tint can then colour.
    /// </summary>
    public static readonly BoxStyle Outline = new(Color.Clear, Radius) { Border = Color.White };

    /// <summary>
    /// The sprite's margin comes from shadow and lip: 6 * 1.6 + 4 = 13.6. Variants keep both unless
    /// they replace them.
    /// </summary>
    public static readonly BoxStyle PrimaryButton = new(GoldLight, GoldDeep, 22) { Lip = 4, Shadow = 6 };
    public static readonly BoxStyle SecondaryButton =
        PrimaryButton with { Top = NavyLight, Bottom = Navy, Border = Hairline, BorderWidth = 1.5f };
    public static readonly BoxStyle GreenButton = PrimaryButton with { Top = Green.Lighter(0.08f), Bottom = Green.Darker(0.25f) };
    public static readonly BoxStyle RedButton = PrimaryButton with { Top = Red.Lighter(0.12f), Bottom = Red.Darker(0.15f) };
    public static readonly BoxStyle RoundButton =
        new(Navy.Lighter(0.04f), NavyDeep, BoxStyle.Round) { Border = Gold, Shadow = 6 };

    public static readonly BoxStyle SwitchOn = new(Green, Green.Darker(0.2f), BoxStyle.Round) { Border = Hairline };
    public static readonly BoxStyle SwitchOff = new(NightDeep, BoxStyle.Round) { Border = Hairline };

    public static readonly BoxStyle GoldBar = new(GoldLight, GoldDeep, BoxStyle.Round);
    /// <summary>
    /// Only the glow and the border are painted, so the place inside the frame stays visible.
    /// </summary>
    public static readonly BoxStyle Highlight = new(Color.Clear, Radius) { Border = Gold, BorderWidth = 2.5f, Glow = 12 };
}
