/*
 * Builds the animator for a highlight, whose clips each key the alpha of both "Light" and "Frame",
 * so that no state leaves the other child's alpha unset.
 */
namespace Corvane.Theme;

/// <summary>The states of <see cref="Ui.Highlight"/>.</summary>
internal static class HighlightClips
{
    private static readonly MotionClip Off = Pose("Off", light: 0, (0, 0));
    /// <summary>
    /// The frame fades from 0 to 1 in the first 0.25 seconds, then pulses until 3.55.
    /// </summary>
    private static readonly MotionClip Present = Pose("Present", light: 0, [(0, 0), .. Delayed(Pulse(), 0.25f)]);
    private static readonly MotionClip Active = Pose("Active", light: 0, Pulse());
    private static readonly MotionClip Lit = Pose("Enabled", light: 0.2f, (0, 1));

    public static Animator NewAnimator() =>
        new Animator(Off).When("Enabled", Lit).When("Active", Active).When("Present", Present);

    private static MotionClip Pose(string name, float light, params Keyframe<float>[] frame) =>
        new MotionClip(name).Alpha("Light", (0, light)).Alpha("Frame", frame);

    /// <summary>
    /// Seven keys over 3.3 seconds, ending at full alpha.
    /// </summary>
    private static Keyframe<float>[] Pulse() => Clips.Beats(1, 0.5f, count: 3, period: 1.1f);

    private static IEnumerable<Keyframe<float>> Delayed(Keyframe<float>[] keys, float seconds) =>
        keys.Select(key => key with { Time = key.Time + seconds });
}
