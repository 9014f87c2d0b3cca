/*
 * Covers the screens that ask or advertise: quitting, further games, rewarded videos, partner apps
 * and the VIP template. Each test starts its own game at the level map, since some need another
 * channel or device from the start. Tests on store links call Track before they open the screen,
 * so that its entries find the tracked apps.
 */
namespace Corvane.Shell.Tests;

public class PromotionTests
{
    [Theory]
    [InlineData("Yes", "No", true)]
    [InlineData("No", "Yes", false)]
    public void TheQuitScreenReportsOnlyTheFirstAnswer(string first, string second, bool expected)
    {
        using var game = HeadlessGame.AtLevelMap();
        List<bool> answers = [];
        QuitUICtrl.OpenUI(answers.Add);
        game.Run(0.5f);

        // No time passes after this click, so the second one meets a screen that is already
        // closing and must be ignored.
        game.Click($"QuitUI/Content/{first}");
        game.ClickAndWait($"QuitUI/Content/{second}");

        Assert.Equal([expected], answers);
        // The count under selectIndexKey rises by one for a visit, whichever answer was given.
        Assert.Equal(1, AccountDataManager.GetInt(QuitUICtrl.selectIndexKey));
    }

    [Fact]
    public void EachOfTheEightGamesHasItsPictureAndItsLink()
    {
        using var game = HeadlessGame.AtLevelMap();
        Track("first", "second");
        game.Open(UITypeDefine.MoreGameUI);
        // Inactive children are left out, so the count of eight covers only entries that a player
        // can see.
        var entries = game.Find("IconList/Viewport/Content").Children.Where(entry => entry.Active).ToList();

        game.Click(entries[1].Child("Install"));
        game.Click(entries[2].Child("Install"));

        Assert.Equal(8, entries.Select(entry => entry.Child<Image>("Icon").Sprite).Distinct().Count());
        // The second entry takes the link of the second tracked app. The third has no tracked app
        // to match it and falls back to the general link.
        Assert.Equal(["https://store.test/second", ProjectDefine.AppMarkHttpUrl], game.OpenedLinks);
    }

    [Fact]
    public void WithoutAdvertisingTheVideoScreenGivesUpAfterSixSeconds()
    {
        using var game = HeadlessGame.AtLevelMap();
        game.Open(UITypeDefine.AdEarnUI);
        var screen = Scene.Find<AdEarnUICtrl>()!;

        // Five seconds are still within the wait and the sixth ends it, which pins the limit from
        // both sides.
        game.Run(5);
        Assert.Equal(AdEarnUICtrl.VideoState.Loading, screen.State);
        game.Run(1);
        Assert.Equal(AdEarnUICtrl.VideoState.NoVideo, screen.State);
        Assert.True(game.Sees("Watch/Off"));
    }

    [Fact]
    public void OnlyAVideoWatchedToItsEndPaysDiamonds()
    {
        using var game = HeadlessGame.AtLevelMap(configure: start => start.channel = GameChannel.Google);
        game.Open(UITypeDefine.AdEarnUI);

        game.ClickAndWait("AdEarnUI/Content/Watch");
        // Closing the video early brings the Watch button back but leaves the 200 diamonds as they
        // were.
        game.ClickAndWait("TestAd/Content/Close");
        game.RunUntil(() => game.Sees("AdEarnUI/Content/Watch/On"));
        Assert.Equal(200, PlayerGD.r.DiamonCount);

        game.Click("AdEarnUI/Content/Watch");
        // Left alone for six seconds, the video reaches its end and pays between 50 and 199
        // diamonds. The sum varies, so only its range is checked.
        game.Run(6);
        Assert.InRange(PlayerGD.r.DiamonCount - 200, 50, 199);
    }

    [Fact]
    public void APartnerOpensOncePerClickAndLeavesTheListWhenInstalled()
    {
        var device = new FakeDevice();
        using var game = HeadlessGame.AtLevelMap(configure: _ => Plugins.Device = device);
        Track("partner");
        game.Open(UITypeDefine.AdEarnUI);

        // Every visit must add exactly one link, so a click handler bound again on each return
        // would show up as extra links in the second or third round.
        for (var visit = 1; visit <= 3; visit++)
        {
            Assert.False(game.Sees("NoInstall"));
            game.Click("AppList/App");
            Assert.Equal(Enumerable.Repeat("https://store.test/partner", visit), game.OpenedLinks);
            // The app is installed between the click and the return, so it is the return that has
            // to take it off the list.
            if (visit == 3)
                device.Installed.Add("partner");
            game.LeaveAndComeBack();
            game.Run(0.6f);
        }

        Assert.True(game.Sees("NoInstall") && !game.Sees("AppList/App"));
    }

    [Fact]
    public void TheVipTemplateHasAllThatAControllerBinds()
    {
        using var game = HeadlessGame.AtLevelMap();
        game.Open(UITypeDefine.GameVipUI);
        var screen = game.Find("GameVipUI").Add<VipController>();
        // The controller is added by hand to the opened template, so the test itself calls
        // FindObjs and then InitUIEvent before it clicks.
        screen.FindObjs();
        screen.InitUIEvent();

        game.Click("BuyVip");

        Assert.Equal(1, screen.Purchases);
    }

    /// <summary>
    /// Replaces the current settings as a whole, so a second call drops the packages of the first.
    /// The order of the packages is the order of the tracked apps.
    /// </summary>
    private static void Track(params string[] packages) => ServiceSettings.Current = new()
    {
        TrackedApps = [.. packages.Select(package => new TrackedApp(package, $"https://store.test/{package}"))],
    };

    /// <summary>
    /// Stands on the base controller's own binding and only counts, so one click that gives 1 shows
    /// that the button is bound exactly once.
    /// </summary>
    private sealed class VipController : GameVipUICtrl_Base
    {
        public int Purchases { get; private set; }

        public override void OnBuyVipClick() => Purchases++;
    }
}
