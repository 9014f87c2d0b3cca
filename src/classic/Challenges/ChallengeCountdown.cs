namespace RummyGame.Classic;

/// <summary>What the challenge alert and the challenge card do each frame to keep their countdown current.</summary>
internal static class ChallengeCountdown
{
    /// <summary>
    /// Whether a card that shows the challenge must be filled in again: it has expired, or the wait for it, which the card
    /// still shows, has ended.
    /// </summary>
    public static bool NeedsUpdate(this Challenge challenge, bool showsLoading) =>
        challenge.State == ChallengeState.Expired || (challenge.State == ChallengeState.Active && showsLoading);

    /// <summary>Shows the time left in the label of the challenge's state: the challenge's own or the wait for it.</summary>
    public static void ShowTimeLeft(this Challenge? challenge, Label timer, Label loadingTimer)
    {
        if (challenge?.State == ChallengeState.Active)
            timer.Text = challenge.TimeLeftForChallengeProgress();
        else if (challenge?.State == ChallengeState.Loading)
            loadingTimer.Text = challenge.TimeLeftForChallengeProgress();
    }
}
