using SkiaSharp;

namespace Corvane.Theme;

/// <summary>The marks and frames of a card table.</summary>
public static class TableArt
{
    private const float MarkHeight = 11;

    private static readonly Vector2 BadgeSize = new(112, 42);
    private static readonly Sprite[] SideMarks = [.. Palette.TableSides.Select((colour, side) => MarkOf(colour, side))];

    public static int SideCount => SideMarks.Length;

    /// <summary>
    /// Lies over a card, in the same rectangle: a band along its foot in the colour of the side that scores it.
    /// </summary>
    public static Sprite SideMark(int side) => SideMarks[side];

    /// <summary>A plate in a side's colour that names what jokers do in this hand. Every call makes a new sprite.</summary>
    public static Sprite RuleBadge(string rule, int side) => new($"Table/{rule} {side}", BadgeSize, canvas =>
    {
        using var plate = ArtPaint.Fill(Palette.NavyDeep);
        using var edge = ArtPaint.Stroke(Palette.TableSides[side], 2);
        canvas.DrawRoundRect(1, 1, BadgeSize.X - 2, BadgeSize.Y - 2, 12, 12, plate);
        canvas.DrawRoundRect(1, 1, BadgeSize.X - 2, BadgeSize.Y - 2, 12, 12, edge);
        Write("Jokers", FontWeight.Medium, TypeSize.Smallest, Palette.Muted, baseline: 17);
        Write(rule.ToUpperInvariant(), FontWeight.Black, TypeSize.Caption, Palette.Gold, baseline: 34);

        void Write(string text, FontWeight weight, float size, SKColor colour, float baseline)
        {
            using var font = Fonts.Create(weight, size);
            using var ink = ArtPaint.Fill(colour);
            canvas.DrawText(text, BadgeSize.X / 2, baseline, SKTextAlign.Center, font, ink);
        }
    });

    private static Sprite MarkOf(SKColor colour, int side) => new($"Table/Side {side}", CardArt.Size, canvas =>
    {
        using var paint = ArtPaint.Fill(colour);
        canvas.ClipRect(new SKRect(0, CardArt.Height - MarkHeight, CardArt.Width, CardArt.Height));
        canvas.DrawRoundRect(0, 0, CardArt.Width, CardArt.Height, CardArt.CornerRadius, CardArt.CornerRadius, paint);
    });
}
