/*
 * Reads and writes the player's choices through Settings, one key for each, and supplies a value
 * where none is stored. Sounds, speed, theme and the online bet level also announce their change,
 * each by its own route; the other updates only store. Storing comes before announcing, so a
 * listener that reads the value back gets the new one.
 */
namespace Rummy500;

/// <summary>The player's settings, and the values that tune the first game (the first-time user experience, FTUE).</summary>
public static class SettingsAccessLayer
{
    public const string SPEED_NOTIFICATION = "Settings.SpeedUpdated";
    public const string THEME_NOTIFICATION = "Settings.ThemeUpdated";

    /// <summary>
    /// The keys tie the code to values already stored: after a renaming, the getter would find
    /// nothing and fall back to its default.
    /// </summary>
    private const string PlaySoundsKey = "PlaySounds";
    private const string SpeedKey = "GameSpeed";
    private const string DifficultyKey = "Difficulty";
    private const string ThemeKey = "CurrentTheme";
    private const string FirstGameDifficultyKey = "FTUE.Difficulty";
    private const string BetterHandsKey = "FTUE.BetterHands";
    private const string UserScoreKey = "FTUE.UserScore";
    private const string OpponentScoreKey = "FTUE.OpponentScore";
    private const string OnlineBetLevelKey = "OnlineBetLevel";

    private const int DefaultUserScore = 300;
    private const int DefaultOpponentScore = 100;

    /// <summary>
    /// A static event outlives its subscribers, so a reset drops them all; whoever still needs the
    /// event must subscribe again afterwards.
    /// </summary>
    static SettingsAccessLayer() => ProcessState.OnReset(() => SettingsUpdated = null);

    /// <summary>Raised when the online bet level changes.</summary>
    public static event Action? SettingsUpdated;

    public static bool GetPlaySounds() => IsOn(PlaySoundsKey);

    public static void UpdateSounds(bool playSounds)
    {
        Switch(PlaySoundsKey, playSounds);
        // The AudioManager plays by its own copy of the switch and rereads it here, so this must
        // follow the store. It gates new sounds only; one that is already playing goes on.
        AudioManager.I.UpdatePlaySounds();
    }

    /// <summary>
    /// Without a stored value the speed is Fast, not the enum's zero. The cast checks no range, so
    /// a stored 7 would come back as an undefined GameSpeed.
    /// </summary>
    public static GameSpeed GetSpeed() => (GameSpeed)Settings.GetInt(SpeedKey, (int)GameSpeed.Fast);

    public static void UpdateGameSpeed(GameSpeed speed) => UpdateGameSpeed((int)speed);

    public static void UpdateGameSpeed(int speed)
    {
        Settings.SetInt(SpeedKey, speed);
        NotificationManager.PostNotification(null, SPEED_NOTIFICATION);
    }

    public static int GetDifficulty() => Settings.GetInt(DifficultyKey);

    public static void UpdateDifficulty(int difficulty) => Settings.SetInt(DifficultyKey, difficulty);

    public static ThemeType GetTheme() => (ThemeType)Settings.GetInt(ThemeKey, (int)ThemeType.Default);

    public static void UpdateTheme(ThemeType theme) => UpdateTheme((int)theme);

    public static void UpdateTheme(int theme)
    {
        Settings.SetInt(ThemeKey, theme);
        NotificationManager.PostNotification(null, THEME_NOTIFICATION);
    }

    public static int GetFTUEDifficulty() => Settings.GetInt(FirstGameDifficultyKey);

    public static void UpdateFTUEDifficulty(int difficulty) => Settings.SetInt(FirstGameDifficultyKey, difficulty);

    public static bool GetFTUEBetterHands() => IsOn(BetterHandsKey);

    public static void UpdateFTUEBetterHands(bool betterHands) => Switch(BetterHandsKey, betterHands);

    /// <summary>
    /// Until scores are stored, the player has 300 against the opponent's 100.
    /// </summary>
    public static int GetFTUEUserScore() => Settings.GetInt(UserScoreKey, DefaultUserScore);

    public static void UpdateFTUEUserScore(int score) => Settings.SetInt(UserScoreKey, score);

    public static int GetFTUEOpponentScore() => Settings.GetInt(OpponentScoreKey, DefaultOpponentScore);

    public static void UpdateFTUEOpponentScore(int score) => Settings.SetInt(OpponentScoreKey, score);

    public static int GetOnlineBetLevel() => Settings.GetInt(OnlineBetLevelKey);

    public static void UpdateOnlineBetLevel(int level)
    {
        Settings.SetInt(OnlineBetLevelKey, level);
        // Raised even when the level is the same as before.
        SettingsUpdated?.Invoke();
    }

    /// <summary>A switch is on until something other than "True" is stored for it.</summary>
    private static bool IsOn(string key) => Settings.GetString(key, bool.TrueString) == bool.TrueString;

    /// <summary>
    /// Writes "True" or "False", the spelling that IsOn compares with exactly; a lower-case "true"
    /// would read as off.
    /// </summary>
    private static void Switch(string key, bool isOn) => Settings.SetString(key, isOn.ToString());
}
