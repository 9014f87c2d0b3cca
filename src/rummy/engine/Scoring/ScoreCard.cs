namespace Rummy500;

/// <summary>The running totals of a game, per seat or per side.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class ScoreCard(int count)
{
    public ScoreCard() : this(2)
    {
    }

    public ScoreCard(ScoreCard other) : this(0)
    {
        PlayerScores = [.. other.PlayerScores];
        StartScores = other.StartScores is null ? null : [.. other.StartScores];
        HandScores = [.. other.HandScores];
        (Winner, HandCount, WinScore, IsForfeit) = (other.Winner, other.HandCount, other.WinScore, other.IsForfeit);
    }

    [JsonProperty("playerScores")]
    public int[] PlayerScores { get; set; } = new int[count];

    /// <summary>The totals before the first hand, where a game starts from other than 0; null when it starts from 0.</summary>
    [JsonProperty("startScores", NullValueHandling = NullValueHandling.Ignore)]
    public int[]? StartScores { get; set; }

    /// <summary>Sets the totals from which the game starts.</summary>
    public void StartFrom(int[] scores) => (PlayerScores, StartScores) = ([.. scores], [.. scores]);

    /// <summary>The points that a side has made in this game: its total less the head start it began with.</summary>
    public int PointsMade(int side) => PlayerScores[side] - (StartScores?.ElementAtOrDefault(side) ?? 0);

    [JsonProperty("handScores")]
    public List<HandScore> HandScores { get; set; } = [];

    /// <summary>The winning seat, or the first seat of the winning side.</summary>
    [JsonProperty("winner")]
    public PlayerId Winner { get; set; } = PlayerId.None;

    [JsonProperty("handCount")]
    public int HandCount { get; set; }

    [JsonProperty("winScore")]
    public int WinScore { get; set; } = 500;

    [JsonProperty("isForfeit")]
    public bool IsForfeit { get; set; }

    /// <summary>Adds a hand to the totals. It takes a total above 0 to win, and of equal totals the lower seat wins.</summary>
    public virtual void RecordHandScore(HandScore score)
    {
        HandCount++;
        HandScores.Add(score);

        var (best, leader) = (0, PlayerId.None);
        for (var i = 0; i < PlayerScores.Length; i++)
        {
            PlayerScores[i] += score.MeldPoints[i] + score.BonusPoints[i] - score.HandPoints[i];
            if (PlayerScores[i] > best)
                (best, leader) = (PlayerScores[i], (PlayerId)i);
        }

        if (best >= WinScore)
            Winner = leader;
    }
}
