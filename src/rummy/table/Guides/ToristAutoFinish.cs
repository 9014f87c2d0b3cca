/// <summary>Ends a guide after a time, or at the first press after that time.</summary>
public sealed class ToristAutoFinish : Component
{
    public AutoFinishType FinishType;
    public float dealy = 1;

    /// <summary>The guides that count as finished afterwards.</summary>
    public int[] autoFinish = [];

    public Action? finishEvent;

    public enum AutoFinishType
    {
        Time = 0,
        AnyClick = 1,
    }

    public void AutoFinish()
    {
        finishEvent?.Invoke();
        foreach (var index in autoFinish)
            TouristGuideManager.SetTouristGuideState(index, TouristGuideCode.FinishTorist);
    }

    /// <summary>Calls off a timed finish.</summary>
    public void Cancel() => SchudleManger.I.UnSchudle(AutoFinish);

    /// <summary>The scheduler's test of each frame. It answers whether to go on.</summary>
    public bool CheckAnyClick(float pt, int ct)
    {
        if (IsAlive && Input.WasPointerPressed)
            AutoFinish();
        return IsAlive && !Input.WasPointerPressed;
    }

    protected override void OnStart() =>
        SchudleManger.I.Schudle(FinishType == AutoFinishType.Time ? AutoFinish : WatchForPress, dealy);

    private void WatchForPress() => SchudleManger.I.PerFrame(CheckAnyClick);
}
