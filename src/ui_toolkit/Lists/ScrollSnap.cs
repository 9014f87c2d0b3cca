using System.Collections;

namespace CFramework;

/// <summary>The slide of a paged strip to its resting place after a drag.</summary>
public static class ScrollSnap
{
    /// <summary>In units a second: below it, a flung strip has slowed down enough to be taken over.</summary>
    private const float SettledSpeed = 250;

    /// <summary>
    /// Waits for the strip to slow down, then slides it evenly across to the place that <paramref name="rest"/> picks for
    /// where it is, in <paramref name="secondsPerWidth"/> for the whole width but never longer than
    /// <paramref name="longest"/>. It writes at the end of each frame, after the view's own glide.
    /// </summary>
    public static IEnumerator SnapAfterDrag(this ScrollView view, Func<float, float> rest, float secondsPerWidth, float longest)
    {
        while (Math.Abs(view.Velocity.X) > SettledSpeed)
            yield return Wait.NextFrame;

        var start = view.Position.X;
        var target = rest(start);
        var seconds = Math.Min(Math.Abs(target - start) * secondsPerWidth, longest);
        for (var share = 0f; share < 1;)
        {
            yield return Wait.EndOfFrame;
            share = seconds > 0 ? Math.Min(1, share + Clock.Delta / seconds) : 1;
            view.Position = view.Position with { X = start + (target - start) * share };
        }
    }
}
