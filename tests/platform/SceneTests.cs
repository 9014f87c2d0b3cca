/*
 * Checks the life of scene objects: the order of their hooks, destruction, copying, layout and
 * changes of parent. Most hook tests add probes to the scene, step the host by one frame and
 * compare the shared list of calls. Layout, copying and changes of parent are read straight after
 * the call, without a frame.
 */
namespace Corvane.Platform.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> calls = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void ATreeComesToLifeOnlyInTheSceneParentsFirst()
    {
        var tree = new SceneObject("a", new Probe(calls)).Holding(new SceneObject("b", new Probe(calls)));
        Assert.Empty(calls);

        Scene.Add(tree);
        host.Step();

        // Create and enable run together, object by object, while each later hook runs through the
        // whole tree before the next kind begins. The default frame holds just one fixed step.
        Assert.Equal(
            ["a create", "a enable", "b create", "b enable", "a start", "b start", "a step", "b step", "a frame", "b frame",
                "a late", "b late"],
            calls);
    }

    [Fact]
    public void DestroyingTakesEffectAtTheEndOfTheFrame()
    {
        var child = new SceneObject("b", new Probe(calls));
        var parent = Scene.Create("a").Holding(child);

        parent.Destroy();
        // Destroy only marks the tree: the child still exists and gets its late hook in this frame
        // before it is disabled and destroyed.
        Assert.True(child.Exists());
        host.Step();

        Assert.False(child.Exists());
        Assert.Equal(["b late", "b disable", "b destroy"], calls[^3..]);
        Assert.Empty(Scene.Roots);
    }

    [Fact]
    public void SwitchingOffAndOnWithinAFrameDoesNotDoubleTheHooks()
    {
        var node = Scene.Create("a").With(new Probe(calls));
        // The first frame gets create and start out of the way; neither may come again when the
        // object is switched back on.
        host.Step();
        calls.Clear();

        node.Active = false;
        node.Active = true;
        host.Step();

        Assert.Equal(["a disable", "a enable", "a step", "a frame", "a late"], calls);
    }

    [Fact]
    public void AFailingHookIsLoggedAndTheFrameGoesOn()
    {
        host.Expect("boom");
        // This object comes before "b", so its exception is thrown while b's frame hook is still
        // to run. Its probe has a list of its own, which keeps its notes out of calls.
        Scene.Create("a").Add(new Probe([]) { EachFrame = () => throw new InvalidOperationException("boom") });
        Scene.Create("b").Add(new Probe(calls));

        host.Step();

        Assert.Contains("b frame", calls);
        Assert.True(host.Logged("boom"));
    }

    [Fact]
    public void ALongFrameIsCappedAtAThirdOfASecond()
    {
        Scene.Create("a").Add(new Probe(calls));
        host.FrameTime = 5;

        host.Step();

        // At 0.02 s a step, a third of a second holds 16 whole steps; the full 5 s would hold 250.
        Assert.Equal(16, calls.Count(call => call == "a step"));
    }

    [Fact]
    public void ACopyPointsIntoItselfAndKeepsWhatLiesOutside()
    {
        var outside = Scene.Create("Outside");
        var button = Make.Box("Button", 10, 10, new Button());
        var counter = new Counter { Inside = button, Outside = outside, Many = [button, outside], ByName = { ["it"] = button } };
        // The handler belongs to the source's counter, so the copied button must be bound to the
        // copied counter instead. One click on the copy therefore gives 0 and 1.
        button.Require<Button>().Clicked += counter.Count;
        var source = Scene.Create("Source").With(counter).Holding(button);

        var copy = source.Copy();
        var copied = copy.Require<Counter>();
        copy.Child<Button>("Button").Click();

        Assert.Equal((0, 1), (counter.Clicks, copied.Clicks));
        Assert.Equal([copy.Child("Button"), outside], copied.Many);
        Assert.Equal((copy.Child("Button"), outside, copy.Child("Button")), (copied.Inside, copied.Outside, copied.ByName["it"]));
    }

    [Fact]
    public void AnchorsFollowTheParentsSize()
    {
        var corner = new SceneObject("Corner")
        {
            Transform = { AnchorMin = Vector2.One, AnchorMax = Vector2.One, AnchoredPosition = new(-5, -5) },
        };
        var inside = new SceneObject("Inside");
        inside.Transform.Stretch(new Edges(10, 20, 30, 40));
        var parent = Scene.Add(Make.Box("Parent", 10, 10).Holding(corner, inside));

        // The size is set after the children are placed, so both must be laid out again from the
        // new one.
        parent.Transform.Size = new Vector2(200, 100);

        // The parent's top right corner is at (100, 50), and the offset of -5 each way gives (95,
        // 45).
        Assert.Equal(new Vector3(95, 45, 0), corner.Transform.Position);
        // The edges are left, top, right and bottom: the left side is -100 + 10, the bottom -50 +
        // 40, the width 200 - 10 - 30 and the height 100 - 20 - 40.
        Assert.Equal(new Rect(-90, -10, 160, 40), inside.Transform.WorldBounds);
    }

    /// <summary>
    /// The cases are an enlarged parent, a mirrored one and one with no depth, where dividing by
    /// its Z scale would give no usable number.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 2)]
    [InlineData(-1, 1, 1)]
    [InlineData(0.5f, 0.5f, 0)]
    public void ANewParentCanLeaveAnObjectWhereItIs(float x, float y, float z)
    {
        var parent = Scene.Create("Parent");
        (parent.Transform.LocalScale, parent.Transform.LocalAngles) = (new(x, y, z), new(0, 0, 90));
        var child = Scene.Create("Child");
        child.Transform.Position = new Vector3(30, 40, 0);

        // The child is 50 units from the parent's origin, so under a scale of 2 its local distance
        // has to become 25 and its local scale a half.
        child.SetParent(parent, keepWorldPlacement: true);

        Assert.True(Vector3.Distance(new(30, 40, 0), child.Transform.Position) < 1e-3f);
        Assert.Equal(Vector2.One, child.Transform.WorldScale.Flat());
        Assert.False(float.IsNaN(child.Transform.LocalScale.Z));
    }

    [Fact]
    public void AMissingTemplateIsLoggedWithItsPath()
    {
        host.Expect("Screens/Nope");

        // A missing template gives null rather than an exception, so the path in the log is what
        // tells which one was asked for.
        Assert.Null(Templates.Instantiate("Screens/Nope"));
        Assert.True(host.Logged("Screens/Nope"));
    }

    /// <summary>
    /// Holds a reference in each form that a copy must redirect or keep: single, in a list and as a
    /// dictionary value. ByName has no setter, so copying must manage without one.
    /// </summary>
    private sealed class Counter : Component
    {
        public SceneObject? Inside { get; init; }
        public SceneObject? Outside { get; init; }
        public List<SceneObject> Many { get; init; } = [];
        public Dictionary<string, SceneObject> ByName { get; } = [];
        public int Clicks { get; private set; }

        public void Count() => Clicks++;
    }
}
