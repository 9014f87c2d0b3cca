namespace RummyGame.Corvane;

/// <summary>A page on the rules of a mode, with one button.</summary>
public sealed class PersianIntroAlert : Component
{
    public event Action? AlertDone;

    public void ContinueSelected()
    {
        TableSound.Click();
        SceneObject.GetInChildren<Pop>()!.BumpOut();
    }

    public void DismissAnimationDone() => AlertDone?.Invoke();
}
