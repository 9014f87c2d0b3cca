using CFramework;

namespace Corvane.App.Tests;

/// <summary>The real connectors against the stand-in store and advertisements.</summary>
public sealed class StandInTests
{
    private static AdsSuperManager Ads => AdsSuperManager.I;

    [Theory]
    [InlineData(GameChannel.Google, "0.0")]
    [InlineData(GameChannel.Amazon, "499.0")]
    public void APackIsBoughtInTheTestStoreAfterACancelledAttempt(GameChannel channel, string price)
    {
        using var host = Start(channel);
        using var web = new LoopbackHttpServer();
        AppConst.WebServerPort = web.Port;
        List<string> bought = [];

        foreach (var button in new[] { "Cancel", "Buy" })
        {
            // The callback adds the index only on success, so the cancelled first round leaves the
            // list empty and the second adds "4".
            LumoInAppPurchManager.I.Purch("4", (ok, index) => bought.AddRange(ok ? [index] : []));
            host.Run(0.5f);
            Assert.Contains("6,000 coins", host.Texts());
            host.Click($"TestPurchase/Content/{button}");
            host.Step();
        }
        // The report travels to a real local server, so the wait is for its arrival and not for a
        // number of frames.
        host.RunUntilReal(() => web.Requests.Count > 0);

        Assert.Equal(["4"], bought);
        // Assert.Single also proves that the cancelled attempt reported nothing.
        Assert.EndsWith($"\"GoodId\":\"4\",\"CostType\":1,\"Price\":{price}}}", Assert.Single(web.Requests).Text);
        Assert.Null(host.TryFind("TestPurchase"));
    }

    [Fact]
    public void AVideoPaysOnlyWhenItIsWatchedToItsEnd()
    {
        using var host = Start(GameChannel.Google);
        List<bool> rewards = [];

        Ads.PlayVideoAD(rewards.Add);
        host.Run(1);
        host.Click("TestAd/Content/Close");
        host.Run(5);
        Assert.False(Ads.VideoAdIsLoadOk());
        Assert.Equal([false], rewards);

        // The closed advertisement is used up, so another must be loaded before the next can play.
        Ads.LoadVideoAD();
        host.RunUntil(Ads.VideoAdIsLoadOk);
        Ads.PlayVideoAD(rewards.Add);
        Ads.LoadVideoAD();
        host.RunUntil(() => host.TryFind("TestAd") is null);
        // The reward comes some time after the advertisement has gone: 0.4 seconds later the list
        // is unchanged, and only the longer run below brings the true.
        host.Run(0.4f);
        Assert.Equal([false], rewards);

        host.Run(5);
        Assert.Equal([false, true], rewards);
    }

    [Fact]
    public void AnInterstitialShowsBetweenItsCallbacksUntilAPurchaseEndsThem()
    {
        using var host = Start(GameChannel.Google);
        var calls = "";
        void Show() => Ads.ShowInterAd(() => calls += "(", () => calls += ")");
        (string Calls, bool Hint, bool Ad) State() =>
            (calls, host.TryFind("GapHintUI") is not null, host.TryFind("TestAd") is not null);

        Show();
        host.Run(0.1f);
        // The hint comes up alone first; the opening callback runs only once the advertisement
        // appears, which 0.6 seconds in has happened.
        Assert.Equal(("", true, false), State());
        host.Run(0.5f);
        Assert.Equal(("(", true, true), State());
        host.Click("TestAd/Content/Close");
        host.Run(0.1f);
        Assert.Equal(("()", false, false), State());
        Assert.True(Ads.InterAdIsLoad());

        PlayerGD.w.IsBuyRemoveAd = true;
        Show();
        // After the purchase both callbacks still run, within the call itself and before any
        // frame, so callers that wait for them go on.
        Assert.Equal(("()()", false, false), State());
    }

    [Fact]
    public void TheBackKeyDeclinesAStandInAndDoesNotReachTheGameBehindIt()
    {
        using var host = Start(GameChannel.Google);
        var (pressesInGame, rewarded) = (0, false);
        PlayerInputManager.I.onAnglePress += () => pressesInGame++;
        void PressBack()
        {
            host.PressKey(Key.Back);
            host.Run(1);
        }

        LumoInAppPurchManager.I.Purch("4", (ok, _) => rewarded |= ok);
        PressBack();
        Ads.PlayVideoAD(earned => rewarded |= earned);
        PressBack();
        Assert.Null(host.TryFind("TestPurchase") ?? host.TryFind("TestAd"));
        Assert.Equal((0, false), (pressesInGame, rewarded));

        // With nothing left in front the same key reaches the game, which proves that the zero
        // above was not due to a dead handler.
        PressBack();
        Assert.Equal(1, pressesInGame);
    }

    private static HeadlessHost Start(GameChannel channel)
    {
        var host = new HeadlessHost(() =>
        {
            // Assets, plugins and channel are set before any manager is initialised, so each
            // starts with them in place.
            CorvaneApp.RegisterAssets();
            StandInPlugins.Install();
            AppConst.Channel = channel;
            LoginManager.I.OutInit();
            SDKManager.I.Init();
            Ads.Init();
            LumoInAppPurchManager.I.Init();
        });
        host.Step(3);
        return host;
    }
}
