using SkiaSharp;

namespace Corvane.Platform;

/// <summary>The properties that an element passes on to the elements inside it, with the defaults of the root.</summary>
internal readonly record struct SvgStyle
{
    public SvgStyle() { }

    public SvgPaint Fill { get; init; } = new(false, SKColors.Black, null);

    public float FillOpacity { get; init; } = 1;

    public SKPathFillType FillRule { get; init; } = SKPathFillType.Winding;

    public SvgPaint Stroke { get; init; } = SvgPaint.None;

    public float StrokeWidth { get; init; } = 1;

    public float StrokeOpacity { get; init; } = 1;

    public SKStrokeCap Cap { get; init; } = SKStrokeCap.Butt;

    public SKStrokeJoin Join { get; init; } = SKStrokeJoin.Miter;

    /// <summary>Dash and gap lengths, an even count of them; empty for a solid stroke.</summary>
    public float[] Dashes { get; init; } = [];

    /// <summary>This style with the element's own properties laid over it.</summary>
    public SvgStyle Over(SvgElement element)
    {
        var style = this;
        foreach (var (name, value) in element.Attributes)
        {
            style = name switch
            {
                "fill" => style with { Fill = SvgPaint.Parse(value) },
                "fill-opacity" => style with { FillOpacity = Opacity(value) },
                "fill-rule" => style with { FillRule = FillRuleOf(value) },
                "stroke" => style with { Stroke = SvgPaint.Parse(value) },
                "stroke-width" => style with { StrokeWidth = SvgValues.Number(value) },
                "stroke-opacity" => style with { StrokeOpacity = Opacity(value) },
                "stroke-linecap" => style with { Cap = CapOf(value) },
                "stroke-linejoin" => style with { Join = JoinOf(value) },
                "stroke-dasharray" => style with { Dashes = DashesOf(value) },
                _ => style,
            };
        }

        return style;
    }

    public static float Opacity(string value) => Math.Clamp(SvgValues.Number(value), 0, 1);

    private static SKPathFillType FillRuleOf(string value) => value.Trim() switch
    {
        "nonzero" => SKPathFillType.Winding,
        "evenodd" => SKPathFillType.EvenOdd,
        _ => throw new FormatException($"\"{value}\" is not a fill rule."),
    };

    private static SKStrokeCap CapOf(string value) => value.Trim() switch
    {
        "butt" => SKStrokeCap.Butt,
        "round" => SKStrokeCap.Round,
        "square" => SKStrokeCap.Square,
        _ => throw new FormatException($"\"{value}\" is not a line cap."),
    };

    private static SKStrokeJoin JoinOf(string value) => value.Trim() switch
    {
        "miter" => SKStrokeJoin.Miter,
        "round" => SKStrokeJoin.Round,
        "bevel" => SKStrokeJoin.Bevel,
        _ => throw new FormatException($"\"{value}\" is not a line join."),
    };

    // An odd list is repeated to make it even; a list that adds up to nothing draws the line solid.
    private static float[] DashesOf(string value)
    {
        if (value.Trim() == "none")
            return [];

        var lengths = SvgValues.Numbers(value);
        if (lengths.Count == 0 || lengths.Any(length => length < 0))
            throw new FormatException($"\"{value}\" is not a list of dash lengths.");
        return lengths.Sum() == 0 ? [] : lengths.Count % 2 == 0 ? [.. lengths] : [.. lengths, .. lengths];
    }
}
