/*
 * Checks the value tweens, the runner that holds one tween at a time, clip playback, and the flash
 * and move helpers. The tweens report through a callback, so most tests write values and the
 * finish note into Calls and compare the sequence. Several cases pin down when a tween is cut
 * short: a new tween, or a host that is inactive or missing.
 */
namespace Corvane.UiToolkit.Tests;

public class TweenTests : HostedTest
{
    private readonly Image image;

    public TweenTests() => image = Scene.Create("Image").Add<Image>();

    /// <summary>
    /// Steps of 0.25 out of 0.625 are 40 percent each, and the third is held at 100 instead of 120.
    /// Without a duration the start value is skipped and the target is reported straight away.
    /// </summary>
    [Theory]
    [InlineData(0.625f, "0 40 80 100 finished")]
    [InlineData(0, "100 finished")]
    public void ATweenBeginsAtItsStartAndEndsOnItsTarget(float time, string expected)
    {
        Host.FrameTime = 0.25f;
        Host.Step();
        SampleTweenVaule.FloatTween(image, 0, 100, time, value => Calls.Add($"{value:0}"), Note("finished"));
        Host.Step(6);

        Assert.Equal(expected, string.Join(' ', Calls));
    }

    [Fact]
    public void ATweenStartedInAFrameShowsItsStartThroughThatFrameAndStopsUnannouncedWithItsHost()
    {
        Host.FrameTime = 0.25f;
        // Posted so that the tween starts inside a frame. Its start value must stand until that
        // frame is over, hence no 25 before "drawn".
        Runtime.Post(() => SampleTweenVaule.FloatTween(image, 0, 100, 1, value => Calls.Add($"{value:0}"), Note("finished")));
        Host.Step();
        Calls.Add("drawn");
        Host.Step(2);
        // After the host goes inactive there are no more values, and no "finished" either.
        image.SceneObject.Active = false;
        Host.Step(4);

        Assert.Equal("0 drawn 25 50", string.Join(' ', Calls));
    }

    /// <summary>
    /// 16,777,217 is 2^24 + 1, which a float cannot hold. From the lowest to the highest int the
    /// distance does not fit an int, and the middle, -0.5, is cut to 0.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 0.5f, 2)]
    [InlineData(0, 16_777_217, 1, 16_777_217)]
    [InlineData(16_777_217, 0, 0, 16_777_217)]
    [InlineData(int.MinValue, int.MaxValue, 0.5f, 0)]
    [InlineData(int.MinValue, int.MaxValue, 1, int.MaxValue)]
    public void WholeNumbersAreExactOverTheWholeRange(int start, int target, float progress, int expected)
    {
        // Stays null if the tween never reports, so a missing call cannot pass for a result of 0.
        int? seen = null;
        new IntTween { startValue = start, targetValue = target, tweenThing = value => seen = value }.TweenValue(progress);

        Assert.Equal(expected, seen);
    }

    /// <summary>
    /// The target is zero in all four channels. A channel outside the mode keeps its 1 from white.
    /// </summary>
    [Theory]
    [InlineData(ColorTween.ColorTweenMode.All, 0, 0)]
    [InlineData(ColorTween.ColorTweenMode.RGB, 0, 1)]
    [InlineData(ColorTween.ColorTweenMode.Alpha, 1, 0)]
    public void AColourMovesOnlyTheChannelsOfItsMode(ColorTween.ColorTweenMode mode, float gray, float alpha)
    {
        SampleTweenVaule.ColorTween(image, Color.White, Color.Clear, 0, color => image.Color = color, colorModel: (int)mode);

        Assert.Equal(new Color(gray, gray, gray, alpha), image.Color);
    }

    [Fact]
    public void ARunnerDropsItsLastTweenAndAnInactiveHostJumpsToTheEndUnannounced()
    {
        var runner = new TweenRunner<FloatTween>();
        var tween = new FloatTween { targetValue = 9, duration = 1, finshCallback = Note("end") };
        tween.tweenThing = value => Calls.Add($"{value}");
        runner.StartTween(image, tween);

        // The new host is not in the scene, so the value jumps to 9 without the finish callback.
        // The running tween is dropped as well: two seconds later it has added nothing.
        Assert.Null(runner.StartTween(new SceneObject("Not in the scene").Add<Image>(), tween));
        Assert.Null(runner.StartTween(null, tween));
        Host.Run(2);

        Assert.Equal(["0", "9"], Calls);
        Assert.True(Host.Logged("Coroutine container is null"));
    }

    [Fact]
    public void AClipRunsForwardOrBackwardWhateverTheSignOfItsSpeed()
    {
        var player = image.SceneObject.Add(new ClipPlayer(new MotionClip("Open").Alpha("", (0, 0f), (1, 1f, Ease.Linear))));

        // The method sets the direction and the speed's sign is ignored: 0.1 seconds at double
        // speed gives 0.2 forward, and backward from the end 1 - 0.2 = 0.8.
        player.OrderPlay(speed: -2);
        Host.Run(0.1f);
        Assert.Equal(0.2f, image.Alpha, 0.001f);

        player.ReserverPlay("Open", 2);
        // An unknown name must leave the running clip alone, or the alpha would not reach 0.8.
        player.OrderPlay("Unknown");
        Host.Run(0.1f);
        Assert.Equal(0.8f, image.Alpha, 0.001f);

        player.MyStop(isRest: true);
        Assert.Equal((0, false), (image.Alpha, player.IsPlaying));
    }

    [Fact]
    public void AFlashDimsAndRecoversWhileALinearMoveKeepsItsPace()
    {
        image.DoAFlash(times: 2);
        image.SceneObject.LinerMoveTo(new Vector3(100, 0, 0), 1);

        // A flash takes 0.2 seconds and is sampled halfway and at its end. After two of them the
        // alpha stays at 1, while the move goes on by 10 every 0.1 seconds.
        foreach (var (alpha, x) in new[] { (0.5f, 10), (1, 20), (0.5f, 30), (1, 40), (1, 50) })
        {
            Host.Run(0.1f);
            Assert.Equal(alpha, image.Alpha, 0.001f);
            Assert.Equal(x, image.Transform.Position.X, 0.001f);
        }
    }
}
