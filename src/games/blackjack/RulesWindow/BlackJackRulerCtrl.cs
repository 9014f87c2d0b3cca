/*
 * Presents the rules content on creation and wires its close button to CloseUI, which removes the
 * window after a delay.
 */
namespace ClientServerCodes;

/// <summary>The window with the rules of blackjack.</summary>
public class BlackJackRulerCtrl : Component
{
    private const float CloseTime = 0.5f;

    private SceneObject content = null!;

    public void CloseUI()
    {
        // Input is locked first, so a second click cannot schedule another close during the delay.
        content.Require<FadeGroup>().Interactable = false;
        content.Get<ClipPlayer>().ReserverPlay();
        this.After(CloseTime, () => UIManager.I.Close(UITypeDefine.BlackJackRulerUI, true, true));
    }

    protected override void OnCreate()
    {
        content = SceneObject.Child("Content");
        content.Child<Button>("CloseButton").Clicked += CloseUI;
        content.Present();
    }
}
