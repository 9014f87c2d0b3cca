using CFramework;
using RummyGame.Common;
using AudioType = Rummy500.AudioNode.AudioType;

namespace Rummy500;

/// <summary>
/// Plays the sounds of the table and the classic screens on a pool of players. The volume follows the framework's sound
/// switch alone: a <c>volume</c> argument does not scale it.
/// </summary>
public sealed class AudioManager : SingleObject<AudioManager>
{
    /// <summary>In place of an id: the player has switched sounds off.</summary>
    public const int SoundsOff = int.MinValue;

    /// <summary>In place of an id: there is no such clip.</summary>
    public const int Failed = -1;

    private const string defaultResourcesPath = RummyCF.SoundPath;

    private readonly List<AudioNode> m_AudioNodes = [];
    private readonly Dictionary<string, SoundClip> m_AudioDic = [];
    private int currentBgAudio_id;
    private bool playSounds;

    /// <summary>Gives an id for <see cref="StopAudio"/>. Once the sound has ended, the id may pass to another.</summary>
    public int PlayAudio(string audioName, float volume = 1, bool loop = false) => Play(audioName, AudioType.sound, loop, volume);

    public int PlayBGM(string audioName, float volume = 1) => Play(audioName, AudioType.bgm, loop: true, volume);

    /// <summary>Plays a clip of any folder; null when there is no such clip.</summary>
    public AudioNode? PlayAudiobyPath(string audioName, AudioType type, bool loop, float volume, string path)
    {
        if ((m_AudioDic.GetValueOrDefault(audioName) ?? Resources.Load<SoundClip>(path + audioName)) is not { } clip)
        {
            Journal.Info($"{audioName} is no Audio");
            return null;
        }

        m_AudioDic[audioName] = clip;
        var node = NewAudioNode();
        if (type == AudioType.bgm)
        {
            StopBgmMusic();
            currentBgAudio_id = node.m_id;
        }

        node.Play(type, clip, VolumeFor(SoundManager.I.CanPlaySound()), loop);
        return node;
    }

    public void StopAudio(int audioID)
    {
        if (m_AudioNodes.ElementAtOrDefault(audioID) is { isPlaying: true } node)
            node.Stop();
    }

    public void StopBgmMusic() => StopAudio(currentBgAudio_id);

    /// <summary>Stops the sounds and leaves the background tune playing.</summary>
    public void StopAllAudio()
    {
        foreach (var node in NodesOf(AudioType.sound).Where(node => node.isPlaying))
        {
            node.Volume = 0;
            node.Stop();
        }
    }

    public void UpdateBGMVolume() => ApplySwitch(AudioType.bgm, SoundManager.I.CanPlayMusic());

    public void UpdateSoundVolume() => ApplySwitch(AudioType.sound, SoundManager.I.CanPlaySound());

    public void UpdatePlaySounds() => playSounds = SettingsAccessLayer.GetPlaySounds();

    /// <summary>The first idle node, or a new one when all are busy.</summary>
    public AudioNode NewAudioNode()
    {
        if (m_AudioNodes.Find(node => !node.isPlaying) is { } idle)
            return idle;

        m_AudioNodes.Add(new AudioNode(SceneObject.Add<SoundSource>(), m_AudioNodes.Count));
        return m_AudioNodes[^1];
    }

    protected override void OnCreate() => UpdatePlaySounds();

    private static float VolumeFor(bool isOn) => isOn ? 1 : 0;

    private int Play(string audioName, AudioType type, bool loop, float volume) =>
        playSounds ? PlayAudiobyPath(audioName, type, loop, volume, defaultResourcesPath)?.m_id ?? Failed : SoundsOff;

    private IEnumerable<AudioNode> NodesOf(AudioType type) => m_AudioNodes.Where(node => node.mAudioType == type);

    private void ApplySwitch(AudioType type, bool isOn)
    {
        foreach (var node in NodesOf(type))
            node.Volume = VolumeFor(isOn);
    }
}
