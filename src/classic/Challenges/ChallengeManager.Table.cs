namespace RummyGame.Classic;

// The challenge table, and the kind that each of its types makes.
public partial class ChallengeManager
{
    /// <summary>The kind for a type, or null for a number that is no type.</summary>
    public static Type? KindFor(ChallengeType type) => type switch
    {
        ChallengeType.PlayGames or ChallengeType.WinGames => typeof(GameChallenge),
        ChallengeType.WinHands => typeof(HandChallenge),
        ChallengeType.GameScore or ChallengeType.HandScore => typeof(ScoreChallenge),
        ChallengeType.MeldSuit or ChallengeType.MeldRank or ChallengeType.MeldSeries => typeof(MeldChallenge),
        _ => null,
    };

    /// <summary>A fresh challenge of the row. Throws for a row without a readable target, rank or length.</summary>
    public static Challenge Build(Challenge row) => row.type switch
    {
        ChallengeType.PlayGames or ChallengeType.WinGames => new GameChallenge(row),
        ChallengeType.WinHands => new HandChallenge(row),
        ChallengeType.GameScore or ChallengeType.HandScore => new ScoreChallenge(row),
        ChallengeType.MeldSuit or ChallengeType.MeldRank or ChallengeType.MeldSeries => new MeldChallenge(row),
        _ => throw new FormatException($"{(int)row.type} is no challenge type"),
    };

    /// <summary>The rows that can be built. Each one that cannot is logged once and left out.</summary>
    private static List<Challenge> LoadTable()
    {
        var rows = ConfigTable.Load<Challenge>(TableName, "The daily challenges cannot be read");
        return rows.FindAll(row =>
        {
            try
            {
                Build(row);
                return true;
            }
            catch (Exception exception) when (exception is FormatException or OverflowException or KeyNotFoundException)
            {
                Journal.Warning($"The daily challenge \"{row.name}\" is left out: {exception.Message}");
                return false;
            }
        });
    }
}
