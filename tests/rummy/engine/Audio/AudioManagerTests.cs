/*
 * Checks which node number AudioManager returns for a sound and which of the host's voices it
 * stops. A node can be used again, while each started sound adds a voice to Host.Sounds, so the
 * expected lists follow the order of starting.
 */
using CFramework;

namespace Corvane.Rummy.Engine.Tests;

public sealed class AudioManagerTests : StoredStateTest
{
    private const string Clip = AudioName.ButtonTap;

    public AudioManagerTests() => Resources.Register($"Corvane/Sound/{Clip}", () => new SoundClip(Clip, () => []));

    private static AudioManager Audio => AudioManager.I;

    private List<Voice> Voices => Host.Sounds;

    [Fact]
    public void OverlappingSoundsGetTheirOwnNodesAndAnEndedOneIsReused()
    {
        Assert.Equal((0, 1), (Loop(), Loop()));

        Voices[0].Stop();
        Assert.Equal((0, 2), (Loop(), Loop()));

        Audio.StopAudio(1);
        Audio.StopAudio(AudioManager.SoundsOff);
        // Voices 0 and 2 shared node 0, voice 1 had node 1 and voice 3 node 2; stopping node 1
        // ends voice 1, and the SoundsOff number stops nothing.
        Assert.Equal([true, true, false, false], Voices.Select(voice => voice.IsOver));
    }

    [Fact]
    public void ANewTuneReplacesTheOldAndOutlastsTheSounds()
    {
        Audio.PlayBGM(Clip);
        Audio.PlayBGM(Clip);
        Loop();

        Audio.StopAllAudio();

        Assert.Equal([true, false, true], Voices.Select(voice => voice.IsOver));
    }

    [Fact]
    public void TheFrameworksSwitchSilencesAndTheClassicOneRefuses()
    {
        SoundManager.I.SetCanPlaySound(false);
        Assert.Equal(0, Audio.PlayAudio(Clip));
        Assert.Equal(-1, Audio.PlayAudio("no such clip"));

        SettingsAccessLayer.UpdateSounds(false);

        Assert.Equal(int.MinValue, Audio.PlayAudio(Clip));
        // The one voice comes from the first call: with the framework's switch off a sound still
        // takes a node, at volume 0, but the later calls start nothing.
        Assert.Equal(0, Assert.Single(Voices).Volume);
    }

    /// <summary>On the test host an effect is over at once; only a loop keeps its node busy.</summary>
    private static int Loop() => Audio.PlayAudio(Clip, loop: true);
}
