namespace RummyGame.Common;

/// <summary>The widgets of the shop's joker page.</summary>
public class BuyPowerCtrl_Base : Component
{
    protected SceneObject _content = null!;

    /// <summary>Its children are the packs, each with a button "Buy".</summary>
    protected SceneObject _selectList = null!;

    protected override void OnCreate()
    {
        _content = SceneObject.Child("Content");
        _selectList = _content.Child("SelectList");
    }
}
