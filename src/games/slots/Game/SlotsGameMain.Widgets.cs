/*
 * Connects optional widgets to the game: InitUI subscribes the handlers, and these pass clicks on
 * to the bet and spin methods. Nothing flows back by itself, so the texts and buttons stay as they
 * were until UpdateUIText and UpdateButtonState run again. A widget left null is skipped
 * throughout.
 */
namespace SlotsGame.Commom;

// The bet and spin widgets. A screen sets those that it has before it calls InitUI.
public partial class SlotsGameMain<GM, RI>
{
    /// <summary>
    /// Not truly without end: UpdateSpinTypeCount counts it down like any other group.
    /// </summary>
    private const int EndlessAutoSpins = 1_000_000;

    /// <summary>The amount that <see cref="TotalWinText"/> shows.</summary>
    public long TotalWinCount { get; set; }

    public Label? LineBetText { get; set; }

    public Label? TotalBetText { get; set; }

    public Label? TotalWinText { get; set; }

    public Button? BetAddButton { get; set; }

    public Button? BetReduceButton { get; set; }

    public Button? MaxBetButton { get; set; }

    public Button? PayOutButton { get; set; }

    public Button? StopAutoButton { get; set; }

    /// <summary>A click spins once; a hold starts auto spin.</summary>
    public HoldEventListener? SpinButton { get; set; }

    public Button? StopSpinButton { get; set; }

    /// <summary>
    /// False during free spins, so neither a click nor a hold can put a paid spin between them.
    /// </summary>
    private bool AwaitsPaidSpin => GameMainState == SGMState.ReadingSpin && SpinType == SlotSpinType.Cost;

    /// <summary>
    /// Call it once: a second call would subscribe each handler again, and one click would then
    /// raise the bet by two steps.
    /// </summary>
    public virtual void InitUI()
    {
        BetAddButton?.Clicked += OnBetAddClick;
        BetReduceButton?.Clicked += OnBetReduceClick;
        MaxBetButton?.Clicked += OnMaxBetClick;
        StopAutoButton?.Clicked += OnStopAutoClick;
        PayOutButton?.Clicked += OnClickPayoutButton;
        StopSpinButton?.Clicked += OnClickStopSpin;
        SpinButton?.onClick += OnSpinButtonClick;
        SpinButton?.onHold += OnSpinButtonHold;
    }

    public virtual void UpdateUIText()
    {
        // GetTotalBetCount needs the machine and throws without one, but it is evaluated only if
        // the label exists.
        TotalBetText?.Text = GetTotalBetCount().ToMoneyStr();
        LineBetText?.Text = LineBetCount.ToMoneyStr();
        TotalWinText?.Text = TotalWinCount.ToMoneyStr();
    }

    /// <summary>Updates every button. Does nothing unless both bet buttons are present.</summary>
    public virtual void UpdateButtonState()
    {
        // This also skips the spin buttons, so a screen without bet buttons has to call
        // UpdateSpinButtonState itself.
        if (BetAddButton is null || BetReduceButton is null)
            return;

        var canBet = AwaitsPaidSpin && !IsAutoSpin;
        // With three bets the top index is 2: there, raising and max go off while reducing stays
        // on. With no bets the top index is -1, so all three are off.
        var canRaise = canBet && LineBetIndex < MaxBetIndex;
        SetBetButtonState(BetAddButton, canRaise);
        SetBetButtonState(MaxBetButton, canRaise);
        SetBetButtonState(BetReduceButton, canBet && LineBetIndex > 0);
        UpdateSpinButtonState();
    }

    public virtual void UpdateSpinButtonState()
    {
        // Free spins or re-spins still to come keep the button off even when the state is
        // ReadingSpin.
        var canSpin = GameMainState == SGMState.ReadingSpin && FreeSpinCount == 0 && ReSpinCount == 0;
        // The stop and spin buttons swap: IsAutoSpin shows one and hides the other.
        Present(StopAutoButton, isShown: IsAutoSpin, isUsable: IsAutoSpin);
        Present(SpinButton, isShown: !IsAutoSpin, isUsable: canSpin);
    }

    /// <summary>
    /// Only the flag and the count change, so a spin already under way runs on to its end.
    /// </summary>
    public virtual void OnStopAutoClick() => StopAutoSpin(isClearnCount: true);

    public virtual void OnBetAddClick() => DoAddBetAdd();

    public virtual void OnBetReduceClick() => DoReduceBetAdd();

    public virtual void OnMaxBetClick() => DoMaxBet();

    /// <summary>An override shows the pay table.</summary>
    public virtual void OnClickPayoutButton() { }

    public virtual void OnClickStopSpin()
    {
        if (GameMainState == SGMState.Spining)
            FastStopSpin();
    }

    public virtual void OnSpinButtonClick()
    {
        if (AwaitsPaidSpin)
            Spin(GetSpinInput(SlotSpinType.Cost));
    }

    public virtual void OnSpinButtonHold()
    {
        if (AwaitsPaidSpin)
            StartAutoSpin(GetSpinInput(SlotSpinType.Cost), EndlessAutoSpins);
    }

    /// <summary>
    /// Unlike Present, this neither tints nor hides the button; an override can add that.
    /// </summary>
    protected virtual void SetBetButtonState(Control? button, bool isInteractable) => button?.Interactable = isInteractable;

    private static void Present(Control? button, bool isShown, bool isUsable)
    {
        if (button is null)
            return;

        button.Interactable = isUsable;
        button.SceneObject.Get<Image>()?.Color = isUsable ? Color.White : Color.Gray;
        button.SceneObject.Active = isShown;
    }
}
