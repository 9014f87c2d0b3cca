using Newtonsoft.Json;

namespace RummyGame.Classic;

/// <summary>Win a number of hands: score more in a hand than every other side.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class HandChallenge : CountingChallenge
{
    public HandChallenge() { }

    public HandChallenge(Challenge challenge) : base(challenge) { }

    public override string ProgressTypeText => "Hands";

    /// <summary>The user's side is the first entry. The others' going-out bonus is left out of the comparison.</summary>
    public override void RecordHandEvent(RummyBoard board, HandScore hand)
    {
        if (type != ChallengeType.WinHands)
            return;

        var user = hand.MeldPoints[0] + hand.BonusPoints[0] - hand.HandPoints[0];
        var isWon = true;
        for (var side = 1; side < hand.MeldPoints.Length; side++)
            isWon &= hand.MeldPoints[side] - hand.HandPoints[side] < user;

        if (isWon)
            count++;
        CheckCompletion();
    }
}
