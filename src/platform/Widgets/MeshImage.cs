namespace Corvane.Platform;

/// <summary>An image that builds its own triangles. They are built again when its area, colour or sprite changes.</summary>
public abstract class MeshImage : Image
{
    private readonly Mesh mesh = new();
    private (Rect Area, Color Color, Sprite? Sprite)? builtFor;

    public Mesh Mesh
    {
        get
        {
            if (builtFor != (Area, Color, Sprite))
            {
                builtFor = (Area, Color, Sprite);
                mesh.Clear();
                FillMesh(mesh);
            }

            return mesh;
        }
    }

    /// <summary>Call when something else that <see cref="FillMesh"/> reads has changed.</summary>
    public void InvalidateMesh()
    {
        builtFor = null;
        Redraw();
    }

    /// <summary>Adds the triangles to an empty mesh. The vertices carry the colour; the graphic's is not applied again.</summary>
    protected abstract void FillMesh(Mesh mesh);

    protected internal override void Draw(Painter painter) => painter.DrawMesh(Mesh, Sprite, Transform.Size);
}
