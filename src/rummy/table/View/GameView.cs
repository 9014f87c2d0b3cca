namespace RummyGame.Corvane;

/// <summary>
/// Shows one game and takes the user's moves. It never applies a move: it raises it, and the owner of the board hands it
/// back through <see cref="ApplyMove"/>. Its card objects show copies, so a meld that is being built leaves the board alone.
/// </summary>
public partial class GameView : Component
{
    // One entry per seat.
    internal SceneObject[] dealLocations = [];
    internal SceneObject[] playerHandTransforms = [];
    internal SceneObject[] playerInfoTransforms = [];

    // One entry per side.
    internal SceneObject[] meldTableTransforms = [];

    /// <summary>A guide for whoever lays the table out; never shown in play.</summary>
    internal SceneObject? referencePositions;

    public Label promptLabel = null!;

    // While drawing.
    internal SceneObject drawModeSurface = null!;
    public SceneObject deckLocation = null!;
    internal SceneObject drawDiscardLocation = null!;
    internal SceneObject deckImage = null!;
    internal Label deckCountLabel = null!;
    internal SceneObject pileTitle = null!;

    // While melding.
    internal SceneObject meldModeSurface = null!;
    internal SceneObject discardLocation = null!;
    public SceneObject meldDiscardImage = null!;
    public SceneObject baseMeldImage = null!;
    internal SceneObject meldFanTransform = null!;
    internal Image discardImage = null!;
    internal Button discardButton = null!;
    internal SceneObject discardInspect = null!;

    // While choosing what a joker stands for.
    internal SceneObject jokerSelectionSurface = null!;
    internal CardFanController jokerFanController = null!;
    public CardFanController possibilitiesFanController = null!;
    internal CardFanController remainderFanController = null!;

    internal Animator deckHighlight = null!;
    internal Animator discardHighlight = null!;
    internal Animator handHighlight = null!;
    internal Animator meldAreaHighlight = null!;
    internal Animator meldDiscardHighlight = null!;
    internal Animator? jokerHighlight;

    /// <summary>Whether the user may act.</summary>
    public bool touchEnabled;

    private Transform rectTransform = null!;
    private PlayerId currentPlayerOrientation = PlayerId.One;
    internal GameSpeed speed { get; private set; }

    internal readonly TableCues cues;
    private readonly MoveAnimations animations;
    private readonly GuideHost guides;
    internal readonly PointerInput input;
    internal readonly MeldBuilder melding;
    internal readonly SplitJokerChoice split;

    static GameView() => ProcessState.OnReset(() => I = null);

    public GameView()
    {
        cues = new(this);
        animations = new(this);
        guides = new(this);
        input = new(this);
        melding = new(this);
        split = new(this);
    }

    public event MakeMoveEventHandler? MoveHandler;

    public event MakeMoveEventHandler? UndoMoveHandler;

    /// <summary>The animation of a move or of an undo has ended.</summary>
    public event Action? GameViewMoveCompleted;

    public event Action? GameViewShowHandSummary;

    public event Action? GameViewShowDiscardInspect;

    public enum GameViewMode
    {
        Draw,
        Meld,

        /// <summary>The user chooses which of several melds takes a lay-off.</summary>
        Layoff,

        /// <summary>The user chooses what a joker stands for.</summary>
        Joker,
    }

    /// <summary>The view of the open table.</summary>
    public static GameView? I { get => field.IfAlive(); private set; }

    /// <summary>Not set until <see cref="LoadGame"/>.</summary>
    public RummyBoard board { get; private set; } = null!;

    public GameViewMode mode { get; internal set; }

    public CardFanController[] playerHands { get; private set; } = [];
    public PlayerInfo[] playerInfo { get; private set; } = [];
    public MeldTableView[] meldTables { get; private set; } = [];

    public CardFanController deckFanController { get; private set; } = null!;

    /// <summary>The discard pile. While the user melds, <see cref="discardFan"/> holds the same cards and places them.</summary>
    public CardFanController drawDiscardFan { get; private set; } = null!;

    public CardFanController discardFan { get; private set; } = null!;

    /// <summary>The cards of the meld being built.</summary>
    public CardFanController meldFan { get; private set; } = null!;

    // The buttons of the melding surface, and the discard target's.
    public Button commitButton = null!;
    internal Button recallButton = null!;
    internal Button undoButton = null!;
    internal Button meldDiscardButton = null!;

    /// <summary>The user's hand.</summary>
    public CardFanController Hand => HandOf(LocalSeat);

    internal PlayerId LocalSeat => board.Config.PlayerId;

    private Pace Pace => Pace.Of(speed);

    public virtual void UpdateGameSpeed(Notification? notification = null)
    {
        speed = SettingsAccessLayer.GetSpeed();
        CardFanController?[] fans =
        [
            .. playerHands, deckFanController, drawDiscardFan, discardFan, meldFan,
            jokerFanController, possibilitiesFanController, remainderFanController, dealerFanController,
        ];
        foreach (var fan in fans)
            fan?.cardSpeed = Pace.Flight;
    }

    /// <summary>Turns the layout so that the seat sits at the bottom.</summary>
    public void OrientViewForPlayer(PlayerId player)
    {
        if (player == currentPlayerOrientation)
            return;

        currentPlayerOrientation = player;
        TurnSeats(dealLocations);
        TurnSeats(playerInfo);
        TurnSeats(playerHands);
        Array.Reverse(meldTables, 0, 2);
        TurnDealerSpots();

        static void TurnSeats<T>(T[] seats)
        {
            if (seats.Length == 2)
                Array.Reverse(seats);
            else
                (seats[0], seats[1], seats[2]) = (seats[2], seats[0], seats[1]);
        }
    }

    public void SignalMoveCompleted() => GameViewMoveCompleted?.Invoke();

    public bool PlayerHandHasCard(PlayerId id, PlayingCard? card) =>
        card is not null && HandOf(id).cards.Exists(held => held.Card.IsSameCard(card));

    public int PlayerHandCount(PlayerId id) => HandOf(id).cards.Count;

    /// <summary>The first object anywhere in the scene that shows the card.</summary>
    public CardController? FindCardController(PlayingCard card) =>
        Scene.FindAll<CardController>(includeInactive: true).Find(found => found.Card.UniqueId == card.UniqueId);

    protected override void OnCreate()
    {
        I = this;
        playerHands = Array.ConvertAll(playerHandTransforms, hand => hand.Require<CardFanController>());
        playerInfo = Array.ConvertAll(playerInfoTransforms, panel => panel.Require<PlayerInfo>());
        meldTables = Array.ConvertAll(meldTableTransforms, table => table.Require<MeldTableView>());
        deckFanController = deckLocation.Require<CardFanController>();
        drawDiscardFan = drawDiscardLocation.Require<CardFanController>();
        discardFan = discardLocation.Require<CardFanController>();
        meldFan = meldFanTransform.Require<CardFanController>();

        rectTransform = SceneObject.Parent!.Transform;
        cues.Measure();
        referencePositions?.Active = false;
        jokerBaseImage?.Active = false;
        discardSplitLabel?.SceneObject.Active = false;
        deckImage.Active = jokerSelectionSurface.Active = false;
        ShowJokerBadge(false);
        ShowSurface(melding: false);
    }

    protected override void OnStart()
    {
        AdsSuperManager.I.LoadInterAd();
        SceneObject.AddEventTrigger(PointerAction.DragBegin, OnBeginDrag);
        SceneObject.AddEventTrigger(PointerAction.Drag, OnDrag);
        SceneObject.AddEventTrigger(PointerAction.DragEnd, OnEndDrag);
        SceneObject.AddEventTrigger(PointerAction.Click, OnClick);

        meldDiscardButton.Clicked += DiscardButtonTapped;
        commitButton.Clicked += CommitButtonTapped;
        recallButton.Clicked += RecallButtonTapped;
        undoButton.Clicked += UndoButtonTapped;
    }

    protected override void OnEnable()
    {
        UpdateGameSpeed();
        NotificationManager.AddObserver(SettingsAccessLayer.SPEED_NOTIFICATION, UpdateGameSpeed);
    }

    protected override void OnDisable() => NotificationManager.RemoveObserver(this);

    protected override void OnLateFrame()
    {
        if (board is null)
            return;

        UpdateCurrentPlayer();
        cues.UpdateLiftedCards();
    }

    internal CardFanController HandOf(PlayerId seat) => playerHands[(int)seat];

    internal bool IsUser(PlayerId seat) => board.Players[(int)seat].Type == PlayerType.User;
}
