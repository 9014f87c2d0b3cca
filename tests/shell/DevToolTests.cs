/*
 * Exercises the small developer tools: a physics trial, a rigid body switch, a scene dump, an
 * archive trial and a factorial. The tests with a scene create a HeadlessHost, add a small tree of
 * SceneObjects and, where the component has to run, step the host. The outcome is then read from
 * the component, the dump, the disk or the log.
 */
using System.Text.Json.Nodes;

namespace Corvane.Shell.Tests;

public class DevToolTests
{
    [Fact]
    public void HoldingSpaceLiftsTheBodyIntoTheTrigger()
    {
        using var host = new HeadlessHost();
        var test = new PhysicsTest { listener = new ColiderLlistener(), player = new RigidBody() };
        Scene.Add(new SceneObject("Player", test, test.listener, test.player, new Collider(), new ColiderReciver())
            .Sized(10, 10));
        Scene.Add(new SceneObject("Gate", new Collider { IsTrigger = true }).Sized(10, 10).At(0, 40));

        InputFeed.KeyDown(Key.Space);
        host.Step(20);
        InputFeed.KeyUp(Key.Space);
        // The upward speed of 20 outlasts the key, so in these four seconds the body passes the
        // gate 40 above it, and the trigger counts that once.
        host.Run(4);

        Assert.Equal((new Vector3(0, 20, 0), 1), (test.player.Velocity, test.triggerTimes));
    }

    /// <summary>
    /// Enabling a body means making it non-kinematic. The first two cases change that state and get
    /// the detection for the new one; in the last two the body is already as asked, so it keeps
    /// Discrete.
    /// </summary>
    [Theory]
    [InlineData(true, true, ContactDetection.Continuous)]
    [InlineData(false, false, ContactDetection.ContinuousSpeculative)]
    [InlineData(true, false, ContactDetection.Discrete)]
    [InlineData(false, true, ContactDetection.Discrete)]
    public void OnlyABodyThatChangesGetsAnotherDetection(bool isKinematic, bool enable, ContactDetection detection)
    {
        var body = new RigidBody { IsKinematic = isKinematic };

        PHHelper.EnableRigidbody(body, enable);

        Assert.Equal((!enable, detection), (body.IsKinematic, body.Detection));
    }

    [Fact]
    public void TheSceneDumpTellsSiblingsOfOneNameApart()
    {
        using var host = new HeadlessHost();
        var machine = new MyMachineTest();
        // Both children are called Point, so the dump ends its keys in a number, Point_0 and
        // Point_1; without it, one would take the other's place.
        Scene.Add(new SceneObject("Rig", machine).Holding(
            new SceneObject("Point", new RigidBody { Mass = 3 }).As(out machine.startPos),
            Ui.Icon("Point", Icons.Coin, 10).At(5, 0).As(out machine.endPos)));

        var points = JsonNode.Parse(machine.SerializeScence())!["Rig_0"]!["childs"]!;

        Assert.Equal(3, (float)points["Point_0"]!["components"]!["RigidBody"]!["mass"]!);
        Assert.Equal(Icons.Coin.Name, (string?)points["Point_1"]!["components"]!["Image"]!["mainTex"]);
        Assert.Equal("<5, 0, 0>", (string?)points["Point_1"]!["components"]!["Transform"]!["position"]);
    }

    [Fact]
    public void TheResultsFolderComesBackOutOfItsOwnArchive()
    {
        using var host = new HeadlessHost();
        var results = Directory.CreateDirectory(Path.Combine(host.DataFolder, "_Test", "Results")).FullName;
        File.WriteAllText(Path.Combine(results, "score.txt"), "500");

        Scene.Add(new SceneObject("Zip", new CommpressTest()));
        host.Step();

        // The archive is unpacked into TempDir inside the results folder itself, and Assert.Single
        // also demands that nothing but the one score file lands there.
        Assert.Equal("500", File.ReadAllText(Assert.Single(Directory.GetFiles(Path.Combine(results, "TempDir")))));
    }

    [Fact]
    public void TheFactorialOverflowsADecimal()
    {
        using var host = new HeadlessHost();
        // The exception is announced before the step that raises it. It does not reach the test,
        // so the log is where it is found. A decimal holds about 7.9 × 10^28, which 27! still fits
        // and 28! exceeds.
        host.Expect(nameof(OverflowException));

        Scene.Add(new SceneObject("Reward", new RewardTest()));
        host.Step(2);

        Assert.True(host.Logged(nameof(OverflowException)));
    }
}
