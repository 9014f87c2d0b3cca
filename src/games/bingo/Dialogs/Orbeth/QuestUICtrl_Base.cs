/*
 * Binds the two menu buttons, the list objects and the close button of a quest dialog, and
 * forwards the clicks to overridable handlers that are empty here. FindObjs fills the fields that
 * InitUIEvent then subscribes on, so it runs first. TaskItem_IC separately resolves the widgets of
 * one row under a given root; this class creates no rows itself.
 */
namespace Bingo.Orbeth;

/// <summary>The widgets of the quest list.</summary>
public class QuestUICtrl_Base : BoundDialog
{
    protected Button _daily = null!;
    protected Button _weekly = null!;
    protected SceneObject _taskBody = null!;
    protected SceneObject _taskItem = null!;
    protected SceneObject _taskBodyList = null!;
    protected Button _closeButton = null!;

    public override void FindObjs()
    {
        base.FindObjs();
        _daily = _content.Child<Button>("Menus/Daily");
        _weekly = _content.Child<Button>("Menus/Weekly");
        _taskBody = _content.Child("TaskBody");
        // TaskItem sits beside TaskBodyList in the viewport, not inside it, so the children of the
        // list do not include it.
        _taskItem = _content.Child("TaskBody/Viewport/TaskItem");
        _taskBodyList = _content.Child("TaskBody/Viewport/TaskBodyList");
        _closeButton = _content.Child<Button>("CloseButton");
    }

    public override void InitUIEvent()
    {
        // The delegate is made from a virtual method, so a click reaches the subclass's override
        // without a further subscription there.
        _daily.Clicked += OnDailyClick;
        _weekly.Clicked += OnWeeklyClick;
        _closeButton.Clicked += OnCloseButtonClick;
    }

    protected virtual void OnDailyClick() { }

    protected virtual void OnWeeklyClick() { }

    protected virtual void OnCloseButtonClick() { }

    /// <summary>The row of one quest.</summary>
    public class TaskItem_IC(SceneObject root)
    {
        public readonly SceneObject self = root;
        public readonly SceneObject background = root.Child("Background");
        public readonly Image icon = root.Child<Image>("Icon");
        public readonly Label title = root.Child<Label>("Title");
        public readonly Label descript = root.Child<Label>("Descript");
        public readonly Image rewardIcon = root.Child<Image>("RewardIcon");
        public readonly Label rewardCount = root.Child<Label>("RewardCount");
        public readonly Button receive = root.Child<Button>("Receive");
        public readonly Slider progressSlider = root.Child<Slider>("ProgressSlider");
        /// <summary>
        /// The back and the text are looked up below the slider, so they have to stay its
        /// descendants in the scene.
        /// </summary>
        public readonly SceneObject progressBack = root.Child("ProgressSlider/ProgressBack");
        public readonly Label progressText = root.Child<Label>("ProgressSlider/ProgressText");
        public readonly SceneObject waitRestMark = root.Child("WaitRestMark");
    }
}
