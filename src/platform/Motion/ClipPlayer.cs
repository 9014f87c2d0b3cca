namespace Corvane.Platform;

/// <summary>Where a player is in one of its clips.</summary>
public sealed class ClipState(MotionClip clip) : ICopiedWithOwner
{
    public MotionClip Clip { get; } = clip;

    /// <summary>Negative runs backward.</summary>
    public float Speed { get; set; } = 1;

    public float Time { get; set; }

    public float Length => Clip.Length;
}

/// <summary>Plays one of its clips at a time on its object's tree. The first clip is the default one.</summary>
public class ClipPlayer : Component
{
    private readonly List<ClipState> states;

    public ClipPlayer() : this([]) { }

    public ClipPlayer(params IEnumerable<MotionClip> clips) => states = [.. clips.Select(clip => new ClipState(clip))];

    /// <summary>Raised with the clip's name when it has run to either end.</summary>
    public event Action<string>? Finished;

    public bool PlayOnEnable { get; set; }

    public MotionClip? DefaultClip => states.FirstOrDefault()?.Clip;

    /// <summary>The state of the clip that is playing.</summary>
    public ClipState? Current { get; private set; }

    public bool IsPlaying => Current is not null;

    /// <summary>The state of the named clip, or of the default clip for an empty name.</summary>
    public ClipState? this[string? name] => states.Find(state => string.IsNullOrEmpty(name) || state.Clip.Name == name);

    public void Add(MotionClip clip) => states.Add(new ClipState(clip));

    /// <summary>Plays on from the state's time, at its speed, and takes that pose at once. False for an unknown clip.</summary>
    public bool Play(string? name = null)
    {
        if (this[name] is not { } state)
            return false;

        if (state != Current)
            Stop();
        Current = state;
        Sample();
        return true;
    }

    /// <summary>Stops the named clip, or whichever plays, and rewinds it. The objects keep their pose.</summary>
    public void Stop(string? name = null)
    {
        if (Current is null || (!string.IsNullOrEmpty(name) && Current != this[name]))
            return;

        Current.Time = 0;
        Current = null;
    }

    /// <summary>Takes the pose of the playing clip's time.</summary>
    public void Sample() => Current?.Clip.Pose(SceneObject, Current.Time);

    internal static void RunAll() => LiveSet<ClipPlayer>.Visit(static player => player.Advance());

    protected override void OnEnable()
    {
        LiveSet<ClipPlayer>.Join(this);
        if (PlayOnEnable && this[null] is { } first)
        {
            (first.Time, first.Speed) = (0, Math.Abs(first.Speed));
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    private void Advance()
    {
        if (Current is not { } state)
            return;

        var time = state.Time + Clock.Delta * state.Speed;
        var loops = state.Clip.Loops && state.Length > 0;
        var isOver = !loops && (state.Speed < 0 ? time <= 0 : time >= state.Length);
        state.Time = loops ? time - state.Length * MathF.Floor(time / state.Length) : Math.Clamp(time, 0, state.Length);
        Sample();
        if (!isOver || Current != state)
            return;

        Stop();
        Finished?.Invoke(state.Clip.Name);
    }
}
