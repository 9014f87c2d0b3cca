namespace Corvane.Bingo.Tests;

/// <summary>A card that shows its numbers, pops a mark onto a daubed cell and raises a banner for a bingo.</summary>
internal sealed class ExampleCardView : BingoPanelBaseCtrl
{
    /// <summary>The numbers that were called while the card was in play.</summary>
    public List<int> Heard { get; } = [];

    public override void ShowPanelData()
    {
        foreach (var cell in Cells)
        {
            cell.numberText!.Require<Label>().Text = $"{cell.NodeData.Number}";
            cell.selected!.Active = cell.NodeData.SelectState == NodeSelectState.SelectedRight;
            cell.typeIcon!.Active = cell.NodeData.HasTool;
        }
    }

    public override void DoCallNumberThing(int number) => Heard.Add(number);

    public override void UseRocket() => SelectNodes(GetUseRocketNodes(), BCCDAF.Nst_Rocket);

    protected override void InitBingoGrideNode(BingoGridNode node, SceneObject nodeObj)
    {
        base.InitBingoGrideNode(node, nodeObj);
        (node.numberText, node.selected, node.typeIcon) = (nodeObj.Child("Number"), nodeObj.Child("Mark"), nodeObj.Child("Tool"));
    }

    protected override void ShowNodeSelectRightAction(TaskQuence task)
    {
        var mark = CellOf(task).selected!;
        (mark.Active, mark.Transform.LocalScale) = (true, Vector3.Zero);
        mark.Transform.ScaleTo(1, 0.2f).Then(() => task.ExeTask(BingoGameTask.SelectNodeTask));
    }

    protected override void ShowToolItemCollectAni(TaskQuence task)
    {
        CellOf(task).typeIcon!.Active = false;
        task.ExeTask(BingoGameTask.SelectNodeTask);
    }

    // The library leaves it to the game to announce a bingo.
    protected override void ShowBingoEffect(TaskQuence task)
    {
        if (task.State is NodeSelectResult { BingoInfos.Count: > 0 } result)
        {
            SceneObject.Child("Banner").Active = true;
            MessageManger.SendMessage(BingoGameEvent.GetBingo, result);
        }

        task.ExeTask(BingoGameTask.SelectNodeTask);
    }

    private static BingoGridNode CellOf(TaskQuence task) => ((NodeSelectResult)task.State!).Node.ToGridNode()!;
}
