namespace CFramework;

/// <summary>The overlay around an interstitial, so that the change of screen does not look like a freeze.</summary>
public sealed class GapHintUI : Component
{
    public const string resPath = "CommonTools/GapHintUI";

    public event Action? WillEnd;

    public event Action? Ended;

    /// <summary>A new overlay; null when its template is not registered.</summary>
    public static GapHintUI? LoadGapHintUI(SceneObject? tfParent) => Templates.Instantiate(resPath, tfParent)?.Get<GapHintUI>();

    /// <summary>For the overlay's animation to call shortly before its end.</summary>
    public void OnAnimWillEnd() => WillEnd?.Invoke();

    /// <summary>For the overlay's animation to call at its end. It destroys the overlay.</summary>
    public void OnAnimEnd()
    {
        Ended?.Invoke();
        SceneObject.Destroy();
    }
}
