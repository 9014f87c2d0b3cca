using SkiaSharp;

namespace Corvane.Platform;

/// <summary>
/// The shader of a linear or radial gradient. Our drawings give gradients in fractions of the box of the shape that they
/// fill, so the shader is drawn in a unit square and stretched over that box.
/// </summary>
internal static class SvgGradient
{
    public static SKShader Shader(SvgElement gradient, SKRect box)
    {
        var (colours, offsets) = Stops(gradient);
        if (colours.Length == 1)
            return SKShader.CreateColor(colours[0]);

        var stretch = SKMatrix.CreateScaleTranslation(box.Width, box.Height, box.Left, box.Top);
        return gradient.Name switch
        {
            "linearGradient" => SKShader.CreateLinearGradient(
                new SKPoint(Number(gradient, "x1", 0), Number(gradient, "y1", 0)),
                new SKPoint(Number(gradient, "x2", 1), Number(gradient, "y2", 0)),
                colours, offsets, SKShaderTileMode.Clamp, stretch),
            "radialGradient" => SKShader.CreateRadialGradient(
                new SKPoint(Number(gradient, "cx", 0.5f), Number(gradient, "cy", 0.5f)), Number(gradient, "r", 0.5f),
                colours, offsets, SKShaderTileMode.Clamp, stretch),
            _ => throw new FormatException($"<{gradient.Name}> is not a gradient."),
        };
    }

    // Each offset is at least the one before it; a gradient without stops paints nothing.
    private static (SKColor[] Colours, float[] Offsets) Stops(SvgElement gradient)
    {
        var stops = gradient.Children;
        if (stops.Count == 0)
            return ([SKColors.Transparent], [0]);

        var (colours, offsets) = (new SKColor[stops.Count], new float[stops.Count]);
        for (var i = 0; i < stops.Count; i++)
        {
            colours[i] = stops[i]["stop-color"] is { } colour ? SvgValues.Colour(colour) : SKColors.Black;
            offsets[i] = Math.Max(Math.Clamp(Number(stops[i], "offset", 0), 0, 1), i > 0 ? offsets[i - 1] : 0);
        }

        return (colours, offsets);
    }

    private static float Number(SvgElement element, string attribute, float otherwise) =>
        element[attribute] is { } value ? SvgValues.Number(value) : otherwise;
}
