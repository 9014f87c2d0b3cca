using SkiaSharp;

namespace Corvane.Theme;

/// <summary>Helpers for the art that is drawn in code. Paints are anti-aliased, and the caller disposes them.</summary>
public static class ArtPaint
{
    private static readonly SKPath Sparkle =
        SKPath.ParseSvgPathData("M0 -1 Q.15 -.15 1 0 Q.15 .15 0 1 Q-.15 .15 -1 0 Q-.15 -.15 0 -1Z");

    public static SKPaint Fill(SKColor colour) => new() { Color = colour, IsAntialias = true };

    public static SKPaint Stroke(SKColor colour, float width) =>
        new() { Color = colour, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width };

    /// <summary>Takes over the shader.</summary>
    public static SKPaint Shade(SKShader shader)
    {
        using (shader)
            return new SKPaint { Shader = shader, IsAntialias = true };
    }

    public static SKPaint Fade(SKColor top, SKColor bottom, float height) =>
        Shade(SKShader.CreateLinearGradient(default, new SKPoint(0, height), [top, bottom], SKShaderTileMode.Clamp));

    /// <summary>A four-pointed star.</summary>
    public static void DrawSparkle(this SKCanvas canvas, float x, float y, float radius, SKPaint paint)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.Scale(radius);
        canvas.DrawPath(Sparkle, paint);
        canvas.Restore();
    }
}
