/*
 * Checks a panel that slides and fades in from beside its parent and leaves again through BumpOut.
 * Show places a 200 by 400 panel at Rest inside an 800 by 1000 parent and logs both completions to
 * Calls. The tests differ in when they interrupt the panel: before its first frame, on the way in,
 * at rest, or while hidden.
 */
using static CFramework.Pop;

namespace Corvane.UiToolkit.Tests;

public class PopTests : HostedTest
{
    private static readonly Vector3 Rest = new(20, 10, 0);

    /// <summary>
    /// The direction is that of the movement, so Up starts below. The start is half the parent plus
    /// half the panel from the centre: (1000 + 400) / 2 = 700 vertically, (800 + 200) / 2 = 500
    /// horizontally. The other axis keeps its Rest value.
    /// </summary>
    [Theory]
    [InlineData(ScrollDirections.Up, 20, -700)]
    [InlineData(ScrollDirections.Down, 20, 700)]
    [InlineData(ScrollDirections.Left, 500, 10)]
    [InlineData(ScrollDirections.Right, -500, 10)]
    [InlineData(ScrollDirections.None, 20, 10)]
    public void APanelFadesAndSlidesInFromJustOutsideItsParent(ScrollDirections direction, float x, float y)
    {
        var pop = Show(direction);
        var group = pop.SceneObject.Require<FadeGroup>();
        Host.Step();
        Assert.Equal((new Vector3(x, y, 0), 0), (pop.Transform.LocalPosition, group.Alpha));

        Host.Run(0.3f);
        Assert.Empty(Calls);
        Host.Run(0.1f);

        Assert.Equal(["in"], Calls);
        Assert.InRange(Vector3.Distance(Rest, pop.Transform.LocalPosition), 0, 1);
        Assert.Equal(1, group.Alpha);
    }

    /// <summary>
    /// Asked after 0, 1 or 8 frames, the panel is still on its way in, and that way's callback is
    /// dropped. After 30 frames it has arrived, so both are reported.
    /// </summary>
    [Theory]
    [InlineData(0, true, "out")]
    [InlineData(1, true, "out")]
    [InlineData(8, true, "out")]
    [InlineData(30, true, "in out")]
    [InlineData(8, false, "out")]
    [InlineData(30, false, "in out")]
    public void BumpingOutCompletesWheneverItIsAsked(int afterFrames, bool fades, string expected)
    {
        var pop = Show(ScrollDirections.Up, fades);
        Host.Step(afterFrames);

        pop.BumpOut();
        Host.Run(1);

        Assert.Equal(expected, string.Join(' ', Calls));
        Assert.Equal(Rest, pop.Transform.LocalPosition);
        // Without a fade group the fallback of 0 makes this check hold by itself, leaving the
        // position and the calls to decide the case.
        Assert.Equal(0, pop.SceneObject.Get<FadeGroup>()?.Alpha ?? 0);
    }

    [Fact]
    public void APanelThatIsGoneWithinItsFirstFrameStaysGone()
    {
        var pop = Show(ScrollDirections.None);

        // No frame has run yet. The way in must not start later and bring the alpha back up.
        pop.BumpOut();
        Host.Run(1);

        Assert.Equal(["out"], Calls);
        Assert.Equal(0, pop.SceneObject.Require<FadeGroup>().Alpha);
    }

    [Fact]
    public void APanelHiddenOnItsWayOutOrToldToGoWhileHiddenStillComesInNextTime()
    {
        var pop = Show(ScrollDirections.None);
        Host.Run(0.5f);
        pop.BumpOut();
        Host.Step(5);
        // Hidden five frames into the way out, then told to go once more: the two BumpOut calls
        // together may report a single "out", and showing the object again must start a full way
        // in.
        pop.SceneObject.Active = false;
        pop.BumpOut();

        pop.SceneObject.Active = true;
        Host.Run(1);

        Assert.Equal(["in", "out", "in"], Calls);
        Assert.Equal(1, pop.SceneObject.Require<FadeGroup>().Alpha);
    }

    /// <summary>
    /// The parent gets its size after the panel has joined it, so the slide distance holds only if
    /// it is measured no earlier than the first frame.
    /// </summary>
    private Pop Show(ScrollDirections direction, bool fades = true)
    {
        var pop = new Pop
        {
            scrollInDirection = direction,
            scrollOutDirection = direction,
            bumpInComplete = Note("in"),
            bumpOutComplete = Note("out"),
        };
        var panel = fades ? new SceneObject("Panel", pop, new FadeGroup()) : new SceneObject("Panel", pop);
        (panel.Transform.Size, panel.Transform.LocalPosition) = (new Vector2(200, 400), Rest);
        Scene.Create("Screen").Holding(panel).Transform.Size = new Vector2(800, 1000);
        return pop;
    }
}
