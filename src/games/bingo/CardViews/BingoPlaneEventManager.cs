namespace Bingo;

/// <summary>
/// Takes a press and a release that lie close together as a tap, and hands it to the nearest <see cref="IPlaneEventObj"/>
/// on or above the topmost object there. A scene needs one. Screen points are in stage units, as the pointer reports them.
/// </summary>
public class BingoPlaneEventManager : Component
{
    private const float MissShareOfWidth = 0.05f;

    /// <summary>How far in front of the camera a tap lands.</summary>
    private const float TapDepth = 1;

    private Vector2 _preesDownPos;
    private bool _waitPreesUp;
    private float _clickMissRange;
    private Camera? _mainCamera;

    /// <summary>Delivers a tap at a screen point. Without a camera, the screen is the world.</summary>
    public void ExecuteClick(float x, float y, float z)
    {
        var point = new Vector2(x, y);
        if (!Input.EventsEnabled || Input.HitTest(point)?.GetInParents<IPlaneEventObj>() is not { } receiver)
            return;

        var camera = _mainCamera.IfAlive();
        receiver.DoClick(camera?.ScreenToWorld(point).WithZ(camera.Transform.Position.Z + z) ?? point.WithZ(z));
    }

    protected override void OnStart()
    {
        _mainCamera = Camera.Main;
        _clickMissRange = MissShareOfWidth * Display.VisibleArea.Width;
    }

    protected override void OnFrame()
    {
        if (_waitPreesUp && Input.WasPointerReleased)
            EndPress();
        if (!Input.WasPointerPressed)
            return;

        (_preesDownPos, _waitPreesUp) = (Input.PressPosition, true);

        // A quick tap comes and goes within one frame.
        if (!Input.IsPointerDown)
            EndPress();
    }

    private void EndPress()
    {
        _waitPreesUp = false;
        var point = Input.ReleasePosition;
        if (Vector2.Distance(_preesDownPos, point) < _clickMissRange)
            ExecuteClick(point.X, point.Y, TapDepth);
    }
}
