/*
 * Checks text that changes over time: typing, counting, a countdown and a marquee. They share one
 * label and a frame time of a quarter second, so a one second effect takes four steps. Shown steps
 * the host and collects the label's text after each frame, while Calls records which callbacks
 * ran.
 */
namespace Corvane.UiToolkit.Tests;

public class TextAnimationTests : HostedTest
{
    private readonly Label label;

    public TextAnimationTests()
    {
        label = Scene.Create("Label").Add<Label>();
        Host.FrameTime = 0.25f;
    }

    [Fact]
    public void ATextIsTypedOutAndItsCallbackCanStartTheNext()
    {
        TextPrint.TextLerp(label.SceneObject, "replaced", 9, Note("replaced"));
        TextPrint.TextLerp(
            label.SceneObject, "hello", 1, () => TextPrint.TextLerp(label.SceneObject, "at once", 0, Note("done")));

        // The second call replaces the first, whose callback never runs. Five letters in four
        // frames give 1.25, 2.5, 3.75 and 5, cut to whole letters. The nested call has no duration
        // and shows its text in one go.
        Assert.Equal(["h", "he", "hel", "hello", "at once"], Shown(frames: 5));
        Assert.Equal(["done"], Calls);
        Assert.Null(label.SceneObject.Get<TextPrint>());
    }

    [Fact]
    public void ATextGivenToAHiddenLabelIsTypedOnceItShows()
    {
        var hidden = new SceneObject("Hidden", new Label { Text = "placeholder" });
        TextPrint.TextLerp(hidden, "real", 0.5f);

        // The typing was requested before the label was in the scene, so it must wait for this
        // line instead of being lost.
        Scene.Add(hidden);
        Host.Run(1);

        Assert.Equal("real", hidden.Require<Label>().Text);
    }

    [Fact]
    public void ACountIsCutTowardZeroAndEndsExactly()
    {
        // A double cannot hold 2^53 + 1, so the last text is right only if it is made from the
        // target itself and not from an interpolated value.
        const long TooLongForADouble = (1L << 53) + 1;

        // A tween's first step is as long as the frame that starts it.
        Host.Step();
        UICommonFunction.LerpNumberText(label, -3, 3, 1, number => $"({number})", Note("done"));
        Assert.Equal("(-3)", label.Text);
        // The values are -1.5, 0, 1.5 and 3, and dropping the fraction turns -1.5 into -1, not -2.
        Assert.Equal(["(-1)", "(0)", "(1)", "(3)"], Shown(frames: 4));
        Assert.Single(Calls);

        UICommonFunction.LerpNumberText(label, 0, TooLongForADouble, 0.5f);
        Assert.Equal($"{TooLongForADouble}", Shown(frames: 2)[^1]);
    }

    [Fact]
    public void ATimerTicksDownToZeroAndFinishesOnce()
    {
        LerpText.ShowTimer(label.SceneObject, 3, seconds => $"{seconds}s", Note("done"));

        // Twenty frames are five seconds, two more than the timer needs, so a second finish or a
        // negative count would show up.
        Assert.Equal(["3s", "2s", "1s", "0s"], Shown(frames: 20).Distinct());
        Assert.Single(Calls);
    }

    [Theory]
    [InlineData(TextMoveAniCtr.MoveDir.Left2Right, 1)]
    [InlineData(TextMoveAniCtr.MoveDir.Right2Left, -1)]
    public void AMarqueeStartsLinedUpAndWrapsOnceOutOfSight(TextMoveAniCtr.MoveDir dir, int sign)
    {
        var box = Scene.Create("Box").Holding(label.SceneObject);
        (box.Transform.Size, label.Transform.Size) = (new Vector2(100, 20), new Vector2(300, 20));
        box.Add(new TextMoveAniCtr { text = label.SceneObject, active = box, dir = dir, moveSpeed = 400 });
        Host.Step();

        // The text moves 400 * 0.25 = 100 a frame. At -100 its right edge meets that of the box,
        // (300 - 100) / 2 from the centre. At 200, half of both widths, it is just out of sight
        // and wraps to -200. The other direction mirrors this.
        foreach (var x in new[] { -100, 0, 100, 200, -200, -100 })
        {
            Host.Step();
            Assert.Equal(x * sign, label.Transform.LocalPosition.X);
        }
    }

    /// <summary>
    /// Reads after each step, so a text set before the first step is not in the result.
    /// </summary>
    private List<string> Shown(int frames)
    {
        List<string> texts = [];
        for (var frame = 0; frame < frames; frame++)
        {
            Host.Step();
            texts.Add(label.Text);
        }

        return texts;
    }
}
