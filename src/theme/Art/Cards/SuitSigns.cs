using SkiaSharp;

namespace Corvane.Theme;

/// <summary>The four suit signs as paths, since the font has none.</summary>
internal static class SuitSigns
{
    private const float OutlineHeight = 100;

    private static readonly SKColor Red = new(0xFFC8283C);
    private static readonly SKColor Ink = new(0xFF1B2233);

    // In the order of DeckSuit, each centred on the origin.
    private static readonly SKPath[] Outlines =
    [
        SKPath.ParseSvgPathData(
            "M0 -51 C10 -32 46 -13 46 12 C46 38 14 40 4 22 C5 35 9 44 18 50 H-18 C-9 44 -5 35 -4 22 " +
            "C-14 40 -46 38 -46 12 C-46 -13 -10 -32 0 -51Z"),
        SKPath.ParseSvgPathData(
            "M0 48 C-9 31 -47 10 -47 -19 C-47 -51 -8 -56 0 -26 C8 -56 47 -51 47 -19 C47 10 9 31 0 48Z"),
        SKPath.ParseSvgPathData(
            "M0 -52 Q18 -23 42 0 Q18 23 0 52 Q-18 23 -42 0 Q-18 -23 0 -52Z"),
        SKPath.ParseSvgPathData(
            "M-5 1 L-13 -11 A21.5 21.5 0 1 1 13 -11 L5 1 L17 -6 A21 21 0 1 1 10 24 L3.5 15 C4 33 9 44 18 50 H-18 " +
            "C-9 44 -4 33 -3.5 15 L-10 24 A21 21 0 1 1 -17 -6Z"),
    ];

    // Skia works out a path's bounds when first asked. Asked at once, the paths can be drawn on two threads together, as
    // when a backdrop is painted ahead.
    static SuitSigns()
    {
        foreach (var outline in Outlines)
            _ = outline.Bounds;
    }

    public static SKColor Colour(this DeckSuit suit) => suit is DeckSuit.Hearts or DeckSuit.Diamonds ? Red : Ink;

    /// <summary>Draws the sign centred on the point, in its own colour unless another is given.</summary>
    public static void DrawSuit(this SKCanvas canvas, DeckSuit suit, float x, float y, float height, SKColor? colour = null)
    {
        using var paint = ArtPaint.Fill(colour ?? suit.Colour());
        canvas.Save();
        canvas.Translate(x, y);
        canvas.Scale(height / OutlineHeight);
        canvas.DrawPath(Outlines[suit - DeckSuit.Spades], paint);
        canvas.Restore();
    }
}
