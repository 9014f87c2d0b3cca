/*
 * Tests the components that turn pointer input and collisions into callbacks. All tests share one
 * pad, 400 units square around the origin, and add the listener under test to it. Host then plays
 * presses, drags or frames, and the callbacks write to Calls, so the order of events can be
 * compared as text. Cases that expect silence matter as much as the others, since they show what a
 * listener must ignore.
 */
namespace Corvane.UiToolkit.Tests;

public class ListenerTests : HostedTest
{
    private readonly SceneObject pad;

    public ListenerTests()
    {
        pad = Scene.Create("Pad").With(new Image());
        pad.Transform.Size = new Vector2(400);
    }

    [Theory]
    [InlineData(1.5f, true, "click")]
    [InlineData(3, true, "hold")]
    [InlineData(1.5f, false, "")]
    public void APressIsAClickOrAHoldButNeverBoth(float seconds, bool interactable, string expected)
    {
        pad.Add(new HoldEventListener { Interactable = interactable, onClick = Note("click"), onHold = Note("hold") });

        Host.Press(Vector2.Zero);
        Host.Run(seconds);
        Host.Release(Vector2.Zero);
        // The extra time would bring out a hold that still fires after the release.
        Host.Run(3);

        Assert.Equal(expected, string.Join(' ', Calls));
    }

    [Theory]
    [InlineData(true, 0.85f)]
    [InlineData(false, 1)]
    public void AScaleButtonShrinksOnlyWhenUsableButAlwaysRecovers(bool interactable, float pressed)
    {
        var button = pad.Add(new ScaleButton { Interactable = interactable });
        Host.Press(Vector2.Zero);
        Host.Run(0.3f);
        Assert.Equal(pressed, pad.Transform.LocalScale.X);

        // Switched off while pressed, the button must still return to full size on release.
        button.Interactable = false;
        Host.Release(Vector2.Zero);
        Host.Run(0.3f);
        Assert.Equal(Vector3.One, pad.Transform.LocalScale);
    }

    [Fact]
    public void OnlyLongSwipesThatBeginOnTheObjectAndAreNotTooSoonCount()
    {
        // In turn: 60 across is too short and its 150 upwards does not help; 300 lies off the pad,
        // which ends at 200; 70 counts; 100 follows too soon. After the pause, -300 counts with
        // its sign.
        pad.Add(new GustureCapture { onGustureEnd = delta => Calls.Add($"{delta}") });

        Host.Drag(new(0, 0), new(60, 150));
        Host.Drag(new(300, 0), new(0, 0));
        Host.Drag(new(0, 0), new(70, 0));
        Host.Drag(new(0, 0), new(100, 0));
        Host.Run(0.3f);
        Host.Drag(new(0, 0), new(-300, 0));

        Assert.Equal(["70", "-300"], Calls);
    }

    [Fact]
    public void PointerEventsReachTheCallbacksWhileInteractableAndWorkADistantSlider()
    {
        var slider = Scene.Create("Slider").Add<Slider>();
        slider.Transform.Size = new Vector2(200, 10);
        pad.Add(new SliderEventTransition { Target = slider });
        var listener = pad.Add(new PointerEventListener
        {
            onPointerDown = _ => Calls.Add("down"),
            onBeginDrag = _ => Calls.Add("begin"),
            onEndDrag = pointer => Calls.Add($"end {pointer.Position.X}"),
        });

        Host.Drag(new(0, 100), new(50, 100));
        // The drag runs at height 100, far from the slider, yet ends at x 50 of a width from -100
        // to 100, which is 150 / 200 = 0.75.
        Assert.Equal(0.75f, slider.Value);
        listener.Interactable = false;
        Host.Click(pad);

        Assert.Equal(["down", "begin", "end 50"], Calls);
    }

    /// <summary>
    /// Stay reports need the receiver's flags; without them only the enter and the leave arrive. A
    /// collider that is no trigger uses the other three callbacks.
    /// </summary>
    [Theory]
    [InlineData(true, false, "enter leave")]
    [InlineData(true, true, "enter inside leave")]
    [InlineData(false, true, "hit touch part")]
    public void ContactsGoToTheNearestListenerAbove(bool isTrigger, bool reportsStay, string expected)
    {
        pad.Add(new Collider { IsTrigger = isTrigger });
        var body = new SceneObject(
            "Body", new Collider(), new ColiderReciver { IsColidering = reportsStay, IsTriggerStay = reportsStay });
        body.Transform.Size = new Vector2(10);
        var near = new ColiderLlistener
        {
            onTriggerStart = (_, _) => Calls.Add("enter"),
            onTriggering = (_, _) => Calls.Add("inside"),
            onTriggerEnd = (_, _) => Calls.Add("leave"),
            onColiderStart = (_, _) => Calls.Add("hit"),
            onColidering = (_, _) => Calls.Add("touch"),
            onColiderEnd = (_, _) => Calls.Add("part"),
        };
        // The body sits under Near, which sits under Far; a "far" in Calls would mean that the
        // contact went past the nearest listener.
        Scene.Create("Far").With(new ColiderLlistener { onTriggerStart = (_, _) => Calls.Add("far") })
            .Holding(new SceneObject("Near", near).Holding(body));

        Host.Step(2);
        // At 300 the body is clear of the pad, so the contact ends.
        body.Transform.LocalPosition = new Vector3(300, 0, 0);
        Host.Step(2);

        Assert.Equal(expected, string.Join(' ', Calls));
    }
}
