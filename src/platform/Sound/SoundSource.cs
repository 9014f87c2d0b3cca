namespace Corvane.Platform;

/// <summary>Plays one clip at a time, once or as a loop, and any number of one-off effects beside it.</summary>
public sealed class SoundSource : Component
{
    public SoundClip? Clip { get; set; }

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }

    public float Pitch { get; set; } = 1;

    public float Volume
    {
        get;
        set
        {
            field = value;
            Playing?.Volume = Loudness;
        }
    } = 1;

    /// <summary>A muted clip plays on, unheard.</summary>
    public bool Mute
    {
        get;
        set
        {
            field = value;
            Playing?.Volume = Loudness;
        }
    }

    public bool IsPlaying => Playing is { IsOver: false };

    private Voice? Playing { get; set; }

    private float Loudness => Mute ? 0 : Volume;

    /// <summary>Plays a clip once, with no source to stop it.</summary>
    public static void PlayEffect(SoundClip? clip, float volume = 1, float pitch = 1)
    {
        if (clip is not null && volume > 0)
            Begin(new Voice(clip, loops: false) { Volume = volume, Pitch = pitch });
    }

    /// <summary>Plays <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null)
            Playing = Begin(new Voice(Clip, Loop) { Volume = Loudness, Pitch = Pitch });
    }

    public void Stop()
    {
        Playing?.Stop();
        Playing = null;
    }

    protected override void OnCreate() => Playing = null;

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    private static Voice Begin(Voice voice)
    {
        if (Application.Options.Sound is { } output)
            output.Play(voice);
        else if (!voice.Loops)
            voice.Stop();
        return voice;
    }
}
