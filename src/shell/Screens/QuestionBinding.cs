namespace RummyGame.Common;

/// <summary>The binding of a dialog with the answers "No" and "Yes".</summary>
public abstract class QuestionBinding : DialogBinding
{
    protected Button _no = null!;
    protected Button _yes = null!;

    public virtual void OnNoClick() { }

    public virtual void OnYesClick() { }

    public override void FindObjs()
    {
        base.FindObjs();
        _no = _content.Child<Button>("No");
        _yes = _content.Child<Button>("Yes");
    }

    public override void InitUIEvent()
    {
        _no.Clicked += OnNoClick;
        _yes.Clicked += OnYesClick;
    }
}
