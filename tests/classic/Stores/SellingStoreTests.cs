/*
 * Drives the coin, chip and joker stores through purchases that the billing plug-in settles.
 * StoreStand takes the plug-in's place: a tap adds a product to Charged, and nothing more happens
 * until the test calls Answer with a result code. The tests then compare the alert's state and
 * text, and the stored balances with their copy in the player record. The later tests cover a
 * special offer sold in its own dialog, double taps, offers that run out while a store is open,
 * and the chip store's countdown.
 */
namespace Corvane.Classic.Tests.Stores;

/// <summary>The stores that sell through the store: every way a purchase can end, and what the alert then shows.</summary>
public sealed class SellingStoreTests
{
    /// <summary>
    /// The columns are the store, the channel, the card's quantity or "offer", the answer code, the
    /// alert's text, and the final coins, chips and jokers. A null answer means that no charge is
    /// made, and an empty text that no alert stays open. The stand starts from 5000, 300 and 5, so
    /// the small offer, with 15,000 coins and 10 jokers, ends at 20000, 300 and 15.
    /// </summary>
    public static TheoryData<string, GameChannel, string, int?, string, (long, long, long)> Outcomes => new()
    {
        { "coins", GameChannel.Google, "3,000", IProductBilling.Purchased, "Coins Purchased: 3000", (8000, 300, 5) },
        { "coins", GameChannel.Google, "3,000", IProductBilling.Cancelled, "", (5000, 300, 5) },
        { "coins", GameChannel.Google, "3,000", 9, "Error: The store did not complete the purchase.", (5000, 300, 5) },
        { "coins", GameChannel.None, "3,000", null, "Error: Purchases are not available in this edition.", (5000, 300, 5) },
        { "coins", GameChannel.Google, "300,000", IProductBilling.Purchased, "Coins Purchased: 300000", (305000, 300, 5) },
        { "chips", GameChannel.Google, "2,000", IProductBilling.Purchased, "Chips Purchased: 2000", (5000, 2300, 5) },
        { "chips", GameChannel.None, "15,000", null, "Error: Purchases are not available in this edition.", (5000, 300, 5) },
        { "jokers", GameChannel.Google, "offer", IProductBilling.Purchased, "Special Offer Purchased!", (20000, 300, 15) },
        { "jokers", GameChannel.Google, "offer", 9, "Error: The store did not complete the purchase.", (5000, 300, 5) },
        { "jokers", GameChannel.None, "offer", null, "Error: Purchases are not available in this edition.", (5000, 300, 5) },
    };

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void EachOutcomeShowsItsTextAndChangesOnlyWhatWasBought(
        string store, GameChannel channel, string card, int? answer, string text, (long, long, long) balances)
    {
        using var stand = new StoreStand(channel);
        // Started for every row, though only the joker rows buy it.
        StartOffer();
        var dialog = stand.Open<StoreAlertDialog>(store switch
        {
            "coins" => StoreTemplates.CurrencyStore,
            "chips" => StoreTemplates.ChipsStore,
            _ => StoreTemplates.PowerupStore,
        });
        var done = 0;
        Done(dialog, () => done++);

        if (card == "offer")
            stand.Host.Click(stand.Host.Find("SpecialOfferCard/BtnTapSurface"));
        else
            stand.ClickCard(card);
        stand.Host.Step(2);
        // Without a channel the store refuses by itself, so the plug-in must not have been asked
        // at all.
        Assert.Equal(answer is null ? 0 : 1, stand.Charged.Count);
        if (answer is { } code)
        {
            // The alert has to wait in progress until the answer comes.
            Assert.Equal(StoreAlertState.InProgress, dialog.AlertState);
            stand.Answer(code);
        }

        // The expected state follows from the text. The empty string has its own arm, since the
        // last arm would otherwise count a cancel as a success.
        var expected = text switch
        {
            "" => StoreAlertState.Closed,
            _ when text.StartsWith("Error: ") => StoreAlertState.Failed,
            _ => StoreAlertState.Succeeded,
        };
        Assert.Equal(expected, dialog.AlertState);
        if (expected != StoreAlertState.Closed)
            Assert.Equal(text, (expected == StoreAlertState.Failed ? dialog.errorLabel : dialog.coinsLabel).Text);
        Assert.Equal(balances, StoreStand.Balances);
        Assert.Equal(balances, StoreStand.RecordBalances);
        // Buttons that were switched off during the purchase must be usable again after any
        // outcome.
        Assert.All(dialog.contentTransform!.GetAllInChildren<Button>(), button => Assert.True(button.Interactable));

        // The alert's button leaves the store after a success, and only the alert after a failure.
        if (expected != StoreAlertState.Closed)
        {
            stand.Host.Click(stand.Host.Find("MessageAlert/Panel/" + (expected == StoreAlertState.Failed ? "Failed" : "Success") + "/Ok"));
            stand.Host.Run(StoreStand.MotionTime);
        }

        Assert.Equal(StoreAlertState.Closed, dialog.AlertState);
        // Only a success, once confirmed, reports the dialog as done; after a failure or a cancel
        // the player stays in the store.
        Assert.Equal(expected == StoreAlertState.Succeeded ? 1 : 0, done);
    }

    [Theory]
    [InlineData("iap_special_small", "75%\nOFF", "2.49", "15,000", "10")]
    [InlineData("iap_special_large", "60%\nOFF", "7.99", "40,000", "20")]
    public void TheOfferAloneShowsItsPriceAndSavingAndIsSold(string offer, string saving, string price, string coins, string jokers)
    {
        using var stand = new StoreStand();
        // Only the offer's name is stored here. The countdown is left unstarted on purpose,
        // because opening the dialog must start it.
        StorageManager.SetLocalValue("CurrencyManager.CurrentOffer", offer);
        var store = stand.Open<CurrencyStoreDialog>(StoreTemplates.SpecialOffer);

        // The dialog starts the offer, and its card shows that offer from the first time, at the dialog's price.
        Assert.True(CurrencyManager.IsSpecialOfferAvailable());
        Assert.Equal((saving, price), (store.percentageLabel!.Text, store.specialOfferPrice!.Text));
        var card = store.specialOfferCard!;
        Assert.Equal(("all for " + price, coins, jokers), (card.priceLabel!.Text, card.coinQuantityLabel!.Text, card.powerupQuantityLabel!.Text));
        Assert.False(card.bonusElement!.Active);
        // The countdown runs for 48 hours, and the opening motion has already used part of the
        // first second.
        Assert.Equal("47:59:59", store.specialOfferExpiry!.Text);
        stand.Host.Click(stand.Host.Find("Content/Buy"));
        stand.Host.Step(2);

        // The product id is built from the offer's name: iap_special_small ends in offer.small.
        Assert.Equal("org.corvane.rummy." + offer.Replace("iap_special_", "offer.", StringComparison.Ordinal), Assert.Single(stand.Charged));
        stand.Answer(IProductBilling.Purchased);
        Assert.Equal("Special Offer Purchased!", store.coinsLabel.Text);
        // A sold offer ends at once, so it cannot be bought twice.
        Assert.False(CurrencyManager.IsSpecialOfferAvailable());
    }

    [Fact]
    public void ADoubleTapChargesOnce()
    {
        using var stand = new StoreStand();
        stand.Open<CurrencyStoreDialog>(StoreTemplates.CurrencyStore);
        var surface = stand.CardSurface("6,000");

        stand.Host.Click(surface);
        // After the first tap the card can no longer be reached, so the second one is sent to the
        // same point on screen, as a finger would do.
        Assert.False(stand.Host.CanReach(surface));
        stand.Host.Click(surface.Transform.WorldBounds.Center);
        stand.Host.Step(3);
        stand.Answer(IProductBilling.Purchased);

        Assert.Single(stand.Charged);
        // 5000 plus a single pack of 6000.
        Assert.Equal(11_000, CurrencyManager.CurrentBalance);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnOfferThatEndsWhileTheStoreIsOpenLeavesItAndIsNotBought(bool offerAlone)
    {
        using var stand = new StoreStand();
        StartOffer();
        var store = stand.Open<CurrencyStoreDialog>(offerAlone ? StoreTemplates.SpecialOffer : StoreTemplates.CurrencyStore);
        var offer = stand.Host.Find("SpecialOfferCard");

        stand.Host.Click(offer.Find("BtnTapSurface")!);
        // The offer ends between the tap and the next step of the host, so the purchase must be
        // dropped before it reaches the plug-in.
        CurrencyManager.ScheduleNextOffer();
        stand.Host.Step(2);

        Assert.Equal(StoreAlertState.Closed, store.AlertState);
        Assert.False(offer.Active);
        Assert.Empty(stand.Charged);
        // The offer's own dialog stays open without its card. Its Buy button can still be clicked,
        // but must not start a purchase.
        if (offerAlone)
        {
            Assert.Equal("00:00:00", store.specialOfferExpiry!.Text);
            stand.Host.Click(stand.Host.Find("Content/Buy"));
            Assert.Equal(StoreAlertState.Closed, store.AlertState);
        }
    }

    [Fact]
    public void TheChipStoreCountsDownToTheDailyBonusAndNeverHangsOnAnOffer()
    {
        using var stand = new StoreStand();
        CurrencyManager.IsChipsCurrencyUnlocked = true;
        CurrencyManager.StartDailyBonusCountDown();
        var store = stand.Open<ChipsStoreDialog>(StoreTemplates.ChipsStore);

        // The chip store has no offer to sell. The call must leave the alert closed and the cards
        // within reach, not waiting for an answer.
        store.SpecialOfferSelected();
        stand.Host.Step(2);
        Assert.Equal(StoreAlertState.Closed, store.AlertState);
        Assert.True(stand.Host.CanReach(stand.CardSurface("6,000")));

        // The bonus countdown is 22 hours, less the moment spent on opening.
        Assert.Equal("Daily Chips Bonus in: 21:59:59", store.dailyTimesLabel.Text);
        // The host's clock is moved instead of waiting. Past the end, the text must stop at zero
        // and not turn negative.
        stand.Host.Time.Advance(TimeSpan.FromHours(22));
        stand.Host.Step();
        Assert.Equal("Daily Chips Bonus in: 00:00:00", store.dailyTimesLabel.Text);
    }

    private static void StartOffer()
    {
        // The name comes first, then the countdown, as the offer is to start as the small one.
        StorageManager.SetLocalValue("CurrencyManager.CurrentOffer", "iap_special_small");
        CurrencyManager.StartSpecialOfferCountDown();
    }

    /// <summary>
    /// The stores report their end through different events: coins and chips through DialogDone,
    /// jokers through AlertDone. Another dialog type would get no handler, and its count would stay
    /// at 0.
    /// </summary>
    private static void Done(StoreAlertDialog dialog, Action done)
    {
        switch (dialog)
        {
            case CurrencyStoreDialog coins:
                coins.DialogDone += done;
                break;
            case ChipsStoreDialog chips:
                chips.DialogDone += done;
                break;
            case PowerupStoreDialog jokers:
                jokers.AlertDone += done;
                break;
        }
    }
}
