namespace RummyGame.Common;

/// <summary>Gives a new player the first balances, and at every start copies the stored ones into the player record.</summary>
public sealed class RummyGameManager : SingleObject<RummyGameManager>
{
    private const int FirstCoins = 3000;
    private const int FirstChips = 200;

    public override void OutInit()
    {
        SeedBalances(FirstCoins);
        StatisticsAccessLayer.CorrectScoreStatistics();
        OwedExperience.Credit();
        OwedPayout.Credit();

        // The record does not store its balances, so there is nothing to save.
        var record = PlayerGD.r;
        record.CoinCount = CurrencyManager.CurrentBalance;
        record.DiamonCount = CurrencyManager.CurrentChipsBalance;
        record.JokerCount = CurrencyManager.CurrentJokerBalance;
    }

    /// <summary>
    /// Unlocks each currency, and fills each balance that is not stored, which happens once for an installation. A flag
    /// that reads as locked, as a damaged one does, never takes the place of a balance that is there.
    /// </summary>
    internal static void SeedBalances(int coins)
    {
        if (!CurrencyManager.IsCurrencyUnlocked)
            CurrencyManager.IsCurrencyUnlocked = true;
        if (!CurrencyManager.IsChipsCurrencyUnlocked)
            CurrencyManager.IsChipsCurrencyUnlocked = true;

        // Jokers need no seed: their balance reads as the first one while none is stored.
        if (!CurrencyManager.IsStored(BalanceKind.Coins))
            CurrencyManager.SetCurrency(coins);
        if (!CurrencyManager.IsStored(BalanceKind.Chips))
            CurrencyManager.SetChips(FirstChips);
    }
}
