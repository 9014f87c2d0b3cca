namespace CFramework;

/// <summary>For a channel without advertising: nothing is ever ready, and no callback is called.</summary>
public sealed class IdleAdsStrategy : IAdsStrategy
{
    public void Init() { }

    public bool ForLoadingInster() => true;

    public bool InterAdIsLoad() => false;

    public void LoadInterAd() { }

    public void ShowInterAd(Action? onInsterClose) { }

    public bool VideoAdIsLoadOk() => false;

    public void LoadVideoAD(Action? callback) { }

    public void LoadVideoAddCallback(bool isOk) { }

    public void PlayVideoAD(Action<bool>? callBack) { }
}
