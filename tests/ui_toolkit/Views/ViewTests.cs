/*
 * Each test puts a control into a headless host, advances time by hand, then reads the scene
 * objects that the control changed. Step and Run stand in for frames, so a control's effect is
 * looked for only after them, except where a call such as ShowTime is checked at once. The
 * expected numbers follow from timings and ratios set up in the tests.
 */
namespace Corvane.UiToolkit.Tests;

public class ViewTests : HostedTest
{
    /// <summary>
    /// Both rows fit a reference ratio of width to height near 0.5622. At 1080 / 2340 = 0.4615 the
    /// flat camera grows to 5 * 0.5622 / 0.4615 = 6.09, and the deep one loses (1 - 0.4615 /
    /// 0.5622) / 2 = 0.0895 at the bottom. At 0.75 the size stays 5 and the margin moves to the
    /// left.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, 6.09, 0, 0.0895)]
    [InlineData(1536, 2048, 5, 0.1252, 0)]
    public void ACameraIsRefittedWhenTheScreenChanges(float width, float height, double size, double left, double bottom)
    {
        var (flat, deep) = (new Camera { OrthographicSize = 5 }, new Camera { IsOrthographic = false });
        Scene.Create("Flat").With(flat, new CameraViewAdjust());
        Scene.Create("Deep").With(deep, new CameraViewAdjust());
        Host.Step();

        Display.PixelSize = new(width, height);
        Host.Step();

        Assert.Equal(size, flat.OrthographicSize, 0.005);
        Assert.Equal((left, bottom), (Math.Round(deep.Viewport.Left, 4), Math.Round(deep.Viewport.Bottom, 4)));
        Assert.Equal(new Vector2(0.5f), deep.Viewport.Center);
    }

    [Fact]
    public void AVideoShowsInItsImageExceptWhilePaused()
    {
        var (image, mask) = (Box(1, 1).Add<Image>(), new Material("Mask"));
        var video = OnImage(new VideoPlayer { Frames = Frames(3), FramesPerSecond = 10 });
        var screen = OnImage(new VideoImageCtrl
        {
            Video = video,
            RawImage = image,
            MaskMaterial = mask,
            MaskTexture = Frames(1)[0],
            IsAutoPlay = true,
        });
        // A frame lasts 0.1 s, so 0.14 s lands on frame "1". The paused second must not count: 0.2
        // s more makes 0.34 s, past the end at 0.3 s, which leaves the last frame showing and the
        // player stopped.
        Host.Run(0.14f);

        screen.Pause();
        Host.Run(1);
        Assert.Equal("1", image.Sprite!.Name);
        screen.Play();
        Host.Run(0.2f);

        Assert.Equal(("2", false), (image.Sprite.Name, video.IsPlaying));
        // The texture goes to the image's own material; the one handed in must stay unchanged.
        Assert.Equal((true, false), (image.Material!.Has("Mask"), mask.Has("Mask")));
    }

    [Fact]
    public void EachClockHandFollowsTheFinerOne()
    {
        SceneObject[] hands = [new("Hour"), new("Minute"), new("Second")];

        // 3725 s is 1:02:05. The second hand stands at 5 * 6 = 30 degrees, the minute hand at (2 +
        // 5 / 60) * 6 = 12.5, and the hour hand at 30 + 2 / 60 * 30 = 31, from whole minutes.
        OnImage(new UIClockCtrl { HourNeedle = hands[0], MinuteNeedle = hands[1], SecondNeedle = hands[2] }).ShowTime(3725);

        Assert.Equal([31, 12.5f, 30], hands.Select(hand => MathF.Round(hand.Transform.LocalAngles.Z, 3)));
    }

    [Fact]
    public void ScalingAlwaysStartsFromTheFirstSizes()
    {
        var (scaler, child) = (OnImage(new UIObjScaleCtrl()), Box(10, 20));
        scaler.SceneObject.Holding(child);
        scaler.DoScale(2);
        Host.Step();
        Assert.Equal(new Vector2(20, 40), child.Transform.Size);

        // Scaling the current size instead would give 60 x 120 for the child.
        scaler.DoScale(3);

        Assert.Equal((new Vector2(300), new Vector2(30, 60)), (scaler.Transform.Size, child.Transform.Size));
    }
}
