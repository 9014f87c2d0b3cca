/*
 * Checks a particle effect through its settings groups: where particles start, how they move,
 * grow, fade and change colour, and when they are reused. A test adjusts the shared effect first
 * and then calls Start, which puts it on a 400 by 200 image and runs the one step that creates the
 * particles. Host.Watch then samples one value per step of 0.02 seconds, and the expected lists
 * are worked out from that step length.
 */
namespace Corvane.UiToolkit.Tests;

public class PartyTests : HostedTest
{
    /// <summary>
    /// Random direction and random flipping are off, so that movement can be compared with exact
    /// numbers.
    /// </summary>
    private readonly Party effect = new()
    {
        Creator = { SpriteImage = Frames(1) },
        Mover = { RandomDelta = false },
        Shaper = { RandomFlip = false },
    };

    /// <summary>
    /// Looked up afresh on each use, because a restart of the component replaces the particles.
    /// </summary>
    private Party.cParticle First => effect.party[0];

    private List<Vector2> Places => effect.party.ConvertAll(particle => particle.RecT.LocalPosition.Flat());

    /// <summary>
    /// The index is an angle in degrees on a circle of radius 30. Fractions are cut, not rounded:
    /// at 1 degree 29.995 becomes 29 and 0.52 becomes 0.
    /// </summary>
    [Fact]
    public void TheSwirlTableHoldsWholePointsOfACircle() => Assert.Equal(
        [new(30, 0), new(29, 0), new(21, 21), new(0, 30), new(-30, 0), new(0, -30)],
        new[] { 0, 1, 45, 90, 180, 270 }.Select(i => Party.Orb[i]));

    /// <summary>
    /// The lattice is laid over the 400 by 200 parent, not the effect's own 10 by 10. Cells of 100
    /// give four columns and two rows, with the first centre at -200 + 50 = -150.
    /// </summary>
    [Fact]
    public void ParticlesStartOnTheLatticeOfTheParentsArea()
    {
        (effect.Creator.MaxParticles, effect.Spawner.Grid) = (60, 100);
        Scene.Add(Box(400, 200).Holding(Box(10, 10, effect)));
        Host.Step();

        Assert.Equal([-150, -50, 50, 150], Places.Select(place => place.X).Distinct().Order());
        Assert.Equal([-50, 50], Places.Select(place => place.Y).Distinct().Order());
    }

    /// <summary>
    /// The corner lies half the border outside the area: -(200 + 10) and -(100 + 10). TopLeft of 3
    /// spreads the starts over three neighbouring x values, while the bottom edge fixes y at -110.
    /// </summary>
    [Fact]
    public void AnEdgeReplacesOneCoordinateOfACornerStart()
    {
        (effect.Creator.MaxParticles, effect.Spawner.TopLeft, effect.Spawner.ClampBottom, effect.Spawner.Border) =
            (40, 3, true, 20);
        Start();

        Assert.Equal([new(-210, -110), new(-209, -110), new(-208, -110)], Places.Distinct().OrderBy(place => place.X));
    }

    /// <summary>
    /// A rate of 0 keeps 20 by 20, and -1 takes the target at once, where a SizeMod of -1 yields
    /// the image's width of 400. With 0.08 the size is at half of 400 by 60 when it is read, and
    /// with -2 it is zero.
    /// </summary>
    [Theory]
    [InlineData(0, 20, 20)]
    [InlineData(-1, 400, 60)]
    [InlineData(0.08f, 200, 30)]
    [InlineData(-2, 0, 0)]
    public void AParticleKeepsTakesOrGrowsToItsSize(float rate, float width, float height)
    {
        (effect.Shaper.SizeModRate, effect.Shaper.SizeMod, effect.Shaper.ScaleMin) = (rate, new(-1, 60), 2);
        Start();

        Host.Step(3);

        Assert.Equal(new Vector2(width, height), First.RecT.Size);
    }

    [Fact]
    public void AParticleWaitsOneStepAndThenSlowsDownWhileGravityGrows()
    {
        effect.Mover = new()
        {
            RandomDelta = false,
            Delta = new(1, 0),
            Speed = 250,
            Throttle = 100,
            Gravity = new(0, -25),
            GravityMultiplier = 2,
        };
        Start();
        var start = Places[0];

        // The first step is the wait. Sideways the moves are then 3, 1 and 1, the first being (250
        // - 100) * 0.02. Gravity starts at 25 * 0.02 * 2 = 1 and doubles with each step, so the
        // fall adds up to 1, 3 and 7.
        Assert.Equal([new(0, 0), new(3, -1), new(4, -3), new(5, -7)], Host.Watch(4, () => Vector2.Round(Places[0] - start)));
    }

    [Fact]
    public void ASwirlGoesRoundAndAFlipReversesTheDirection()
    {
        (effect.Mover.SwirlVelocity, effect.Mover.SwirlRadius, effect.Mover.Delta, effect.Mover.FlipDelta) =
            (new(-10), new(10), Vector2.One, new(6, 0));
        Start();
        var start = Places[0];

        // One waiting step and 36 steps of 10 degrees make a full turn, so the last of the 37
        // samples is back at the start.
        var seen = Host.Watch(37, () => (Way: Vector2.Distance(start, Places[0]), First.Delta));

        Assert.Equal(34, seen.Max(step => step.Way), 1.5);
        Assert.Equal(0, seen[^1].Way, 0.2);
        // The flipped direction lasts for six samples, the X of FlipDelta.
        Assert.Equal(6, seen.SkipWhile(step => step.Delta.X > 0).TakeWhile(step => step.Delta == new Vector2(-1, 1)).Count());
    }

    [Fact]
    public void AParticleFadesInHoldsFadesOutAndIsReusedAlsoAfterARestart()
    {
        effect.Fader = new() { FadeIn = 0.05f, FadeDelay = 0.04f, FadeOut = 0.04f };
        Start();
        var particle = First;
        // Fading in adds 0.02 / 0.05 = 0.4 a step and overshoots to 1.2. The delay holds that for
        // two more steps, then fading out takes 0.5 a step down to 0. The closing 0.4 is the same
        // particle's next life.
        double[] life = [0, 0.4, 0.8, 1.2, 1.2, 1.2, 0.7, 0.2, 0, 0, 0.4];
        Assert.Equal(life, Alphas());
        Assert.Same(particle.Obj, Assert.Single(effect.SceneObject.Children));

        effect.Enabled = false;
        effect.Enabled = true;
        Host.Step();

        Assert.Equal(life, Alphas());
        // The restart discards the old object, so the second run of values comes from a new
        // particle.
        Assert.False(particle.Obj.IsAlive);

        List<double> Alphas() => Host.Watch(life.Length, () => Math.Round(First.Img.Alpha, 2));
    }

    /// <summary>
    /// Bursts come one second apart and live for half a second: at about 0.9 the first has gone, at
    /// about 1.1 the next five are there. Once the component is disabled, none may follow.
    /// </summary>
    [Fact]
    public void BurstsShareAnOriginDieOutAndEndWithTheComponent()
    {
        (effect.Creator.MaxParticles, effect.Spawner.PopPop, effect.Fader.Life) = (5, 1, 0.5f);
        Start();
        Assert.Single(Places.Distinct());
        Host.Run(0.9f);
        Assert.Empty(effect.SceneObject.Children);
        Host.Run(0.2f);
        Assert.Equal(5, effect.party.Count);

        effect.Enabled = false;
        Host.Run(3);

        Assert.Empty(effect.SceneObject.Children);
    }

    [Fact]
    public void OnlyTheFirstBatchIsStaggered()
    {
        (effect.Creator.MaxParticles, effect.Creator.RandomStart, effect.Fader.Life) = (8, 4, 0.1f);
        Start();
        Assert.True(effect.party[^1].TickTock >= 2);

        Host.Run(2);

        // By now the particles have been through many lives of 0.1 seconds. A wait above zero
        // would mean that a reused particle was staggered again.
        Assert.All(Host.Watch(10, () => effect.party.Max(particle => particle.TickTock)), wait => Assert.True(wait <= 0));
    }

    /// <summary>
    /// A step moves 200 * 0.02 = 4, from the top edge at 100. The bouncing particle gets to 108
    /// before it turns back; the other returns to 100, waits a step and sets out again.
    /// </summary>
    [Theory]
    [InlineData(true, "100 100 104 108 104 100")]
    [InlineData(false, "100 100 104 100 100 104")]
    public void AParticleThatLeavesTheAreaBouncesOrStartsOver(bool bounces, string heights)
    {
        effect.Mover = new() { RandomDelta = false, Delta = Vector2.UnitY, Speed = 200, Bounce = bounces };
        effect.Spawner = new() { ClampTop = true, ResetOffscreen = true };
        // Start is not used here because its extra step would swallow the first sample.
        OnImage(effect, 400, 200);

        Assert.Equal(heights, string.Join(' ', Host.Watch(6, () => Places[0].Y)));
    }

    [Fact]
    public void ColoursAreMixedGreyedAndPulsed()
    {
        effect.Mixer = new()
        {
            Colour = new(1, 1, 0.5f),
            Mixer = true,
            LockRed = true,
            NoGreen = true,
            LockBlue = true,
            Desaturate = 0.5f,
            PulsarDelay = 0.04f,
        };
        Start();
        Host.Step();

        var seen = Host.Watch(40, () => Vector4.Round(First.Img.Color.ToVector() * 800));

        // Green is removed from (1, 1, 0.5), and half desaturation pulls the rest toward a grey of
        // 0.35: (0.675, 0.175, 0.425), or (540, 140, 340) after scaling by 800. The pulse's other
        // colour is a quarter of that, with alpha unchanged.
        Assert.Equal([new(135, 35, 85, 800), new(540, 140, 340, 800)], seen.Distinct().OrderBy(colour => colour.X));
    }

    [Fact]
    public void TrailsStayBehindFadeInAndAreReused()
    {
        (effect.Mover.Delta, effect.Mover.Speed) = (Vector2.UnitX, 50);
        effect.Trailer = new() { Delay = 0.04f, Fader = { FadeIn = 0.05f, Life = 0.1f } };
        Start();
        Host.Step(5);
        var (mark, place) = (Assert.Single(effect.trail), Places[0]);

        Assert.Equal([0.4, 0.8, 1.2, 1.2], Host.Watch(4, () => Math.Round(mark.Img.Alpha, 2)));
        Assert.Equal(place, mark.RecT.LocalPosition.Flat());

        Host.Run(2);
        // The first mark is still in use after two seconds. Two marks and the particle itself make
        // three children.
        Assert.Equal((mark, 2, 3), (effect.trail[0], effect.trail.Count, effect.SceneObject.Children.Count));
    }

    private void Start()
    {
        OnImage(effect, 400, 200);
        Host.Step();
    }
}
