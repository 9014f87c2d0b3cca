/*
 * Keeps the player's profile in one object, which the static methods reach through the shared
 * field. The first object created puts itself there in OnCreate, loads account, name and picture
 * from Settings and the level from the statistics, then listens for experience updates.
 * UpdatePlayerName and UpdateAccountType change a field and its stored setting together without
 * raising PlayerInfoUpdated; BecomeGuest and OnExperienceUpdated raise it once their changes are
 * done.
 */
using CFramework;

namespace Rummy500;

/// <summary>
/// The player's profile: account, name, picture, level and spending. The static operations give neutral values, or do
/// nothing, until a profile object exists.
/// </summary>
public sealed partial class PlayerManager : SingleObject<PlayerManager>
{
    private const string AccountTypeKey = "Player.AccountType";
    private const string PlayerNameKey = "Player.PlayerName";
    private const string AutoLoginKey = "AutoLoginToFacebook";
    private const string AutoLoginAttemptsKey = "AutoLoginAttempts";
    private const string DefaultPicture = "shared/Player/DefaultCameo";
    private const string LoadingPicture = "shared/Player/LoadingCameo";

    public Sprite? gameCenterProfile;

    private static PlayerManager? shared;

    private State currentState;
    private AccountType type;
    private string? playerName;
    private Sprite? image;

    /// <summary>
    /// Clears the profile, the cached level table and the event's subscribers together, so that the
    /// next object created passes the null test in OnCreate and the table is loaded afresh.
    /// </summary>
    static PlayerManager() => ProcessState.OnReset(() => (shared, m_levels, PlayerInfoUpdated) = (null, null, null));

    /// <summary>Raised when the account or the experience changes.</summary>
    public static event Action? PlayerInfoUpdated;

    public enum State
    {
        None = 0,
        Started = 1,
        Loading = 2,
        Offline = 3,
        SignedIn = 4,
        Guest = 5,
    }

    /// <summary>
    /// Stored in Settings as its number, so renumbering a member would change what existing
    /// profiles load as.
    /// </summary>
    public enum AccountType
    {
        None = 0,
        Guest = 1,
        Facebook = 2,
    }

    public static State GetCurrentState() => shared?.currentState ?? State.Started;

    public static AccountType GetAccountType() => shared?.type ?? AccountType.None;

    public static string? GetPlayerName() => shared?.playerName;

    /// <summary>
    /// Only a signed-in or guest profile shows its own picture; every other state gets the loading
    /// picture, whatever the image field holds.
    /// </summary>
    public static Sprite? GetPlayerImage() => shared?.currentState switch
    {
        null => null,
        State.SignedIn or State.Guest => shared.image,
        _ => Resources.Load<Sprite>(LoadingPicture),
    };

    public static int GetGamePlayedCount() => CurrencyManager.GetGamePlayedCount();

    public static bool AutoLoginToFacebook() => StorageManager.LocalValue(AutoLoginKey) is true;

    /// <summary>Loads the profile if that has not happened yet, then calls the handler.</summary>
    public static void Initialize(Action? handler = null)
    {
        if (shared is null)
            return;

        // Load replaces None with another state in every case, so it runs once per profile however
        // often this is called.
        if (shared.currentState == State.None)
            shared.Load();
        handler?.Invoke();
    }

    public static void CreateGuestProfile()
    {
        // The name goes first because BecomeGuest raises PlayerInfoUpdated, and subscribers should
        // already read the new one.
        UpdatePlayerName($"Guest{Chance.Range(10_000, 20_000)}");
        shared?.BecomeGuest();
    }

    public static void CancelAutoLogin()
    {
        if (shared is null)
            return;

        StorageManager.SetLocalValue(AutoLoginKey, false);
        StorageManager.SetLocalValue(AutoLoginAttemptsKey, 0);
        shared.BecomeGuest();
    }

    public static void LogoutOfFacebook() => CancelAutoLogin();

    public static void UpdatePlayerName(string name)
    {
        if (shared is null)
            return;

        shared.playerName = name;
        Settings.SetString(PlayerNameKey, name);
    }

    public static void UpdateAccountType(AccountType type)
    {
        if (shared is null)
            return;

        if (type == AccountType.Facebook)
            StorageManager.SetLocalValue(AutoLoginAttemptsKey, 0);

        shared.type = type;
        shared.image = Resources.Load<Sprite>(type == AccountType.Facebook ? LoadingPicture : DefaultPicture);
        Settings.SetInt(AccountTypeKey, (int)type);
    }

    protected override void OnCreate()
    {
        if (shared is not null)
            return;

        // Must precede Initialize, which returns at once while shared is null.
        shared = this;
        Initialize();
        StatisticsAccessLayer.PlayerExperienceUpdated += OnExperienceUpdated;
    }

    private void Load()
    {
        type = (AccountType)Settings.GetInt(AccountTypeKey);
        // A Facebook account starts as Loading and without an image. A stored number outside the
        // enum counts as SignedIn.
        currentState = type switch
        {
            AccountType.None => State.Started,
            AccountType.Guest => State.Guest,
            AccountType.Facebook => State.Loading,
            _ => State.SignedIn,
        };
        // Stands before the early return so that a player without an account still gets a level
        // and progress.
        UpdateExperience();

        if (type == AccountType.None)
            return;

        playerName = Settings.Has(PlayerNameKey) ? Settings.GetString(PlayerNameKey) : null;
        image = type == AccountType.Facebook ? null : Resources.Load<Sprite>(DefaultPicture);
    }

    private void BecomeGuest()
    {
        UpdateAccountType(AccountType.Guest);
        currentState = State.Guest;
        PlayerInfoUpdated?.Invoke();
    }

    private void OnExperienceUpdated()
    {
        UpdateExperience();
        // Tests the level just worked out: reaching level 2 unlocks the currency, before
        // subscribers hear of the change.
        if (!CurrencyManager.IsCurrencyUnlocked && level > 1)
            CurrencyManager.IsCurrencyUnlocked = true;
        PlayerInfoUpdated?.Invoke();
    }
}
