/*
 * Walks a parsed drawing depth first from its root and throws FormatException at the first
 * element, attribute or placement that is not allowed. A table gives the attributes that each
 * element may carry, while the rules of nesting are written out in the recursive check. Names must
 * match by exact case. Values are not looked at, so a drawing that passes here can still fail when
 * its attributes are read.
 */
namespace Corvane.Platform;

/// <summary>
/// The elements and attributes that our drawings use, and where. A drawing with anything else is refused rather than
/// drawn otherwise than it was meant.
/// </summary>
internal static class SvgSchema
{
    private static readonly string[] Shapes = ["path", "circle", "ellipse", "rect"];

    private static readonly string[] Presentation =
    [
        "fill", "fill-opacity", "fill-rule", "stroke", "stroke-width", "stroke-opacity", "stroke-linecap", "stroke-linejoin",
        "stroke-dasharray", "opacity", "transform", "clip-path", "id",
    ];

    /// <summary>
    /// An empty list admits the element but refuses every attribute on it, so an id on defs throws.
    /// Gradients, stop and clipPath leave out the shared list, so a transform on any of them throws
    /// too.
    /// </summary>
    private static readonly Dictionary<string, string[]> Attributes = new()
    {
        ["svg"] = ["xmlns", "viewBox", .. Presentation],
        ["g"] = Presentation,
        ["use"] = ["href", "x", "y", .. Presentation],
        ["path"] = ["d", .. Presentation],
        ["circle"] = ["cx", "cy", "r", .. Presentation],
        ["ellipse"] = ["cx", "cy", "rx", "ry", .. Presentation],
        ["rect"] = ["x", "y", "width", "height", "rx", "ry", .. Presentation],
        ["defs"] = [],
        ["title"] = [],
        ["linearGradient"] = ["id", "x1", "y1", "x2", "y2"],
        ["radialGradient"] = ["id", "cx", "cy", "r"],
        ["stop"] = ["offset", "stop-color"],
        ["clipPath"] = ["id"],
    };

    /// <summary>Throws when an element, an attribute or the place of an element is not one that drawings use.</summary>
    public static void Check(SvgElement root)
    {
        if (root.Name != "svg")
            throw new FormatException($"The root element is <{root.Name}>, not <svg>.");
        Check(root, parent: null);
    }

    private static void Check(SvgElement element, SvgElement? parent)
    {
        if (!Attributes.TryGetValue(element.Name, out var allowed))
            throw new FormatException($"<{element.Name}> is not an element that drawings use.");
        // FirstOrDefault gives null when all the names are allowed, and null does not match the
        // pattern.
        if (element.Attributes.Keys.FirstOrDefault(name => !allowed.Contains(name)) is { } attribute)
            throw new FormatException($"<{element.Name}> has an attribute {attribute} that drawings do not use.");
        if (element.Name == "svg" && parent is not null)
            throw new FormatException("<svg> is nested.");

        // Comparing the two flags refuses both mistakes at once: a stop outside a gradient, and
        // anything but a stop inside one, even a title. The root has no parent, so both flags are
        // false for it.
        var inGradient = parent?.Name is "linearGradient" or "radialGradient";
        if (inGradient != (element.Name == "stop"))
            throw new FormatException($"<{element.Name}> is inside <{parent?.Name}>.");
        // Only the direct parent counts. A g, use or title in a clipPath is refused.
        if (parent?.Name == "clipPath" && !Shapes.Contains(element.Name))
            throw new FormatException($"<{element.Name}> is inside <clipPath>, which holds only shapes.");
        if (element.Name == "title" && element.Children.Count > 0)
            throw new FormatException("<title> holds elements.");

        foreach (var child in element.Children)
            Check(child, element);
    }
}
