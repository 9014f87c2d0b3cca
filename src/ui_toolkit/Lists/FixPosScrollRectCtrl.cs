namespace CFramework;

/// <summary>Passes drags to an endless list and, once that has slowed down, brings its nearest item to rest on a point.</summary>
public class FixPosScrollRectCtrl : Component, IDragHandler
{
    public LoopDynamicScrollRect? scrollRect;

    /// <summary>The point to snap to, in the list object's local space.</summary>
    public Vector3 fixCenter;

    /// <summary>The seconds that a snap over <see cref="itemHalfLength"/> or more takes.</summary>
    public float fixPosMaxUseTime = 1;

    public float itemHalfLength = 100;

    /// <summary>Told after every frame of a snap.</summary>
    public Action? FixUpdate;

    /// <summary>Told the item when a snap ends, but not when a drag or a newer snap cuts it short.</summary>
    public Action<SceneObject>? OnFixFinish;

    private FixPosState fixPosState;

    /// <summary>The end of the snap and the point that it has reached, both measured from where it began.</summary>
    private Vector3 fixPosTarget, fixLastPos;

    private float fixPosUseTime;

    public enum FixPosState
    {
        None = 0,
        WaitFixPos = 1,
        FixPosing = 2,
    }

    /// <summary>The item of the last snap.</summary>
    public SceneObject? selectItem { get; private set; }

    /// <summary>The items that can be snapped to. The owner fills the list.</summary>
    public List<SceneObject> scrollItems { get; } = [];

    private bool CanSnap => IsAlive && scrollRect.Exists() && scrollItems.Count > 0;

    /// <summary>Snaps to the nearest item.</summary>
    public void FixPosition()
    {
        if (CanSnap)
            JumpToItem(scrollItems.MinBy(item => WayToCentre(item).LengthSquared())!, fixPosMaxUseTime);
    }

    /// <summary>Snaps to one of <see cref="scrollItems"/>, in less than <paramref name="useTime"/> when it is near.</summary>
    public void JumpToItem(SceneObject target, float useTime)
    {
        if (!CanSnap || !scrollItems.Contains(target))
            return;

        scrollRect!.velocity = default;
        (selectItem, fixPosState, fixPosTarget, fixLastPos) = (target, FixPosState.FixPosing, WayToCentre(target), default);
        var squared = fixPosTarget.LengthSquared();
        fixPosUseTime = squared == 0 ? 0 : Math.Min(squared / (itemHalfLength * itemHalfLength), 1) * useTime;
        SchudleManger.I.RemoveLoopSchudle(SnapFrame);
        SchudleManger.I.PerFrame(SnapFrame);
    }

    public void OnPointer(PointerAction action, PointerEvent pointer)
    {
        if (!scrollRect.Exists())
            return;

        scrollRect.OnPointer(action, pointer);
        fixPosState = action == PointerAction.DragEnd ? FixPosState.WaitFixPos : FixPosState.None;
        if (fixPosState == FixPosState.WaitFixPos)
            SchudleManger.I.PerFrame(WaitFrame);
    }

    private Vector3 WayToCentre(SceneObject item) => fixCenter - scrollRect!.Transform.ToLocal(item.Transform.Position);

    private bool WaitFrame(float elapsed, int frame)
    {
        if (fixPosState != FixPosState.WaitFixPos || !CanSnap)
            return false;
        if (scrollRect!.velocity.LengthSquared() > itemHalfLength * itemHalfLength * Clock.Delta)
            return true;

        FixPosition();
        return false;
    }

    private bool SnapFrame(float elapsed, int frame)
    {
        if (fixPosState != FixPosState.FixPosing || !CanSnap)
            return false;

        var (item, isOver, before) = (selectItem!, elapsed >= fixPosUseTime, fixLastPos);
        fixLastPos = Vector3.Zero.AccelerateMoveLerp(fixPosTarget, fixPosUseTime, elapsed);
        scrollRect!.DoMoveItems(fixLastPos - before);
        FixUpdate?.Invoke();
        if (isOver)
            OnFixFinish?.Invoke(item);
        return !isOver;
    }
}
