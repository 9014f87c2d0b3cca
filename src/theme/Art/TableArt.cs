using SkiaSharp;

namespace Corvane.Theme;

/// <summary>The marks and frames of a card table.</summary>
public static class TableArt
{
    private const float MarkHeight = 13;

    private static readonly SKColor[] SideColours = [new(0xFF4FA3E3), new(0xFFEE7B6B), new(0xFF8FD16A)];
    private static readonly Sprite[] SideMarks = [.. SideColours.Select(MarkOf)];

    public static int SideCount => SideMarks.Length;

    /// <summary>
    /// Lies over a card, in the same rectangle: a band along its foot in the colour of the side that scores it.
    /// </summary>
    public static Sprite SideMark(int side) => SideMarks[side];

    private static Sprite MarkOf(SKColor colour, int side) => new($"Table/Side {side}", CardArt.Size, canvas =>
    {
        using var paint = ArtPaint.Fill(colour);
        canvas.ClipRect(new SKRect(0, CardArt.Height - MarkHeight, CardArt.Width, CardArt.Height));
        canvas.DrawRoundRect(0, 0, CardArt.Width, CardArt.Height, CardArt.CornerRadius, CardArt.CornerRadius, paint);
    });
}
