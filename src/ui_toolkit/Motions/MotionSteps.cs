namespace CFramework;

/// <summary>Single fixed steps of the slides and fades of <see cref="Pop"/> and <see cref="Bump"/>.</summary>
internal static class MotionSteps
{
    /// <summary>A slide ends this near its goal, and does not snap onto it.</summary>
    private const float NearEnough = 1;

    public static bool HasReached(this Transform panel, Vector3 goal) =>
        Vector3.Distance(panel.LocalPosition, goal) <= NearEnough;

    public static void StepEased(this Transform panel, Vector3 from, Vector3 goal, ref float elapsed, float seconds)
    {
        elapsed += Clock.StepTime;
        panel.LocalPosition = Vector3.Lerp(from, goal, Ease.OutSine.At(elapsed / seconds));
    }

    /// <summary>Fades in by one step, or answers true when the fade is over or there is no group.</summary>
    public static bool StepUp(this FadeGroup? group, float step, float goal)
    {
        if (group is null || group.Alpha >= Math.Min(goal, 1))
            return true;

        group.Alpha += step;
        return false;
    }

    /// <summary>Fades out by one step, or answers true when the fade is over or there is no group.</summary>
    public static bool StepDown(this FadeGroup? group, float step)
    {
        if (group is null || group.Alpha <= 0)
            return true;

        group.Alpha -= step;
        return false;
    }
}
