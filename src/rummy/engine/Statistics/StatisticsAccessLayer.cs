/*
 * Keeps counters, best scores and experience as named values in StorageManager.StatisticsObject.
 * The name methods build a key from mode, type and difficulty, GetStatistic reads it as an int,
 * and the recording methods change it through Add and RaiseTo. Those helpers only alter the
 * object, so a public method must call StorageManager after its last change. Experience shares the
 * object under a single name, but its recording also compares levels and grants coins. Apart from
 * that, the class corrects best scores above their caps and moves a weekly reset time forward.
 */
using System.Globalization;
using CFramework;

namespace Rummy500;

/// <summary>The player's statistics for each mode and difficulty, and the total experience.</summary>
public static class StatisticsAccessLayer
{
    private const string WeeklyResetKey = "StatisticsAccessLayer.WeeklyResetTime";
    private const int DaysInWeek = 7;

    /// <summary>
    /// Comes out as "StatisticType.Experience": Regular adds no prefix and experience takes no
    /// difficulty suffix, so the Easy given here has no effect.
    /// </summary>
    private static readonly string ExperienceName = GetStatisticName(GameMode.Regular, StatisticType.Experience, Difficulty.Easy);

    /// <summary>The highest scores that honest play can reach.</summary>
    private static readonly Dictionary<(GameMode Mode, StatisticType Type), int> ScoreCaps = new()
    {
        [(GameMode.Regular, StatisticType.BestHand)] = 385,
        [(GameMode.Regular, StatisticType.HighScore)] = 880,
        [(GameMode.ThreePlayers, StatisticType.BestHand)] = 378,
        [(GameMode.ThreePlayers, StatisticType.HighScore)] = 875,
        [(GameMode.Partnership, StatisticType.BestHand)] = 330,
        [(GameMode.Partnership, StatisticType.HighScore)] = 830,
        [(GameMode.Persian, StatisticType.BestHand)] = 760,
        [(GameMode.Persian, StatisticType.HighScore)] = 1570,
    };

    /// <summary>
    /// Drops all subscribers when the process state is reset, since a static event would otherwise
    /// keep them.
    /// </summary>
    static StatisticsAccessLayer() => ProcessState.OnReset(() => PlayerExperienceUpdated = null);

    /// <summary>Raised after each change of experience, before the coins of a new level are granted.</summary>
    public static event Action? PlayerExperienceUpdated;

    /// <summary>
    /// Regular has no prefix: a victory on Hard is "StatisticType.Victory.Hard" there and
    /// "Persian.StatisticType.Victory.Hard" in Persian. These are the stored keys, so a changed
    /// format, or a renamed member of one of the enums, would make existing values read as 0.
    /// </summary>
    public static string GetStatisticName(GameMode mode, StatisticType type, Difficulty difficulty)
    {
        var prefix = mode != GameMode.Regular && Enum.IsDefined(mode) ? $"{mode}." : "";
        var name = Enum.IsDefined(type) ? $"StatisticType.{type}" : "";
        var hasSuffix = type != StatisticType.Experience && difficulty is Difficulty.Easy or Difficulty.Medium or Difficulty.Hard;
        return hasSuffix ? $"{prefix}{name}.{difficulty}" : prefix + name;
    }

    /// <summary>
    /// Unlike the offline names, these carry the prefix for Regular too and leave out
    /// "StatisticType.", as in "Regular.Victory.Online". Only games, victories and losses have a
    /// name of their own, and difficulty plays no part.
    /// </summary>
    public static string GetOnlineStatisticName(GameMode mode, StatisticType type)
    {
        var prefix = Enum.IsDefined(mode) ? $"{mode}." : "";
        var name = type is StatisticType.GameCount or StatisticType.Victory or StatisticType.Loss ? type.ToString() : "";
        return $"{prefix}{name}.Online";
    }

    /// <summary>
    /// A pair without a cap answers int.MaxValue, which no int statistic can exceed.
    /// </summary>
    public static int GetMaxValue(GameMode mode, StatisticType type) => ScoreCaps.GetValueOrDefault((mode, type), int.MaxValue);

    /// <summary>
    /// Counts as 0 when AsInteger finds no number. A stored value outside the range of int is
    /// clamped, so 3000000000 reads as 2147483647 and does not wrap to a negative.
    /// </summary>
    public static int GetStatistic(string name) =>
        int.CreateSaturating(LocalValues.AsInteger(StorageManager.StatisticsObject.GetValueOrDefault(name)) ?? 0);

    public static int GetStatistic(GameMode mode, StatisticType type, Difficulty difficulty) =>
        GetStatistic(GetStatisticName(mode, type, difficulty));

    public static int GetOnlineStatistic(GameMode mode, StatisticType type) => GetStatistic(GetOnlineStatisticName(mode, type));

    public static int GetExperience() => GetStatistic(ExperienceName);

    /// <summary>
    /// The best hand is raised after a lost hand too, since the score alone decides. Storage is
    /// told once, after all the changes.
    /// </summary>
    public static void RecordHandStatistics(GameMode mode, Difficulty difficulty, bool won, int score)
    {
        Add(GetStatisticName(mode, StatisticType.HandsCount, difficulty));
        if (won)
            Add(GetStatisticName(mode, StatisticType.HandsWon, difficulty));
        RaiseTo(GetStatisticName(mode, StatisticType.BestHand, difficulty), score);
        StorageManager.StatisticsUpdated();
    }

    /// <summary>
    /// Each call adds one game and either one victory or one loss, so the game count keeps pace
    /// with the sum of the two for that mode and difficulty.
    /// </summary>
    public static void RecordGameStatistics(GameMode mode, Difficulty difficulty, bool won, int score)
    {
        Add(GetStatisticName(mode, StatisticType.GameCount, difficulty));
        Add(GetStatisticName(mode, won ? StatisticType.Victory : StatisticType.Loss, difficulty));
        RaiseTo(GetStatisticName(mode, StatisticType.HighScore, difficulty), score);
        StorageManager.StatisticsUpdated();
    }

    public static void UpdateOnlineGameStatistics(GameMode mode, bool won)
    {
        Add(GetOnlineStatisticName(mode, StatisticType.GameCount));
        Add(GetOnlineStatisticName(mode, won ? StatisticType.Victory : StatisticType.Loss));
        StorageManager.StatisticsUpdated();
    }

    /// <summary>Adds experience. A gain of one or more levels grants the coins of the level reached.</summary>
    public static void RecordExperience(int experience)
    {
        // Must be read before the experience is added, or the comparison below would see no gain.
        var levelBefore = PlayerManager.GetCurrentLevel();
        Add(ExperienceName, experience);
        StorageManager.AppStateUpdated();
        PlayerExperienceUpdated?.Invoke();

        var levelAfter = PlayerManager.GetCurrentLevel();
        // A jump from level 3 to level 5 pays the coins for 5 only; those for 4 are not added.
        // OwedExperience.Credit measures this grant by the change in balance.
        if (levelAfter > levelBefore)
        {
            CurrencyManager.IsCurrencyUnlocked = true;
            CurrencyManager.AddCurrency(PlayerManager.GetCoinsForLevel(levelAfter));
        }

        // Sent on every call, with or without a new level, and after any coins were added, whereas
        // the event above comes before them.
        MessageManger.SendMessage(ProjectMessage.PlayerXpCountChange);
    }

    /// <summary>Sets every best score that lies above its cap back to 0.</summary>
    public static void CorrectScoreStatistics()
    {
        // A score equal to its cap stays: 385 for a Regular best hand is kept, 386 is cleared. The
        // list is needed because a lazy query would run again for the count below, find only zeros
        // and skip the save.
        var implausible = (
            from cap in ScoreCaps
            from difficulty in Enum.GetValues<Difficulty>()
            let name = GetStatisticName(cap.Key.Mode, cap.Key.Type, difficulty)
            where GetStatistic(name) > cap.Value
            select name).ToList();

        foreach (var name in implausible)
            StorageManager.StatisticsObject[name] = 0;
        if (implausible.Count > 0)
            StorageManager.StatisticsUpdated();
    }

    /// <summary>Forgets every statistic, the experience included.</summary>
    public static void ResetStatistics()
    {
        StorageManager.StatisticsObject.Clear();
        StorageManager.StatisticsUpdated();
    }

    /// <summary>Moves the weekly reset time on once it has passed. It clears no statistic.</summary>
    public static void CheckWeeklyReset()
    {
        // Nothing moves while the stored time still lies ahead. For Facebook accounts it is left
        // alone even once it has passed.
        var isPending = Clock.Now < LocalValues.Date(WeeklyResetKey);
        if (!isPending && PlayerManager.GetAccountType() != PlayerManager.AccountType.Facebook)
            SetupWeeklyResetTime();
    }

    /// <summary>Sets the reset time to the start of the coming Sunday.</summary>
    public static void SetupWeeklyResetTime()
    {
        var today = Clock.Now.Date;
        // Sunday is day 0, so a Wednesday (3) adds 4 days and a Saturday (6) adds 1. A Sunday adds
        // the full 7, so the result always lies after today.
        LocalValues.SetDate(WeeklyResetKey, today.AddDays(DaysInWeek - (int)today.DayOfWeek));
    }

    /// <summary>Keeps the weekly reset time current; the amount itself is not kept.</summary>
    public static void RecordWinnings(float winnings)
    {
        CheckWeeklyReset();
        StorageManager.AppStateUpdated();
    }

    /// <summary>
    /// A name not stored yet counts from 0. Nothing is saved here; the caller reports the change
    /// once it has made them all.
    /// </summary>
    private static void Add(string name, int amount = 1) => Set(name, GetStatistic(name) + amount);

    /// <summary>
    /// An equal score changes nothing, and because a missing value reads as 0, a score of 0 or
    /// below never creates an entry.
    /// </summary>
    private static void RaiseTo(string name, int score)
    {
        if (score > GetStatistic(name))
            Set(name, score);
    }

    /// <summary>
    /// Stored as culture-independent text, which GetStatistic turns back into a number through
    /// AsInteger.
    /// </summary>
    private static void Set(string name, int value) =>
        StorageManager.StatisticsObject[name] = value.ToString(CultureInfo.InvariantCulture);
}
