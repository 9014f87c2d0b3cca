using SkiaSharp;

namespace Corvane.Theme;

/// <summary>A rectangle with round corners that is painted for whatever size it is shown at.</summary>
public sealed record BoxStyle(Color Top, Color Bottom, float Radius)
{
    /// <summary>A radius that makes a pill, or a circle.</summary>
    public const float Round = 1000;

    private static readonly Dictionary<BoxStyle, Sprite> Sprites = [];

    public BoxStyle(Color fill, float radius) : this(fill, fill, radius) { }

    public Color Border { get; init; } = Color.Clear;

    public float BorderWidth { get; init; } = 2;

    public bool Dashed { get; init; }

    /// <summary>How far a soft shadow reaches.</summary>
    public float Shadow { get; init; }

    /// <summary>How far the border's light reaches.</summary>
    public float Glow { get; init; }

    /// <summary>The height of the darker edge below a button, which also gets a line of light along its top.</summary>
    public float Lip { get; init; }

    /// <summary>Equal styles share one sprite, and so their rasters.</summary>
    public Sprite Sprite =>
        Sprites.GetValueOrDefault(this) ?? (Sprites[this] = Sprite.Shaped("Box", Paint, Shadow * 1.6f + Glow * 1.4f + Lip));

    public static implicit operator Sprite(BoxStyle style) => style.Sprite;

    private void Paint(SKCanvas canvas, Vector2 size)
    {
        using var shape = new SKRoundRect(SKRect.Create(size.X, size.Y), Math.Min(Radius, Math.Min(size.X, size.Y) / 2));
        if (Shadow > 0)
            DrawBlurred(canvas, shape, ArtPaint.Fill(Color.Black.WithAlpha(0.45f)), Shadow, drop: Shadow * 0.35f + Lip);
        if (Lip > 0)
            DrawBlurred(canvas, shape, ArtPaint.Fill(Bottom.Darker(0.42f)), 0, drop: Lip);
        if (Top.A + Bottom.A > 0)
        {
            using var fill = Top == Bottom ? ArtPaint.Fill(Top) : ArtPaint.Fade(Top, Bottom, size.Y);
            canvas.DrawRoundRect(shape, fill);
        }

        shape.Deflate(BorderWidth / 2, BorderWidth / 2);
        if (Lip > 0)
        {
            using var light = ArtPaint.Fade(Color.White.WithAlpha(0.4f), Color.White.WithAlpha(0), size.Y / 2);
            (light.Style, light.StrokeWidth) = (SKPaintStyle.Stroke, BorderWidth);
            canvas.DrawRoundRect(shape, light);
        }

        if (Glow > 0)
            DrawBlurred(canvas, shape, ArtPaint.Stroke(Border, Glow * 0.55f), Glow, drop: 0);

        using var border = ArtPaint.Stroke(Border, BorderWidth);
        using var dashes = Dashed ? SKPathEffect.CreateDash([9, 7], 0) : null;
        border.PathEffect = dashes;
        canvas.DrawRoundRect(shape, border);
    }

    /// <summary>Takes over the paint.</summary>
    private static void DrawBlurred(SKCanvas canvas, SKRoundRect shape, SKPaint paint, float reach, float drop)
    {
        using (paint)
        {
            using var blur = reach > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, reach / 2.5f) : null;
            paint.MaskFilter = blur;
            canvas.Translate(0, drop);
            canvas.DrawRoundRect(shape, paint);
            canvas.Translate(0, -drop);
        }
    }
}
