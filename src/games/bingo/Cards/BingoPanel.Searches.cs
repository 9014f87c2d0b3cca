namespace Bingo;

// Searches for cells. Conditions are tried in their order, and the first that fails rejects a cell.
public partial class BingoPanel
{
    /// <summary>Every cell that meets the conditions. Without conditions, none.</summary>
    public List<BingoNode> FindAllNodes(params Func<BingoNode, bool>[] conditions) =>
        conditions.IsEmpty() ? [] : AllNodes.FindAll(node => Meets(node, conditions));

    /// <summary>The first cell that meets the conditions, going round the card from a random place.</summary>
    public BingoNode? RandomFindNode(params Func<BingoNode, bool>[] conditions)
    {
        var start = RandomHelper.Random(0, AllNodes.Count);
        return AllNodes.Skip(start).Concat(AllNodes.Take(start)).FirstOrDefault(node => Meets(node, conditions));
    }

    /// <summary>A random cell that meets the conditions and can take a tool.</summary>
    public virtual BingoNode? FindCanUseNoCenterNode(params Func<BingoNode, bool>[] conditions) =>
        RandomFindNode([.. conditions, CanTakeTool]);

    /// <summary>Every cell that meets the conditions and can take a tool.</summary>
    public virtual List<BingoNode> FindCanUseNoCenterNodes(params Func<BingoNode, bool>[] conditions) =>
        FindAllNodes([.. conditions, CanTakeTool]);

    /// <summary>Calls the action for one cell after another, until it answers false.</summary>
    public void OprationNodes(Func<BingoNode, bool>? action)
    {
        if (action is not null)
            AllNodes.Operation((_, node) => action(node));
    }

    /// <summary>Lays each item, as often as its count says, on a random free cell, for as long as there are any.</summary>
    /// <returns>The cells that received one.</returns>
    public virtual List<BingoNode> RandomCreateToolItem(
        IEnumerable<ToolsItem> items, params Func<BingoNode, bool>[] conditions) =>
        [.. FindCanUseNoCenterNodes(conditions).Shuffled().Zip(OneByOne(items), (node, item) => node.WithTool(item))];

    /// <summary>Each item as often as its count says.</summary>
    internal static IEnumerable<ToolsItem> OneByOne(IEnumerable<ToolsItem> items) =>
        items.Where(item => item.Count > 0).SelectMany(item => Enumerable.Repeat(item, item.Count));

    private static bool Meets(BingoNode node, Func<BingoNode, bool>[] conditions) => conditions.All(holds => holds(node));

    private static bool CanTakeTool(BingoNode node) => BingoNode.NoSelectAndUse(node) && BingoNode.NoCenter(node);
}
