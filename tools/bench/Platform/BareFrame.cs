/*
 * The constructor rasterises the cards and lays out the labels, so that Draw, the timed part, only
 * places finished pictures. Face, Text and the two place methods are static so that other benches
 * can build the same picture by other means. Canvas is public for the same reason: both sides of a
 * comparison can draw on one surface.
 */
using Corvane.Theme;
using SkiaSharp;

namespace Corvane.Bench;

/// <summary>
/// The baseline for frames: a backdrop, cached cards and labels drawn with Skia alone, on a surface of the stage's size.
/// </summary>
internal sealed class BareFrame : IDisposable
{
    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo((int)Display.StageSize.X, (int)Display.StageSize.Y));
    /// <summary>
    /// An opaque image can be copied without blending.
    /// </summary>
    private readonly SKImage backdrop = Rasterise(Backdrops.Felt, SKAlphaType.Opaque);
    private readonly SKPaint ink = new() { Color = Palette.Cream, IsAntialias = true };
    private readonly SKImage[] cards;
    private readonly SKTextBlob[] labels;

    public BareFrame(int cardCount, int labelCount)
    {
        using var font = Fonts.Create(FontWeight.Regular, TypeSize.Body);
        cards = [.. Enumerable.Range(0, cardCount).Select(card => Rasterise(Face(card), SKAlphaType.Premul))];
        labels = [.. Enumerable.Range(0, labelCount).Select(label => SKTextBlob.Create(Text(label), font)!)];
    }

    public SKCanvas Canvas => surface.Canvas;

    /// <summary>
    /// Card 20 has rank 20 % 13 + 1 = 8 in the second suit from Spades. Card 52 starts over with
    /// the face of card 0.
    /// </summary>
    public static Sprite Face(int card) => CardArt.Face(card % 13 + 1, DeckSuit.Spades + card / 13 % 4);

    public static string Text(int label) => $"Score {label * 35}";

    /// <summary>
    /// The sum is taken before the &amp;, so the shift runs from 0 to 31 pixels and then jumps
    /// back. Card 20 in frame 15 is shifted by 35 &amp; 31 = 3, to (171, 230).
    /// </summary>
    public static Vector2 CardPlace(int card, int frame) =>
        new(40 + card % 18 * 64 + (frame + card & 31), 40 + card / 18 % 3 * 190);

    public static Vector2 LabelPlace(int label) => new(80 + label % 10 * 120, 660 + label / 10 % 2 * 40);

    public void Draw(int frame)
    {
        Canvas.DrawImage(backdrop, 0, 0, SKSamplingOptions.Default);
        foreach (var (index, card) in cards.Index())
            Canvas.DrawImage(card, CardPlace(index, frame).X, CardPlace(index, frame).Y, SKSamplingOptions.Default);
        foreach (var (index, label) in labels.Index())
            Canvas.DrawText(label, LabelPlace(index).X, LabelPlace(index).Y, ink);
    }

    public void Dispose()
    {
        foreach (var resource in (IDisposable[])[surface, backdrop, ink, .. cards, .. labels])
            resource.Dispose();
    }

    /// <summary>
    /// Fractions of a pixel in the sprite's size are cut off.
    /// </summary>
    private static SKImage Rasterise(Sprite sprite, SKAlphaType alpha)
    {
        using var target = SKSurface.Create(new SKImageInfo((int)sprite.Size.X, (int)sprite.Size.Y).WithAlphaType(alpha));
        sprite.Paint(target.Canvas);
        return target.Snapshot();
    }
}
