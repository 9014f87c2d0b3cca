namespace Corvane.Platform;

/// <summary>A corner of a triangle. <see cref="Uv"/> is a share of the picture from its lower left corner.</summary>
public readonly record struct Vertex(Vector2 Position, Color Color, Vector2 Uv = default);

/// <summary>Triangles in an object's own coordinates.</summary>
public sealed class Mesh : ICopiedWithOwner
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> triangles = [];

    public IReadOnlyList<Vertex> Vertices => vertices;

    /// <summary>Three vertex numbers for each triangle.</summary>
    public IReadOnlyList<int> Triangles => triangles;

    /// <summary>Adds a vertex and answers its number.</summary>
    public int Add(Vertex vertex)
    {
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c) => triangles.AddRange(a, b, c);

    /// <summary>Adds four corners, given in order around the shape, as two triangles.</summary>
    public void AddQuad(Vertex a, Vertex b, Vertex c, Vertex d)
    {
        var first = vertices.Count;
        vertices.AddRange(a, b, c, d);
        triangles.AddRange(first, first + 1, first + 2, first + 2, first + 3, first);
    }

    public void Clear()
    {
        vertices.Clear();
        triangles.Clear();
    }
}
