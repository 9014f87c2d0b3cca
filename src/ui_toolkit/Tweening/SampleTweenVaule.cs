/*
 * Packs the values and callbacks of a tween into a struct and hands it to a TweenRunner made for
 * that one call. The answer is null when the host is missing or inactive, or when there is no step
 * callback, so callers must check it before they stop a tween.
 */
namespace CFramework;

/// <summary>Starts value tweens in game time. Tweens on one host run side by side; see <see cref="TweenRunner{T}"/>.</summary>
public static class SampleTweenVaule
{
    /// <param name="colorModel">A <see cref="ColorTween.ColorTweenMode"/>.</param>
    public static Tween? ColorTween(
        Component? contaner, Color startColor, Color targetColor, float time, Action<Color>? tweenThing,
        Action? finishCallback = null, int colorModel = 0)
    {
        var tween = new ColorTween
        {
            startColor = startColor,
            targetColor = targetColor,
            duration = time,
            tweenThing = tweenThing,
            finshCallback = finishCallback,
        };
        // Must come before Start, which passes the struct by value: a mode set later would change
        // only this local copy.
        tween.SetColorTweenMode(colorModel);
        return Start(contaner, tween);
    }

    public static Tween? FloatTween(
        Component? contaner, float start, float target, float time, Action<float>? tweenThing, Action? finishCallback = null) =>
        Start(contaner, new FloatTween
        {
            startValue = start,
            targetValue = target,
            duration = time,
            tweenThing = tweenThing,
            finshCallback = finishCallback,
        });

    /// <summary>
    /// The step callback gets the progress itself and can map it to any range, as LerpNumberText
    /// does for long numbers.
    /// </summary>
    public static Tween? Float0To1Tween(
        Component? contaner, float time, Action<float>? tweenThing, Action? finishCallback = null) =>
        FloatTween(contaner, 0, 1, time, tweenThing, finishCallback);

    public static Tween? IntTween(
        Component? contaner, int start, int target, float time, Action<int>? tweenThing, Action? finishCallback = null) =>
        Start(contaner, new IntTween
        {
            startValue = start,
            targetValue = target,
            duration = time,
            tweenThing = tweenThing,
            finshCallback = finishCallback,
        });

    /// <summary>
    /// A new runner has no earlier tween to stop, so a second tween on the same host leaves the
    /// first one running.
    /// </summary>
    private static Tween? Start<T>(Component? host, T tween)
        where T : struct, ITweenRecord => new TweenRunner<T>().StartTween(host, tween);
}
