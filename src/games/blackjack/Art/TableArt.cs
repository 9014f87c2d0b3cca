using SkiaSharp;

namespace ClientServerCodes;

/// <summary>
/// The table as a backdrop, in several colours of felt. It is painted for the window's shape around the middle of the
/// stage, so the rail and the printing stay where the cards expect them. Coordinates here have y down.
/// </summary>
internal static class TableArt
{
    private const float RailWidth = 30;
    private const float WoodWidth = 11;

    /// <summary>How far above the middle of the stage the printed arcs have their centre.</summary>
    private const float ArcCentre = 1000;

    /// <summary>The felt is the lower half of this oval and everything above it.</summary>
    private static readonly SKRect Oval = new(-810, -840, 810, 240);

    private static readonly Color LeatherShade = Color.Hex(0x1C110E);
    private static readonly Color LeatherShine = Color.Hex(0x4A3630);
    private static readonly Color Wood = Color.Hex(0x8A4B22);

    private static readonly (uint Centre, uint Edge)[] Felts =
    [
        (0x1F8A5B, 0x083523), (0x17857F, 0x06333A), (0x2470A8, 0x0A2647),
        (0x2A8548, 0x0B3318), (0x8E2A42, 0x350B1A), (0x14795F, 0x042B24),
        (0x5F4399, 0x20143F), (0x1C7590, 0x082C3D), (0x35589F, 0x111D45),
    ];

    public static int BackgroundCount => Felts.Length;

    /// <summary>The name in the backgrounds' folder, for a number from 1.</summary>
    public static string BackgroundName(int number) => $"bg{number}";

    public static Sprite Background(int number)
    {
        var felt = Backdrops.FeltOf(Felts[number - 1].Centre, Felts[number - 1].Edge);
        return Sprite.Shaped(BackgroundName(number), (canvas, size) =>
        {
            canvas.Translate(size.X / 2, size.Y / 2);
            var cover = felt.Size * Math.Max(size.X / felt.Size.X, size.Y / felt.Size.Y) / 2;
            felt.Paint(canvas, new SKRect(-cover.X, -cover.Y, cover.X, cover.Y));
            PaintPrinting(canvas);
            PaintRail(canvas, size.Y);
        });
    }

    private static void PaintPrinting(SKCanvas canvas)
    {
        const float BandTop = -10, BandBottom = 25, BandSweep = 33;
        DrawArcText(canvas, "BLACKJACK PAYS 3 TO 2", -51, 32, FontWeight.Black, Palette.GoldLight);
        DrawArcText(canvas, "Dealer draws to 16, and on any 17 that holds an ace", -23, 19, FontWeight.Medium, Palette.Cream);

        using var outline = new SKPathBuilder();
        outline.ArcTo(Circle(BandTop), 90 + BandSweep / 2, -BandSweep, true);
        outline.ArcTo(Circle(BandBottom), 90 - BandSweep / 2, BandSweep, false);
        outline.Close();
        using var band = outline.Detach();
        using var shade = ArtPaint.Fill(Color.Black.WithAlpha(0.16f));
        using var line = ArtPaint.Stroke(Palette.Gold.WithAlpha(0.75f), 2);
        canvas.DrawPath(band, shade);
        canvas.DrawPath(band, line);
        DrawArcText(canvas, "INSURANCE COSTS HALF AND RETURNS YOUR STAKE", 14.5f, 19, FontWeight.Bold, Palette.GoldLight);
    }

    private static void PaintRail(SKCanvas canvas, float height)
    {
        using (var inside = Edge(0, height))
        using (var floor = ArtPaint.Fade(Palette.Navy.Darker(0.2f), Palette.NightDeep, Display.StageSize.Y / 2))
        {
            canvas.Save();
            canvas.ClipPath(inside, SKClipOperation.Difference);
            canvas.DrawPaint(floor);
            canvas.Restore();
        }

        // Ever narrower bands make the shadows and the padding's shine; a blur this large would be slow.
        const float RailMiddle = WoodWidth + RailWidth / 2;
        for (var reach = 18; reach > 0; reach -= 3)
            Band(RailMiddle - 3, RailWidth + WoodWidth + 2 * reach, Color.Black.WithAlpha(0.07f));
        Band(-16, 1.5f, Palette.Gold.WithAlpha(0.4f));
        Band(WoodWidth / 2, WoodWidth + 1, Wood);
        Band(WoodWidth / 2 - 1, WoodWidth / 3, Wood.Lighter(0.14f));
        Band(0, 2, Palette.GoldDeep);
        for (var shine = 0f; shine < 0.9f; shine += 0.1f)
            Band(RailMiddle - 4 * shine, RailWidth * (1 - shine), Color.Lerp(LeatherShade, LeatherShine, MathF.Sqrt(shine)));
        Band(WoodWidth + RailWidth - 6, 1, Palette.Gold.WithAlpha(0.35f), stitched: true);

        void Band(float distance, float width, Color color, bool stitched = false)
        {
            using var path = Edge(distance, height);
            using var paint = ArtPaint.Stroke(color, width);
            using var stitches = stitched ? SKPathEffect.CreateDash([7, 5], 0) : null;
            paint.PathEffect = stitches;
            canvas.DrawPath(path, paint);
        }
    }

    /// <summary>The felt's outline, moved outward by the distance and running off the top of the picture.</summary>
    private static SKPath Edge(float distance, float height)
    {
        var oval = SKRect.Inflate(Oval, distance, distance);
        using var path = new SKPathBuilder();
        path.MoveTo(oval.Right, -height);
        path.ArcTo(oval, 0, 180, false);
        path.LineTo(oval.Left, -height);
        return path.Detach();
    }

    private static void DrawArcText(SKCanvas canvas, string text, float baseline, float size, FontWeight weight, Color color)
    {
        using var builder = new SKPathBuilder();
        builder.AddArc(Circle(baseline), 135, -90);
        using var arc = builder.Detach();
        using var font = Fonts.Create(weight, size);
        using var paint = ArtPaint.Fill(color.WithAlpha(0.9f));
        canvas.DrawTextOnPath(text, arc, SKPoint.Empty, warpGlyphs: false, SKTextAlign.Center, font, paint);
    }

    /// <summary>The circle of the printed arcs whose lowest point is at that height.</summary>
    private static SKRect Circle(float lowest) =>
        SKRect.Inflate(SKRect.Create(0, -ArcCentre, 0, 0), ArcCentre + lowest, ArcCentre + lowest);
}
