/*
 * Checks which object receives a pointer or key event, and in what order, by feeding input to a
 * headless host. Probes write each event into the shared list of calls, which Events then filters;
 * other tests ask Input.HitTest directly. The boxes are centred on the origin, so the default
 * position points at the middle of those that have not been moved.
 */
using static Corvane.Platform.PointerAction;

namespace Corvane.Platform.Tests;

public sealed class PointerTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> calls = [];

    /// <summary>
    /// Keeps the entries whose second word starts with a capital, which drops the probes'
    /// lower-case hooks, and folds repeats such as a Drag in several frames. Object names must hold
    /// no space, or the wrong word is tested. The query runs afresh at each read, so it follows
    /// calls.Clear().
    /// </summary>
    private IEnumerable<string> Events => calls.Where(call => char.IsUpper(call.Split(' ')[1][0])).Distinct();

    public void Dispose() => host.Dispose();

    [Fact]
    public void APressAndReleaseInOneFrameIsAClickOnTheFirstHandlerAbove()
    {
        // The child has an image to hit but no handler, so the events must climb to the parent,
        // which has no image of its own.
        Scene.Create("parent").With(new Probe(calls, Down, Up, Click)).Holding(Make.Box("child", 50, 50));

        InputFeed.Press(default);
        InputFeed.Release(default);
        host.Step();

        Assert.Equal(["parent Down", "parent Up", "parent Click"], Events);
        Assert.True(Input.WasPointerPressed && Input.WasPointerReleased);
    }

    [Theory]
    [InlineData(9, "a Up,a Click")]
    [InlineData(10, "a DragBegin,a Drag,a Up,a Click,a DragEnd")]
    public void ADragStartsAfterTenUnitsAndEndsAfterTheClick(float distance, string expected)
    {
        // The threshold is inclusive: 9 units give a plain click, 10 begin a drag. The release is
        // still over the box, which reaches 50 units from its centre, so the click comes too,
        // before DragEnd.
        Scene.Add(Make.Box("a", 100, 100, new Probe(calls, Up, Click, DragBegin, Drag, DragEnd)));

        host.Drag(default, new Vector2(distance, 0));

        Assert.Equal(expected.Split(','), Events);
    }

    [Fact]
    public void DraggingAListScrollsItWithinItsEndsAndClicksNothing()
    {
        var content = Make.Box("content", 100, 400, new Probe(calls, Click));
        var list = Scene.Add(Make.Box("list", 100, 100, new ClipArea(), new ScrollView { Content = content }).Holding(content));

        host.Drag(new Vector2(0, -40), new Vector2(0, 40), frames: 4);
        // The content is 300 units taller than the list, more than the drag of 80 covers; three
        // seconds let the scrolling come to rest at its end.
        host.Run(3);
        Assert.Equal(0, list.Require<ScrollView>().Position.Y, 0.001);
        host.TurnWheel(default, 100);

        Assert.Equal(1, list.Require<ScrollView>().Position.Y, 0.001);
        Assert.Empty(Events);
        // This point is 30 units beyond the list's edge, where the clip area must keep the content
        // from being hit.
        Assert.Null(Input.HitTest(new Vector2(0, -80)));
    }

    [Fact]
    public void TheHitTestFollowsDrawOrderAndFadeGroups()
    {
        // The later sibling would otherwise lie on top, so only the draw order puts this box
        // first.
        var raised = Scene.Add(Make.Box("raised", 50, 50, new DrawOrder { Order = 1 }, new FadeGroup()));
        var later = Scene.Add(Make.Box("later", 50, 50));
        Assert.Equal(raised, Input.HitTest(default));

        raised.Require<FadeGroup>().TakesPointer = false;
        Assert.Equal(later, Input.HitTest(default));

        // A box scaled to zero covers nothing, and the raised one is still switched off, so no hit
        // is left.
        later.Transform.LocalScale = default;
        Assert.Null(Input.HitTest(default));
    }

    [Fact]
    public void TheHitTestFollowsWhatChangesAboveAGraphicAndNotWhatItDraws()
    {
        var under = Scene.Add(Make.Box("under", 50, 50));
        var label = Make.Box("label", 50, 50, new Label { Text = "12:00" });
        var holder = Scene.Create("holder").Holding(label);
        Assert.Equal(label, Input.HitTest(default));

        // A new text alters what is drawn but not where, so the answer must stay the same.
        label.Require<Label>().Text = "11:59";
        Assert.Equal(label, Input.HitTest(default));

        holder.Active = false;
        Assert.Equal(under, Input.HitTest(default));

        holder.Active = true;
        holder.Transform.LocalPosition = new Vector3(100, 0, 0);
        Assert.Equal(label, Input.HitTest(new Vector2(100, 0)));
        Assert.Equal(under, Input.HitTest(default));

        holder.Transform.LocalPosition = default;
        // As first sibling, the holder is drawn before "under", which now covers the label.
        holder.SiblingIndex = 0;
        Assert.Equal(under, Input.HitTest(default));
    }

    [Fact]
    public void ARestingPointerFollowsWhatComesUnderItButNotANewText()
    {
        Scene.Add(Make.Box("under", 50, 50, new Probe(calls, Enter, Exit)));
        var clock = Scene.Add(Make.Box("clock", 50, 50, new Label { Text = "12:00" }, new Probe(calls, Enter, Exit)));
        host.Move(default);
        host.Step();
        Assert.Equal(["clock Enter"], Events);

        calls.Clear();
        clock.Require<Label>().Text = "11:59";
        host.Step();
        Assert.Empty(Events);

        // The box has two graphics, and either one left on would keep the pointer on the clock.
        // The pointer itself does not move again, so the next frame must find the change.
        clock.Require<Image>().TakesPointer = false;
        clock.Require<Label>().TakesPointer = false;
        host.Step();
        Assert.Equal(["clock Exit", "under Enter"], Events);
    }

    [Fact]
    public void ADisabledButtonStopsTheClickAndDoesNothing()
    {
        var button = new Button { Interactable = false };
        button.Clicked += () => calls.Add("button Clicked");
        // The probe is on the button's parent, where an unhandled click would climb. "button
        // Clicked" also has a capital, so Events would show it too.
        Scene.Add(Make.Box("behind", 100, 100, new Probe(calls, Click)).Holding(Make.Box("button", 50, 50, button)));

        host.Click("button");

        Assert.Empty(Events);
    }

    [Fact]
    public void AFieldTakesTheKeyboardAndTheBackKeyUntilEditingEnds()
    {
        var field = new InputField { Limit = 3 };
        field.EditingEnded += calls.Add;
        Scene.Add(Make.Box("field", 100, 50, field));

        host.Click("field");
        host.Type("ab😀d");
        // The emoji is two UTF-16 units, yet one Backspace must bring the text back to "ab" with
        // no half of it left.
        host.PressKey(Key.Backspace);
        host.PressKey(Key.Back);
        // The field uses up the Back key to end its editing, so the rest of the game must not see
        // it.
        Assert.False(Input.WasBackReleased);
        host.Type("ignored");

        Assert.Equal(["ab"], calls);
        Assert.Equal("ab", field.Text);
    }
}
