namespace Corvane.App;

/// <summary>An advertising network whose every advertisement loads in a frame and is a <see cref="TestAdPanel"/>.</summary>
internal sealed class StandInAds : IMobileAds
{
    public void Initialize(Action ready) => Runtime.Post(ready);

    public IFullScreenAd CreateInterstitial(string unitId) => new Ad(isRewarded: false);

    public IRewardedAd CreateRewarded(string unitId) => new Ad(isRewarded: true);

    private sealed class Ad(bool isRewarded) : IRewardedAd
    {
        private bool isDestroyed;

        public event Action? Loaded;

        public event Action<string>? FailedToLoad { add { } remove { } }

        public event Action? Closed;

        public event Action? RewardEarned;

        public bool IsLoaded { get; private set; }

        public void Load() => Runtime.Post(() =>
        {
            IsLoaded = !isDestroyed;
            if (IsLoaded)
                Loaded?.Invoke();
        });

        public void Show()
        {
            IsLoaded = false;
            TestAdPanel.Show(isRewarded, watched =>
            {
                if (watched && isRewarded)
                    RewardEarned?.Invoke();
                Closed?.Invoke();
            });
        }

        // The game runs on behind the panel and may replace this object meanwhile; a showing goes on to its end regardless.
        public void Destroy() => (isDestroyed, IsLoaded) = (true, false);
    }
}
