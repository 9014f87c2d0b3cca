namespace RummyGame.Corvane;

/// <summary>Explains the joker power-up. Taking the free joker is the only way to close it.</summary>
public sealed class PowerupIntroDialog : TableDialog
{
    public event Action? PowerupSelected;

    public event Action? AlertDone;

    public void PowerupSelectionDone()
    {
        PowerupSelected?.Invoke();
        PopOut();
    }

    public void DismissAnimationDone() => AlertDone?.Invoke();
}
