namespace RummyGame.Common;

/// <summary>The loading screen: a bar that fills in a given time, or a second after what it waits for is there.</summary>
public sealed class LoadUICtrl : LoadingUICtrl_Base
{
    private const float LastStretchTime = 1;
    private const float m_EndValue = 1;
    private const int LinkedUserType = 2;

    public Slider? ProgressSlider;
    public Label? ProgressText;
    public float maxWaitTime = 3;
    public Func<bool>? waitThing;
    public Action? onFinish;

    private double m_StartTime;
    private float m_StartValue;
    private bool m_IsCheckWaithThing = true;
    private bool m_IsUpdate;

    static LoadUICtrl() => ProcessState.OnReset(() => I = null);

    /// <summary>The loading screen created last.</summary>
    public static LoadUICtrl? I { get; private set; }

    /// <summary>Opens the screen. It stays until <paramref name="loadingFinish"/>, or someone else, closes it.</summary>
    public static void ShowLoading(
        float maxTime, Func<bool>? waitThing, Action? loadingFinish, Action<LoadUICtrl>? loadingOpen = null) =>
        UIManager.I.OpenUI(UITypeDefine.LoadingUI, null, screen =>
        {
            var loading = screen.Require<LoadUICtrl>();
            (loading.maxWaitTime, loading.waitThing) = (maxTime, waitThing);
            loading.onFinish += loadingFinish;
            loadingOpen.SafeInvoke(loading);
        });

    /// <summary>Starts to paint the screen's backdrop on another core, while the game starts and before it first shows.</summary>
    public static void PrepareArt() => Renderer.PrepareBackdrop(LoadingTemplate.Backdrop);

    /// <summary>The screen's backdrop by itself, to show before the screen can open.</summary>
    public static SceneObject BackdropAlone() => Ui.Backdrop(LoadingTemplate.Backdrop, "Opening");

    /// <summary>Times the bar afresh from now.</summary>
    public void StartLoad()
    {
        (m_StartTime, m_IsUpdate) = (Clock.Time, true);
        m_IsCheckWaithThing &= waitThing is not null;
    }

    public void CheckAutoLogin()
    {
        if (LoginSaveInfo.Get() is { UserType: LinkedUserType })
            StartLoad();
    }

    public void DoLoadFinish() => onFinish.SafeInvoke();

    protected override void OnCreate()
    {
        I = this;
        base.OnCreate();
    }

    protected override void OnStart()
    {
        Show(0);
        StartLoad();
    }

    protected override void OnFrame()
    {
        if (!m_IsUpdate)
            return;

        var elapsed = (float)(Clock.Time - m_StartTime);
        var value = elapsed >= maxWaitTime ? m_EndValue : float.Lerp(m_StartValue, m_EndValue, elapsed / maxWaitTime);
        Show(value);
        if (elapsed > maxWaitTime)
        {
            m_IsUpdate = false;
            DoLoadFinish();
        }
        else if (m_IsCheckWaithThing && waitThing?.Invoke() == true)
        {
            m_IsCheckWaithThing = false;
            (m_StartValue, m_StartTime, maxWaitTime) = (value, Clock.Time, LastStretchTime);
        }
    }

    private void Show(float value)
    {
        ProgressSlider?.Value = value;
        ProgressText?.Text = $"{MathF.Ceiling(value * 100)}%";
    }
}
