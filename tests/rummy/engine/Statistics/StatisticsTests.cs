/*
 * Checks the stored names of the statistics, their counting, the correction of impossible scores
 * and the weekly reset. Tests record through StatisticsAccessLayer, in places restart so that
 * stored values have to answer, and read back by mode, type and difficulty. The names are storage
 * keys, so a change of form would lose sight of values already stored.
 */
using static Rummy500.StatisticsAccessLayer;

namespace Corvane.Rummy.Engine.Tests;

public sealed class StatisticsTests : StoredStateTest
{
    /// <summary>
    /// Regular mode has no prefix here, GameCount and Experience no difficulty, and an undefined
    /// mode or type adds no text at all.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Persian, StatisticType.Victory, Difficulty.Hard, "Persian.StatisticType.Victory.Hard")]
    [InlineData(GameMode.Regular, StatisticType.GameCount, Difficulty.Expert, "StatisticType.GameCount")]
    [InlineData(GameMode.Regular, StatisticType.Experience, Difficulty.Easy, "StatisticType.Experience")]
    [InlineData((GameMode)9, (StatisticType)9, Difficulty.Medium, ".Medium")]
    public void StoredNamesKeepTheirForm(GameMode mode, StatisticType type, Difficulty difficulty, string name) =>
        Assert.Equal(name, GetStatisticName(mode, type, difficulty));

    [Fact]
    public void HandsAndGamesAreCountedAndTheBestScoresKept()
    {
        RecordHandStatistics(GameMode.Speed, Difficulty.Hard, won: true, 40);
        RecordHandStatistics(GameMode.Speed, Difficulty.Hard, won: false, 90);
        RecordHandStatistics(GameMode.Speed, Difficulty.Hard, won: false, 60);
        RecordGameStatistics(GameMode.Speed, Difficulty.Hard, won: false, 190);
        RecordGameStatistics(GameMode.Speed, Difficulty.Hard, won: false, -20);
        UpdateOnlineGameStatistics(GameMode.Regular, won: true);

        Restart();

        var counts = Enum.GetValues<StatisticType>().Select(type => GetStatistic(GameMode.Speed, type, Difficulty.Hard));
        // The best hand stays 90 after the later 60, and the best game 190 after -20.
        Assert.Equal([2, 0, 2, 3, 1, 90, 190, 0], counts);
        Assert.Equal((1, 0), (GetStatistic("Regular.Victory.Online"), GetOnlineStatistic(GameMode.Regular, StatisticType.Loss)));
        // The online game is not among the two counted.
        Assert.Equal(2, PlayerManager.GetGamePlayedCount());
    }

    /// <summary>
    /// 1570 is the highest Persian score kept; one more is set to 0, not cut to 1570.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Persian, 1570, 1570)]
    [InlineData(GameMode.Persian, 1571, 0)]
    [InlineData(GameMode.Speed, 9999, 9999)]
    public void OnlyAnImpossibleScoreIsCorrected(GameMode mode, int score, int kept)
    {
        RecordGameStatistics(mode, Difficulty.Expert, won: true, score);

        CorrectScoreStatistics();
        Restart();

        Assert.Equal(kept, GetStatistic(mode, StatisticType.HighScore, Difficulty.Expert));
    }

    [Fact]
    public void TheWeeklyResetMovesFromSundayToSunday()
    {
        const string key = "StatisticsAccessLayer.WeeklyResetTime";
        CheckWeeklyReset();
        var first = LocalValues.Date(key)!.Value;
        Assert.Equal((DayOfWeek.Sunday, TimeSpan.Zero), (first.DayOfWeek, first.TimeOfDay));
        Assert.InRange((first - Clock.Now).TotalDays, 0, 7);

        // Moves the clock exactly to the reset time, which must already count as reached.
        Pass(first - Clock.Now);
        CheckWeeklyReset();

        Assert.Equal(first.AddDays(7), LocalValues.Date(key));
    }
}
