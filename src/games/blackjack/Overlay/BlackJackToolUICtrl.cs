/*
 * Runs the insurance prompt and connects the stake, the jackpot and the notices to the table.
 * OnCreate finds the child objects by name and binds the buttons; OnStart then reads the table's
 * main hand and subscribes to its deal and compare events, so the table must exist by then.
 * ShowBuyInsurance opens the prompt and keeps a callback, and CloseBuyInsurance charges for a yes
 * and passes the answer on once the prompt has closed.
 */
using static ClientServerCodes.BlackJackPukerDataManager;

namespace ClientServerCodes;

/// <summary>What lies over the blackjack table: the stake and the jackpot, the insurance prompt, notices and effects.</summary>
public partial class BlackJackToolUICtrl : Component
{
    private const float CloseTime = 0.5f;

    public static BlackJackToolUICtrl? instance;

    /// <summary>Where dealt cards start their flight.</summary>
    public SceneObject pukerStartPos = null!;

    private Action<bool>? _buyInsuranceCallback;
    private SceneObject _askBuyInsuranceObject = null!;
    private SceneObject _askBuyInsurnceContent = null!;
    /// <summary>
    /// True from the opening of the prompt to its first accepted answer, so a second click during
    /// the closing clip can't charge again.
    /// </summary>
    private bool awaitsInsuranceAnswer;

    static BlackJackToolUICtrl() => ProcessState.OnReset(() => instance = null);

    /// <summary>Insurance is paid for, and the table hears of it when the prompt has closed.</summary>
    internal bool IsInsuranceJustBought { get; private set; }

    private static BlackJackGameUICtrl Table => BlackJackGameUICtrl.instance!;

    private static BlackJackBottomUICtrl Bar => BlackJackBottomUICtrl.instance!;

    private static int Stake => Table.MainHand.sumBet;

    /// <summary>
    /// Whole-number division drops the half: a stake of 25 costs 12.
    /// </summary>
    private static int InsuranceCost => Stake / 2;

    public void ShowBuyInsurance(Action<bool>? onPlayerSelect)
    {
        (_buyInsuranceCallback, awaitsInsuranceAnswer, _askBuyInsuranceObject.Active) = (onPlayerSelect, true, true);
        _askBuyInsurnceContent.Child<Label>("Cost").ShowMoney(InsuranceCost);
        _askBuyInsurnceContent.Present();
    }

    /// <summary>Takes the prompt's one answer. Without the coins for a yes, the shop opens and the prompt stays.</summary>
    public void CloseBuyInsurance(bool isBuy)
    {
        // A no skips the coin check, and an unaffordable yes leaves the flag set, so the player
        // can still answer.
        if (!awaitsInsuranceAnswer || (isBuy && !Affords(InsuranceCost)))
            return;

        (awaitsInsuranceAnswer, IsInsuranceJustBought) = (false, isBuy);
        if (isBuy)
            BlackJackCF.ChangeCoin(-InsuranceCost);

        _askBuyInsurnceContent.Get<ClipPlayer>().ReserverPlay();
        this.After(CloseTime, () =>
        {
            // The flag falls before the callback runs, so the callback must take the answer from
            // its argument, not from IsInsuranceJustBought.
            IsInsuranceJustBought = _askBuyInsuranceObject.Active = false;
            _buyInsuranceCallback?.Invoke(isBuy);
        });
    }

    public void OnClickEarnCoinButton() => BlackJackCF.PlaySound(SoundType.blackJack_click);

    protected override void OnCreate()
    {
        instance = this;
        pukerStartPos = SceneObject.Child("UmImprotant/pukerStartPos");
        _earnCoinButton = SceneObject.Child<Button>("UmImprotant/EarnCoin");
        _earnCoinButton.Clicked += OnClickEarnCoinButton;
        _askBuyInsuranceObject = SceneObject.Child("AskBuyInsurance");
        _askBuyInsurnceContent = _askBuyInsuranceObject.Child("Content");
        _askBuyInsurnceContent.Bind("No", () => CloseBuyInsurance(false));
        _askBuyInsurnceContent.Bind("Yes", () => CloseBuyInsurance(true));
        BindStake();
        BindResults();
    }

    protected override void OnStart()
    {
        Table.MainHand.nowBreauBetList.Add(OpeningBet);
        _nowJackPotText.ShowMoney(blackJackJackpot);
        UpdateBetCount(isAnimation: false);
        Bar.CheckBetSelectCanUse();
        Table.onStartPukerDeal += OnDealStarted;
        Table.onCompareOver += OnHandSettled;
    }

    protected override void OnLateFrame() => _nowBetCancelButton.DimUnless(Table.CanBet);

    private void OnDealStarted(BlackJackPlayerCtrl hand)
    {
        // Bets belong to player hands, so a dealer's deal leaves the notice, the bet and the
        // jackpot alone.
        if (hand.IsDealer)
            return;

        HiddenGameOverTip();
        PlayDealBetAnimation();
        UpdateJackpotCount();
    }
}
