/*
 * Checks that saved events and done-marks stay in the store of the account that was open when they
 * were made. The host opens the Guest account at start, and new events reach that store once
 * frames are stepped. SwitchTo closes one account and opens another under the same static entry
 * points.
 */
namespace Corvane.Framework.Tests;

public sealed class SavedEventTests : IDisposable
{
    private readonly HeadlessHost host = new(() => AccountDataManager.Init("Guest"));

    private static CanSaveEventManager Events => CanSaveEventManager.I;

    public void Dispose() => host.Dispose();

    [Fact]
    public void EventsReachTheStoreInTheNextFrameAndIdsAreNeverReused()
    {
        Events.AddEvent("a", "x");
        Events.AddEvent("b", "y");
        Assert.Equal("x", Events.GetEvent("a", isRemove: true)!.data);
        host.Step(2);
        // The leading 2 is the last id given out. It is stored apart from the one remaining event,
        // so the next event gets 3.
        Assert.Equal(
            "02000000" + "01000000" + "02000000" + "010062" + "010079",
            AccountDataManager.GetBytes("CanSaveEventManager_DataKey")!.ToHex());

        // No frame is stepped after this event, so the restart itself must not lose it.
        Events.AddEvent("b", "z");
        host.Restart();

        Assert.Equal([(2, "y"), (3, "z")], Events.GetEvents("b", isRemove: true).Select(item => (item.id, item.data)));
        Assert.False(Events.CheckHaveEvent("b"));
    }

    [Fact]
    public void MarksAndEventsStayWithTheirAccount()
    {
        ThingChecker.AddDoting("tour", "seen");
        Events.AddEvent("gift", "");
        Assert.Equal("""{"tour":"seen"}""", AccountDataManager.GetString("ThingChecker"));

        SwitchTo("42");
        Assert.Equal((false, false), (ThingChecker.ThingIsDo("tour"), Events.CheckHaveEvent("gift")));

        SwitchTo("Guest");
        Assert.Equal((true, true), (ThingChecker.ThingIsDo("tour"), Events.CheckHaveEvent("gift")));
    }

    private void SwitchTo(string account)
    {
        AccountDataManager.Close();
        AccountDataManager.Init(account);
        host.Step(2);
    }
}
