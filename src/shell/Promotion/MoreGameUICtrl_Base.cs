/*
 * Binds the dialog's widgets by child path and routes the close button to a handler that the
 * derived class overrides. On creation FindObjs runs before InitUIEvent, which needs the fields
 * already set.
 */
namespace RummyGame.Common;

/// <summary>The widgets of the list of sibling applications.</summary>
public class MoreGameUICtrl_Base : DialogBinding
{
    protected ScrollView _iconList = null!;

    /// <summary>The template of an entry.</summary>
    protected SceneObject _appIcon = null!;

    protected Button _close = null!;

    public virtual void OnCloseClick() { }

    public override void FindObjs()
    {
        // Must come first: it sets _content, from which the lookups below start.
        base.FindObjs();
        _iconList = _content.Child<ScrollView>("IconList");
        _appIcon = _content.Child("IconList/Viewport/Content/AppIcon");
        _close = _content.Child<Button>("Close");
    }

    /// <summary>
    /// OnCloseClick is virtual, so the click reaches the override in MoreGameUICtrl.
    /// </summary>
    public override void InitUIEvent() => _close.Clicked += OnCloseClick;

    /// <summary>One entry.</summary>
    public sealed class AppIcon_IC(SceneObject root)
    {
        public readonly SceneObject self = root;
        public readonly Image icon = root.Child<Image>("Icon");
        public readonly Label name = root.Child<Label>("Name");
        public readonly Button install = root.Child<Button>("Install");
    }
}
