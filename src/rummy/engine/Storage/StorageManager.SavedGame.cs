using System.Text;

namespace Rummy500;

public sealed partial class StorageManager
{
    private const string LocalSavedGameKey = "localSavedGame";

    private RummyBoard? localSavedGame;

    /// <summary>The game in progress, or null. It is the board itself, not a copy.</summary>
    public static RummyBoard? SavedGame => s_sharedManager?.localSavedGame;

    /// <summary>Makes the board the game in progress; a finished board leaves none.</summary>
    public static void SaveGame(RummyBoard board) => s_sharedManager?._SaveGame(board);

    public static void ClearSavedGame() => s_sharedManager?._ClearSavedGame();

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
    public RummyBoard? BoardFromData(byte[] data) => ReadBoard(() => FromUtf8<RummyBoard>(data));

    /// <summary>Reads a board written by <see cref="ObjectToBase64"/>; null, with a warning, when the text holds none.</summary>
    public RummyBoard? BoardFromBase64(string text) => ReadBoard(() => ObjectFromBase64<RummyBoard>(text));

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
            Journal.Warning($"BoardFromData:Failed to deserialize board: {exception}");
            return null;
        }
    }

    private void LoadSavedGame()
    {
        try
        {
            if (Settings.GetString(LocalSavedGameKey) is { Length: > 0 } text)
                localSavedGame = SaveSerializer.DecodeBoard(text);
        }
        catch (Exception exception)
        {
            Journal.Exception(exception);
        }
    }

    private void LocalSavedGameUpdated()
    {
        localSavedGame?.lastSavedDate = Clock.UtcNow;
        Settings.SetString(LocalSavedGameKey, localSavedGame is null ? "" : SaveSerializer.EncodeBoard(localSavedGame));
    }
}
