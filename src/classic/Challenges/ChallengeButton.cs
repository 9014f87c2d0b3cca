/*
 * Shows the active challenge on one of three pages: progress, waiting or completed.
 * UpdateChallenge fills the card at the start, and again when a frame finds the challenge expired
 * or its wait over. Each frame with a challenge also rewrites the countdown.
 */
namespace RummyGame.Classic;

/// <summary>The menu's card of the daily challenge: what it asks, how far it has come, and the time left.</summary>
public sealed class ChallengeButton : Component
{
    public SceneObject progressTransform = null!;
    public SceneObject loadingTransform = null!;
    public SceneObject completedTransform = null!;
    public Label progressLabel = null!;
    public Label? progressTypeLabel;
    public Label descriptionLabel = null!;
    public Label timerLabel = null!;
    public Label loadingTimerLabel = null!;
    public Label completedDescriptionLabel = null!;

    private Challenge? active;
    /// <summary>
    /// Whether the waiting page was shown last; NeedsUpdate compares it with the current state to
    /// notice that the wait has ended.
    /// </summary>
    private bool isLoading;

    public void UpdateChallenge()
    {
        active = ChallengeManager.ActiveChallenge;
        // Without a challenge the card keeps its last contents, and OnFrame does nothing.
        if (active is null)
            return;

        descriptionLabel.Text = completedDescriptionLabel.Text = active.description;
        progressTypeLabel?.Text = active.ProgressTypeText;
        // Reading State can itself start or expire the challenge, so one reading decides all three
        // pages.
        var state = active.State;
        isLoading = state == ChallengeState.Loading;
        progressTransform.Active = state is not (ChallengeState.Completed or ChallengeState.Loading);
        loadingTransform.Active = isLoading;
        completedTransform.Active = state == ChallengeState.Completed;
        if (isLoading)
        {
            loadingTimerLabel.Text = active.TimeLeftForChallengeProgress();
        }
        else if (state != ChallengeState.Completed)
        {
            progressLabel.Text = active.ProgressText;
            timerLabel.Text = active.TimeLeftForChallengeProgress();
        }
    }

    protected override void OnStart() => UpdateChallenge();

    protected override void OnFrame()
    {
        if (active is null)
            return;

        if (active.NeedsUpdate(isLoading))
            UpdateChallenge();
        active.ShowTimeLeft(timerLabel, loadingTimerLabel);
    }
}
