namespace RummyGame.Common;

/// <summary>The widgets of a shop page with packs for real money.</summary>
public class ListChargeUICtrl_Base : ScreenBinding
{
    protected SceneObject _content = null!;

    /// <summary>Its children are the packs, the largest first.</summary>
    protected SceneObject _selectList = null!;

    /// <summary>Null until the page has been shown.</summary>
    protected SceneObject? _removeAdTip;

    public override void FindObjs()
    {
        _content = SceneObject.Child("Content");
        _selectList = _content.Child("SelectList");
        _removeAdTip = _content.Child("Bottom/RemoveAdTip");
    }

    /// <summary>One pack.</summary>
    public sealed class GoodsItem_IC(SceneObject root)
    {
        public readonly Label baseCount = root.Child<Label>("BaseCount");
        public readonly Label more = root.Child<Label>("More");
        public readonly Label totalCount = root.Child<Label>("TotalCount");
        public readonly Label price = root.Child<Label>("Price");
        public readonly Button buy = root.Child<Button>("Buy");
    }
}
