/*
 * Checks a panel that moves in from an offset, rests, and moves out again, with an optional fade.
 * Show builds the panel around the given settings and makes both completion callbacks write "in"
 * or "out" to Calls. The tests then advance the host by frames or seconds and compare position and
 * call order.
 */
namespace Corvane.UiToolkit.Tests;

public class BumpTests : HostedTest
{
    [Fact]
    public void APanelComesInRestsUntilToldToGoAndReturnsToItsFirstPlace()
    {
        var bump = Show(
            new() { BumpInOffset = new(500, 0), BumpOutOffset = new(0, 300), BumpSpeed = 0.5f, FadeIn = 0.8f, FadeOut = 0.2f });
        (bump.bump.TriggerBumpOut, bump.bump.BumpPause) = (true, 60);
        Host.Step();
        AssertAt(bump, 500, 0);
        Host.Run(0.7f);
        Assert.Empty(Calls);
        Host.Run(3);
        // With TriggerBumpOut set, the panel is still resting after three more seconds; the call
        // below sends it away.
        Assert.Equal(["in"], Calls);

        bump.TriggerBumpOut();
        Host.Run(0.6f);
        AssertAt(bump, 0, 300);

        // Switching the object off and on starts the way in again. It must end at (0, 0), the
        // first resting place, although the panel was last left at (0, 300).
        bump.SceneObject.Active = false;
        bump.SceneObject.Active = true;
        Host.Run(1);
        AssertAt(bump, 0, 0);
        Assert.Equal(["in", "out", "in"], Calls);
    }

    [Fact]
    public void BesideAReferencePanelTheOffsetsOnlyNameSides()
    {
        var reference = Scene.Create("Reference");
        reference.Transform.Size = new Vector2(1000, 600);
        // The sign of an offset picks the side and its size is ignored. The panel starts at -600,
        // half the reference width plus half its own (500 + 100), and leaves to 300, half the
        // reference height.
        var bump = Show(new() { SourceScene = reference, BumpInOffset = new(-1, 0), BumpOutOffset = new(0, 7), DeleteMe = true });

        Host.Step();
        AssertAt(bump, -600, 0);
        Host.Run(2.2f);

        AssertAt(bump, 0, 300);
        Assert.False(bump.IsAlive);
    }

    /// <summary>
    /// The first step places the panel and the second moves it by a fiftieth of the distance: 300 /
    /// 50 = 6 gives 294. With no way in, the 150 of the way out sets the pace, 150 / 50 = 3, and
    /// "in" is not reported.
    /// </summary>
    [Theory]
    [InlineData(300, 294, "in out")]
    [InlineData(0, -3, "out")]
    public void AnEvenMoveTakesItsSpeedFromTheWayInOrElseTheWayOut(float offset, float afterOneStep, string expected)
    {
        var bump = Show(new() { NoLerp = true, BumpInOffset = new(offset, 0), BumpOutOffset = new(-150, 0) });

        Host.Step(2);
        Assert.Equal(afterOneStep, bump.Transform.LocalPosition.X, 0.01f);
        Host.Run(2);

        Assert.Equal(expected, string.Join(' ', Calls));
    }

    /// <summary>
    /// A step is 0.02 seconds, so a pause of 1 is 50 steps. A fade group cuts that to 25 and adds
    /// 10 for the 0.2 second fade out.
    /// </summary>
    [Theory]
    [InlineData(true, 25 + 10)]
    [InlineData(false, 50)]
    public void ThePauseIsHalvedByAFadeGroupAndWithoutOneTheFadeCountsAsDone(bool fades, int steps)
    {
        Show(new() { BumpPause = 1, FadeOut = 0.2f }, fades);

        Host.Step(steps);
        Assert.Empty(Calls);
        Host.Step(3);
        Assert.Equal(["out"], Calls);
    }

    private static void AssertAt(Bump bump, float x, float y) =>
        Assert.InRange(Vector2.Distance(new Vector2(x, y), bump.Transform.LocalPosition.Flat()), 0, 1);

    /// <summary>
    /// Overwrites any completion callbacks in the settings. Bump is added last, when the panel
    /// already has its size and fade group.
    /// </summary>
    private Bump Show(Bump.clsBump settings, bool fades = true)
    {
        (settings.BumpInComplete, settings.BumpOutComplete) = (Note("in"), Note("out"));
        var panel = Scene.Create("Panel");
        panel.Transform.Size = new Vector2(200, 100);
        if (fades)
            panel.Add<FadeGroup>();
        return panel.Add(new Bump { bump = settings });
    }
}
