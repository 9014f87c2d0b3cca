namespace RummyGame.Common;

/// <summary>The widgets of the shop's frame.</summary>
public class GameChargeUICtrl_Base : DialogBinding
{
    /// <summary>Its children are the pages.</summary>
    protected SceneObject _deatils = null!;

    protected Button _closeButton = null!;
    protected SceneObject _topBar = null!;

    public virtual void OnCloseButtonClick() { }

    public override void FindObjs()
    {
        base.FindObjs();
        _deatils = _content.Child("Deatils");
        _closeButton = _content.Child<Button>("CloseButton");
        _topBar = _content.Child("TopBar");
    }

    public override void InitUIEvent() => _closeButton.Clicked += OnCloseButtonClick;

    /// <summary>The tab bar. Each tab has the faces "On" and "Off".</summary>
    public sealed class TopBar_IC(SceneObject root)
    {
        public readonly Button diamond = root.Child<Button>("Diamond");
        public readonly Button coin = root.Child<Button>("Coin");
        public readonly Button power = root.Child<Button>("Power");
    }
}
