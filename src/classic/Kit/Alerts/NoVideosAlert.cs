/*
 * Shows a notice whose one button plays a tap and pops it out, after which the dismiss callback
 * raises AlertDone for the owner.
 */
namespace RummyGame.Classic;

/// <summary>Says that no video can be shown now.</summary>
public sealed class NoVideosAlert : TableDialog
{
    public Button? btnOk;

    public event Action? AlertDone;

    public void ContinueSelected()
    {
        AudioManager.I.PlayAudio(AudioName.ButtonTap, 1, false);
        PopOut();
    }

    public void DismissAnimationDone() => AlertDone?.Invoke();

    protected override void OnStart() => btnOk?.Clicked += ContinueSelected;
}
