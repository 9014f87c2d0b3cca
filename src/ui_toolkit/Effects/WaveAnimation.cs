namespace CFramework;

/// <summary>Lets its object's children rise and fall one after another. They rest at local y 0.</summary>
public class WaveAnimation : Component
{
    private const int YAxis = (int)Axis.Y;
    private const float RestSeconds = 1;

    public float height = 10;

    /// <summary>The seconds of a rise, and of a fall.</summary>
    public float moveUseTime = 0.3f;

    /// <summary>The seconds between one child's start and the next one's.</summary>
    public float waveSpeed = 0.15f;

    public bool isAutoPlay = true;

    /// <summary>The seconds to wait before each wave.</summary>
    public float playDelay = -1;

    public bool isLoop = true;

    private SceneObject[] _childs = [];
    private bool _isPlaying = true;
    private bool _isPlayFisish = true;
    private bool isWaiting;

    /// <summary>Starts a wave, unless one is running or about to start.</summary>
    public void Play() => Begin(atOnce: playDelay <= 0);

    /// <summary>Lets a running wave end, and starts no other.</summary>
    public void Stop()
    {
        _isPlaying = isWaiting = false;
        SchudleManger.I.UnSchudle(RunWave);
    }

    protected override void OnCreate()
    {
        _childs = [.. SceneObject.Children];

        // A copy gets its source's flags, but not the wave that would clear them.
        (_isPlayFisish, isWaiting) = (true, false);
    }

    protected override void OnStart()
    {
        if (isAutoPlay && _isPlaying)
            Begin(atOnce: false);
    }

    private void Begin(bool atOnce)
    {
        _isPlaying = true;
        if (!_isPlayFisish || isWaiting)
            return;

        isWaiting = true;
        if (atOnce)
            RunWave();
        else
            SchudleManger.I.Schudle(RunWave, playDelay);
    }

    private void RunWave()
    {
        isWaiting = _isPlayFisish = false;
        var wave = Tween.Sequence(this);
        foreach (var child in _childs)
            wave.Pause(waveSpeed).Call(() => Hop(child.Transform));

        wave.Pause(waveSpeed * _childs.Length + 2 * moveUseTime + RestSeconds).Then(() =>
        {
            _isPlayFisish = true;
            if (isLoop && _isPlaying)
                Play();
        });
    }

    private void Hop(Transform child) => child.MoveLocalAxisTo(YAxis, height, moveUseTime).Then(() =>
    {
        if (IsAlive)
            child.MoveLocalAxisTo(YAxis, 0, moveUseTime);
    });
}
