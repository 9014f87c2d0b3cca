/*
 * Turns its world points into its object's own coordinates at each draw; assigning the points
 * copies them, so later edits to that list don't show.
 */
namespace Corvane.Platform;

/// <summary>A line through points in the world.</summary>
public sealed class Polyline : Graphic
{
    public IReadOnlyList<Vector3> Points { get; set => Set(ref field, [.. value]); } = [];

    public float Width { get; set => Set(ref field, value); } = 4;

    protected internal override void Draw(Painter painter) =>
        painter.DrawPolyline([.. Points.Select(point => Transform.ToLocal(point).Flat())], Width, Color);
}
