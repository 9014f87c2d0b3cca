/*
 * Starts transform tweens and drops them, so a caller can neither stop one nor learn when it ends.
 * The Liner methods keep an even pace.
 */
namespace CFramework;

/// <summary>Moves and scales that nobody needs to wait for.</summary>
public static class SimpleMoves
{
    public static void LinerMoveTo(this SceneObject target, Vector3 pos, float time) =>
        target.Transform.MoveTo(pos, time).Eased(Ease.Linear);

    public static void LinerScaleTo(this SceneObject target, Vector3 scale, float time) =>
        target.Transform.ScaleTo(scale, time).Eased(Ease.Linear);

    public static void LinerLocalMoveTo(this SceneObject target, Vector3 pos, float time) =>
        target.Transform.MoveLocalTo(pos, time).Eased(Ease.Linear);

    /// <summary>
    /// Unlike LinerLocalMoveTo, this gathers speed at first and slows down before the end.
    /// </summary>
    public static void LocalMoveTo(this SceneObject target, Vector3 pos, float time) =>
        target.Transform.MoveLocalTo(pos, time).Eased(Ease.InOutQuad);
}
