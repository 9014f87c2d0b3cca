namespace Bingo.Common;

/// <summary>
/// The base of a screen that shows the rules by playing on its own: it daubs a prepared set of numbers on a timer, until
/// they run out or the game sends <see cref="BingoGameEvent.GetBingo"/>. It hears no other message, and uses no caller.
/// </summary>
public class BingoGameRuleBase : BingoGameMainBase
{
    /// <summary>The key of the demonstration's start-up on the shared queue of <see cref="PCF"/>.</summary>
    public const int BingoGameRuleTask = 1200;

    private const int FewestDaubs = 10;
    private const int MostDaubs = 14;

    /// <summary>The numbers still to daub, the next one last.</summary>
    protected readonly List<int> daubeNumbers = [];

    /// <summary>The current bingo screen, if it is a demonstration.</summary>
    public static new BingoGameRuleBase? I => BingoGameMainBase.I as BingoGameRuleBase;

    public int PanelCount { get; set; } = 1;

    /// <summary>The seconds between two daubs.</summary>
    public float DaubeSpeed { get; set; } = 1;

    protected override object StartChainKey => BingoGameRuleTask;

    public override bool IsNowPage(int panelIndex) => true;

    public override int GetPage(int panelIndex) => 1;

    public virtual void ContiuneDaube()
    {
        Engine.UpdateGameState(BingoGameState.PlayIng);
        StartDaubing();
    }

    public virtual void StopDaube()
    {
        Engine.UpdateGameState(BingoGameState.Stop);
        EndDaubing();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        EndDaubing();
    }

    protected override void AddHandlers() => MessageManger.I.AddEvent(this);

    protected override void RemoveHandlers() => MessageManger.I.RemoveEvent(this);

    protected override void StartInit()
    {
        Engine.Init(PanelCount);
        InitGameStartTask();
    }

    protected override void InitGameStartTask() =>
        RunStartChain(() => CreatePanels(PanelCount), InitPanels, CreateStartFreeItems, SetDaubeNumbers, GameStart);

    /// <summary>Prepares the numbers of all must-call cells, topped up to between 10 and 14 with no key cell.</summary>
    protected virtual void SetDaubeNumbers()
    {
        List<BingoNode> cells = [.. Engine.PanelDatas.SelectMany(card => card.AllNodes)];
        var planned = cells.FindAll(cell => cell.ToShapeNode() is { IsMustCallNode: true });
        var others = cells.Where(cell => cell.ToShapeNode() is { IsMustCallNode: false, IsClassKeyNode: false });
        var filling = others.Take(RandomHelper.Random(FewestDaubs, MostDaubs + 1) - planned.Count);

        daubeNumbers.Clear();
        daubeNumbers.AddRange(planned.Concat(filling).Select(cell => cell.Number).Shuffled());
        NextStartStep();
    }

    protected override void GameStart()
    {
        Engine.UpdateGameState(BingoGameState.PlayIng);
        Engine.DoGameStart();
        StartDaubing();
        NextStartStep();
    }

    /// <summary>Calls and daubs the next number, and answers whether the demonstration goes on.</summary>
    protected virtual bool DaubeNumber(float passTime, int callTimes)
    {
        if (daubeNumbers.Count == 0 || !IsPlaying)
            return false;

        var number = daubeNumbers.PopTail();
        var views = PanelsInPlay;
        views.ForEach(view => view.DoCallNumberThing(number));
        foreach (var view in views)
        {
            var node = view.PanelData?.NumberToNodeMap.GetValueOrDefault(number);
            if (BingoNode.NoSelect(node) && view.BingoNodeToGridNode(node) is { } cell)
                DoSelectNode(BingoPCF.CreateNodeSelectMsg(view, cell, BCCDAF.Nst_Auto));
        }

        return true;
    }

    /// <summary>Daubs as a game does, but keeps it off the bus.</summary>
    protected virtual void DoSelectNode(DaubRequest msg)
    {
        foreach (var cell in msg.B.Where(cell => cell.NodeData.SelectState != NodeSelectState.WaitSelect))
            Daub(msg.A, cell, msg.C, announce: false);
    }

    [LocalMsgHander(BingoGameEvent.GetBingo)]
    protected virtual void OnPanelGetBingo(BingoGameEvent id, object? msg) => EndDaubing();

    // The caller may be serving a real game beneath the demonstration.
    private protected override void StopCalling() { }

    private void StartDaubing()
    {
        EndDaubing();
        SchudleManger.I.LoopSchudle(DaubeNumber, DaubeSpeed);
    }

    private void EndDaubing() => SchudleManger.I.RemoveLoopSchudle(DaubeNumber);
}
