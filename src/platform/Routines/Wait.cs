namespace Corvane.Platform;

/// <summary>Work that goes on over frames. A routine that yields it waits until it is done.</summary>
public interface IRunningWork
{
    bool IsDone { get; }
}

/// <summary>
/// What a routine yields in order to wait. It may also yield null (the next frame), another routine's steps, or any
/// <see cref="IRunningWork"/>. A wait holds no state and may be shared.
/// </summary>
public sealed class Wait
{
    public static readonly Wait NextFrame = new();
    public static readonly Wait EndOfFrame = new() { Phase = RoutinePhase.EndOfFrame };

    private Wait() { }

    internal RoutinePhase Phase { get; private init; }
    internal float Duration { get; private init; }

    /// <summary>Seconds of game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };
}

internal enum RoutinePhase
{
    Frame,
    EndOfFrame,
}
