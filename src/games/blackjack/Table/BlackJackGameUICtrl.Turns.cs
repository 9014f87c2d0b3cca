/*
 * Carries a round from the player's first action to the dealer's last card. A draw starts in
 * StartHitPuker and returns through FinishHitPuker, which waits for another action, ends the turn
 * or lets the dealer go on. DoPlayerHitPukerFish ends a turn and picks what follows: a split's
 * second hand, the end of the round or the dealer's play. CanAct depends on gameSate and IsBusy,
 * so a turn can end only while IsBusy is false.
 */
using static ClientServerCodes.BlackJackPukerDataManager;

namespace ClientServerCodes;

// The player's actions and the dealer's play. An action is ignored unless the table is waiting for one.
public partial class BlackJackGameUICtrl
{
    private const int DealerStandsOn = 17;
    private const float DealerPause = 1;
    private const float CloseUpTime = 0.3f;

    /// <summary>The house draws on 17 whenever it holds an ace, even one that counts as 1.</summary>
    private bool DealerMustDraw => _banker.GetMaxCanUsePoint() is var total
        && (total < DealerStandsOn || (total == DealerStandsOn && _banker.GetAceCount() > 0));

    public void HitPuker() => StartHitPuker(_player);

    public void StandPuker() => DoPlayerHitPukerFish();

    public void Surrender()
    {
        if (CanAct)
            EndRound(HandResult.Surrendered);
    }

    public void DoublePuker()
    {
        // CanAct is tested first, so an ignored press takes no coins. MainHand's bet serves for
        // either hand, because a split gives both the same stake.
        if (!CanAct || !BlackJackCF.ChangeCoin(-MainHand.sumBet))
            return;

        // Read before the flag is set, since StakeInPlay counts a doubled hand twice: a bet of 100
        // gives 100 here and 200 afterwards.
        var before = StakeInPlay;
        _player.nowBreauIsDouble = true;
        Overlay.ShowStakeInPlay(before);
        StartHitPuker(_player);
    }

    /// <summary>Moves the first card to a second hand with the same stake. Neither hand is dealt a card by itself.</summary>
    public void SplitPuker()
    {
        if (!CanAct || nowBreauHaveSplitPuker || !BlackJackCF.ChangeCoin(-MainHand.sumBet))
            return;

        var before = StakeInPlay;
        (nowBreauHaveSplitPuker, nowBreauIsWaitSwaping, IsBusy) = (true, true, true);
        _copyPlayer.nowBreauBetList = [.. _player.nowBreauBetList];
        // The end of a turn asks this list whether all hands are bust, and IsRoundPaid waits for
        // it to empty.
        unsettled.Insert(0, _copyPlayer);
        Overlay.ShowStakeInPlay(before);

        var card = _player.pukers[0];
        // The card is in neither hand until AddPuker runs, and IsBusy keeps actions out meanwhile.
        _player.pukers.Remove(card);
        card.SceneObject.LinerMoveTo(_copyPlayer.GetNowPukerPos(1), BlackJackPlayerCtrl.FlightTime);
        card.SceneObject.LinerScaleTo(_copyPlayer.Transform.LocalScale with { Z = 0 }, BlackJackPlayerCtrl.FlightTime);
        _player.ShowPoint();
        this.After(Beat, () =>
        {
            _copyPlayer.AddPuker(card, true);
            card.Transform.LocalScale = Vector3.One;
            _copyPlayer.ShowPoint();

            // In the hand's own coordinates, because the player may stand and send the hand aside while the card moves.
            _player.pukers[0].Transform.MoveLocalTo(_player.GetNowPukerLocalPos(1), CloseUpTime).Eased(Ease.Linear);
            IsBusy = false;
        });
    }

    public void StartHitPuker(BlackJackPlayerCtrl player)
    {
        // The dealer skips this test because CanAct is false during its play.
        if (!player.IsDealer && !CanAct)
            return;

        IsBusy = true;
        onStartHitPuker?.Invoke(player);
        player.HitPuker(GetPuker(1)!, () => FinishHitPuker(player));
    }

    /// <summary>Ends the current hand's turn.</summary>
    public void DoPlayerHitPukerFish()
    {
        if (!CanAct)
            return;

        Bar.HiddeAllOpration();
        // A split's first hand gives way to the second even when it is bust.
        if (nowBreauIsWaitSwaping)
        {
            BringInSecondHand();
        }
        else if (unsettled.TrueForAll(hand => hand.IsBust()))
        {
            EndRoundAfterBust();
        }
        else
        {
            gameSate = BlackJackGameState.WaitBankerOprtion;
            RevealHoleCard();
            this.After(DealerPause, BlankerContiuneHitPuker);
        }
    }

    private void FinishHitPuker(BlackJackPlayerCtrl player)
    {
        // Cleared before the steps below, because DoPlayerHitPukerFish does nothing while the
        // table is busy.
        IsBusy = false;
        player.ShowPoint();
        if (player.IsBust())
        {
            onPlayerBlust?.Invoke(player);
        }
        else if (player.IsDealer)
        {
            BlankerContiuneHitPuker();
        }
        else if (player.GetMaxCanUsePoint() == BestTotal)
        {
            if (player.IsBlackJack())
                player.ShowBlackJack();
            DoPlayerHitPukerFish();
        }

        // For a doubled hand below 21 this event ends the turn, through DoDoubleHitPukerFish. For
        // the dealer, onStartHitPuker may already have been raised for the next card.
        onFinishHitPuker?.Invoke(player);
    }

    /// <summary>A doubled hand that went bust or reached 21 has ended its turn already.</summary>
    private void DoDoubleHitPukerFish(BlackJackPlayerCtrl player)
    {
        if (player.nowBreauIsDouble && player.GetMaxCanUsePoint() < BestTotal)
            DoPlayerHitPukerFish();
    }

    private void OnPlayerBlust(BlackJackPlayerCtrl player)
    {
        if (player.IsDealer)
            EndRoundAfterBust();
        else
            DoPlayerHitPukerFish();

        BlackJackCF.PlaySound(SoundType.blackJack_bust + 1);
        player.ShowBlust();
    }

    private void BringInSecondHand()
    {
        IsBusy = true;
        _playerAndCopySwapManager.Swap(Beat, () =>
        {
            (nowBreauIsWaitSwaping, IsBusy) = (false, false);
            FollowSwap();
            onSwapPlayerAndCopy?.Invoke();
        });
    }

    /// <summary>
    /// _allPalyer keeps its order, so MainHand and StakeInPlay still go by the first hand.
    /// </summary>
    private void FollowSwap() =>
        (_player, _copyPlayer) = (_playerAndCopySwapManager.GetPlayer(), _playerAndCopySwapManager.GetCopy());

    private void RevealHoleCard()
    {
        _banker.ShowLastPuker(isBack: false);
        _banker.ShowPoint();
    }

    /// <summary>
    /// Comes round again through FinishHitPuker until the dealer stands or goes bust: 16 draws, and
    /// a 4 then makes 20, which stands.
    /// </summary>
    private void BlankerContiuneHitPuker()
    {
        if (DealerMustDraw)
        {
            StartHitPuker(_banker);
            return;
        }

        if (_banker.IsBlackJack())
            _banker.ShowBlackJack();
        DoBankerHitPukerFinish();
    }
}
