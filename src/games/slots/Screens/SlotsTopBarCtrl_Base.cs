/*
 * Binds a top bar with level progress, coins, diamonds, a jackpot part and navigation buttons.
 * FindObjs resolves the widgets by path, then InitUIEvent subscribes the slider and seven buttons
 * to virtual handlers that are empty here. The order matters, because subscribing reads fields
 * that are null before the lookup. The class stands in the global namespace, so it needs this
 * using to see its base class.
 */
using SlotsGame;

/// <summary>The widgets of a slot game's top bar.</summary>
public class SlotsTopBarCtrl_Base : SlotsScreenBinding
{
    protected Slider _levelProgress = null!;
    protected Label _playerLevelText = null!;
    protected Label _coinCount = null!;
    protected SceneObject _coinIcon = null!;
    protected Label _diamonCount = null!;
    protected Button _diamonAdd = null!;
    protected SceneObject _diamonIcon = null!;
    protected Button _set = null!;
    protected Button _buyCoin = null!;
    protected Button _bank = null!;
    protected Button _vip = null!;
    protected SceneObject _jackPart = null!;
    protected Label _nowJackpotCount = null!;
    protected Button _buyCoin2 = null!;
    protected Button _home = null!;

    /// <summary>
    /// Receives the value that the slider's Changed event passes on, unlike the click handlers,
    /// which get no argument.
    /// </summary>
    public virtual void OnLevelProgressValueChanged(float value) { }

    public virtual void OnDiamonAddClick() { }

    public virtual void OnSetClick() { }

    public virtual void OnBuyCoinClick() { }

    public virtual void OnBankClick() { }

    public virtual void OnVipClick() { }

    public virtual void OnBuyCoin2Click() { }

    public virtual void OnHomeClick() { }

    protected override void FindObjs()
    {
        // Paths follow the scene's hierarchy and must change with it. The spelling differs within
        // one path: the Diamond node holds children named Diamon.
        _levelProgress = SceneObject.Child<Slider>("PlayerLevel/LevelProgress");
        _playerLevelText = SceneObject.Child<Label>("PlayerLevel/PlayerLevelText");
        _coinCount = SceneObject.Child<Label>("Coin/CoinCount");
        _coinIcon = SceneObject.Child("Coin/CoinIcon");
        _diamonCount = SceneObject.Child<Label>("Diamond/DiamonCount");
        _diamonAdd = SceneObject.Child<Button>("Diamond/DiamonAdd");
        _diamonIcon = SceneObject.Child("Diamond/DiamonIcon");
        _set = SceneObject.Child<Button>("Set");
        _buyCoin = SceneObject.Child<Button>("BuyCoin");
        _bank = SceneObject.Child<Button>("Bank");
        _vip = SceneObject.Child<Button>("Vip");
        _jackPart = SceneObject.Child("JackPart");
        _nowJackpotCount = SceneObject.Child<Label>("JackPart/NowJackpotCount");
        // A second buy button, inside JackPart; the first, BuyCoin, lies directly under the
        // screen's object. Each has its own handler, so an override of one does not serve the
        // other.
        _buyCoin2 = SceneObject.Child<Button>("JackPart/BuyCoin2");
        _home = SceneObject.Child<Button>("Home");
    }

    protected override void InitUIEvent()
    {
        // Running this twice would subscribe each handler twice, so one click would be handled two
        // times.
        _levelProgress.Changed += OnLevelProgressValueChanged;
        _diamonAdd.Clicked += OnDiamonAddClick;
        _set.Clicked += OnSetClick;
        _buyCoin.Clicked += OnBuyCoinClick;
        _bank.Clicked += OnBankClick;
        _vip.Clicked += OnVipClick;
        _buyCoin2.Clicked += OnBuyCoin2Click;
        _home.Clicked += OnHomeClick;
    }
}
