using CFramework;

namespace Rummy500;

/// <summary>
/// The stored coin, chip and joker balances, and what they buy. Every change is stored and announced at once, whatever a
/// <c>publishNow</c> argument says, and the open player record takes it over before anything else can read it: the level
/// map, the bet and the table count with that record. A change that comes from the record itself is not handed back.
/// </summary>
public static partial class CurrencyManager
{
    public const string BalanceUpdatedNotification = "cmBalanceUpdated";
    public const string PowerupBalanceUpdatedNotification = "cmPowerupBalanceUpdated";
    public const string GameModeUnlockedNotification = "cmGameModeUnlocked";
    public const string CurrencyUnlockedNotification = "cmCurrencyUnlocked";
    public const string SpecialOfferStartedNotification = "cmSpecialOfferStarted";

    private const string CoinsKey = "coinBalance";
    private const string ChipsKey = "chipsBalance";
    private const string JokersKey = "jokerBalance";
    private const string CoinsUnlockedKey = "currencyUnlocked";
    private const string ChipsUnlockedKey = "chipsCurrencyUnlocked";
    private const string JokersUnlockedKey = "jokerUnlocked";
    private const long StartingJokers = 5;

    private static readonly (int Stake, int Winnings)[] OnlineBetLevels =
        [(200, 350), (500, 900), (1000, 1800), (2500, 4750), (5000, 9500)];

    /// <summary>How deep we are in changes that the player record does not follow (see <see cref="StoredOnly"/>).</summary>
    private static int storedOnlyDepth;

    static CurrencyManager() => ProcessState.OnReset(() => (unlocks, storedOnlyDepth) = (null, 0));

    public static long coinBalance
    {
        get => LocalValues.Integer(CoinsKey, 0);
        set => StoreBalance(BalanceKind.Coins, CoinsKey, coinBalance, value, BalanceUpdatedNotification);
    }

    public static long chipsBalance
    {
        get => LocalValues.Integer(ChipsKey, 0);
        set => StoreBalance(BalanceKind.Chips, ChipsKey, chipsBalance, value, BalanceUpdatedNotification);
    }

    public static long jokerBalance
    {
        get => LocalValues.Integer(JokersKey, StartingJokers);
        set => StoreBalance(BalanceKind.Jokers, JokersKey, jokerBalance, value, PowerupBalanceUpdatedNotification);
    }

    public static long CurrentBalance => coinBalance;

    public static long CurrentChipsBalance => chipsBalance;

    public static long CurrentJokerBalance => jokerBalance;

    public static bool IsCurrencyUnlocked
    {
        get => LocalValues.Boolean(CoinsUnlockedKey);
        set => StoreAndPost(CoinsUnlockedKey, value, CurrencyUnlockedNotification);
    }

    public static bool IsChipsCurrencyUnlocked
    {
        get => LocalValues.Boolean(ChipsUnlockedKey);
        set => StoreAndPost(ChipsUnlockedKey, value, CurrencyUnlockedNotification);
    }

    /// <summary>Reads as false while coins are locked.</summary>
    public static bool IsJokerUnlocked
    {
        get => IsCurrencyUnlocked && LocalValues.Boolean(JokersUnlockedKey);
        set => StorageManager.SetLocalValue(JokersUnlockedKey, value);
    }

    /// <summary>
    /// Whether a balance of the kind is stored and can be read, or comes back from the previous version, whatever the unlock
    /// flags say.
    /// </summary>
    public static bool IsStored(BalanceKind kind) => LocalValues.StoredInteger(kind switch
    {
        BalanceKind.Coins => CoinsKey,
        BalanceKind.Chips => ChipsKey,
        _ => JokersKey,
    }) is not null;

    public static long SetCurrency(long amount) => coinBalance = amount;

    public static long SetChips(long amount) => chipsBalance = amount;

    public static long SetJokerBalance(long amount) => jokerBalance = amount;

    /// <summary>Adds a signed amount, with no floor, and gives the new balance. It stops at the largest and smallest values.</summary>
    public static long AddCurrency(long amount, bool publishNow = true)
    {
        coinBalance = Plus(coinBalance, amount);
        return coinBalance;
    }

    /// <inheritdoc cref="AddCurrency"/>
    public static long AddChips(long amount, bool publishNow = true)
    {
        chipsBalance = Plus(chipsBalance, amount);
        return chipsBalance;
    }

    /// <inheritdoc cref="AddCurrency"/>
    public static long AddJokers(long amount, bool publishNow = true)
    {
        jokerBalance = Plus(jokerBalance, amount);
        return jokerBalance;
    }

    /// <summary>Spends the amount if the balance covers it, and gives the balance either way.</summary>
    public static long SpendCurrency(long amount, bool publishNow = true) =>
        HasSufficientFunds(amount) ? AddCurrency(-amount) : coinBalance;

    /// <inheritdoc cref="SpendCurrency"/>
    public static long SpendChips(long amount, bool publishNow = true) =>
        HasSufficientChips(amount) ? AddChips(-amount) : chipsBalance;

    /// <summary>Spends the whole amount as long as one joker is left, and gives the balance.</summary>
    public static long SpendJokers(long amount) => HasJokersAvailable() ? AddJokers(-amount) : jokerBalance;

    public static bool HasSufficientFunds(long amount) => coinBalance >= amount;

    public static bool HasSufficientChips(long amount) => chipsBalance >= amount;

    public static bool HasJokersAvailable() => jokerBalance > 0;

    public static void ResetCurrency() => (coinBalance, chipsBalance, jokerBalance) = (0, 0, 0);

    public static bool ShouldPresentJokerTutorial() => !IsJokerUnlocked && PlayerManager.GetCurrentLevel() > 1;

    public static int ChipsBetForLevel(int level) => OnlineBet(level).Stake;

    public static int ChipsWinningsForLevel(int level) => OnlineBet(level).Winnings;

    public static int CoinQuantityForIAP(string id) => RewardTotal(id, PurchaseReward.Coins);

    public static int ChipsQuantityForIAP(string id) => RewardTotal(id, PurchaseReward.Chips);

    /// <summary>The display price of a store product; empty when there is no such product.</summary>
    public static string LocalizedPricesForIAP(string id) => StorePurchaser.GetIAP(id)?.Cost ?? "";

    /// <summary>
    /// Changes the stored balances without the player record, for a caller that brings the record up to date itself, as
    /// the result screen does when the won coins have flown to the top bar.
    /// </summary>
    public static T StoredOnly<T>(Func<T> change)
    {
        storedOnlyDepth++;
        try
        {
            return change();
        }
        finally
        {
            storedOnlyDepth--;
        }
    }

    /// <inheritdoc cref="StoredOnly{T}"/>
    public static void StoredOnly(Action change) => StoredOnly(() =>
    {
        change();
        return 0;
    });

    /// <summary>Applies a change made through <see cref="PDM"/> to the stored balance; the record has it already.</summary>
    internal static void Mirror(BalanceKind kind, long amount) => StoredOnly(() => kind switch
    {
        BalanceKind.Coins => AddCurrency(amount),
        BalanceKind.Chips => AddChips(amount),
        _ => AddJokers(amount),
    });

    private static (int Stake, int Winnings) OnlineBet(int level) =>
        level < 0 ? default : OnlineBetLevels[Math.Min(level, OnlineBetLevels.Length - 1)];

    private static int RewardTotal(string id, string type) =>
        StorePurchaser.GetIAP(id)?.rewards.Where(reward => reward.type == type).Sum(reward => reward.amount) ?? 0;

    private static void StoreBalance(BalanceKind kind, string key, long before, long after, string notification)
    {
        StorageManager.SetLocalValue(key, after);
        if (storedOnlyDepth == 0)
            PDM.FollowStoredBalance(kind, long.CreateSaturating((Int128)after - before));
        NotificationManager.PostNotification(null, notification);
    }

    private static long Plus(long balance, long amount) => long.CreateSaturating((Int128)balance + amount);

    private static void StoreAndPost(string key, object value, string notification)
    {
        StorageManager.SetLocalValue(key, value);
        NotificationManager.PostNotification(null, notification);
    }
}
