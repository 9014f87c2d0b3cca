/*
 * Asks the player to accept the terms and remembers the acceptance in the settings. Show either
 * calls back at once or opens the prompt and leaves the callback in it. Accepting stores the flag,
 * starts the closing animation and lets OrderClose call back and remove the prompt; the other
 * button quits the game.
 */
using System.Collections;

namespace RummyGame.Common;

/// <summary>The first-run prompt for the terms and the privacy notice. The only way on is to accept.</summary>
public sealed class WelcomeUICtrl : DialogBinding
{
    public const string resPath = "CommonTools/WelcomeUI";

    private const string AcceptedKey = "isAcceptPrivateKey";

    private Button _acceptButton = null!;
    private Button _termsButton = null!;
    private Button _privacyPolicy = null!;
    private Button _closeUI = null!;
    private Label _linkNotice = null!;
    private Action<bool>? _onfinish;
    private bool isClosing;

    public static bool isAcceptPrivate
    {
        // Only a stored 1 counts as accepted. Setting false stores 0, which makes Show prompt
        // again.
        get => Settings.GetInt(AcceptedKey) == 1;
        set => Settings.SetInt(AcceptedKey, value ? 1 : 0);
    }

    /// <summary>Calls back with true once the terms are accepted: at once, when they already were.</summary>
    public static void Show(SceneObject? tfParent, Action<bool>? callback)
    {
        if (isAcceptPrivate)
            callback?.Invoke(true);
        else
            Templates.Instantiate(resPath, tfParent)?.Require<WelcomeUICtrl>()._onfinish = callback;
    }

    public override void FindObjs()
    {
        // The lookups start from _content, which belongs to the base class, so the base call comes
        // first.
        base.FindObjs();
        _acceptButton = _content.Child<Button>("Accept");
        _termsButton = _content.Child<Button>("Terms");
        _privacyPolicy = _content.Child<Button>("privacy");
        _closeUI = _content.Child<Button>("Close");
        _linkNotice = _content.Child<Label>("LinkNotice");
    }

    public override void InitUIEvent()
    {
        _acceptButton.Clicked += OnClickAccept;
        _termsButton.Clicked += OnClickTerms;
        _privacyPolicy.Clicked += OnClickPrivacy;
        _closeUI.Clicked += OnCloseUI;
    }

    public void OnClickAccept()
    {
        // The prompt stays up while it fades, and a second tap in that time would start a second
        // routine and call back twice.
        if (isClosing)
            return;

        isClosing = true;
        PlayClosing();
        // Stored before the wait, so a call to Show during the fade already finds the terms
        // accepted.
        isAcceptPrivate = true;
        StartRoutine(OrderClose());
    }

    public void OnClickTerms() => LinkNotice.OpenOrShow(ProjectDefine.TermHttpUrl, _linkNotice);

    public void OnClickPrivacy() => LinkNotice.OpenOrShow(ProjectDefine.PolicyHttpUrl, _linkNotice);

    /// <summary>
    /// Stores nothing and does not call back, so the callback never receives false.
    /// </summary>
    public void OnCloseUI() => SDKManager.I.QuitGame();

    /// <summary>Calls back and goes once the prompt has faded.</summary>
    public IEnumerator OrderClose()
    {
        yield return ProjectDefine.Wait_0_5S;
        // Called while the prompt still exists; it is destroyed only afterwards.
        _onfinish?.Invoke(true);
        SceneObject.Destroy();
    }
}
