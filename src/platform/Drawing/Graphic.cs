namespace Corvane.Platform;

[Flags]
public enum Sides
{
    None = 0,
    Left = 1,
    Right = 2,
    Top = 4,
    Bottom = 8,
    All = Left | Right | Top | Bottom,
}

/// <summary>A component that draws in its object's rectangle, and can take the pointer there.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set => Set(ref field, value); } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Whether the pointer stops here, even when the graphic is fully transparent.</summary>
    public bool TakesPointer
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Reshaped();
        }
    }

    /// <summary>The sides that reach out to the window's edge when the window is not the shape of the stage.</summary>
    public Sides Bleed
    {
        get;
        set
        {
            if (Set(ref field, value))
                Reshaped();
        }
    }

    public Material? Material { get; set => Set(ref field, value); }

    /// <summary>What the graphic covers, in the object's own coordinates: its rectangle and its <see cref="Bleed"/>.</summary>
    public Rect Area
    {
        get
        {
            var rect = Transform.Rect;
            if (Bleed == Sides.None)
                return rect;

            var extra = (Display.VisibleArea.Size - Display.StageSize) / 2;
            return Rect.Between(
                rect.Min - extra * new Vector2(Reach(Sides.Left), Reach(Sides.Bottom)),
                rect.Max + extra * new Vector2(Reach(Sides.Right), Reach(Sides.Top)));

            float Reach(Sides side) => (Bleed & side) != 0 ? 1 : 0;
        }
    }

    /// <summary>Whether a point in the object's own coordinates lies on the graphic.</summary>
    public virtual bool Contains(Vector2 localPoint) => Area.Contains(localPoint);

    protected internal abstract void Draw(Painter painter);

    /// <summary>Stores a value that shows on screen, and answers whether it changed.</summary>
    protected bool Set<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return false;

        stored = value;
        Redraw();
        return true;
    }

    /// <summary>Counts the changes of what the graphic draws, beyond its place and what it inherits.</summary>
    internal long Version { get; private set; }

    /// <summary>
    /// Notes that the points that <see cref="Contains"/> answers for have changed by more than the graphic's rectangle, so
    /// that a pointer resting over it is looked at again.
    /// </summary>
    protected void Reshaped()
    {
        if (IsLive)
            Display.Changed();
    }

    protected void Redraw()
    {
        Version++;
        if (IsLive)
            Display.Redrawn();
    }
}
