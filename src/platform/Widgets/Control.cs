namespace Corvane.Platform;

internal enum ControlLook
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>
/// A widget that the user works with the pointer. Everything on and below its object is drawn lighter under the pointer,
/// darker and lower while pressed, and grey while it is not interactable.
/// </summary>
public abstract class Control : Component, IPointerHandler
{
    private PointerEvent? press;
    private bool isHovered;

    public bool Interactable
    {
        get;
        set
        {
            if (field != value && IsLive)
                Display.Changed();
            field = value;
        }
    } = true;

    /// <summary>Off for a control that must not change its look, such as a dimmer that closes a dialog.</summary>
    public bool ShowsState { get; set; } = true;

    /// <summary>Whether it reacts now: live, interactable, and in no fade group that is not.</summary>
    public bool IsUsable => IsLive && Interactable && GroupsAllow(SceneObject);

    internal ControlLook Look =>
        !ShowsState ? ControlLook.Normal
        : !Interactable ? ControlLook.Disabled
        : !isHovered ? ControlLook.Normal
        : press is { CanClick: true } ? ControlLook.Pressed
        : ControlLook.Hovered;

    public virtual bool Handles(PointerAction action) =>
        action is PointerAction.Enter or PointerAction.Exit or PointerAction.Down or PointerAction.Up or PointerAction.Click;

    void IPointerHandler.OnPointer(PointerAction action, PointerEvent pointer) => OnPointer(action, pointer);

    /// <summary>Every pointer event that reaches the control, usable or not. An override calls the base.</summary>
    protected virtual void OnPointer(PointerAction action, PointerEvent pointer)
    {
        var before = Look;
        isHovered = action == PointerAction.Enter || (isHovered && action != PointerAction.Exit);
        press = action switch { PointerAction.Down => pointer, PointerAction.Up => null, _ => press };
        if (Look != before)
            Display.Changed();
        if (IsUsable)
            OnUse(action, pointer);
    }

    /// <summary>A pointer event that reached the control while it is usable.</summary>
    protected abstract void OnUse(PointerAction action, PointerEvent pointer);

    protected override void OnEnable() => (press, isHovered) = (null, false);

    private static bool GroupsAllow(SceneObject? node) =>
        node is null || (node.Get<FadeGroup>() is not { Interactable: false } && GroupsAllow(node.Parent));
}
