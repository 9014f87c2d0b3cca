namespace CFramework;

public enum GridOpreationType
{
    None = 0,
    Scale = 1,
    LongTouch = 2,
    Click = 3,
    Drag = 4,
}

// A gesture runs from a press on this object to the release, and keeps the first kind that it is recognised as.
public partial class DragFixCountGrid : IPointerHandler
{
    /// <summary>The seconds after which a resting press is a long touch.</summary>
    private const float _pointerDownTimeIsLongToch = 0.3f;

    /// <summary>Told the point of a press, in the world.</summary>
    public Action<Vector3>? onGridOpreationStart;

    /// <summary>Told in every frame of a drag how far the pointer went, even when it rests.</summary>
    public Action<Vector3>? onGridDrag;

    /// <summary>Told the point in the view's local space.</summary>
    public Action<Vector3>? onClickGrid, onLongTochGrid;

    /// <summary>Told the distance of two pinching fingers as a share of their distance at first.</summary>
    public Action<float>? onScaleGrid;

    /// <summary>Told the zoom factor that a turn of the wheel asks for.</summary>
    public Action<float>? onScroll;

    public Action<GridOpreationType>? onGridOpretionOver;

    private GridOpreationType _opreationType;
    private bool _isWaitPointerUp;
    private double _pointerDownTime;
    private Vector2 _pointerStartPos;
    private Vector3 lastDragPoint;

    /// <summary>Where a long touch was last reported. It is kept from one gesture to the next.</summary>
    private Vector2? _pointerLastFrmaePos;

    private (Vector2 First, Vector2 Second) fingers;
    private float _scaleStartDistance;

    /// <summary>A pointer that has gone less far than this counts as resting.</summary>
    private static float _scrennWidthMiss => Display.VisibleArea.Width / 100;

    private Vector3 LocalPointer => Transform.ToLocal(Input.PointerPosition).WithZ();

    public bool Handles(PointerAction action) => action == PointerAction.Wheel;

    public void OnPointer(PointerAction action, PointerEvent pointer) =>
        onScroll?.Invoke(pointer.Wheel > 0 ? 1 + pointer.Wheel / 5 : 4 / (4 - pointer.Wheel));

    protected override void OnDisable() => (_isWaitPointerUp, _opreationType) = (false, GridOpreationType.None);

    protected override void OnFrame()
    {
        if (_isWaitPointerUp)
        {
            TrackGesture();
            if (Input.WasPointerReleased)
                EndGesture();
        }
        else if (Input.WasPointerPressed && Input.HitTest(Input.PressPosition) == SceneObject)
        {
            (_isWaitPointerUp, _pointerStartPos, _pointerDownTime) = (true, Input.PressPosition, Clock.RealTime);
            onGridOpreationStart?.Invoke(_pointerStartPos.WithZ());
            if (Input.IsPointerDown)
                return;

            // The whole gesture came and went within this frame.
            TrackGesture();
            EndGesture();
        }
    }

    private void TrackGesture()
    {
        var (pointer, touches) = (Input.PointerPosition, Input.Touches.Take(2).ToArray());
        switch (_opreationType)
        {
            case GridOpreationType.Drag:
                DoDrag();
                break;
            case GridOpreationType.LongTouch
                when _pointerLastFrmaePos is not { } last || Vector2.Distance(pointer, last) >= _scrennWidthMiss:
                _pointerLastFrmaePos = pointer;
                onLongTochGrid?.Invoke(LocalPointer);
                break;
            case GridOpreationType.Scale when touches is [var first, var second] && fingers != (first.Position, second.Position):
                fingers = (first.Position, second.Position);
                Pinch(Vector2.Distance(first.Position, second.Position));
                break;
            case GridOpreationType.None when touches is [var first, var second]:
                (_opreationType, fingers) = (GridOpreationType.Scale, (first.Position, second.Position));
                _scaleStartDistance = Vector2.Distance(first.Position, second.Position);
                break;
            case GridOpreationType.None when Vector2.Distance(pointer, _pointerStartPos) > _scrennWidthMiss:
                (_opreationType, lastDragPoint) = (GridOpreationType.Drag, LocalPointer);
                break;
            case GridOpreationType.None when Clock.RealTime - _pointerDownTime > _pointerDownTimeIsLongToch:
                _opreationType = GridOpreationType.LongTouch;
                break;
        }
    }

    private void DoDrag()
    {
        var before = lastDragPoint;
        lastDragPoint = LocalPointer;
        onGridDrag?.Invoke(lastDragPoint - before);
    }

    // Two fingers on one spot give no ratio, so such a pinch counts from when they part.
    private void Pinch(float distance)
    {
        if (_scaleStartDistance == 0)
            _scaleStartDistance = distance;
        else if (distance > 0)
            onScaleGrid?.Invoke(distance / _scaleStartDistance);
    }

    private void EndGesture()
    {
        var gesture = _opreationType == GridOpreationType.None ? GridOpreationType.Click : _opreationType;
        (_isWaitPointerUp, _opreationType) = (false, GridOpreationType.None);
        if (gesture == GridOpreationType.Click)
            onClickGrid?.Invoke(LocalPointer);
        onGridOpretionOver?.Invoke(gesture);
    }
}
