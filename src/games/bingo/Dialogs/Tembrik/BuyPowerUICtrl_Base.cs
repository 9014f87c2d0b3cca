/*
 * Binds the buttons, the ad icon and two container objects of a power shop, and passes the clicks
 * on closing and on the ad to empty, overridable handlers. FindObjs runs before InitUIEvent. The
 * buy button of a GoodItem_IC is only looked up, so whoever creates the item has to subscribe to
 * it.
 */
using Bingo;

namespace PoolGame.Tembrik;

/// <summary>The widgets of the shop of powers.</summary>
public class BuyPowerUICtrl_Base : BoundDialog
{
    protected Button _close = null!;
    protected Button _watchAd = null!;
    protected Image _watchAdIcon = null!;
    protected SceneObject _goods = null!;
    protected SceneObject _sprites = null!;

    public override void FindObjs()
    {
        base.FindObjs();
        _close = _content.Child<Button>("Close");
        _watchAd = _content.Child<Button>("WatchAdBuy/WatchAd");
        // The icon is a sibling of the WatchAd button under WatchAdBuy, not its child.
        _watchAdIcon = _content.Child<Image>("WatchAdBuy/WatchAdIcon");
        _goods = _content.Child("Goods");
        _sprites = _content.Child("Sprites");
    }

    public override void InitUIEvent()
    {
        _close.Clicked += OnCloseClick;
        _watchAd.Clicked += OnWatchAdClick;
    }

    protected virtual void OnCloseClick() { }

    protected virtual void OnWatchAdClick() { }

    /// <summary>One power on offer.</summary>
    public class GoodItem_IC(SceneObject root)
    {
        public readonly SceneObject self = root;
        public readonly Image icon = root.Child<Image>("Icon");
        public readonly Button buy = root.Child<Button>("Buy");
    }
}
