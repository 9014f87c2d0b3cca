namespace CFramework;

/// <summary>A scroll view that hands its drags to others, such as the view around it, and drags only when told to.</summary>
public class ExecuteParentScroll : ScrollView
{
    public IPointerHandler? beginHandler;
    public IPointerHandler? dragHandler;
    public IPointerHandler? endDragHander;

    public override void OnPointer(PointerAction action, PointerEvent pointer)
    {
        switch (action)
        {
            case PointerAction.DragBegin: beginHandler?.OnPointer(action, pointer); break;
            case PointerAction.Drag: dragHandler?.OnPointer(action, pointer); break;
            case PointerAction.DragEnd: endDragHander?.OnPointer(action, pointer); break;
            default: base.OnPointer(action, pointer); break;
        }
    }

    public void RealDragBegin(PointerEvent eventData) => base.OnPointer(PointerAction.DragBegin, eventData);

    public void RealDrag(PointerEvent eventData) => base.OnPointer(PointerAction.Drag, eventData);

    public void RealDragEnd(PointerEvent eventData) => base.OnPointer(PointerAction.DragEnd, eventData);
}
