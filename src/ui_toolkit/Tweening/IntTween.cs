namespace CFramework;

/// <summary>A whole number that runs evenly to its target. Halves round to the even neighbour.</summary>
public struct IntTween : ITweenRecord
{
    public Action<int>? tweenThing { get; set; }

    public Action? finshCallback { get; set; }

    public int startValue { get; set; }

    public int targetValue { get; set; }

    public float duration { get; set; }

    public bool ignoreTimeScale { get; set; }

    public readonly void TweenValue(float percentage) =>
        tweenThing?.Invoke((int)Math.Round(double.Lerp(startValue, targetValue, Math.Clamp(percentage, 0, 1))));

    public readonly bool ValidTarget() => tweenThing is not null;

    public readonly void Finish() => finshCallback?.Invoke();
}
