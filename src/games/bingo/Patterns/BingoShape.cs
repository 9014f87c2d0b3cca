namespace Bingo;

/// <summary>
/// The pattern model of one card: its cells, its winning patterns, and its key cells. On a square card every pattern holds
/// a key cell, so calls alone complete no pattern that was not planned.
/// </summary>
public partial class BingoShape
{
    /// <exception cref="ArgumentException">A side is under 2, or the grid is 3 by 3: the key cells would not fit.</exception>
    public BingoShape(int hori, int vert)
    {
        if (hori < 2 || vert < 2 || (hori, vert) is (3, 3))
            throw new ArgumentException($"A bingo card cannot be {hori} by {vert}.");

        (Hori, Vert) = (hori, vert);
        Shape = new BingoShapeNode[vert, hori];
        for (var row = 0; row < vert; row++)
        {
            for (var column = 0; column < hori; column++)
                AllNodes.Add(Shape[row, column] = new(column, row));
        }

        BingoShapes = [.. WinningPatterns().Select((nodes, id) => new BingoShapeItem(id, [.. nodes]))];
        NodeToShapeItems = AllNodes.ToDictionary(node => node, node => BingoShapes.FindAll(item => item.Nodes.Contains(node)));

        KeyNodes = GetKeyNodes();
        KeyNodes.ForEach(node => node.IsClassKeyNode = true);
        DontkeyNodes = AllNodes.FindAll(node => !node.IsClassKeyNode);
        KeyToDontKeyMap = KeyNodes.ToDictionary(node => node, GetDontKeyNodes);
    }

    /// <summary>Every cell, row by row.</summary>
    public List<BingoShapeNode> AllNodes { get; } = [];

    /// <summary>The cells by row, then column.</summary>
    public BingoShapeNode[,] Shape { get; }

    /// <summary>The corners, the diagonals of an odd square, the rows and the columns, in that order.</summary>
    public List<BingoShapeItem> BingoShapes { get; }

    public List<BingoShapeNode> KeyNodes { get; }

    public List<BingoShapeNode> DontkeyNodes { get; }

    /// <summary>For each key cell, what <see cref="GetDontKeyNodes"/> gives.</summary>
    public Dictionary<BingoShapeNode, List<List<BingoShapeNode>>> KeyToDontKeyMap { get; }

    /// <summary>For each cell, the patterns through it.</summary>
    public Dictionary<BingoShapeNode, List<BingoShapeItem>> NodeToShapeItems { get; }

    /// <summary>The number of columns.</summary>
    public int Hori { get; }

    /// <summary>The number of rows.</summary>
    public int Vert { get; }

    private bool IsOddSquare => Hori == Vert && int.IsOddInteger(Hori);

    /// <summary>The cell of a column and a row; null outside the grid.</summary>
    public BingoShapeNode? this[int hori, int vert] =>
        hori >= 0 && hori < Hori && vert >= 0 && vert < Vert ? Shape[vert, hori] : null;

    /// <summary>The finished, or the unfinished, patterns through a cell. Without a cell, those of the whole card.</summary>
    public List<BingoShapeItem> GetShapeItems(BingoShapeNode? node, bool finish) =>
        GetShapeItems(node is null ? BingoShapes : NodeToShapeItems.GetValueOrDefault(node), finish);

    public List<BingoShapeItem> GetShapeItems(bool finish) => GetShapeItems(BingoShapes, finish);

    public List<BingoShapeItem> GetShapeItems(IEnumerable<BingoShapeItem>? patterns, bool finish) =>
        [.. patterns?.Where(item => item.Nodes.All(node => node.IsSelect) == finish) ?? []];

    public void SetShapeState(int hori, int vert, bool state) => this[hori, vert]?.IsSelect = state;

    /// <summary>Marks or unmarks every cell.</summary>
    public void ClearnState(bool state) => AllNodes.ForEach(node => node.IsSelect = state);

    public List<BingoShapeNode> GetCorners() => [Shape[0, 0], Shape[Vert - 1, 0], Shape[0, Hori - 1], Shape[Vert - 1, Hori - 1]];

    /// <summary>Logs the card, last row first.</summary>
    /// <param name="getNumber">Gives the number at a column and a row.</param>
    public void PrintShape(Func<int, int, int> getNumber)
    {
        for (var row = Vert - 1; row >= 0; row--)
            Journal.Info($"line {row} :[ {string.Concat(Row(row).Select(node => $"{getNumber(node.Hori, node.Vert)}, "))}]");
    }

    /// <summary>Logs the numbers on the key cells.</summary>
    public void PrintKeyNumber(Func<int, int, int> getNumber) =>
        Journal.Info($"keyNumber:[{string.Concat(KeyNodes.Select(node => $"{getNumber(node.Hori, node.Vert)},"))}]");

    private IEnumerable<IEnumerable<BingoShapeNode>> WinningPatterns()
    {
        yield return GetCorners();
        if (IsOddSquare)
        {
            yield return Enumerable.Range(0, Hori).Select(i => Shape[i, i]);
            yield return Enumerable.Range(0, Hori).Select(i => Shape[Vert - 1 - i, i]);
        }

        for (var row = 0; row < Vert; row++)
            yield return Row(row);
        for (var column = 0; column < Hori; column++)
            yield return Column(column);
    }

    private IEnumerable<BingoShapeNode> Row(int row) => AllNodes.Where(node => node.Vert == row);

    private IEnumerable<BingoShapeNode> Column(int column) => AllNodes.Where(node => node.Hori == column);
}
