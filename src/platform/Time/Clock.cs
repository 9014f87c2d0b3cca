namespace Corvane.Platform;

/// <summary>Frame time and calendar time. Both come from the host, so a test can step them.</summary>
public static class Clock
{
    /// <summary>Seconds between two calls of <c>OnStep</c>.</summary>
    public const float StepTime = 0.02f;

    /// <summary>
    /// A longer frame counts as this many seconds, so that a stall does not skip animations. A frame after a rest counts
    /// whole: nothing moved, and what waited for a time is due at its time.
    /// </summary>
    public const float MaxFrameTime = 1f / 3;

    private static double time;
    private static double realTime;

    static Clock() => ProcessState.OnReset(() =>
    {
        (time, realTime, Delta, UnscaledDelta, Frame, Scale) = (0, 0, 0, 0, 0, 1);
        Provider = TimeProvider.System;
    });

    public static TimeProvider Provider { get; internal set; } = TimeProvider.System;

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    public static DateTime Now => DateTime.SpecifyKind(Provider.GetLocalNow().DateTime, DateTimeKind.Local);

    /// <summary>How fast game time runs: 1 is real time, 0 a pause.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Game seconds since the last frame; inside <c>OnStep</c>, <see cref="StepTime"/>.</summary>
    public static float Delta { get; internal set; }

    public static float UnscaledDelta { get; private set; }

    /// <summary>Game seconds from the start to the beginning of this frame.</summary>
    public static double Time => time;

    /// <summary>Seconds from the start to the beginning of this frame, neither scaled nor capped.</summary>
    public static double RealTime => realTime;

    public static int Frame { get; private set; }

    /// <summary>The real seconds in which this much game time passes at the current scale, or null if it stands still.</summary>
    internal static double? RealSeconds(double gameSeconds) => Scale > 0 ? gameSeconds / Scale : null;

    internal static void BeginFrame(float elapsed, bool afterRest)
    {
        Frame++;
        UnscaledDelta = afterRest ? elapsed : Math.Min(elapsed, MaxFrameTime);
        Delta = UnscaledDelta * Scale;
        time += Delta;
        realTime += elapsed;
    }
}
