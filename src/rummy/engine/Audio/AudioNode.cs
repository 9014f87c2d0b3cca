/*
 * Wraps one sound source that the AudioManager hands out again once it has stopped playing. Play
 * sets type, clip, loop and volume anew, so nothing carries over from the previous sound.
 */
namespace Rummy500;

/// <summary>One reusable player in the pool of the <see cref="AudioManager"/>.</summary>
public sealed class AudioNode(SoundSource source, int id)
{
    public readonly SoundSource m_AudioSource = source;
    /// <summary>
    /// The node's index in the pool, by which StopAudio finds it.
    /// </summary>
    public readonly int m_id = id;

    public enum AudioType
    {
        bgm = 0,
        sound = 1,
    }

    /// <summary>
    /// Keeps its value after the sound ends, until the next Play.
    /// </summary>
    public AudioType mAudioType { get; private set; }

    public bool isPlaying => m_AudioSource is { Clip: not null, IsPlaying: true };

    public bool isLoop => m_AudioSource.Loop;

    public float Volume
    {
        get => m_AudioSource.Volume;
        set => m_AudioSource.Volume = value;
    }

    public void Play(AudioType type, SoundClip clip, float volume, bool loop)
    {
        mAudioType = type;
        m_AudioSource.Clip = clip;
        m_AudioSource.Loop = loop;
        m_AudioSource.Volume = volume;
        m_AudioSource.Play();
    }

    public void Stop()
    {
        m_AudioSource.Loop = false;
        m_AudioSource.Stop();
    }
}
