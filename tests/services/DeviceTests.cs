/*
 * Tests what the game asks of the phone: plugin calls and their answers through SDKManager, the
 * device id, rewards for installed apps and stored notices. Answers travel as JSON texts with a
 * tag, a code and data, and SDKManager passes them to the handler registered for the tag. The
 * tests use the fake device of ServicesHost, or HeadlessHost where there is to be no plugin. Clock
 * and restarts are driven by the test, so stored state can be checked days later.
 */
namespace Corvane.Services.Tests;

public sealed class DeviceTests
{
    [Fact]
    public void PluginAnswersReachTheLatestHandlerOfTheirTagAndGarbageIsDropped()
    {
        using var host = new ServicesHost();
        List<(int, string)> answers = [];
        SDKManager.I.AddEvent("t", (_, _) => Assert.Fail("This handler has been replaced."));
        SDKManager.I.AddEvent("t", (code, data) => answers.Add((code, data)));
        // Registering null leaves the handler in place; both answers below still reach it.
        SDKManager.I.AddEvent("t", null);

        // Of these texts just the last one has a known tag. Its missing code and data are filled
        // in as -1 and an empty text.
        foreach (var text in new[] { "", "{", "[]", "{}", """{"tag":"other"}""", """{"tag":"t"}""" })
            SDKManager.I.AndroidToLumo(text);
        Plugins.Send("t", 4, "say \"hi\"");
        host.Step();

        Assert.Equal([(-1, ""), (4, "say \"hi\"")], answers);
    }

    [Fact]
    public void WithoutAPluginEveryCallDoesWithout()
    {
        using var host = new HeadlessHost();
        var bridge = SDKManager.I;
        bridge.Init();

        bridge.TakePhoto(2, "photo.jpg", () => Assert.Fail("There is no camera."));
        // An answer sent for the photo after all must not reach the callback, as the request was
        // made without a plugin.
        bridge.AndroidToLumo("""{"tag":"takephoto","code":1}""");
        bridge.QuitGame();

        Assert.Equal((true, false, false), (bridge.CloseActivity("a"), bridge.IsInstallApp("a"), bridge.SavePicToDICM("a")));
        Assert.True(Application.QuitRequested);
        // The address may be empty or upper-case hexadecimal, but not all zeros: the pattern asks
        // for at least one other digit.
        Assert.Matches("^([0-9A-F]*[1-9A-F][0-9A-F]*)?$", bridge.GetMacAddr());
    }

    [Fact]
    public void APictureThatThePluginFailsToSaveIsReportedAsNotSaved()
    {
        using var host = new ServicesHost();
        host.Expect("The album is full.");

        Assert.False(SDKManager.I.SavePicToDICM("a.jpg"));
    }

    [Fact]
    public void APhonesIdIsTheDigestOfItsAddressOrElseOfTheInstallation()
    {
        using var host = new ServicesHost();
        host.Device.Address = "abc";
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", SDKManager.I.GetMacAddr());

        // An empty address would give all such phones the same digest, so the id is then made from
        // Application.DeviceId.
        host.Device.Address = "";
        Assert.Equal(Util.Md5String(Application.DeviceId), SDKManager.I.GetMacAddr());
    }

    [Fact]
    public void AnInstallationEarnsOnceAndAgainOnlyAfterAWeekAway()
    {
        using var host = new ServicesHost();
        Settings.SetString("appInstallInfoData", "[{");
        ServiceSettings.Current = new() { TrackedApps = [new("old", "link 1"), new("new", "link 2")] };
        host.Device.Installed.Add("old");
        // The stored list is broken JSON and counts as empty. An app that is already there at this
        // first look earns nothing.
        Assert.Equal(0, AppInstallManager.I.GetNewInstallCount());

        host.Restart();
        SDKManager.I.Init();

        // The calls run from left to right and share one clock. The return 7.9 days after the paid
        // installation earns nothing; the one at 8.1 days earns 1, although the app was back for a
        // while in between.
        Assert.Equal([1, 0], [RewardsAfter(0, installed: true), RewardsAfter(0, installed: true)]);
        Assert.Equal([0, 0], [RewardsAfter(7.9, installed: false), RewardsAfter(0, installed: true)]);
        Assert.Equal([0, 1], [RewardsAfter(0.2, installed: false), RewardsAfter(0, installed: true)]);

        int RewardsAfter(double days, bool installed)
        {
            host.Time.Advance(TimeSpan.FromDays(days));
            _ = installed ? host.Device.Installed.Add("new") : host.Device.Installed.Remove("new");
            return AppInstallManager.I.GetNewInstallCount();
        }
    }

    [Fact]
    public void NoticesAreRememberedUntilTheyAreDue()
    {
        using var host = new ServicesHost();
        NotificationManger.I.AddNotiEvent(60, 1, "soon");
        NotificationManger.I.AddNotiEvent(156, 1, "later");

        host.Time.Advance(TimeSpan.FromSeconds(61));
        host.Restart();

        var notices = NotificationManger.I;
        Assert.DoesNotContain("soon", notices.notificationData);
        // After 61 seconds the later notice is 95 seconds away. A new one at 100 seconds is 5 off
        // and counts as a repeat; 105 is 10 off and does not, nor does another type.
        Assert.True(notices.CheckNowEventIsRepeat(100, 1));
        Assert.False(notices.CheckNowEventIsRepeat(105, 1));
        Assert.False(notices.CheckNowEventIsRepeat(100, 2));
    }
}
