namespace CFramework;

/// <summary>
/// The connector to <see cref="Plugins.MobileAds"/>. It holds one interstitial and one rewarded video at a time.
/// </summary>
public sealed class GoogleAdMobController : SingleObject<GoogleAdMobController>
{
    private string interstitialAdUnitId = "";
    private string rewardedAdAdUnitId = "";
    private bool openLog = true;
    private Action<bool>? m_CurrentWatchVidoCallback;
    private bool isRewardEarned;

    /// <summary>Runs when an interstitial closes.</summary>
    public Action? OnAdClosedEvent { get; set; }

    public IFullScreenAd? interstitialAd { get; private set; }

    public IRewardedAd? rewardedAd { get; private set; }

    public bool currentIntersIsLoadOk => interstitialAd is { IsLoaded: true };

    public bool currentVidoAdIsLoadOk => rewardedAd is { IsLoaded: true };

    /// <summary>Starts the network and, when it is ready, loads one advertisement of each kind.</summary>
    public void Init(string idInters, string idVideo, bool openLog = true)
    {
        (interstitialAdUnitId, rewardedAdAdUnitId, this.openLog) = (idInters, idVideo, openLog);
        Plugins.MobileAds?.Initialize(() =>
        {
            Util.Log("The advertising network is ready.");
            RequestInterstitial();
            LoadRewardedAd();
        });
    }

    public void RequestInterstitial()
    {
        DestroyInterstitialAd();
        interstitialAd = Plugins.MobileAds?.CreateInterstitial(interstitialAdUnitId);
        if (interstitialAd is null)
            return;

        interstitialAd.Loaded += () => Log("google 插页加载成功");
        interstitialAd.FailedToLoad += message => Log("google 插页加载失败" + message);
        interstitialAd.Closed += () => OnAdClosedEvent?.Invoke();
        interstitialAd.Load();
    }

    public void ShowInterstitialAd()
    {
        if (interstitialAd is { IsLoaded: true })
            interstitialAd.Show();
    }

    public void DestroyInterstitialAd()
    {
        interstitialAd?.Destroy();
        interstitialAd = null;
    }

    /// <summary>Loads a video unless one is loaded. Nothing does so by itself after a video has been shown.</summary>
    public void LoadRewardedAd()
    {
        if (currentVidoAdIsLoadOk)
            return;

        rewardedAd?.Destroy();
        rewardedAd = Plugins.MobileAds?.CreateRewarded(rewardedAdAdUnitId);
        if (rewardedAd is null)
            return;

        Log("google 视频开始加载 ");
        rewardedAd.Loaded += () => Log("google 视频加载成功:");
        rewardedAd.FailedToLoad += message => Log("google 视频加载失败:" + message);
        rewardedAd.RewardEarned += RewardEarned;
        rewardedAd.Closed += RewardedAdClosed;
        rewardedAd.Load();
    }

    /// <summary>
    /// Shows the loaded video, if there is one. The callback gets true when the reward is earned, and false when the video
    /// is closed before its end.
    /// </summary>
    public void ShowRewardedAd(Action<bool>? callback)
    {
        if (rewardedAd is not { IsLoaded: true })
            return;

        (m_CurrentWatchVidoCallback, isRewardEarned) = (callback, false);
        rewardedAd.Show();
    }

    private void RewardEarned()
    {
        isRewardEarned = true;
        m_CurrentWatchVidoCallback?.Invoke(true);
    }

    // A screen that waits for the answer would otherwise wait for ever when the player leaves the video early.
    private void RewardedAdClosed()
    {
        var callback = m_CurrentWatchVidoCallback;
        m_CurrentWatchVidoCallback = null;
        if (!isRewardEarned)
            callback?.Invoke(false);
    }

    private void Log(string line)
    {
        if (openLog)
            Util.Log(line);
    }
}
