/*
 * Checks the path of a purchase from the request to the granted goods, with the test class itself
 * acting as the billing plugin. OpenStore installs it, a purchase request reaches Pay, which notes
 * the product id in paidFor, and the test then plays the store's answer through Plugins.Send.
 * Host.Step runs before the result is checked, and the callback adds it to outcomes. xUnit creates
 * a new instance for each test, so both lists start empty.
 */
using CFramework;

namespace Corvane.Rummy.Engine.Tests;

public sealed class PurchaseTests : StoredStateTest, IProductBilling
{
    private readonly List<string> paidFor = [];
    private readonly List<(bool Purchased, string? Error)> outcomes = [];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void ACoinPackGrantsWhatTheStoreChargedForOnceItIsPaid(int goods)
    {
        OpenStore();

        Buy((IAPGoods)goods);
        Assert.Equal(PurchaseManager.GetIAP($"{goods}")!.IdentifierForStore("Google"), Assert.Single(paidFor));
        // Asking the store to charge must grant nothing yet; coins arrive only after the Purchased
        // answer below.
        Assert.Equal(0, CurrencyManager.CurrentBalance);

        Plugins.Send(IProductBilling.Tag, IProductBilling.Purchased, paidFor[0]);
        Host.Step();

        Assert.Equal([(true, null)], outcomes);
        Assert.Equal(LumoInAppPurchManager.I.IndexToCointCount(goods), CurrencyManager.CurrentBalance);
    }

    /// <summary>
    /// Each row gives a catalogue key, the id the store must be asked for, and the exact coins,
    /// chips and jokers granted. Key "6", for example, brings 300,000 coins, no chips and 5 jokers.
    /// </summary>
    [Theory]
    [InlineData("6", "org.corvane.rummy.300kcoins", 300_000, 0, 5)]
    [InlineData("9", "org.corvane.rummy.15kchips", 0, 15_000, 5)]
    [InlineData("iap_special_small", "org.corvane.rummy.offer.small", 15_000, 0, 15)]
    public void EveryProductOfTheCatalogueIsSoldByItsOwnStoreId(string product, string productId, int coins, int chips, int jokers)
    {
        OpenStore();

        PurchaseManager.PurchaseItem(PurchaseManager.GetIAP(product)!, "Test", "Purchase", (purchased, error) => outcomes.Add((purchased, error)));
        Assert.Equal(productId, Assert.Single(paidFor));
        Plugins.Send(IProductBilling.Tag, IProductBilling.Purchased, productId);
        Host.Step();

        Assert.Equal([(true, null)], outcomes);
        Assert.Equal((coins, chips, jokers),
            (CurrencyManager.CurrentBalance, CurrencyManager.CurrentChipsBalance, CurrencyManager.CurrentJokerBalance));
    }

    [Fact]
    public void GoodsWithoutAProductNeverReachTheStore()
    {
        OpenStore();

        Buy(IAPGoods.Unlock);

        // The answer is there without a Host.Step, so the refusal comes during the call itself,
        // before Pay is reached.
        Assert.Equal([(false, "InvalidIdentifier")], outcomes);
        Assert.Empty(paidFor);
    }

    /// <summary>
    /// Availability depends on the channel as well as the product: without a channel both a pack
    /// and an offer are refused, and on AppleStore product "7" is refused too. The callback must
    /// still run, so that a waiting caller gets its answer.
    /// </summary>
    [Theory]
    [InlineData(GameChannel.None, "5", "StoreUnavailable")]
    [InlineData(GameChannel.None, "iap_special_small", "StoreUnavailable")]
    [InlineData(GameChannel.AppleStore, "7", "StoreUnavailable")]
    public void WhatCannotBeBoughtIsAnsweredAtOnce(GameChannel channel, string product, string error)
    {
        OpenStore(channel);

        var iap = PurchaseManager.GetIAP(product)!;
        PurchaseManager.PurchaseItem(iap, "Test", "Purchase", (purchased, text) => outcomes.Add((purchased, text)));

        Assert.Equal([(false, error)], outcomes);
        Assert.Empty(paidFor);
    }

    /// <summary>
    /// Cancelling has its own short text, while code 7 gives "buy error:" followed by the product
    /// id, here the id of goods 4.
    /// </summary>
    [Theory]
    [InlineData(IProductBilling.Cancelled, "Cancelled")]
    [InlineData(7, "buy error:org.corvane.rummy.6kcoins")]
    public void AStoreThatDoesNotChargeAnswersWhyAndGrantsNothing(int code, string error)
    {
        OpenStore();

        Buy((IAPGoods)4);
        Plugins.Send(IProductBilling.Tag, code, paidFor[0]);
        Host.Step();

        Assert.Equal([(false, error)], outcomes);
        Assert.Equal(0, CurrencyManager.CurrentBalance);
    }

    [Fact]
    public void ACompletedPurchaseGrantsEveryRewardAndIsRecorded()
    {
        var observer = new Observer("purchaseCompleted");
        // The countdown is begun first, so that the later check is made on an offer already
        // started and shows that the purchase ends it.
        CurrencyManager.StartSpecialOfferCountDown();

        // Completes the purchase directly, without the billing plugin, so OpenStore is not needed.
        // The observer has to exist before this call to receive the notification.
        PurchaseManager.PurchaseCompleted(PurchaseManager.GetIAP("iap_special_initial")!);

        Assert.Equal((3000, 10), (CurrencyManager.CurrentBalance, CurrencyManager.CurrentJokerBalance));
        Assert.True(CurrencyManager.IsPurchaseUnlocked(UnlockType.ThreePlayers));
        Assert.True(StorageManager.LocalFlag("PAID_USER"));
        Assert.False(CurrencyManager.IsSpecialOfferAvailable());
        Assert.Equal(0.99f, PlayerManager.I.GetCurrencyPurchased());
        Assert.Equal("iap_special_initial", Assert.Single(observer.Received).data);
    }

    [Fact]
    public void LookUpsGiveTheQuantitiesAndTheBestKnownPrice()
    {
        Assert.Equal((2000, 0), (CurrencyManager.ChipsQuantityForIAP("7"), CurrencyManager.CoinQuantityForIAP("7")));
        Assert.Equal("1.99", CurrencyManager.LocalizedPricesForIAP("7"));
        // A price set in Cost takes precedence over the table's "1.99" and is returned as written,
        // with its comma and currency sign. An unknown id gives zero and an empty string instead
        // of failing.
        PurchaseManager.GetIAP("7")!.Cost = "1,79 €";
        Assert.Equal("1,79 €", CurrencyManager.LocalizedPricesForIAP("7"));
        Assert.Equal((0, ""), (CurrencyManager.CoinQuantityForIAP("none"), CurrencyManager.LocalizedPricesForIAP("none")));
    }

    void IProductBilling.InitGoogleIAP(string publicKey, string productIds) { }

    /// <summary>
    /// Only records the request. No answer follows by itself, so a test can look at the state
    /// between the order and the payment.
    /// </summary>
    void IProductBilling.Pay(string productId) => paidFor.Add(productId);

    /// <summary>
    /// The plugin and the channel are assigned before Init, so that the store starts up with both
    /// in place.
    /// </summary>
    private void OpenStore(GameChannel channel = GameChannel.Google)
    {
        (Plugins.ProductBilling, AppConst.Channel) = (this, channel);
        LumoInAppPurchManager.I.Init();
    }

    /// <summary>
    /// Buys by goods number, whereas other tests pass an InAppPurchase found by its key; both forms
    /// report to outcomes.
    /// </summary>
    private void Buy(IAPGoods goods) =>
        PurchaseManager.PurchaseItem(goods, "Test", "Purchase", (purchased, error) => outcomes.Add((purchased, error)));
}
