/*
 * Binds the video-earn screen's widgets and sends the two buttons' clicks to virtual methods that
 * AdEarnUICtrl overrides. FindObjs must run before InitUIEvent, which subscribes to the buttons
 * found.
 */
namespace RummyGame.Common;

/// <summary>The widgets of the video-earn screen.</summary>
public class AdEarnUICtrl_Base : DialogBinding
{
    protected Button _close = null!;

    /// <summary>Its children are buttons, one for each tracked application.</summary>
    protected SceneObject _appList = null!;

    protected SceneObject _noInstall = null!;
    protected Button _watch = null!;

    public virtual void OnCloseClick() { }

    public virtual void OnWatchClick() { }

    public override void FindObjs()
    {
        base.FindObjs();
        _close = _content.Child<Button>("Close");
        // Child order matters: the controller pairs these icons with the tracked applications by
        // position.
        _appList = _content.Child("Install/AppList");
        _noInstall = _content.Child("Install/NoInstall");
        _watch = _content.Child<Button>("Watch");
    }

    public override void InitUIEvent()
    {
        _close.Clicked += OnCloseClick;
        _watch.Clicked += OnWatchClick;
    }
}
