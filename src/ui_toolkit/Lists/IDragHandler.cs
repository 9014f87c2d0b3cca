namespace CFramework;

/// <summary>A pointer handler that takes the begin, the moves and the end of a drag, and nothing else.</summary>
public interface IDragHandler : IPointerHandler
{
    bool IPointerHandler.Handles(PointerAction action) =>
        action is PointerAction.DragBegin or PointerAction.Drag or PointerAction.DragEnd;
}
