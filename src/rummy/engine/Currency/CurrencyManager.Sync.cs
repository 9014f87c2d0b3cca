/*
 * Merges the server's balances and unlocks into the stored ones. CurrencySynchronized writes
 * through the balance properties, so each value it takes over is stored, announced and, outside
 * StoredOnly, followed by the player record. UnlocksSynchronized joins the server's list with the
 * unlocks that past games prove, and announces them together at the end.
 */
namespace Rummy500;

public static partial class CurrencyManager
{
    private const string SynchronizedFlag = "CurrencyManager.CurrenciesSynchronized";
    private const string CurrentUserKey = "CurrencyManager.CurrentUser";
    private const string CoinsCode = "CO";
    private const string ChipsCode = "CH";
    private const string JokersCode = "JK";

    /// <summary>
    /// Takes over the server's balances, keyed "CO", "CH" and "JK". The first time, a larger local balance wins and is
    /// written into <paramref name="currencies"/>.
    /// </summary>
    public static void CurrencySynchronized(IDictionary<string, int> currencies)
    {
        // The first call keeps 500 local coins against 300 from the server; a later one takes the
        // 300.
        if (!StorageManager.LocalFlag(SynchronizedFlag))
        {
            StorageManager.SetLocalFlag(SynchronizedFlag, true);
            (string, long)[] balances = [(ChipsCode, chipsBalance), (CoinsCode, coinBalance), (JokersCode, jokerBalance)];
            foreach (var (code, local) in balances)
            {
                // A code the server left out is not added. A balance above the int range is cut to
                // int.MaxValue, which the local balance then becomes below.
                if (currencies.TryGetValue(code, out var remote) && local > remote)
                    currencies[code] = int.CreateSaturating(local);
            }
        }

        if (currencies.TryGetValue(CoinsCode, out var coins))
            (coinBalance, IsCurrencyUnlocked) = (coins, true);

        // Zero chips change nothing here, while zero coins or jokers are taken over.
        if (currencies.TryGetValue(ChipsCode, out var chips) && chips > 0)
            (chipsBalance, IsChipsCurrencyUnlocked) = (chips, true);

        if (currencies.TryGetValue(JokersCode, out var jokers))
        {
            jokerBalance = jokers;
            if (jokers > 0 && !IsJokerUnlocked)
                IsJokerUnlocked = true;
        }
    }

    /// <summary>Unlocks what the server lists (as "Persian.Id" and so on) and what the statistics show was played.</summary>
    public static void UnlocksSynchronized(ICollection<string> onlineItems)
    {
        // Has to come before the loops, as clearing later would drop what they add.
        if (PlayerManager.GetAccountType() == PlayerManager.AccountType.Facebook)
        {
            if (!string.IsNullOrEmpty(LocalValues.Text(CurrentUserKey)))
                StorageManager.UnlocksObject.Clear();
            StorageManager.SetLocalValue(CurrentUserKey, "");
        }

        var changed = false;
        // A local unlock missing from the server's list also counts as a change. The |= runs
        // Unlock for each listed type, where || would stop at the first change.
        foreach (var type in Enum.GetValues<UnlockType>())
            changed |= onlineItems.Contains($"{type}.Id") ? Unlock(type) : IsPurchaseUnlocked(type);

        // The unlock of a mode has the mode's number.
        foreach (var mode in Enum.GetValues<GameMode>().Where(mode => mode != GameMode.Regular))
        {
            if (StatisticsAccessLayer.GetStatistic(mode, StatisticType.GameCount, Difficulty.Expert) > 0)
                changed |= Unlock(UnlockType.Expert);
            // Regular is left out above because its number is that of Expert, which the cast would
            // unlock.
            if (GetGamePlayedCount(mode) > 0)
                changed |= Unlock((UnlockType)mode);
        }

        if (changed)
            AnnounceUnlocks();
    }

    public static int GetGamePlayedCount(GameMode variant) =>
        Enum.GetValues<Difficulty>().Sum(level => StatisticsAccessLayer.GetStatistic(variant, StatisticType.GameCount, level));

    public static int GetGamePlayedCount() => Enum.GetValues<GameMode>().Sum(GetGamePlayedCount);
}
