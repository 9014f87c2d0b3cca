namespace CFramework;

/// <summary>The arithmetic of the effects that count fixed steps.</summary>
internal static class EffectMath
{
    public const float StepsPerSecond = 1 / Clock.StepTime;

    /// <summary>A vector whose squared length is below this counts as zero.</summary>
    public const float ZeroSquared = 1e-10f;

    /// <summary>The least and the greatest factor of a jitter.</summary>
    public const float rndlo = 0.5f, rndhi = 1.5f;

    public static float InSteps(this float seconds) => seconds * StepsPerSecond;

    /// <summary>The share of a whole that each step adds when the whole takes these seconds; 0 for no time.</summary>
    public static float SharePerStep(this float seconds) => seconds == 0 ? 0 : 1 / seconds.InSteps();

    public static float Jittered(this float value, bool when = true) => when ? Chance.Range(rndlo * value, rndhi * value) : value;

    public static Vector2 Jittered(this Vector2 value, bool when = true) => new(value.X.Jittered(when), value.Y.Jittered(when));

    /// <summary>Jitters and then cuts to a whole number, or does neither.</summary>
    public static float JitteredWhole(this float value, bool when) => when ? MathF.Truncate(value.Jittered()) : value;

    public static bool IsNearZero(this Vector2 vector) => vector.LengthSquared() < ZeroSquared;

    public static bool IsNearZero(this Vector3 vector) => vector.LengthSquared() < ZeroSquared;
}
