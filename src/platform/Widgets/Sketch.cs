namespace Corvane.Platform;

/// <summary>
/// Lines that show for one frame, over everything else in an object. Draw them in every frame in which they are wanted.
/// </summary>
public sealed class Sketch : Graphic
{
    private const string ObjectName = "[Sketch]";
    private const float LineWidth = 1.5f;

    private readonly List<(Vector2[] Points, Color Color)> lines = [];
    private int drawnInFrame;

    public IReadOnlyList<(Vector2[] Points, Color Color)> Lines => lines;

    /// <summary>The sketch of that object, which is its last child.</summary>
    public static Sketch On(SceneObject parent)
    {
        if (parent.Find(ObjectName) is not { } holder)
            (holder = new SceneObject(ObjectName, new Sketch())).SetParent(parent);

        holder.BringToFront();
        holder.Transform.LocalPosition = default;
        return holder.Require<Sketch>();
    }

    /// <summary>Adds a line through points in the object's own coordinates.</summary>
    public void Line(Color color, params Vector2[] points)
    {
        DropOldLines();
        drawnInFrame = Clock.Frame;
        lines.Add((points, color));
        Redraw();
    }

    protected internal override void Draw(Painter painter)
    {
        foreach (var (points, color) in lines)
            painter.DrawPolyline(points, LineWidth, color);
    }

    protected override void OnLateFrame() => DropOldLines();

    private void DropOldLines()
    {
        if (drawnInFrame == Clock.Frame || lines.Count == 0)
            return;

        lines.Clear();
        Redraw();
    }
}
