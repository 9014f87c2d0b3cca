/*
 * Finds the VIP screen's widgets by path and routes their events to virtual methods that do
 * nothing until overridden. FindObjs must run before InitUIEvent, since the events belong to the
 * widgets it finds.
 */
namespace RummyGame.Common;

/// <summary>The widgets of the VIP screen. They are bound only when a controller asks for it.</summary>
public class GameVipUICtrl_Base : ScreenBinding
{
    protected SceneObject _content = null!;
    protected Button _close = null!;

    /// <summary>What a player of the highest level sees, in place of <see cref="_noTopObj"/>.</summary>
    protected SceneObject _topLevel = null!;

    protected Image _topLevelIcon = null!;
    protected SceneObject _noTopObj = null!;
    protected Slider _levelProgress = null!;
    protected Label _progressText = null!;
    protected Image _nowLevelIcon = null!;
    protected Image _nextLevelIcon = null!;
    protected Button _buyVip = null!;

    public virtual void OnCloseClick() { }

    public virtual void OnLevelProgressValueChanged(float value) { }

    public virtual void OnBuyVipClick() { }

    public override void FindObjs()
    {
        _content = SceneObject.Child("Content");
        _close = _content.Child<Button>("Close");
        _topLevel = _content.Child("TopLevel");
        _topLevelIcon = _topLevel.Child<Image>("TopLevelIcon");
        _noTopObj = _content.Child("NoTopObj");
        // Looked up under NoTopObj, as are the progress text and both level icons, so they are
        // shown or hidden with that group. Close and BuyVip hang directly on the content and do
        // not depend on it.
        _levelProgress = _noTopObj.Child<Slider>("LevelProgress");
        _progressText = _noTopObj.Child<Label>("LevelProgress/ProgressText");
        _nowLevelIcon = _noTopObj.Child<Image>("NowLevel/NowLevelIcon");
        _nextLevelIcon = _noTopObj.Child<Image>("NextLevel/NextLevelIcon");
        _buyVip = _content.Child<Button>("BuyVip");
    }

    public override void InitUIEvent()
    {
        _close.Clicked += OnCloseClick;
        _levelProgress.Changed += OnLevelProgressValueChanged;
        _buyVip.Clicked += OnBuyVipClick;
    }

    /// <summary>
    /// Deliberately does not call the base, so creating the screen binds nothing; a controller that
    /// needs the fields has to start the binding itself.
    /// </summary>
    protected override void OnCreate() { }
}
