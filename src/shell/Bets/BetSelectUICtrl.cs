namespace RummyGame.Common;

/// <summary>Asks for the stake of a game, then shrinks into the badge that shows it. It lives and dies with its table.</summary>
public sealed class BetSelectUICtrl : BetSelectUICtrl_Base
{
    private const float SwapTime = 0.5f;

    private static readonly int[] bets =
    [
        100, 200, 500, 1_000, 2_000, 5_000, 10_000, 20_000,
        50_000, 100_000, 200_000, 500_000, 1_000_000, 2_000_000, 5_000_000, 10_000_000,
    ];

    private BetSelectItem_IC bsic = null!;
    private Action<int>? selectCallback;
    private int nowSelect = bets[0];
    private Vector3 openPosition;

    /// <summary>The popup was opened only to show a bet.</summary>
    private bool isSelect;

    private bool isOpen;

    static BetSelectUICtrl() => ProcessState.OnReset(() => I = null);

    public static BetSelectUICtrl? I { get => field.IfAlive(); private set; }

    /// <summary>Asks for a bet. The callback comes once, when the panel has closed on a choice.</summary>
    public static void SelectBet(SceneObject parent, Action<int>? callback)
    {
        if (I is not { } popup)
        {
            Open(parent, created => created.selectCallback = callback);
            return;
        }

        (popup.selectCallback, popup.isSelect) = (callback, false);
        popup.SwapUIState(isShow: true, isAni: true);
        popup.UpdateBetButtonStates();
    }

    /// <summary>Shows a bet that was already made.</summary>
    public static void ShowBet(SceneObject parent, int betCount)
    {
        if (I is not { } popup)
        {
            Open(parent, created => (created.isSelect, created.nowSelect) = (true, betCount));
            return;
        }

        popup.nowSelect = betCount;
        popup.UpdateNowSelect();
    }

    public void SwapUIState(bool isShow, bool isAni)
    {
        isOpen = _mask.Active = isShow;
        _selected.Active = !isShow;

        var panel = _betSelectItem.Transform;
        var (scale, position) = isShow ? (Vector3.One, openPosition) : (Vector3.Zero, _selected.Transform.Position);
        if (isAni)
        {
            panel.ScaleTo(scale, SwapTime);
            panel.MoveTo(position, SwapTime);
        }
        else
        {
            (panel.LocalScale, panel.Position) = (scale, position);
        }
    }

    public void InitUI()
    {
        foreach (var (index, bet) in bets.Index())
        {
            var button = PCF.CreateObj(bsic.betButton, bsic.betLists);
            button.Name = $"Bet{bet}";
            button.Children[0].Require<Label>().Text = bet.ToMoneyStr();
            button.Require<Button>().Clicked += () => DoSelectBet(index);
        }

        bsic.closeButton.Clicked += Confirm;
        bsic.getMore.Clicked += OpenShop;
        bsic.home.Clicked += LeaveTable;
    }

    /// <summary>A bet can be chosen only while the coins exceed it.</summary>
    public void UpdateBetButtonStates()
    {
        bsic.balance.Text = $"You have {CurrencyManager.CurrentBalance.ToMoneyStr()} coins. A win pays twice your bet.";
        foreach (var (button, bet) in bsic.betLists.Children.Zip(bets))
        {
            var isLive = bet < CurrencyManager.CurrentBalance;
            button.Require<ColorGroup>().SetColor(isLive ? Color.White : Color.Gray);

            // The colour group alone greys it: with the control's own grey on top, the amount could not be read.
            var control = button.Require<Button>();
            control.Interactable = control.ShowsState = isLive;
        }
    }

    public void UpdateNowSelect() => _selected.Children[0].Require<Label>().Text = bsic.nowBetCount.Text = nowSelect.ToMoneyStr();

    public void DoSelectBet(int index) => Choose(bets[index]);

    // The shop can also take coins, for jokers.
    [LocalMsgHander(ProjectMessage.PlayerChargeSuccess, ProjectMessage.CoinCountChange)]
    public void OnPlayerChargeSuccess(int id, object? message) => UpdateBetButtonStates();

    protected override void OnCreate()
    {
        I = this;
        base.OnCreate();
        bsic = new BetSelectItem_IC(_betSelectItem);
    }

    protected override void OnStart()
    {
        MessageManger.I.AddEvent(this);
        openPosition = _betSelectItem.Transform.Position;
        LayBadgeOnTable();
        SwapUIState(isShow: !isSelect, isAni: !isSelect);
        InitUI();
        UpdateBetButtonStates();
        UpdateNowSelect();
    }

    protected override void OnDestroy()
    {
        MessageManger.I.RemoveEvent(this);
        _selected.Destroy();
    }

    private static void Open(SceneObject parent, Action<BetSelectUICtrl> prepare) =>
        UIManager.I.OpenTempUI(RummyUI.BetSelectUI, null, screen => prepare(screen.Require<BetSelectUICtrl>()), parent);

    private static void OpenShop() => GameChargeUICtrl.Show(GameChargeUICtrl.CoinType);

    // The popup is a screen above the whole table, but the badge must lie under the dialogs that the table opens later.
    private void LayBadgeOnTable()
    {
        _selected.SetParent(SceneObject.Parent, keepWorldPlacement: true);
        _selected.SiblingIndex = SceneObject.SiblingIndex;
    }

    private void Confirm()
    {
        if (CurrencyManager.CurrentBalance < nowSelect)
            OpenShop();
        else
            Choose(nowSelect);
    }

    // The mask covers the table's own menu, and a player who cannot afford any bet must not be stuck here.
    private void LeaveTable()
    {
        if (!isOpen)
            return;

        isOpen = false;
        TableHome.Leave();
    }

    // The panel can still be hit while it shrinks, and a second answer would stake and deal twice.
    private void Choose(int bet)
    {
        if (!isOpen)
            return;

        nowSelect = bet;
        UpdateNowSelect();
        SwapUIState(isShow: false, isAni: true);
        Tween.Delay(this, SwapTime).Then(() => selectCallback.SafeInvoke(bet));
    }
}
