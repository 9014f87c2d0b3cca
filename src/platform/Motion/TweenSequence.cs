namespace Corvane.Platform;

/// <summary>Tweens, pauses and calls on one time line. Build it in the frame in which it is made; it only runs forward.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(float Start, Tween Tween)> parts = [];
    private float lastStart;

    internal TweenSequence(SceneItem? target) : base(target, 0) { }

    /// <summary>Runs the tween after everything so far.</summary>
    public TweenSequence Append(Tween tween) => Insert(lastStart = Seconds, tween);

    /// <summary>Runs the tween together with the one last appended.</summary>
    public TweenSequence Join(Tween tween) => Insert(lastStart, tween);

    public TweenSequence Insert(float start, Tween tween)
    {
        tween.Detach();
        parts.Add((start, tween));
        Seconds = Math.Max(Seconds, start + tween.TotalSeconds);
        return this;
    }

    public TweenSequence Pause(float seconds) => Append(Delay(null, seconds));

    public TweenSequence Call(Action? action) => Append(Delay(null, 0).Then(action));

    /// <summary>The next part to begin, a pause to end, or the sequence's end, whichever comes first.</summary>
    private protected override double? SecondsUntilChange(float time)
    {
        if (time < DelaySeconds)
            return base.SecondsUntilChange(time);

        var now = time - DelaySeconds;
        var soonest = Math.Max((double)Seconds - now, 0);
        foreach (var (start, part) in parts)
        {
            var begins = start + part.DelaySeconds;
            if (begins > now)
                soonest = Math.Min(soonest, begins - now);
            else if (part.IsQuiet && start + part.TotalSeconds > now)
                soonest = Math.Min(soonest, start + part.TotalSeconds - now);
        }

        return soonest;
    }

    private protected override void Apply(float share, Ease ease) => RunTo(share == 1 ? float.MaxValue : share * Seconds);

    private void RunTo(float time)
    {
        for (var i = 0; i < parts.Count && !IsDone; i++)
        {
            Journal.Guard((parts[i].Tween, Time: time - parts[i].Start),
                static part => part.Tween.Seek(Math.Min(part.Time, part.Tween.TotalSeconds)));
        }
    }
}
