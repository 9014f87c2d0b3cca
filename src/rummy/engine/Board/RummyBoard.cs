namespace Rummy500;

/// <summary>
/// One game of Rummy 500. The board applies the moves that it is given without judging them, and saves itself after
/// almost every one; its owner reads <see cref="Stage"/> to learn what comes next.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public partial class RummyBoard
{
    public const string GAME_START_NOTIFICATION = "RummyBoard.GameStarted";
    public const string GAME_NOTIFICATION = "RummyBoard.GameCompleted";
    public const string HAND_NOTIFICATION = "RummyBoard.HandOver";
    public const string MELD_NOTIFICATION = "RummyBoard.MeldMade";

    private const int ChipsWinScore = 250;

    /// <summary>When the board was last written out, in UTC. Not itself saved.</summary>
    public DateTime lastSavedDate;

    private readonly bool isWorkingCopy;

    [JsonProperty]
    private List<DrawMove> drawMoves = [];

    [JsonProperty]
    private bool canRecordExperience = true;

    internal List<DrawMove> StoredDrawMoves { get => drawMoves; set => drawMoves = value; }

    internal bool StoredCanRecordExperience { get => canRecordExperience; set => canRecordExperience = value; }

    /// <summary>A board without seats, for a saved game to be read into.</summary>
    public RummyBoard() => Config = new RummyConfiguration();

    public RummyBoard(RummyConfiguration configuration)
    {
        Config = configuration;
        if (Config.Type == GameType.None)
            return;
        if (Config.Type == GameType.Tutorial)
            Config.Difficulty = (Difficulty)SettingsAccessLayer.GetFTUEDifficulty();

        var count = Config.PlayerCount;
        Players = [.. Enumerable.Range(0, count).Select(seat => NewPlayer((PlayerId)seat))];
        PlayerHands = Array.ConvertAll(Players, _ => RummyHand.For(Mode, new CardCollection()));
        (MeldPoints, HandPoints) = (new int[count], new int[count]);
        KnownCards = new KnownCards(count);
        ScoreCard = NewScoreCard();
    }

    /// <summary>
    /// A working copy for looking ahead. It shares the configuration and the deck, so do not draw from its deck; it knows
    /// no cards, and it never saves, notifies or records statistics.
    /// </summary>
    public RummyBoard(RummyBoard other)
    {
        isWorkingCopy = true;
        (Config, Deck, Players) = (other.Config, other.Deck, other.Players);
        (Stage, CurrentPlayer, Dealer, JokerType) = (other.Stage, other.CurrentPlayer, other.Dealer, other.JokerType);
        (MeldCard, DrawnCard, BetCount, SortType) = (other.MeldCard, other.DrawnCard, other.BetCount, other.SortType);
        (PlayerSort, HasJokerPowerup) = (other.PlayerSort, other.HasJokerPowerup);
        DiscardPile = other.DiscardPile.Copy();
        DealerJoker = other.DealerJoker.Copy();
        PlayerHands = Array.ConvertAll(other.PlayerHands, hand => RummyHand.For(Mode, hand));
        Melds = other.Melds.ConvertAll(CopyMeld);
        MeldPoints = [.. other.MeldPoints];
        HandPoints = [.. other.HandPoints];
        ScoreCard = new ScoreCard(other.ScoreCard);
        KnownCards = new KnownCards(Players.Length);
    }

    [JsonProperty("players")]
    public Player[] Players { get; set; } = [];

    [JsonProperty("stage")]
    public GameStage Stage { get; set; }

    /// <summary>The seat to move; none around the deal and after a hand or the game.</summary>
    [JsonProperty("currentPlayer")]
    public PlayerId CurrentPlayer { get; set; } = PlayerId.None;

    [JsonProperty("dealer")]
    public PlayerId Dealer { get; set; } = PlayerId.None;

    [JsonProperty("deck")]
    public CardCollection Deck { get; set; } = new();

    [JsonProperty("discardPile")]
    public CardCollection DiscardPile { get; set; } = new();

    [JsonProperty("playerHands")]
    public RummyHand[] PlayerHands { get; set; } = [];

    /// <summary>The melds on the table, oldest first.</summary>
    [JsonProperty("melds")]
    public List<RummyMeld> Melds { get; set; } = [];

    /// <summary>What each seat has on the table. A side's points are all on its first seat.</summary>
    [JsonProperty("meldPoints")]
    public int[] MeldPoints { get; set; } = [];

    [JsonProperty("handPoints")]
    public int[] HandPoints { get; set; } = [];

    [JsonProperty("config")]
    public RummyConfiguration Config { get; set; }

    /// <summary>The card picked from deep in the pile, until it is melded.</summary>
    [JsonProperty("meldCard")]
    public PlayingCard? MeldCard { get; set; }

    /// <summary>The top discard taken this turn, which may not go straight back while the hand holds another card.</summary>
    [JsonProperty("drawnCard")]
    public PlayingCard? DrawnCard { get; set; }

    [JsonProperty("scoreCard")]
    public ScoreCard ScoreCard { get; set; } = new();

    /// <summary>Whether the user has arranged the hand, which suspends automatic sorting.</summary>
    [JsonProperty("playerSort")]
    public bool PlayerSort { get; internal set; }

    [JsonProperty("knownCards")]
    public KnownCards KnownCards { get; set; } = new();

    /// <summary>Melds and lay-offs since the last draw.</summary>
    [JsonProperty("meldCount")]
    public int MeldCount { get; set; }

    [JsonProperty("jokerType")]
    public JokerType JokerType { get; set; }

    /// <summary>The latest draw, kept for undo.</summary>
    [JsonProperty("drawMove")]
    public DrawMove? DrawMove { get; set; }

    /// <summary>Whether a joker power-up was used in this hand.</summary>
    [JsonProperty("hasJokerPowerup")]
    public bool HasJokerPowerup { get; internal set; }

    /// <summary>Joker power-ups used in this game.</summary>
    [JsonProperty("jokerCount")]
    public int JokerCount { get; set; }

    /// <summary>In Dealer's Gambit: one card while the dealer's joker is available, none once used, two once blocked.</summary>
    [JsonProperty("dealerJoker")]
    public CardCollection DealerJoker { get; set; } = new();

    /// <summary>The stake in coins.</summary>
    [JsonProperty("betCount")]
    public int BetCount { get; set; }

    [JsonProperty("cardSortType")]
    public CardSortType SortType { get; set; } = CardSortType.SuitRank;

    /// <summary>A game that has been staked or dealt and has not ended. One that has not can be started afresh at no loss.</summary>
    public bool IsUnderway => Stage != GameStage.GameOver && (BetCount > 0 || ScoreCard.HandCount > 0 || Stage != GameStage.Deal);

    public PlayerType CurrentPlayerType => CurrentPlayer == PlayerId.None ? PlayerType.None : Players[(int)CurrentPlayer].Type;

    /// <summary>The hand of the seat to move. There must be one.</summary>
    public RummyHand CurrentHand => HandOf(CurrentPlayer);

    private GameMode Mode => Config.Variant;

    public RummyHand HandOf(PlayerId seat) => PlayerHands[(int)seat];

    /// <summary>Stores a coin or tutorial game as the game in progress.</summary>
    public void SaveGame()
    {
        if (!isWorkingCopy && Config.Type is GameType.Single_Coins or GameType.Tutorial)
            GameAccessLayer.SaveGame(this);
    }

    /// <summary>Call once on a board that was read back: frees the jokers of a meld that was being put together.</summary>
    public virtual void ResumeGame()
    {
        foreach (var card in PlayerHands.SelectMany(hand => hand))
            card.RevertWildTransform();
    }

    /// <summary>Remote seats keep the names that they were given at the start.</summary>
    public void PopulateNetworkNames()
    {
    }

    private Player NewPlayer(PlayerId seat)
    {
        var isOnline = Config.Type == GameType.Single_Chips;
        if (isOnline ? seat == Config.PlayerId && seat <= PlayerId.Two : seat == PlayerId.One)
            return new Player(seat);
        if (isOnline && seat <= PlayerId.Two)
            return new Player(seat) { Name = "Opponent", Type = PlayerType.Remote };

        // Online, the device in the first seat plays the computer seats for both.
        var isHostedElsewhere = isOnline && Config.PlayerId != PlayerId.One;
        return new Player(seat) { Name = "Computer", Type = isHostedElsewhere ? PlayerType.Remote : PlayerType.Computer };
    }

    private ScoreCard NewScoreCard()
    {
        var card = new ScoreCard(Mode.SideCount());
        if (Mode == GameMode.Speed)
            card.WinScore = 0;
        else if (Config.Type == GameType.Single_Chips)
            card.WinScore = ChipsWinScore;
        else if (Config.Type == GameType.Tutorial && Mode == GameMode.Regular)
            card.StartFrom([SettingsAccessLayer.GetFTUEUserScore(), SettingsAccessLayer.GetFTUEOpponentScore()]);

        return card;
    }

    private RummyMeld CopyMeld(RummyMeld meld) => Mode == GameMode.Persian ? new PersianMeld(meld) : new RummyMeld(meld);

    private PlayerId SeatAfter(PlayerId seat, int steps = 1) => (PlayerId)(((int)seat + steps) % Players.Length);

    private bool IsUser(PlayerId seat) => Players[(int)seat].Type == PlayerType.User;

    private void Notify(string name, object data)
    {
        if (!isWorkingCopy)
            NotificationManager.PostNotification(this, name, data);
    }
}
