/*
 * Renders the sound effects and loops and checks the raw samples for level, clean edges and
 * repeatability. The theories take their cases from the keys of SoundAssets, so a newly registered
 * sound is tested without a change here. Peak measures loudness and SharpestBend measures clicks.
 */
namespace Corvane.Theme.Tests;

public class SoundTests
{
    private const float Headroom = 0.5f;
    /// <summary>
    /// Samples in one millisecond, rounded down: a rate of 44100 would give 44.
    /// </summary>
    private const int Millisecond = SoundClip.SampleRate / 1000;

    public static TheoryData<string> Effects => [.. SoundAssets.Effects.Keys];

    public static TheoryData<string> Loops => [.. SoundAssets.Loops.Keys];

    [Theory]
    [MemberData(nameof(Effects))]
    public void AnEffectIsAudibleLeavesHeadroomAndStartsAndEndsInSilence(string path)
    {
        var samples = SoundAssets.Effects[path]();

        // This has to be asked apart, because Max ranks NaN below every number and Peak could hide
        // one.
        Assert.True(samples.All(float.IsFinite));
        Assert.InRange(Peak(samples), 0.1f, Headroom);
        Assert.InRange(Peak(samples[..2]), 0, 0.001f);
        Assert.InRange(Peak(samples[^Millisecond..]), 0, 0.001f);
        Assert.True(samples.SequenceEqual(SoundAssets.Effects[path]()), "A second rendering differs.");
    }

    [Theory]
    [MemberData(nameof(Loops))]
    public void ALoopIsQuietAndItsSeamIsAsSmoothAsWhatLeadsUpToIt(string path)
    {
        var samples = SoundAssets.Loops[path]();

        Assert.True(samples.All(float.IsFinite));
        Assert.InRange(Peak(samples), 0.1f, Headroom / 2);
        Assert.InRange(Math.Abs(samples[0]), 0, 0.005f);
        // The four joined samples give the two bends that straddle the seam, measured against the
        // last ten milliseconds.
        Assert.InRange(SharpestBend([.. samples[^2..], .. samples[..2]]), 0, 2 * SharpestBend(samples[^(10 * Millisecond)..]));
    }

    // A loop begins at a zero crossing, a little before the point where its voices wrap round, so that point is tried apart.
    [Fact]
    public void AVoiceAndItsRoomRingOnAcrossTheEndOfALoop()
    {
        var note = Instruments.Bell(Pitch.Parse("A4"), 1);

        var inside = new Mix().Add(0.1, note).RenderLoop(seconds: 4, peak: 1, room: 0.5);
        var across = new Mix().Add(3.9, note).RenderLoop(seconds: 4, peak: 1, room: 0.5);

        // Adding the length keeps the shift positive for the remainder below. With 100 samples and
        // peaks at 60 and 20 it is 60, so sample 60 meets sample 20.
        var shift = Array.IndexOf(across, across.Max()) - Array.IndexOf(inside, inside.Max()) + across.Length;
        Assert.InRange(Peak([.. inside.Select((sample, i) => sample - across[(i + shift) % across.Length])]), 0, 0.0001f);
    }

    private static float Peak(float[] samples) => samples.Max(Math.Abs);

    /// <summary>The largest second difference, in which a step stands out from any tone.</summary>
    private static float SharpestBend(float[] samples) =>
        Enumerable.Range(2, samples.Length - 2).Max(i => Math.Abs(samples[i] - 2 * samples[i - 1] + samples[i - 2]));
}
