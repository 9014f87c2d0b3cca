using System.Collections;

namespace RummyGame.Classic;

/// <summary>
/// The banner that the table shows over a game while a challenge runs. It comes in, waits, and goes again by itself or
/// when it is tapped; its opener destroys it on <see cref="AlertDone"/>.
/// </summary>
public sealed class ChallengeNotification : Component, IPointerHandler
{
    public SceneObject challengeTransform = null!;
    public SceneObject progressTransform = null!;
    public SceneObject completedTransform = null!;
    public Label descriptionLabel = null!;
    public Label progresLabel = null!;
    public Label progressTypeLabel = null!;
    public Label timerLabel = null!;

    /// <summary>The description on the completed face, where it has one of its own.</summary>
    public Label? completedDescriptionLabel;

    private Routine? mCoroutione;
    private Challenge? active;
    private bool isLoading;
    private SceneObject rectTransform = null!;

    public event Action? AlertDone;

    /// <summary>Whether the wait between coming in and going out is under way.</summary>
    public bool IsWaiting => mCoroutione is { IsDone: false };

    public void UpdateChallenge()
    {
        active = ChallengeManager.ActiveChallenge;
        if (active is null)
            return;

        descriptionLabel.Text = active.description;
        completedDescriptionLabel?.Text = active.description;
        progresLabel.Text = active.ProgressText;
        progressTypeLabel.Text = active.ProgressTypeText;
        switch (active.State)
        {
            case ChallengeState.Completed:
                isLoading = false;
                challengeTransform.Active = true;
                progressTransform.Active = false;
                completedTransform.Active = true;
                break;
            case ChallengeState.Loading:
                isLoading = true;
                challengeTransform.Active = false;
                break;
            default:
                isLoading = false;
                challengeTransform.Active = true;
                progressTransform.Active = true;
                completedTransform.Active = false;
                timerLabel.Text = active.TimeLeftForChallengeProgress();
                break;
        }
    }

    /// <summary>Starts the pause once the face has come in.</summary>
    public void StartTimeCount()
    {
        var bump = ShownFace().Require<Bump>();
        mCoroutione = StartRoutine(IEtimeWait(bump.bump.BumpPause, TriggerBumpOutCompleted));
    }

    /// <summary>Waits that many seconds of frames, then calls back.</summary>
    public IEnumerator IEtimeWait(float _time, Action? _callback)
    {
        var left = _time;
        while (left > 0)
        {
            yield return Wait.NextFrame;
            left -= Clock.Delta;
        }

        _callback?.Invoke();
    }

    /// <summary>Ends the pause, if it runs, and sends the face out.</summary>
    public void TriggerBumpOutCompleted()
    {
        mCoroutione?.Stop();
        mCoroutione = null;
        ShownFace().Require<Bump>().TriggerBumpOut();
    }

    /// <summary>A tap inside the parent's rectangle cuts the pause short.</summary>
    public void OnPointerClick(PointerEvent data)
    {
        if (rectTransform.Transform.WorldBounds.Contains(data.Position))
            TriggerBumpOutCompleted();
    }

    public void BumpOutCompleted() => AlertDone?.Invoke();

    bool IPointerHandler.Handles(PointerAction action) => action == PointerAction.Click;

    void IPointerHandler.OnPointer(PointerAction action, PointerEvent pointer) => OnPointerClick(pointer);

    protected override void OnStart()
    {
        rectTransform = SceneObject.Parent ?? SceneObject;
        UpdateChallenge();
    }

    protected override void OnFrame()
    {
        if (active is null)
            return;

        var state = active.State;
        if (state == ChallengeState.Expired || (state == ChallengeState.Active && isLoading))
            UpdateChallenge();
        if (active?.State == ChallengeState.Active)
            timerLabel.Text = active.TimeLeftForChallengeProgress();
    }

    private SceneObject ShownFace() => progressTransform.IsActiveInScene ? progressTransform : completedTransform;
}
