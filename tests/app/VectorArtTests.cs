/*
 * Renders each drawing twice, with the game's Sprite and with Svg.Skia, and compares the bitmaps
 * byte by byte. Drawings supplies the SVG texts, from the theme's embedded resources and from art
 * generated in code. Draw gives both renderers the same canvas size and origin, which
 * LargestDifference relies on. Failures are gathered over all drawings and scales and reported
 * together at the end.
 */
using Corvane.Theme;
using RummyGame.Classic;
using SkiaSharp;
using Svg.Skia;
using Xunit.Abstractions;

namespace Corvane.App.Tests;

/// <summary>Every drawing of the game, drawn by our renderer and by a reference renderer, must look the same.</summary>
public class VectorArtTests(ITestOutputHelper output)
{
    // A few units around the viewBox, so that art reaching past it is compared as well.
    private const int Margin = 4;

    // Out of 255 in any channel: what rounding of layers and edges may give; a wrong shape, colour or place gives far more.
    private const int Tolerance = 12;

    private static IEnumerable<(string Name, string Text)> Drawings()
    {
        var theme = typeof(Icons).Assembly;
        foreach (var resource in theme.GetManifestResourceNames().Where(name => name.EndsWith(".svg", StringComparison.Ordinal)))
        {
            using var reader = new StreamReader(theme.GetManifestResourceStream(resource)!);
            yield return (resource, reader.ReadToEnd());
        }

        // The generated art has no resource file, so it is listed by hand: three courts for each
        // suit, the jokers and some single pieces.
        var courts = Enum.GetValues<DeckSuit>().SelectMany(suit => ((string[])["jack", "queen", "king"]).Select(Costume.Of(suit).Dress));
        var jokers = Enumerable.Range(0, Costume.JokerCount).Select(number => Costume.OfJoker(number).Dress("joker"));
        var generated = courts.Concat(jokers).Concat([ResultArt.Silver, ResultArt.Bronze, KitArt.Chip(), KitArt.Chip("#2B559A", "#1A3566"),
                KitArt.ChipSide("#C8283C", "#7E1422"), KitArt.OfflineCameoTimer, KitArt.ConnectionLost]);
        foreach (var sprite in generated)
            yield return (sprite.Name, sprite.SvgText!);
    }

    [Fact]
    public void EveryDrawingLooksAsTheReferenceDrawsIt()
    {
        var worst = (Difference: 0, Name: "");
        var unlike = new List<string>();
        foreach (var (name, text) in Drawings())
        {
            var ours = Sprite.FromSvg(name, () => text);
            // The larger scale shows errors in curves and thin strokes that a small bitmap can
            // hide.
            foreach (var scale in (float[])[1, 2.5f])
            {
                var size = ours.Size * scale;
                using var mine = Draw(size, scale, canvas => ours.Paint(canvas, SKRect.Create(size.X, size.Y)));
                using var theirs = Draw(size, scale, canvas => DrawReference(canvas, text, size));
                var largest = LargestDifference(mine, theirs);
                if (largest > worst.Difference)
                    worst = (largest, $"{name} x{scale}");
                // A blank drawing fails as well, because two empty bitmaps would differ by 0 and
                // pass.
                if (largest > Tolerance || mine.Pixels.All(pixel => pixel.Alpha == 0))
                    unlike.Add($"{name} x{scale}: {largest}");
            }
        }

        output.WriteLine($"The largest difference, {worst.Difference} of 255, is in {worst.Name}.");
        Assert.Empty(unlike);
    }

    private static void DrawReference(SKCanvas canvas, string text, Vector2 size)
    {
        using var svg = SKSvg.CreateFromSvg(text);
        var picture = svg.Picture!;
        // The reference picture has a size of its own, so it is stretched to ours: 24 units wide
        // against a size of 60 gives a scale of 2.5.
        var fit = SKMatrix.CreateScale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height);
        canvas.DrawPicture(picture, in fit);
    }

    private static SKBitmap Draw(Vector2 size, float scale, Action<SKCanvas> paint)
    {
        // The margin grows with the scale: 4 units at 2.5 are 10 pixels a side, so a 60-pixel
        // drawing gets an 80-pixel bitmap.
        var margin = (int)MathF.Ceiling(Margin * scale);
        var bitmap = new SKBitmap(new SKImageInfo((int)MathF.Ceiling(size.X) + 2 * margin, (int)MathF.Ceiling(size.Y) + 2 * margin));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        // Moving the origin inwards makes art at negative coordinates land on the bitmap instead
        // of being cut off.
        canvas.Translate(margin, margin);
        paint(canvas);
        // The caller owns the bitmap and disposes it; only the canvas ends here.
        return bitmap;
    }

    private static int LargestDifference(SKBitmap mine, SKBitmap theirs)
    {
        var (a, b, largest) = (mine.GetPixelSpan().ToArray(), theirs.GetPixelSpan().ToArray(), 0);
        // One index serves both arrays, so the bitmaps must be equal in size and format. Alpha
        // bytes count like the colours.
        for (var i = 0; i < a.Length; i++)
            largest = Math.Max(largest, Math.Abs(a[i] - b[i]));
        return largest;
    }
}
