using static ClientServerCodes.BlackJackPukerDataManager;

namespace ClientServerCodes;

// Comparing hands and paying for them.
public partial class BlackJackGameUICtrl
{
    internal const int SideBetFactor = 10;

    private const int JackpotStreak = 3;
    private const double BlackjackFactor = 2.5;
    private const float SplitResultPause = 2;

    /// <summary>The hands whose stakes lie on the table, in the order in which they are paid.</summary>
    private readonly List<BlackJackPlayerCtrl> unsettled = [];

    /// <summary>The <see cref="HandResult"/> of the player's hand.</summary>
    public int DoComparePuker(BlackJackPlayerCtrl player, BlackJackPlayerCtrl banker) =>
        (player.IsBlackJack(), banker.IsBlackJack()) switch
        {
            _ when player.IsBust() => HandResult.Loss,
            (true, true) => HandResult.Push,
            (true, _) => HandResult.Blackjack,
            (_, true) => HandResult.DealerBlackjack,
            _ when banker.IsBust() => HandResult.Win,
            _ => player.Iswin(banker),
        };

    private void EndRoundAfterBust()
    {
        gameSate = BlackJackGameState.RounderOver;
        this.After(Beat, DoBankerHitPukerFinish);
    }

    /// <summary>Settles the current hand and then, after a split, brings the first hand back and settles that.</summary>
    private void DoBankerHitPukerFinish()
    {
        EndRound(DoComparePuker(_player, _banker));
        if (unsettled is [])
            return;

        this.After(SplitResultPause, () => _playerAndCopySwapManager.SwapBack(Beat, () =>
        {
            FollowSwap();
            DoBankerHitPukerFinish();
        }));
    }

    private void EndRound(int result)
    {
        gameSate = BlackJackGameState.RounderOver;
        if (unsettled.Remove(_player))
        {
            onCompareOver?.Invoke(_player, _banker, result);
            StoreOwed();
        }
    }

    /// <summary>Pays, without any show, what is already decided. Any other stake stays with the house.</summary>
    private void Leave()
    {
        hasLeft = true;
        foreach (var hand in unsettled)
        {
            if (ResultOnLeaving(hand) is { } result)
                OnCompareOver(hand, _banker, result);
        }

        unsettled.Clear();
        StoreOwed();
    }

    /// <summary>What leaving now settles the hand as; null when its stake would stay with the house.</summary>
    private int? ResultOnLeaving(BlackJackPlayerCtrl hand) =>
        Overlay.IsInsuranceJustBought && _banker.IsBlackJack() ? HandResult.Insured
        : IsDecided(hand) ? DoComparePuker(hand, _banker)
        : null;

    /// <summary>
    /// Stores what leaving now would pay, with the balances in the same write, so that a kill while the cards move still
    /// pays it. The jackpot is left out: its pool is not stored with it, and paying it twice would be worse than not at all.
    /// </summary>
    private void StoreOwed()
    {
        var (coins, chips) = (0L, 0L);
        foreach (var hand in unsettled)
        {
            if (ResultOnLeaving(hand) is { } result)
            {
                var payout = Payout(hand, result, jackpot: 0);
                (coins, chips) = (coins + payout.Coins, chips + payout.Chips);
            }
        }

        Rummy500.OwedPayout.Set(coins, chips);
    }

    /// <summary>Whether the cards on the table settle the hand, whatever is still chosen or drawn.</summary>
    private bool IsDecided(BlackJackPlayerCtrl hand) =>
        gameSate == BlackJackGameState.RounderOver
        || (gameSate == BlackJackGameState.WaitBankerOprtion && !DealerMustDraw)
        || (hand.IsBlackJack() && _banker.pukers.Count >= 2);

    private static void OnCompareOver(BlackJackPlayerCtrl player, BlackJackPlayerCtrl computer, int win)
    {
        contiunousGetBlackJackCount = win == HandResult.Blackjack ? contiunousGetBlackJackCount + 1 : 0;
        var (coins, chips) = Payout(player, win, win == HandResult.Blackjack ? TakeJackpotIfWon() : 0);
        BlackJackCF.ChangeDiamon(chips);
        BlackJackCF.ChangeCoin(coins);
    }

    private static (long Coins, long Chips) Payout(BlackJackPlayerCtrl player, int win, int jackpot)
    {
        var stake = player.sumBet * (player.nowBreauIsDouble ? 2L : 1L);
        var coins = win switch
        {
            HandResult.Blackjack => (long)Math.Round(stake * BlackjackFactor) + SideBetFactor * nowBreauBlackjackBet + jackpot,
            HandResult.Win => 2 * stake,
            HandResult.Push or HandResult.Insured => stake,
            HandResult.Surrendered => (stake + 1) / 2,
            HandResult.DealerBlackjack => -(stake / 2),
            _ => 0,
        };
        return (coins, win == HandResult.Blackjack ? 1 : 0);
    }

    private static int TakeJackpotIfWon()
    {
        if (contiunousGetBlackJackCount < JackpotStreak)
            return 0;

        var prize = blackJackJackpot;
        (blackJackJackpot, contiunousGetBlackJackCount) = (FreshJackpot, 0);
        return prize;
    }
}
