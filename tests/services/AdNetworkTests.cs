/*
 * Checks the ads manager, the connector to the second ad network and the offer wall's controller
 * against hand-written plugins. A test starts a ServicesHost, puts a fake into Plugins where it
 * needs one, and then drives the service. The fakes answer nothing by themselves: FakeCachedAds
 * writes down the requests it gets, and the test raises the network's events through FinishStart,
 * FinishLoad and CloseVideo. This lets a test decide exactly when a start, a load or a video ends.
 */
namespace Corvane.Services.Tests;

public sealed class AdNetworkTests
{
    [Theory]
    [InlineData(GameChannel.Amazon, true)]
    [InlineData(GameChannel.Google, false)]
    public void WithNothingToShowAnInterstitialPassesAtOnceAndAVideoNeverPays(GameChannel channel, bool loadingMayEnd)
    {
        using var host = new ServicesHost(channel);
        var ads = AdsSuperManager.I;
        var calls = "";
        ads.Init();

        // Both callbacks run before ShowInterAd returns, since the text is compared with no frame
        // in between. A caller that goes on in its second callback is therefore not held up when
        // no ad is loaded.
        ads.ShowInterAd(() => calls += "before ", () => calls += "after");
        Assert.Equal("before after", calls);
        ads.PlayVideoAD(_ => Assert.Fail("There was no video."));
        // Running on gives a late answer the chance to show itself; the video callback fails the
        // test if it is called at all, whatever its argument.
        host.Run(1);

        Assert.Equal((loadingMayEnd, false, false), (ads.FixForLoadingInster(), ads.InterAdIsLoad(), ads.VideoAdIsLoadOk()));
    }

    [Fact]
    public void TheGameOnlyAnnouncesItselfToTheSecondNetwork()
    {
        using var host = new ServicesHost(GameChannel.Google);
        var network = new FakeCachedAds();
        (Plugins.CachedAds, ServiceSettings.Current) = (network, new() { CachedAdsAppId = "id", CachedAdsSignature = "sig" });

        AdsSuperManager.I.Init();
        // The second Init must not create the network again, and its readiness must not lead to a
        // cache call. The single entry in Calls proves both.
        AdsSuperManager.I.Init();
        network.FinishStart();

        Assert.Equal(["create id sig"], network.Calls);
        Assert.False(network.AutoCache);
    }

    [Fact]
    public void TheSecondNetworkLoadsWhenReadyAndPaysOnlyForACompletedVideo()
    {
        using var host = new ServicesHost();
        var network = new FakeCachedAds();
        Plugins.CachedAds = network;
        var connector = ChartBoostSdkCtrl.I;
        List<bool> answers = [];
        connector.init("id", "sig");
        // A null id does not replace the first pair: the network is created again with id and sig,
        // and "ignored" does not turn up in Calls.
        connector.init(null, "ignored");
        connector.ShowVideoAd(answers.Add);

        network.FinishStart();
        connector.LoadVideoAd(answers.Add);
        network.FinishLoad(succeeded: false);
        network.FinishLoad(succeeded: true);
        Assert.True(connector.VideoAdIsLoad);
        // Both videos run without a cache call between them. They give the last two answers: true
        // for the completed one, false for the one closed early.
        foreach (var completed in new[] { true, false })
        {
            connector.ShowVideoAd(answers.Add);
            network.CloseVideo(completed);
        }

        Assert.Equal([false, true, true, false], answers);
        Assert.Equal(
            ["create id sig", "create id sig", "cache interstitial", "cache video", "cache video", "video", "video"],
            network.Calls);
    }

    [Theory]
    [InlineData(" 1 01\n", false)]
    [InlineData("0", true)]
    [InlineData("many", true)]
    [InlineData(null, true)]
    public void TheOfferWallsLotIsDrawnOncePerInstallation(string? percentage, bool connects)
    {
        using var host = new ServicesHost();
        host.Web.On("/switch", percentage ?? ServerReply.Error(500));

        for (var start = 0; start < 2; start++)
        {
            // A new fake for each start, so that a key left from the first start cannot pass for a
            // connection made by the second.
            var wall = new FakeOfferWall();
            Plugins.OfferWall = wall;
            ServiceSettings.Current = new() { OfferWallKey = "key", OfferWallSwitchUrl = host.Web.Url("/switch") };
            var controller = Scene.Create("Offers").Add<TapjoyController>();
            host.Step();
            // hasKay also turns true in the case that must not connect, so it marks the end of the
            // decision and not a connection.
            host.RunUntilReal(controller.hasKay);

            Assert.Equal(connects ? ("key", "1YYY") : (null, null), (wall.Key, wall.Privacy?.UsPrivacy));
            host.Restart();
        }

        // Two starts make one request, so the second start relies on the stored outcome. That
        // holds for the server error too: a failed request is not repeated.
        Assert.Single(host.Web.Requests);
    }

    private sealed class FakeOfferWall : IOfferWall
    {
        public string? Key { get; private set; }

        public OfferWallPrivacy? Privacy { get; private set; }

        public bool IsConnected => Key is not null;

        public string Version => "1";

        public void Connect(string key) => Key = key;

        public void SetPrivacyPolicy(OfferWallPrivacy privacy) => Privacy = privacy;
    }

    private sealed class FakeCachedAds : ICachedAds
    {
        public event Action<bool>? Initialized;

        public event Action? VideoCached, VideoFailedToLoad, VideoCompleted, VideoClosed;

        public List<string> Calls { get; } = [];

        public bool IsInitialized { get; private set; }

        public bool HasInterstitial => false;

        /// <summary>
        /// Starts as true so that the test can see the game switch it off.
        /// </summary>
        public bool AutoCache { get; set; } = true;

        public void Create(string appId, string signature) => Calls.Add($"create {appId} {signature}");

        public void CacheInterstitial() => Calls.Add("cache interstitial");

        public void ShowInterstitial() => Calls.Add("interstitial");

        public void CacheVideo() => Calls.Add("cache video");

        public void ShowVideo() => Calls.Add("video");

        public void FinishStart()
        {
            IsInitialized = true;
            Initialized?.Invoke(true);
        }

        public void FinishLoad(bool succeeded) => (succeeded ? VideoCached : VideoFailedToLoad)?.Invoke();

        public void CloseVideo(bool completed)
        {
            // Completion is raised before closing, so a listener that answers on closing already
            // knows whether the video was watched to its end.
            if (completed)
                VideoCompleted?.Invoke();
            VideoClosed?.Invoke();
        }
    }
}
