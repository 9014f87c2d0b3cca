/*
 * Checks the cards of the classic menu: what each shows for the pack, theme, offer or bonus loaded
 * into it, and when it can be tapped. The constructor starts a host with storage and player
 * managers and then ensures ClassicServices, on which prices and purchases rest. Most tests set
 * the stored state first, then call Open(), which instantiates a template and runs one frame, and
 * finally read the card's labels and nodes. That order matters, since a card takes up the state as
 * it opens or loads.
 */
using Corvane.App;

namespace Corvane.Classic.Tests.Kit;

public sealed class MenuCardTests : IDisposable
{
    private readonly HeadlessHost host;

    public MenuCardTests()
    {
        host = new HeadlessHost(() =>
        {
            CorvaneApp.RegisterAssets();
            Scene.Add(new SceneObject("Managers", new StorageManager(), new PlayerManager()));
        });
        host.Step();
        ClassicServices.Ensure();
        host.Step();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void ADualCardPutsTheFirstCardOnTopAndEveryLaterOneBelow()
    {
        var dual = Open<DualMenuCard>(CardTemplates.Dual);
        var cards = Enumerable.Range(0, 3).Select(_ => Open<VideoMenuCard>(CardTemplates.Video)).ToArray();
        host.Step();

        foreach (var card in cards)
            dual.AddCard(card);

        Assert.Equal(3, dual.Count);
        // With three cards the second and third share the bottom section; the count isn't limited
        // to two.
        Assert.Equal([dual.topSection, dual.bottomSection, dual.bottomSection], cards.Select(card => card.SceneObject.Parent));
        // Joining resets scale and position, so the card fits its section and not the page.
        Assert.All(cards, card => Assert.Equal((Vector3.One, Vector3.Zero), (card.Transform.LocalScale, card.Transform.LocalPosition)));
    }

    [Theory]
    [InlineData(UnlockType.JokerPack1, "5", 0)]
    [InlineData(UnlockType.JokerPack2, "10", 1)]
    [InlineData(UnlockType.JokerPack3, "20", 2)]
    [InlineData(UnlockType.Expert, "20", 2)]
    public void AJokerPackShowsItsSizeIconAndCost(UnlockType pack, string quantity, int icon)
    {
        var card = Open<PowerupMenuCard>(CardTemplates.Powerup);
        // Expert isn't a joker pack, but it gets the same quantity and icon as the largest one.
        card.LoadPurchase(pack);

        Assert.Equal(quantity, card.quantityLabel!.Text);
        Assert.Equal(card.iconSprites[icon], card.iconImage!.Sprite);
        Assert.Equal($"{CurrencyManager.CostForPurchase(pack)}", card.costLabel!.Text);
    }

    [Fact]
    public void PacksShowWhatTheirPurchaseGrantsAndCosts()
    {
        var coins = Open<CoinMenuCard>(CardTemplates.Coin);
        var chips = Open<ChipMenuCard>(CardTemplates.Chip);
        coins.LoadIAP((IAPGoods)1, 4);
        chips.LoadIAP((IAPGoods)9, 2);

        Assert.Equal((120_000, 4, "120,000", "49.99"), (coins.Coins, coins.Index, coins.quantityLabel!.Text, coins.priceLabel!.Text));
        Assert.Equal((15_000, "15,000", "9.99"), (chips.Chips, chips.quantityLabel!.Text, chips.priceLabel!.Text));
        // The second argument of LoadIAP picks the picture, here the one at index 4, and the image
        // takes that picture's size.
        Assert.Equal(coins.coinSprites[4].Size, coins.coinImage!.Transform.Size);
    }

    [Fact]
    public void TheSlotMachineCardShowsItsMarkWithinAFrameOfTheBonusFallingDue()
    {
        CurrencyManager.IsChipsCurrencyUnlocked = true;
        StorageManager.SetLocalFlag("MainMenu.DisplayedSlotFTUE", true);
        // Started after chips are unlocked, because a countdown doesn't survive while they are
        // locked.
        CurrencyManager.StartDailyBonusCountDown();
        var card = Open<SlotMachineMenuCard>(CardTemplates.SlotMachine);

        // The countdown lasts 22 hours, and the frame run by Open() has already brought it down to
        // 21:59:59.
        Assert.Equal((false, true, "21:59:59"), (card.dailyTransform!.Active, card.timerTransform!.Active, card.timerLabel!.Text));
        host.Time.Advance(TimeSpan.FromHours(22));
        host.Step();
        Assert.Equal((true, false), (card.dailyTransform.Active, card.timerTransform.Active));
    }

    [Fact]
    public void AStillScreenWithTheSlotMachineCardWritesNothingWhileChipsAreLocked()
    {
        var settings = Path.Combine(host.DataFolder, Settings.FileName);
        Open<SlotMachineMenuCard>(CardTemplates.SlotMachine);
        // The first run gets any first-time writes out of the way, and the time is read after
        // quitting, so whatever is saved on leaving is included.
        host.Quit();
        var before = File.GetLastWriteTimeUtc(settings);

        host.Start();
        host.Step();
        ClassicServices.Ensure();
        var card = Open<SlotMachineMenuCard>(CardTemplates.SlotMachine);
        // Two seconds of frames, in which a card that saved on every update would touch the file.
        host.Run(2);

        Assert.True(card.dailyTransform!.Active);
        host.Quit();
        Assert.Equal(before, File.GetLastWriteTimeUtc(settings));
    }

    [Fact]
    public void ACountdownLeftFromBeforeChipsWereLockedIsStillCleared()
    {
        CurrencyManager.IsChipsCurrencyUnlocked = true;
        StorageManager.SetLocalFlag("MainMenu.DisplayedSlotFTUE", true);
        CurrencyManager.StartDailyBonusCountDown();
        CurrencyManager.IsChipsCurrencyUnlocked = false;
        // This call does more than answer: with chips locked it also drops the countdown. Without
        // that, the check after unlocking would find nearly 22 hours left instead of a bonus that
        // is due.
        Assert.True(CurrencyManager.ShouldDisplayDailyBonus());

        CurrencyManager.IsChipsCurrencyUnlocked = true;
        Assert.Equal((true, "00:00:00"), (CurrencyManager.ShouldDisplayDailyBonus(), CurrencyManager.TimeLeftForDailyBonus()));
    }

    [Theory]
    [InlineData(ThemeType.Default, ThemeType.Default, false, (UnlockType)(-1))]
    [InlineData(ThemeType.Halloween, ThemeType.Default, false, UnlockType.HalloweenTheme)]
    [InlineData(ThemeType.Fall, ThemeType.Fall, true, UnlockType.FallTheme)]
    [InlineData(ThemeType.Spring, ThemeType.Default, true, UnlockType.SpringTheme)]
    public void AThemeCardShowsItsCostUntilBoughtAndCannotBeTappedWhileInUse(
        ThemeType theme, ThemeType current, bool bought, UnlockType unlock)
    {
        // Coins must be there before the purchase, and the theme in use must be set before the
        // card loads, since the card compares itself with it.
        CurrencyManager.AddCurrency(10_000);
        if (bought)
            Assert.True(CurrencyManager.UnlockPurchase(unlock));
        SettingsAccessLayer.UpdateTheme(current);
        var card = Open<ThemeMenuCard>(CardTemplates.Theme);
        card.LoadTheme(theme);

        var inUse = theme == current;
        // Only the theme in use loses its tap. Spring, bought but not in use, stays tappable and
        // shows no cost.
        Assert.Equal((inUse, !inUse), (card.selectedTransform!.Active, card.BtnTapSurface!.Interactable));
        Assert.Equal(theme == ThemeType.Default || bought, card.IsPurchased);
        Assert.Equal(!card.IsPurchased, card.costTransform!.Active);
        // The default theme is never bought, so the -1 in its row is a filler that isn't compared.
        if (theme != ThemeType.Default)
            Assert.Equal(unlock, card.Unlock);
    }

    [Fact]
    public void APromotionClicksTwiceAndLogsOnce()
    {
        var card = Open<PromoMenuCard>(CardTemplates.Promo);
        var taps = 0;
        card.EventHandler += _ => taps++;
        host.Sounds.Clear();

        host.Click(card.BtnTapSurface!.SceneObject);
        host.Step();

        // Two sounds but a single event: the card adds a click of its own without reporting the
        // tap twice.
        Assert.Equal((2, 1), (host.Sounds.Count, taps));
        Assert.Single(host.Log, entry => entry.Message.Contains("广告 推广 促销未接入"));
        Assert.NotEqual(MainMenuCard.PageScale, card.Transform.LocalScale);
    }

    [Fact]
    public void ARunningOfferShowsItsContentsAndPrice()
    {
        // The offer's id is stored before its countdown starts, so the card finds both when it
        // opens.
        StorageManager.SetLocalValue("CurrencyManager.CurrentOffer", "iap_special_initial");
        CurrencyManager.StartSpecialOfferCountDown();
        var card = Open<SpecialOfferMenuCard>(CardTemplates.SpecialOffer);

        Assert.Equal(("3,000", "5", true), (card.coinQuantityLabel!.Text, card.powerupQuantityLabel!.Text, card.bonusElement!.Active));
        Assert.Equal("all for 0.99", card.priceLabel!.Text);
        // The last digit is left open, which allows up to ten seconds of the 48 hours to have
        // passed.
        Assert.StartsWith("47:59:5", card.specialOfferExpiry!.Text);
    }

    [Fact]
    public void WithoutAnOfferAPayingPlayerAlwaysSeesTheOfferLabel()
    {
        StorageManager.SetLocalFlag(SpecialOfferMenuCard.PaidUserFlag, true);
        // One card could show the right label by luck. At even odds, eight in a row would do so
        // only once in 256 runs.
        for (var draw = 0; draw < 8; draw++)
        {
            var card = Open<SpecialOfferMenuCard>(CardTemplates.SpecialOffer);
            Assert.Equal((true, false), (card.specialOfferLabel!.Active, card.noAdsLabel!.Active));
        }
    }

    [Fact]
    public void AVideoCardNamesItsReward()
    {
        var card = Open<VideoMenuCard>(CardTemplates.Video);
        card.UpdateRewardType(MenuCardType.Chips);
        Assert.Equal("Free Chips", card.typeLabel!.Text);
    }

    /// <summary>
    /// Runs one frame after instantiating, so the card has started before a test loads anything
    /// into it.
    /// </summary>
    private T Open<T>(Template template) where T : MainMenuCard
    {
        var card = template.Instantiate().Require<T>();
        host.Step();
        return card;
    }
}
