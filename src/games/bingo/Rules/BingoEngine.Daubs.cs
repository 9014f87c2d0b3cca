namespace Bingo;

// Judging and performing daubs. The steps of a right daub are there for a game to extend.
public partial class BingoEngine
{
    /// <summary>Daubs the cell if that is right, which then shows in its <see cref="BingoNode.SelectState"/>.</summary>
    /// <param name="selectType">One of the daub kinds of <see cref="BCCDAF"/>.</param>
    public virtual NodeSelectResult DoSelectNode(BingoPanel panel, BingoNode node, int selectType) =>
        CheckNodeSelectRight(panel, node, selectType)
            ? DoSelectRightNode(panel, node, selectType)
            : DoSelectErrorNode(panel, node, selectType);

    /// <summary>The player may daub called numbers only. Tools, free cells, rockets and guides work even out of play.</summary>
    public virtual bool CheckNodeSelectRight(BingoPanel panel, BingoNode node, int selectType)
    {
        if (node.SelectState == NodeSelectState.SelectedRight)
            return false;
        if (!BingoPanel.CanOpration(panel))
            return selectType >= BCCDAF.Nst_Tools;
        return selectType != BCCDAF.Nst_Player || CallNumberManager.I.IsCalled(node.Number);
    }

    public virtual NodeSelectResult DoSelectRightNode(BingoPanel panel, BingoNode node, int selectType)
    {
        var result = new NodeSelectResult(panel, node, selectType);
        node.SelectState = NodeSelectState.SelectedRight;
        InitSelectNodeShapeItems(result);
        InitNodeSelectParmBingoInfo(result);
        InitNodeSelectParmBingoInfoFinish(result);
        DoNodeSelectRewards(result);
        NodeSelectOtherSpecilOpration(result);
        DoCheckPowerIsFullAndUse(result);
        return result;
    }

    public virtual NodeSelectResult DoSelectErrorNode(BingoPanel panel, BingoNode node, int selectType) =>
        new(panel, node, selectType);

    /// <summary>Marks the cell in the pattern model, and finds the patterns that it completes.</summary>
    protected virtual void InitSelectNodeShapeItems(NodeSelectResult result)
    {
        result.Node.ToShapeNode()?.IsSelect = true;
        result.ShapeItems.AddRange(result.Panel.GetNewShapeNodes(result.Node));
    }

    /// <summary>Lists the bingos of the daub: that of a bingo tool on the cell, then one for each new pattern.</summary>
    protected virtual void InitNodeSelectParmBingoInfo(NodeSelectResult result)
    {
        if (result.Node.ItemType.IsEqueal(ItemType.BingoTool))
            result.BingoInfos.Add(new(BingoType.ToolsBingo, [result.Node]));
        foreach (var pattern in result.ShapeItems)
        {
            var cells = result.Panel.ShapeNodesToBingoNodes(pattern.Nodes);
            result.BingoInfos.Add(new(BingoType.ShapeBingo, cells) { ShapeId = pattern.Id });
        }
    }

    /// <summary>Scores the daub's bingos on the card.</summary>
    protected virtual void InitNodeSelectParmBingoInfoFinish(NodeSelectResult result) =>
        result.Panel.BingoInfos.AddRange(result.BingoInfos);

    /// <summary>Counts the cell's tool as collected. It stays on the cell, for the view to show.</summary>
    protected virtual void DoNodeSelectRewards(NodeSelectResult result)
    {
        if (result.Node.HasTool)
            PJSwapValue.UpdateNRR(result.Node.ItemType.Type, count => count + 1);
    }

    /// <summary>Notes in the result when no card is left in play.</summary>
    protected virtual void NodeSelectOtherSpecilOpration(NodeSelectResult result) =>
        result.IsGameOver |= GameState == BingoGameState.PlayIng && !PanelDatas.Exists(BingoPanel.CanOpration);

    /// <summary>The last step of every right daub: the place to charge the power meter and to act when it is full.</summary>
    protected virtual void DoCheckPowerIsFullAndUse(NodeSelectResult result) { }
}
