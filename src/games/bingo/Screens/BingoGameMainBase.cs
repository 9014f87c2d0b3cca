namespace Bingo.Common;

/// <summary>
/// The base of a bingo game screen: it joins the engine, the number caller and the card views. A game sets
/// <see cref="Engine"/>, <see cref="PanelContaner"/> and <see cref="PanelPrefab"/> before the screen starts, gives the
/// caller its numbers, and continues the start-up from <see cref="DoUIOpenAni"/>.
/// </summary>
public partial class BingoGameMainBase : Component
{
    private bool hasStarted;

    static BingoGameMainBase() => ProcessState.OnReset(() =>
    {
        I = null;
        StartChainOwners.Clear();
    });

    /// <summary>The bingo screen that was created last, for as long as it lives.</summary>
    public static BingoGameMainBase? I { get => field.IfAlive(); private set; }

    public BingoEngine Engine { get; set; } = null!;

    /// <summary>One view for each of the engine's cards.</summary>
    public List<BingoPanelBaseCtrl> PanelCtrls { get; } = [];

    /// <summary>How many cards a page shows.</summary>
    public int PagePanelCount { get; set; } = 2;

    /// <summary>The current page, counted from 1.</summary>
    public int NowPage { get; set; } = 1;

    public int MaxPage { get; protected set; }

    /// <summary>True from the start of the game to its end.</summary>
    public bool AllowChangePage { get; protected set; }

    /// <summary>The parent of the card views. Children that it has already serve as the first of them.</summary>
    public SceneObject PanelContaner { get; set; } = null!;

    /// <summary>The template of a card view, with a <see cref="BingoPanelBaseCtrl"/> on it.</summary>
    public SceneObject PanelPrefab { get; set; } = null!;

    protected List<BingoPanelBaseCtrl> PanelsInPlay => PanelCtrls.FindAll(view => view.IsInPlay);

    protected bool IsPlaying => Engine.GameState == BingoGameState.PlayIng;

    /// <param name="panelIndex">The position of a card, counted from 0.</param>
    public virtual bool IsNowPage(int panelIndex) =>
        panelIndex >= PagePanelCount * (NowPage - 1) && panelIndex < PagePanelCount * NowPage;

    public virtual int GetPage(int panelIndex) => panelIndex / PagePanelCount + 1;

    /// <summary>The place to turn to a page. Nothing in the base changes <see cref="NowPage"/>.</summary>
    public virtual void DoChangePage(int nowPage) { }

    /// <summary>Fires a rocket at every card in play.</summary>
    public virtual void UseRocket()
    {
        PanelsInPlay.ForEach(view => view.UseRocket());
        CancelCallNumberFinishWait();
    }

    /// <summary>Ends the game, unless it is over already.</summary>
    /// <param name="gameOverType">One of the game-over kinds of <see cref="BCCDAF"/>.</param>
    public virtual void DoGameOver(int gameOverType)
    {
        if (Engine.GameState == BingoGameState.GameOver)
            return;

        AllowChangePage = false;
        CallNumberManager.I.Stop();
        CancelCallNumberFinishWait();
        DoGameOverTask(gameOverType);
        Util.Log($"gameOverType:{gameOverType}");
    }

    /// <summary>Pauses the game, the calls, and the wait after the last call.</summary>
    public virtual void Stop()
    {
        if (IsPlaying)
            Engine.UpdateGameState(BingoGameState.Stop);
        if (!CallNumberManager.I.CallNumberIsFinish())
            CallNumberManager.I.Stop();
        StopCallNumberFinishWait();
    }

    /// <summary>Undoes <see cref="Stop"/>. It starts no calls before the game has begun or after it is over.</summary>
    public virtual void Continue()
    {
        if (Engine.GameState == BingoGameState.Stop)
            Engine.UpdateGameState(BingoGameState.PlayIng);
        ResumeCalling(immediately: false);
        ContinueCallNumberFinishWait();
    }

    protected override void OnCreate() => I = this;

    protected override void OnStart()
    {
        hasStarted = true;
        AddHandlers();
        ClaimStartChain();
        StartInit();
    }

    protected override void OnDestroy()
    {
        if (!hasStarted)
            return;

        RemoveHandlers();
        CancelCallNumberFinishWait();
        Engine.PowersManager?.CancelCool();
        if (OwnsStartChain)
            StopCalling();
        ReleaseStartChain();
    }

    /// <summary>Registers the handlers that this class declares. A derived class registers those that it adds.</summary>
    protected virtual void AddHandlers() => MessageManger.I.AddEvent(this);

    protected virtual void RemoveHandlers() => MessageManger.I.RemoveEvent(this);

    protected virtual void DoGameOverTask(int gameOverType)
    {
        Engine.UpdateGameState(BingoGameState.GameOver);
        Engine.DoGameOver(gameOverType);
    }

    [LocalMsgHander(ProjectMessage.QuitGameIn)]
    protected virtual void DoQuitGameIn(int id, object? msg) { }

    /// <summary>A delayed call, in game time, that is dropped if the screen is destroyed first.</summary>
    protected void After(float seconds, Action action) => SchudleManger.I.Schudle(
        () =>
        {
            if (IsAlive)
                action();
        },
        seconds);
}
