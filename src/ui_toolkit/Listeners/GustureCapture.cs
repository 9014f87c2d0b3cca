namespace CFramework;

public enum GustureDir
{
    Hori = 0,
    Vert = 1,
}

/// <summary>Notices swipes along one axis that begin on any object with such a component, whoever takes their events.</summary>
public class GustureCapture : Component
{
    public GustureDir dir;

    /// <summary>Gets the length of the swipe, positive to the right or upward.</summary>
    public Action<float>? onGustureEnd;

    /// <summary>A swipe must be longer than this share of the window.</summary>
    public float missRate = 0.05f;

    /// <summary>The seconds after a swipe in which no other counts.</summary>
    public float oprationRate = 0.3f;

    private Vector2 _preeDowPos;
    private bool _isWaitPreeUp;
    private double _lastOpationTime = double.NegativeInfinity;

    protected override void OnFrame()
    {
        if (Clock.Time - _lastOpationTime < oprationRate)
            return;

        if (Input.WasPointerPressed)
        {
            if (Input.HitTest(Input.PointerPosition)?.GetInParents<GustureCapture>() is null)
                return;
            (_isWaitPreeUp, _preeDowPos) = (true, Input.PointerPosition);
        }

        if (!_isWaitPreeUp || !Input.WasPointerReleased)
            return;

        _isWaitPreeUp = false;
        var delta = (Input.PointerPosition - _preeDowPos)[(int)dir];
        if (Math.Abs(delta) <= Display.VisibleArea.Size[(int)dir] * missRate)
            return;

        _lastOpationTime = Clock.Time;
        onGustureEnd?.Invoke(delta);
    }
}
