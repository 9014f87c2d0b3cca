/*
 * Checks tweens, sequences, clips and animators by running a headless host for set spans of time
 * and then reading the card's transform. xUnit makes a new instance for each test, so the host,
 * the card and the list of callbacks start fresh, and Dispose ends the host.
 */
namespace Corvane.Platform.Tests;

public sealed class MotionTests : IDisposable
{
    private readonly HeadlessHost host = new();
    /// <summary>
    /// Field initialisers run in textual order, so the host exists before the card is created.
    /// </summary>
    private readonly Transform card = Scene.Create("Card").Transform;
    private readonly List<string> done = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void EveryEaseLandsExactlyAndWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Neither 0.1 nor 123.456 has an exact float form and the comparison has no tolerance,
            // so the tween must end on the goal itself, not on a rounded sum.
            var goal = new Vector3(0.1f, 123.456f, (int)ease);
            card.MoveLocalTo(goal, 0.33f).Eased(ease);
            host.Run(0.34f);

            Assert.Equal(goal, card.LocalPosition);
            // Each step is a ten-thousandth of the ease, so the limit of 0.02 allows a slope of
            // 200 but catches a break in the curve.
            Assert.All(
                Enumerable.Range(0, 10000), i => Assert.InRange(ease.At((i + 1) / 1e4f) - ease.At(i / 1e4f), -0.02f, 0.02f));
        }
    }

    [Fact]
    public void ANewerTweenTakesOnlyItsAxisAndTheOlderStillCompletes()
    {
        card.MoveLocalTo(new Vector3(100, 100, 0), 1).Then(() => done.Add("older"));
        host.Run(0.2f);
        // This ends at 0.4 s, while the older tween runs to 1 s; if that one still wrote X, the
        // card would end at 100.
        card.MoveLocalAxisTo(0, -50, 0.2f);
        host.Run(1);

        Assert.Equal(new Vector3(-50, 100, 0), card.LocalPosition);
        Assert.Equal(["older"], done);
    }

    [Fact]
    public void ATweenDiesWithItsTarget()
    {
        card.ScaleTo(2, 0.5f).Then(() => done.Add("scaled"));
        card.SceneObject.Destroy();
        host.Run(1);

        Assert.Empty(done);
    }

    [Fact]
    public void ASequenceStartsEachPartFromWhereTheLastEndedHoweverLongTheFrame()
    {
        host.FrameTime = 0.3f;
        Tween.Sequence(card.SceneObject)
            .Append(card.MoveLocalAxisTo(0, 10, 0.1f))
            .Join(card.ScaleTo(3, 0.1f))
            .Call(() => done.Add($"at {card.LocalPosition.X} x{card.LocalScale.X}"))
            .Append(card.MoveLocalAxisTo(0, 50, 0.4f).Eased(Ease.Linear))
            .Then(() => done.Add("end"));

        // The first part uses 0.1 s of the 0.3 s frame, and the other 0.2 s is half of the last
        // part: 10 + 40 / 2 = 30.
        host.Step();
        Assert.Equal(30, card.LocalPosition.X, 0.01);
        host.Step();

        Assert.Equal(["at 10 x3", "end"], done);
    }

    [Fact]
    public void ATweenBegunNowStartsInTheCallAndMovesFromTheNextFrameOrCompletesAtOnce()
    {
        var seen = new List<float>();
        host.FrameTime = 0.25f;
        // The posted work runs inside the frame, so BeginNow writes 0 there and that same frame
        // must not advance the tween as well.
        Runtime.Post(() => Tween.Value(card.SceneObject, 0, 100, 1, seen.Add).Eased(Ease.Linear).BeginNow());
        host.Step();
        Assert.Equal([0f], seen);
        host.Step();
        Assert.Equal([0f, 25f], seen);

        // With a duration of zero, the end value and the callback both come before BeginNow
        // returns; no frame is run here.
        Tween.Value(card.SceneObject, 0, 100, 0, seen.Add).Then(() => done.Add("at once")).BeginNow();
        Assert.Equal((100f, "at once"), (seen[^1], done.Single()));
    }

    [Fact]
    public void ATurnGoesTheShortWayRound()
    {
        card.LocalAngles = new Vector3(0, 0, 350);
        card.TurnLocalTo(new Vector3(0, 0, 10), 1).Eased(Ease.Linear);
        // Halfway along the 20 degrees from 350 to 10 is 0; the long way round would pass 180.
        host.Run(0.5f);

        Assert.Equal(0, card.LocalAngles.Z, 0.01);
    }

    [Fact]
    public void AClipPlayedBackwardEndsOnItsFirstPose()
    {
        var player = card.SceneObject.Add(new ClipPlayer(new MotionClip("Grow").Scale("", (0, 0.5f), (0.2f, 2))));
        player.Finished += done.Add;

        (player["Grow"]!.Time, player["Grow"]!.Speed) = (0.2f, -1);
        // Play must set the pose at 0.2 s at once, since the scale is read before any frame runs.
        player.Play();
        Assert.Equal(2, card.LocalScale.X);
        host.Run(0.3f);

        Assert.Equal(0.5f, card.LocalScale.X);
        Assert.Equal(["Grow"], done);
    }

    [Fact]
    public void AnAnimatorPlaysTheFirstRuleThatIsOn()
    {
        static MotionClip Pose(float scale) => new MotionClip($"{scale}").Scale("", (0, scale));
        var animator = card.SceneObject.Add(new Animator(Pose(1)).When("Enabled", Pose(3)).When("Active", Pose(2)));

        // "Enabled" is the earlier rule, so it wins while both are on, and Pose(1) returns once
        // neither is. SetBool has to change the pose itself, as no frame runs.
        foreach (var (name, value, scale) in new[] { ("Active", true, 2), ("Enabled", true, 3), ("Active", false, 3),
            ("Enabled", false, 1) })
        {
            animator.SetBool(name, value);
            Assert.Equal(scale, card.LocalScale.X);
        }
    }
}
