using System.Collections;

namespace CFramework;

/// <summary>All advertising of the game: interstitials, which any purchase ends for good, and rewarded videos.</summary>
public sealed class AdsSuperManager : SingleObject<AdsSuperManager>
{
    private const float HintBeforeAd = 0.12f;
    private const float HintAfterAd = 0.05f;

    private IAdsStrategy m_IAdsStrategy = new IdleAdsStrategy();
    private GapHintUI? gapHintUI;

    static AdsSuperManager() => ProcessState.OnReset(() => (RounderTime, isInit) = (0, false));

    /// <summary>The rounds played since the start, counted by whoever shows interstitials between rounds.</summary>
    public static int RounderTime { get; set; }

    public static bool isInit { get; private set; }

    private static bool AdsAreRemoved => PlayerGD.r.IsBuyRemoveAd;

    public void Init()
    {
        if (isInit)
            return;

        isInit = true;
        m_IAdsStrategy = AppConst.Channel == GameChannel.Google ? new GoogleAdsStrategy() : new IdleAdsStrategy();
        m_IAdsStrategy.Init();
    }

    /// <summary>Whether the first loading screen may stop waiting for an interstitial.</summary>
    public bool FixForLoadingInster() => m_IAdsStrategy.ForLoadingInster();

    public bool InterAdIsLoad() => m_IAdsStrategy.InterAdIsLoad();

    public void LoadInterAd()
    {
        if (!AdsAreRemoved && !InterAdIsLoad())
            m_IAdsStrategy.LoadInterAd();
    }

    /// <summary>
    /// Shows an interstitial between two callbacks, or calls both at once when there is none to show. Do not ask again before
    /// <paramref name="onOverAds"/> has run.
    /// </summary>
    public void ShowInterAd(Action? onOverAdsStart, Action? onOverAds = null)
    {
        if (AdsAreRemoved || !InterAdIsLoad())
        {
            onOverAdsStart?.Invoke();
            onOverAds?.Invoke();
            LoadInterAd();
            return;
        }

        gapHintUI = gapHintUI.IfAlive() ?? GapHintUI.LoadGapHintUI(UIManager.UIRoot);
        gapHintUI?.SceneObject.Active = true;
        StartRoutine(ShowBehindHint(onOverAdsStart, onOverAds));
    }

    public bool VideoAdIsLoadOk() => Application.IsEditor || m_IAdsStrategy.VideoAdIsLoadOk();

    /// <param name="callback">Runs when the load has been asked for; never in a channel without advertising.</param>
    public void LoadVideoAD(Action? callback = null) => m_IAdsStrategy.LoadVideoAD(callback);

    public void LoadVideoAddCallback(bool isOk) => m_IAdsStrategy.LoadVideoAddCallback(isOk);

    /// <summary>
    /// Plays the loaded video. The callback gets true when the reward is earned, and false when the video is closed before
    /// its end.
    /// </summary>
    public void PlayVideoAD(Action<bool>? callBack)
    {
        if (Application.IsEditor)
            callBack?.Invoke(true);
        else
            m_IAdsStrategy.PlayVideoAD(callBack);
    }

    private IEnumerator ShowBehindHint(Action? before, Action? after)
    {
        yield return Wait.Seconds(HintBeforeAd);

        // The hint covers the screen, so a failing callback must not leave it up.
        Journal.Guard(before);
        m_IAdsStrategy.ShowInterAd(() =>
        {
            LoadInterAd();
            SchudleManger.I.Schudle(Finish, HintAfterAd);
        });

        void Finish()
        {
            Journal.Guard(after);
            gapHintUI.IfAlive()?.SceneObject.Active = false;
        }
    }
}
