using System.Collections.Concurrent;

namespace Corvane.Platform;

/// <summary>What a host calls: start, one frame after another, and shut down. One thread does all of it.</summary>
public static class Runtime
{
    private const int FramesUntilRest = 0;

    private static readonly ConcurrentQueue<Action> Posted = [];
    private static readonly List<(Component Owner, Func<double?> SecondsLeft)> Timers = [];
    private static readonly List<(double RealTime, Action Action)> Delayed = [];
    private static double stepDebt;
    private static int lastBusyFrame;
    private static volatile Action? waker;

    /// <summary>
    /// Whether nothing has moved for some frames, so that a host may run frames less often until the user acts.
    /// </summary>
    public static bool IsResting => Clock.Frame - lastBusyFrame > FramesUntilRest;

    /// <summary>
    /// The real seconds until the soonest work that waits for a time falls due: a routine's wait, a tween's, or that of a
    /// timer made known by <see cref="WatchTimer"/>. Null when nothing waits for a time. A host at rest may sleep until
    /// then, or until the user acts.
    /// </summary>
    public static double? SecondsUntilDue
    {
        get
        {
            var soonest = Soonest(Routine.SecondsUntilDue, Tween.SecondsUntilDue);
            lock (Delayed)
            {
                foreach (var (time, _) in Delayed)
                    soonest = Soonest(soonest, Math.Max(time - Clock.RealTime, 0));
            }

            Timers.RemoveAll(static timer => !timer.Owner.IsAlive);
            foreach (var (_, secondsLeft) in Timers)
            {
                try
                {
                    soonest = Soonest(soonest, secondsLeft());
                }
                catch (Exception error)
                {
                    Journal.Exception(error);
                }
            }

            return soonest;
        }
    }

    public static void Start(HostOptions options, Action<JournalEntry> log)
    {
        PrepareMemory();
        ProcessState.Reset();
        Posted.Clear();
        Timers.Clear();
        lock (Delayed)
            Delayed.Clear();
        (stepDebt, lastBusyFrame) = (0, 0);
        Journal.Written += log;
        Application.Options = options;
        waker = options.Wake;
        Clock.Provider = options.Time;
        if (options.Seed is { } seed)
            Chance.Seed(seed);

        Directory.CreateDirectory(options.DataFolder);
        Settings.Open(Path.Combine(options.DataFolder, Settings.FileName), options.ClearsData);
    }

    /// <summary>
    /// Makes timed work that the platform does not run itself, such as a scheduler's, known to <see cref="SecondsUntilDue"/>
    /// for as long as its owner lives. The function answers the real seconds until it is next due, or null.
    /// </summary>
    public static void WatchTimer(Component owner, Func<double?> secondsLeft) => Timers.Add((owner, secondsLeft));

    internal static double? Soonest(double? a, double? b) => a is null ? b : b is null ? a : Math.Min(a.Value, b.Value);

    /// <summary>
    /// Sets the C heap up so that the memory of rasters that are let go, and of threads that have ended, goes back to the
    /// system. <see cref="Start"/> calls it; a host that makes rasters before it may call it first.
    /// </summary>
    public static void PrepareMemory()
    {
        NativeHeap.MapLargeBlocksApart();
        NativeHeap.ShareArenas();
    }

    /// <summary>
    /// Collects the managed heap whole and gives back to the system what it and the C heap hold unused. It takes some
    /// milliseconds: call it between frames while the game is at rest.
    /// </summary>
    public static void ReturnUnusedMemory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.ReturnFreed();
    }

    /// <summary>From any thread: runs the action on the main thread at the start of the next frame.</summary>
    public static void Post(Action action)
    {
        Posted.Enqueue(action);
        Wake();
    }

    /// <summary>
    /// From any thread: has a host at rest run a frame soon, for work queued where no wait of its shows, such as an answer
    /// that another thread has left for the next frame.
    /// </summary>
    public static void Wake() => waker?.Invoke();

    /// <summary>From any thread: runs the action on the main thread at the first frame once so many real seconds have passed.</summary>
    public static void PostAfter(double seconds, Action action)
    {
        lock (Delayed)
            Delayed.Add((Clock.RealTime + seconds, action));
        Wake();
    }

    public static void RunFrame(float elapsedSeconds)
    {
        var changes = Display.Changes;
        Clock.BeginFrame(elapsedSeconds, afterRest: IsResting);
        for (var count = Posted.Count; count > 0 && Posted.TryDequeue(out var action); count--)
            Journal.Guard(action);
        for (var count = DelayedCount; count > 0 && NextDelayed() is { } action; count--)
            Journal.Guard(action);

        InputFeed.Deliver();
        RunSteps();
        Scene.Hooks.Run(FrameHooks.Frame);
        Routine.RunAll(RoutinePhase.Frame);
        Tween.RunAll();
        ClipPlayer.RunAll();
        Scene.Hooks.Run(FrameHooks.LateFrame);

        // A screen opened late in the frame sets itself up before it is first drawn.
        Scene.Hooks.RunStarts();
        LayoutGroup.ArrangeAll();
        Routine.RunAll(RoutinePhase.EndOfFrame);
        Scene.DestroyDoomed();
        LayoutGroup.ArrangeAll();
        Settings.WriteChanges();
        if (Display.Changes != changes || Input.WasAnythingPressed || Input.IsPointerDown || Routine.AnyCountsFrames)
            lastBusyFrame = Clock.Frame;
    }

    public static void SetFocus(bool hasFocus)
    {
        if (hasFocus == Application.HasFocus)
            return;

        Application.HasFocus = hasFocus;
        foreach (var component in Scene.FindAll<Component>())
            component.TellFocus(hasFocus);
    }

    /// <summary>Lets everything save, takes the scene down and waits until the settings are on disk.</summary>
    public static void Shutdown()
    {
        foreach (var component in Scene.FindAll<Component>(includeInactive: true))
            component.TellQuit();
        Application.RaiseQuitting();

        foreach (var root in Scene.Roots.Reverse().ToArray())
            root.DestroyNow();
        Settings.WriteChanges();
        Settings.Close();
    }

    /// <summary>
    /// Ends the run the way a killed process would: nothing is told, the write under way ends and no other begins, so only
    /// the frames written by then are on disk and each previous version stays one write older than its file.
    /// </summary>
    public static void Abandon() => Settings.Abandon();

    private static int DelayedCount
    {
        get
        {
            lock (Delayed)
                return Delayed.Count;
        }
    }

    /// <summary>Takes the first delayed action that is due, if any.</summary>
    private static Action? NextDelayed()
    {
        lock (Delayed)
        {
            var index = Delayed.FindIndex(static delayed => delayed.RealTime <= Clock.RealTime);
            if (index < 0)
                return null;

            var action = Delayed[index].Action;
            Delayed.RemoveAt(index);
            return action;
        }
    }

    private static void RunSteps()
    {
        var frameDelta = Clock.Delta;
        Scene.Hooks.RunStarts();
        Clock.Delta = Clock.StepTime;

        // Fixed steps catch up on a stall or a rest no further than a frame of the longest time.
        for (stepDebt += Math.Min(frameDelta, Clock.MaxFrameTime * Clock.Scale); stepDebt >= Clock.StepTime - 1e-6; stepDebt -= Clock.StepTime)
            Scene.Hooks.Run(FrameHooks.Step);

        Clock.Delta = frameDelta;
    }
}
