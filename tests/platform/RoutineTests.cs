/*
 * Checks in which frame routines resume and what the runtime tells a host that wants to sleep.
 * Waits logs the frame number at its start and after each wait, so a list of frames shows when
 * each wait ended. The expected numbers rest on the host's default frame of 0.02 s, by which 0.1 s
 * is five frames.
 */
using System.Collections;

namespace Corvane.Platform.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<int> frames = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void EachWaitEndsInItsFrame()
    {
        var owner = Make.Owner();

        // The first part runs inside StartRoutine, in frame 0. Then null and zero seconds take a
        // frame each, and 0.1 s lasts to frame 7. The nested routine logs 7, 8 and 9, the outer
        // one resumes in that same frame 9, and the end of the frame is still 9.
        owner.StartRoutine(Waits(null, Wait.Seconds(0), Wait.Seconds(0.1f), Waits(null, null), Wait.EndOfFrame));
        host.Run(1);

        Assert.Equal([0, 1, 2, 7, 7, 8, 9, 9, 9], frames);
    }

    [Fact]
    public void WaitingForAnotherRoutineEndsInTheFrameThatItEnds()
    {
        var owner = Make.Owner();
        owner.StartRoutine(Outer());
        host.Run(1);
        Assert.Equal([0, 5, 5], frames);

        IEnumerator Outer()
        {
            yield return owner.StartRoutine(Waits(Wait.Seconds(0.1f)));
            frames.Add(Clock.Frame);
        }
    }

    [Fact]
    public void DeactivatingEndsARoutineForGoodButDisablingDoesNot()
    {
        var (deactivated, disabled) = (Make.Owner(), Make.Owner());
        var first = deactivated.StartRoutine(Waits(null, null));
        var second = disabled.StartRoutine(Waits(null, null));

        deactivated.SceneObject.Active = false;
        deactivated.SceneObject.Active = true;
        disabled.Enabled = false;
        host.Step();

        Assert.Equal((true, false), (first.IsDone, second.IsDone));
        // Both routines log 0 at their start; only the disabled owner's goes on to log 1.
        Assert.Equal([0, 0, 1], frames);
    }

    [Fact]
    public void AHostAtRestIsToldWhenTimedWorkFallsDue()
    {
        var owner = Make.Owner();
        owner.StartRoutine(Waits(new Pending()));
        Tween.Value(owner, 0, 1, 1, _ => { });
        // Neither work that cannot say when it ends nor a tween that is already moving counts as
        // due at a set time.
        Assert.Null(Runtime.SecondsUntilDue);

        Tween.Value(owner, 0, 1, 1, _ => { }).Delayed(0.9f);
        Tween.Sequence(owner).Append(Tween.Value(owner, 0, 1, 0.2f, _ => { })).Pause(0.5f).Append(Tween.Delay(owner, 1));
        Tween.Delay(owner, 0.8f);
        owner.StartRoutine(Waits(Wait.Seconds(0.8f)));
        host.Step(15);
        // After 15 frames, 0.3 s have passed, and the nearest of the due times 0.7, 0.8 and 0.9 s
        // is 0.4 s away.
        Assert.Equal(0.4, Runtime.SecondsUntilDue!.Value, 3);

        // The sequence's pause ends at 0.7 s; then its last part changes nothing until it ends, at 1.7 s.
        host.Step(6);
        Assert.Equal(0.28, Runtime.SecondsUntilDue!.Value, 3);
        Clock.Scale = 0.5f;
        // The answer is in real seconds: at half speed, 0.28 s of game time take 0.56 s.
        Assert.Equal(0.56, Runtime.SecondsUntilDue!.Value, 3);
        Clock.Scale = 1;

        var timer = Make.Owner();
        Runtime.WatchTimer(timer, () => 0.05);
        Assert.Equal(0.05, Runtime.SecondsUntilDue!.Value, 3);
        timer.SceneObject.Destroy();
        // The timer goes with its owner, which is destroyed only at the end of a frame. That frame
        // brings the time to 0.44 s, leaving 0.26 s of the pause.
        host.Step();
        Assert.Equal(0.26, Runtime.SecondsUntilDue!.Value, 3);
    }

    [Fact]
    public void AHostThatSleptUntilTimedWorkWasDueFindsItDueInOneFrame()
    {
        var owner = Make.Owner();
        owner.StartRoutine(Waits(Wait.Seconds(2)));
        host.Step(3);
        Assert.True(Runtime.IsResting);

        // This one frame must count in full towards the wait, so that it ends in frame 4.
        host.FrameTime = 2;
        host.Step();

        Assert.Equal([0, 4], frames);
    }

    [Fact]
    public async Task WorkPostedOrAnsweredFromAnotherThreadWakesTheHost()
    {
        var woken = 0;
        host.Options = host.Options with { Wake = () => Interlocked.Increment(ref woken) };
        host.Restart();

        await Task.Run(() => Runtime.Post(() => { }));
        await Task.Run(() => Plugins.Send("Test", 0));
        var call = WebCall.Get("ftp://refused.example/");
        // The three wakes are the post, the plugin message and the answer to the call, which need
        // only end, not succeed. Wake can run on other threads, hence the interlocked count and
        // the volatile read.
        host.RunUntilReal(() => call.IsDone && Volatile.Read(ref woken) == 3, seconds: 10);
    }

    private IEnumerator Waits(params object?[] waits)
    {
        frames.Add(Clock.Frame);
        foreach (var wait in waits)
        {
            yield return wait;
            frames.Add(Clock.Frame);
        }
    }

    private sealed class Pending : IRunningWork
    {
        public bool IsDone => false;
    }
}
