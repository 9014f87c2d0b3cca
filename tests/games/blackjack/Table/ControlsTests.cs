/*
 * Drives the blackjack table through its buttons and labels and checks what the player may do at
 * each moment of a round. Tests open a table with a given balance, script the cards for player,
 * dealer and later draws, click by name and advance simulated time. Some call the bar or the table
 * directly, because a hidden or disabled button would otherwise hide a missing check in the
 * handler. Much of the game's state is static, so each test creates and disposes its own game.
 */
using RummyGame.Common;
using static ClientServerCodes.BlackJackPukerDataManager;

namespace Corvane.Blackjack.Tests;

public class ControlsTests
{
    /// <summary>
    /// The offered buttons are joined in this order, so the expected strings must follow it.
    /// </summary>
    private static readonly string[] RoundButtons = ["Deal", "Split", "Double", "Hit", "Stand", "Surrender"];

    /// <summary>
    /// 3000 and 3040 lie on either side of the step from 50 to 100. The last balance, 2 to the
    /// power 32, would become 0 if cut to an int.
    /// </summary>
    [Theory]
    [InlineData(5, 10, 0)]
    [InlineData(3000, 50, 50)]
    [InlineData(3040, 100, 100)]
    [InlineData(1L << 32, 10_000, 10_000)]
    public void TheOpeningBetsFollowTheBalance(long coins, int stake, int sideBet)
    {
        using var game = HeadlessGame.AtBlackjack(coins);

        Assert.Equal((stake.ToMoneyStr(), sideBet.ToMoneyStr()), (Text(game, "NowBet/Text"), Text(game, "Bottom/Bet")));
    }

    [Fact]
    public void ChipsBuildTheStakeUpToTheLimitAndCancelTakesItBack()
    {
        using var game = HeadlessGame.AtBlackjack(20_000);
        for (var click = 0; click < 12; click++)
            game.Click("Chip1000");
        game.Run(1);
        // Twelve clicks would go well past the limit; the stake stops at 9,500 because one more
        // 1000 would exceed 10,000. A 500 still fits exactly, so only the largest chip is grey.
        Assert.Equal("9,500", Text(game, "NowBet/Text"));
        Assert.Equal([1000], GreyChips());

        game.Click("Chip100");
        // At 9,600 a 500 would give 10,100, so that chip turns grey as well.
        Assert.Equal([500, 1000], GreyChips());

        game.Click("NowBet/Cancel");
        game.Run(1);
        Assert.Equal(("10", "Mini Bet:10"), (Text(game, "NowBet/Text"), Text(game, "MiniBetTip/Text")));
        Assert.Empty(GreyChips());
        // An index one past the last chip gives null instead of throwing.
        Assert.Null(BlackJackBottomUICtrl.instance!.GetBetPrefabeByIndex(betSelectValue.Length));

        int[] GreyChips() => [.. betSelectValue.Where(value => !game.Find($"Chip{value}").Require<Button>().Interactable)];
    }

    /// <summary>
    /// Stepping down from the low end wraps to 10,000, even with 400 coins, so the presets are not
    /// limited by the balance. Two steps up from there pass 10 and reach 20.
    /// </summary>
    [Theory]
    [InlineData(5, "AddBet", "10")]
    [InlineData(5, "ReduceBet", "10,000")]
    [InlineData(400, "ReduceBet", "10,000")]
    [InlineData(400, "ReduceBet AddBet AddBet", "20")]
    public void TheSideBetStepsThroughItsPresetsAndWrapsRound(long coins, string buttons, string shown)
    {
        using var game = HeadlessGame.AtBlackjack(coins);
        game.PlayBlackjack(buttons);
        game.Run(1);

        Assert.Equal(shown, Text(game, "Bottom/Bet"));
    }

    /// <summary>
    /// Splitting goes by rank: K K may split, K Q may not although both count ten. A hit takes away
    /// doubling and surrender, and each hand of a split may double again until it has drawn.
    /// </summary>
    [Theory]
    [InlineData("K K", "", "Split Double Hit Stand Surrender")]
    [InlineData("K Q", "", "Double Hit Stand Surrender")]
    [InlineData("2 2", "Hit", "Hit Stand")]
    [InlineData("2 2", "Split", "Double Hit Stand")]
    [InlineData("2 2", "Split Hit Stand", "Double Hit Stand")]
    [InlineData("2 2", "Stand", "")]
    public void TheBarOffersWhatTheRoundAllows(string player, string buttons, string offered)
    {
        using var game = HeadlessGame.AtBlackjack();
        game.DealBlackjack(player, "2 3", "2 2 2 2 2 2 2 2");
        game.PlayBlackjack(buttons);
        game.Run(2.5f);

        Assert.Equal(offered, string.Join(' ', RoundButtons.Where(name => game.TryFind(name) is not null)));
    }

    [Theory]
    [InlineData("5 6", "Double", "200")]
    [InlineData("8 8", "Split", "200")]
    [InlineData("8 8", "Split Double", "300")]
    [InlineData("8 8", "Split Hit Stand Double", "300")]
    public void TheStakeLabelShowsAllThatLiesOnTheTableUntilItIsPaid(string player, string buttons, string during)
    {
        using var game = HeadlessGame.AtBlackjack(4000);
        game.DealBlackjack(player, "10 7", "2 2 2 2");
        game.PlayBlackjack(buttons);
        game.Run(0.6f);
        Assert.Equal(during, Text(game, "NowBet/Text"));

        // Stands for whatever hand is still open, if there is one: a double ends its hand by
        // itself, while a split may leave two to finish.
        while (!game.Blackjack.IsRoundPaid)
        {
            if (game.TryFind("Stand") is { } stand && stand.Require<Button>().IsUsable)
                game.Click("Stand");
            game.Run(0.5f);
        }

        game.Run(1);
        Assert.Equal("100", Text(game, "NowBet/Text"));
    }

    /// <summary>
    /// Each balance is one coin short. 19 does not cover a stake and a side bet of 10 each; 29
    /// leaves 9 for a split or double costing 10; 24 leaves 4 for insurance costing 5.
    /// </summary>
    [Theory]
    [InlineData(19, "", "Deal")]
    [InlineData(29, "9 7", "Split")]
    [InlineData(29, "9 7", "Double")]
    [InlineData(24, "A 7", "Yes")]
    public void WithoutTheCoinsTheShopOpensAndNothingElseChanges(long coins, string dealer, string button)
    {
        using var game = HeadlessGame.AtBlackjack(coins);
        if (dealer != "")
            game.DealBlackjack("8 8", dealer);
        // Read after the deal, so that only the refused action could change it.
        var before = Coins;
        game.PlayBlackjack(button);
        game.Run(1);

        Assert.NotNull(Scene.Find<GameChargeUICtrl>());
        Assert.Equal(before, Coins);
        Assert.NotNull(game.TryFind(button));
    }

    [Fact]
    public void NoActionIsTakenUntilInsuranceHasItsOneAnswer()
    {
        using var game = HeadlessGame.AtBlackjack(4000);
        game.DealBlackjack("10 K", "A 8");
        game.RunUntil(() => game.TryFind("Surrender") is not null);
        // The button is already there while the insurance question is open, yet the click must do
        // nothing. Of the three answers only the first Yes counts, and the direct HitPuker call is
        // ignored too.
        game.Click("Surrender");
        game.PlayBlackjack("Yes Yes No");
        game.Blackjack.HitPuker();
        game.RunUntil(() => game.Blackjack.CanAct);

        // Stake and side bet take 200 and insurance takes 50 once; a second Yes would take another
        // 50.
        Assert.Equal(4000 - 200 - 50, Coins);
        Assert.Equal(2, game.Blackjack.CurrentHand.pukers.Count);
        Assert.Equal("Dealer doesn’t have blackjack", Text(game, "GameOverTip/Text"));
        game.Run(1.6f);
        Assert.Null(game.TryFind("GameOverTip"));
    }

    [Fact]
    public void ASplitTakesNoActionDuringItsSwapAndNoBetBetweenItsResults()
    {
        using var game = HeadlessGame.AtBlackjack(4000);
        var bar = BlackJackBottomUICtrl.instance!;
        game.DealBlackjack("9 9", "10 7", "K K");
        game.PlayBlackjack("Split Hit Stand");
        // The first hand has just stood and the second is moving into place, so these three calls
        // must be ignored.
        bar.OnClickDouble();
        bar.OnClickHit();
        bar.OnClickSurrender();
        game.PlayBlackjack("Hit Stand");
        game.RunUntil(() => gameSate == BlackJackGameState.RounderOver);

        // The first result is out but the second is still to come, so neither bets nor a new deal
        // may be accepted.
        game.PlayBlackjack("AddBet NowBet/Cancel");
        bar.OnClickBet(0);
        bar.OnClickDeal();
        Assert.False(game.Blackjack.CanBet);
        game.FinishBlackjackRound();

        // Two hands of 19 beat 17: 4000 less 300 paid in, plus 400 paid out, is 4100. The stake
        // and side bet are still 100.
        Assert.Equal((4100, 100, 100), (Coins, player!.sumBet, nowBreauBlackjackBet));
    }

    [Fact]
    public void TheTenthRoundEndsInAShuffleDuringWhichNothingIsDealt()
    {
        using var game = HeadlessGame.AtBlackjack();
        for (var round = 0; round < 10; round++)
        {
            game.DealBlackjack("10 6", "10 9");
            game.PlayBlackjack("Surrender");
        }

        var before = Coins;
        // Called directly because the Deal button is gone; the unchanged balance below shows that
        // no stake was taken.
        game.Blackjack.DealPuker();
        game.Run(3.2f);
        Assert.Equal("Shuffling", Text(game, "GameOverTip/Text"));
        Assert.Null(game.TryFind("Deal"));
        Assert.Empty(Scene.FindAll<BlackJackPukerCtrl>());

        game.Run(1);
        Assert.Equal(before, Coins);
        Assert.Null(game.TryFind("GameOverTip"));
        Assert.True(game.CanReach(game.Find("Deal")));
    }

    [Fact]
    public void TheHoleCardIsNeitherShownNorCountedUntilItIsTurned()
    {
        using var game = HeadlessGame.AtBlackjack();
        // The second round shows that the hole card is covered again after having been turned.
        for (var round = 0; round < 2; round++)
        {
            game.DealBlackjack("10 6", "9 K");
            game.RunUntil(() => game.Blackjack.CanAct);
            Assert.Equal(("9", 3), (Text(game, "ComPuter/Point/Text"), FacesShown()));

            game.PlayBlackjack("Stand");
            game.FinishBlackjackRound();
            Assert.Equal(("19", 4), (Text(game, "ComPuter/Point/Text"), FacesShown()));
        }

        static int FacesShown() => Scene.FindAll<BlackJackPukerCtrl>().Count(card => card.Face!.IsLive && !card.Back!.IsLive);
    }

    [Fact]
    public void TheSideBetPanelAndTheRulesWindowGoAwayAgain()
    {
        using var game = HeadlessGame.AtBlackjack();
        game.Click("Question");
        game.Run(1);
        Assert.Equal(196, game.Find("BetInfo/Panel").Transform.AnchoredPosition.Y);

        UIManager.I.OpenUI(UITypeDefine.BlackJackRulerUI);
        game.PlayBlackjack("CloseButton");
        game.Run(3.5f);

        // No click closes this panel; it has gone by itself within the 4.5 seconds.
        Assert.Null(game.TryFind("BetInfo"));
        Assert.Null(Scene.Find<BlackJackRulerCtrl>());
        Assert.True(game.Find("Question").Require<Button>().IsUsable);
    }

    private static string Text(HeadlessGame game, string path) => game.Find(path).Require<Label>().Text;
}
