/*
 * Checks how RummyCF names the sprite for a card and how it spaces interstitials between rounds.
 * The interstitial test runs the ad manager against InstantAds, a network that reports loading and
 * closing synchronously and counts what it shows. The network and channel are set before the
 * manager is initialised and asked to load, and the rounds are then played one after another.
 */
using CFramework;
using RummyGame.Common;

namespace Corvane.Rummy.Engine.Tests;

public sealed class RummyCFTests : StoredStateTest
{
    /// <summary>
    /// An ace is looked up as 14 and jokers as 15. Joker 0 maps to 15_2 and joker 1 to 15_1, while
    /// joker 4 gives 15_5.
    /// </summary>
    [Theory]
    [InlineData(1, CardSuit.Hearts, "14_2")]
    [InlineData(2, CardSuit.Diamonds, "2_3")]
    [InlineData(13, CardSuit.Clubs, "13_4")]
    [InlineData(10, CardSuit.Spades, "10_1")]
    [InlineData(0, CardSuit.Jokers, "15_2")]
    [InlineData(1, CardSuit.Jokers, "15_1")]
    [InlineData(4, CardSuit.Jokers, "15_5")]
    public void EveryCardFindsItsFace(int rank, CardSuit suit, string name)
    {
        RegisterSprite($"Corvane/Sprite/Poker/{name}");

        Assert.Equal(name, RummyCF.LoadPokerFace(new PlayingCard(rank, suit))?.Name);
    }

    /// <summary>
    /// The numbers are running totals, so 0, 1, 1, 2 means that rounds two and four showed one.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 0, 1, 1, 2 })]
    [InlineData(true, new[] { 0, 0, 0, 0 })]
    public void EverySecondRoundShowsAnInterstitialUnlessAdvertisingWasRemoved(bool removed, int[] shownAfterRound)
    {
        var network = new InstantAds();
        (Plugins.MobileAds, AppConst.Channel) = (network, GameChannel.Google);
        Templates.Register(GapHintUI.resPath, () => new SceneObject("Hint", new GapHintUI()));
        AdsSuperManager.I.Init();
        AdsSuperManager.I.LoadInterAd();
        PlayerGD.w.IsBuyRemoveAd = removed;
        var continued = 0;

        foreach (var shown in shownAfterRound)
        {
            RummyCF.CheckPlayInnerAd(() => continued++);
            Host.Run(seconds: 1);
            Assert.Equal(shown, network.Shown);
        }

        // The callback has to run after each round, shown or not, because it is what carries the
        // game on.
        Assert.Equal(shownAfterRound.Length, continued);
    }

    /// <summary>A network whose advertisements are always loaded and close as soon as they are shown.</summary>
    private sealed class InstantAds : IMobileAds
    {
        public int Shown { get; private set; }

        public void Initialize(Action ready) => ready();

        public IFullScreenAd CreateInterstitial(string unitId) => new Ad(this);

        public IRewardedAd CreateRewarded(string unitId) => new Ad(this);

        private sealed class Ad(InstantAds network) : IRewardedAd
        {
            public event Action? Loaded, Closed;

            event Action<string>? IFullScreenAd.FailedToLoad { add { } remove { } }

            event Action? IRewardedAd.RewardEarned { add { } remove { } }

            public bool IsLoaded => true;

            /// <summary>
            /// Loaded fires before Load returns, so a handler attached afterwards misses it.
            /// </summary>
            public void Load() => Loaded?.Invoke();

            public void Show()
            {
                network.Shown++;
                Closed?.Invoke();
            }

            public void Destroy() { }
        }
    }
}
