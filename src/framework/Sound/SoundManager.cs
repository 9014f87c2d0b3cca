namespace CFramework;

/// <summary>
/// Plays sound effects and music loops by resource path, under the player's two switches. A missing clip is silent.
/// </summary>
public class SoundManager : SingleObject<SoundManager>
{
    /// <summary>An effect waits this many frames, and further requests for it meanwhile are dropped.</summary>
    private const int EffectDelayFrames = 3;

    private readonly Dictionary<string, SoundClip> sounds = [];
    private readonly Stack<SoundSource> audioCantaner = [];
    private readonly Dictionary<string, SoundSource> workingAudioSource = [];

    public bool CanPlaySound() => IsOn(SampleDataKey.canPlaySound);

    public void SetCanPlaySound(bool canPlay) => Switch(SampleDataKey.canPlaySound, canPlay);

    public bool CanPlayMusic() => IsOn(SampleDataKey.canPlayMusic);

    /// <summary>Only stores the switch. Loops that play follow <see cref="ProjectMessage.PlayMusicSetChange"/>.</summary>
    public void SetCanPlayMusic(bool canPlay) => Switch(SampleDataKey.canPlayMusic, canPlay);

    /// <summary>Plays an effect, or with <paramref name="isLoop"/> starts or stops a music loop.</summary>
    public void PlaySound(string? path, bool isLoop = false, bool isStop = false)
    {
        if (string.IsNullOrEmpty(path))
            return;

        if (isLoop && isStop)
            StopBacksound(path);
        else if (isLoop)
            PlayBacksound(path);
        else if (LoadAudioClip(path) is { } clip)
            SchudleManger.I.NextFrameCallOnce(clip.GetHashCode(), EffectDelayFrames, () => Play(clip));
    }

    public void Play(SoundClip? clip)
    {
        if (CanPlaySound())
            SoundSource.PlayEffect(clip);
    }

    /// <summary>Starts a loop unless it plays already. While music is off it runs muted.</summary>
    public void PlayBacksound(string path)
    {
        if (MusicIsPlaying(path) || LoadAudioClip(path) is not { } clip)
            return;

        var source = workingAudioSource[path] = GetAudioSorce();
        (source.Clip, source.Mute) = (clip, !CanPlayMusic());
        source.Play();
    }

    public void StopBacksound(string path)
    {
        if (!workingAudioSource.Remove(path, out var source))
            return;

        Retire(source);
        Util.ClearMemory();
    }

    public void StopAllMusic()
    {
        foreach (var source in workingAudioSource.Values)
            Retire(source);
        workingAudioSource.Clear();
        Util.ClearMemory();
    }

    /// <summary>
    /// Restarts or stops every loop. Stopped loops can be restarted unless <paramref name="stopIsClearn"/> is set.
    /// </summary>
    public void OprationMusics(bool isPlay, bool stopIsClearn = false)
    {
        foreach (var source in workingAudioSource.Values.Where(source => source.IsAlive))
        {
            if (isPlay)
                source.Play();
            else
                source.Stop();
        }

        if (!isPlay && stopIsClearn && workingAudioSource.Count > 0)
            StopAllMusic();
    }

    public bool MusicIsPlaying(string path) => workingAudioSource.ContainsKey(path);

    public SoundClip? LoadAudioClip(string path)
    {
        if (sounds.TryGetValue(path, out var clip))
            return clip;

        var nameStart = path.LastIndexOf('/') + 1;
        clip = ResourceManager.I.LoadAsset<SoundClip>(path[..nameStart], path[nameStart..], this);
        Add(path, clip);
        return clip;
    }

    /// <summary>Files a clip under a path that has none yet.</summary>
    public void Add(string path, SoundClip? clip)
    {
        if (clip is not null)
            sounds.TryAdd(path, clip);
    }

    /// <summary>An idle looping source.</summary>
    public SoundSource GetAudioSorce() =>
        audioCantaner.TryPop(out var idle) ? idle : SceneObject.Add(new SoundSource { Loop = true });

    [LocalMsgHander(ProjectMessage.PlayMusicSetChange)]
    public void OnPlayMusicSetChange(int id, bool canPlay)
    {
        foreach (var source in workingAudioSource.Values)
            source.Mute = !canPlay;
    }

    protected override void OnStart() => MessageManger.I.AddEvent(this);

    private static bool IsOn(string key) => Settings.GetInt(key, 1) == 1;

    private static void Switch(string key, bool isOn) => Settings.SetInt(key, isOn ? 1 : 0);

    private void Retire(SoundSource source)
    {
        source.Stop();
        source.Clip = null;
        audioCantaner.Push(source);
    }
}
