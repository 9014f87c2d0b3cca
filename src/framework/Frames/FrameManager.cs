namespace CFramework;

/// <summary>Measures the frame rate.</summary>
public class FrameManager : SingleObject<FrameManager>
{
    private const int _cacultInterval = 1;

    private int _lastFrameCount;
    private float _nowTime;

    /// <summary>The frames counted in the last whole second.</summary>
    public int nowFrameRate { get; private set; }

    /// <summary>Start-up calls this to bring the meter into being.</summary>
    public void Init()
    {
    }

    protected override void OnFrame()
    {
        _nowTime += Clock.Delta;
        if (_nowTime < _cacultInterval)
            return;

        _nowTime = 0;
        nowFrameRate = (Clock.Frame - _lastFrameCount) / _cacultInterval;
        _lastFrameCount = Clock.Frame;
    }
}
