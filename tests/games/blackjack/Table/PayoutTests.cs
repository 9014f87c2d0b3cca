/*
 * Plays scripted rounds to their end and compares the coins with exact amounts, covering ordinary
 * results, blackjacks, doubling, insurance, splits, rounding and the jackpot. The draws are used
 * up in order, first by the player's hits and then by the dealer. Stakes leave the balance at the
 * deal and winnings come back at the end, so it matters at which point a test reads the starting
 * coins.
 */
using static ClientServerCodes.BlackJackPukerDataManager;

namespace Corvane.Blackjack.Tests;

/// <summary>With 4,000 coins the table opens with a stake of 100 and a side bet of 100.</summary>
public class PayoutTests
{
    private const int Opening = 4000, SideBet = 100;

    /// <summary>
    /// A dealer's blackjack costs half a stake more than an ordinary loss: 150, or 300 after
    /// doubling, and it beats a 21 of three cards. Insurance costs 50 and brings back 150, so with
    /// the loss of 150 the round ends at -50. In the first split, 18 beats 17 and 13 loses, which
    /// cancels out.
    /// </summary>
    [Theory]
    [InlineData("10 K", "10 9", "", "Stand", 100, "You Win")]
    [InlineData("10 8", "10 9", "", "Stand", -100, "Dealer Win")]
    [InlineData("10 9", "10 9", "", "Stand", 0, "PUSH")]
    [InlineData("10 2", "10 6", "K", "Stand", 100, "You Win")]
    [InlineData("10 5", "10 6", "K", "Hit", -100, "Dealer Win")]
    [InlineData("5 5", "10 K", "A", "Hit", 100, "You Win")]
    [InlineData("2 3", "10 7", "4 9", "Hit Hit Stand", 100, "You Win")]
    [InlineData("10 6", "10 9", "", "Surrender", -50, null)]
    // Blackjacks
    [InlineData("A K", "9 7", "", "", 150 + 10 * SideBet, "You Win")]
    [InlineData("A K", "A Q", "", "", 0, "PUSH")]
    [InlineData("10 K", "K A", "", "Stand", -150, "Dealer Win")]
    [InlineData("5 6", "K A", "10", "Hit", -150, "Dealer Win")]
    // The dealer draws on 17 with an ace, however it counts.
    [InlineData("10 8", "6 A", "2", "Stand", -100, "Dealer Win")]
    [InlineData("10 8", "10 6", "A 4", "Stand", -100, "Dealer Win")]
    // Doubling
    [InlineData("5 4", "10 7", "K", "Double", 200, "You Win")]
    [InlineData("5 6", "10 7", "K", "Double", 200, "You Win")]
    [InlineData("10 6", "10 7", "K", "Double", -200, "Dealer Win")]
    [InlineData("5 4", "K A", "K", "Double", -300, "Dealer Win")]
    // Insurance
    [InlineData("10 K", "A K", "", "Yes", -50, "Insurance Pays You")]
    [InlineData("10 K", "A 8", "", "Yes Stand", 50, "You Win")]
    [InlineData("10 K", "A K", "", "No Stand", -150, "Dealer Win")]
    // Splitting: the first hand's result comes last.
    [InlineData("8 8", "10 7", "K 5", "Split Hit Stand Hit Stand", 0, "You Win")]
    [InlineData("8 8", "10 7", "7 K 6 K", "Split Hit Hit Hit Hit", -200, "Dealer Win")]
    [InlineData("8 8", "10 6", "K 6 K 9", "Split Hit Stand Hit Hit", 0, "You Win")]
    [InlineData("9 9", "10 7", "K 9", "Split Double Double", 400, "You Win")]
    [InlineData("A A", "10 7", "K 5", "Split Hit Hit Stand", 150 + 10 * SideBet - 100, "You Win")]
    public void ARoundPaysExactly(string player, string dealer, string draws, string buttons, int gain, string? notice)
    {
        using var game = HeadlessGame.AtBlackjack(Opening);
        game.DealBlackjack(player, dealer, draws);
        game.PlayBlackjack(buttons);
        game.FinishBlackjackRound();
        game.Run(4);

        // Adding the side bet back leaves the result of the hands. A player's blackjack that wins
        // returns ten times the side bet on top of its 150.
        Assert.Equal(gain, Coins - Opening + SideBet);
        // An empty list proves that exactly the scripted cards were drawn, so a dealer who drew
        // too few would fail here.
        Assert.Empty(s_NowCanUsePukers!);
        Assert.Equal(notice, game.TryFind("GameOverTip/Text")?.Require<Label>().Text);
        Assert.True(game.CanReach(game.Find("Deal")));
        Assert.Null(game.TryFind("Surrender"));
    }

    /// <summary>
    /// The stake is 10 plus the chips. Halves go to the even number in payouts: 35 x 2.5 = 87.5
    /// becomes 88, 45 x 2.5 = 112.5 becomes 112, and half of 35 returns 18. The extra loss to a
    /// dealer's blackjack takes only 17.
    /// </summary>
    [Theory]
    [InlineData(new[] { 25 }, "A K", "9 7", "", 88 + 10 * SideBet)]
    [InlineData(new[] { 25, 10 }, "A K", "9 7", "", 112 + 10 * SideBet)]
    [InlineData(new[] { 25 }, "10 6", "9 7", "Surrender", 18)]
    [InlineData(new[] { 25 }, "10 6", "K A", "Stand", -17)]
    [InlineData(new[] { 25 }, "10 6", "A K", "Yes", 35 - 17)]
    public void OddStakesAreRoundedAsTheHouseDoes(int[] chips, string player, string dealer, string buttons, int change)
    {
        using var game = HeadlessGame.AtBlackjack(Opening);
        game.StakeTenAnd(chips);
        game.DealBlackjack(player, dealer);
        // Stake and side bet are already paid here, so the expected changes are what comes back
        // and not the net gain.
        var afterDeal = Coins;
        game.PlayBlackjack(buttons);
        game.FinishBlackjackRound();

        Assert.Equal(change, Coins - afterDeal);
    }

    [Fact]
    public void ThreeBlackjacksInARowWinTheJackpotAndAnyOtherResultStartsTheCountAgain()
    {
        using var game = HeadlessGame.AtBlackjack(Opening);
        var diamonds = PlayerGD.r.DiamonCount;
        // The third dealer also has a blackjack, and that push resets the count. The two wins
        // after it bring the count to 2, so the next one is the third in a row.
        foreach (var dealer in new[] { "9 7", "9 7", "K A", "9 7", "9 7" })
        {
            game.DealBlackjack("A K", dealer);
            game.FinishBlackjackRound();
        }

        Assert.Contains("20,000,500", game.Texts());
        var before = Coins;
        game.DealBlackjack("A K", "9 7");
        game.FinishBlackjackRound();

        // Each round adds 100 to the jackpot, so the sixth pays 20,000,600. Measured from before
        // the deal, the side bet nets nine times its price.
        Assert.Equal(20_000_600 + 150 + 9 * SideBet, Coins - before);
        Assert.Equal(diamonds + 5, PlayerGD.r.DiamonCount);
        Assert.Equal((20_000_000, 0), (blackJackJackpot, contiunousGetBlackJackCount));
        Assert.Contains("20,000,000", game.Texts());
    }

    [Fact]
    public void HugeBalancesAndJackpotsDoNotWrap()
    {
        using var game = HeadlessGame.AtBlackjack(int.MaxValue + 5000L);
        (blackJackJackpot, contiunousGetBlackJackCount) = (int.MaxValue - 1, 2);
        var before = Coins;
        game.DealBlackjack("A K", "9 7");
        game.FinishBlackjackRound();

        // The jackpot stops at int.MaxValue when the round's share is added. On top come 15,000
        // for the blackjack on a stake of 10,000 and nine times the side bet.
        Assert.Equal(int.MaxValue + 15_000L + 9 * 10_000, Coins - before);
    }
}
