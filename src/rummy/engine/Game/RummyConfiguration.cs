namespace Rummy500;

/// <summary>The choices behind one game. The type and the difficulty are remembered as the defaults of the next.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class RummyConfiguration
{
    private const string TypeKey = "gameType";
    private const string DifficultyKey = "difficulty";
    private const string DifficultyLevelKey = "difficultyLevel";

    // A saved game is read into the fields, so that loading one leaves the remembered choices alone.
    [JsonProperty]
    private GameType type = (GameType)Settings.GetInt(TypeKey);

    [JsonProperty]
    private Difficulty difficulty = (Difficulty)Settings.GetInt(DifficultyKey);

    [JsonProperty]
    private int difficultyLevel = Settings.GetInt(DifficultyLevelKey);

    public RummyConfiguration() : this(GameMode.Regular)
    {
    }

    public RummyConfiguration(GameMode mode) => UpdateVariant(mode);

    /// <summary>A game of the current mode. The type is not remembered.</summary>
    public RummyConfiguration(GameType type) : this(GameAccessLayer.GetCurrentGameMode()) => this.type = type;

    public GameType Type
    {
        get => type;
        set => Settings.SetInt(TypeKey, (int)(type = value));
    }

    [JsonProperty("variant")]
    public GameMode Variant { get; internal set; }

    public Difficulty Difficulty
    {
        get => difficulty;
        set => Settings.SetInt(DifficultyKey, (int)(difficulty = value));
    }

    /// <summary>From 1 up, a blend of difficulties that takes the place of <see cref="Difficulty"/> for the computer.</summary>
    public int DifficultyLevel
    {
        get => difficultyLevel;
        set => Settings.SetInt(DifficultyLevelKey, difficultyLevel = value);
    }

    // The choices of a saved game, which leave the remembered ones alone.
    internal GameType StoredType { get => type; set => type = value; }

    internal Difficulty StoredDifficulty { get => difficulty; set => difficulty = value; }

    internal int StoredDifficultyLevel { get => difficultyLevel; set => difficultyLevel = value; }

    [JsonProperty("playerCount")]
    public int PlayerCount { get; internal set; }

    /// <summary>The local user's seat.</summary>
    [JsonProperty("playerId")]
    public PlayerId PlayerId { get; set; }

    public void UpdateVariant(GameMode mode) => (Variant, PlayerCount) = (mode, mode.SeatCount());
}
