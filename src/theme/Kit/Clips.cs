namespace Corvane.Theme;

/// <summary>
/// The motions that screens share. Those that draw the eye end by themselves, so that a waiting screen is still.
/// </summary>
public static class Clips
{
    public const float OpenTime = 0.24f;

    /// <summary>A dialog grows and fades in; played backward, it closes. Needs a fade group.</summary>
    public static readonly MotionClip Open = new MotionClip("Open")
        .Scale("", (0, 0.9f), (OpenTime, 1, Ease.OutBack))
        .Alpha("", (0, 0), (OpenTime * 0.7f, 1));

    public static readonly MotionClip FadeIn = new MotionClip("FadeIn").Alpha("", (0, 0), (OpenTime, 1));

    /// <summary>One swell, for a number that has changed.</summary>
    public static readonly MotionClip Swell = new MotionClip("Swell").Scale("", (0, 1), (0.1f, 1.18f), (0.3f, 1, Ease.InOutSine));

    /// <summary>A few slow beats, for something that wants a tap.</summary>
    public static readonly MotionClip Beckon = new MotionClip("Beckon").Scale("", Beats(1, 1.06f, count: 4, period: 0.9f));

    /// <summary>Keys that go from the resting value to the peak and back, that many times.</summary>
    public static Keyframe<T>[] Beats<T>(T rest, T peak, int count, float period) =>
        [.. Enumerable.Range(0,
            2 * count + 1).Select(i => new Keyframe<T>(i * period / 2, i % 2 == 0 ? rest : peak, Ease.InOutSine))];
}
