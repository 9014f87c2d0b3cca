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
        Assert.Equal([0, 0, 1], frames);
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
}
