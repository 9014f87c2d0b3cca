namespace RummyGame.Corvane;

/// <summary>A page on the rules of a mode, with one button.</summary>
public sealed class PersianIntroAlert : TableDialog
{
    public event Action? AlertDone;

    public void ContinueSelected()
    {
        TableSound.Click();
        PopOut();
    }

    public void DismissAnimationDone() => AlertDone?.Invoke();
}
