/*
 * Covers the stored coin, chip and joker balances, the unlocks paid for with them, and their merge
 * with server values. Tests seed balances through CurrencyManager, make changes there or through
 * the player record, and use an Observer to see which notifications follow. Restart comes between
 * writing and reading where a value has to survive in storage.
 */
using CFramework;
using static Rummy500.CurrencyManager;

namespace Corvane.Rummy.Engine.Tests;

public sealed class CurrencyManagerTests : StoredStateTest
{
    [Fact]
    public void OnlyJokersCanBeOverspent()
    {
        (coinBalance, chipsBalance, jokerBalance) = (100, 100, 1);
        var observer = new Observer("cmBalanceUpdated", "cmPowerupBalanceUpdated");

        // Spending 150 of 100 coins or 101 of 100 chips is refused. Three jokers may be taken from
        // one, leaving -2, but at -2 a further joker is refused. Just the two successful spends
        // notify.
        long[] balances = [SpendCurrency(150), SpendCurrency(100), SpendChips(101), SpendJokers(3), SpendJokers(1)];

        Assert.Equal([100, 0, 100, -2, -2], balances);
        Assert.Equal(["cmBalanceUpdated", "cmPowerupBalanceUpdated"], observer.Names);
    }

    [Fact]
    public void ANewPlayerHasFiveJokersThatStayLockedWhileCoinsAre()
    {
        IsJokerUnlocked = true;

        Assert.Equal((0, 0, 5), (CurrentBalance, CurrentChipsBalance, CurrentJokerBalance));
        // The flag set above is kept but reads as false until coins are unlocked too.
        Assert.False(IsJokerUnlocked);
        IsCurrencyUnlocked = true;
        Assert.True(IsJokerUnlocked);
    }

    [Fact]
    public void MirroredChangesOfThePlayerRecordOutlastARestart()
    {
        PDM.ChangeCoin(5_000_000_000, changeSrc: true);
        // Without changeSrc the coin stays in the record and never reaches the stored balance,
        // hence the round five billion after the restart. That amount also exceeds the int range.
        PDM.ChangeCoin(1, changeSrc: false);
        PDM.ChangeDiamon(30, changeSrc: true);
        PDM.ChangeJoker(2, changeSrc: true);

        Restart();

        Assert.Equal((5_000_000_000, 30, 7), (CurrentBalance, CurrentChipsBalance, CurrentJokerBalance));
    }

    [Fact]
    public void BalancesStopAtTheLargestAndSmallestValuesInsteadOfWrapping()
    {
        (coinBalance, chipsBalance, jokerBalance) = (long.MaxValue - 10, long.MinValue + 10, 0);
        PDM.ChangeCoin(long.MaxValue - 10, changeSrc: false);

        long[] balances = [AddCurrency(500), AddChips(-500), AddJokers(long.MaxValue), AddJokers(1)];

        Assert.Equal([long.MaxValue, long.MinValue, long.MaxValue, long.MaxValue], balances);
        Assert.True(PDM.ChangeCoin(500, changeSrc: false));
        Assert.Equal(long.MaxValue, PlayerGD.r.CoinCount);
    }

    [Theory]
    [InlineData(-1, 0, 0)]
    [InlineData(0, 200, 350)]
    [InlineData(3, 2500, 4750)]
    [InlineData(7, 5000, 9500)]
    public void EachBetLevelHasItsStakeAndWinnings(int level, int stake, int winnings) =>
        Assert.Equal((stake, winnings), (ChipsBetForLevel(level), ChipsWinningsForLevel(level)));

    [Fact]
    public void AnUnlockTakesItsFullPriceOrNothing()
    {
        var observer = new Observer("cmGameModeUnlocked");
        // One coin short is refused, and so is an undefined unlock; neither notifies. The single
        // coin added below makes the price exact.
        SetCurrency(CostForPurchase(UnlockType.Persian) - 1);
        Assert.False(UnlockPurchase(UnlockType.Persian));
        Assert.False(UnlockPurchase((UnlockType)99));
        Assert.Empty(observer.Names);

        AddCurrency(1);
        Assert.True(UnlockPurchase(UnlockType.Persian));
        Restart();

        Assert.Single(observer.Names);
        Assert.Equal((0, true), (CurrentBalance, IsPurchaseUnlocked(UnlockType.Persian)));
        LockPurchase(UnlockType.Persian);
        Assert.False(IsPurchaseUnlocked(UnlockType.Persian));
    }

    [Fact]
    public void TheShippedPriceListHasOneRowForEachUnlockInOrder()
    {
        var rows = ConfigTable.Load<PurchaseDefinition>("Purchases", "No price list");

        Assert.Equal(Enum.GetNames<UnlockType>(), rows.Select(row => row.type));
        Assert.All(rows, row => Assert.True(row.cost > 0));
    }

    [Fact]
    public void LocalBalancesWinOverSmallerServerOnesTheFirstTimeOnly()
    {
        (coinBalance, chipsBalance) = (900, 10);

        // On the first synchronisation the larger side wins for each currency: 900 coins over 100,
        // 50 chips over 10, and 5 jokers over 1.
        CurrencySynchronized(new Dictionary<string, int> { ["CO"] = 100, ["CH"] = 50, ["JK"] = 1 });
        Assert.Equal((900, 50, 5), (CurrentBalance, CurrentChipsBalance, CurrentJokerBalance));
        Assert.True(IsChipsCurrencyUnlocked && IsJokerUnlocked);

        // From now on a smaller server value replaces the local one, so 900 coins become 100. The
        // zero for chips and the missing joker entry leave those balances alone.
        CurrencySynchronized(new Dictionary<string, int> { ["CO"] = 100, ["CH"] = 0 });
        Assert.Equal((100, 50, 5), (CurrentBalance, CurrentChipsBalance, CurrentJokerBalance));
    }

    [Fact]
    public void SynchronisingAddsListedAndPlayedUnlocksAndRemovesNone()
    {
        PurchaseManager.UnlockPurchase(UnlockType.FallTheme);
        StatisticsAccessLayer.RecordGameStatistics(GameMode.Speed, Difficulty.Expert, won: false, 0);

        // An id with the suffix is recognised and the bare name is not. The recorded game adds
        // Speed and Expert, and FallTheme stays although the server does not list it.
        UnlocksSynchronized(["Persian.Id", "Partnership"]);
        Restart();

        Assert.Equal(
            [UnlockType.Expert, UnlockType.Persian, UnlockType.Speed, UnlockType.FallTheme],
            Enum.GetValues<UnlockType>().Where(IsPurchaseUnlocked));
    }
}
