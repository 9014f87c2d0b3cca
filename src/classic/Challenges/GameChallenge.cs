/*
 * Counts finished games, or just those that player one won, each time RecordGameEvent receives a
 * board.
 */
using Newtonsoft.Json;

namespace RummyGame.Classic;

/// <summary>Play or win a number of games. A forfeited game never counts.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class GameChallenge : CountingChallenge
{
    public GameChallenge() { }

    public GameChallenge(Challenge challenge) : base(challenge) { }

    public override string ProgressTypeText => type == ChallengeType.PlayGames ? "Games" : "Wins";

    public override void RecordGameEvent(RummyBoard board)
    {
        var counts = !board.ScoreCard.IsForfeit && (type == ChallengeType.PlayGames || board.Winner == PlayerId.One);
        if (counts)
            count++;
        // Also runs when this game did not count, so a target of 0 completes at the first game.
        CheckCompletion();
    }
}
