namespace Bingo;

/// <summary>What scored a bingo. The library scores the first two; the others are for a game's own use.</summary>
public enum BingoType
{
    ShapeBingo = 0,
    ToolsBingo = 1,
    SpecilBingo = 2,
    Other = 3,
}

/// <summary>One scored bingo.</summary>
public class PanelBingoInfo(BingoType type, IEnumerable<BingoNode>? nodes = null) : DataContanerBase
{
    public BingoType BingoType { get; } = type;

    /// <summary>The cells that form it.</summary>
    public List<BingoNode> Nodes { get; } = [.. nodes ?? []];

    /// <summary>The id of the pattern, for a <see cref="BingoType.ShapeBingo"/>.</summary>
    public int ShapeId { get; set; }

    /// <summary>Pattern bingos are the same by their pattern, all others by the places of their cells.</summary>
    public virtual bool IsSame(PanelBingoInfo? info) =>
        info is not null && info.BingoType == BingoType && info.Nodes.Count == Nodes.Count
        && (BingoType == BingoType.ShapeBingo ? info.ShapeId == ShapeId : Places().SequenceEqual(info.Places()));

    private IEnumerable<(int, int)> Places() => Nodes.Select(node => (node.HoriIndex, node.VertIndex)).Order();
}
