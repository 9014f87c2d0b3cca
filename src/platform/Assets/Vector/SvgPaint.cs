using SkiaSharp;

namespace Corvane.Platform;

/// <summary>How a fill or a stroke is painted: not at all, in a colour, or with the gradient of that id.</summary>
internal readonly record struct SvgPaint(bool IsNone, SKColor Colour, string? Gradient)
{
    public static readonly SvgPaint None = new(true, default, null);

    public static SvgPaint Parse(string text) => text.Trim() switch
    {
        "none" => None,
        ['u', 'r', 'l', '(', '#', .. var id, ')'] => new SvgPaint(false, default, id),
        var colour => new SvgPaint(false, SvgValues.Colour(colour), null),
    };
}
