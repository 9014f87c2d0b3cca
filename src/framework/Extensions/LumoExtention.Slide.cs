namespace CFramework;

// Sliding a panel between a shown and a hidden place. The state is attached data, kept by the host or else the object itself.
public static partial class LumoExtention
{
    private const string IsAnimationKey = "isAnimation";
    private const string ShowPosKey = "showPos";
    private const string HiddenPosKey = "hiddenPos";
    private const string IsShowKey = "isShow";

    public static bool IsAnimation(this SceneObject? obj, SceneItem? host = null) =>
        obj.GetData<bool>(host ?? obj, IsAnimationKey);

    public static void SetIsAnimation(this SceneObject? obj, bool isAnimation, SceneItem? host = null) =>
        obj.AddData(host ?? obj, IsAnimationKey, isAnimation);

    public static bool Ishow(this SceneObject? obj, SceneItem? host = null) => obj.GetData<bool>(host ?? obj, IsShowKey);

    public static bool GetIsShowForSwapByPos(this SceneObject? obj, SceneItem? host = null) => obj.Ishow(host);

    public static void SetShowForSwapByPos(this SceneObject? obj, bool isShow, SceneItem? host = null) =>
        obj.AddData(host ?? obj, IsShowKey, isShow);

    /// <summary>Records the two places, in world coordinates, and which of them the object is at.</summary>
    public static void RecoderShowHiddenPos(this SceneObject? obj, Vector3 showPos, Vector3 hiddenPos, bool nowIshow) =>
        obj.RecoderShowHiddenPos(obj, showPos, hiddenPos, nowIshow);

    public static void RecoderShowHiddenPos(
        this SceneObject? obj, SceneItem? host, Vector3 showPos, Vector3 hiddenPos, bool nowIshow)
    {
        obj.AddData(host ?? obj, ShowPosKey, showPos);
        obj.AddData(host ?? obj, HiddenPosKey, hiddenPos);
        obj.SetShowForSwapByPos(nowIshow, host);
    }

    /// <summary>
    /// Slides to the other recorded place. When the object is in that state already, the callback does not run.
    /// </summary>
    /// <param name="isSetActive">The object is active only while it is shown or moving.</param>
    public static void SwapHiddenAndShowByPos(
        this SceneObject? obj, SceneItem? host, bool isShow, float time, bool isSetActive = false, Action? callback = null)
    {
        if (!obj.Exists() || obj.Ishow(host) == isShow)
            return;

        obj.SetShowForSwapByPos(isShow, host);
        obj.SetIsAnimation(true, host);
        if (isShow && isSetActive)
            obj.Active = true;

        obj.Transform.Position = PlaceFor(!isShow);
        obj.Transform.MoveTo(PlaceFor(isShow), time).Eased(Ease.OutBack).Then(() =>
        {
            obj.SetIsAnimation(false, host);
            if (isSetActive)
                obj.Active = isShow;
            callback.SafeInvoke();
        });

        Vector3 PlaceFor(bool shown) => obj.GetData<Vector3>(host ?? obj, shown ? ShowPosKey : HiddenPosKey);
    }
}
