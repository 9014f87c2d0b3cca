namespace CFramework;

/// <summary>A slice of a <see cref="PieChart"/>: its colour and its share of the circle, from 0 to 100.</summary>
public record struct ChartDatum(Color color, float percent);

/// <summary>Slices that run clockwise from the bottom. One smaller than a segment takes its room but is not drawn.</summary>
public class PieChart : MeshImage
{
    /// <summary>The segments of a full circle.</summary>
    public int resolution = 20;

    /// <summary>After changing a slice in place, call <see cref="MeshImage.InvalidateMesh"/>.</summary>
    public virtual ChartDatum[]? data
    {
        get;
        set
        {
            field = value;
            InvalidateMesh();
        }
    }

    /// <summary>The rectangle about the pivot: left, bottom, right, top.</summary>
    public Vector4 GetBounds() => Transform.Rect.Sides();

    /// <summary>Replaces the list's contents with the corners of the rectangle.</summary>
    public void DrawQuad(List<Vertex> list)
    {
        list.Clear();
        list.AddRange(Transform.Rect.Corners().Select(corner => new Vertex(corner, Color)));
    }

    protected override void FillMesh(Mesh mesh)
    {
        var angle = 1.5f * MathF.PI;
        foreach (var slice in data?.Where(slice => slice.percent > 0) ?? [])
        {
            AddSlice(mesh, slice, angle);
            angle -= SweepOf(slice);
        }
    }

    private static float SweepOf(ChartDatum slice) => slice.percent / 100 * MathF.Tau;

    private void AddSlice(Mesh mesh, ChartDatum slice, float startAngle)
    {
        var segments = (int)(slice.percent * resolution / 100);
        for (var segment = 0; segment < segments; segment++)
            mesh.AddQuad(new Vertex(default, slice.color), Rim(segment), Rim(segment + 0.5f), Rim(segment + 1));

        Vertex Rim(float at) =>
            new(Outlines.OnEllipse(Transform.Size / 2, startAngle - SweepOf(slice) * at / segments), slice.color);
    }
}
