namespace Rummy500;

/// <summary>Remembers which kind of game and which mode the player is playing, and fronts the saved game.</summary>
public sealed class GameAccessLayer
{
    private const string GameTypeKey = "GameAccessLayer.GameType";
    private const string GameVariantKey = "GameAccessLayer.GameVariant";
    private const string FriendlyNameKey = "NetworkManager.FriendlyGame.Name";
    private const string FriendlyVariantKey = "NetworkManager.FriendlyGame.Variant";
    private const string FriendlyCreatedKey = "NetworkManager.FriendlyGame.Created";

    /// <summary>Whether the next table resumes the saved game or starts a new one.</summary>
    public static bool loadSavedGame = true;

    private static GameAccessLayer? shared;
    private static GameType gameType = GameType.None;
    private static GameMode gameVariant;
    private static bool isFirstSession;

    static GameAccessLayer() => ProcessState.OnReset(() =>
        (shared, gameType, gameVariant, loadSavedGame, isFirstSession) = (null, GameType.None, GameMode.Regular, true, false));

    private GameAccessLayer() { }

    public static bool IsFirstSession
    {
        get => isFirstSession;
        set => isFirstSession = value;
    }

    private static GameAccessLayer Shared
    {
        get
        {
            Initialize();
            return shared!;
        }
    }

    /// <summary>The first call loads the stored values, so the <see cref="StorageManager"/> must be ready.</summary>
    public static void Initialize(Action? handler = null)
    {
        if (shared is null)
            (shared = new())._Initialize(handler);
        else
            handler?.Invoke();
    }

    public static GameType GetCurrentGame() => Shared._GetCurrentGame();

    public static void UpdateCurrentGame(GameType type) => Shared._UpdateGameType(type);

    /// <summary>
    /// Leaves the tutorial behind, as finishing or skipping it does: the next game, and the page that the menu shows, are
    /// ordinary coin games.
    /// </summary>
    public static void LeaveTutorial()
    {
        // A configuration stores its type for the next game.
        _ = new RummyConfiguration { Type = GameType.Single_Coins };
        UpdateCurrentGame(GameType.Single_Coins);
    }

    public static GameMode GetCurrentGameMode() => Shared._GetCurrentGameMode();

    public static void UpdateCurrentGameMode(GameMode mode) => Shared._UpdateGameMode(mode);

    public static bool GetLoadSavedGame() => loadSavedGame;

    public static void UpdateLoadSavedGame(bool load) => loadSavedGame = load;

    public static void SaveGame(RummyBoard game) => StorageManager.SaveGame(game);

    /// <summary>There is one saved game, whatever the type.</summary>
    public static RummyBoard? SavedGame(GameType type) => StorageManager.SavedGame;

    /// <inheritdoc cref="SavedGame"/>
    public static void ClearGameOfType(GameType type) => StorageManager.ClearSavedGame();

    public static bool HasFriendlyGame() => Settings.Has(FriendlyNameKey);

    public static string GetFriendlyGameName() => Settings.GetString(FriendlyNameKey);

    public static GameMode GetFriendlyGameVariant() => (GameMode)Settings.GetInt(FriendlyVariantKey);

    public static bool GetFriendlyGameCreated() => Settings.GetString(FriendlyCreatedKey) == "true";

    public static void RecordFriendlyGame(string name, GameMode variant, bool created)
    {
        Settings.SetString(FriendlyNameKey, name);
        Settings.SetInt(FriendlyVariantKey, (int)variant);
        Settings.SetString(FriendlyCreatedKey, created ? "true" : "false");
    }

    private void _Initialize(Action? handler)
    {
        // The saved game has the last word on the mode, the stored setting on the type.
        var saved = StorageManager.SavedGame?.Config;
        var savedType = saved?.Type is GameType.Tutorial ? GameType.Single_Coins : saved?.Type ?? GameType.None;
        gameVariant = saved?.Variant ?? (GameMode)Settings.GetInt(GameVariantKey, (int)GameMode.Regular);
        gameType = (GameType)Settings.GetInt(GameTypeKey, (int)savedType);
        handler?.Invoke();
    }

    private GameType _GetCurrentGame() => gameType;

    private GameMode _GetCurrentGameMode() => gameVariant;

    private void _UpdateGameType(GameType type)
    {
        gameType = type;
        Settings.SetInt(GameTypeKey, (int)type);
    }

    private void _UpdateGameMode(GameMode mode)
    {
        gameVariant = mode;
        Settings.SetInt(GameVariantKey, (int)mode);
    }
}
