using CFramework;

namespace Rummy500;

/// <summary>
/// Keeps the classic game state in the stored settings: the application state, the local values, the pending events and
/// the game in progress. Until it has loaded, reads give nothing and writes are dropped.
/// </summary>
public sealed partial class StorageManager : SingleObject<StorageManager>
{
    public const string INITIALIZED_NOTIFICATION = "StorageManagerInitializedNotification";
    public const string kGameStateClassName = "GameState";
    public const string kSavedGameKey = "SavedGame";
    public const string kAppSettingsKey = "AppSettings";
    public const string LOCAL_APP_STATE_KEY = "localAppState";

    private const string StatisticsEntry = "statistics";
    private const string UnlocksEntry = "unlocks";
    private const string SessionsEntry = "sessions";

    private static StorageManager? s_sharedManager;

    private Dictionary<string, object> appState = [];

    static StorageManager() => ProcessState.OnReset(() => s_sharedManager = null);

    public enum State
    {
        Ready = 0,
        Uploading = 1,
    }

    public static bool UseLocalStorage => true;

    /// <summary>Change it in place, then call <see cref="StatisticsUpdated"/>.</summary>
    public static Dictionary<string, object> StatisticsObject => AppStateSection(StatisticsEntry);

    /// <summary>Change it in place, then call <see cref="UnlocksUpdated"/>.</summary>
    public static Dictionary<string, object> UnlocksObject => AppStateSection(UnlocksEntry);

    public static Dictionary<string, object> SessionsObject => AppStateSection(SessionsEntry);

    public static Dictionary<string, object> PlayfabObject => AppStateSection("playfab");

    public State currentState { get; private set; }

    public static bool IsReady() => s_sharedManager is not null;

    /// <summary>Stores the application state with all its sections.</summary>
    public static void AppStateUpdated()
    {
        if (s_sharedManager is { } storage)
            Settings.SetString(LOCAL_APP_STATE_KEY, storage.ObjectToJson(storage.appState));
    }

    public static void StatisticsUpdated() => AppStateUpdated();

    public static void UnlocksUpdated() => AppStateUpdated();

    /// <summary>Forgets the game in progress, the local values and the unlocks.</summary>
    public static void ResetGameProgress()
    {
        if (s_sharedManager is not { } storage)
            return;

        UnlocksObject.Clear();
        UnlocksUpdated();
        storage.appState.Clear();
        storage.localSettings.Clear();
        storage.WriteLocalSettings();
        storage._ClearSavedGame();
    }

    public Dictionary<string, object> LoadLocalGameState() =>
        Read<Dictionary<string, object>>(kGameStateClassName) ?? new() { ["isCloudBackup"] = false };

    /// <summary>The JSON form with type names, which brings nested dictionaries and subclasses back as themselves.</summary>
    public string ObjectToJson(object value) =>
        (value is Dictionary<string, object> values ? StoredDictionary.Write(values) : null) ?? SaveSerializer.ToJson(value);

    /// <summary>Null, with the error logged, for a text that does not parse.</summary>
    public T? ObjectFromJson<T>(string json) where T : class
    {
        try
        {
            return SaveSerializer.FromJson<T>(json);
        }
        catch (Exception exception)
        {
            Journal.Exception(exception);
            return null;
        }
    }

    protected override void OnCreate()
    {
        if (IsReady())
            return;

        s_sharedManager = this;
        currentState = State.Ready;
        LoadAppEvents();
        appState = Read<Dictionary<string, object>>(LOCAL_APP_STATE_KEY) ?? [];
        LoadSavedGame();
        LoadLocalSettings();
        ReturnStakeOfLostGame();
        NotificationManager.PostNotification(this, INITIALIZED_NOTIFICATION);
    }

    protected override void OnDisable() => NotificationManager.RemoveObserver(this);

    private static Dictionary<string, object> AppStateSection(string name)
    {
        if (s_sharedManager?.appState is not { } state)
            return [];

        if (state.GetValueOrDefault(name) is not Dictionary<string, object> section)
            state[name] = section = [];
        return section;
    }

    private T? Read<T>(string key) where T : class
    {
        if (Settings.Has(key) && !Settings.HasString(key))
        {
            Settings.ReportDamage(key);
            Settings.Delete(key);
            return null;
        }

        if (Settings.GetString(key) is not { Length: > 0 } json)
            return null;
        if (typeof(T) != typeof(Dictionary<string, object>))
            return ReadWhole<T>(key, json);

        List<string> unreadable = [];
        var values = StoredDictionary.Read(json, unreadable);
        foreach (var name in values is null ? [key] : unreadable.Select(name => $"{key}: {name}"))
            Settings.ReportDamage(name);

        // Stored again without the damage, so that the next start does not find it again.
        if (values is null || unreadable.Count > 0)
            Settings.SetString(key, values is null ? "" : ObjectToJson(values));
        return values as T;
    }

    private static T? ReadWhole<T>(string key, string json) where T : class
    {
        try
        {
            return SaveSerializer.FromJson<T>(json);
        }
        catch (Exception)
        {
            // Whatever a damaged text makes the serializer throw, the value is simply not there.
            Settings.ReportDamage(key);
            Settings.SetString(key, "");
            return null;
        }
    }

    /// <summary>An empty collection is stored as the empty text.</summary>
    private void Write<T>(string key, ICollection<T> items) =>
        Settings.SetString(key, items.Count > 0 ? ObjectToJson(items) : "");
}
