namespace CFramework;

/// <summary>Shows its object's children one at a time, as the frames of an animation.</summary>
public class UIAnimation : Component
{
    /// <summary>Seconds per frame.</summary>
    public float m_TimeInterval = 0.05f;

    public bool isAutoPlay = true;

    /// <summary>
    /// Asked before every step once the last child has been reached; false stops. Without it, it loops for ever.
    /// </summary>
    public Func<bool>? rounderFinish;

    private readonly List<SceneObject> m_Children = [];
    private int m_CurFrameIndex;
    private float m_StartTime;
    private bool m_CanPlay;

    private SceneObject? Current => m_Children.Count == 0 ? null : m_Children[m_CurFrameIndex % m_Children.Count];

    public void Play()
    {
        (m_CanPlay, m_StartTime) = (true, 0);
        Show(0);
    }

    public void Stop(bool isHiddenCur = false)
    {
        m_CanPlay = false;
        if (isHiddenCur)
            HiddenCur();
    }

    /// <summary>Hides the current child, whatever the argument.</summary>
    public void HiddenCur(bool isHiddenCur = false) => Current?.Active = false;

    protected override void OnStart()
    {
        m_Children.Clear();
        m_Children.AddRange(SceneObject.Children);
        m_Children.ForEach(child => child.Active = false);
        if (isAutoPlay || m_CanPlay)
            Play();
    }

    protected override void OnFrame()
    {
        if (!m_CanPlay || m_Children.Count == 0 || (m_StartTime += Clock.Delta) < m_TimeInterval)
            return;

        if (m_CurFrameIndex >= m_Children.Count - 1 && rounderFinish?.Invoke() == false)
        {
            Stop();
            return;
        }

        Show(m_CurFrameIndex + 1);
        m_StartTime -= m_TimeInterval;
    }

    private void Show(int frame)
    {
        HiddenCur();
        m_CurFrameIndex = frame;
        Current?.Active = true;
    }
}
