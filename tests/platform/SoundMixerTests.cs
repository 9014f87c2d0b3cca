/*
 * Checks that a mixer adds its voices and limits the sum, and that a stopped voice fades out.
 */
namespace Corvane.Platform.Tests;

public sealed class SoundMixerTests
{
    [Fact]
    public void ALoopGoesOnAfterAnEffectEndsAndFadesWhenStopped()
    {
        var mixer = new SoundMixer();
        var (loop, effect) = (Steady(0.5f, loops: true), Steady(0.75f, loops: false));
        var output = new float[1000];
        mixer.Play(loop);
        mixer.Play(effect);

        mixer.Mix(output);
        // While both play, 0.5 + 0.75 = 1.25 is held at 1; the effect has 100 samples, so by the
        // end only the loop's 0.5 is left.
        Assert.Equal((1, 0.5f, true), (output[99], output[999], effect.IsOver));

        loop.Stop();
        mixer.Mix(output);
        Assert.InRange(output[0], 0.49f, 0.5f);
        Assert.Equal(0, output[999]);
    }

    private static Voice Steady(float level, bool loops)
    {
        var clip = new SoundClip("Steady", () => [.. Enumerable.Repeat(level, 100)]);
        _ = clip.Samples;
        return new Voice(clip, loops);
    }
}
