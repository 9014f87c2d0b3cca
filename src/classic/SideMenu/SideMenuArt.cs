/*
 * Draws the pictures for the sound and speed switches as sprites, each with a function that paints
 * it on a Skia canvas. SoundOff dims and strikes through the shared sound icon, and SpeedPicture
 * draws chevrons and a name. SideMenuTemplates hands both arrays to the menu.
 */
using SkiaSharp;

namespace RummyGame.Classic;

/// <summary>The pictures of the side menu's switches.</summary>
public static class SideMenuArt
{
    /// <summary>
    /// Declared above the sprites because static initialisers run from top to bottom and the
    /// painters read both colours.
    /// </summary>
    private static readonly SKColor Cream = new(0xFB, 0xF7, 0xEC);
    private static readonly SKColor Gold = new(0xF2, 0xC1, 0x4E);

    /// <summary>Off, then on.</summary>
    public static Sprite[] Sound { get; } = [SoundOff(), Icons.Sound];

    /// <summary>By game speed: one, two or three chevrons and the speed's name, 120 x 40.</summary>
    public static Sprite[] Speed { get; } = [.. new[] { "Normal", "Fast", "Zippy" }.Select(SpeedPicture)];

    private static Sprite SoundOff() => new("Classic/SoundOff", Icons.Sound.Size, canvas =>
    {
        // SrcIn keeps the icon's shape but turns it cream at an alpha of 140 out of 255. The
        // filter acts on the whole layer, when Restore merges it.
        using (var faded = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(Cream.WithAlpha(140), SKBlendMode.SrcIn) })
        {
            canvas.SaveLayer(faded);
            Icons.Sound.Paint(canvas);
            canvas.Restore();
        }

        var size = Icons.Sound.Size;
        using var slash = ArtPaint.Stroke(new SKColor(0xEE, 0x7B, 0x6B), size.X / 10);
        slash.StrokeCap = SKStrokeCap.Round;
        canvas.DrawLine(size.X * 0.15f, size.Y * 0.15f, size.X * 0.85f, size.Y * 0.85f, slash);
    });

    private static Sprite SpeedPicture(string name, int speed) => new($"Classic/Speed{speed}", new Vector2(120, 40), canvas =>
    {
        using var chevron = ArtPaint.Stroke(Gold, 4);
        chevron.StrokeCap = SKStrokeCap.Round;
        chevron.StrokeJoin = SKStrokeJoin.Round;
        // Speed 0 gives one chevron and speed 2 gives three, at x = 6, 16 and 26. The last tip is
        // at 34, short of the name at 44.
        for (var mark = 0; mark <= speed; mark++)
        {
            var x = 6 + mark * 10;
            canvas.DrawPath(SKPath.ParseSvgPathData($"M{x} 11 L{x + 8} 20 L{x} 29"), chevron);
        }

        using var font = Fonts.Create(FontWeight.Bold, 19);
        using var text = ArtPaint.Fill(Cream);
        canvas.DrawText(name, 44, 27, SKTextAlign.Left, font, text);
    });
}
