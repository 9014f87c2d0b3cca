namespace RummyGame.Common;

/// <summary>The widgets of the shop's joker page.</summary>
public class BuyPowerCtrl_Base : ScreenBinding
{
    protected SceneObject _content = null!;

    /// <summary>Its children are the packs, each with a button "Buy".</summary>
    protected SceneObject _selectList = null!;

    public override void FindObjs()
    {
        _content = SceneObject.Child("Content");
        _selectList = _content.Child("SelectList");
    }
}
