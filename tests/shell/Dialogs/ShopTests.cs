/*
 * Checks the shop: how its pages are reached, what jokers cost, what each channel sells and when a
 * paid pack is granted. Every test starts its own game with 3000 coins, because the channel has to
 * be set before the start. Purchases go through the test store's dialog, whose Buy and Cancel
 * stand for the player's answer.
 */
namespace Corvane.Shell.Tests;

public class ShopTests
{
    [Theory]
    [InlineData("Coin", "Coins")]
    [InlineData("Diamond", "Diamonds")]
    [InlineData("Power", "Jokers")]
    public void EachBalanceAndEachTabLeadsToItsPage(string button, string page)
    {
        using var game = HeadlessGame.AtLevelMap();

        game.ClickAndWait(button);
        Assert.Equal(page, ShownPage(game));

        // The ChangeType page is shown in between, so that the tab, not the earlier click on the
        // balance, brings up the expected page.
        GameChargeUICtrl.Show(GameChargeUICtrl.ChangeType);
        game.Click($"GameChargeUI/Content/TopBar/{button}");
        Assert.Equal(page, ShownPage(game));
        Assert.True(game.Sees($"GameChargeUI/Content/TopBar/{button}/On"));
    }

    [Fact]
    public void JokersCostCoinsAndAreKeptOverARestart()
    {
        using var game = HeadlessGame.AtLevelMap();
        var jokers = PlayerGD.r.JokerCount;
        game.ClickAndWait("Power");

        // The pack costs all of the 3000 coins and brings 10 jokers. The shop shows the new
        // balance at once, and the map's top bar once the shop has closed.
        game.ClickAndWait("Pack1/Buy");
        Assert.Equal("0", game.Read("Balances/Coins/Amount"));
        game.ClickAndWait("CloseButton");
        // The static reference must be cleared on closing, as it tells whether a shop is open.
        Assert.Null(GameChargeUICtrl.I);
        Assert.Equal("0", TopBarCtrl.I!.CoinText!.Text);
        game.RestartToMap();

        Assert.Equal((0, jokers + 10), (PlayerGD.r.CoinCount, PlayerGD.r.JokerCount));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheJokerPageSaysWhenJokersCanBePlayed(bool unlocked, bool saysWhen)
    {
        using var game = HeadlessGame.AtLevelMap();
        CurrencyManager.IsJokerUnlocked = unlocked;
        game.ClickAndWait("Power");

        Assert.Equal(saysWhen, game.Read("Jokers/Content/Note").Contains("from level 2"));
    }

    [Fact]
    public void OneCoinShortOfAJokerPackTurnsToTheCoinPage()
    {
        using var game = HeadlessGame.AtLevelMap();
        // 3000 and 1999 make 4999 coins, one less than the pack costs. The purchase is refused
        // without touching coins or jokers.
        PDM.ChangeCoin(1999);
        var jokers = PlayerGD.r.JokerCount;
        game.ClickAndWait("Power");

        game.Click("Pack0/Buy");

        Assert.Equal("Coins", ShownPage(game));
        Assert.Equal((4999, jokers), (PlayerGD.r.CoinCount, PlayerGD.r.JokerCount));
    }

    /// <summary>
    /// Without a channel neither page can sell. Amazon does sell coins, so there only the diamond
    /// page is empty, and it gives a reason of its own.
    /// </summary>
    [Theory]
    [InlineData(GameChannel.None, "Coin", "not available in this edition")]
    [InlineData(GameChannel.None, "Diamond", "not available in this edition")]
    [InlineData(GameChannel.Amazon, "Diamond", "No diamond packs")]
    public void APageWithNothingToSellSaysWhy(GameChannel channel, string button, string reason)
    {
        using var game = HeadlessGame.AtLevelMap(configure: start => start.channel = channel);
        game.ClickAndWait(button);

        Assert.Contains(reason, game.Read("Unavailable"));
        // Buttons may still be shown, but none of them may be usable.
        Assert.DoesNotContain(game.Find("SelectList").GetAllInChildren<Button>(), buy => buy.IsUsable);
        // The hint that a purchase ends the advertising makes no sense where nothing can be
        // bought.
        Assert.False(game.Sees("RemoveAdTip"));
    }

    [Theory]
    [InlineData(GameChannel.Google, "Buy", 9000)]
    [InlineData(GameChannel.Amazon, "Buy", 9000)]
    [InlineData(GameChannel.Google, "Cancel", 3000)]
    [InlineData(GameChannel.Amazon, "Cancel", 3000)]
    public void OnlyAPaidPackGrantsItsCoinsAndEndsTheAdvertising(GameChannel channel, string answer, long coins)
    {
        using var game = HeadlessGame.AtLevelMap(configure: start => start.channel = channel);
        game.ClickAndWait("Coin");
        Assert.Equal(("6,000", "5,400", "12%", "$ 4.99"),
            (game.Read("Pack4/TotalCount"), game.Read("Pack4/BaseCount"), game.Read("Pack4/More"), game.Read("Pack4/Price")));

        game.ClickAndWait("Pack4/Buy");
        game.ClickAndWait($"TestPurchase/Content/{answer}");

        // A paid pack adds its 6000 coins to the 3000, in the record and in CurrencyManager alike;
        // Cancel leaves both at 3000.
        Assert.Equal((coins, coins), (PlayerGD.r.CoinCount, CurrencyManager.CurrentBalance));
        // Any paid coin pack also ends the advertising, so the flag is set and the hint goes,
        // while Cancel changes neither.
        Assert.Equal(answer == "Buy", PlayerGD.r.IsBuyRemoveAd);
        Assert.Equal(answer != "Buy", game.Sees("RemoveAdTip"));
    }

    [Fact]
    public void APackPaidAfterTheShopHasClosedIsStillGranted()
    {
        using var game = HeadlessGame.AtLevelMap(configure: start => start.channel = GameChannel.Amazon);
        game.ClickAndWait("Coin");
        game.ClickAndWait("Pack5/Buy");

        // The shop is closed while the store's dialog is still waiting, so the grant of 3000 coins
        // cannot depend on the shop being there.
        GameChargeUICtrl.Close();
        game.Run(1);
        game.ClickAndWait("TestPurchase/Content/Buy");

        Assert.Equal(6000, PlayerGD.r.CoinCount);
    }

    /// <summary>
    /// Fails unless exactly one page is active, so two pages shown at once are noticed as well.
    /// </summary>
    private static string ShownPage(HeadlessGame game) => Assert.Single(game.Find("Deatils").Children, page => page.Active).Name;
}
