namespace Corvane.Platform;

/// <summary>
/// An advertising network that hands out one object for each advertisement. Its events come on the main thread.
/// </summary>
public interface IMobileAds
{
    void Initialize(Action ready);

    IFullScreenAd CreateInterstitial(string unitId);

    IRewardedAd CreateRewarded(string unitId);
}

/// <summary>An advertisement that is loaded once and shown once.</summary>
public interface IFullScreenAd
{
    event Action? Loaded;

    /// <summary>Carries the network's error message.</summary>
    event Action<string>? FailedToLoad;

    event Action? Closed;

    bool IsLoaded { get; }

    void Load();

    void Show();

    void Destroy();
}

/// <summary>A video that earns a reward when it is watched to its end.</summary>
public interface IRewardedAd : IFullScreenAd
{
    event Action? RewardEarned;
}
