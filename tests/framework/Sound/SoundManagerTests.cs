/*
 * Checks the sound player through the voices that the host records in Host.Sounds. Short sounds
 * are requested first and start some frames later, while loops start at once and are remembered so
 * that they can be resumed. The clips are registered in Resources with a single sample.
 */
namespace Corvane.Framework.Tests;

public class SoundManagerTests : HostedTest
{
    private const string Click = "Sounds/click";
    private const string Music = "Sounds/music";

    private readonly SoundManager player;

    public SoundManagerTests()
    {
        player = SoundManager.I;
        foreach (var path in new[] { Click, Music })
            Resources.Register(path, () => new SoundClip(path, () => [0]));
    }

    [Fact]
    public void ABurstOfRequestsSoundsOnceAndTheSwitchIsReadWhenItIsDue()
    {
        for (var frame = 0; frame < 3; frame++)
        {
            // Requests repeated over three frames end in one sound, and the missing clip neither
            // sounds nor holds up the others.
            Array.ForEach([Click, "Sounds/missing", "click"], path => player.PlaySound(path));
            Host.Step();
        }

        Host.Step(5);
        Assert.Equal(Click, Assert.Single(Host.Sounds).Clip.Name);

        player.PlaySound(Click);
        // Switched off after the request but before the sound is due, so nothing new is heard.
        player.SetCanPlaySound(false);
        Host.Step(5);
        Assert.Single(Host.Sounds);
    }

    [Fact]
    public void MusicStartedWhileOffBecomesAudibleWithoutRestarting()
    {
        player.SetCanPlayMusic(false);
        player.PlaySound(Music, isLoop: true);
        player.PlaySound(Music, isLoop: true);
        // Music that is off still starts, at volume 0, and the second request adds no voice. The
        // message then only raises the volume of that voice.
        Assert.Equal(0, Host.Sounds[0].Volume);

        MessageManger.SendMessage(ProjectMessage.PlayMusicSetChange, true);
        Host.Step();

        Assert.True(Assert.Single(Host.Sounds) is { Volume: 1, Loops: true, IsOver: false });
    }

    [Fact]
    public void StoppedLoopsResumeUnlessClearedAndTheirSourcesAreReused()
    {
        player.PlayBacksound(Music);
        player.OprationMusics(isPlay: false);
        player.OprationMusics(isPlay: true);
        // A stopped voice is over for good; resuming starts a second one.
        Assert.Equal([true, false], Host.Sounds.Select(voice => voice.IsOver));

        // Clearing forgets the loop, so the next call has nothing to resume and the third voice is
        // Click.
        player.OprationMusics(isPlay: false, stopIsClearn: true);
        player.OprationMusics(isPlay: true);
        player.PlayBacksound(Click);
        player.PlaySound(Click, isLoop: true, isStop: true);

        Assert.Equal([true, true, true], Host.Sounds.Select(voice => voice.IsOver));
        Assert.Single(Scene.FindAll<SoundSource>());
    }
}
