namespace RummyGame.Corvane;

/// <summary>The rectangles that the table's hit tests compare.</summary>
internal static class Frames
{
    public static Rectangle Around(Vector3 centre, Vector2 size) =>
        new(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);

    /// <summary>An object's own size, without scale, around its place in its parent.</summary>
    public static Rectangle Of(Transform transform) => Around(transform.LocalPosition, transform.Size);

    public static Rectangle Enclosing(IEnumerable<Rectangle> frames)
    {
        var box = new Rectangle();
        foreach (var frame in frames)
            box.MergeWith(frame);
        return box;
    }
}
