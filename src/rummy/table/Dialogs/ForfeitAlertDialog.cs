/*
 * Stores the player's choice on a click and starts to pop out, then raises the matching event when
 * DismissAnimationDone is called. OnCreate finds the buttons before OnStart subscribes to them.
 */
namespace RummyGame.Corvane;

/// <summary>Asks whether to give up the game, and reports the answer once it has gone.</summary>
public sealed class ForfeitAlertDialog : TableDialog
{
    private bool isForfeit;
    private Button btnYes = null!;
    private Button btnNo = null!;

    public event Action? ForfeitAccepted;

    public event Action? ForfeitCanceled;

    public void ForfeitSelected() => Answer(forfeit: true);

    public void CancelSelected() => Answer(forfeit: false);

    /// <summary>
    /// The flag starts as false, so a dismissal without an answer counts as a cancel.
    /// </summary>
    public void DismissAnimationDone() => (isForfeit ? ForfeitAccepted : ForfeitCanceled)?.Invoke();

    protected override void OnCreate()
    {
        btnYes = SceneObject.Child<Button>("imgBase/btnYes");
        btnNo = SceneObject.Child<Button>("imgBase/btnNo");
    }

    protected override void OnStart()
    {
        btnYes.Clicked += ForfeitSelected;
        btnNo.Clicked += CancelSelected;
    }

    private void Answer(bool forfeit)
    {
        TableSound.Click();
        isForfeit = forfeit;
        PopOut();
    }
}
