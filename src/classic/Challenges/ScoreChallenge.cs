using Newtonsoft.Json;

namespace RummyGame.Classic;

/// <summary>
/// Reach a score: in one game (<see cref="ChallengeType.GameScore"/>, decided only when the game ends) or in one hand
/// (<see cref="ChallengeType.HandScore"/>, never by adding hands).
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public class ScoreChallenge : CountingChallenge
{
    public ScoreChallenge() { }

    public ScoreChallenge(Challenge challenge) : base(challenge) { }

    public override string ProgressTypeText => "Points";

    public override void RecordGameStartEvent(RummyBoard board)
    {
        if (type == ChallengeType.GameScore)
            count = 0;
    }

    /// <summary>A game's score shows its running total after each hand; a hand's score is tested hand by hand.</summary>
    public override void RecordHandEvent(RummyBoard board, HandScore hand)
    {
        if (type == ChallengeType.GameScore)
        {
            count = board.ScoreCard.PointsMade(0);
            return;
        }

        if (type != ChallengeType.HandScore)
            return;

        count = hand.BonusPoints[0] + hand.MeldPoints[0] - hand.HandPoints[0];
        CheckCompletion();
    }

    public override void RecordGameEvent(RummyBoard board)
    {
        if (type != ChallengeType.GameScore)
            return;

        count = board.ScoreCard.PointsMade(0);
        CheckCompletion();
    }
}
