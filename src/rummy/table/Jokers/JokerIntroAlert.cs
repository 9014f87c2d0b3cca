namespace RummyGame.Corvane;

/// <summary>Introduces jokers at the start of a chips game, and goes away by itself since that game does not wait.</summary>
public sealed class JokerIntroAlert : TableDialog
{
    private const float ShowSeconds = 15;

    private bool isDismissed;

    public event Action? AlertDone;

    public void ContinueButtonTapped()
    {
        if (isDismissed)
            return;

        isDismissed = true;
        PopOut();
    }

    public void DismissAnimationDone() => AlertDone?.Invoke();

    protected override void OnStart() => Tween.Delay(this, ShowSeconds).Then(ContinueButtonTapped);
}
