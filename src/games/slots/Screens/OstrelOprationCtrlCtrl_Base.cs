/*
 * Looks up the widgets of a play bar by their paths below the screen's object and routes five
 * buttons to overridable handlers. FindObjs fills the fields, which are null until then, so it
 * must run before InitUIEvent. The handlers here do nothing; a derived class gives them effect by
 * overriding them.
 */
namespace SlotsGame.Ostrel;

/// <summary>The widgets of the bar from which a slot game is played. A screen may hand them on to its game.</summary>
public class OstrelOprationCtrlCtrl_Base : SlotsScreenBinding
{
    /// <summary>
    /// Held as a plain scene object, not a Button, and InitUIEvent connects nothing to it, so its
    /// input has to be wired separately.
    /// </summary>
    protected SceneObject _spinButton = null!;
    protected Button _stopAuto = null!;
    protected Button _betAdd = null!;
    protected Button _betReduce = null!;
    protected Label _totalBetText = null!;
    protected Button _maxBet = null!;
    protected Label _lineBetText = null!;
    protected Button _payTableBtn = null!;
    protected Label _totalWinText = null!;
    protected Label _megaJackpotText = null!;

    public virtual void OnStopAutoClick() { }

    public virtual void OnBetAddClick() { }

    public virtual void OnBetReduceClick() { }

    public virtual void OnMaxBetClick() { }

    public virtual void OnPayTableBtnClick() { }

    protected override void FindObjs()
    {
        _spinButton = SceneObject.Child("SpinButton");
        _stopAuto = SceneObject.Child<Button>("StopAuto");
        _betAdd = SceneObject.Child<Button>("TotalBet/BetAdd");
        _betReduce = SceneObject.Child<Button>("TotalBet/BetReduce");
        _totalBetText = SceneObject.Child<Label>("TotalBet/TotalBetText");
        _maxBet = SceneObject.Child<Button>("TotalBet/MaxBet");
        _lineBetText = SceneObject.Child<Label>("TotalBet/LineBetText");
        _payTableBtn = SceneObject.Child<Button>("TotalWin/PayTableBtn");
        _totalWinText = SceneObject.Child<Label>("TotalWin/TotalWinText");
        _megaJackpotText = SceneObject.Child<Label>("MegaJackpot/MegaJackpotText");
    }

    protected override void InitUIEvent()
    {
        // The handlers are virtual, so an override is what runs on a click, without a subscription
        // of its own. An override of this method that skips the base call leaves these five
        // buttons unconnected.
        _stopAuto.Clicked += OnStopAutoClick;
        _betAdd.Clicked += OnBetAddClick;
        _betReduce.Clicked += OnBetReduceClick;
        _maxBet.Clicked += OnMaxBetClick;
        _payTableBtn.Clicked += OnPayTableBtnClick;
    }
}
