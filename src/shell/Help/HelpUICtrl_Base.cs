using RummyGame.Common;

namespace RummyGame.Corvane;

/// <summary>The widgets of the rules help.</summary>
public class HelpUICtrl_Base : DialogBinding
{
    /// <summary>The children of its content are the pages, in the order of the tabs.</summary>
    protected ScrollView _details = null!;

    /// <summary>Its children are the tabs.</summary>
    protected SceneObject _buttons = null!;

    protected Button _close = null!;

    public virtual void OnDetailsValueChanged(Vector2 position) { }

    public virtual void OnCloseClick() { }

    public override void FindObjs()
    {
        base.FindObjs();
        _details = _content.Child<ScrollView>("Details");
        _buttons = _content.Child("Meuns/Buttons");
        _close = _content.Child<Button>("Close");
    }

    public override void InitUIEvent()
    {
        _details.Scrolled += OnDetailsValueChanged;
        _close.Clicked += OnCloseClick;
    }
}
