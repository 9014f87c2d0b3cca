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

    /// <summary>Unlocks and fills each currency that is still locked, which happens once for an installation.</summary>
    internal static void SeedBalances(int coins)
    {
        if (!CurrencyManager.IsCurrencyUnlocked)
        {
            CurrencyManager.IsCurrencyUnlocked = true;
            CurrencyManager.SetCurrency(coins);
        }

        if (!CurrencyManager.IsChipsCurrencyUnlocked)
        {
            CurrencyManager.IsChipsCurrencyUnlocked = true;
            CurrencyManager.SetChips(FirstChips);
        }
    }
}
