/*
 * Routes each pointer event to one optional callback: OnPointer checks Interactable, then
 * CallbackFor reads the matching field at that moment, so a callback can be replaced between
 * events.
 */
namespace CFramework;

/// <summary>Takes its object's pointer events, the wheel excepted, and hands them to callbacks.</summary>
public class PointerEventListener : Component, IPointerHandler
{
    /// <summary>
    /// Handles does not look at this, so while it is false the object still accepts its events and
    /// drops them. Clearing it in mid-drag also withholds onEndDrag and onPointerUp.
    /// </summary>
    public bool Interactable = true;

    public Action<PointerEvent>? onPointerDown;
    public Action<PointerEvent>? onPointerUp;
    public Action<PointerEvent>? onPointerClick;
    public Action<PointerEvent>? onPointerEnter;
    public Action<PointerEvent>? onPointerExit;
    public Action<PointerEvent>? onBeginDrag;
    public Action<PointerEvent>? onDrag;
    public Action<PointerEvent>? onEndDrag;

    public bool Handles(PointerAction action) => action != PointerAction.Wheel;

    public void OnPointer(PointerAction action, PointerEvent pointer)
    {
        if (Interactable)
            CallbackFor(action)?.Invoke(pointer);
    }

    /// <summary>
    /// An action without a field gives null, which OnPointer skips.
    /// </summary>
    private Action<PointerEvent>? CallbackFor(PointerAction action) => action switch
    {
        PointerAction.Down => onPointerDown,
        PointerAction.Up => onPointerUp,
        PointerAction.Click => onPointerClick,
        PointerAction.Enter => onPointerEnter,
        PointerAction.Exit => onPointerExit,
        PointerAction.DragBegin => onBeginDrag,
        PointerAction.Drag => onDrag,
        PointerAction.DragEnd => onEndDrag,
        _ => null,
    };
}
