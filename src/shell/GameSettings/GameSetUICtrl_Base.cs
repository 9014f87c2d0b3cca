/*
 * Connects the widgets of the settings dialog to overridable handlers. FindObjs fills the fields
 * by the paths that SettingsTemplate lays out, and InitUIEvent subscribes to the buttons found, so
 * it must run second. GameSetUICtrl overrides the handlers and decides which buttons show.
 */
namespace RummyGame.Common;

/// <summary>The widgets of the settings dialog.</summary>
public class GameSetUICtrl_Base : DialogBinding
{
    protected SceneObject _backgroundGameIn = null!;
    protected Button _soundButton = null!;
    protected Button _musicButton = null!;

    /// <summary>Its children are the speed buttons, the slowest first.</summary>
    protected SceneObject _speedButtons = null!;

    protected Button _notificationButton = null!;
    protected Button _close = null!;
    protected Button _helpGameIn = null!;
    protected Button _support = null!;
    protected Button _home = null!;
    protected Button _forfeit = null!;
    protected Button _help = null!;

    /// <summary>
    /// The handlers are empty rather than abstract, so a subclass overrides just what it supports;
    /// GameSetUICtrl leaves the notification one as it is.
    /// </summary>
    public virtual void OnSoundButtonClick() { }

    public virtual void OnMusicButtonClick() { }

    public virtual void OnNotificationButtonClick() { }

    public virtual void OnCloseClick() { }

    public virtual void OnHelpGameInClick() { }

    public virtual void OnSupportClick() { }

    public virtual void OnHomeClick() { }

    public virtual void OnForfeitClick() { }

    public virtual void OnHelpClick() { }

    public override void FindObjs()
    {
        // The base call comes first, as the paths below start from _content, which this class
        // neither declares nor fills.
        base.FindObjs();
        _backgroundGameIn = _content.Child("BackgroundGameIn");
        _soundButton = _content.Child<Button>("Sound/SoundButton");
        _musicButton = _content.Child<Button>("Music/MusicButton");
        _speedButtons = _content.Child("Speed/SpeedButtons");
        _notificationButton = _content.Child<Button>("Notification/NotificationButton");
        _close = _content.Child<Button>("Close");
        // HelpGameIn sits beside the Buttons group, not in it, so its path is one level shorter.
        _helpGameIn = _content.Child<Button>("ButtonGroup/HelpGameIn");
        _support = _content.Child<Button>("ButtonGroup/Buttons/Support");
        _home = _content.Child<Button>("ButtonGroup/Buttons/Home");
        _forfeit = _content.Child<Button>("ButtonGroup/Buttons/Forfeit");
        _help = _content.Child<Button>("ButtonGroup/Buttons/Help");
    }

    public override void InitUIEvent()
    {
        // The handlers are virtual, so a click reaches the override. A second call of this method
        // would subscribe them again and run each twice per click.
        _soundButton.Clicked += OnSoundButtonClick;
        _musicButton.Clicked += OnMusicButtonClick;
        _notificationButton.Clicked += OnNotificationButtonClick;
        _close.Clicked += OnCloseClick;
        _helpGameIn.Clicked += OnHelpGameInClick;
        _support.Clicked += OnSupportClick;
        _home.Clicked += OnHomeClick;
        _forfeit.Clicked += OnForfeitClick;
        _help.Clicked += OnHelpClick;
    }
}
