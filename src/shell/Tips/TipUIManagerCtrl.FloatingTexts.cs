/*
 * Copies a template to a point, fills in its text and hands it to Float, which raises and fades
 * the copy and then destroys it. Copies go into _tempObj unless the caller names a container, and
 * share no state, so several can rise at once.
 */
namespace RummyGame.Common;

// Texts that rise from a point of the world, fade and destroy themselves.
public sealed partial class TipUIManagerCtrl
{
    private const float DefaultRise = 50;
    private const float RiseTime = 1.5f;
    private const float FadeTime = 0.3f;

    public void ShowFlyText(Vector3 pos, string text, SceneObject? contaner = null) =>
        ShowFlyText(pos, text, DefaultRise, contaner);

    public void ShowFlyText(
        Vector3 pos, string text, float moveheight, SceneObject? contaner = null, SceneObject? template = null)
    {
        var floater = PCF.CreateObj(template ?? _flyTipText, contaner ?? _tempObj, pos);
        // Sets every label below the copy, so a custom template with several labels shows the same
        // text in each.
        foreach (var label in floater.GetAllInChildren<Label>())
            label.Text = text;
        Float(floater, moveheight);
    }

    public void ShowFlyIconText(Vector3 pos, Sprite? sprite, string text, IconValueCtrl? template = null) =>
        ShowFlyIconText(pos, sprite, text, DefaultRise, template);

    /// <summary>The point is taken in the layer's own space, also when the row goes into another container.</summary>
    public void ShowFlyIconText(
        Vector3 pos, Sprite? sprite, string text, float moveheight, IconValueCtrl? template = null, SceneObject? contaner = null)
    {
        var floater = PCF.CreateLocalObj(template?.SceneObject ?? _flyIconText, contaner ?? _tempObj, Transform.ToLocal(pos));
        IconValueCtrl.SetActiveIcon(floater, sprite is not null);
        IconValueCtrl.SetIcon(floater, sprite);
        IconValueCtrl.SetValue(floater, text);
        Float(floater, moveheight);
    }

    private static void Float(SceneObject floater, float rise)
    {
        // A template without a FadeGroup still rises and is destroyed, only without fading.
        if (floater.Get<FadeGroup>() is { } group)
        {
            group.Alpha = 0;
            group.FadeTo(1, FadeTime);
            // Starts at 1.5 - 0.3 = 1.2 seconds, so the text turns invisible just as the rise ends
            // and the copy is destroyed.
            group.FadeTo(0, FadeTime).Delayed(RiseTime - FadeTime);
        }

        // The rise is counted in the container's local units, from wherever the copy was placed.
        var top = floater.Transform.LocalPosition.Y + rise;
        floater.Transform.MoveLocalAxisTo(Y, top, RiseTime).Eased(Ease.OutCirc).Then(() => floater.Destroy());
    }
}
