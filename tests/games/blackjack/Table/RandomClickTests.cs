/*
 * Plays 300 rounds of blackjack with seeded random clicks and checks after each frame that the
 * game's coins match a separate account. The test presses button places, steps the game and calls
 * `Ledger.Check`. The ledger learns of deals and settlements from the table's events and copies
 * the opening balance when built, so it must exist before the first deal. `Open` books a round's
 * first stake, `Check` the later ones, and `Settle` the payment.
 */
using static ClientServerCodes.BlackJackPukerDataManager;

namespace Corvane.Blackjack.Tests;

public class RandomClickTests
{
    private const int Rounds = 300;

    [Theory]
    [InlineData(1, 0.02f, "A 2 3 4 5 6 7 8 9 10 J Q K")]
    [InlineData(2, 0.007f, "A A 8 8 5 K K")]
    [InlineData(3, 0.3f, "A A 8 8 5 K K")]
    public void RapidClicksNeverMakeOrLoseACoin(int seed, float frameTime, string ranks)
    {
        using var game = HeadlessGame.AtBlackjack(100_000_000, seed);
        var (random, cards, ledger) = (new Random(seed), HeadlessGame.BlackjackCards(ranks), new Ledger(game.Blackjack));
        game.FrameTime = frameTime;
        // Each deal gets 52 fresh cards drawn with replacement, so one card can turn up several
        // times and a short rank list makes pairs frequent.
        game.Blackjack.onStartPukerDeal += _ => s_NowCanUsePukers = [.. random.GetItems(cards, 52)];

        // Every place at which a button ever shows, whether or not one shows there now.
        var places = game.Find("BlackJackGameUI/Content").GetAllInChildren<Button>(includeInactive: true)
            .Select(button => button.Transform.Position.Flat())
            .ToArray();

        for (var frame = 0; ledger.Rounds < Rounds; frame++)
        {
            Assert.True(frame * frameTime < Rounds * 30, "The table has stopped.");

            // Some frames take several clicks and some seconds take none.
            var clicks = (int)(frame * frameTime) % 3 == 0 ? random.Next(6) / 5 : random.Next(4);
            // In seconds 0, 3, 6 and so on, only a draw of 5 gives a click; in the others a frame
            // takes 0 to 3. Press and release both come before the step, so all of them fall in
            // one frame.
            foreach (var place in random.GetItems(places, clicks))
            {
                InputFeed.Press(place);
                InputFeed.Release(place);
            }

            game.Step();
            ledger.Check();
        }

        // A result that never came up would have left its payment unchecked, so the run must
        // produce each of these.
        Assert.Superset(new HashSet<int> { 2, 1, 0, -1, -2, -3, -5 }, ledger.Results);
    }

    /// <summary>Keeps its own account of the coins, from the cards and from the bets as they stood at each deal.</summary>
    private sealed class Ledger
    {
        private readonly HashSet<BlackJackPlayerCtrl> paid = [];
        private readonly BlackJackPlayerCtrl[] hands;
        private long coins = Coins, jackpot = blackJackJackpot;
        private int stake, sideBet, streak, stakesTaken, handsOwed;
        private bool isInsured;

        public Ledger(BlackJackGameUICtrl table)
        {
            hands = [.. table.SceneObject.GetAllInChildren<BlackJackPlayerCtrl>().Where(hand => !hand.IsDealer)];
            table.onStartPukerDeal += Open;
            table.onCompareOver += Settle;
        }

        public int Rounds { get; private set; }

        public HashSet<int> Results { get; } = [];

        private int HandsInPlay => nowBreauHaveSplitPuker ? 2 : 1;

        public void Check()
        {
            // One stake per hand and one more per double: a split and then one double make 3, two
            // more than the deal took. The count stops once all hands are paid, as a flag cleared
            // after that would book a refund.
            if (Rounds > 0 && paid.Count < HandsInPlay)
            {
                var stakes = HandsInPlay + hands.Count(hand => hand.nowBreauIsDouble);
                (coins, stakesTaken) = (coins - (stakes - stakesTaken) * stake, stakes);
            }

            if (BlackJackToolUICtrl.instance!.IsInsuranceJustBought && !isInsured)
                (coins, isInsured) = (coins - stake / 2, true);

            Assert.Equal(coins, Coins);
        }

        private void Open(BlackJackPlayerCtrl hand)
        {
            // The round before must have settled all its hands, two after a split. Before the
            // first deal both counts are 0.
            Assert.Equal(handsOwed, paid.Count);
            paid.Clear();
            (stake, sideBet, stakesTaken, isInsured) = (hand.sumBet, nowBreauBlackjackBet, 1, false);
            (coins, jackpot, handsOwed) = (coins - stake - sideBet, jackpot + stake, 1);
            Rounds++;
        }

        private void Settle(BlackJackPlayerCtrl hand, BlackJackPlayerCtrl dealer, int result)
        {
            Assert.True(paid.Add(hand), "A hand was settled twice.");
            handsOwed = HandsInPlay;
            Assert.All(hands.Append(dealer), AssertCardsLieInTheirPlaces);

            var (mine, theirs) = (Strength(hand), Strength(dealer));
            // The cards cannot show a -5, so the table's word is taken, but only for an unsplit
            // hand of two cards. A player's bust loses even if the dealer busts too, so it comes
            // before the comparison, where 22 against 20 gives 2 and 20 against 22 gives -2.
            var expected = isInsured && theirs == 22 ? -3
                : result == -5 && hand.pukers.Count == 2 && HandsInPlay == 1 ? -5
                : mine == 0 ? -1
                : Math.Sign(mine - theirs) * (Math.Max(mine, theirs) == 22 ? 2 : 1);
            Assert.Equal(expected, result);
            Results.Add(result);

            decimal risked = hand.nowBreauIsDouble ? 2 * stake : stake;
            // The stake has already left the coins, so 0 returns it and -1 pays nothing. With 25
            // at risk, -5 returns 13, -2 takes 12 more, and 2 pays 62 besides the side bet,
            // because `Math.Round` takes 62.5 to the even number.
            coins += (long)(result switch
            {
                2 => Math.Round(risked * 2.5m) + 10 * sideBet,
                1 => 2 * risked,
                0 or -3 => risked,
                -5 => Math.Ceiling(risked / 2),
                -2 => -Math.Floor(risked / 2),
                _ => 0,
            });

            streak = result == 2 ? streak + 1 : 0;
            if (streak == 3)
                (coins, jackpot, streak) = (coins + jackpot, 20_000_000, 0);
        }

        /// <summary>The total, with 0 for a bust and 22 for a blackjack.</summary>
        private static int Strength(BlackJackPlayerCtrl hand)
        {
            var values = hand.pukers.ConvertAll(card => Math.Min(card.PukerNumber / 10, 10));
            // An ace counts 11 while the total stays within 21: A A 8 sums to 10 and becomes 20.
            var total = values.Sum() + (values.Contains(1) && values.Sum() <= 11 ? 10 : 0);
            return total > 21 ? 0 : total == 21 && values.Count == 2 ? 22 : total;
        }

        private static void AssertCardsLieInTheirPlaces(BlackJackPlayerCtrl hand) => Assert.All(hand.pukers, (card, index) =>
        {
            Assert.True(Vector3.Distance(hand.GetNowPukerPos(index + 1), card.Transform.Position) < 0.01f);
            Assert.Equal((Vector3.Zero, 1f), (card.Poker!.Transform.Angles, card.Transform.LocalScale.X));
        });
    }
}
