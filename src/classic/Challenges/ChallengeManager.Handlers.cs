/*
 * Turns the board's notifications into progress on the active challenge. OnStart registers the
 * four handlers as observers. Each one asks Serves for the challenge, checks the type of the
 * payload, and hands Record the matching event call, which Record runs before it stores the
 * result. A notification that fails either test changes nothing and writes nothing.
 */
namespace RummyGame.Classic;

// What the board's notifications count. Each handler serves only the types that follow its notification, and only while
// the challenge runs.
public partial class ChallengeManager
{
    public virtual void ApplyGameNotification(Notification notification)
    {
        if (Serves(ChallengeType.PlayGames, ChallengeType.WinGames, ChallengeType.GameScore) is { } challenge
            && notification.data is RummyBoard board)
        {
            Record(challenge, () => challenge.RecordGameEvent(board));
        }
    }

    public virtual void ApplyGameStartNotification(Notification notification)
    {
        // A GameScore challenge hears three notifications: the start here, then the hands and the
        // game through their own handlers.
        if (Serves(ChallengeType.GameScore) is { } challenge && notification.data is RummyBoard board)
            Record(challenge, () => challenge.RecordGameStartEvent(board));
    }

    public virtual void ApplyHandNotification(Notification notification)
    {
        if (Serves(ChallengeType.WinHands, ChallengeType.GameScore, ChallengeType.HandScore) is { } challenge
            && notification is { sender: RummyBoard board, data: HandScore hand })
        {
            Record(challenge, () => challenge.RecordHandEvent(board, hand));
        }
    }

    public virtual void ApplyMeldNotification(Notification notification)
    {
        if (Serves(ChallengeType.MeldSuit, ChallengeType.MeldRank, ChallengeType.MeldSeries) is { } challenge
            && notification.data is MeldMove move)
        {
            Record(challenge, () => challenge.RecordMeldEvent(move));
        }
    }

    private static Challenge? Serves(params ChallengeType[] types) =>
        activeChallenge is { State: ChallengeState.Active } challenge && types.Contains(challenge.type) ? challenge : null;

    private static void Record(Challenge challenge, Action hook)
    {
        hook();
        // Serves returned the challenge while it was Active, so Completed here means that this
        // event finished it. Later events no longer pass Serves.
        if (challenge.State == ChallengeState.Completed)
            LocalNotificationManager.ClearNotifications();
        // Stored after unfinished events too, so that partial progress outlives the process.
        StoreActiveChallenge();
    }
}
