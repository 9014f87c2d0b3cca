namespace Bingo;

// The bingos that the card has scored, and those that are near.
public partial class BingoPanel
{
    public int GetBingoCount(BingoType type) => BingoInfos.Count(info => info.BingoType == type);

    public void AddBingoInfo(BingoType type, IEnumerable<BingoNode>? nodes) => BingoInfos.Add(new(type, nodes));

    public void AddShapeBingoInfo(int shapeId, IEnumerable<BingoNode>? nodes) =>
        BingoInfos.Add(new(BingoType.ShapeBingo, nodes) { ShapeId = shapeId });

    /// <summary>The finished patterns through a cell that have not been scored yet. Mark the pattern cell first.</summary>
    public virtual List<BingoShapeItem> GetNewShapeNodes(BingoNode node) =>
        ShapeManager.GetShapeItems(node.ToShapeNode(), finish: true).FindAll(pattern => !HasScored(pattern));

    /// <summary>
    /// The patterns that a rocket should complete: first those whose open cells are fewest and help other patterns least.
    /// </summary>
    public virtual List<BingoShapeItem> GetUseRoketSelectShape(int count)
    {
        var unfinished = ShapeManager.GetShapeItems(finish: false);
        var openIn = unfinished.SelectMany(pattern => pattern.Nodes).Where(node => !node.IsSelect).ToLookup(node => node);
        return [.. unfinished.OrderBy(pattern => pattern.Nodes.Sum(node => openIn[node].Count())).Take(count)];
    }

    private bool HasScored(BingoShapeItem pattern) =>
        BingoInfos.Exists(info => info.BingoType == BingoType.ShapeBingo && info.ShapeId == pattern.Id);
}
