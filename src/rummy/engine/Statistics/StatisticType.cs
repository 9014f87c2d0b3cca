namespace Rummy500;

/// <summary>What a statistic counts. The member names are part of the stored statistic names.</summary>
public enum StatisticType
{
    GameCount = 0,
    Victory = 1,
    Loss = 2,
    HandsCount = 3,
    HandsWon = 4,
    BestHand = 5,
    HighScore = 6,
    Experience = 7,
}
