namespace CFramework;

/// <summary>An image with its corners cut round.</summary>
public class RoundedCornerImage : MeshImage
{
    private const int FewestSegments = 5;
    private const int MostSegments = 50;

    private static readonly Vector2[] Quadrants = [new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];

    private int _segements = FewestSegments;
    private float _size = 0.15f;

    /// <summary>The segments of one corner, from 5 to 50.</summary>
    public int Segements { get => _segements; set => Reshape(ref _segements, Math.Clamp(value, FewestSegments, MostSegments)); }

    /// <summary>The corners' radius as a share of half the shorter side.</summary>
    public float Size { get => _size; set => Reshape(ref _size, Math.Clamp(value, 0, 1)); }

    protected override void FillMesh(Mesh mesh)
    {
        var half = Transform.Size / 2;
        var radius = new Vector2(Math.Min(half.X, half.Y) * Size);
        var arc = Enumerable.Range(0, Segements + 1)
            .Select(at => half - radius + Outlines.OnEllipse(radius, MathF.PI / 2 / Segements * at));

        // Mirroring an arc once turns it round, so every other one is walked backward.
        var outline = Quadrants.SelectMany(signs => (signs.X == signs.Y ? arc : arc.Reverse()).Select(point => point * signs));
        mesh.AddFan(this, outline);
    }

    private void Reshape<T>(ref T stored, T value)
    {
        if (Set(ref stored, value))
            InvalidateMesh();
    }
}
