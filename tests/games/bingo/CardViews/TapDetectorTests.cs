/*
 * Checks how raw pointer input becomes a tap on a scene object. The Face image is what the pointer
 * hits, but it has no handler, so the tap goes up to Inner, the closest ancestor that has one, and
 * must not reach Outer as well. Input is queued through InputFeed and handled by
 * BingoPlaneEventManager when the host steps.
 */
namespace Corvane.Bingo.Tests;

public class TapDetectorTests : HostedTest
{
    private readonly Receiver outer = new();
    private readonly Receiver inner = new();

    public TapDetectorTests()
    {
        var face = new SceneObject("Face", new Image());
        face.Transform.Size = new(400, 400);
        Scene.Create("Taps").Add<BingoPlaneEventManager>();
        Scene.Add(new SceneObject("Outer", outer).Holding(new SceneObject("Inner", inner).Holding(face)));
    }

    // The range is 5% of the stage's 1334 units.
    [Theory]
    [InlineData(60, false, true)]
    [InlineData(70, false, false)]
    [InlineData(60, true, true)]
    [InlineData(70, true, false)]
    public void AShortWayFromPressToReleaseIsATapForTheNearestReceiver(float way, bool inOneFrame, bool isTap)
    {
        InputFeed.Press(new(0, 10));
        // Zero steps leave press and release to be handled in the same frame, where the way must
        // still be measured.
        Host.Step(inOneFrame ? 0 : 3);
        InputFeed.Release(new(way, 10));
        // A move after the release must change neither the way nor the reported position.
        InputFeed.Move(new(-500, 0));
        Host.Step(2);

        Assert.Equal(isTap ? [new(way, 10, 1)] : [], inner.Taps);
        Assert.Empty(outer.Taps);
    }

    [Fact]
    public void ATapGoesThroughTheCameraButNotThroughACover()
    {
        Scene.Create("Camera").With(new Camera()).Transform.LocalPosition = new(100, 0, -10);
        Host.Click(Vector2.Zero);

        Scene.Create("Cover").With(new Image()).Transform.Size = new(50, 50);
        Host.Click(Vector2.Zero);

        // The camera's position shifts the tap: x becomes 100 and z is -10 + 1. The second click
        // is stopped by the cover.
        Assert.Equal([new(100, 0, -9)], inner.Taps);
    }

    private sealed class Receiver : Component, IPlaneEventObj
    {
        public List<Vector3> Taps { get; } = [];

        public void DoClick(Vector3 worldPos) => Taps.Add(worldPos);
    }
}
