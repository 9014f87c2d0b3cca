using SkiaSharp;

namespace RummyGame.Classic;

/// <summary>
/// The pictures of the card themes, drawn in code: a backdrop, a small picture of it for the theme store's cards, a button
/// surface and the particles that drift over the backdrop.
/// </summary>
public static partial class ThemeArt
{
    public const string Folder = "shared/themes/";

    /// <summary>The size of the square backdrops, which are placed rather than stretched.</summary>
    public const float SquareSide = 1920;

    public static readonly Vector2 ThumbnailSize = new(240, 135);

    /// <summary>The taller picture of the theme store's large card.</summary>
    public static readonly Vector2 TallThumbnailSize = new(240, 233);

    private const float Width = 1334;
    private const float Height = 750;

    public static IReadOnlyList<ThemeType> Themes { get; } = [.. Enum.GetValues<ThemeType>().Where(theme => theme >= 0)];

    public static string BackdropPath(ThemeType theme) => $"{Folder}{theme}-Bg";

    /// <summary>The backdrop in small, as the theme store's cards show it.</summary>
    public static string ThumbnailPath(ThemeType theme) => $"{Folder}{theme}-Thumb";

    /// <summary>The backdrop in small and nearly square, as the theme store's large card shows it.</summary>
    public static string TallThumbnailPath(ThemeType theme) => $"{Folder}{theme}-Tall";

    public static string ButtonPath(ThemeType theme) => $"{Folder}{theme}-Button";

    /// <summary>The picture size of a backdrop. Spring and Summer are large squares, the others the stage's shape.</summary>
    public static Vector2 BackdropSize(ThemeType theme) =>
        theme is ThemeType.Spring or ThemeType.Summer ? new Vector2(SquareSide) : new Vector2(Width, Height);

    /// <summary>The part of the backdrop that lies behind the stage, given how the theme manager lays it out.</summary>
    public static SKRect VisiblePart(ThemeType theme)
    {
        var side = (SquareSide - Width) / 2;
        return theme switch
        {
            ThemeType.Summer => SKRect.Create(side, 0, Width, Height),
            ThemeType.Spring => SKRect.Create(side, (SquareSide - Height) / 2, Width, Height),
            _ => SKRect.Create(Width, Height),
        };
    }

    /// <summary>Offers each theme's backdrop, its small picture and its button surface under their paths.</summary>
    public static void Register()
    {
        foreach (var theme in Themes)
        {
            Resources.Register(BackdropPath(theme), () => Backdrop(theme));
            Resources.Register(ThumbnailPath(theme), () => Thumbnail(theme));
            Resources.Register(TallThumbnailPath(theme), () => Thumbnail(theme, TallThumbnailSize));
            Resources.Register(ButtonPath(theme), () => ButtonStyle(theme).Sprite);
        }

        MenuThemes.Connect();
    }

    /// <summary>The registered button surface, shared by every themed button.</summary>
    public static Sprite? ButtonSprite(ThemeType theme) => Resources.Load<Sprite>(ButtonPath(theme));

    public static Sprite Backdrop(ThemeType theme) =>
        new($"Themes/{theme} backdrop", BackdropSize(theme), canvas => PaintBackdrop(canvas, theme)) { IsOpaque = true };

    public static Sprite Thumbnail(ThemeType theme) => Thumbnail(theme, ThumbnailSize);

    /// <summary>
    /// The visible part of the backdrop at <paramref name="size"/>. A narrower shape keeps the middle and the bottom of it,
    /// where each theme has its ground.
    /// </summary>
    public static Sprite Thumbnail(ThemeType theme, Vector2 size) => new($"Themes/{theme} thumbnail {size.X}x{size.Y}", size, canvas =>
    {
        var part = VisiblePart(theme);
        var aspect = size.X / size.Y;
        if (part.Width / part.Height > aspect + 0.01f)
            part = SKRect.Create(part.MidX - part.Height * aspect / 2, part.Top, part.Height * aspect, part.Height);

        using var frame = new SKRoundRect(SKRect.Create(size.X, size.Y), 12);
        canvas.ClipRoundRect(frame, antialias: true);
        canvas.Scale(size.X / part.Width, size.Y / part.Height);
        canvas.Translate(-part.Left, -part.Top);
        PaintBackdrop(canvas, theme);
    });

    /// <summary>A button surface in the theme's own colour.</summary>
    public static BoxStyle ButtonStyle(ThemeType theme)
    {
        var accent = Accent(theme);
        return Shapes.PrimaryButton with { Top = accent.Lighter(0.18f), Bottom = accent.Darker(0.2f), Border = Palette.Hairline };
    }

    /// <summary>The theme's strongest colour, which reads as the theme at a glance.</summary>
    public static Color Accent(ThemeType theme) => theme switch
    {
        ThemeType.Halloween => Color.Hex(0xE8772E),
        ThemeType.Fall => Color.Hex(0xC8621E),
        ThemeType.Christmas => Color.Hex(0xB8283A),
        ThemeType.Winter => Color.Hex(0x4C8FC4),
        ThemeType.Summer => Color.Hex(0xE39A3B),
        ThemeType.Spring => Color.Hex(0x3FA88A),
        _ => Palette.NavyLight,
    };

    private static void PaintBackdrop(SKCanvas canvas, ThemeType theme)
    {
        switch (theme)
        {
            case ThemeType.Halloween:
                PaintHalloween(canvas);
                break;
            case ThemeType.Fall:
                PaintFall(canvas);
                break;
            case ThemeType.Christmas:
                PaintChristmas(canvas);
                break;
            case ThemeType.Winter:
                PaintWinter(canvas);
                break;
            case ThemeType.Summer:
                PaintSummer(canvas);
                break;
            case ThemeType.Spring:
                PaintSpring(canvas);
                break;
            default:
                PaintDefault(canvas);
                break;
        }
    }

    /// <summary>A vertical wash of colours over the whole rectangle.</summary>
    private static void Sky(SKCanvas canvas, SKRect area, SKColor[] colours, float[]? stops = null)
    {
        using var paint = ArtPaint.Shade(SKShader.CreateLinearGradient(
            new SKPoint(0, area.Top), new SKPoint(0, area.Bottom), colours, stops, SKShaderTileMode.Clamp));
        paint.IsDither = true;
        canvas.DrawRect(area, paint);
    }

    /// <summary>A soft round light that fades out to nothing.</summary>
    private static void Glow(SKCanvas canvas, float x, float y, float radius, SKColor colour)
    {
        using var paint = ArtPaint.Shade(SKShader.CreateRadialGradient(
            new SKPoint(x, y), radius, [colour, colour.WithAlpha((byte)(colour.Alpha / 3)), colour.WithAlpha(0)],
            [0, 0.4f, 1], SKShaderTileMode.Clamp));
        canvas.DrawCircle(x, y, radius, paint);
    }

    /// <summary>A ridge of gentle waves, filled down to the bottom of the area.</summary>
    private static void Hills(SKCanvas canvas, SKRect area, float baseY, float swell, float wavelength, float phase, SKColor colour)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(area.Left, area.Bottom);
        for (var x = area.Left; x <= area.Right + 8; x += 8)
        {
            var t = (x + phase) / wavelength * MathF.Tau;
            path.LineTo(x, baseY - swell * (0.6f * MathF.Sin(t) + 0.4f * MathF.Sin(t * 2.3f + 1.7f)));
        }

        path.LineTo(area.Right, area.Bottom);
        path.Close();
        using var paint = ArtPaint.Fill(colour);
        canvas.DrawShape(path, paint);
    }

    /// <summary>A fir of stacked triangles standing on its foot.</summary>
    private static void Fir(SKCanvas canvas, float x, float foot, float height, SKColor colour)
    {
        using var paint = ArtPaint.Fill(colour);
        canvas.DrawRect(x - height * 0.04f, foot - height * 0.12f, height * 0.08f, height * 0.12f, paint);
        for (var tier = 0; tier < 3; tier++)
        {
            var bottom = foot - height * (0.1f + tier * 0.26f);
            var half = height * (0.34f - tier * 0.08f);
            using var path = new SKPathBuilder();
            path.MoveTo(x - half, bottom);
            path.LineTo(x, bottom - height * (0.5f - tier * 0.06f));
            path.LineTo(x + half, bottom);
            path.Close();
            canvas.DrawShape(path, paint);
        }
    }

    private static void Stars(SKCanvas canvas, SKRect area, int count, SKColor colour, int seed)
    {
        using var paint = ArtPaint.Fill(colour);
        for (var star = 0; star < count; star++)
        {
            var brightness = MathF.Pow(Scatter(seed + star * 3), 3);
            paint.Color = colour.WithAlpha((byte)(colour.Alpha * (0.3f + 0.7f * brightness)));
            canvas.DrawSparkle(
                area.Left + Scatter(seed + star * 3 + 1) * area.Width, area.Top + Scatter(seed + star * 3 + 2) * area.Height,
                2 + 4 * brightness, paint);
        }
    }

    /// <summary>Darkens the edges, so that the middle, where the text is, stays calm.</summary>
    private static void Vignette(SKCanvas canvas, SKRect area, byte strength)
    {
        var radius = Math.Max(area.Width, area.Height) * 0.75f;
        using var paint = ArtPaint.Shade(SKShader.CreateRadialGradient(
            new SKPoint(area.MidX, area.MidY), radius, [SKColors.Black.WithAlpha(0), SKColors.Black.WithAlpha(strength)],
            [0.45f, 1], SKShaderTileMode.Clamp));
        canvas.DrawRect(area, paint);
    }

    /// <summary>A hash into 0 to 1: the art looks the same every time and leaves the game's chance untouched.</summary>
    internal static float Scatter(int index)
    {
        var bits = (uint)index * 0x9E3779B1;
        bits = (bits ^ (bits >> 15)) * 0x85EBCA6B;
        bits = (bits ^ (bits >> 13)) * 0xC2B2AE35;
        return (bits ^ (bits >> 16)) / (float)uint.MaxValue;
    }

    private static void DrawShape(this SKCanvas canvas, SKPathBuilder shape, SKPaint paint)
    {
        using var path = shape.Detach();
        canvas.DrawPath(path, paint);
    }

    private static SKColor Rgb(uint rgb, byte alpha = 255) => new SKColor(rgb).WithAlpha(alpha);
}
