namespace RummyGame.Common;

/// <summary>Gives a screen its sounds: a click for every button and toggle, and optionally its opening and closing.</summary>
public sealed class UISoundCtrl : Component
{
    /// <summary>These objects and everything below them stay silent.</summary>
    public List<SceneObject> exceptObjs = [];

    public string backgroundSound = SoundNames.LobbyMusic;
    public bool isAutoPlayBackGroundSound;
    public bool isAutoStopBackGroundSound;
    public string buttonSound = SoundNames.ButtonClick;
    public string toggleSound = SoundNames.ButtonClick;
    public bool toggleIsOnlyOn = true;
    public bool isAutoInit = true;

    /// <summary>Seconds before the wiring, so that the buttons which a screen makes as it starts are included.</summary>
    public float delayInit = 0.3f;

    public string openSound = SoundNames.MenuOpen;
    public string closeSound = SoundNames.MenuClose;
    public bool playOpenSound;
    public bool playCloseSound;

    /// <summary>The sounds of a dialog, which is also heard opening and closing.</summary>
    public static UISoundCtrl ForDialog() => new() { playOpenSound = true, playCloseSound = true };

    /// <summary>Wires the object and all below it, except for nested screens, which wire themselves.</summary>
    public void Init(SceneObject? go)
    {
        if (!go.Exists() || (go != SceneObject && go.Get<UISoundCtrl>() is not null) || exceptObjs.Contains(go))
            return;

        go.Get<Button>()?.Clicked += OnClickButton;
        go.Get<Toggle>()?.Changed += OnToggleValueChange;
        foreach (var child in go.Children)
            Init(child);
    }

    public void PlaySound(string name, bool isLoop = false, bool isStop = false) =>
        SoundManager.I.PlaySound(RummyCF.SoundPath + name, isLoop, isStop);

    public void OnClickButton() => PlaySound(buttonSound);

    public void OnToggleValueChange(bool isOn)
    {
        if (isOn || !toggleIsOnlyOn)
            PlaySound(toggleSound);
    }

    public void PlayCloseSound(SceneObject closing) => PlaySound(closeSound);

    /// <summary>Replaces all music by this screen's.</summary>
    public void AutoPlayerBackground()
    {
        if (backgroundSound.IsEmpty() || !isAutoPlayBackGroundSound)
            return;

        SoundManager.I.OprationMusics(isPlay: false, stopIsClearn: true);
        PlaySound(backgroundSound, isLoop: true);
    }

    public void AutoStopBackGround()
    {
        if (!backgroundSound.IsEmpty() && isAutoStopBackGroundSound)
            PlaySound(backgroundSound, isLoop: true, isStop: true);
    }

    protected override void OnStart()
    {
        if (isAutoInit && delayInit <= 0)
            Init(SceneObject);
        else if (isAutoInit)
            SchudleManger.I.Schudle(() => Init(SceneObject), delayInit);

        if (playOpenSound)
            PlaySound(openSound);
        if (playCloseSound)
            SceneObject.AddWillCloseCallback(PlayCloseSound);
    }

    protected override void OnDestroy() => AutoStopBackGround();
}
