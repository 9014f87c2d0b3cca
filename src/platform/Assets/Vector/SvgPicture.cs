/*
 * Walks the elements of a drawing and records what they paint as an SKPicture. The static Draw
 * reads and checks the markup, then makes one instance for that picture, whose constructor indexes
 * the ids before anything is drawn. The recursive Draw hands styles down, sets transform, clip and
 * opacity on the shared canvas, and leaves outlines to Shape and colours to Paint and Brush. The
 * count of drawn elements runs through the whole picture, so references cannot multiply the work
 * without limit.
 */
using SkiaSharp;

namespace Corvane.Platform;

/// <summary>
/// Turns a drawing into a picture as large as its viewBox. It draws what our own art uses, listed in
/// <see cref="SvgSchema"/>, and refuses the rest, and a drawing far larger than ours, which may come in a bundle.
/// </summary>
internal sealed class SvgPicture
{
    // A use that reaches itself again would never end.
    private const int MostNestedUses = 16;

    // Uses of uses multiply: a few levels of them in a small file would take minutes. Our largest drawing counts 162.
    private const int MostDrawn = 10_000;

    /// <summary>
    /// Filled from the whole tree first, so a reference may point to an element that comes later in
    /// the markup.
    /// </summary>
    private readonly Dictionary<string, SvgElement> ids = [];
    private readonly SKCanvas canvas;
    private int drawn;

    private SvgPicture(SvgElement root, SKCanvas canvas)
    {
        this.canvas = canvas;
        foreach (var element in root.SelfAndDescendants())
        {
            if (element["id"] is { } id && !ids.TryAdd(id, element))
                throw new FormatException($"Two elements have the id \"{id}\".");
        }
    }

    /// <exception cref="FormatException">The drawing is not one that can be drawn here; the message names it.</exception>
    public static SKPicture Draw(string name, string text)
    {
        try
        {
            var root = SvgMarkup.Read(text);
            SvgSchema.Check(root);
            var box = root["viewBox"] is { } viewBox && SvgValues.Numbers(viewBox) is [var x, var y, > 0 and var width, > 0 and var height]
                ? SKRect.Create(x, y, width, height)
                : throw new FormatException("It has no viewBox of a positive size.");

            using var recorder = new SKPictureRecorder();
            var canvas = recorder.BeginRecording(SKRect.Create(box.Size));
            // The recording starts at (0, 0) whatever the viewBox does. With "-10 -10 20 20"
            // everything moves by 10 both ways, so the point (-10, -10) lands in the corner.
            canvas.Translate(-box.Left, -box.Top);
            new SvgPicture(root, canvas).Draw(root, new SvgStyle(), depth: 0);
            return recorder.EndRecording();
        }
        catch (FormatException error)
        {
            throw new FormatException($"The picture \"{name}\" cannot be drawn: {error.Message}", error);
        }
    }

    private void Draw(SvgElement element, SvgStyle inherited, int depth)
    {
        // Other elements, such as gradients and clip paths, paint nothing where they stand; they
        // take effect only through a reference.
        if (element.Name is not ("svg" or "g" or "use" or "path" or "circle" or "ellipse" or "rect"))
            return;

        Spend(1);
        var style = inherited.Over(element);
        var saved = canvas.Save();
        if (element["transform"] is { } transform)
            canvas.Concat(SvgValues.Transform(transform));
        // Comes after the transform and so is scaled by it: x="10" under a scale of 2 shifts by
        // 20. The clip below is set later still and moves along.
        if (element.Name == "use")
            canvas.Translate(Number(element, "x"), Number(element, "y"));
        if (element["clip-path"] is { } clip)
            canvas.ClipPath(ClipPath(clip), antialias: true);
        // A layer fades the element as a whole, so overlapping children do not show through one
        // another. Fill and stroke opacity go into the brush instead. Only the alpha of this paint
        // matters, not its black.
        if (element["opacity"] is { } opacity)
        {
            using var layer = new SKPaint { Color = SKColors.Black.WithAlpha(Alpha(SvgStyle.Opacity(opacity))) };
            canvas.SaveLayer(layer);
        }

        switch (element.Name)
        {
            case "svg" or "g":
                // The depth stays the same, as it counts uses and not nesting, which SvgMarkup
                // already limits.
                foreach (var child in element.Children)
                    Draw(child, style, depth);
                break;
            case "use":
                // The root starts at 0, so 16 uses inside one another pass and the 17th is
                // refused.
                if (depth == MostNestedUses)
                    throw new FormatException($"The uses of \"{element["href"]}\" reach themselves.");
                // The target inherits from the use, not from the parents that it has in the
                // markup.
                Draw(Referred(element["href"], "use"), style, depth + 1);
                break;
            default:
                if (Shape(element, style.FillRule, SKMatrix.Identity) is { } shape)
                    Paint(shape, style);
                break;
        }

        // Undoes the transform, the clip and the layer together, however many saves were made
        // since.
        canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// Takes over the shape and disposes it. The stroke is drawn after the fill, so its inner half
    /// covers the fill's edge.
    /// </summary>
    private void Paint(SKPath shape, SvgStyle style)
    {
        using (shape)
        {
            if (!style.Fill.IsNone)
            {
                using var fill = Brush(style.Fill, style.FillOpacity, shape);
                canvas.DrawPath(shape, fill);
            }

            if (!style.Stroke.IsNone && style.StrokeWidth > 0)
            {
                using var stroke = Brush(style.Stroke, style.StrokeOpacity, shape);
                stroke.Style = SKPaintStyle.Stroke;
                stroke.StrokeWidth = style.StrokeWidth;
                stroke.StrokeCap = style.Cap;
                stroke.StrokeJoin = style.Join;
                // The SVG default for the miter limit.
                stroke.StrokeMiter = 4;
                if (style.Dashes.Length > 0)
                    stroke.PathEffect = SKPathEffect.CreateDash(style.Dashes, 0);
                canvas.DrawPath(shape, stroke);
            }
        }
    }

    private SKPaint Brush(SvgPaint paint, float opacity, SKPath shape)
    {
        var brush = new SKPaint { IsAntialias = true };
        if (paint.Gradient is { } id)
        {
            var gradient = Referred($"#{id}", "url");
            // The shader is built anew for each fill or stroke, so its stops are counted each
            // time.
            Spend(gradient.Children.Count);
            brush.Color = SKColors.Black;
            // Tight bounds follow the curve itself; plain bounds would include control points
            // outside it and stretch the gradient too far. The stroke's width is not part of the
            // box.
            brush.Shader = SvgGradient.Shader(gradient, shape.TightBounds);
        }
        else
        {
            brush.Color = paint.Colour;
        }

        // Multiplies both alphas: a colour of alpha 128 at opacity 0.5 gets 64. A gradient starts
        // from opaque black, so it gets the opacity alone, and its stops keep their own alpha.
        brush.Color = brush.Color.WithAlpha(Alpha(brush.Color.Alpha / 255f * opacity));
        return brush;
    }

    private SKPath ClipPath(string reference)
    {
        var clip = reference.Trim() is ['u', 'r', 'l', '(', .. var href, ')'] && Referred(href, "clip-path") is { Name: "clipPath" } found
            ? found
            : throw new FormatException($"\"{reference}\" is not a reference to a <clipPath>.");

        // Counted before the unions, which are the costly part.
        Spend(clip.Children.Count);
        // Starts empty, so a clip without any outline hides everything that it is applied to.
        var area = new SKPath();
        foreach (var child in clip.Children)
        {
            // No canvas matrix applies to a single child here, so its transform is worked into the
            // outline itself.
            var place = child["transform"] is { } transform ? SvgValues.Transform(transform) : SKMatrix.Identity;
            using var shape = Shape(child, SKPathFillType.Winding, place);
            if (shape is null)
                continue;
            // Disposes the old area at the end of each round, when the new one has taken its
            // place.
            using var before = area;
            area = area.Op(shape, SKPathOp.Union) ?? throw new FormatException("A clip is too complex.");
        }

        return area;
    }

    /// <summary>The outline of a shape, or null when it has no area and draws nothing.</summary>
    private static SKPath? Shape(SvgElement element, SKPathFillType fillRule, SKMatrix place)
    {
        using var shape = new SKPathBuilder { FillType = fillRule };
        switch (element.Name)
        {
            case "path":
                using (var parsed = SKPath.ParseSvgPathData(element["d"] ?? "")
                    ?? throw new FormatException($"\"{element["d"]}\" is not path data."))
                {
                    shape.AddPath(parsed, in place);
                }

                return shape.Detach();
            // A missing radius reads as 0, so it fails the guard like a negative one and ends in
            // the default case, which gives null. Ellipses and rectangles without a positive size
            // go the same way.
            case "circle" when Number(element, "r") is > 0 and var r:
                shape.AddCircle(Number(element, "cx"), Number(element, "cy"), r);
                break;
            case "ellipse" when (Number(element, "rx"), Number(element, "ry")) is ( > 0 and var rx, > 0 and var ry):
                var (cx, cy) = (Number(element, "cx"), Number(element, "cy"));
                shape.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
                break;
            case "rect" when (Number(element, "width"), Number(element, "height")) is ( > 0 and var width, > 0 and var height):
                var box = SKRect.Create(Number(element, "x"), Number(element, "y"), width, height);
                // A corner radius given alone serves both directions, and each is capped at half
                // the side. With only rx="8", a box of 10 by 40 gets corners of 5 by 8.
                var (cornerX, cornerY) = (element["rx"] ?? element["ry"], element["ry"] ?? element["rx"]);
                if (cornerX is null || cornerY is null)
                {
                    shape.AddRect(box);
                }
                else
                {
                    shape.AddRoundRect(new SKRoundRect(box,
                        Math.Min(SvgValues.Number(cornerX), width / 2), Math.Min(SvgValues.Number(cornerY), height / 2)));
                }

                break;
            default:
                return null;
        }

        using var unplaced = shape.Detach();
        using var placed = new SKPathBuilder { FillType = fillRule };
        placed.AddPath(unplaced, in place);
        return placed.Detach();
    }

    /// <summary>Counts elements drawn, each time that one is drawn, and the stops and clips that they are drawn with.</summary>
    private void Spend(int elements)
    {
        // Callers count before they do the work. A total of exactly 10,000 still passes.
        drawn += elements;
        if (drawn > MostDrawn)
            throw new FormatException($"It draws more than {MostDrawn} elements, counting each time that a use draws one.");
    }

    /// <summary>
    /// Only references within the drawing, written with a '#', are followed. The last argument
    /// serves the message alone.
    /// </summary>
    private SvgElement Referred(string? href, string by) =>
        href is ['#', .. var id] && ids.TryGetValue(id, out var element)
            ? element
            : throw new FormatException($"The {by} of \"{href}\" refers to no element of the drawing.");

    /// <summary>
    /// Expects an opacity from 0 to 1; 0.5 gives 127.5, which rounds to 128.
    /// </summary>
    private static byte Alpha(float opacity) => (byte)MathF.Round(opacity * 255);

    private static float Number(SvgElement element, string attribute) =>
        element[attribute] is { } value ? SvgValues.Number(value) : 0;
}
