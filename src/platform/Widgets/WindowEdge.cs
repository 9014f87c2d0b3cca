namespace Corvane.Platform;

/// <summary>
/// Holds a bar against an edge of the window. It is built at the stage's edge, and a window of another shape than the
/// stage moves it out by the difference, so the bar stays at the window's edge while the stage stays in the middle.
/// </summary>
public sealed class WindowEdge : Component
{
    public Sides Side { get; set; } = Sides.Top;

    /// <summary>How far, in world units, the bar has been moved out from where it was built.</summary>
    private Vector3 moved;

    /// <summary>
    /// Raised with the change of local position each time the bar is moved. What belongs with the bar without being its
    /// child, such as the cards of a fan, moves along through it.
    /// </summary>
    public event Action<Vector3>? Moved;

    protected override void OnEnable() => Follow();

    protected override void OnLateFrame() => Follow();

    private void Follow()
    {
        var extra = (Display.VisibleArea.Size - Display.StageSize) / 2;
        var offset = new Vector3(
            (Reach(Sides.Right) - Reach(Sides.Left)) * extra.X, (Reach(Sides.Top) - Reach(Sides.Bottom)) * extra.Y, 0);
        var scale = SceneObject.Parent?.Transform.WorldScale ?? Vector3.One;
        if (offset == moved || scale.X == 0 || scale.Y == 0)
            return;

        var step = (offset - moved) / (scale with { Z = 1 });
        Transform.LocalPosition += step;
        moved = offset;
        Moved?.Invoke(step);
    }

    private float Reach(Sides side) => (Side & side) != 0 ? 1 : 0;
}
