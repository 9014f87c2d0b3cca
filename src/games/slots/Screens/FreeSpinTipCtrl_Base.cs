namespace SlotsGame.Brisquel;

/// <summary>The widgets of the note that shows how many free spins are left and what they have won.</summary>
public class FreeSpinTipCtrl_Base : SlotsScreenBinding
{
    protected Label _freeSpinSurplus = null!;
    protected Label _freeSpinWin = null!;
    protected SceneObject _hiddenPos = null!;

    protected override void FindObjs()
    {
        _freeSpinSurplus = SceneObject.Child<Label>("FreeSpinSurplus");
        _freeSpinWin = SceneObject.Child<Label>("FreeSpinWin");
        _hiddenPos = SceneObject.Child("HiddenPos");
    }
}
