/*
 * Start puts a routine in the shared Running list and runs it at once to its first wait; each
 * later RunAll resumes those due in its phase. Resume drives a stack of iterators and passes what
 * they yield to BeginWait, which records the conditions that IsDue tests. Stopping only sets
 * IsDone, and entries leave the list at the end of RunAll, so a stop during a pass does not shift
 * its indexes.
 */
using System.Collections;

namespace Corvane.Platform;

/// <summary>A method that runs in steps across frames, on behalf of a component. See <see cref="Wait"/>.</summary>
public sealed class Routine : IRunningWork
{
    // Frame times are summed from floats; without it, a wait that is a whole number of frames could take one more.
    private const double Tolerance = 1e-6;

    private static readonly List<Routine> Running = [];

    private readonly Component owner;
    /// <summary>
    /// The innermost iterator is on top; those below go on when it runs out.
    /// </summary>
    private readonly Stack<IEnumerator> calls = [];
    private Wait wait = Wait.NextFrame;
    private IRunningWork? awaited;
    /// <summary>
    /// Holds only the last routine that yielded this one; an earlier one resumes through IsDue
    /// instead.
    /// </summary>
    private Routine? waiter;
    private double dueTime;
    private int waitFrame;

    static Routine() => ProcessState.OnReset(Running.Clear);

    private Routine(Component owner) => this.owner = owner;

    public bool IsDone { get; private set; }

    /// <summary>Whether some routine works its way frame by frame, as opposed to waiting for a time or other work.</summary>
    internal static bool AnyCountsFrames => Running.Exists(static routine => routine.wait == Wait.NextFrame);

    /// <summary>The real seconds until the soonest routine that waits for a time resumes, or null if none does.</summary>
    internal static double? SecondsUntilDue
    {
        get
        {
            double? soonest = null;
            foreach (var routine in Running)
            {
                if (routine is { IsDone: false, awaited: null, wait: { Phase: RoutinePhase.Frame } wait } && wait != Wait.NextFrame)
                    soonest = Runtime.Soonest(soonest, Clock.RealSeconds(Math.Max(routine.dueTime - Clock.Time, 0)));
            }

            return soonest;
        }
    }

    public void Stop() => IsDone = true;

    internal static Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner);
        if (!owner.IsAlive || !owner.SceneObject.IsActiveInScene)
        {
            Journal.Warning($"A routine cannot start on \"{owner.SceneObject.Path}\", which is not active.");
            // The caller gets a finished routine, so yielding it goes straight on without a wait.
            routine.Stop();
            return routine;
        }

        routine.calls.Push(steps);
        Running.Add(routine);
        routine.Resume();
        return routine;
    }

    internal static void StopAll(Component owner)
    {
        foreach (var routine in Running)
            routine.IsDone |= routine.owner == owner;
    }

    internal static void StopInactive()
    {
        foreach (var routine in Running)
            routine.IsDone |= !routine.owner.SceneObject.IsActiveInScene;
    }

    internal static void RunAll(RoutinePhase phase)
    {
        // The count is taken first, so routines started during this pass, which have already run
        // to their first wait, are left for a later one.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i] is { IsDone: false } routine && routine.wait.Phase == phase && routine.IsDue())
                routine.Resume();
        }

        Running.RemoveAll(static routine => routine.IsDone);
    }

    /// <summary>
    /// The frame check keeps a routine that its awaited one has just resumed from being resumed
    /// again in the same Frame pass.
    /// </summary>
    private bool IsDue() => wait.Phase != RoutinePhase.Frame ||
        (Clock.Frame != waitFrame && Clock.Time >= dueTime - Tolerance && awaited is not { IsDone: false });

    private void Resume()
    {
        try
        {
            while (!IsDone && calls.TryPeek(out var steps))
            {
                if (!steps.MoveNext())
                {
                    calls.Pop();
                }
                else if (steps.Current is IEnumerator nested)
                {
                    calls.Push(nested);
                }
                else if (steps.Current is not Routine { IsDone: true })
                {
                    BeginWait(steps.Current);
                    return;
                }
            }
        }
        catch (Exception error)
        {
            // An exception in nested steps ends the whole routine, callers included, and still
            // releases the waiter.
            Journal.Exception(error);
        }

        IsDone = true;
        // The waiter goes on in this same frame; after a Stop it resumes only when a Frame pass
        // finds it due.
        if (waiter is { IsDone: false } && waiter.awaited == this)
            waiter.Resume();
    }

    private void BeginWait(object? yielded)
    {
        wait = yielded as Wait ?? Wait.NextFrame;
        awaited = yielded as IRunningWork;
        waitFrame = Clock.Frame;
        // Seconds(0.5f) at time 10 gives 10.5, and with Tolerance a frame at 10.4999995 is due.
        dueTime = Clock.Time + wait.Duration;
        if (yielded is Routine other)
            other.waiter = this;
    }
}
