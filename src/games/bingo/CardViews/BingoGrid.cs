namespace Bingo.Common;

/// <summary>The cell views of a card, in a grid that does not scroll.</summary>
public class BingoGrid : SuperGird<BingoGridNode>
{
    /// <param name="startPos">The centre of the top left cell.</param>
    public BingoGrid(int horiCount, int vertCount, float nodeWidth, float nodeHeight, Vector3 startPos)
    {
        SetGridData(horiCount, vertCount, nodeWidth, nodeHeight, startPos, null);
        CreateGridNodes();
        CreateNodesList();
    }

    /// <summary>Every cell, row by row.</summary>
    public List<BingoGridNode> AllNodes { get; } = [];

    /// <summary>Fills <see cref="AllNodes"/> if it is empty.</summary>
    public void CreateNodesList()
    {
        if (AllNodes.Count == 0)
            AllNodes.AddRange(_gridNodes.SelectMany(row => row));
    }

    /// <param name="nodes">The new cells, by column, then row.</param>
    public void ReBuildGrid(IReadOnlyList<IReadOnlyList<BingoGridNode>> nodes)
    {
        for (var row = 0; row < vertiCount; row++)
        {
            for (var column = 0; column < horiCount; column++)
                this[row, column] = nodes[column][row];
        }

        AllNodes.Clear();
        CreateNodesList();
    }
}
