/*
 * Draws the betting chips as sprites, in an enabled and a greyed form. Draw picks the colours and
 * the printed value, and leaves the painting to Paint, which runs when the sprite needs its
 * picture. Paint moves the origin to the chip's middle and works from the back forwards: shadow,
 * side, face, rim, dashed ring, and the value on top.
 */
using SkiaSharp;

namespace ClientServerCodes;

/// <summary>The casino chips, one for each value of the bet bar.</summary>
internal static class ChipArt
{
    public const float Size = 76;

    private const float Radius = Size / 2;
    private const int EdgeSpots = 6;

    /// <summary>
    /// Draw reads this by chip index for enabled chips, so a seventh bet value would need a seventh
    /// colour here.
    /// </summary>
    private static readonly int[] Clay = [0x2F7FD1, 0x1F9D5C, 0x2A2F3D, 0xC8283C, 0x7B45C2, 0xE08A1E];

    /// <summary>The name in the chips' folder, for an index from 0.</summary>
    public static string Name(int index, bool isEnabled) => $"{index + 1}{(isEnabled ? "" : "d")}";

    public static Sprite Draw(int index, bool isEnabled)
    {
        var (clay, inlay) = isEnabled ? (Color.Hex(Clay[index]), Palette.Cream) : (Color.Gray.Darker(0.2f), Palette.Muted);
        var value = BlackJackPukerDataManager.betSelectValue[index];
        var name = Name(index, isEnabled);
        return new Sprite(name, new Vector2(Size), canvas => Paint(canvas, value, clay, inlay)) { Overhang = 10 };
    }

    private static void Paint(SKCanvas canvas, int value, Color clay, Color inlay)
    {
        canvas.Translate(Radius, Radius);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2);
        using var shadow = ArtPaint.Fill(Color.Black.WithAlpha(0.45f));
        shadow.MaskFilter = blur;
        // The shadow's edge lies 5 + 38 = 43 below the middle before the blur, beyond the 38 that
        // Size covers.
        canvas.DrawCircle(0, 5, Radius, shadow);

        // The side of the chip, then its face.
        PaintDisc(canvas, 3.5f, clay.Darker(0.45f), inlay.Darker(0.4f));
        PaintDisc(canvas, 0, clay, inlay);

        using var rim = ArtPaint.Stroke(Color.White.WithAlpha(0.3f), 1);
        canvas.DrawCircle(0, 0, Radius - 0.5f, rim);
        DrawDashedRing(canvas, 0, Radius - 11.5f, 1.4f, dashes: 18, share: 0.55f, inlay.WithAlpha(0.8f));

        using var middle = ArtPaint.Fill(inlay);
        canvas.DrawCircle(0, 0, Radius - 14.5f, middle);
        using var font = Fonts.Create(FontWeight.Black, value switch { < 100 => 26, < 1000 => 21, _ => 17.5f });
        using var ink = ArtPaint.Fill(clay.Darker(0.35f));
        canvas.DrawText($"{value}", 0, font.Metrics.CapHeight / 2, SKTextAlign.Center, font, ink);
    }

    private static void PaintDisc(SKCanvas canvas, float drop, Color clay, Color spots)
    {
        const float SpotDepth = 8.5f;
        using var body = ArtPaint.Fill(clay);
        canvas.DrawCircle(0, drop, Radius, body);
        // A stroke spreads evenly to both sides of its radius, so 38 - 4.25 = 33.75 with a width
        // of 8.5 covers 29.5 to 38 and ends flush with the disc.
        DrawDashedRing(canvas, drop, Radius - SpotDepth / 2, SpotDepth, EdgeSpots, share: 0.38f, spots);
    }

    private static void DrawDashedRing(
        SKCanvas canvas, float drop, float radius, float width, int dashes, float share, Color color)
    {
        using var paint = ArtPaint.Stroke(color, width);
        // Angles start at 90 degrees, the bottom, and half a dash is taken off to centre the first
        // one there. Six dashes with a share of 0.38 give a step of 60 and a sweep of 22.8, so the
        // first runs from 78.6 to 101.4.
        var (ring, step) = (new SKRect(-radius, drop - radius, radius, drop + radius), 360f / dashes);
        for (var dash = 0; dash < dashes; dash++)
            canvas.DrawArc(ring, 90 + (dash - share / 2) * step, share * step, false, paint);
    }
}
