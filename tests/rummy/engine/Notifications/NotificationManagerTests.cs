/*
 * Checks how NotificationManager hands posts to callbacks registered by name: removal, a throwing
 * callback, changes in mid-delivery and the empty name. Observer instances record what reaches
 * them, and Post sends a run of names, so the recorded names can be compared with the posted ones.
 */
namespace Corvane.Rummy.Engine.Tests;

public sealed class NotificationManagerTests : StoredStateTest
{
    [Fact]
    public void AnObserverCanLeaveOneNameOrAll()
    {
        // The first round gives leaving only y, as x was removed; after the removal without a
        // name, the second round reaches staying alone.
        var (leaving, staying) = (new Observer("x", "y", "z"), new Observer("x"));

        NotificationManager.RemoveObserver(leaving, "x");
        Post("x", "y");
        NotificationManager.RemoveObserver(leaving);
        Post("x", "y", "z");

        Assert.Equal(["y"], leaving.Names);
        Assert.Equal(["x", "x"], staying.Names);
    }

    [Fact]
    public void AThrowingCallbackIsLoggedAndTheNextStillRuns()
    {
        Host.Expect("broken");
        NotificationManager.AddObserver("x", _ => throw new InvalidOperationException("broken"));
        var observer = new Observer("x");

        NotificationManager.PostNotification(this, "x", 7);

        Assert.Equal((this, 7), (observer.Received[0].sender, observer.Received[0].data));
        Assert.True(Host.Logged("Exception when posting notification x: broken"));
    }

    [Fact]
    public void ChangesMadeDuringADeliveryCountFromTheNextPost()
    {
        // The callback is registered before the observer it removes, yet that observer still gets
        // the first post; ??= keeps the second post from adding another observer.
        Observer? removed = null, added = null;
        NotificationManager.AddObserver("x", _ =>
        {
            NotificationManager.RemoveObserver(removed!);
            added ??= new Observer("x");
        });
        removed = new Observer("x");

        Post("x", "x");

        Assert.Single(removed.Names);
        Assert.Single(added!.Names);
    }

    [Fact]
    public void AnEmptyNameReachesNobody()
    {
        Host.Expect("Null name");
        var observer = new Observer("");

        Post("", "unobserved");

        Assert.Empty(observer.Names);
        Assert.True(Host.Logged("Null name sent to PostNotification."));
    }

    private static void Post(params string[] names) =>
        Array.ForEach(names, name => NotificationManager.PostNotification(null, name));
}
