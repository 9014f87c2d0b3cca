/*
 * Animates one property as a Vector4 through the read and write delegates. Tweens that have begun
 * are listed in the shared Writers, where a newer one clears its channels from the masks of older
 * ones on the same subject. Two tweens can thus move different axes of one object together.
 */
namespace Corvane.Platform;

internal enum TweenedProperty
{
    Position,
    Angles,
    Scale,
    Color,
    Fill,
}

/// <summary>Moves up to four channels of one property. On beginning, it takes those channels from every older tween.</summary>
internal sealed class PropertyTween(
    SceneItem target, TweenedProperty property, int channels, Func<Vector4> read, Action<Vector4> write, Func<Vector4,
    Vector4> goal, float seconds)
    : Tween(target, seconds)
{
    private static readonly List<PropertyTween> Writers = [];

    private readonly (SceneItem Target, TweenedProperty Property) subject = (target, property);
    private int channels = channels;
    private Vector4 from;
    private Vector4 to;

    static PropertyTween() => ProcessState.OnReset(Writers.Clear);

    private protected override void Begin()
    {
        Writers.RemoveAll(static writer => writer.IsDone || !writer.subject.Target.IsAlive);
        foreach (var older in Writers)
        {
            // Must run before this tween joins the list, or it would clear its own channels.
            if (older.subject == subject)
                older.channels &= ~channels;
        }

        Writers.Add(this);
        from = read();
        to = goal(from);
    }

    private protected override void Apply(float share, Ease ease)
    {
        if (channels == 0)
            return;

        // Reads afresh at each step, so that channels outside the mask keep what others wrote.
        var (value, wanted) = (read(), share == 1 ? to : Vector4.Lerp(from, to, ease.At(share)));
        for (var channel = 0; channel < 4; channel++)
        {
            if ((channels >> channel & 1) != 0)
                value[channel] = wanted[channel];
        }

        write(value);
    }
}
