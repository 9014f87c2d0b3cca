namespace Corvane.Platform;

/// <summary>The host's sound device.</summary>
public interface ISoundOutput
{
    /// <summary>Plays the voice until it ends or is stopped.</summary>
    void Play(Voice voice);
}

/// <summary>One playing of a clip. The main thread may change or stop it while the device's thread reads it.</summary>
public sealed class Voice(SoundClip clip, bool loops)
{
    public SoundClip Clip { get; } = clip;

    public bool Loops { get; } = loops;

    public float Volume { get; set; } = 1;

    /// <summary>The speed of playing: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public bool IsOver { get; private set; }

    public void Stop() => IsOver = true;
}
