/*
 * Blends one colour into another for a TweenRunner, which calls TweenValue with the progress at
 * each step and Finish at the end. SetColorTweenMode picks the channels that take part in the
 * blend; without that call the mode is 0, so all of them move.
 */
namespace CFramework;

/// <summary>A colour that blends evenly into its target.</summary>
public struct ColorTween : ITweenRecord
{
    private ColorTweenMode m_TweenMode;

    /// <summary>The channels that move. The others keep their start values.</summary>
    public enum ColorTweenMode
    {
        All = 0,
        RGB = 1,
        Alpha = 2,
    }

    public Action<Color>? tweenThing { get; set; }

    public Action? finshCallback { get; set; }

    public Color startColor { get; set; }

    public Color targetColor { get; set; }

    public float duration { get; set; }

    public bool ignoreTimeScale { get; set; }

    public void SetColorTweenMode(int mode) => m_TweenMode = (ColorTweenMode)mode;

    public readonly void TweenValue(float percentage)
    {
        var blend = Color.Lerp(startColor, targetColor, Math.Clamp(percentage, 0, 1));
        // From alpha 1 to 0, halfway, Alpha gives 0.5 with the start's red, green and blue, while
        // RGB keeps 1. A mode outside the enum blends everything.
        tweenThing?.Invoke(m_TweenMode switch
        {
            ColorTweenMode.RGB => blend.WithAlpha(startColor.A),
            ColorTweenMode.Alpha => startColor.WithAlpha(blend.A),
            _ => blend,
        });
    }

    public readonly bool ValidTarget() => tweenThing is not null;

    public readonly void Finish() => finshCallback?.Invoke();
}
