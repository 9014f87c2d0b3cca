namespace CFramework;

/// <summary>
/// An overlay with a hole over one element. The pointer passes through the hole. The overlay must sit at the origin of the
/// parent that it shares with that element.
/// </summary>
public class HightLinghtMask : MeshImage
{
    /// <summary>The element to leave uncovered. While it is missing or inactive there is no hole.</summary>
    public SceneObject? mask;

    /// <summary>The point of the sprite whose colour the frame around the hole takes.</summary>
    public Vector2 uvCenter = new(0.5f);

    private Vector2 thisCenter;
    private Rect? lastHole;

    private Rect Outer => Rect.Around(Area.Center + Transform.LocalPosition.Flat(), Area.Size);

    private Rect? Hole =>
        mask is { IsAlive: true, Active: true } ? Rect.Around(mask.Transform.LocalPosition.Flat(), mask.Transform.Size) : null;

    /// <summary>Follows the element. It runs every frame.</summary>
    public void DoUpdate()
    {
        var seen = (Transform.LocalPosition.Flat(), Hole);
        if (seen == (thisCenter, lastHole))
            return;

        (thisCenter, lastHole) = seen;
        InvalidateMesh();
    }

    public override bool Contains(Vector2 localPoint) => base.Contains(localPoint) && Hole?.Contains(localPoint) != true;

    /// <summary>Where the sprite is drawn, at its own shape if need be: left, bottom, right, top.</summary>
    public Vector4 GetDrawingDimensions(bool shouldPreserveAspect)
    {
        var size = Transform.Size;
        if (shouldPreserveAspect && Sprite?.Size is { X: > 0, Y: > 0 } picture)
            size = picture * Math.Min(size.X / picture.X, size.Y / picture.Y);
        return Rect.Between(-Transform.Pivot * size, (Vector2.One - Transform.Pivot) * size).Sides();
    }

    protected override void OnLateFrame() => DoUpdate();

    // Without a sprite the mesh is one colour, and its bands cost far less as rectangles than as triangles.
    protected override void Draw(Painter painter)
    {
        if (Sprite is not null)
            base.Draw(painter);
        else if (Hole is { } hole)
            painter.FillAround(Outer, hole, Color);
        else
            painter.FillRect(Area, Color);
    }

    protected override void FillMesh(Mesh mesh)
    {
        var area = Area;
        if (Hole is not { } hole)
        {
            var whole = Array.ConvertAll(new Rect(0, 0, 1, 1).Corners(), uv => new Vertex(area.PointAt(uv), Color, uv));
            mesh.AddQuad(whole[0], whole[1], whole[2], whole[3]);
            return;
        }

        foreach (var corner in Outer.Corners().Concat(hole.Corners()))
            mesh.Add(new Vertex(corner, Color, uvCenter));
        for (var side = 0; side < 4; side++)
        {
            var next = (side + 1) % 4;
            mesh.AddTriangle(side, next, side + 4);
            mesh.AddTriangle(side + 4, next, next + 4);
        }
    }
}
