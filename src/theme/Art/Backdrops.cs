using SkiaSharp;

namespace Corvane.Theme;

/// <summary>Pictures of the stage's size that lie behind a whole screen.</summary>
public static class Backdrops
{
    private const float Width = 1334;
    private const float Height = 750;
    private const float LatticeCell = 92;

    private static readonly Vector2 Size = new(Width, Height);

    public static Sprite Felt { get; } = FeltOf(0x1F8A5B, 0x083523);

    public static Sprite Night { get; } = new("Backdrops/Night", Size, PaintNight) { IsOpaque = true };

    /// <summary>The felt in other colours, given as 0xRRGGBB. Every call makes a new sprite, so keep it.</summary>
    public static Sprite FeltOf(uint centre, uint edge) => new($"Backdrops/Felt {centre:X6}", Size, canvas =>
    {
        PaintLight(canvas, Opaque(centre), Opaque(edge), Height * 0.48f);
        PaintLattice(canvas, SKColors.Black.WithAlpha(12));
        PaintNap(canvas);
    })
    { IsOpaque = true };

    private static void PaintNight(SKCanvas canvas)
    {
        PaintLight(canvas, Opaque(0x21507A), Opaque(0x091626), Height * 0.36f);
        PaintLattice(canvas, new SKColor(0x9C, 0xC8, 0xFF, 10));
        PaintStars(canvas);
    }

    /// <summary>An oval pool of light that falls off towards the corners.</summary>
    private static void PaintLight(SKCanvas canvas, SKColor centre, SKColor edge, float centreY)
    {
        const float Reach = 860, Flattening = 0.68f, Resolution = 0.5f;
        var oval = SKMatrix.CreateScaleTranslation(1, Flattening, Width / 2, centreY);
        SKColor[] colours = [centre, Mix(centre, edge, 0.12f), Mix(centre, edge, 0.48f), edge];
        using var light = ArtPaint.Shade(
            SKShader.CreateRadialGradient(default, Reach, colours, [0, 0.3f, 0.65f, 1], SKShaderTileMode.Clamp, oval));
        light.IsDither = true;

        // Shading every device pixel is slow, and the light changes too gently for a coarse picture to show.
        using var coarse = SKSurface.Create(new SKImageInfo((int)(Width * Resolution), (int)(Height * Resolution)));
        coarse.Canvas.Scale(Resolution);
        coarse.Canvas.DrawPaint(light);
        using var image = coarse.Snapshot();
        canvas.DrawImage(image, SKRect.Create(Width, Height), new SKSamplingOptions(SKFilterMode.Nearest));
    }

    /// <summary>A damask of diagonal lines with a suit sign in every cell, symmetrical about the middle.</summary>
    private static void PaintLattice(SKCanvas canvas, SKColor colour)
    {
        const int Columns = 16, Rows = 9;
        const float Half = LatticeCell / 2;
        using var line = ArtPaint.Stroke(colour, 1.5f);
        canvas.Save();
        canvas.Translate(Width / 2, Height / 2);
        for (var column = -Columns; column <= Columns; column++)
        {
            var x = column * LatticeCell + Half;
            canvas.DrawLine(x - Height / 2, -Height / 2, x + Height / 2, Height / 2, line);
            canvas.DrawLine(x + Height / 2, -Height / 2, x - Height / 2, Height / 2, line);
            for (var row = -Rows; row <= Rows; row++)
            {
                if ((row + column) % 2 == 0)
                    canvas.DrawSuit(DeckSuit.Spades + (Math.Abs(row) % 4), column * Half, row * Half, 22, colour);
            }
        }

        canvas.Restore();
    }

    /// <summary>The cloth's grain: a small tile of light and dark specks, repeated.</summary>
    private static void PaintNap(SKCanvas canvas)
    {
        const int Tile = 96, Strength = 9;
        using var specks = new SKBitmap(Tile, Tile);
        specks.Pixels = [.. Enumerable.Range(0, Tile * Tile).Select(Speck)];
        using var nap = ArtPaint.Shade(specks.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat));
        canvas.DrawRect(0, 0, Width, Height, nap);

        static SKColor Speck(int index)
        {
            var shade = Scatter(index) * 2 - 1;
            return shade > 0
                ? SKColors.White.WithAlpha((byte)(shade * Strength / 2))
                : SKColors.Black.WithAlpha((byte)(-shade * Strength));
        }
    }

    private static void PaintStars(SKCanvas canvas)
    {
        const int Stars = 60;
        using var paint = ArtPaint.Fill(SKColors.White);
        for (var star = 1; star <= Stars; star++)
        {
            var brightness = MathF.Pow(Scatter(star * 3), 3);
            paint.Color = new SKColor(0xB8, 0xDC, 0xFF, (byte)(24 + 60 * brightness));
            canvas.DrawSparkle(Scatter(star * 3 + 1) * Width, Scatter(star * 3 + 2) * Height, 2.5f + 5 * brightness, paint);
        }
    }

    /// <summary>A hash into 0 to 1. The art must look the same every time and leave the game's chance untouched.</summary>
    private static float Scatter(int index)
    {
        var bits = (uint)index * 0x9E3779B1;
        bits = (bits ^ (bits >> 15)) * 0x85EBCA6B;
        bits = (bits ^ (bits >> 13)) * 0xC2B2AE35;
        return bits / (float)uint.MaxValue;
    }

    private static SKColor Opaque(uint rgb) => new SKColor(rgb).WithAlpha(byte.MaxValue);

    private static SKColor Mix(SKColor from, SKColor to, float amount) => new(
        (byte)float.Lerp(from.Red, to.Red, amount),
        (byte)float.Lerp(from.Green, to.Green, amount),
        (byte)float.Lerp(from.Blue, to.Blue, amount));
}
