using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Corvane.Platform;

/// <summary>A picture with a size in stage units. The renderer rasterises it at device pixels and keeps the result.</summary>
public sealed partial class Sprite : Asset
{
    private readonly Lazy<Vector2> size;
    private readonly Action<SKCanvas, Vector2> paint;
    private Lazy<string>? svgText;

    /// <param name="paint">Draws the picture, y down, from (0, 0) to <paramref name="size"/>.</param>
    public Sprite(string name, Vector2 size, Action<SKCanvas> paint)
        : this(name, new Lazy<Vector2>(size), (canvas, _) => paint(canvas)) { }

    private Sprite(string name, Lazy<Vector2> size, Action<SKCanvas, Vector2> paint)
        : base(name) => (this.size, this.paint) = (size, paint);

    public Vector2 Size => size.Value;

    /// <summary>The markup of a vector picture, null for any other; the tests check our drawing of it against another's.</summary>
    public string? SvgText => svgText?.Value;

    /// <summary>The name of the sheet that the picture was cut from, if any.</summary>
    public string Sheet { get; set; } = "";

    /// <summary>The margins that keep their size when the picture is stretched (nine-slice).</summary>
    public Edges Border { get; set; }

    /// <summary>How far the picture paints beyond its rectangle, for a shadow or a glow.</summary>
    public float Overhang { get; set; }

    /// <summary>
    /// A promise that the picture fills its rectangle solidly, which lets the renderer skip what lies behind it.
    /// </summary>
    public bool IsOpaque { get; init; }

    /// <summary>Whether the picture is painted anew for each size instead of being stretched.</summary>
    private bool IsShaped { get; init; }

    internal bool DependsOnBox => IsShaped || Border != default;

    /// <summary>A picture that takes the size of the image that shows it, such as a panel with round corners.</summary>
    public static Sprite Shaped(string name, Action<SKCanvas, Vector2> paint, float overhang = 0) =>
        new(name, new Lazy<Vector2>(new Vector2(100)), paint) { IsShaped = true, Overhang = overhang };

    /// <summary>A vector picture, as large as its viewBox. The text is fetched and parsed when first needed.</summary>
    public static Sprite FromSvg(string name, Func<string> svgText)
    {
        var text = new Lazy<string>(svgText);
        var drawn = new Lazy<SKPicture>(() => SvgPicture.Draw(name, text.Value));
        return new Sprite(name, new Lazy<Vector2>(() => ViewBoxSize(name, text.Value)), (canvas, size) =>
        {
            var picture = drawn.Value;
            var fit = SKMatrix.CreateScale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height);
            canvas.DrawPicture(picture, in fit);
        })
        { svgText = text };
    }

    /// <summary>A PNG, JPEG or WebP picture at one unit a pixel; null when the bytes are none of these.</summary>
    public static Sprite? Decode(string name, ReadOnlySpan<byte> encoded)
    {
        if (encoded.IsEmpty || SKImage.FromEncodedData(encoded) is not { } image)
            return null;

        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        return new Sprite(name, new Vector2(image.Width, image.Height), canvas => canvas.DrawImage(image, 0, 0, sampling));
    }

    /// <summary>Draws the picture at its own size, for composing one picture from others.</summary>
    public void Paint(SKCanvas canvas) => Paint(canvas, Size);

    /// <summary>Draws the picture into a box.</summary>
    public void Paint(SKCanvas canvas, SKRect box)
    {
        canvas.Save();
        canvas.Translate(box.Left, box.Top);
        Paint(canvas, new Vector2(box.Width, box.Height));
        canvas.Restore();
    }

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, 100);

    public byte[] EncodeJpeg(int quality = 75) => Encode(SKEncodedImageFormat.Jpeg, quality);

    private void Paint(SKCanvas canvas, Vector2 box)
    {
        var saved = canvas.Save();
        if (IsShaped)
        {
            paint(canvas, box);
        }
        else if (Border != default)
        {
            PaintSliced(canvas, box);
        }
        else
        {
            canvas.Scale(box.X / Size.X, box.Y / Size.Y);
            paint(canvas, Size);
        }

        canvas.RestoreToCount(saved);
    }

    private void PaintSliced(SKCanvas canvas, Vector2 box)
    {
        for (var slice = 0; slice < 9; slice++)
        {
            var (from, to) = (Slice(Size, slice), Slice(box, slice));
            if (from is not { Width: > 0, Height: > 0 } || to is not { Width: > 0, Height: > 0 })
                continue;

            var saved = canvas.Save();
            canvas.ClipRect(to);
            canvas.Translate(to.Left, to.Top);
            canvas.Scale(to.Width / from.Width, to.Height / from.Height);
            canvas.Translate(-from.Left, -from.Top);
            paint(canvas, Size);
            canvas.RestoreToCount(saved);
        }
    }

    private SKRect Slice(Vector2 whole, int slice)
    {
        ReadOnlySpan<float> xs = [0, Border.Left, whole.X - Border.Right, whole.X];
        ReadOnlySpan<float> ys = [0, Border.Top, whole.Y - Border.Bottom, whole.Y];
        var (row, column) = Math.DivRem(slice, 3);
        return new SKRect(xs[column], ys[row], xs[column + 1], ys[row + 1]);
    }

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)MathF.Ceiling(Size.X), (int)MathF.Ceiling(Size.Y)));
        Paint(surface.Canvas);
        using var image = surface.Snapshot();
        using var data = image.Encode(format, quality);
        return data.ToArray();
    }

    private static Vector2 ViewBoxSize(string name, string svg) => ViewBox().Match(svg) is { Success: true } box
        ? new(float.Parse(box.Groups[1].Value, CultureInfo.InvariantCulture),
            float.Parse(box.Groups[2].Value, CultureInfo.InvariantCulture))
        : throw new FormatException($"The picture \"{name}\" has no viewBox.");

    [GeneratedRegex("""viewBox=["'][-\d.]+[ ,]+[-\d.]+[ ,]+([\d.]+)[ ,]+([\d.]+)""")]
    private static partial Regex ViewBox();
}
