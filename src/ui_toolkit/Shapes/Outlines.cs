namespace CFramework;

/// <summary>Geometry that the drawn shapes share.</summary>
internal static class Outlines
{
    public static Vector2 OnEllipse(Vector2 radii, float angle) => radii * new Vector2(MathF.Cos(angle), MathF.Sin(angle));

    /// <summary>Clockwise from the lower left.</summary>
    public static Vector2[] Corners(this Rect rect) =>
        [rect.Min, new(rect.Left, rect.Top), rect.Max, new(rect.Right, rect.Bottom)];

    public static Vector4 Sides(this Rect rect) => new(rect.Left, rect.Bottom, rect.Right, rect.Top);

    /// <summary>Fills a convex outline about the pivot, showing the part of the image's sprite that lies within it.</summary>
    public static void AddFan(this Mesh mesh, Image image, IEnumerable<Vector2> outline)
    {
        var size = Vector2.Max(image.Transform.Size, new Vector2(float.Epsilon));
        foreach (var point in outline.Prepend(Vector2.Zero))
            mesh.Add(new Vertex(point, image.Color, image.Sprite is null ? default : new Vector2(0.5f) + point / size));

        var count = mesh.Vertices.Count - 1;
        for (var corner = 1; corner <= count; corner++)
            mesh.AddTriangle(corner, 0, corner % count + 1);
    }
}
