/*
 * Supplies the cup, medals, light and confetti for the end of a game. The medals share one
 * drawing, the cup enlarges Icons.Trophy to 320 units, and the rays and confetti are painted in
 * code when their sprites are drawn.
 */
using SkiaSharp;

namespace Corvane.Theme;

/// <summary>The pictures that end a game.</summary>
public static class ResultArt
{
    private const float CupSize = 320;
    private const float RayLength = 460;
    private const int RayCount = 16;

    public static Sprite Cup { get; } =
        new("Results/Cup", new Vector2(CupSize), canvas => Icons.Trophy.Paint(canvas, SKRect.Create(CupSize, CupSize)));

    public static Sprite Silver { get; } = SvgArt.Load("Results/medal");

    /// <summary>
    /// The keys are the silver tones as written in the medal's drawing. One that differs, even in
    /// case, matches nothing and leaves its silver in place.
    /// </summary>
    public static Sprite Bronze { get; } = SvgArt.Recolour("Results/medal", new Dictionary<string, string>
    {
        ["#F1F5FA"] = "#F6D2AC",
        ["#B9C5D3"] = "#D09A66",
        ["#7F8EA1"] = "#996033",
        ["#5C6B80"] = "#7A4620",
    });

    /// <summary>Golden light that spreads from the middle.</summary>
    public static Sprite Rays { get; } = new("Results/Rays", new Vector2(2 * RayLength), PaintRays);

    /// <summary>The suit signs in festive colours.</summary>
    public static IReadOnlyList<Sprite> Confetti { get; } =
    [
        Sign(DeckSuit.Hearts, Palette.Opponent),
        Sign(DeckSuit.Spades, Palette.Mine),
        Sign(DeckSuit.Diamonds, Palette.GoldLight),
        Sign(DeckSuit.Clubs, Palette.ThirdSeat),
    ];

    private static Sprite Sign(DeckSuit suit, Color colour) =>
        new($"Results/{suit}", new Vector2(32), canvas => canvas.DrawSuit(suit, 16, 16, 28, colour));

    private static void PaintRays(SKCanvas canvas)
    {
        SKColor[] light = [Palette.GoldLight.WithAlpha(0.6f), Palette.Gold.WithAlpha(0)];
        using var paint = ArtPaint.Shade(SKShader.CreateRadialGradient(default, RayLength, light, SKShaderTileMode.Clamp));
        var disc = new SKRect(-RayLength, -RayLength, RayLength, RayLength);
        canvas.Translate(RayLength, RayLength);
        // With 16 rays, one starts every 22.5 degrees and is 11.25 wide, so light and gaps are
        // equal. The gradient is centred on the origin, hence the shift to the middle above.
        for (var ray = 0; ray < RayCount; ray++)
            canvas.DrawArc(disc, 360f * ray / RayCount, 180f / RayCount, useCenter: true, paint);
    }
}
