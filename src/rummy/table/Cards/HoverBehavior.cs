/*
 * Keeps the scale found in OnCreate and always multiplies that one, so repeated enters do not
 * compound; CardController calls Disable to restore it before removing the component.
 */
namespace RummyGame.Corvane;

/// <summary>Enlarges its object while the pointer rests on it.</summary>
public sealed class HoverBehavior : Component, IPointerHandler
{
    public float hoverScale = 1.2f;

    private Vector3 initialScale;

    public void Disable() => Transform.LocalScale = initialScale;

    public bool Handles(PointerAction action) => action is PointerAction.Enter or PointerAction.Exit;

    public void OnPointer(PointerAction action, PointerEvent pointer) =>
        Transform.LocalScale = initialScale * (action == PointerAction.Enter ? hoverScale : 1);

    protected override void OnCreate() => initialScale = Transform.LocalScale;
}
