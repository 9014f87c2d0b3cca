namespace CFramework;

/// <summary>Tells single presses of the back key from double ones, and notices when the player has gone idle.</summary>
public class PlayerInputManager : SingleObject<PlayerInputManager>
{
    private const float doublePressInterval = 0.2f;

    public bool canUseEscapeBack = true;

    private double lastPressEscape;
    private bool isWaitEscape;
    private double lastOprationTime;
    private float oprationOutime;
    private bool isCheckOprationOutTime;
    private Action? oprationOutTimeCallBack;

    /// <summary>A single press, raised once the time for a second one has passed.</summary>
    public event Action? onAnglePress;

    public event Action? onDoublePrss;

    /// <summary>Start-up calls this to bring the service into being.</summary>
    public void Init()
    {
    }

    /// <summary>Calls back once, when there has been no input for <paramref name="outTime"/> seconds.</summary>
    public void StartCheckOpration(float outTime, Action? callback)
    {
        (oprationOutTimeCallBack, oprationOutime) = (callback, outTime);
        (isCheckOprationOutTime, lastOprationTime) = (true, Clock.Time);
    }

    // A host at rest wakes for the ends of these waits rather than finding them at its next look.
    protected override void OnCreate() => Runtime.WatchTimer(this, SecondsUntilDue);

    protected override void OnFrame()
    {
        if (isCheckOprationOutTime)
            CheckIdleTime();
        if (canUseEscapeBack)
            CheckBackKey();
    }

    private void CheckIdleTime()
    {
        if (Input.WasAnythingPressed || Input.Touches.Any())
            lastOprationTime = Clock.Time;
        if (Clock.Time - lastOprationTime <= oprationOutime)
            return;

        isCheckOprationOutTime = false;
        oprationOutTimeCallBack?.Invoke();
    }

    /// <summary>The real seconds until the idle check or a back press that waits for a second one is due, or null.</summary>
    private double? SecondsUntilDue()
    {
        double? soonest = null;
        if (isCheckOprationOutTime)
            soonest = lastOprationTime + oprationOutime - Clock.Time;
        if (isWaitEscape && canUseEscapeBack)
            soonest = Math.Min(soonest ?? double.MaxValue, lastPressEscape + doublePressInterval - Clock.Time);

        // Each check is made in a frame after its time has passed.
        return soonest is { } left && Clock.Scale > 0 ? Math.Max(left, 0) / Clock.Scale : null;
    }

    private void CheckBackKey()
    {
        var waited = Clock.Time - lastPressEscape;
        if (Input.WasBackReleased && isWaitEscape && waited < doublePressInterval)
        {
            isWaitEscape = false;
            onDoublePrss?.Invoke();
        }
        else if (Input.WasBackReleased)
        {
            (isWaitEscape, lastPressEscape) = (true, Clock.Time);
        }
        else if (isWaitEscape && waited > doublePressInterval)
        {
            isWaitEscape = false;
            onAnglePress?.Invoke();
        }
    }
}
