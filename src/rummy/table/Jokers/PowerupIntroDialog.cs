namespace RummyGame.Corvane;

/// <summary>Explains the joker power-up. Taking the free joker is the only way to close it.</summary>
public sealed class PowerupIntroDialog : Component
{
    private bool isTaken;

    public event Action? PowerupSelected;

    public event Action? AlertDone;

    public void PowerupSelectionDone()
    {
        if (isTaken)
            return;

        isTaken = true;
        PowerupSelected?.Invoke();
        SceneObject.GetInChildren<Pop>()!.BumpOut();
    }

    public void DismissAnimationDone() => AlertDone?.Invoke();
}
