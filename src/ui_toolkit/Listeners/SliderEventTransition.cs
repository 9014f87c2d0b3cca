namespace CFramework;

/// <summary>Lets a slider be worked from another object, such as a larger area around it.</summary>
public class SliderEventTransition : Component, IPointerHandler
{
    public Slider? Target;

    public bool Handles(PointerAction action) =>
        action is PointerAction.Down or PointerAction.Up or PointerAction.Enter or PointerAction.Exit or PointerAction.Drag;

    public void OnPointer(PointerAction action, PointerEvent pointer)
    {
        if (Target.IfAlive() is IPointerHandler slider && slider.Handles(action))
            slider.OnPointer(action, pointer);
    }
}
