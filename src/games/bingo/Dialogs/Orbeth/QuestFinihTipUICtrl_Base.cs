/*
 * Binds the texts, reward objects and four buttons of a quest notice, and gives each button a
 * separate handler that does nothing until overridden. FindObjs must come first, because
 * InitUIEvent subscribes on the buttons it stores. ToolItem_IC works apart from those fields and
 * reads one reward's widgets below the root it receives.
 */
namespace Bingo.Orbeth;

/// <summary>The widgets of the notice of a finished quest.</summary>
public class QuestFinihTipUICtrl_Base : BoundDialog
{
    protected Label _title = null!;
    protected Label _textContent = null!;
    protected SceneObject _toolItem = null!;
    protected SceneObject _toolItems = null!;
    protected Button _share = null!;
    protected Button _no = null!;
    protected Button _ok = null!;
    protected Button _close = null!;

    public override void FindObjs()
    {
        base.FindObjs();
        _title = _content.Child<Label>("Title");
        _textContent = _content.Child<Label>("TextContent");
        // ToolItem and ToolItems are two sibling objects whose names differ by one letter, so a
        // slip binds the wrong one without a compile error.
        _toolItem = _content.Child("ToolItem");
        _toolItems = _content.Child("ToolItems");
        _share = _content.Child<Button>("Share");
        _no = _content.Child<Button>("No");
        _ok = _content.Child<Button>("Ok");
        _close = _content.Child<Button>("Close");
    }

    public override void InitUIEvent()
    {
        _share.Clicked += OnShareClick;
        _no.Clicked += OnNoClick;
        _ok.Clicked += OnOkClick;
        _close.Clicked += OnCloseClick;
    }

    protected virtual void OnShareClick() { }

    protected virtual void OnNoClick() { }

    protected virtual void OnOkClick() { }

    protected virtual void OnCloseClick() { }

    /// <summary>One reward of the quest.</summary>
    public class ToolItem_IC(SceneObject root)
    {
        public readonly SceneObject self = root;
        public readonly Image icon = root.Child<Image>("Icon");
        public readonly Label value = root.Child<Label>("Value");
    }
}
