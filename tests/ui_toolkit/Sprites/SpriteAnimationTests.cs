/*
 * Checks the ways of playing pictures: sprite lists, child objects shown in turn, cells of a
 * sheet, flying pieces and a looping framer. Most tests set the frame time to suit the animation's
 * interval, then let Host.Watch record what is visible after each step. The frames are named by
 * their index, so a run reads as a string of digits. Watch steps before it samples, so a run may
 * begin with the second picture.
 */
using static CFramework.SpriteAnimaiton;

namespace Corvane.UiToolkit.Tests;

public class SpriteAnimationTests : HostedTest
{
    /// <summary>
    /// A dash stands for a disabled image, which is how a single play ends after its last sprite.
    /// Going back and forth, both ends are seen for two samples.
    /// </summary>
    [Theory]
    [InlineData(PlayType.Onece, "12------")]
    [InlineData(PlayType.Loop, "12212212")]
    [InlineData(PlayType.LoopPingPong, "12210012")]
    public void SpritesPlayOnceLoopedOrBackAndForth(PlayType type, string expected)
    {
        Host.FrameTime = 0.1f;
        var image = OnImage(new SpriteAnimaiton { sprites = Frames(3), playType = type, isAtuoPlay = true }).Picture();

        Assert.Equal(expected, string.Concat(Host.Watch(8, () => image.Enabled ? image.Sprite!.Name : "-")));
    }

    [Fact]
    public void AReversePlayRaisesItsFrameEventsAndFinishesOnce()
    {
        // Both events name frame 3, yet the expected calls hold just the first one, raised while
        // sprite "2" shows, followed by one "done".
        var animation = OnImage(new SpriteAnimaiton { sprites = Frames(4), isNeedSetNativeSize = true });
        animation.SceneObject.Add(new SpriteAnimtionEvents
        {
            frameEvents =
            [
                new() { frame = 3, frameEvent = () => Calls.Add($"{animation.Picture().Sprite}") },
                new() { frame = 3, frameEvent = Note("second") },
            ],
        });

        animation.ReversePlay(Note("done"));
        Host.Run(1);

        Assert.Equal(["2", "done"], Calls);
        Assert.Equal(new Vector2(10), animation.Transform.Size);
    }

    /// <summary>
    /// rounderFinish decides at the end of a round: true starts again at child 0, false rests on
    /// the last. With no children the six samples are empty strings, which join to five spaces.
    /// </summary>
    [Theory]
    [InlineData(3, true, "0 1 2 0 1 0")]
    [InlineData(3, false, "0 1 2 2 2 0")]
    [InlineData(1, true, "0 0 0 0 0 0")]
    [InlineData(0, true, "     ")]
    public void ChildrenShowOneAtATimeAlsoAfterAReplay(int count, bool goesOn, string expected)
    {
        var animation = new UIAnimation { m_TimeInterval = 0.03f, rounderFinish = () => goesOn };
        var owner =
            Scene.Add(Box(1, 1, animation).Holding(Enumerable.Range(0, count).Select(index => new SceneObject($"{index}"))));
        var seen = Host.Watch(1, Showing);
        // From here a step is as long as the interval, so each one moves on by one child.
        Host.FrameTime = 0.03f;
        seen.AddRange(Host.Watch(4, Showing));

        animation.Play();

        // The last sample is taken without a step, so Play must show the first child at once.
        Assert.Equal(expected, string.Join(' ', seen.Append(Showing())));

        string Showing() => string.Concat(owner.Children.Where(child => child.Active).Select(child => child.Name));
    }

    [Fact]
    public void ASheetIsShownRowByRowFromTheUpperLeft()
    {
        Host.FrameTime = 0.26f;
        var sheet = OnImage(new SpriteAnimatonCtrl
        {
            widthCount = 2,
            heightCount = 2,
            allCount = 4,
            animationMaterial = new("Sheet"),
        });

        // Offsets count from the lower left, so the upper row has y = 0.5. The first step already
        // shows the second cell, and the sheet's first, (0, 0.5), comes round last.
        Assert.Equal(
            [new(0.5f, 0.5f), new(0, 0), new(0.5f, 0), new(0, 0.5f)],
            Host.Watch(4, () => sheet.Picture().Material!.Offset));
        Assert.Equal(4, sheet.animationMaterial!.Get<float>("_AllCount"));
    }

    [Fact]
    public void ABurstSendsOnePieceIntoEachSectorAndLaterBurstsReuseThem()
    {
        var burst = OnImage(new SpriteExplode
        {
            SpritePrefab = Box(1, 1).Add<Image>(),
            Sprites = Frames(2),
            CountRange = new(4),
            LiftEndColor = Color.Clear,
            AutoPlay = true,
            LoopInterval = 1.5f,
        });
        // Fetched before the burst, and expected to show the children that are added later.
        var pieces = burst.SceneObject.Children;

        Host.Run(1.2f);
        // CopySign reduces a position to its quadrant. Four pieces get a sector of 90 degrees
        // each, clockwise from the upper right.
        Assert.Equal(
            [new(1, 1), new(1, -1), new(-1, -1), new(-1, 1)],
            pieces.Select(piece => Vector2.CopySign(Vector2.One, piece.Transform.LocalPosition.Flat())));
        Assert.All(pieces, piece => Assert.Equal((false, Color.Clear), (piece.Active, piece.Require<Image>().Color)));

        Host.Run(0.5f);
        // At 1.7 seconds the burst of 1.5 is under way. Four entries, not eight, prove that the
        // pieces were reused.
        Assert.Equal([true, true, true, true], pieces.Select(piece => piece.Active));
    }

    /// <summary>
    /// Between rounds the first sprite stays up for the delay, which also comes first when the
    /// start is not immediate. A single play removes the "animator" child, read as a dash, and one
    /// sprite alone never gets such a child.
    /// </summary>
    [Theory]
    [InlineData(3, true, false, "0112200000112")]
    [InlineData(3, false, false, "0000112200000")]
    [InlineData(3, true, true, "01122--------")]
    [InlineData(1, true, false, "-------------")]
    public void AFramerPausesBetweenRoundsOrRemovesItsImage(int count, bool startsAtOnce, bool playsOnce, string expected)
    {
        var framer = OnImage(new Framer
        {
            SpriteImage = Frames(count),
            AnimationSpeed = 0.02f,
            LoopDelay = 0.06f,
            AnimateOnEnable = startsAtOnce,
            BurstAnimation = playsOnce,
        });
        Host.Step();

        var seen = Host.Watch(13, () => framer.SceneObject.Find("animator")?.Require<Image>().Sprite!.Name ?? "-");

        Assert.Equal(expected, string.Concat(seen));
    }
}
