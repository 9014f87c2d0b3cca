namespace CFramework;

/// <summary>Runs one value tween at a time for a host component. It stops, unannounced, when the host goes inactive.</summary>
public class TweenRunner<T>
    where T : struct, ITweenRecord
{
    private Tween? m_Tween;

    /// <summary>
    /// Stops the runner's last tween and hands out the new one's start value at once. On an inactive host the value jumps to
    /// its target, the finish callback is not called, and the answer is null; so it is without a step callback.
    /// </summary>
    public Tween? StartTween(Component? host, T info)
    {
        if (!host.Exists())
        {
            Journal.Warning("Coroutine container is null");
            return null;
        }

        m_Tween?.Stop();
        m_Tween = null;
        if (!host.SceneObject.IsActiveInScene)
        {
            info.TweenValue(1);
            return null;
        }

        if (!info.ValidTarget())
            return null;

        Tween? tween = null;
        tween = Tween.Value(host, 0, 1, info.duration, share =>
        {
            if (host.SceneObject.IsActiveInScene)
                info.TweenValue(share);
            else
                tween?.Stop();
        }).Eased(Ease.Linear).Then(info.Finish);
        if (info.ignoreTimeScale)
            tween.Unscaled();
        return m_Tween = tween.BeginNow();
    }
}
