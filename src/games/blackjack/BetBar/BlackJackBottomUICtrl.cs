/*
 * Switches the bar between betting and acting, and passes presses on to the table. OnCreate binds
 * the buttons and OnStart subscribes to the table's events, which then decide what is shown: the
 * finished deal brings up the actions, drawing a card greys them until it is done, and a finished
 * comparison brings back Deal once bets are open. Press handlers check the table's state first,
 * because a visible button does not mean that the move is allowed now.
 */
using System.Collections;
using static ClientServerCodes.BlackJackPukerDataManager;

namespace ClientServerCodes;

/// <summary>The bar below the table: chips, side bet and Deal between rounds, the player's actions during one.</summary>
public partial class BlackJackBottomUICtrl : Component
{
    // The first action button that is shown; those after it are shown too.
    private const int FromSplit = 0, FromDouble = 1, FromHit = 2;

    private const float ActionButtonInterval = 0.2f;

    public static BlackJackBottomUICtrl? instance;

    private Button _dealButton = null!;
    private SceneObject _opretionButtons = null!;
    private Button _splitButton = null!;
    private Button _doubleButton = null!;
    private Button _HitButton = null!;
    private Button _standButton = null!;
    private Button _surrenderButton = null!;
    /// <summary>
    /// The routine that brings in the action buttons one by one. It is kept so that a change of
    /// view can stop it halfway.
    /// </summary>
    private Routine? actionsAppearing;

    static BlackJackBottomUICtrl() => ProcessState.OnReset(() => instance = null);

    private static BlackJackGameUICtrl Table => BlackJackGameUICtrl.instance!;

    public void ShowDealButton(bool isAnimation = true)
    {
        // Hiding comes first, since it also switches off the chips and Deal, which the next line
        // turns on again.
        HiddeAllOpration();
        _betSelectList.Active = _dealButton.SceneObject.Active = true;
        if (isAnimation)
            _dealButton.SceneObject.Present();
    }

    public void HiddeAllOpration()
    {
        // A routine left running would go on presenting buttons after the bar has moved on.
        actionsAppearing?.Stop();
        _dealButton.SceneObject.Active = _betSelectList.Active = _opretionButtons.Active = false;
        HiddenSurrenderButton();
    }

    /// <param name="type">0 shows Split, Double, Hit and Stand; 1 leaves out Split; 2 leaves out Double too.</param>
    public void ShowOprationButton(int type, bool isAnimation = true)
    {
        actionsAppearing?.Stop();
        _dealButton.SceneObject.Active = _betSelectList.Active = false;
        _opretionButtons.Active = true;
        // With animation all buttons go off here and the routine brings them in; without it, those
        // from the type onwards appear at once.
        foreach (var (index, button) in _opretionButtons.Children.Index())
            button.Active = !isAnimation && index >= type;
        if (isAnimation)
            actionsAppearing = StartRoutine(PresentActions(type));
    }

    /// <param name="disAble">True lets the action buttons be pressed, false greys them.</param>
    public void DisAbleAllOprationButtons(bool disAble)
    {
        foreach (var button in new[] { _splitButton, _doubleButton, _HitButton, _standButton, _surrenderButton })
            button.Interactable = disAble;
    }

    public void ShowSurrenderButton() => _surrenderButton.SceneObject.Present();

    public void HiddenSurrenderButton() => _surrenderButton.SceneObject.Active = false;

    public void OnClickDeal()
    {
        if (!Table.CanBet || !CheckCanDealAndDothing())
            return;

        // The bar is cleared only if the deal can go ahead, and before it begins. DealPuker is
        // called in either case, so the table also gets to handle a refusal.
        if (Table.CheckCanDeal())
            HiddeAllOpration();
        Table.DealPuker();
    }

    public void OnclickSplit()
    {
        if (!Table.CanAct || !CoinIsEnoughForBet())
            return;

        // Surrender is offered only until the first split or hit.
        HiddenSurrenderButton();
        Table.SplitPuker();
        // Split is left out of the actions offered after a split.
        ShowOprationButton(FromDouble);
    }

    public void OnClickDouble()
    {
        if (!Table.CanAct || !CoinIsEnoughForBet())
            return;

        Table.DoublePuker();
        // Doubling takes the actions away, whereas a hit leaves Hit and Stand on show.
        HiddeAllOpration();
    }

    public void OnClickHit()
    {
        if (!Table.CanAct)
            return;

        HiddenSurrenderButton();
        Table.HitPuker();
        // The buttons are on screen already, so they stay without being animated in again.
        ShowOprationButton(FromHit, isAnimation: false);
    }

    public void OnClickStand() => Table.DoPlayerHitPukerFish();

    public void OnClickSurrender() => Table.Surrender();

    protected override void OnCreate()
    {
        instance = this;
        _opretionButtons = SceneObject.Child("OprationButtons");
        _splitButton = _opretionButtons.Bind("Split", OnclickSplit);
        _doubleButton = _opretionButtons.Bind("Double", OnClickDouble);
        _HitButton = _opretionButtons.Bind("Hit", OnClickHit);
        _standButton = _opretionButtons.Bind("Stand", OnClickStand);
        _surrenderButton = SceneObject.Bind("Surrender", OnClickSurrender);
        _dealButton = SceneObject.Bind("Deal", OnClickDeal);
        BindBets();
    }

    protected override void OnStart()
    {
        // The table is first needed here rather than in OnCreate, where this bar only sets up its
        // own parts.
        Table.onStarPukerDealFinish += OnStartPukerDealFinish;
        Table.onStartHitPuker += OnHitPukerStart;
        Table.onFinishHitPuker += OnHitPukerFinish;
        Table.onCompareOver += OnCompareOver;
        Table.onSwapPlayerAndCopy += OnSwapPlayerAndCopy;
        CreateChips();
        InitBlackjackBet();
    }

    protected override void OnLateFrame()
    {
        // This only sets the look, frame by frame; ChangeBalckJackBet checks CanBet again when a
        // press arrives.
        _betAddButton.DimUnless(Table.CanBet);
        _betReduceButton.DimUnless(Table.CanBet);
    }

    private IEnumerator PresentActions(int first)
    {
        foreach (var (index, button) in _opretionButtons.Children.Index())
        {
            if (index >= first)
                button.Present();
            // The wait also follows a button that is skipped. Starting from Hit, index 2, the
            // first button appears after 0.4 seconds and Stand after 0.6.
            yield return Wait.Seconds(ActionButtonInterval);
        }
    }

    private void OnStartPukerDealFinish(BlackJackPlayerCtrl player)
    {
        // The event comes for the dealer's hand too, and may find the game no longer waiting for a
        // move; neither case offers actions.
        if (gameSate != BlackJackGameState.WaitPalyerOprtion || player.IsDealer)
            return;

        ShowSurrenderButton();
        // Split is offered only if the first two cards count as equal, so two equal cards show
        // four buttons and others three.
        ShowOprationButton(player.pukers[0].PukerNumber.IsPukerEquel(player.pukers[1].PukerNumber) ? FromSplit : FromDouble);
    }

    private void OnHitPukerStart(BlackJackPlayerCtrl player) => DisAbleAllOprationButtons(false);

    private void OnHitPukerFinish(BlackJackPlayerCtrl player) => DisAbleAllOprationButtons(true);

    private void OnCompareOver(BlackJackPlayerCtrl palyer, BlackJackPlayerCtrl banker, int win)
    {
        // A comparison that leaves the table closed to bets changes nothing here.
        if (Table.CanBet)
            ShowDealButton();
    }

    /// <summary>
    /// Another hand takes its turn, so Double is offered again even if the last hand had only Hit
    /// and Stand left.
    /// </summary>
    private void OnSwapPlayerAndCopy() => ShowOprationButton(FromDouble, isAnimation: false);
}
