namespace CFramework;

/// <summary>Passes the drags on its object, such as a touch area over a list, to that list's snapper.</summary>
public class FixPosScrollRectEventBloack : Component, IDragHandler
{
    public FixPosScrollRectCtrl? fixPosScrollRectCtrl;

    public void OnPointer(PointerAction action, PointerEvent pointer) =>
        fixPosScrollRectCtrl.IfAlive()?.OnPointer(action, pointer);
}
