namespace Bingo;

/// <summary>Where a game stands. <see cref="Stop"/> is a pause.</summary>
public enum BingoGameState
{
    None = 0,
    Init = 1,
    PlayIng = 2,
    Stop = 3,
    GameOver = 4,
}

/// <summary>
/// The rules of one game of bingo. A game derives from it and supplies at least <see cref="PanelNumberCreater"/>. Its
/// changes are announced on the bus, so listeners hear of them after the operation has returned.
/// </summary>
public partial class BingoEngine
{
    /// <summary>The numbers of a game run from 1 to this.</summary>
    public const int HighestNumber = 75;

    private const int CardSide = 5;
    private const int DefaultPanelCount = 2;
    private const int DefaultBet = 2;

    static BingoEngine() =>
        ProcessState.OnReset(() => (PanelCount, PerCardBet, LastEngine) = (DefaultPanelCount, DefaultBet, null));

    public BingoEngine()
    {
    }

    public BingoEngine(int engineId) => (EngineId, LastEngine) = (engineId, this);

    /// <summary>How many cards the next game screen deals.</summary>
    public static int PanelCount { get; set; } = DefaultPanelCount;

    public static int PerCardBet { get; set; } = DefaultBet;

    public static IReadOnlyList<int> PerCardBetValues { get; } = [1, 2, 5, 8, 10];

    /// <summary>The engine that was last made with an id.</summary>
    public static BingoEngine? LastEngine { get; private set; }

    public int EngineId { get; }

    /// <summary>Makes the card of an id, for a game with cards of its own class or size.</summary>
    public Func<int, BingoPanel>? OutPanelCreater { get; set; }

    public List<BingoPanel> PanelDatas { get; } = [];

    /// <summary>Whether called numbers are daubed for the player.</summary>
    public bool IsAutoSelect { get; protected set; }

    public BingoGameState GameState { get; protected set; }

    public BingoRewardCtrl? RewardCtrl { get; set; }

    public PanelNumberCreater? NumberCreater { get; set; }

    public BingoPowers? PowersManager { get; set; }

    /// <summary>Counters that last for this game. <see cref="PJSwapValue"/> has those that outlast it.</summary>
    public Dictionary<string, int> NRRS { get; } = [];

    /// <summary>Deals that many cards, in addition to any that there are.</summary>
    public virtual void Init(int panelCount)
    {
        List<BingoPanel> panels = [.. Enumerable.Range(0, panelCount).Select(PanelCreater)];
        PanelDatas.AddRange(panels);
        InitPanels(panels);
    }

    public virtual void InitPanels(IEnumerable<BingoPanel> panels)
    {
        foreach (var panel in panels)
        {
            panel.TargetBingoCount = GetPanelTargetBingoCount(panel.PanelId);
            panel.NumberCreater = PanelNumberCreater;
            panel.InitPanel();
        }
    }

    public virtual BingoPanel PanelCreater(int id)
    {
        var panel = OutPanelCreater?.Invoke(id) ?? new BingoPanel(this, new BingoShape(CardSide, CardSide));
        panel.PanelId = id;
        return panel;
    }

    /// <summary>How many bingos a game plans for a card. Asked once for each card, before its numbers.</summary>
    public virtual int GetPanelTargetBingoCount(int panelId) => 0;

    /// <summary>A distinct number for every cell of a card. Without numbers the player can daub nothing.</summary>
    public virtual List<CellNumber>? PanelNumberCreater(BingoPanel panel) => null;

    /// <summary>The numbers that a game will call. The game itself hands them to the caller and to the planner.</summary>
    public virtual List<int>? GetWillCallNumbers() => null;

    /// <summary>Puts every card in play. The game's state is the caller's to set.</summary>
    public virtual void DoGameStart() => PanelDatas.ForEach(panel => panel.UpdatePanelState(PanelSate.Operation));

    public virtual void UpdateGameState(BingoGameState state)
    {
        if (state == GameState)
            return;

        var previous = GameState;
        GameState = state;
        MessageManger.SendMessage(BingoGameEvent.GameMainStateChange, previous);
    }

    /// <summary>Takes every card out of play and announces the end. The game's state is the caller's to set.</summary>
    public virtual void DoGameOver(int overType)
    {
        FindPanels(BingoPanel.CanOpration).ForEach(panel => panel.UpdatePanelState(PanelSate.CantOpration));
        MessageManger.SendMessage(BingoGameEvent.GameOver, overType);
    }

    public virtual void SetIsAutoSelect(bool isAutoSelect)
    {
        IsAutoSelect = isAutoSelect;
        MessageManger.SendMessage(BingoGameEvent.IsAutoSelectChange, isAutoSelect);
    }

    /// <summary>Has further numbers called after the planned ones, and announces how many, if any were left to add.</summary>
    public virtual void AddCallNumber(int count)
    {
        var added = CallNumberManager.I.RandomAddCallNumber(1, HighestNumber + 1, count);
        if (added > 0)
            MessageManger.SendMessage(BingoGameEvent.AddCallNumber, added);
    }

    public int GetNRR<T>(T value) => NRRS.GetValueOrDefault(GetNRRKey(value));

    public string GetNRRKey<T>(T value) => value.GetObjectKey();

    public bool NRRHas<T>(T value) => NRRS.ContainsKey(GetNRRKey(value));

    public void UpdateNRR<T>(T value, Func<int, int> update) => NRRS[GetNRRKey(value)] = update(GetNRR(value));

    public void ClearnNRR() => NRRS.Clear();
}
