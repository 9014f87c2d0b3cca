/*
 * Drives the advertising plug-in Plugins.CachedAds, with interstitials and videos loaded on
 * request and the outcome of a video passed to callbacks. Call init first: until it has found the
 * plug-in and the plug-in reports itself initialized, the load and show methods request nothing.
 * Once the network has started, OnInitialized asks for one advertisement of each kind. The
 * plug-in's events then update the flags and callbacks that the load and show methods share.
 */
namespace CFramework;

/// <summary>The connector to the second advertising network, <see cref="Plugins.CachedAds"/>.</summary>
public sealed class ChartBoostSdkCtrl : SingleObject<ChartBoostSdkCtrl>
{
    private ICachedAds? chartboost;
    private string appId = "";
    private string signatrue = "";
    private Action<bool>? _playVideoCallback;
    private Action<bool>? _loadVideoCallback;
    /// <summary>
    /// Set when the plug-in reports a cached video and cleared by ShowVideoAd, so one cached video
    /// counts for one showing.
    /// </summary>
    private bool _videoAdIsLoadOk;
    /// <summary>
    /// Cleared before each showing and set on completion; the close event reads it to tell a full
    /// view from an early exit.
    /// </summary>
    private bool _hasVideoReward;
    private bool isListening;

    public bool InterstitialAdIsLoad => chartboost is { IsInitialized: true, HasInterstitial: true };

    public bool VideoAdIsLoad => chartboost is { IsInitialized: true } && _videoAdIsLoadOk;

    /// <param name="appId">Null keeps the id and the signature of the last call.</param>
    /// <param name="isAdser">Only announces the application to the network, as an advertiser; nothing is loaded.</param>
    public void init(string? appId, string? signatrue, bool isAdser = false)
    {
        if (appId is not null)
            (this.appId, this.signatrue) = (appId, signatrue ?? "");

        chartboost = Plugins.CachedAds;
        if (chartboost is null)
            return;

        Util.Log("The second advertising network is starting.");
        chartboost.Create(this.appId, this.signatrue);
        // With automatic caching off, advertisements are loaded only through the load methods
        // here.
        chartboost.AutoCache = false;
        // An advertiser start attaches no handlers, so OnInitialized does not run on its account
        // and nothing is loaded. After a full start, isListening keeps a repeated init from
        // subscribing again, which would run each callback twice per event.
        if (isAdser || isListening)
            return;

        isListening = true;
        chartboost.Initialized += OnInitialized;
        chartboost.VideoCached += OnVideoCached;
        chartboost.VideoFailedToLoad += () => _loadVideoCallback?.Invoke(false);
        chartboost.VideoCompleted += () => _hasVideoReward = true;
        chartboost.VideoClosed += () => _playVideoCallback?.Invoke(_hasVideoReward);
        Util.Log("The second advertising network has started.");
    }

    public void LoadInterstitialAd()
    {
        // Also returns when an interstitial is already waiting, so repeated calls don't request
        // another.
        if (chartboost is not { IsInitialized: true, HasInterstitial: false })
            return;

        chartboost.CacheInterstitial();
        Util.Log("Asked the second network to load an interstitial.");
    }

    public void ShowInterstitialAd()
    {
        if (chartboost is not { IsInitialized: true })
            return;

        chartboost.ShowInterstitial();
        Util.Log("Asked the second network to show an interstitial.");
    }

    public void LoadVideoAd(Action<bool>? callback = null)
    {
        _loadVideoCallback = callback;
        if (chartboost is not { IsInitialized: true } || _videoAdIsLoadOk)
            return;

        chartboost.CacheVideo();
        Util.Log("Asked the second network to load a video.");
    }

    /// <param name="playCallback">Runs when the video closes, with whether it was watched to its end.</param>
    public void ShowVideoAd(Action<bool>? playCallback)
    {
        if (chartboost is not { IsInitialized: true })
            return;

        (_playVideoCallback, _videoAdIsLoadOk, _hasVideoReward) = (playCallback, false, false);
        chartboost.ShowVideo();
    }

    private void OnInitialized(bool succeeded)
    {
        if (!succeeded)
            return;

        LoadInterstitialAd();
        LoadVideoAd();
    }

    private void OnVideoCached()
    {
        Util.Log("have a video Load success");
        _videoAdIsLoadOk = true;
        _loadVideoCallback?.Invoke(true);
    }
}
