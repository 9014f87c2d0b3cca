namespace Bingo.Common;

// The start-up is a chain of steps on the shared queue. A step goes on with NextStartStep, at once or after an animation.
public partial class BingoGameMainBase
{
    // A screen may start before the one that it replaces is gone. The queue of a key then belongs to the newer one.
    private static readonly Dictionary<object, BingoGameMainBase> StartChainOwners = [];

    /// <summary>The key of this screen's start-up on the shared queue of <see cref="PCF"/>.</summary>
    protected virtual object StartChainKey => BingoGameTask.GameMainTask;

    private bool OwnsStartChain => StartChainOwners.GetValueOrDefault(StartChainKey) == this;

    protected virtual void StartInit()
    {
        MaxPage = (BingoEngine.PanelCount + PagePanelCount - 1) / PagePanelCount;
        Engine.Init(BingoEngine.PanelCount);
        InitGameStartTask();
    }

    protected virtual void InitGameStartTask() => RunStartChain(
        () => CreatePanels(BingoEngine.PanelCount), InitPanels, DoUIOpenAni, CreateStartFreeItems, ShowReading, GameStart);

    /// <summary>Finds or makes the card views, and goes on in the next frame, when they have started.</summary>
    protected virtual void CreatePanels(int Count)
    {
        for (var i = 0; i < Count; i++)
        {
            var view = PanelContaner.Children.ElementAtOrDefault(i) ?? PCF.CreateObj(PanelPrefab, PanelContaner);
            PanelCtrls.Add(view.Require<BingoPanelBaseCtrl>());
        }

        SchudleManger.I.NextFrame(NextStartStep);
    }

    protected virtual void InitPanels()
    {
        foreach (var (view, card) in PanelCtrls.Zip(Engine.PanelDatas))
            view.InitPanel(card);
        NextStartStep();
    }

    /// <summary>The place for the opening animation. The game waits until <see cref="NextStartStep"/> is called.</summary>
    protected virtual void DoUIOpenAni() { }

    /// <summary>The place to hand out free cells and tools.</summary>
    protected virtual void CreateStartFreeItems() => NextStartStep();

    /// <summary>The place to tell the player to get ready.</summary>
    protected virtual void ShowReading() => NextStartStep();

    protected virtual void GameStart()
    {
        Engine.UpdateGameState(BingoGameState.PlayIng);
        Engine.DoGameStart();
        ApplyCallSpeed();
        CallNumberManager.I.Contiune(immediately: true);
        AllowChangePage = true;
        NextStartStep();
    }

    /// <summary>Queues the steps and runs the first.</summary>
    protected void RunStartChain(params ReadOnlySpan<Action> steps)
    {
        foreach (var step in steps)
            PCF.AddTask(StartChainKey, step);
        Engine.UpdateGameState(BingoGameState.Init);
        NextStartStep();
    }

    /// <summary>Runs the next step of the start-up, unless the screen has been destroyed or replaced.</summary>
    protected void NextStartStep()
    {
        if (OwnsStartChain)
            PCF.ExeTask(StartChainKey);
    }

    private void ClaimStartChain()
    {
        StartChainOwners.GetValueOrDefault(StartChainKey)?.ReleaseStartChain();
        StartChainOwners[StartChainKey] = this;
    }

    private void ReleaseStartChain()
    {
        if (!OwnsStartChain)
            return;

        StartChainOwners.Remove(StartChainKey);
        PCF.ClearnTask(StartChainKey);
    }
}
