/*
 * Adds a scale animation on top of the pointer handling of Button.
 */
namespace CFramework;

/// <summary>A button that shrinks while it is pressed.</summary>
public class ScaleButton : Button
{
    private const float AniTime = 0.2f;

    private static readonly Vector3 PressScale = new(0.85f, 0.85f, 1);
    /// <summary>
    /// Release returns to this fixed scale, whatever the object's scale was before.
    /// </summary>
    private static readonly Vector3 beforeScale = Vector3.One;

    protected override void OnPointer(PointerAction action, PointerEvent pointer)
    {
        base.OnPointer(action, pointer);
        // Only shrinking needs IsUsable, so a button disabled while pressed still grows back.
        if (action == PointerAction.Down && IsUsable)
            Transform.ScaleTo(PressScale, AniTime);
        else if (action is PointerAction.Up or PointerAction.Exit)
            Transform.ScaleTo(beforeScale, AniTime);
    }
}
