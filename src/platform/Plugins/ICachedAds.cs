namespace Corvane.Platform;

/// <summary>
/// An advertising network that keeps its advertisements in a cache of its own. Its events come on the main thread.
/// </summary>
public interface ICachedAds
{
    /// <summary>Carries whether the start succeeded.</summary>
    event Action<bool>? Initialized;

    event Action? VideoCached;

    event Action? VideoFailedToLoad;

    event Action? VideoCompleted;

    event Action? VideoClosed;

    bool IsInitialized { get; }

    bool HasInterstitial { get; }

    bool AutoCache { get; set; }

    void Create(string appId, string signature);

    void CacheInterstitial();

    void ShowInterstitial();

    void CacheVideo();

    void ShowVideo();
}
