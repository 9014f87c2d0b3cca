/*
 * Runs the opening of a round on timers. DealPuker clears the table, takes the stakes and
 * schedules four cards, then FinishOpening either settles a player's blackjack or hands over the
 * turn, with insurance offered first against an ace. The shared gameSate and the unsettled list
 * tell the rest of the table how far the round has come.
 */
using static ClientServerCodes.BlackJackPukerDataManager;

namespace ClientServerCodes;

// The opening of a round: the deal, a blackjack on the first two cards, and insurance.
public partial class BlackJackGameUICtrl
{
    /// <summary>The usual pause between two steps of a round.</summary>
    private const float Beat = 0.5f;

    private const float OpeningCardInterval = 0.3f;
    private const float OpeningTime = 1.5f;
    private const float BlackjackShowTime = 1.5f;
    private const float NoticeTime = 1;

    public bool CheckCanDeal() => BlackJackPukerDataManager.CheckCanDeal(MainHand);

    public void DealPuker()
    {
        if (!CanBet)
            return;

        if (!CheckCanDeal())
        {
            BlackJackCF.ShowCharge();
            return;
        }

        ClearLastRound();
        tempNowDealTimes++;
        BlackJackCF.ChangeCoin(-(_player.sumBet + nowBreauBlackjackBet));
        // EndRound pays a hand only if it finds it in this list, so a hand left out would never be
        // settled.
        unsettled.Add(_player);
        onStartPukerDeal?.Invoke(_player);
        gameSate = BlackJackGameState.WaitAnimation;

        (BlackJackPlayerCtrl Hand, bool IsFaceUp)[] order = [(_player, true), (_banker, true), (_player, true), (_banker, false)];
        foreach (var (turn, (hand, isFaceUp)) in order.Index())
        {
            // Cards are drawn at once in dealing order; only their showing waits, at 0, 0.3, 0.6
            // and 0.9 seconds.
            var card = GetPuker(1)![0];
            this.After(turn * OpeningCardInterval, () => hand.HitPuker(card, isFaceUp));
        }

        // Must stay later than the last card at 0.9 seconds, since FinishOpening reads the
        // complete hands.
        this.After(OpeningTime, FinishOpening);
    }

    /// <summary>Takes all cards, totals and tips off the table.</summary>
    public void PlayerRest()
    {
        foreach (var hand in _allPalyer)
        {
            hand.BreauReStart();
            if (hand.isCopy)
                hand.DestroyAllPuker();
            else
                hand.RealsePukerList();
        }
    }

    private void ClearLastRound()
    {
        // The split flag is read here before GameRounderStart resets it below.
        if (nowBreauHaveSplitPuker)
        {
            _playerAndCopySwapManager.ReSet();
            FollowSwap();
        }

        PlayerRest();
        // An emptied deck makes the next GetPuker build and shuffle a full one, so each round
        // starts from 52 cards.
        ClearnCanUsePukers();
        GameRounderStart();
    }

    private void FinishOpening()
    {
        // On a blackjack gameSate stays at WaitAnimation, so the player's turn never opens.
        if (_player.IsBlackJack())
        {
            DoPlayerDirctWin(_player);
        }
        else
        {
            gameSate = BlackJackGameState.WaitPalyerOprtion;
            if (_banker.GetFirstPukerIndex() == CardArt.Ace)
                OfferInsurance();
        }

        foreach (var hand in new[] { _player, _banker })
        {
            hand.ShowPoint();
            onStarPukerDealFinish?.Invoke(hand);
        }
    }

    private void DoPlayerDirctWin(BlackJackPlayerCtrl player)
    {
        player.ShowBlackJack();
        this.After(Beat, () =>
        {
            RevealHoleCard();
            if (_banker.IsBlackJack())
                _banker.ShowBlackJack();
        });
        // Settles after the reveal at Beat: a dealer's blackjack makes it a push, anything else
        // pays as blackjack.
        this.After(BlackjackShowTime, () => EndRound(DoComparePuker(player, _banker)));
    }

    private void OfferInsurance()
    {
        IsBusy = true;
        this.After(Beat, () => Overlay.ShowBuyInsurance(ApplyInsurance));
    }

    /// <summary>
    /// Only bought insurance against a dealer's blackjack ends the round here; otherwise play goes
    /// on.
    /// </summary>
    private void ApplyInsurance(bool isBought)
    {
        IsBusy = false;
        if (isBought && _banker.IsBlackJack())
            EndRound(HandResult.Insured);
        else if (isBought)
            Overlay.ShowTipFor(TableTip.NoDealerBlackjack, NoticeTime);
    }
}
