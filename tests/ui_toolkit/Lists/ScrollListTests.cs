/*
 * Checks a scroll list that shows a long run of items with a handful of objects, reusing them as
 * the content moves. Build hangs the scroll view, the list and the content in the scene, hands the
 * list Fill as its callback and steps one frame. ScrollTo then moves the content and steps again,
 * so the list can react. Fill names an object after its index and logs that index; Items reads the
 * names back, and the log shows which indices were filled again.
 */
namespace Corvane.UiToolkit.Tests;

public class ScrollListTests : HostedTest
{
    private readonly SceneObject content = Box(500, 500);
    private readonly DynamicScrollRect list = new() { Direction = Axis.Y };
    private readonly List<int> filled = [];

    /// <summary>
    /// Sorted by number, so "10" comes after "9". This relies on Fill having named every active
    /// child, since any other name would make the parse throw.
    /// </summary>
    private IEnumerable<SceneObject> Items => content.Children.Where(item => item.Active).OrderBy(item => int.Parse(item.Name));

    /// <summary>
    /// The view is 500 long and an item 100, so an offset of 250 starts inside item 2 and six items
    /// cover it, 2 to 7. Past the ends the window is clamped: 9600 still gives 94 to 99, and -250
    /// gives 0 to 5. Horizontally the content moves left to advance, hence the negative offset.
    /// </summary>
    [Theory]
    [InlineData(Axis.Y, 250, 2)]
    [InlineData(Axis.Y, 9600, 94)]
    [InlineData(Axis.Y, -250, 0)]
    [InlineData(Axis.X, -250, 2)]
    public void SixItemsShowWhateverPartOfAHundredIsInView(Axis axis, float offset, int first)
    {
        list.Direction = axis;
        Build(100);
        // Moves away from the first window, so the expected one has to be reached by scrolling and
        // not just left over from the build.
        ScrollTo(axis == Axis.Y ? 500 : -500);

        ScrollTo(offset);

        Assert.Equal(10000, content.Transform.Size[(int)axis]);
        // An item's centre lies half an item past its start: index 2 sits at 2 * 100 + 50 = 250,
        // negated on the vertical axis because the content runs downward.
        Assert.Equal(
            Enumerable.Range(first, 6).Select(index => ($"{index}", (index * 100 + 50f) * (axis == Axis.Y ? -1 : 1))),
            Items.Select(item => (item.Name, item.Transform.LocalPosition[(int)axis])));
    }

    [Fact]
    public void ScrollingByOneItemFillsOnlyTheOneThatComesIn()
    {
        Build(100);
        filled.Clear();

        // The build shows 0 to 5. At 90 nothing changes, at 110 item 6 comes in, at 150 nothing
        // changes, and at 40 item 0 returns, which gives fills of 6 and 0.
        foreach (var offset in new[] { 90, 110, 150, 40 })
            ScrollTo(offset);

        Assert.Equal([6, 0], filled);
    }

    [Fact]
    public void AShorterListHidesItsSurplusAndAClearedOneIsRebuiltInTheSameFrame()
    {
        Build(100);
        list.ReBuildScrollRect(3);
        // Three items are active but six children remain: the surplus is hidden, not removed.
        Assert.Equal((3, 6), (Items.Count(), content.Children.Count));

        list.ClearnItems();
        Assert.Equal(0, content.Transform.Size.Y);
        list.ReBuildScrollRect(5);
        Host.Step();

        Assert.Equal(["0", "1", "2", "3", "4"], Items.Select(item => item.Name));
        Assert.Single(Scene.Roots);
    }

    [Fact]
    public void ARebuildKeepsTheItemSizeWhenTheTemplateIsAnItemThatWasResized()
    {
        Build(100);
        var template = content.Children[0];
        // The template is now one of the live items. The rebuilt length is 50 * 100 = 5000, not 50
        // * 20, so the item size must have been taken before the resize below.
        list.Init(100, Fill, template);
        template.Transform.Size = new(20);

        list.ReBuildScrollRect(50);

        Assert.Equal(5000, content.Transform.Size.Y);
    }

    [Theory]
    [InlineData(0, false, "size 0")]
    [InlineData(100, true, "horizontal and vertical both")]
    public void AListThatCannotBeLaidOutSaysWhyAndBuildsNothing(float size, bool scrollsBothWays, string error)
    {
        Host.Expect(error);
        Build(100, size, scrollsBothWays);

        list.ReBuildScrollRect(10);

        Assert.True(Host.Logged(error));
        Assert.Empty(content.Children);
    }

    [Fact]
    public void AnInnerViewHandsItsDragsToTheOuterOne()
    {
        // Free ends and no inertia make the outer content move by exactly the dragged 80, with no
        // pull back or coasting to blur the result.
        var outer = new ScrollView { Content = content, Ends = ScrollEnds.Free, HasInertia = false };
        var inner = new ExecuteParentScroll
        {
            Content = Box(100, 900),
            beginHandler = outer,
            dragHandler = outer,
            endDragHander = outer,
        };
        Scene.Add(Box(500, 500, outer).Holding(content.Holding(Box(200, 200, new Image(), inner).Holding(inner.Content))));

        Host.Drag(default, new(0, 80));

        Assert.Equal((80, 0), (content.Transform.LocalPosition.Y, inner.Content.Transform.LocalPosition.Y));
        Assert.False(outer.IsDragging);
    }

    /// <summary>
    /// Reads list.Direction, so a test must set the axis before calling. Anchors and pivot go to
    /// the top or left edge, where item 0 starts, so offset 0 shows the beginning. Free ends let
    /// ScrollTo leave the content beyond its limits.
    /// </summary>
    private void Build(int count, float size = 100, bool scrollsBothWays = false)
    {
        var isVertical = list.Direction == Axis.Y;
        content.Transform.AnchorMin =
            content.Transform.AnchorMax = content.Transform.Pivot = isVertical ? new(0.5f, 1) : new(0, 0.5f);
        var view = new ScrollView
        {
            Content = content,
            Ends = ScrollEnds.Free,
            Vertical = isVertical,
            Horizontal = !isVertical || scrollsBothWays,
        };
        Scene.Add(Box(500, 500, view, list).Holding(content));
        list.Init(count, Fill, Box(size, size));
        Host.Step();
    }

    private void Fill(SceneObject item, int index)
    {
        item.Name = $"{index}";
        filled.Add(index);
    }

    private void ScrollTo(float offset)
    {
        content.Transform.AnchoredPosition = Vector2.Zero.WithElement((int)list.Direction, offset);
        Host.Step();
    }
}
