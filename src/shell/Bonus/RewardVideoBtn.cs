/*
 * Polls the ad service from OnFrame with two timers: one refreshes the look of the button, the
 * other asks for a new video when none is loaded. A click pauses both through pauseUpdateBtn and
 * passes a callback to the player. A rewarded viewing schedules FinishVideo, which pays the coins,
 * lifts the pause and makes the next request due at once.
 */
namespace RummyGame.Common;

/// <summary>A button that is lit while a rewarded video is ready, and pays for one watched to its end.</summary>
public sealed class RewardVideoBtn : Component
{
    public const int Reward = 200;

    private const int FlyingCoins = 7;
    private const float CheckInterval = 2;
    private const float RequestDue = 30;
    private const float RequestInterval = 60;
    private const float RewardDelay = 0.1f;

    private static readonly Color disableColor = Color.Gray;

    public Button? WatchButton;

    // Both timers start due.
    private float timer = CheckInterval;
    private float loadAdsTimer = RequestDue;
    private bool pauseUpdateBtn;

    /// <summary>Each graphic with the colour that it has when lit.</summary>
    private List<(Graphic Graphic, Color Lit)> totalGraphic = [];

    /// <summary>The button stays off until the video has paid.</summary>
    public void OnWatchClick()
    {
        // While this is set, OnFrame returns before both timers, so the periodic check cannot
        // light the button again during the video.
        pauseUpdateBtn = true;
        SetBtnStates(false);
        AdsSuperManager.I.PlayVideoAD(isRewarded =>
        {
            if (isRewarded)
                SchudleManger.I.Schudle(FinishVideo, RewardDelay);
        });
    }

    public void SetBtnStates(bool enable)
    {
        foreach (var (graphic, lit) in totalGraphic)
            graphic.Color = enable ? lit : lit * disableColor;
        WatchButton?.Enabled = enable;
    }

    public void PushReward()
    {
        PDM.ChangeCoin(Reward);
        TopBarCtrl.FlyCoin(Transform.Position, FlyingCoins);
    }

    protected override void OnCreate()
    {
        // The lit colours are read once, before any dimming, so repeated calls of SetBtnStates do
        // not darken the graphics further.
        totalGraphic = SceneObject.GetAllInChildren<Graphic>().ConvertAll(graphic => (graphic, graphic.Color));
        WatchButton?.Clicked += OnWatchClick;
    }

    protected override void OnFrame()
    {
        if (pauseUpdateBtn)
            return;

        timer += Clock.Delta;
        if (timer >= CheckInterval)
        {
            SetBtnStates(AdsSuperManager.I.VideoAdIsLoadOk());
            timer = 0;
        }

        loadAdsTimer += Clock.Delta;
        if (loadAdsTimer >= RequestDue && !AdsSuperManager.I.VideoAdIsLoadOk())
        {
            AdsSuperManager.I.LoadVideoAD();
            // 30 - 60 = -30, so the timer needs a full 60 seconds to be due again.
            loadAdsTimer = RequestDue - RequestInterval;
        }
    }

    private void FinishVideo()
    {
        PushReward();
        (pauseUpdateBtn, loadAdsTimer) = (false, RequestDue);
    }
}
