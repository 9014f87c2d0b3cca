namespace CFramework;

/// <summary>
/// Plays sprites on its object's image. The frame that a play starts from is taken to be on the image already, and the
/// frame at an end is held for a second period.
/// </summary>
public class SpriteAnimaiton : Component
{
    public Sprite[]? sprites;

    /// <summary>Seconds per frame.</summary>
    public float speech = 0.1f;

    public PlayType playType;
    public bool isNeedSetNativeSize;
    public bool isAtuoPlay;
    public bool noPlayIsHidden = true;

    /// <summary>What to call when a frame is shown, by frame number from 1.</summary>
    public Dictionary<int, Action?>? frameEvents;

    private int nowIndex;
    private int step = 1;
    private float timeFlage;
    private Action? finishCallback;

    public enum PlayType
    {
        Onece = 0,
        Loop = 1,
        LoopPingPong = 2,
    }

    public enum PlayState
    {
        Init = 0,
        Playing = 1,
        Stop = 2,
        PlayFinish = 3,
    }

    public PlayState playSate { get; private set; }

    private Image? image => SceneObject.Get<Image>();

    private int FrameCount => sprites?.Length ?? 0;

    /// <summary>Plays on from the frame at that index, or for -1 from where it is.</summary>
    public void Play(int index = -1)
    {
        if (index != -1)
            nowIndex = index;
        if (FrameCount == 0)
            return;

        image?.Enabled = true;
        playSate = PlayState.Playing;
    }

    /// <summary>Plays once from the first frame.</summary>
    public void OlderPlay(Action? callback = null) => PlayOnce(0, 1, callback);

    /// <summary>Plays once backward from the last frame.</summary>
    public void ReversePlay(Action? callback = null) => PlayOnce(FrameCount - 1, -1, callback);

    /// <param name="isRest">Whether the image goes back to the sprite at <paramref name="resetIndex"/>.</param>
    public void Stop(bool isRest = true, int resetIndex = 0)
    {
        playSate = PlayState.Stop;
        HideIfAsked();
        if (isRest && HasFrame(resetIndex))
            image?.Sprite = sprites![resetIndex];
    }

    protected override void OnStart()
    {
        if (playSate != PlayState.Init)
            return;

        if (isAtuoPlay)
            Play();
        else
            HideIfAsked();
    }

    protected override void OnFrame()
    {
        if (playSate != PlayState.Playing || (timeFlage += Clock.Delta) < speech)
            return;

        timeFlage = 0;
        if (FrameCount == 0)
            playSate = PlayState.PlayFinish;
        else if (HasFrame(nowIndex += step))
            ShowFrame();
        else
            PassEnd();
    }

    private bool HasFrame(int index) => index >= 0 && index < FrameCount;

    private void PlayOnce(int from, int way, Action? callback)
    {
        (finishCallback, playType, nowIndex, step) = (callback, PlayType.Onece, from, way);
        Play();
    }

    private void ShowFrame()
    {
        image?.Sprite = sprites![nowIndex];
        if (isNeedSetNativeSize)
            image?.TakeSpriteSize();
        frameEvents?.GetValueOrDefault(nowIndex + 1)?.Invoke();
    }

    private void PassEnd()
    {
        if (playType == PlayType.Onece)
        {
            playSate = PlayState.PlayFinish;
            HideIfAsked();
            finishCallback?.Invoke();
        }
        else if (step > 0 ? nowIndex >= FrameCount : nowIndex < 0)
        {
            if (playType == PlayType.LoopPingPong)
                step = -step;
            nowIndex = step > 0 ? 0 : FrameCount - 1;
        }
    }

    private void HideIfAsked()
    {
        if (noPlayIsHidden)
            image?.Enabled = false;
    }
}
