/*
 * Checks the scheduler's delayed, next-frame, keyed, looping and per-frame calls. The constructor
 * sets frames of 0.25 s, and each test registers calls, steps the host and compares the order in
 * Calls. Elapsed time is still zero in the first frame, so a delay of 0.5 s ends in the third.
 */
namespace Corvane.Framework.Tests;

public class SchudleMangerTests : HostedTest
{
    private readonly SchudleManger scheduler;

    public SchudleMangerTests()
    {
        scheduler = SchudleManger.I;
        Host.FrameTime = 0.25f;
    }

    [Fact]
    public void EachKindOfCallRunsInItsFrame()
    {
        scheduler.NextFrame(3, Stamp("third"));
        scheduler.Schudle(Stamp("delayed"), 0.5f);
        scheduler.NextFrame(Stamp("next"));
        // The inner call is added while the first frame's calls run and, having no delay, still
        // runs in that frame.
        scheduler.Schudle(() => scheduler.Schudle(Stamp("chained"), 0), 0);

        Host.Step(6);

        Assert.Equal(["chained@1", "next@2", "delayed@3", "third@4"], Calls);
    }

    [Fact]
    public void AWindowAtRestIsToldWhenTheNextCallFallsDueAndRunsItInTheFrameThatItWakesFor()
    {
        scheduler.PerFrame((_, _) => true);
        scheduler.LoopSchudle((_, _) => true, 2);
        scheduler.Schudle(Stamp("delayed"), 0.75f);
        Host.Step(2);
        // Two frames have passed 0.25 s of the 0.75 s. The per-frame call does not count as due,
        // or this would be zero.
        Assert.Equal(0.5, Runtime.SecondsUntilDue);

        Host.FrameTime = 0.5f;
        Host.Step();
        Assert.Equal(["delayed@3"], Calls);
        // The loop has 2 - 0.75 = 1.25 s left.
        Assert.Equal(1.25, Runtime.SecondsUntilDue);

        scheduler.IsStop = true;
        Assert.Null(Runtime.SecondsUntilDue);
    }

    [Fact]
    public void AKeyIsTakenUntilItsCallRunsOrIsCancelled()
    {
        var cancelled = Note("cancelled");
        scheduler.CallOnce(7, cancelled, 5);
        // Cancelling takes the same delegate that was scheduled, and it frees the key for the next
        // call.
        scheduler.UnSchudle(cancelled);
        scheduler.CallOnce(7, Note("first"), 0.5f);
        // Next-frame calls keep their keys apart from delayed ones, so 7 is free here once and
        // taken on the line after.
        scheduler.NextFrameCallOnce(7, Note("frame"));
        scheduler.NextFrameCallOnce(7, Note("same frame key"));
        Host.Step();
        scheduler.CallOnce(7, Note("while pending"), 0);
        Host.Step(3);
        scheduler.CallOnce(7, Note("again"), 0);
        Host.Step();

        Assert.Equal(["frame", "first", "again"], Calls);
    }

    [Fact]
    public void ALoopCountsItsCallsAndDoesNotCatchUp()
    {
        // At 0.25 s the loop is not yet due, so it runs at 0.5 s and counts anew from there. If it
        // caught up, it would be due at 0.6 s and run at 0.75 s.
        scheduler.LoopSchudle(ThreeTimes, 0.3f, Note("finished"));
        Host.Step(10);

        Assert.Equal(["1 at 0.5", "2 at 1", "3 at 1.5", "finished"], Calls);
        Assert.False(scheduler.HasLoopSchudle(ThreeTimes));
    }

    [Fact]
    public void ALoopCanBePausedAndRemovedByAFreshDelegate()
    {
        scheduler.LoopSchudle(ThreeTimes, 1, immediately: true, Note("finished"));
        // Clearing leaves loops alone, so the immediate first call still comes.
        scheduler.ClearnAll();
        Host.Step();
        // Each mention of the method makes a new delegate, so loops must be matched by equality.
        // The 20 paused frames do not count, and the second call still reports 1 s.
        scheduler.StopLoopSchudle(ThreeTimes);
        Host.Step(20);
        scheduler.ContinueLoopSchudle(ThreeTimes);
        Host.Step(4);
        scheduler.RemoveLoopSchudle(ThreeTimes);
        Host.Step(20);

        // A removed loop does not call its finishing action.
        Assert.Equal(["1 at 0", "2 at 1"], Calls);
    }

    [Fact]
    public void AFailingItemIsReportedOnceAndTheOthersStillRun()
    {
        scheduler.ExceptionHandler = error => Calls.Add(error.Message);
        scheduler.PerFrame((_, _) => throw new InvalidOperationException("loop"), Note("finished"));
        scheduler.CallOnce(1, () => throw new InvalidOperationException("call"));
        scheduler.Schudle(Note("next in line"));
        Host.Step(2);
        scheduler.CallOnce(1, Note("key is free"));
        Host.Step();

        // The throwing loop is dropped after its first failure without its finishing action, and
        // the failed call has given its key back.
        Assert.Equal(["loop", "call", "next in line", "key is free"], Calls);
    }

    [Fact]
    public void APausedGameHoldsOnlyScaledTimeAndAStoppedSchedulerHoldsAllButMustCalls()
    {
        Clock.Scale = 0;
        scheduler.Schudle(Note("scaled"), 0.5f);
        scheduler.Schudle(Note("unscaled"), 0.5f, isTimeScale: false);
        scheduler.NextFrame(Note("frame"));
        Host.Step(5);

        (Clock.Scale, scheduler.IsStop) = (1, true);
        scheduler.MustExecuteSchudle(Note("must"), 0.5f);
        Host.Step(5);

        Assert.Equal(["frame", "unscaled", "must"], Calls);
        // Scaled time stood still during the first five frames, which were still counted. The five
        // after the stop add to neither.
        Assert.Equal((0, 5), (scheduler.PassTime, scheduler.PassFrme));
    }

    /// <summary>
    /// The frame number is read when the call runs, not when it is scheduled.
    /// </summary>
    private Action Stamp(string call) => () => Calls.Add($"{call}@{Clock.Frame}");

    /// <summary>
    /// Returning false on the third call ends the loop.
    /// </summary>
    private bool ThreeTimes(float passTime, int count)
    {
        Calls.Add($"{count} at {passTime}");
        return count < 3;
    }
}
