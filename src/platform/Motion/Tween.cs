namespace Corvane.Platform;

/// <summary>
/// A change over time. It runs from the frame in which it is made, reads its start value when its delay is over, lands
/// exactly on its end value and dies, without completing, with its target. <see cref="Tweens"/> makes the usual ones.
/// </summary>
public abstract class Tween : IRunningWork
{
    private const float Tolerance = 1e-5f;

    private static readonly List<Tween> Running = [];
    private static readonly List<Tween> Due = [];

    private readonly SceneItem? target;
    private Action? completed;
    private Ease ease;
    private float delay;
    private float elapsed;
    private bool ignoresScale;
    private bool hasBegun;
    private int heldFrame = -1;

    static Tween() => ProcessState.OnReset(Running.Clear);

    private protected Tween(SceneItem? target, float seconds)
    {
        (this.target, Seconds) = (target, Math.Max(seconds, 0));
        Running.Add(this);
    }

    public bool IsDone { get; private set; }

    public float Seconds { get; private protected set; }

    internal float TotalSeconds => delay + Seconds;

    /// <summary>Hands every value on the way to <paramref name="apply"/>. Without a target it lives until it completes.</summary>
    public static Tween Value(SceneItem? target, float from, float to, float seconds, Action<float> apply) =>
        new ValueTween(target, seconds, share => apply(share == 1 ? to : float.Lerp(from, to, share)));

    /// <summary>Changes nothing and completes after the time.</summary>
    public static Tween Delay(SceneItem? target, float seconds) => new ValueTween(target, seconds, null);

    public static TweenSequence Sequence(SceneItem? target) => new(target);

    /// <summary>Stops every tween whose target is the object or one of its components.</summary>
    public static void StopAll(SceneObject target, bool complete = false)
    {
        foreach (var tween in Running.FindAll(tween => tween.Moves(target)))
            tween.Stop(complete);
    }

    public static bool IsMoving(SceneObject target) => Running.Exists(tween => tween.Moves(target));

    public Tween Eased(Ease value) => Configure(() => ease = value);

    public Tween Delayed(float seconds) => Configure(() => delay = seconds);

    /// <summary>Runs in real time, whatever <see cref="Clock.Scale"/> is.</summary>
    public Tween Unscaled() => Configure(() => ignoresScale = true);

    /// <summary>Runs the action when the tween completes.</summary>
    public Tween Then(Action? action) => Configure(() => completed += action);

    /// <summary>
    /// Takes its first step inside this call and its next in the following frame, as a routine does, so that its start is
    /// seen for a frame. Call it after the rest of the set-up: a tween without time completes here.
    /// </summary>
    public Tween BeginNow()
    {
        heldFrame = Clock.Frame;
        Journal.Guard(this, static tween => tween.Seek(0));
        return this;
    }

    /// <summary>Stops where it is, or jumps to its end and completes.</summary>
    public void Stop(bool complete = false)
    {
        if (complete)
            Seek(TotalSeconds);
        IsDone = true;
    }

    internal static void RunAll()
    {
        Due.AddRange(Running);
        foreach (var due in Due)
        {
            if (due.heldFrame != Clock.Frame)
            {
                Journal.Guard(
                    due, static tween => tween.Seek(tween.elapsed + (tween.ignoresScale ? Clock.UnscaledDelta : Clock.Delta)));
            }
        }

        Due.Clear();
        Running.RemoveAll(static tween => tween.IsDone);
    }

    /// <summary>
    /// The real seconds until the soonest tween that waits begins, or completes where it changes nothing on the way, or
    /// null if none waits. Those that are under way change what is drawn, which keeps frames coming by itself.
    /// </summary>
    internal static double? SecondsUntilDue
    {
        get
        {
            double? soonest = null;
            foreach (var tween in Running)
            {
                if (!tween.IsDone && tween.heldFrame != Clock.Frame && tween.SecondsUntilChange(tween.elapsed) is { } left)
                    soonest = Runtime.Soonest(soonest, tween.ignoresScale ? left : Clock.RealSeconds(left));
            }

            return soonest;
        }
    }

    /// <summary>Whether it changes nothing until it completes, as a plain delay does.</summary>
    internal virtual bool IsQuiet => false;

    internal float DelaySeconds => delay;

    /// <summary>Puts it under the control of a sequence.</summary>
    internal void Detach() => Running.Remove(this);

    internal void Seek(float time)
    {
        IsDone |= target is { IsAlive: false };
        elapsed = time;
        if (IsDone || time < delay - Tolerance)
            return;

        var isOver = Seconds == 0 || time >= TotalSeconds - Tolerance;
        try
        {
            if (!hasBegun)
            {
                hasBegun = true;
                Begin();
            }

            Apply(isOver ? 1 : Math.Max(time - delay, 0) / Seconds, ease);
        }
        catch
        {
            IsDone = true;
            throw;
        }

        if (isOver && !IsDone)
        {
            IsDone = true;
            completed?.Invoke();
        }
    }

    private protected virtual void Begin() { }

    /// <summary>The seconds from that time until the tween next changes something, where it knows them.</summary>
    private protected virtual double? SecondsUntilChange(float time) =>
        time < delay ? delay - time : IsQuiet ? Math.Max(TotalSeconds - time, 0) : null;

    private protected abstract void Apply(float share, Ease ease);

    private bool Moves(SceneObject owner) => !IsDone && (target == owner || (target as Component)?.SceneObject == owner);

    private Tween Configure(Action change)
    {
        change();
        return this;
    }

    private sealed class ValueTween(SceneItem? target, float seconds, Action<float>? apply) : Tween(target, seconds)
    {
        internal override bool IsQuiet => apply is null;

        private protected override void Apply(float share, Ease ease) => apply?.Invoke(ease.At(share));
    }
}
