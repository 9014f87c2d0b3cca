/*
 * Binds the three menu buttons, the list objects, two labels and the close button of a ranking
 * dialog, and connects the buttons to overridable, empty handlers. The lookups in FindObjs must be
 * done before InitUIEvent uses the buttons. RankItem_IC resolves one row's widgets from its root
 * as it is constructed, so that root needs its full set of children by then.
 */
namespace Bingo.Orbeth;

/// <summary>The widgets of the ranking list.</summary>
public class RankUICtrl_Base : BoundDialog
{
    protected Button _daily = null!;
    protected Button _weekly = null!;
    protected Button _monthly = null!;
    protected SceneObject _rankBody = null!;
    protected SceneObject _rankItem = null!;
    protected SceneObject _rankBodyList = null!;
    protected Label _selfRank = null!;
    protected Label _resetTime = null!;
    protected Button _closeButton = null!;

    public override void FindObjs()
    {
        base.FindObjs();
        _daily = _content.Child<Button>("Menus/Daily");
        _weekly = _content.Child<Button>("Menus/Weekly");
        _monthly = _content.Child<Button>("Menus/Monthly");
        _rankBody = _content.Child("RankBody");
        // RankItem and RankBodyList are siblings under the viewport, so clearing the list's
        // children would leave RankItem in place.
        _rankItem = _content.Child("RankBody/Viewport/RankItem");
        _rankBodyList = _content.Child("RankBody/Viewport/RankBodyList");
        _selfRank = _content.Child<Label>("SelfRank");
        _resetTime = _content.Child<Label>("ResetTime");
        _closeButton = _content.Child<Button>("CloseButton");
    }

    public override void InitUIEvent()
    {
        // Nothing here unsubscribes or checks for an earlier subscription, so InitUIEvent is meant
        // to run once per dialog; a second run would make one click call its handler twice.
        _daily.Clicked += OnDailyClick;
        _weekly.Clicked += OnWeeklyClick;
        _monthly.Clicked += OnMonthlyClick;
        _closeButton.Clicked += OnCloseButtonClick;
    }

    protected virtual void OnDailyClick() { }

    protected virtual void OnWeeklyClick() { }

    protected virtual void OnMonthlyClick() { }

    protected virtual void OnCloseButtonClick() { }

    /// <summary>The row of one player.</summary>
    public class RankItem_IC(SceneObject root)
    {
        public readonly SceneObject self = root;
        public readonly SceneObject background = root.Child("Background");
        public readonly SceneObject rankMark = root.Child("RankMark");
        public readonly Label rank = root.Child<Label>("Rank");
        public readonly Label name = root.Child<Label>("Name");
        public readonly Image headPicIcon = root.Child<Image>("HeadPicBox/HeadPicIcon");
        public readonly Label bingoCount = root.Child<Label>("BingoCount");
    }
}
