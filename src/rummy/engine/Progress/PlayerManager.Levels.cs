namespace Rummy500;

public sealed partial class PlayerManager
{
    /// <summary>What each level costs beyond the end of the table.</summary>
    private const int ExperiencePerExtraLevel = 2000;

    /// <summary>Keeps a sliver of the progress bar filled at the start of a level.</summary>
    private const float LeastProgressShown = 0.01f;

    private static List<LevelDefinition>? m_levels;

    private int level;
    private int experience;
    private float percentLevelCompletion;

    private static List<LevelDefinition> Levels =>
        m_levels ??= ConfigTable.Load<LevelDefinition>("Levels", "Could not load levels");

    /// <summary>An empty table acts as if it ended with level 0, which starts at 0 and pays nothing.</summary>
    private static LevelDefinition LastLevel => Levels.LastOrDefault() ?? new();

    public static int GetCurrentLevel() => shared?.level ?? 0;

    public static int GetExperience() => shared?.experience ?? 0;

    /// <summary>The way to the next level, from 0.01 to 1.</summary>
    public static float GetLevelCompletionPercent() => shared?.percentLevelCompletion ?? 0;

    /// <summary>The way from <paramref name="nowLevel"/> to the next level, from 0 to 1.</summary>
    public static float GetPercentLevelCompletion(int nowLevel, int experience)
    {
        var start = ExperienceForLevel(nowLevel);
        return Math.Clamp((float)(experience - start) / (ExperienceForLevel(nowLevel + 1) - start), 0, 1);
    }

    /// <summary>The coins paid on reaching the level. Levels beyond the table pay what its last one does.</summary>
    public static int GetCoinsForLevel(int level) => level < 1 ? 0 : (Levels.ElementAtOrDefault(level - 1) ?? LastLevel).coins;

    /// <summary>The experience at which the level starts.</summary>
    public static int ExperienceForLevel(int level) =>
        Levels.Find(row => row.level == level)?.xpThreshold
        ?? (level - LastLevel.level) * ExperiencePerExtraLevel + LastLevel.xpThreshold;

    public int ExperienceNeededForLevel(int level) => ExperienceForLevel(level);

    public int LevelForExperience(int xp)
    {
        var inTable = Levels.FindLast(row => row.xpThreshold <= xp)?.level ?? 0;
        return inTable + Math.Max(0, xp - LastLevel.xpThreshold) / ExperiencePerExtraLevel;
    }

    /// <summary>Takes the experience from the statistics and works out the level and the progress.</summary>
    public void UpdateExperience()
    {
        experience = StatisticsAccessLayer.GetExperience();
        level = LevelForExperience(experience);
        percentLevelCompletion = Math.Max(GetPercentLevelCompletion(level, experience), LeastProgressShown);
    }

    /// <summary>One row of the level table.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class LevelDefinition
    {
        [JsonProperty] public int level;
        [JsonProperty] public int xpThreshold;
        [JsonProperty] public int coins;
    }
}
