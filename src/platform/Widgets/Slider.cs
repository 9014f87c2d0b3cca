namespace Corvane.Platform;

/// <summary>A value shown along the width of its object. Without <see cref="Draggable"/> it is a progress bar.</summary>
public class Slider : Control
{
    private float value;

    /// <summary>Raised for every change, by the user or by code.</summary>
    public event Action<float>? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    public bool Draggable { get; set; } = true;

    /// <summary>Filled to the value's share.</summary>
    public Image? Fill { get; set; }

    /// <summary>A child that is anchored at the value's share.</summary>
    public SceneObject? Handle { get; set; }

    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetQuietly(value);
            if (this.value != before)
                Changed?.Invoke(this.value);
        }
    }

    /// <summary>The value as a share of the way from <see cref="Min"/> to <see cref="Max"/>.</summary>
    public float Share { get => Max > Min ? (value - Min) / (Max - Min) : 0; set => Value = float.Lerp(Min, Max, value); }

    /// <summary>Sets the value without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(float wanted)
    {
        value = float.IsNaN(wanted) ? Min : Math.Clamp(WholeNumbers ? MathF.Round(wanted) : wanted, Min, Math.Max(Min, Max));
        Fill?.FillAmount = Share;
        if (Handle?.Transform is { } handle)
            handle.AnchorMin = handle.AnchorMax = new Vector2(Share, 0.5f);
    }

    public override bool Handles(PointerAction action) => Draggable && action != PointerAction.Wheel;

    protected override void OnCreate() => SetQuietly(value);

    protected override void OnUse(PointerAction action, PointerEvent pointer)
    {
        if (action is PointerAction.Down or PointerAction.Drag && Transform.Rect is { Width: > 0 } rect)
            Share = (Transform.ToLocal(pointer.Position).X - rect.Left) / rect.Width;
    }
}
