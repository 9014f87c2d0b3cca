/*
 * Follows one pointer through hovering, pressing, dragging and releasing. Move, Leave and Refresh
 * bring the hovered objects and Pointer.Target up to date through UpdateHover. Press then climbs
 * from that target to choose the objects for the press, the click and the drag, and these stay
 * fixed until Release, wherever the pointer goes. InputFeed therefore queues a Move ahead of every
 * Press and Release.
 */
namespace Corvane.Platform;

/// <summary>Turns the moves and presses of one pointer into events for the objects under it.</summary>
internal sealed class PointerTracker(int id)
{
    private const float DragDistance = 10;

    private readonly List<SceneObject> hovered = [];
    private SceneObject? pressed;
    private SceneObject? clickable;
    private SceneObject? draggable;
    /// <summary>
    /// The count of Display.PlacementChanges at the last hit test, by which Refresh skips the test
    /// while nothing has moved.
    /// </summary>
    private long hoveredAt;
    private bool isInWindow;

    public PointerEvent Pointer { get; } = new() { Id = id };

    public void Move(Vector2 position)
    {
        (Pointer.Delta, Pointer.Position, isInWindow) = (position - Pointer.Position, position, true);
        UpdateHover();
        if (!Pointer.IsDown || draggable is null || Pointer.Delta == default)
            return;

        // A press at (0, 0) followed by a move to (6, 8) covers exactly 10 and begins the drag;
        // that one move sends DragBegin at (0, 0) and then Drag at (6, 8).
        if (!Pointer.IsDragging && Vector2.Distance(position, Pointer.PressPosition) >= DragDistance)
        {
            Pointer.IsDragging = true;
            Pointer.CanClick &= draggable == clickable;

            // The drag begins where the press was, so that a quick hand still picks up what it pressed on.
            Pointer.Position = Pointer.PressPosition;
            Send(draggable, PointerAction.DragBegin);
            Pointer.Position = position;
        }

        if (Pointer.IsDragging)
            Send(draggable, PointerAction.Drag);
    }

    public void Press()
    {
        // A second press without a release first finishes the earlier one, so that its objects
        // still get their Up and DragEnd.
        if (Pointer.IsDown)
            Release();

        (Pointer.IsDown, Pointer.CanClick, Pointer.PressPosition) = (true, true, Pointer.Position);
        clickable = HandlerOf(PointerAction.Click);
        pressed = HandlerOf(PointerAction.Down) ?? HandlerOf(PointerAction.Up);
        draggable = HandlerOf(PointerAction.Drag) ?? HandlerOf(PointerAction.DragBegin);
        if (InputField.Focused is { } field && field.SceneObject != clickable)
            Journal.Guard(field.EndEditing);
        Send(pressed, PointerAction.Down);
    }

    public void Release()
    {
        if (!Pointer.IsDown)
            return;

        Pointer.IsDown = false;
        Send(pressed, PointerAction.Up);
        // The click needs the same handler under the pointer as at the press: pressing one button
        // and letting go over another clicks neither.
        if (Pointer.CanClick && HandlerOf(PointerAction.Click) == clickable)
            Send(clickable, PointerAction.Click);
        if (Pointer.IsDragging)
            Send(draggable, PointerAction.DragEnd);

        Pointer.IsDragging = false;
        pressed = clickable = draggable = null;
    }

    public void Turn(float notches)
    {
        Pointer.Wheel = notches;
        Send(HandlerOf(PointerAction.Wheel), PointerAction.Wheel);
    }

    public void Leave()
    {
        isInWindow = false;
        UpdateHover();
    }

    /// <summary>
    /// The scene may move under a pointer that rests. What a graphic draws by itself, such as a label's new text, leaves
    /// what lies under the pointer as it was.
    /// </summary>
    public void Refresh()
    {
        if (isInWindow && hoveredAt != Display.PlacementChanges)
            UpdateHover();
    }

    private void UpdateHover()
    {
        var target = Pointer.Target = isInWindow && Input.EventsEnabled ? Input.HitTest(Pointer.Position) : null;
        // Going from one child to its sibling sends Exit to the first and Enter to the second, but
        // nothing to their parent. Without a target, all that was hovered is left. Counting down
        // keeps the remaining indices right as entries are removed.
        for (var i = hovered.Count - 1; i >= 0; i--)
        {
            if (hovered[i] is var left && (target?.IsWithin(left) != true || !left.IsActiveInScene))
            {
                hovered.RemoveAt(i);
                Send(left, PointerAction.Exit);
            }
        }

        for (var node = target; node is not null; node = node.Parent)
        {
            if (hovered.Contains(node))
                continue;

            hovered.Add(node);
            Send(node, PointerAction.Enter);
        }

        hoveredAt = Display.PlacementChanges;
    }

    private SceneObject? HandlerOf(PointerAction action)
    {
        var node = Pointer.Target;
        while (node is not null && !node.Components.Any(component => Takes(component, action)))
            node = node.Parent;
        return node;
    }

    private void Send(SceneObject? node, PointerAction action)
    {
        // Iterates over a copy, as a handler may change the components. Takes is asked just before
        // each call, so a component that an earlier handler has ended is passed over.
        foreach (var component in node?.Components.ToArray() ?? [])
        {
            if (Takes(component, action))
                Journal.Guard(() => ((IPointerHandler)component).OnPointer(action, Pointer));
        }
    }

    private static bool Takes(Component component, PointerAction action) =>
        component.IsLive && component is IPointerHandler handler && handler.Handles(action);
}
