using System.Collections;

namespace CFramework;

/// <summary>Runs one value tween at a time as a routine of a host component.</summary>
public class TweenRunner<T>
    where T : struct, ITweenRecord
{
    private Routine? m_Tween;

    /// <summary>
    /// Stops the runner's last tween and hands out the new one's start value at once. On an inactive host the value jumps to
    /// its target, the finish callback is not called, and the answer is null.
    /// </summary>
    public Routine? StartTween(Component? host, T info)
    {
        if (!host.Exists())
        {
            Journal.Warning("Coroutine container is null");
            return null;
        }

        m_Tween?.Stop();
        m_Tween = null;
        if (host.SceneObject.IsActiveInScene)
            return m_Tween = host.StartRoutine(Run(info));

        info.TweenValue(1);
        return null;
    }

    private static IEnumerator Run(T info)
    {
        if (!info.ValidTarget())
            yield break;

        for (var elapsedTime = 0f; elapsedTime < info.duration;)
        {
            info.TweenValue(elapsedTime / info.duration);
            elapsedTime += info.ignoreTimeScale ? Clock.UnscaledDelta : Clock.Delta;
            yield return null;
        }

        info.TweenValue(1);
        info.Finish();
    }
}
