/*
 * Binds the top bar's widgets by child name and leads taps on the three balances to virtual
 * methods that a derived bar overrides. FindObjs has to run before InitUIEvent, which uses the
 * fields it fills. The settings and home buttons get no handler here; TopBarCtrl gives them
 * theirs.
 */
namespace RummyGame.Common;

/// <summary>The buttons and the head picture of the product's top bar.</summary>
public class RummyTopbarCtrl_Base : ScreenBinding
{
    protected Button _coin = null!;
    protected Button _diamond = null!;
    protected Button _power = null!;
    protected Button _set = null!;
    protected Button _home = null!;
    protected SceneObject _playerHeadPic = null!;

    public virtual void OnCoinClick() { }

    public virtual void OnDiamondClick() { }

    public virtual void OnPowerClick() { }

    public override void FindObjs()
    {
        _coin = SceneObject.Child<Button>("Coin");
        _diamond = SceneObject.Child<Button>("Diamond");
        _power = SceneObject.Child<Button>("Power");
        _set = SceneObject.Child<Button>("Set");
        _home = SceneObject.Child<Button>("Home");
        _playerHeadPic = SceneObject.Child("PlayerHeadPic");
    }

    public override void InitUIEvent()
    {
        // A delegate to a virtual method calls the override, so these reach the derived bar.
        // Running this twice would make each tap count twice.
        _coin.Clicked += OnCoinClick;
        _diamond.Clicked += OnDiamondClick;
        _power.Clicked += OnPowerClick;
    }
}
