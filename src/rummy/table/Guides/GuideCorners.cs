/*
 * Draws one fan of triangles per corner, each filling the gap between the corner's point and a
 * quarter circle that touches both edges.
 */
namespace RummyGame.Corvane;

/// <summary>Rounds off the square hole in a guide's dimmer by filling the corners of its own rectangle.</summary>
internal sealed class GuideCorners : Graphic
{
    public const float Radius = 20;

    private const int Steps = 8;

    private static readonly Vector2[] Corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];

    protected override void Draw(Painter painter)
    {
        var mesh = new Mesh();
        foreach (var corner in Corners)
        {
            var (point, inwards) = (Area.PointAt(corner), (Vector2.One - 2 * corner) * Radius);
            var tip = mesh.Add(new Vertex(point, Color));
            for (var step = 0; step <= Steps; step++)
            {
                var (sin, cos) = float.SinCosPi(step / 2f / Steps);
                // At step 0 the offset is (0, 1) and at step 8 it is (1, 0), times inwards, so the
                // arc runs from one edge to the other.
                var onArc = mesh.Add(new Vertex(point + inwards * new Vector2(1 - cos, 1 - sin), Color));
                if (step > 0)
                    mesh.AddTriangle(tip, onArc - 1, onArc);
            }
        }

        painter.DrawMesh(mesh, texture: null, Transform.Size);
    }
}
