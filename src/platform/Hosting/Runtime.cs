using System.Collections.Concurrent;

namespace Corvane.Platform;

/// <summary>What a host calls: start, one frame after another, and shut down. One thread does all of it.</summary>
public static class Runtime
{
    private const int FramesUntilRest = 6;

    private static readonly ConcurrentQueue<Action> Posted = [];
    private static double stepDebt;
    private static int lastBusyFrame;

    /// <summary>
    /// Whether nothing has moved for some frames, so that a host may run frames less often until the user acts.
    /// </summary>
    public static bool IsResting => Clock.Frame - lastBusyFrame > FramesUntilRest;

    public static void Start(HostOptions options, Action<JournalEntry> log)
    {
        ProcessState.Reset();
        Posted.Clear();
        (stepDebt, lastBusyFrame) = (0, 0);
        Journal.Written += log;
        Application.Options = options;
        Clock.Provider = options.Time;
        if (options.Seed is { } seed)
            Chance.Seed(seed);

        Directory.CreateDirectory(options.DataFolder);
        Settings.Open(Path.Combine(options.DataFolder, Settings.FileName));
    }

    /// <summary>From any thread: runs the action on the main thread at the start of the next frame.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    public static void RunFrame(float elapsedSeconds)
    {
        var changes = Display.Changes;
        Clock.BeginFrame(elapsedSeconds);
        for (var count = Posted.Count; count > 0 && Posted.TryDequeue(out var action); count--)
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

    /// <summary>Ends the run the way a killed process would: nothing is told, and only finished frames are on disk.</summary>
    public static void Abandon() => Settings.Close();

    private static void RunSteps()
    {
        var frameDelta = Clock.Delta;
        Scene.Hooks.RunStarts();
        Clock.Delta = Clock.StepTime;
        for (stepDebt += frameDelta; stepDebt >= Clock.StepTime - 1e-6; stepDebt -= Clock.StepTime)
            Scene.Hooks.Run(FrameHooks.Step);

        Clock.Delta = frameDelta;
    }
}
