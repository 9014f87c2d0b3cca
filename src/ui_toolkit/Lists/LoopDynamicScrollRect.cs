namespace CFramework;

/// <summary>
/// An endless list that drags and coasts by itself. Data indices run on without bound in both directions, so the fill
/// callback decides what they mean; the count given to <c>Init</c> only caps the number of items.
/// </summary>
public class LoopDynamicScrollRect : RecyclingList, IDragHandler
{
    private const float CoastingShare = 0.95f;
    private const float RestingSpeedSquared = 0.001f;

    public Direction direction;

    /// <summary>The parent of the items; by default this object.</summary>
    public SceneObject? content;

    /// <summary>The distance that it coasts per frame.</summary>
    public Vector3 velocity;

    /// <summary>Told every distance by which the items move.</summary>
    public Action<Vector3>? onMove;

    private float viewLength;
    private bool _isDraging;
    private Vector2 _curStartPos;
    private (int Index, int Sign, float Length, float Time, float Covered) jump;

    public enum Direction
    {
        Hori = 0,
        Vert = 1,
    }

    private SceneObject Content => content ??= SceneObject;

    /// <summary>Moves the items and recycles at most one of them.</summary>
    public void DoMoveItems(Vector3 speed)
    {
        if (_itemList.Count == 0)
            return;

        Shift(speed);
        var way = speed[_direction] * Forward;
        if (way != 0 && HasGap(atFront: way > 0))
            RecycleOne(toFront: way > 0);
        onMove?.Invoke(speed);
    }

    /// <summary>Fills the items, where they are, from that data index on.</summary>
    public void ResetDataIndex(int startIndex)
    {
        Renumber(startIndex);
        _itemList.ForEach(Fill);
    }

    /// <summary>
    /// Scrolls until the first item shows the index, by one screenful at most however far that is. A drag ends the jump, and a
    /// new jump first completes it.
    /// </summary>
    public void JumpToDataIndex(int index, float time)
    {
        if (SchudleManger.I.HasLoopSchudle(JumpFrame))
        {
            SchudleManger.I.RemoveLoopSchudle(JumpFrame);
            JumpFrame(jump.Time, 0);
        }

        if (_itemList.Count == 0 || index - _itemList[0].dataIndex is var distance && distance == 0)
            return;

        var (sign, steps) = (Math.Sign(distance), Math.Min(Math.Abs(distance), _itemList.Count));
        Renumber(index - steps * sign);
        jump = (index, sign, steps * _itemSize, time, 0);
        if (time > 0)
            SchudleManger.I.PerFrame(JumpFrame);
        else
            TravelTo(1);
    }

    public void OnPointer(PointerAction action, PointerEvent pointer)
    {
        switch (action)
        {
            case PointerAction.DragBegin:
                (_isDraging, _curStartPos) = (true, Content.Transform.ToLocal(pointer.PressPosition));
                break;
            case PointerAction.Drag:
                var point = Content.Transform.ToLocal(pointer.Position);
                velocity[_direction] = (point - _curStartPos)[_direction];
                _curStartPos = point;
                DoMoveItems(velocity);
                break;
            case PointerAction.DragEnd:
                _isDraging = false;
                break;
        }
    }

    protected override void OnCreate() => content = Content;

    // By now the layout has given the content its size.
    protected override void OnStart()
    {
        if (IsInit)
            DoInit();
    }

    protected override void OnDisable() => _isDraging = false;

    protected override void OnLateFrame()
    {
        if (_isDraging || velocity == default)
            return;

        velocity *= CoastingShare;
        if (velocity.LengthSquared() < RestingSpeedSquared)
            velocity = default;
        else
            DoMoveItems(velocity);
    }

    private protected override void DoInit()
    {
        if (!CalculateRectData((int)direction))
            return;

        viewLength = Content.Transform.Size[_direction];
        _itemShowCount = (int)MathF.Floor(viewLength / _itemSize) + 1;
        CreateItems(Content, firstIndex: 0);
        RestItemPos(viewLength / 2 * -Forward);
    }

    private void Shift(Vector3 distance)
    {
        foreach (var item in _itemList)
            item.obj.Transform.LocalPosition += distance;
    }

    /// <summary>Whether the item at that end falls short of the view's edge.</summary>
    private bool HasGap(bool atFront)
    {
        var (item, outward) = atFront ? (_itemList[0], -Forward) : (_itemList[^1], Forward);
        return item.obj.Transform.LocalPosition[_direction] * outward + _itemSize / 2 < viewLength / 2;
    }

    private bool JumpFrame(float elapsed, int frame)
    {
        if (!IsAlive || _isDraging || _itemList.Count == 0)
            return false;

        var share = Math.Min(elapsed / jump.Time, 1);
        TravelTo(share);
        return share < 1;
    }

    private void TravelTo(float share)
    {
        var covered = jump.Length * share;
        var move = Vector3.Zero.WithElement(_direction, (jump.Covered - covered) * jump.Sign * Forward);
        jump.Covered = covered;
        Shift(move);

        // The last move ends on an edge, where rounding must not decide whether the last item is recycled.
        var toFront = jump.Sign < 0;
        while (Math.Sign(jump.Index - _itemList[0].dataIndex) == jump.Sign && (share == 1 || HasGap(toFront)))
            RecycleOne(toFront);
        onMove?.Invoke(move);
    }
}
