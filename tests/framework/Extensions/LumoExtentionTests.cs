/*
 * Checks the helpers that walk, destroy, place, move and copy scene objects. Each test starts from
 * a fresh tree in which Root holds A, B and C, and A holds A1, so the expected orders and paths
 * below can be read from it.
 */
namespace Corvane.Framework.Tests;

public class LumoExtentionTests : HostedTest
{
    private readonly SceneObject root;

    public LumoExtentionTests() => root = Scene.Create("Root").Holding(
        new SceneObject("A").Holding(new SceneObject("A1")), new SceneObject("B"), new SceneObject("C"));

    [Fact]
    public void ChildrenAreListedBackwardAndTheTreeLevelByLevel()
    {
        root.ForeachChilsTree((path, _) => Calls.Add(path));

        Assert.Equal(["A", "B", "C", "A/A1"], Calls);
        Assert.Equal(["C", "A"], root.GetChilds(child => child.Name != "B").Select(child => child.Name));
        Assert.Equal("A/A1", root.Child("A/A1").GetTreePath(root));
        // B is not above A, so the path runs on up to the top of the tree.
        Assert.Equal("Root/A", root.Child("A").GetTreePath(root.Child("B")));
    }

    [Fact]
    public void ChildrenCanBeDestroyedDuringAWalkOrAllButSome()
    {
        // The numbers are the indices to keep, so only B goes.
        root.DestroyChilds(0, 2);
        Host.Step();
        // In a reverse walk the index counts the visits, so C comes first with 0. Going backward
        // also keeps the walk valid while children are destroyed.
        root.OprationChilds((index, child) =>
        {
            Calls.Add($"{index}{child.Name}");
            child.DestroyNow();
        }, isReverse: true);

        Assert.Equal(["0C", "1A"], Calls);
    }

    /// <summary>
    /// The squares are 100 wide, so at 100 they touch, which counts as meeting. Turned by 45
    /// degrees, one reaches 70.7 sideways, and 50 + 70.7 exceeds 115. At (95, 95) the bounding
    /// boxes overlap but the squares do not.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 0, true)]
    [InlineData(101, 0, 0, false)]
    [InlineData(115, 0, 45, true)]
    [InlineData(95, 95, 45, false)]
    public void RectanglesIntersectOnlyWhereTheyReallyMeet(float x, float y, float turn, bool expected)
    {
        var (a, b) = (root.Child("A"), root.Child("B"));
        a.Transform.Size = b.Transform.Size = new Vector2(100);
        b.SetPositionAxis(0, x).SetLocalPositionAxis(1, y).SetRotationAxis(2, turn);

        Assert.Equal((expected, expected), (a.IsIntersect(b), b.IsIntersect(a)));
    }

    /// <summary>
    /// A time before the start is held at the start. Halfway through, a steady move would be at 60,
    /// but this one has only reached 51.666.
    /// </summary>
    [Theory]
    [InlineData(-1, 10)]
    [InlineData(1, 51.666)]
    [InlineData(2, 110)]
    public void AnAcceleratingMoveLagsAtFirstAndEndsOnTime(float now, float x) =>
        Assert.Equal(x, new Vector3(10, 0, 0).AccelerateMoveLerp(new Vector3(110, 0, 0), useTime: 2, now).X, 0.01f);

    [Fact]
    public void APanelSlidesOnlyToTheStateThatItIsNotIn()
    {
        var hidden = new Vector3(500, 0, 0);
        root.RecoderShowHiddenPos(Vector3.Zero, hidden, nowIshow: true);

        // The panel is recorded as shown, so this request does nothing and does not even call
        // back.
        root.SwapHiddenAndShowByPos(null, isShow: true, 0.2f, isSetActive: true, Note("shown"));
        root.SwapHiddenAndShowByPos(null, isShow: false, 0.2f, isSetActive: true, Note("hidden"));
        Assert.True(root.IsAnimation() && root.Active);
        Host.Run(0.3f);

        Assert.Equal(["hidden"], Calls);
        Assert.Equal((hidden, false, false), (root.Transform.Position, root.Active, root.IsAnimation()));
    }

    [Fact]
    public void ACopyOfAHiddenModelIsShownAtItsPlace()
    {
        var model = root.Child("A");
        model.Active = false;

        var copy = ObjectCopies.CreateLocalObj(model, root.Child("B"), new Vector3(3, 4, 0));

        // The copy keeps the model's name and children and is switched on, while the model itself
        // stays hidden.
        Assert.True(root.Child("B/A/A1").IsActiveInScene);
        Assert.Equal((new Vector3(3, 4, 0), false), (copy.Transform.LocalPosition, model.Active));
    }
}
