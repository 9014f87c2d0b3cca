/*
 * Gathers the labels of a statistics panel into fields for a derived screen to write to. It only
 * finds them: no text is set here, and with no buttons it keeps the empty InitUIEvent of its base.
 */
namespace SlotsGame.Brisquel;

/// <summary>The texts of a slot game's statistics.</summary>
public class SlotsInfoUICtrl_Base : SlotsScreenBinding
{
    protected Label _allBet = null!;
    protected Label _allWin = null!;
    protected Label _rewardRate = null!;
    protected Label _hitRate = null!;
    protected Label _spinTimes = null!;
    protected Label _largeWin10 = null!;
    protected Label _startCoins = null!;
    protected Label _maxCoins = null!;

    protected override void FindObjs()
    {
        // The names below are relative to this node, so AllBet is found at
        // Content/InfoList/AllBet.
        var list = SceneObject.Child("Content/InfoList");
        _allBet = list.Child<Label>("AllBet");
        _allWin = list.Child<Label>("AllWin");
        _rewardRate = list.Child<Label>("RewardRate");
        _hitRate = list.Child<Label>("HitRate");
        _spinTimes = list.Child<Label>("SpinTimes");
        _largeWin10 = list.Child<Label>("LargeWin10");
        _startCoins = list.Child<Label>("StartCoins");
        _maxCoins = list.Child<Label>("MaxCoins");
    }
}
