namespace RummyGame.Common;

/// <summary>The permanent overlay above all screens: one modal window, the busy indicators and everything that flies.</summary>
public sealed partial class TipUIManagerCtrl : TipManagerUICtrl_Base
{
    private const string GenerationKey = "wti";

    private static TipUIManagerCtrl? _instance;

    static TipUIManagerCtrl() => ProcessState.OnReset(() => _instance = null);

    public static TipUIManagerCtrl I => _instance.IfAlive() ?? CreateUI();

    public static TipUIManagerCtrl CreateUI()
    {
        var layer = ResourceManager.I.LoadAsset<SceneObject>(UITypeDefine.GlobalTipUI)
            ?? throw new InvalidOperationException("The tip layer has no template.");
        layer.SetParent(UIManager.UIRoot);
        return _instance = layer.GetOrAdd<TipUIManagerCtrl>();
    }

    /// <summary>Shows or hides the wait indicator. Left up for the given seconds, it hides itself and reports.</summary>
    public void ShowWait(bool isShow, string tipText = "", Action? outTimeCallback = null, float witeTime = 10)
    {
        if (isShow)
            _waitTip.Child<Label>("Text").Text = tipText;
        ShowIndicator(_waitTip, isShow, outTimeCallback, witeTime);
    }

    /// <summary>Like <see cref="ShowWait"/>, for the indicator without a text.</summary>
    public void ShowLoading(bool isShow, Action? outTimeCallback = null, float witeTime = 10) =>
        ShowIndicator(_loading, isShow, outTimeCallback, witeTime);

    /// <summary>Plays the clouds that hide a change of scene. Forward, they part; backward, they close.</summary>
    public void PlaySenceSwapAni(bool olderPlay, bool finishIsHidden, Action? callback)
    {
        _cloudEffect.Active = true;
        var clouds = _cloudEffect.Require<ClipPlayer>();
        if (olderPlay)
            clouds.OrderPlay();
        else
            clouds.ReserverPlay();

        SchudleManger.I.Schudle(Finish, clouds.DefaultClip?.Length ?? 0);

        void Finish()
        {
            if (finishIsHidden)
                _cloudEffect.Active = false;
            callback?.Invoke();
        }
    }

    public void SenceSwapAniShow(Action? callback) => PlaySenceSwapAni(olderPlay: false, finishIsHidden: false, callback);

    public void SenceSwapAniHidden(Action? callback) => PlaySenceSwapAni(olderPlay: true, finishIsHidden: true, callback);

    public void HiddenHandTip() => _handTip.GetItemCtrl(this, root => new HandTip_IC(root))?.self.Active = false;

    // Hiding starts a new generation, which voids the time-outs of the earlier ones.
    private void ShowIndicator(SceneObject indicator, bool isShow, Action? onTimeOut, float seconds)
    {
        indicator.Active = isShow;
        var generation = Generation();
        if (isShow)
            SchudleManger.I.Schudle(TimeOut, seconds);
        else
            indicator.AddData(this, GenerationKey, generation + 1);

        int Generation() => indicator.GetData<int>(this, GenerationKey);

        void TimeOut()
        {
            if (Generation() != generation)
                return;

            indicator.Active = false;
            onTimeOut?.Invoke();
        }
    }
}
