using System.Globalization;

namespace Rummy500;

/// <summary>
/// Coins and chips that a decided round owes but has not paid yet, because its cards are still moving; a dealer's
/// blackjack owes a negative amount. It is stored with
/// the balances, so a round that ends with the process is still paid, at the next start.
/// </summary>
public static class OwedPayout
{
    private const string Key = "BlackJack.OwedPayout";

    /// <summary>Replaces what is owed; a round keeps it up to date until it has paid everything.</summary>
    public static void Set(long coins, long chips) =>
        Settings.SetString(Key, coins == 0 && chips == 0 ? "" : string.Create(CultureInfo.InvariantCulture, $"{coins} {chips}"));

    /// <summary>Pays what a round left owing, and clears it in the same write.</summary>
    public static void Credit()
    {
        if (Settings.GetString(Key) is not { Length: > 0 } text)
            return;

        Set(0, 0);
        if (text.Split(' ') is not [var coins, var chips]
            || !long.TryParse(coins, CultureInfo.InvariantCulture, out var owedCoins)
            || !long.TryParse(chips, CultureInfo.InvariantCulture, out var owedChips))
        {
            Settings.ReportDamage(Key);
            return;
        }

        Journal.Info($"A round that ended with the program has been settled: {owedCoins} coins, {owedChips} chips.");
        CurrencyManager.AddCurrency(owedCoins);
        CurrencyManager.AddChips(owedChips);
    }
}
