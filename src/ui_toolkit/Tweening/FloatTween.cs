/*
 * Runs a float from start to target for a TweenRunner, which supplies the progress and calls
 * Finish.
 */
namespace CFramework;

/// <summary>A number that runs evenly to its target.</summary>
public struct FloatTween : ITweenRecord
{
    public Action<float>? tweenThing { get; set; }

    public Action? finshCallback { get; set; }

    public float startValue { get; set; }

    public float targetValue { get; set; }

    public float duration { get; set; }

    public bool ignoreTimeScale { get; set; }

    /// <summary>
    /// From 1 on, the target itself is handed out, so rounding cannot miss it. From 10 to 20, 0.25
    /// gives 12.5.
    /// </summary>
    public readonly void TweenValue(float percentage) =>
        tweenThing?.Invoke(percentage >= 1 ? targetValue : startValue + (targetValue - startValue) * Math.Max(percentage, 0));

    public readonly bool ValidTarget() => tweenThing is not null;

    public readonly void Finish() => finshCallback?.Invoke();
}
