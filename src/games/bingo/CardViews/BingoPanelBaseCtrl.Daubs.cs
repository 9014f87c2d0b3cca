namespace Bingo.Common;

// The view asks for daubs on the bus. The screen has the engine judge them, and calls back with the result.
public partial class BingoPanelBaseCtrl
{
    private const string ShakeKey = "errorAni";
    private const float ShakeStepSeconds = 0.1f;

    private static readonly float[] ShakeScales = [1.1f, 0.9f, 1];

    public virtual void DoClick(Vector3 worldPos)
    {
        if (IsInPlay && PlayerCanSelectNode)
            SelectNode(Grid?.GetNodeByLocalPos(GridRect.Transform.ToLocal(worldPos)), BCCDAF.Nst_Player);
    }

    /// <param name="type">One of the daub kinds of <see cref="BCCDAF"/>.</param>
    public void SelectNode(BingoGridNode? node, int type)
    {
        if (node is not null)
            MessageManger.SendMessage(BingoGameEvent.SelectNode, BingoPCF.CreateNodeSelectMsg(this, node, type));
    }

    public void SelectNodes(List<BingoGridNode>? nodes, int type)
    {
        if (!nodes.IsEmpty())
            MessageManger.SendMessage(BingoGameEvent.SelectNode, CTuple.Create(this, nodes, type));
    }

    /// <summary>Asks for a daub of the number, if the card has it and it is not daubed yet.</summary>
    public void SelectNodeByNumber(int number, int type)
    {
        foreach (var cell in Cells.Where(cell => cell.NodeData.Number == number && BingoNode.NoSelect(cell.NodeData)))
            SelectNode(cell, type);
    }

    public virtual void DoSelectErrorNode(NodeSelectResult result) => DoNodeSelectErrorTask(result);

    public virtual void DoSelectRightNode(NodeSelectResult result) => DoSelectNodeRightTasks(result);

    /// <summary>Shakes the cell. A shake that is under way gives way to the new one where it is.</summary>
    protected virtual void DoNodeSelectErrorTask(NodeSelectResult result)
    {
        if (BingoNodeToGridNode(result.Node)?.NodeObj is not { } target)
            return;

        target.GetData<Tween>(this, ShakeKey)?.Stop();
        var shake = Tween.Sequence(target);
        foreach (var scale in ShakeScales)
            shake.Append(target.Transform.ScaleTo(scale, ShakeStepSeconds));
        target.AddData(this, ShakeKey, shake);
    }

    /// <summary>
    /// Starts the steps that show a right daub. Each gets the queue, whose state is the result, and must go on with
    /// <c>task.ExeTask(BingoGameTask.SelectNodeTask)</c> when its animation is over. The three empty ones here do not.
    /// </summary>
    protected virtual void DoSelectNodeRightTasks(NodeSelectResult result)
    {
        var task = result.TaskQuence = new TaskQuence(result);
        task.AddTask(BingoGameTask.SelectNodeTask, ShowNodeSelectRightAction);
        task.AddTask(BingoGameTask.SelectNodeTask, ShowToolItemCollectAni);
        task.AddTask(BingoGameTask.SelectNodeTask, ShowBingoEffect);
        task.AddTask(BingoGameTask.SelectNodeTask, SelectNodeRightTaskFinish);
        task.ExeTask(BingoGameTask.SelectNodeTask);
    }

    protected virtual void ShowNodeSelectRightAction(TaskQuence task) { }

    protected virtual void ShowToolItemCollectAni(TaskQuence task) { }

    protected virtual void ShowBingoEffect(TaskQuence task) { }

    protected virtual void SelectNodeRightTaskFinish(TaskQuence task) =>
        MessageManger.SendMessage(BingoGameEvent.SelectNodeTaskFinish, task.State as NodeSelectResult);
}
