namespace Bingo;

// The choice of the cells that keep patterns from completing by calls alone.
public partial class BingoShape
{
    private const int KeyCornerCount = 3;

    /// <summary>A fresh random choice of key cells: three corners, and one cell for each further row and column.</summary>
    public List<BingoShapeNode> GetKeyNodes()
    {
        var corners = GetCorners().Shuffled().Take(KeyCornerCount);
        return [.. corners.Union(Hori == Vert ? InnerKeyNodes() : GetKeyNodesByNoShape(Hori, Vert))];
    }

    /// <summary>Random cells of which no two share a row or a column, as many as the shorter side is long.</summary>
    public List<BingoShapeNode> GetKeyNodesByNoShape(int hori, int vert) => Scatter(first: 0, hori, vert);

    /// <summary>Two lists: the other cells of the cell's row, and the other cells of its column.</summary>
    public List<List<BingoShapeNode>> GetDontKeyNodes(BingoShapeNode keyNode) =>
    [
        [.. Row(keyNode.Vert).Where(node => !node.PosEqual(keyNode))],
        [.. Column(keyNode.Hori).Where(node => !node.PosEqual(keyNode))],
    ];

    // Games give the centre away as a free cell, so it could block nothing.
    private List<BingoShapeNode> InnerKeyNodes()
    {
        List<BingoShapeNode> nodes;
        do
            nodes = Scatter(first: 1, Hori - 2, Vert - 2);
        while (IsOddSquare && nodes.Contains(Shape[Vert / 2, Hori / 2]));
        return nodes;
    }

    private List<BingoShapeNode> Scatter(int first, int columns, int rows) =>
    [
        .. Enumerable.Range(first, columns).Shuffled()
            .Zip(Enumerable.Range(first, rows).Shuffled(), (column, row) => this[column, row])
            .OfType<BingoShapeNode>(),
    ];
}
