/*
 * Buys from the counters in the classic menu's header with the test store of the Google channel.
 * Each purchase takes the same path: click a counter, click a card in the store that opens, then
 * click Buy in the test purchase dialog. The tests then compare the balances with those read just
 * before. The first test goes through the coin and chip packs, the second through the joker
 * store's special offers.
 */
namespace Corvane.Classic.Tests.Stores;

/// <summary>The classic menu's stores in the test edition: every card that a store shows is bought from the test store.</summary>
public sealed class ClassicStandInStoreTests
{
    [Fact]
    public void EveryCoinAndChipPackOfTheMenuCountersIsSoldAndGranted()
    {
        using var game = HeadlessGame.Classic(configure: start => start.channel = GameChannel.Google);
        game.ClickAndWait("TutorialOptions/Content/Skip");
        CurrencyManager.IsChipsCurrencyUnlocked = true;

        // Six coin packs and three chip packs make nine purchases, each in a store opened afresh.
        foreach (var (counter, cards) in new[] { ("PlayerCoins/Coins", 6), ("PlayerChips/Chips", 3) })
        {
            for (var card = 0; card < cards; card++)
            {
                // Read again on every pass, so each purchase is measured alone and an earlier
                // mistake cannot hide in a sum.
                var (coins, chips) = (CurrencyManager.CurrentBalance, CurrencyManager.CurrentChipsBalance);
                game.ClickAndWait("ClassicMainMenu/Header/" + counter);
                var store = Scene.FindAll<StoreAlertDialog>().Single();
                // Other kinds of menu card, such as the special offer, are filtered out, so the
                // index counts packs only.
                var pack = Scene.FindAll<MainMenuCard>().Where(shown => shown is CoinMenuCard or ChipMenuCard).ElementAt(card);
                var amount = pack is CoinMenuCard coinPack ? coinPack.Coins : ((ChipMenuCard)pack).Chips;

                game.ClickStore(pack.SceneObject.Child("BtnTapSurface"));
                game.ClickStore(game.Find("TestPurchase/Content/Buy"));

                Assert.Equal(StoreAlertState.Succeeded, store.AlertState);
                // Comparing just the end lets one check serve coins and chips, whose texts differ
                // before the colon.
                Assert.EndsWith(": " + amount, store.coinsLabel.Text);
                Assert.Equal(pack is CoinMenuCard ? (coins + amount, chips) : (coins, chips + amount),
                    (CurrencyManager.CurrentBalance, CurrencyManager.CurrentChipsBalance));
                Assert.Equal(CurrencyManager.CurrentBalance, PlayerGD.r.CoinCount);
                game.ClickStore(store.SceneObject.Child("Content/MessageAlert/Panel/Success/Ok"));
                // The store has to be gone here, since Single on the next pass fails if two are in
                // the scene.
                Assert.Empty(Scene.FindAll<StoreAlertDialog>());
            }
        }
    }

    [Theory]
    [InlineData("iap_special_initial", 3000, 5)]
    [InlineData("iap_special_small", 15000, 10)]
    [InlineData("iap_special_large", 40000, 20)]
    public void TheJokerCounterOpensTheJokerStoreWhoseOfferIsSold(string offer, int coins, int jokers)
    {
        using var game = HeadlessGame.Classic(configure: start => start.channel = GameChannel.Google);
        game.ClickAndWait("TutorialOptions/Content/Skip");
        // The offer is named first and then its countdown started, so that the joker store has a
        // running offer to show.
        StorageManager.SetLocalValue("CurrencyManager.CurrentOffer", offer);
        CurrencyManager.StartSpecialOfferCountDown();
        // The tuple takes its element names from the properties, hence before.CurrentBalance
        // below.
        var before = (CurrencyManager.CurrentBalance, CurrencyManager.CurrentJokerBalance);

        game.ClickAndWait("ClassicMainMenu/Header/PlayerJokers/Jokers");
        var store = Scene.FindAll<PowerupStoreDialog>().Single();
        game.ClickStore(store.specialOfferMenuCard!.SceneObject.Child("BtnTapSurface"));
        game.ClickStore(game.Find("TestPurchase/Content/Buy"));

        Assert.Equal("Special Offer Purchased!", store.coinsLabel.Text);
        Assert.Equal((before.CurrentBalance + coins, before.CurrentJokerBalance + jokers),
            (CurrencyManager.CurrentBalance, CurrencyManager.CurrentJokerBalance));
        // The header's counter must follow the purchase too, not only the stored balance.
        Assert.Equal($"{CurrencyManager.CurrentJokerBalance}", game.Find("Header/PlayerJokers/Jokers/Balance").Require<Label>().Text);
    }
}
