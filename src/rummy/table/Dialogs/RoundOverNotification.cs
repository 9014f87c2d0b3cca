namespace RummyGame.Corvane;

/// <summary>The banner that passes over the table when a hand has ended. A tap cuts it short.</summary>
public sealed class RoundOverNotification : Component
{
    private bool isDone;

    /// <summary>Raised once, however the banner ends.</summary>
    public event Action? NotificationDone;

    public void DoneButtonTapped() => DismissAnimationDone();

    public void DismissAnimationDone()
    {
        if (isDone)
            return;

        isDone = true;
        NotificationDone?.Invoke();
    }
}
