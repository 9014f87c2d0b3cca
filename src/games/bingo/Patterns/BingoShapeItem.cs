namespace Bingo;

/// <summary>One winning pattern.</summary>
public class BingoShapeItem(int id, BingoShapeNode[] nodes)
{
    /// <summary>The pattern's position in <see cref="BingoShape.BingoShapes"/>.</summary>
    public readonly int Id = id;

    public readonly BingoShapeNode[] Nodes = nodes;

    /// <summary>Free for a game's own use. The library goes by the marks of the cells.</summary>
    public bool IsFinish;
}
