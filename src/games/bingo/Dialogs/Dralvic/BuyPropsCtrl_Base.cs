/*
 * Binds the scroll list of a shop dialog and routes its scrolling to an overridable handler that
 * is empty here. FindObjs has to run before InitUIEvent, which subscribes on the list it found.
 * GoodsItem_IC resolves one offer's widgets in its constructor, from whatever root the caller
 * passes.
 */
using Bingo;

namespace Coinpusher.Dralvic;

/// <summary>The widgets of the shop of props.</summary>
public class BuyPropsCtrl_Base : BoundDialog
{
    protected ScrollView _selectList = null!;

    public override void FindObjs()
    {
        // Sets _content, which the lookup below starts from.
        base.FindObjs();
        _selectList = _content.Child<ScrollView>("SelectList");
    }

    public override void InitUIEvent() => _selectList.Scrolled += OnSelectListValueChanged;

    protected virtual void OnSelectListValueChanged(Vector2 value) { }

    /// <summary>One prop on offer, with the choice of how many to buy.</summary>
    public class GoodsItem_IC(SceneObject root)
    {
        public readonly SceneObject self = root;
        public readonly Button buyButton = root.Child<Button>("BuyButton");
        public readonly Label price = root.Child<Label>("BuyButton/Price");
        public readonly Label count = root.Child<Label>("CountPart/Count");
        public readonly Button add = root.Child<Button>("CountPart/Add");
        public readonly Button reduce = root.Child<Button>("CountPart/Reduce");
    }
}
