namespace Bingo.Common;

// Daubs on their way from a card view to the engine and back, and the power meter that they charge.
public partial class BingoGameMainBase
{
    [LocalMsgHander(BingoGameEvent.SelectNode)]
    protected virtual void OnSelectNode(BingoGameEvent id, DaubRequest msg)
    {
        foreach (var cell in msg.B ?? [])
        {
            if (cell.NodeData.SelectState is not (NodeSelectState.SelectedRight or NodeSelectState.WaitSelect))
                Daub(msg.A, cell, msg.C, announce: true);
        }
    }

    [LocalMsgHander(BingoGameEvent.SelectNodeTaskFinish)]
    protected virtual void OnSelectNodeTaskFinish(BingoGameEvent id, NodeSelectResult? msg)
    {
        if (msg is { IsGameOver: true })
            DoGameOver(BCCDAF.GO_NoPanel);
    }

    [LocalMsgHander(BingoGameEvent.BingoFail)]
    protected virtual void OnPanelBingoFail(BingoGameEvent id, object? msg)
    {
        if (PanelsInPlay.Count == 0)
            DoGameOver(BCCDAF.GO_NoPanel);
    }

    /// <summary>The place to act on a power that the game has announced.</summary>
    [LocalMsgHander(BingoGameEvent.UsePowers)]
    protected virtual void OnUsePower(BingoGameEvent id, object? msg) { }

    /// <summary>Lets an idle meter pick again. The payload has one shape for powers and another for jokers.</summary>
    [LocalMsgHander(ProjectMessage.PowerDataChange)]
    protected virtual void PlayerPowerDataChange(int id, object? msg)
    {
        if (Engine.PowersManager is { NowState: PowerState.NoPower } powers)
            powers.InitNowUsePower();
    }

    /// <summary>Has the engine judge a daub and the view show the outcome.</summary>
    private protected void Daub(BingoPanelBaseCtrl view, BingoGridNode cell, int selectType, bool announce)
    {
        if (view.PanelData is not { } card)
            return;

        var result = Engine.DoSelectNode(card, cell.NodeData, selectType);
        var isRight = result.Node.SelectState == NodeSelectState.SelectedRight;
        if (announce)
            MessageManger.SendMessage(isRight ? BingoGameEvent.SelectRightNode : BingoGameEvent.SelectErrorNode, result);

        if (isRight)
            view.DoSelectRightNode(result);
        else
            view.DoSelectErrorNode(result);
    }
}
