namespace RummyGame.Corvane;

/// <summary>Shows on the joker button how many jokers the player has, and a plus when there are none.</summary>
public sealed class JokerButton : Component
{
    public Label countLabel = null!;
    public Image plusImage = null!;

    protected override void OnEnable()
    {
        Refresh();
        NotificationManager.AddObserver(CurrencyManager.PowerupBalanceUpdatedNotification, Refresh);
    }

    protected override void OnDisable() => NotificationManager.RemoveObserver(this);

    private void Refresh(Notification? notification = null)
    {
        countLabel.Text = $"{CurrencyManager.CurrentJokerBalance}";
        plusImage.SceneObject.Active = CurrencyManager.CurrentJokerBalance == 0;
    }
}
