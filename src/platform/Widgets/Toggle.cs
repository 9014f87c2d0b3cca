namespace Corvane.Platform;

/// <summary>A switch that a click turns on and off.</summary>
public class Toggle : Control
{
    private bool isOn;

    /// <summary>Raised for every change, by the user or by code.</summary>
    public event Action<bool>? Changed;

    /// <summary>Shown only while the toggle is on.</summary>
    public SceneObject? OnMark { get; set; }

    public SceneObject? OffMark { get; set; }

    /// <summary>Toggles under one such ancestor exclude each other, and a click never turns one off.</summary>
    public SceneObject? Group { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn)
                return;

            SetQuietly(value);
            foreach (var other in value ? Group?.GetAllInChildren<Toggle>(includeInactive: true) ?? [] : [])
                other.IsOn &= other == this || other.Group != Group;
            Changed?.Invoke(value);
        }
    }

    /// <summary>Sets the state without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(bool on)
    {
        isOn = on;
        OnMark?.Active = on;
        OffMark?.Active = !on;
    }

    protected override void OnCreate() => SetQuietly(isOn);

    protected override void OnUse(PointerAction action, PointerEvent pointer)
    {
        if (action == PointerAction.Click)
            IsOn = !IsOn || Group is not null;
    }
}
