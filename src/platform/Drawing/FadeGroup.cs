namespace Corvane.Platform;

/// <summary>Multiplies the opacity of its object and everything below it, and can switch their input off.</summary>
public sealed class FadeGroup : Component
{
    /// <summary>Clamped to 0..1.</summary>
    public float Alpha
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, 1);
            if (field != value && IsLive)
                Display.Changed();
            field = value;
        }
    } = 1;

    /// <summary>When false, the pointer passes through everything in the group.</summary>
    public bool TakesPointer
    {
        get;
        set
        {
            if (field != value && IsLive)
                Display.Changed();
            field = value;
        }
    } = true;

    /// <summary>When false, the controls in the group still stop the pointer but do not react.</summary>
    public bool Interactable { get; set; } = true;
}
