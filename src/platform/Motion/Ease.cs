/*
 * Maps a share of time to a share of the way. At settles both ends itself, so the formulas only
 * see values between 0 and 1. The ease-in curves are written out, and most of the others are
 * derived by Out and InOut, which call At again with the matching ease-in.
 */
namespace Corvane.Platform;

/// <summary>How a motion spreads over its time.</summary>
public enum Ease
{
    /// <summary>
    /// Being first makes this the default value, which a tween has until Eased is called.
    /// </summary>
    OutQuad,
    Linear,
    InQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InSine,
    OutSine,
    InOutSine,
    InExpo,
    OutExpo,
    InOutExpo,
    OutCirc,
    InBack,
    OutBack,
    InOutBack,
    OutElastic,
    OutBounce,
}

public static class Easing
{
    /// <summary>The share of the way gone at a share of the time. It is exactly 0 and 1 at the ends.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InExpo => MathF.Pow(2, 10 * t - 10),
        Ease.InBack => t * t * (2.70158f * t - 1.70158f),
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.OutSine => Out(Ease.InSine, t),
        Ease.OutExpo => Out(Ease.InExpo, t),
        Ease.OutCirc => MathF.Sqrt(t * (2 - t)),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        Ease.InOutSine => InOut(Ease.InSine, t),
        Ease.InOutExpo => InOut(Ease.InExpo, t),
        Ease.InOutBack => InOut(Ease.InBack, t),
        Ease.OutElastic => 1 + MathF.Pow(2, -10 * t) * MathF.Sin((10 * t - 0.75f) * MathF.Tau / 3),
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => t,
    };

    /// <summary>
    /// Turns the curve half round: OutQuad at 0.25 gives 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static float Out(Ease easeIn, float t) => 1 - easeIn.At(1 - t);

    private static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.At(2 * t) / 2 : 1 - easeIn.At(2 - 2 * t) / 2;

    private static float Bounce(float t)
    {
        // Picks the parabola of the current bounce by its lowest point and depth. Half time
        // arrives as 1.375, so the result is 0.75 + 0.125 * 0.125 = 0.765625.
        var (middle, height) = t < 1 ? (0, 1) : t < 2 ? (1.5f, 1 / 4f) : t < 2.5f ? (2.25f, 1 / 16f) : (2.625f, 1 / 64f);
        return 1 - height + (t - middle) * (t - middle);
    }
}
