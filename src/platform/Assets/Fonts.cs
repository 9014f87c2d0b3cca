using SkiaSharp;

namespace Corvane.Platform;

public enum FontWeight
{
    Regular,
    Medium,
    Bold,
    Black,
}

/// <summary>The embedded typeface. It has no suit signs.</summary>
public static class Fonts
{
    private static readonly Lazy<SKTypeface>[] Faces =
        [.. Enum.GetValues<FontWeight>().Select(weight => new Lazy<SKTypeface>(() => Load(weight)))];

    public static SKTypeface Get(FontWeight weight) => Faces[(int)weight].Value;

    /// <summary>
    /// Loads the typefaces and what lays text out, which takes a while the first time, so that the first label need not
    /// wait for them. From any thread.
    /// </summary>
    public static void Prepare() => TextLayout.Prepare();

    /// <summary>A font whose widths do not depend on the scale that it is drawn at. The caller disposes it.</summary>
    public static SKFont Create(FontWeight weight, float size) =>
        new(Get(weight), size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };

    private static SKTypeface Load(FontWeight weight) =>
        SKTypeface.FromData(SKData.CreateCopy(DataAsset.Embedded(typeof(Fonts).Assembly, $"Roboto-{weight}.ttf").Bytes));
}
