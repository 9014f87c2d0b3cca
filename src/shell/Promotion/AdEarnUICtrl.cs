/*
 * Runs two offers on one screen: a rewarded video and links to partner applications. For the
 * video, RequestVideo starts a load and a timeout, while OnFrame polls until a video is ready or
 * the timeout ends the polling; State carries the result to the watch button. For the links,
 * InitIcons shows the applications not installed, and a click on one makes the next return of
 * focus check them again.
 */
namespace RummyGame.Common;

/// <summary>Offers a rewarded video for diamonds, and lists the partner applications that are not installed.</summary>
public sealed class AdEarnUICtrl : AdEarnUICtrl_Base
{
    private const float loadAdOutTime = 6;
    /// <summary>
    /// Wait between a click on the watch button and the next load. A click at second 0 requests at
    /// second 3, and that request times out at second 9.
    /// </summary>
    private const float ReloadDelay = 3;
    private const float RewardDelay = 0.1f;
    private const float RefreshDelay = 0.5f;
    private const float CloseTime = 0.4f;

    /// <summary>
    /// Holds the very delegates that were subscribed, because a new lambda would not match them
    /// when unsubscribing.
    /// </summary>
    private readonly List<(Button Button, Action Listener)> appLinks = [];
    private Tween? timeout;
    private bool needCheckAppReward;
    /// <summary>
    /// True while OnFrame should look for a video; cleared once one is found or the wait has timed
    /// out.
    /// </summary>
    private bool isCheckVideo = true;

    public enum VideoState
    {
        None = 0,
        LoadFinish = 1,
        Loading = 2,
        NoVideo = 3,
    }

    /// <summary>What the watch button shows. It can be clicked in every state.</summary>
    public VideoState State
    {
        get;
        private set
        {
            field = value;
            PCF.UpdateButton(_watch.SceneObject, value == VideoState.LoadFinish);
        }
    }

    private static bool HasVideo => AdsSuperManager.I.VideoAdIsLoadOk();

    /// <summary>
    /// Never gives NoVideo, which only the timeout can set.
    /// </summary>
    public VideoState GetVideoLoadState() => HasVideo ? VideoState.LoadFinish : VideoState.Loading;

    public void LoadVideoAdTimeOut()
    {
        isCheckVideo = false;
        if (!HasVideo)
            State = VideoState.NoVideo;
    }

    public override void OnWatchClick()
    {
        AdsSuperManager.I.PlayVideoAD(isEarned =>
        {
            if (isEarned)
                SchudleManger.I.Schudle(PayReward, RewardDelay);
        });
        State = VideoState.Loading;
        Tween.Delay(this, ReloadDelay).Then(RequestVideo);
    }

    public void InitUI()
    {
        PCF.CheckInstall();
        InitIcons();
    }

    /// <summary>
    /// Runs again after a visit to a link, so the old listeners are removed first; otherwise one
    /// click would open a link several times. Icons and applications are paired by position.
    /// </summary>
    public void InitIcons()
    {
        appLinks.ForEach(link => link.Button.Clicked -= link.Listener);
        appLinks.Clear();
        foreach (var (icon, app) in _appList.Children.Zip(AppInstallManager.I.AllItems))
        {
            icon.Active = app.state == AppItemState.NoInstall;
            appLinks.Add((icon.Require<Button>(), () => OnClickAppIcon(app)));
        }

        appLinks.ForEach(link => link.Button.Clicked += link.Listener);
        if (!appLinks.Exists(link => link.Button.SceneObject.Active))
            _noInstall.Active = true;
    }

    public void OnClickAppIcon(AppItem item)
    {
        needCheckAppReward = true;
        Application.OpenLink(item.downloadUrl);
    }

    public override void OnCloseClick() => Dismiss(UITypeDefine.AdEarnUI, CloseTime);

    protected override void OnStart()
    {
        InitUI();
        State = GetVideoLoadState();
        if (State == VideoState.Loading)
            RequestVideo();
    }

    protected override void OnFrame()
    {
        if (isCheckVideo && HasVideo)
            (isCheckVideo, State) = (false, VideoState.LoadFinish);
    }

    /// <summary>
    /// Acts only on the first return of focus after a link was opened, then clears the flag so that
    /// later focus changes do nothing.
    /// </summary>
    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus || !needCheckAppReward)
            return;

        needCheckAppReward = false;
        Tween.Delay(this, RefreshDelay).Then(InitUI);
    }

    private void RequestVideo()
    {
        AdsSuperManager.I.LoadVideoAD();
        isCheckVideo = true;
        // Stops the timer of an earlier request, which could otherwise end the polling for this
        // one too soon.
        timeout?.Stop();
        timeout = Tween.Delay(this, loadAdOutTime).Then(LoadVideoAdTimeOut);
    }

    /// <summary>The diamonds are paid even when the screen has closed meanwhile.</summary>
    private void PayReward()
    {
        var diamonds = GameConfig.VideoAdReward;
        PDM.ChangeDiamon(diamonds, changeSrc: false);
        // The coins' flight needs the button's position, so it is skipped once the screen is gone.
        if (IsAlive)
            TopBarCtrl.FlyDiamon(_watch.Transform.Position, diamonds);
    }
}
