/*
 * Runs the scale, tilt, position and spin effects frame by frame and compares what is seen with
 * exact sequences. Watch steps the host before it looks, so the first value in a sequence is the
 * state after one more frame. StoppedMoving callbacks leave notes in Calls, which shows whether
 * and how often an effect reported its end.
 */
namespace Corvane.UiToolkit.Tests;

public class MoverTests : HostedTest
{
    [Fact]
    public void TheBounceTheWiggleAndTheBouncerEachKeepTheirOwnBeat()
    {
        var mover = OnImage(new Mover
        {
            BounceMax = new(4),
            BounceSpeed = 0.05f,
            WiggleMax = new(0, 0, 8),
            WiggleSpeed = 0.05f,
        }).Transform;
        var bouncer = OnImage(new rummy_Bouncer { BounceMax = new(4), BounceSpeed = 0.07f }).Transform;
        Host.Step();

        var seen = Host.Watch(10, () => (Bounce: mover.LocalScale.X, Tilt: mover.LocalAngles.Z, Bouncer: bouncer.LocalScale.Z));

        // Each swing goes to the other side with three quarters of the last one's reach: 0.15
        // below 1, then 0.1125 above. The mover holds 0.85 for four frames and the slower bouncer
        // for five.
        Assert.Equal([1, 1, 1, 0.85, 0.85, 0.85, 0.85, 1.1125, 1.1125, 1.1125], seen.Select(step => Math.Round(step.Bounce, 4)));
        Assert.Equal([0, 0, -17, -17, -17, 13, 13, 13, -10, -10], seen.Select(step => MathF.Round(step.Tilt)));
        Assert.Equal([1, 1, 1, 1, 0.85, 0.85, 0.85, 0.85, 0.85, 1.1125], seen.Select(step => Math.Round(step.Bouncer, 4)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABurstStopsAtRestAndPlaysTheSameWhenEnabledAgain(bool isBouncer)
    {
        var effect = OnImage<Component>(isBouncer
            ? new rummy_Bouncer { BounceMax = new(4), BounceSpeed = 0.02f, BurstBounce = true, StoppedMoving = Note("stopped") }
            : new Mover
            {
                BounceMax = new(4),
                BurstBounce = true,
                WiggleMax = new(3),
                BurstWiggle = true,
                StoppedMoving = Note("stopped"),
            });
        // The frames run on to rest, so the second play starts from the same state as the first.
        var first = Play();

        effect.Enabled = false;
        effect.Enabled = true;

        Assert.Equal(first, Play());
        Assert.Equal((Vector3.One, Vector3.Zero), first[^1]);
        // One note per play, although the mover has both a bounce and a wiggle to finish.
        Assert.Equal(["stopped", "stopped"], Calls);

        List<(Vector3, Vector3)> Play() => Host.Watch(120, () => (effect.Transform.LocalScale, effect.Transform.LocalAngles));
    }

    [Fact]
    public void ABouncerStartsAgainAfterItsPause()
    {
        var bouncer = OnImage(new rummy_Bouncer
        {
            BounceMax = Vector3.UnitX,
            BounceRestartDelay = 0.1f,
            StoppedMoving = Note("stopped"),
        });

        // One character per frame: below, above or at normal size. Six frames of rest part the two
        // bursts.
        var seen = Host.Watch(12, () => bouncer.Transform.LocalScale.X switch { < 1 => '-', > 1 => '+', _ => '.' });

        Assert.Equal(".-+......-+.", string.Concat(seen));
        Assert.Empty(Calls);
    }

    /// <summary>
    /// The offsets rise by 20 a frame, as 0.2 times 100 would not: the reach is 40 and the ends
    /// last two frames. A boing of 0.25 turns 40 into -10 and then 2.5 before rest.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0, "0 20 40 40 20 0 -20 -40 -40 -20 0 20 40 40 20 0", false)]
    [InlineData(true, 0, 0, "0 20 40 40 20 0 -20 -40 -40 -20 0 0 0 0 0 0", true)]
    [InlineData(false, 0, 0.02f, "0 20 40 40 20 0 -20 -40 -40 -20 0 0 0 0 20 40", false)]
    [InlineData(true, 0.25f, 0, "0 20 40 40 20 0 -10 -10 2.5 0 0 0 0 0 0 0", true)]
    public void AJiggleSwingsAroundItsRestPosition(bool burst, float boing, float delay, string path, bool stops)
    {
        var mover = OnImage(new Mover
        {
            JiggleOffset = new(40, 0, 0),
            JiggleSpeed = 0.2f,
            BurstJiggle = burst,
            Boing = boing,
            JiggleRestartDelay = delay,
            StoppedMoving = Note("stopped"),
        });
        // Set before the first frame, so that the swings are measured around 100 and not around
        // the origin.
        mover.Transform.LocalPosition = new(100, 0, 0);

        Assert.Equal(path, string.Join(' ', Host.Watch(16, () => MathF.Round(mover.Transform.LocalPosition.X - 100, 2))));
        Assert.Equal(stops ? 1 : 0, Calls.Count);
    }

    [Fact]
    public void SpinsKeepTheirRates()
    {
        var (mover, back) = (OnImage(new Mover { RotateSpeed = 0.02f }), OnImage(new RotationBack()));

        Host.Run(3);

        Assert.Equal(149, mover.Transform.LocalAngles.Z, 0.01);
        Assert.Equal(90, back.Transform.LocalAngles.Z, 0.01);
    }
}
