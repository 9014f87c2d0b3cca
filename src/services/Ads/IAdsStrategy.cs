namespace CFramework;

/// <summary>How one store channel gets its advertisements.</summary>
public interface IAdsStrategy
{
    void Init();

    /// <summary>Whether the first loading screen may stop waiting for an interstitial.</summary>
    bool ForLoadingInster();

    bool InterAdIsLoad();

    void LoadInterAd();

    void ShowInterAd(Action? onInsterClose);

    bool VideoAdIsLoadOk();

    /// <param name="callback">Runs when the load has been asked for, not when it has ended.</param>
    void LoadVideoAD(Action? callback);

    void LoadVideoAddCallback(bool isOk);

    /// <param name="callBack">Runs only when the reward has been earned.</param>
    void PlayVideoAD(Action<bool>? callBack);
}
