namespace Corvane.Platform;

/// <summary>What content does at its ends.</summary>
public enum ScrollEnds
{
    /// <summary>It can be pulled beyond them and springs back.</summary>
    Elastic,
    Clamped,

    /// <summary>It has none.</summary>
    Free,
}

/// <summary>Moves its content under a viewport by drag, fling and wheel. A <see cref="ClipArea"/> does the hiding.</summary>
public class ScrollView : Component, IPointerHandler
{
    private const float WheelStep = 70;
    private const float SpringRate = 14;
    private const float Stretchiness = 0.35f;

    private Vector2 dragStart;
    private Vector2 contentAtDragStart;
    private Vector2 lastPosition;

    /// <summary>Raised, with <see cref="Position"/>, late in every frame in which the content has moved.</summary>
    public event Action<Vector2>? Scrolled;

    /// <summary>Raised when the pointer lets go of a drag.</summary>
    public event Action? DragEnded;

    public SceneObject Content { get; set; } = null!;

    /// <summary>The content's parent, whose rectangle shows it.</summary>
    public SceneObject Viewport => Content.Parent!;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public ScrollEnds Ends { get; set; }

    public bool HasInertia { get; set; } = true;

    /// <summary>The share of its speed that a fling keeps after one second.</summary>
    public float Glide { get; set; } = 0.135f;

    /// <summary>Units a second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>From 0 (the left or lower end is shown) to 1 (the right or upper end).</summary>
    public Vector2 Position
    {
        get => (View.Min - ContentBounds.Min).WithZ().Over(Slack.WithZ()).Flat();
        set
        {
            Velocity = default;
            Offset += (View.Min - ContentBounds.Min - value * Slack) * Axes;
        }
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private Vector2 Offset { get => Content.Transform.AnchoredPosition; set => Content.Transform.AnchoredPosition = value; }

    private Vector2 Slack => ContentBounds.Size - View.Size;

    private Rect View => Viewport.Transform.Rect;

    // Content smaller than the view counts as large as the view, grown about its pivot.
    private Rect ContentBounds
    {
        get
        {
            var content = Content.Transform;
            var size = Vector2.Max(content.Size * content.LocalScale.Flat(), View.Size);
            var min = content.LocalPosition.Flat() - content.Pivot * size;
            return Rect.Between(min, min + size);
        }
    }

    /// <summary>The move that brings the content back within its ends.</summary>
    private Vector2 Overshoot => Ends == ScrollEnds.Free
        ? default
        : (Vector2.Min(View.Min - ContentBounds.Min, default) + Vector2.Max(View.Max - ContentBounds.Max, default)) * Axes;

    public bool Handles(PointerAction action) =>
        action is PointerAction.DragBegin or PointerAction.Drag or PointerAction.DragEnd or PointerAction.Wheel;

    public virtual void OnPointer(PointerAction action, PointerEvent pointer)
    {
        var point = Viewport.Transform.ToLocal(pointer.Position);
        switch (action)
        {
            case PointerAction.DragBegin:
                (IsDragging, Velocity, dragStart, contentAtDragStart) = (true, default, point, Offset);
                break;
            case PointerAction.Drag when IsDragging:
                Offset = contentAtDragStart + (point - dragStart) * Axes;
                Offset += Overshoot * (Ends == ScrollEnds.Elastic ? 1 - Stretchiness : 1);
                break;
            case PointerAction.DragEnd:
                IsDragging = false;
                DragEnded?.Invoke();
                break;
            case PointerAction.Wheel:
                Velocity = default;
                Offset += (Vertical ? new Vector2(0, -pointer.Wheel) : new Vector2(pointer.Wheel, 0)) * Axes * WheelStep;
                Offset += Overshoot;
                break;
        }
    }

    protected override void OnDisable() => (IsDragging, Velocity) = (false, default);

    protected override void OnLateFrame()
    {
        var seconds = Clock.UnscaledDelta;
        if (!Content.Exists() || seconds <= 0)
            return;

        if (IsDragging)
            Velocity = Vector2.Lerp(Velocity, (Offset - lastPosition) / seconds, Math.Min(1, seconds * 10));
        else
            Coast(seconds);

        if (Offset == lastPosition)
            return;

        lastPosition = Offset;
        Scrolled?.Invoke(Position);
    }

    private void Coast(float seconds)
    {
        Velocity = HasInertia && Velocity.Length() > 1 ? Velocity * MathF.Pow(Glide, seconds) * Axes : default;
        Offset += Velocity * seconds;

        var overshoot = Overshoot;
        if (overshoot.Length() < 0.01f)
            return;

        Velocity = default;
        Offset += Ends == ScrollEnds.Clamped || overshoot.Length() < 0.5f
            ? overshoot
            : overshoot * (1 - MathF.Exp(-SpringRate * seconds));
    }
}
