/*
 * Covers the stores that charge coins directly, so no billing answer is involved. Each test builds
 * a StoreStand with a chosen number of coins, opens a store from its template, and taps a card or
 * calls the store's own method. It then runs the host for the motion time before it checks the
 * balances, the unlocks, the theme and the stores still open. Several tests act twice on the same
 * store to prove that it takes payment once.
 */
namespace Corvane.Classic.Tests.Stores;

/// <summary>The joker, unlock and theme stores, which sell for coins and send a player who is short to the coin store.</summary>
public sealed class CoinStoreTests
{
    [Fact]
    public void AJokerPackBoughtWithExactlyItsCostLeavesNoCoinsAndClosesTheStore()
    {
        // The balance equals the price, the edge at which a purchase must still go through.
        using var stand = new StoreStand(coins: CurrencyManager.CostForPurchase(UnlockType.JokerPack2));
        var store = stand.Open<PowerupStoreDialog>(StoreTemplates.PowerupStore);
        var done = 0;
        store.AlertDone += () => done++;

        stand.ClickCard("10");
        // The store is already on its way out, so neither a tap at the same spot nor a direct call
        // may buy again. A second attempt with 0 coins would show up as a coin store or a second
        // AlertDone.
        stand.Host.Click(stand.CardSurface("10").Transform.WorldBounds.Center);
        store.PowerupSelected(UnlockType.JokerPack2, 2);
        stand.Host.Run(StoreStand.MotionTime);

        // The guest starts with 5 jokers, so the pack of 10 makes 15; chips keep their 300.
        Assert.Equal((0, 300, 15), StoreStand.Balances);
        Assert.Equal(StoreStand.Balances, StoreStand.RecordBalances);
        Assert.Empty(Scene.FindAll<CurrencyStoreDialog>());
        Assert.Equal(1, done);
    }

    /// <summary>
    /// The store to open, and the source that the coin store must then report. The source names the
    /// item that was wanted, not just the store.
    /// </summary>
    public static TheoryData<string, string> ShortOfCoins => new()
    {
        { "jokers", "PowerupPack3" },
        { "themes", "ThemeStore-Spring" },
        { "unlock", "StoreDialog-Persian" },
    };

    [Theory]
    [MemberData(nameof(ShortOfCoins))]
    public void APlayerShortOfCoinsGetsTheCoinStoreForTheOccasionAndNothingElse(string store, string source)
    {
        using var stand = new StoreStand(coins: 100);
        // Counted before the tap, so that an unlock granted without payment would be noticed.
        var unlocks = StorageManager.UnlocksObject.Count;
        switch (store)
        {
            case "jokers":
                stand.Open<PowerupStoreDialog>(StoreTemplates.PowerupStore);
                stand.ClickCard("20");
                break;
            case "themes":
                stand.Open<ThemeStoreDialog>(StoreTemplates.ThemeStore);
                stand.Host.Click(ThemeCard(ThemeType.Spring));
                break;
            default:
                // The coins do not cover it, so its BUY is off and the coin store is on a button of its own.
                stand.Open<StoreDialog>(StoreTemplates.Unlock(UnlockType.Persian));
                Assert.False(stand.Host.Find("Content/Buy").Require<Button>().Interactable);
                stand.Host.Click(stand.Host.Find("Content/Store"));
                break;
        }

        stand.Host.Run(StoreStand.MotionTime);

        var coinStore = Assert.Single(Scene.FindAll<CurrencyStoreDialog>());
        Assert.Equal(source, coinStore.source);
        Assert.Equal((100, 300, 5), StoreStand.Balances);
        Assert.Equal((unlocks, ThemeType.Default), (StorageManager.UnlocksObject.Count, SettingsAccessLayer.GetTheme()));

        // Its close button leaves the store that opened it where it was.
        stand.Host.Click(coinStore.SceneObject.Find("Content/Close")!);
        stand.Host.Run(StoreStand.MotionTime);
        Assert.Empty(Scene.FindAll<CurrencyStoreDialog>());
        // Exactly one store that is not closing may remain, which is the one the player came from.
        Assert.Single(Scene.FindAll<ClassicStoreDialog>(), dialog => !dialog.IsClosing);
    }

    /// <summary>
    /// Partnership is the counterexample: an unlock that is not a theme must leave the default
    /// theme in place.
    /// </summary>
    [Theory]
    [InlineData(UnlockType.HalloweenTheme, ThemeType.Halloween)]
    [InlineData(UnlockType.Partnership, ThemeType.Default)]
    public void AnUnlockIsBoughtOnceAndTheHalloweenOneAlsoDressesTheGame(UnlockType type, ThemeType theme)
    {
        using var stand = new StoreStand();
        var dialog = stand.Open<StoreDialog>(StoreTemplates.Unlock(type));
        var done = 0;
        dialog.AlertDone += () => done++;
        var buy = stand.Host.Find("Content/Buy");

        stand.Host.Click(buy);
        // Called straight after the click, before the dialog has slid out; the price must still be
        // taken once and AlertDone raised once.
        dialog.BuyNowTapped();
        stand.Host.Run(StoreStand.MotionTime);

        Assert.True(CurrencyManager.IsPurchaseUnlocked(type));
        // 5000 is what the stand gives when no amount is passed.
        Assert.Equal(5000 - CurrencyManager.CostForPurchase(type), CurrencyManager.CurrentBalance);
        Assert.Equal(CurrencyManager.CurrentBalance, PlayerGD.r.CoinCount);
        Assert.Equal(theme, SettingsAccessLayer.GetTheme());
        Assert.Equal(1, done);

        // Offered again, what is owned costs nothing.
        var again = stand.Open<StoreDialog>(StoreTemplates.Unlock(type));
        again.BuyNowTapped();
        Assert.Equal(5000 - CurrencyManager.CostForPurchase(type), CurrencyManager.CurrentBalance);
    }

    [Fact]
    public void AThemeIsBoughtOnceAndThenOnlyChosen()
    {
        using var stand = new StoreStand();
        var store = stand.Open<ThemeStoreDialog>(StoreTemplates.ThemeStore);
        // The theme in use cannot be tapped.
        Assert.False(ThemeCard(ThemeType.Default).Require<Button>().Interactable);

        stand.Host.Click(ThemeCard(ThemeType.Winter));
        // Winter has been picked, so this store must refuse Fall although it is called directly:
        // no charge, no unlock, no change of theme.
        store.PurchaseTheme(ThemeType.Fall, UnlockType.FallTheme);
        stand.Host.Run(StoreStand.MotionTime);

        Assert.Equal((ThemeType.Winter, true), (SettingsAccessLayer.GetTheme(), store.themeSelected));
        Assert.Equal(5000 - CurrencyManager.CostForPurchase(UnlockType.WinterTheme), CurrencyManager.CurrentBalance);
        Assert.False(CurrencyManager.IsPurchaseUnlocked(UnlockType.FallTheme));

        // Going back to the default makes the second choice of Winter visible as a change, and the
        // coins noted next show that it is free.
        SettingsAccessLayer.UpdateTheme(ThemeType.Default);
        var coins = CurrencyManager.CurrentBalance;
        stand.Open<ThemeStoreDialog>(StoreTemplates.ThemeStore);
        Assert.Equal("In use", ThemeCard(ThemeType.Default).Parent!.Find("Selected/Text")!.Require<Label>().Text);
        stand.Host.Click(ThemeCard(ThemeType.Winter));

        Assert.Equal((ThemeType.Winter, coins), (SettingsAccessLayer.GetTheme(), CurrencyManager.CurrentBalance));
    }

    /// <summary>The tap surface of the live card of that theme.</summary>
    private static SceneObject ThemeCard(ThemeType theme) =>
        Scene.FindAll<ThemeMenuCard>().Last(card => card.Theme == theme).SceneObject.Find("BtnTapSurface")!;
}
