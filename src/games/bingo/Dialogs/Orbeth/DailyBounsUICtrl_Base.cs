/*
 * Binds the collect button and the VIP item of a bonus dialog, and sends the button's click to a
 * handler that is empty until a subclass overrides it. FindObjs must precede InitUIEvent, since
 * the button is null until then.
 */
namespace Bingo.Orbeth;

/// <summary>The widgets of the daily bonus.</summary>
public class DailyBounsUICtrl_Base : BoundDialog
{
    protected Button _collectButton = null!;
    protected SceneObject _vipItem = null!;

    public override void FindObjs()
    {
        base.FindObjs();
        _collectButton = _content.Child<Button>("CollectButton");
        // Stays a plain object; this class builds no VipItem_IC from it.
        _vipItem = _content.Child("VipItem");
    }

    public override void InitUIEvent() => _collectButton.Clicked += OnCollectButtonClick;

    protected virtual void OnCollectButtonClick() { }

    /// <summary>The reward of one VIP level.</summary>
    public class VipItem_IC(SceneObject root)
    {
        public readonly SceneObject self = root;
        public readonly Image icon = root.Child<Image>("Icon");
        public readonly SceneObject rewardIcon = root.Child("Reward/RewardIcon");
        public readonly Label rewardCount = root.Child<Label>("Reward/RewardCount");
    }
}
