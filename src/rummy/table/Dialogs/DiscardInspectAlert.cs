/*
 * Fills its fan with copies of the given cards, and on the continue click only starts to pop out;
 * AlertDone waits for DismissAnimationDone, which DialogTemplates hands to the dialog.
 */
namespace RummyGame.Corvane;

/// <summary>Spreads out the whole discard pile to be read.</summary>
public sealed class DiscardInspectAlert : TableDialog
{
    public CardFanController cardFan = null!;
    public SceneObject cardBoxTransform = null!;

    public event Action? AlertDone;

    public void LoadCards(CardCollection cards) => cardFan.ShowCopies(cards, cardBoxTransform);

    public void ContinueSelected()
    {
        TableSound.Click();
        PopOut();
    }

    public void DismissAnimationDone() => AlertDone?.Invoke();
}
