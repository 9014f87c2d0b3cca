/*
 * Serves the game's advertising requests through GoogleAdMobController, while ChartBoostSdkCtrl is
 * only announced as an advertiser. Init has to run before the rest, since it supplies the unit ids
 * and hooks up the close event. An interstitial's close callback waits in onCloseInsterAds until
 * OnInsterCloseEvent runs it.
 */
namespace CFramework;

/// <summary>Advertising in <see cref="GameChannel.Google"/>. The second network is only started; it shows nothing.</summary>
public sealed class GoogleAdsStrategy : IAdsStrategy
{
    private const float RewardDelay = 0.5f;

    private Action? onCloseInsterAds;

    /// <summary>Whether a banner is loaded. The game has none.</summary>
    public bool BanLoad => false;

    private static GoogleAdMobController Network => GoogleAdMobController.I;

    public void Init()
    {
        var settings = ServiceSettings.Current;
        ChartBoostSdkCtrl.I.init(settings.CachedAdsAppId, settings.CachedAdsSignature, isAdser: true);
        Network.Init(settings.InterstitialUnitId, settings.RewardedUnitId);
        // Assigned rather than added, so a repeated Init still leaves a single handler.
        Network.OnAdClosedEvent = OnInsterCloseEvent;
    }

    public bool ForLoadingInster() => InterAdIsLoad();

    public bool InterAdIsLoad() => Network.currentIntersIsLoadOk;

    public void LoadInterAd() => Network.RequestInterstitial();

    public void ShowInterAd(Action? onInsterClose)
    {
        // Stored before the check because both branches answer through OnInsterCloseEvent: with no
        // interstitial loaded, the caller continues at once.
        onCloseInsterAds = onInsterClose;
        if (InterAdIsLoad())
            Network.ShowInterstitialAd();
        else
            OnInsterCloseEvent();
    }

    public void OnInsterCloseEvent()
    {
        var callback = onCloseInsterAds;
        // Cleared before the call, so a callback that shows another interstitial keeps its newly
        // stored one, and a second close event runs nothing.
        onCloseInsterAds = null;
        callback?.Invoke();
    }

    public bool VideoAdIsLoadOk() => Application.IsEditor || Network.currentVidoAdIsLoadOk;

    public void LoadVideoAD(Action? callback)
    {
        Network.LoadRewardedAd();
        callback?.Invoke();
    }

    public void LoadVideoAddCallback(bool isOk) { }

    /// <summary>
    /// The answer passes through the scheduler with RewardDelay; callBack also gets false when the
    /// video is closed early.
    /// </summary>
    public void PlayVideoAD(Action<bool>? callBack) =>
        Network.ShowRewardedAd(earned => SchudleManger.I.Schudle(() => callBack?.Invoke(earned), RewardDelay));
}
