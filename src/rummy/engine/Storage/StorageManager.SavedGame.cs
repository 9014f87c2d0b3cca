using System.Text;

namespace Rummy500;

public sealed partial class StorageManager
{
    private const string LocalSavedGameKey = "localSavedGame";

    /// <summary>
    /// The coins staked on the game in progress, kept beside the balances and written with the board, so that a game that
    /// cannot be read back can still give its stake back.
    /// </summary>
    private const string StakeKey = "StorageManager.SavedGameStake";

    private RummyBoard? localSavedGame;
    private bool hasDroppedSavedGame;
    private long returnedStake;

    /// <summary>The game in progress, or null. It is the board itself, not a copy.</summary>
    public static RummyBoard? SavedGame => s_sharedManager?.localSavedGame;

    /// <summary>Makes the board the game in progress; a finished board leaves none.</summary>
    public static void SaveGame(RummyBoard board) => s_sharedManager?._SaveGame(board);

    public static void ClearSavedGame() => s_sharedManager?._ClearSavedGame();

    /// <summary>The coins that a game which could not be resumed at the start has given back.</summary>
    public static long ReturnedStake => s_sharedManager?.returnedStake ?? 0;

    /// <summary>Whether a stored game could not be resumed at the start and the player is yet to be told; asking tells.</summary>
    public static bool TakeDroppedSavedGame()
    {
        if (s_sharedManager is not { hasDroppedSavedGame: true } storage)
            return false;

        storage.hasDroppedSavedGame = false;
        return true;
    }

    public void _SaveGame(RummyBoard board)
    {
        localSavedGame = board.Stage == GameStage.GameOver ? null : board;
        LocalSavedGameUpdated();
    }

    public void _ClearSavedGame()
    {
        localSavedGame = null;
        LocalSavedGameUpdated();
    }

    /// <summary>Reads a board from the UTF-8 bytes of its JSON; null, with a warning, when they hold none.</summary>
    public RummyBoard? BoardFromData(byte[] data) => ReadBoard(() => SaveSerializer.ReadBoard(data));

    /// <summary>Reads a board written by <see cref="ObjectToBase64"/>; null, with a warning, when the text holds none.</summary>
    public RummyBoard? BoardFromBase64(string text) => ReadBoard(() => SaveSerializer.ReadBoard(Convert.FromBase64String(text)));

    public string ObjectToBase64(object value) => Convert.ToBase64String(Encoding.UTF8.GetBytes(ObjectToJson(value)));

    public T? ObjectFromBase64<T>(string text) where T : class => FromUtf8<T>(Convert.FromBase64String(text));

    private static T? FromUtf8<T>(byte[] data) where T : class => SaveSerializer.FromJson<T>(Encoding.UTF8.GetString(data));

    private static RummyBoard? ReadBoard(Func<RummyBoard?> read)
    {
        try
        {
            return read();
        }
        catch (Exception exception)
        {
            Journal.Warning($"A saved game could not be read, so it is not used: {exception.Message}");
            return null;
        }
    }

    /// <summary>A game that cannot go on is kept aside and dropped, with one line, and the player starts afresh.</summary>
    private void LoadSavedGame()
    {
        if (Settings.Has(LocalSavedGameKey) && !Settings.HasString(LocalSavedGameKey))
        {
            Settings.ReportDamage(LocalSavedGameKey);
            Settings.Delete(LocalSavedGameKey);
            return;
        }

        if (Settings.GetString(LocalSavedGameKey) is not { Length: > 0 } text)
            return;

        if (Decode(text) is not { } fault)
            return;

        if (Settings.PreviousText(LocalSavedGameKey) is { Length: > 0 } older && Decode(older) is null)
        {
            Settings.ReportDamage(LocalSavedGameKey, isTakenFromPrevious: true);
            Settings.SetString(LocalSavedGameKey, older);
            return;
        }

        Settings.ReportDamage(LocalSavedGameKey);

        Journal.Warning($"The game in progress could not be resumed, so a new one begins: {fault}");
        (localSavedGame, hasDroppedSavedGame) = (null, true);
        Settings.SetString(LocalSavedGameKey, "");
    }

    /// <summary>Makes the text the game in progress, and tells why it cannot be, if it cannot.</summary>
    private string? Decode(string text)
    {
        try
        {
            localSavedGame = SaveSerializer.DecodeBoard(text);
            return localSavedGame.Unsoundness();
        }
        catch (Exception exception)
        {
            // Whatever damaged data makes the serializer throw.
            return exception.Message;
        }
    }

    /// <summary>Once the balances have loaded: a stake held for a game that is no longer there goes back to the coins.</summary>
    private void ReturnStakeOfLostGame()
    {
        var stake = LocalValues.AsInteger(_LocalValue(StakeKey)) ?? 0;
        if (localSavedGame is not null || stake == 0)
            return;

        _SetLocalValue(StakeKey, null);
        if (stake < 0)
            return;

        (returnedStake, hasDroppedSavedGame) = (stake, true);
        CurrencyManager.AddCurrency(stake);
        Journal.Info($"The stake of {stake} coins of the game that could not be resumed is given back");
    }

    private void LocalSavedGameUpdated()
    {
        localSavedGame?.lastSavedDate = Clock.UtcNow;
        Settings.SetString(LocalSavedGameKey, localSavedGame is null ? "" : SaveSerializer.EncodeBoard(localSavedGame));

        // Written in the same frame as the board, and so in the same write as the bet's debit; a finished game holds none.
        long stake = localSavedGame?.BetCount ?? 0;
        if (stake != (LocalValues.AsInteger(_LocalValue(StakeKey)) ?? 0))
            _SetLocalValue(StakeKey, stake > 0 ? stake : null);
    }
}
