namespace CFramework;

/// <summary>A button that tells a click from a hold.</summary>
public class HoldEventListener : Control
{
    /// <summary>The seconds after which a press is a hold.</summary>
    public float holdTimes = 2;

    /// <summary>Raised on a release that comes before the press is a hold.</summary>
    public Action? onClick;

    /// <summary>Raised once, when the press becomes a hold.</summary>
    public Action? onHold;

    /// <summary>Raised in every frame of the press until then.</summary>
    public Action? onHolding;

    private bool isHanding;
    private float nowHoldTime;

    protected override void OnPointer(PointerAction action, PointerEvent pointer)
    {
        if (action == PointerAction.Up)
            isHanding = false;
        base.OnPointer(action, pointer);
    }

    protected override void OnUse(PointerAction action, PointerEvent pointer)
    {
        if (action == PointerAction.Down)
            (isHanding, nowHoldTime) = (true, 0);
        else if (action == PointerAction.Up && nowHoldTime < holdTimes)
            onClick?.Invoke();
    }

    protected override void OnFrame()
    {
        if (!isHanding)
            return;

        onHolding?.Invoke();
        nowHoldTime += Clock.Delta;
        if (nowHoldTime < holdTimes)
            return;

        isHanding = false;
        onHold?.Invoke();
    }

    // A hidden button is not told of the release.
    protected override void OnDisable() => isHanding = false;
}
