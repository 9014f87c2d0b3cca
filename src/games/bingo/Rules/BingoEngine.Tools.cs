namespace Bingo;

// Picks of cells over all cards, and the laying of tools on them. A null card filter picks every card.
public partial class BingoEngine
{
    public List<BingoPanel> FindPanels(Func<BingoPanel, bool>? panelFilter = null) =>
        PanelDatas.FindAll(panel => panelFilter?.Invoke(panel) ?? true);

    /// <summary>Lays all the items on each card, and answers the cells that received one.</summary>
    public virtual List<BingoNode> RandomCrateToolItemPerPanel(
        IReadOnlyList<ToolsItem> items, Func<BingoPanel, bool>? panelFilter = null, params Func<BingoNode, bool>[] conditions) =>
        [.. FindPanels(panelFilter).SelectMany(panel => panel.RandomCreateToolItem(items, conditions))];

    /// <summary>Lays each item on a random card, and answers the cells that received one.</summary>
    public virtual List<BingoNode> RandomCrateToolItemFast(
        IReadOnlyList<ToolsItem> items, Func<BingoPanel, bool>? panelFilter = null, params Func<BingoNode, bool>[] conditions)
    {
        List<BingoNode> placed = [];
        foreach (var item in BingoPanel.OneByOne(items))
        {
            if (RandomGetCanUseNoCenterNode(panelFilter, conditions) is { } node)
                placed.Add(node.WithTool(item));
        }

        return placed;
    }

    /// <summary>Deals the copies of each item to the cards in turn, and answers the cells that received one.</summary>
    public virtual List<BingoNode> RandomCrateToolItem(
        IReadOnlyList<ToolsItem> items, Func<BingoPanel, bool>? panelFilter = null, params Func<BingoNode, bool>[] conditions)
    {
        var freeByCard = FindPanels(panelFilter)
            .Select(panel => new Stack<BingoNode>(panel.FindCanUseNoCenterNodes(conditions).Shuffled()))
            .Where(free => free.Count > 0)
            .Shuffled();

        List<BingoNode> placed = [];
        foreach (var item in items)
        {
            for (var copy = 0; copy < item.Count && freeByCard.Count > 0; copy++)
            {
                var free = freeByCard[copy % freeByCard.Count];
                placed.Add(free.Pop().WithTool(item));
                if (free.Count == 0)
                    freeByCard.Remove(free);
            }
        }

        return placed;
    }

    /// <summary>A random cell that can take a tool, from a random card that has one.</summary>
    public BingoNode? RandomGetCanUseNoCenterNode(
        Func<BingoPanel, bool>? panelFilter = null, params Func<BingoNode, bool>[] conditions) =>
        FindPanels(panelFilter).Shuffled()
            .Select(panel => panel.FindCanUseNoCenterNode(conditions))
            .FirstOrDefault(node => node is not null);

    /// <summary>Up to that many random cells, from the cards in turn. A cell may come up more than once.</summary>
    public List<BingoNode> RandomGetNodes(
        int count, Func<BingoPanel, bool>? panelFilter = null, params Func<BingoNode, bool>[] conditions)
    {
        var panels = FindPanels(panelFilter);
        List<BingoNode> nodes = [];
        while (nodes.Count < count && panels.Count > 0)
        {
            panels.Confuse();
            for (var i = panels.Count - 1; i >= 0 && nodes.Count < count; i--)
            {
                if (panels[i].RandomFindNode(conditions) is { } node)
                    nodes.Add(node);
                else
                    panels.RemoveAt(i);
            }
        }

        return nodes;
    }

    /// <summary>One entry for each card that passes both filters: its centre cell, or null if it has none.</summary>
    public List<BingoNode?> GetAllPanelCenterNodes(
        Func<BingoPanel, bool>? panelFilter = null, Func<BingoPanel, bool>? filter = null) =>
        [.. FindPanels(panelFilter).Where(panel => filter?.Invoke(panel) ?? true).Select(panel => panel.CenterNode)];
}
