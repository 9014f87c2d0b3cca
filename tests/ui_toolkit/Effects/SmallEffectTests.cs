/*
 * Covers the small effects: waves over child objects, colour runs, flashing buttons and staged
 * hints. Each test builds its objects in the scene, advances the host by seconds or frames, and
 * reads back positions, colours or notes in Calls. The wave tests never need to start a wave
 * themselves, since it begins once it is in the scene, after its playDelay.
 */
using static CFramework.ColorAnimation;

namespace Corvane.UiToolkit.Tests;

public class SmallEffectTests : HostedTest
{
    private static readonly Color Red = new(1, 0, 0);

    [Fact]
    public void AWaveRunsAlongTheChildrenAndRepeatsUntilStopped()
    {
        var wave = new WaveAnimation();
        var row = Scene.Add(Box(1, 1, wave).Holding(Enumerable.Range(0, 4).Select(_ => Box(1, 1))));

        Host.Run(0.46f);
        Assert.Equal([10, 7, 0, 0], Heights());
        // The heights match again after 2.8 seconds, so this span holds a whole number of rounds.
        Host.Run(2.8f);
        Assert.Equal([10, 7, 0, 0], Heights());

        wave.Stop();
        Host.Run(2.8f);
        Assert.Equal([0, 0, 0, 0], Heights());

        // The query is lazy and reads the children anew at each comparison.
        IEnumerable<float> Heights() => row.Children.Select(child => MathF.Round(child.Transform.LocalPosition.Y));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void AskingTwiceForADelayedWaveStartsOneAtMost(bool stops, int rises)
    {
        var (wave, child) = (new WaveAnimation { playDelay = 1, isLoop = false }, Box(1, 1));
        Scene.Add(Box(1, 1, wave).Holding(child));
        // The wave is still in its delay of one second here, so Play meets a start that is already
        // pending.
        Host.Run(0.9f);

        wave.Play();
        if (stops)
            wave.Stop();

        var isUp = Host.Watch(200, () => child.Transform.LocalPosition.Y > 5);
        // Pairs each frame with the next and counts steps from down to up: down, down, up, up,
        // down gives one rise.
        Assert.Equal(rises, isUp.Zip(isUp.Skip(1)).Count(pair => pair is (false, true)));
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.1f)]
    public void ACopyOfAWaitingOrRunningWaveWavesToo(float seconds)
    {
        // With a delay of 1, the cases copy the row at 0.5 seconds, while it waits, and at 1.1,
        // after the delay.
        var row = Scene.Add(Box(1, 1, new WaveAnimation { playDelay = 1 }).Holding(Box(1, 1)));
        Host.Run(seconds);

        var child = row.Copy(Scene.Create("Copies")).Children[0];

        Assert.Contains(Host.Watch(100, () => child.Transform.LocalPosition.Y), y => y > 5);
    }

    [Theory]
    [InlineData(LoopType.PingPong, "1 0.75 0.5 0.25 0 0.25 0.5")]
    [InlineData(LoopType.Reset, "1 0.75 0.5 0.25 1 0.75 0.5")]
    [InlineData(LoopType.None, "1 0.75 0.5 0.25 0 0 0")]
    public void AColourRunTurnsBackRestartsOrEnds(LoopType type, string greens)
    {
        // Quarters are exact in binary, so the greens can be compared as text without rounding.
        Host.FrameTime = 0.25f;
        var image = Scene.Create("Image").Add<Image>();

        ColorTo(image.SceneObject, Red, 1, type);

        Assert.Equal(greens, string.Join(' ', Host.Watch(7, () => image.Color.G)));
        // A run that ends takes its component off the object; the two repeating kinds keep it.
        Assert.Equal(type == LoopType.None, image.SceneObject.Get<ColorAnimation>() is null);
    }

    [Fact]
    public void ARemovedColourRunCanRestoreTheImageAndMakesWayForANewOne()
    {
        var image = Scene.Create("Image").Add(new Image { Color = Color.Gray });
        ColorTo(image.SceneObject, Color.Black, 1);
        Host.Run(0.5f);

        // The run is halfway to black, and isCover brings back the grey from before it. The next
        // run starts with no frame in between.
        Destroy(image.SceneObject, isCover: true);
        Assert.Equal(Color.Gray, image.Color);
        ColorTo(image.SceneObject, Red, 0.1f);
        Host.Run(0.2f);

        Assert.Equal(Red, image.Color);
    }

    [Fact]
    public void EachFlashingButtonGetsAMaterialOfItsOwn()
    {
        var band = new Material("Band");
        // ToList builds the buttons now; left lazy, they would not be in the scene for the step
        // below.
        var buttons =
            new[] { 2, 3 }.Select(speed => OnImage(new ButtonFlashEffect { LightMaterial = band, MoveSpeed = speed })).ToList();

        Host.Step();

        Assert.Equal([2, 3], buttons.Select(button => button.Picture().Material!.Get<float>("AnimatedMouvementUV_Speed_1")));
    }

    [Fact]
    public void StagesWaitForTheirTimersAndTaps()
    {
        var hint = Scene.Create("Hint");
        var stages = OnImage(new Stage
        {
            stage =
            [
                new() { Element = Box(1, 1), Timer = 2, StageCompleted = Note("timed") },
                new() { Element = hint, TapContinue = true, StageCompleted = Note("tapped") },
                new() { Element = Box(1, 1), TapContinue = true, Dismiss = true, StageCompleted = Note("last") },
            ],
        });
        Assert.Equal([false, false, true, true], Host.Watch(4, () => hint.Active));

        stages.IncrementStage();
        Host.Step(3);
        Assert.Equal(("timed tapped", false), (string.Join(' ', Calls), hint.Active));

        stages.IncrementStage();
        Host.Step();
        // Dismiss on the last stage switches off the whole object and empties its list.
        Assert.Equal(("last", false, 0), (Calls[^1], stages.SceneObject.Active, stages.stage.Count));
    }
}
