namespace Corvane.Platform;

public enum PointerAction
{
    Enter,
    Exit,
    Down,
    Up,
    Click,
    DragBegin,
    Drag,
    DragEnd,
    Wheel,
}

/// <summary>
/// A component that takes pointer events. An event goes up from the graphic under the pointer to the first object with
/// a live handler for it; enter and exit go to every object on that way.
/// </summary>
public interface IPointerHandler
{
    bool Handles(PointerAction action);

    void OnPointer(PointerAction action, PointerEvent pointer);
}

/// <summary>The state of one pointer, in world coordinates. The same object serves all of that pointer's events.</summary>
public sealed class PointerEvent
{
    /// <summary>0 is the mouse.</summary>
    public int Id { get; init; }

    public Vector2 Position { get; set; }

    /// <summary>The way gone in the last move.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>Notches of the wheel; away from the user is positive.</summary>
    public float Wheel { get; set; }

    public bool IsDown { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>The object of the topmost graphic under the pointer.</summary>
    public SceneObject? Target { get; internal set; }

    /// <summary>False once another object than the pressed one has taken the drag.</summary>
    internal bool CanClick { get; set; }
}
