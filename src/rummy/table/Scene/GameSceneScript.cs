using System.Collections;

namespace RummyGame.Corvane;

/// <summary>
/// The controller of a rummy table. It owns the board and the computer player, applies each move to the board and then to
/// the view, and reads the board's next stage when the view has shown it.
/// </summary>
public sealed partial class GameSceneScript : Component
{
    private const int ChipsDifficultyLevel = 5;

    /// <summary>The mode of the layout. The regular table also plays Speed.</summary>
    public GameMode variant;

    public SceneObject gameViewTransform = null!;
    public Button m_menuButton = null!;
    public Button hintButton = null!;
    public Label? waitingLabel;

    internal Button DiscardInspectButton = null!;
    private ComputerPlayer computerPlayer = null!;

    static GameSceneScript() => ProcessState.OnReset(() => (I, PresentChallenge) = (null, null));

    /// <summary>The controller of the open table.</summary>
    public static GameSceneScript? I { get => field.IfAlive(); private set; }

    /// <summary>Not set until the frame after the table has opened.</summary>
    public RummyBoard board { get; private set; } = null!;

    public GameView gameView { get; private set; } = null!;

    /// <summary>Absent from a table that has no sorting.</summary>
    public Button? SortButton;

    /// <summary>Whether the player has been told, before the deal of a chips game, that leaving it loses it.</summary>
    private bool isToldOfForfeit;

    private bool isQuitting;

    private static bool IsChipsGame => GameAccessLayer.GetCurrentGame() == GameType.Single_Chips;

    private bool IsChipsBoard => board?.Config.Type == GameType.Single_Chips;

    public void StartGame()
    {
        Util.Log("StartGame");
        if (!introDisplayed)
            ApplyCurrentStage();
    }

    /// <summary>Whether a game is on the table that has not ended yet.</summary>
    public bool CanForfeit => board is { Stage: not GameStage.GameOver } && !hasGameOver;

    /// <summary>Gives the game up: the user's side loses at once.</summary>
    public void DoForfeit()
    {
        if (!CanForfeit)
            return;

        StopRoutines();
        board.ForfeitForPlayer(IsChipsGame ? board.Config.PlayerId : PlayerId.One, allowExperience: false);
        ShowGameOverDialog();
    }

    public void ReturnToMain() => TableHome.Leave();

    /// <summary>Puts a chips game against the computer on the table, without starting it.</summary>
    public void ConnectionLost()
    {
        waitingLabel?.SceneObject.Active = false;
        LoadAgainstComputer(new RummyConfiguration(GameType.Single_Chips));
    }

    public void MenuButtonTapped()
    {
        TableSound.Click();
        UIManager.I.OpenUI(UITypeDefine.GameSetUI);
    }

    /// <summary>Switches the user's hand between the order by suit and the order by rank.</summary>
    public void SortTypeChange()
    {
        if (board is null)
            return;

        board.SortType = board.SortType == CardSortType.RankSuit ? CardSortType.SuitRank : CardSortType.RankSuit;
        board.HandOf(PlayerId.One).SortHand(board.SortType);
        board.SaveGame();
        gameView.SortPlayerHandCard();
    }

    protected override void OnCreate()
    {
        I = this;
        waitingLabel?.SceneObject.Active = false;
        gameView = gameViewTransform.Require<GameView>();
    }

    protected override void OnStart()
    {
        Bind();
        if (variant == GameMode.Regular && GameAccessLayer.GetCurrentGameMode() == GameMode.Speed)
            variant = GameMode.Speed;

        // The intro's routine starts first, so that it has spoken up by the time the game wants to begin.
        if (variant == GameMode.DealerGambit)
            StartRoutine(DisplayDealerGambitIntro());
        else if (variant == GameMode.Persian)
            StartRoutine(DisplayPersianIntro());

        jokerButton.SceneObject.Active = CurrencyManager.IsJokerUnlocked;
        OfferJoker(false);
        ShowJokerConfirmation(false);
        StartRoutine(IsChipsGame ? StartOnlineGame()
            : GameAccessLayer.loadSavedGame && StorageManager.SavedGame is { } saved ? LoadSavedGame(saved)
            : StartNewGame());
    }

    protected override void OnFrame()
    {
        if (Input.WasBackPressed)
            MenuButtonTapped();

        hintButton.Interactable = board is { CurrentPlayerType: PlayerType.User, Stage: not GameStage.DealerSelect };
        KeepJokerForAfterChoice();
        ShowMoveTime();
    }

    // The board does not save itself for a deal, the dealer's choice or a rearranged hand. A chips game is never saved: the
    // next start counts it as lost.
    protected override void OnQuit()
    {
        isQuitting = true;
        if (!hasGameOver)
            board?.SaveGame();
    }

    // Leaving a chips game, wherever to, gives it up, as its forfeit does.
    protected override void OnDestroy()
    {
        if (!isQuitting && IsChipsBoard && CanForfeit)
            board.ForfeitForPlayer(board.Config.PlayerId, allowExperience: false);
    }

    private static RummyBoard NewBoard(RummyConfiguration configuration) =>
        configuration.Variant == GameMode.Persian ? new PersianBoard(configuration) : new RummyBoard(configuration);

    private void Bind()
    {
        m_menuButton.Clicked += MenuButtonTapped;
        jokerButton.Clicked += JokerButtonTapped;
        jokerConfirmationButton.Clicked += ConfirmJokerTapped;
        jokerCancelButton.Clicked += CancelJokerTapped;
        DiscardInspectButton.Clicked += DiscardInspectButtonTapped;
        SortButton?.Clicked += SortTypeChange;

        gameView.GameViewMoveCompleted += ApplyCurrentStage;
        gameView.GameViewShowHandSummary += EndHand;
        gameView.MoveHandler += MakeMove;
        gameView.UndoMoveHandler += UndoMove;
        gameView.GameViewShowDiscardInspect += ShowDiscardInspectDialog;
    }

    private IEnumerator StartNewGame()
    {
        yield return Wait.NextFrame;
        Util.Log("StartNewGame");
        var configuration = new RummyConfiguration(variant);
        if (configuration.Type == GameType.Tutorial && PlayerManager.GetCurrentLevel() > 1)
            configuration.Type = GameType.Single_Coins;

        Load(NewBoard(configuration));
        board.SaveGame();
        StartGame();
    }

    private IEnumerator LoadSavedGame(RummyBoard saved)
    {
        yield return Wait.NextFrame;
        Util.Log("LoadSavedGame");
        saved.ResumeGame();
        Load(saved);

        // The game goes on behind an intro, whose closing must not run the stage a second time.
        introDisplayed = false;
        ApplyCurrentStage();
    }

    private IEnumerator StartOnlineGame()
    {
        yield return Wait.NextFrame;
        Util.Log("StartOnlineGame");
        LoadAgainstComputer(new RummyConfiguration(GameType.Single_Chips)
        {
            Difficulty = Difficulty.Hard,
            DifficultyLevel = ChipsDifficultyLevel,
        });
        StartGame();
    }

    private void LoadAgainstComputer(RummyConfiguration configuration)
    {
        Load(NewBoard(configuration));
        foreach (var player in board.Players.Where(player => player.Type == PlayerType.Remote))
            player.Type = PlayerType.Computer;
    }

    private void Load(RummyBoard game)
    {
        board = game;
        gameView.LoadGame(game);
        computerPlayer = new ComputerPlayer(game);
        computerPlayer.Move += MakeMove;
    }
}
