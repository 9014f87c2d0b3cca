namespace Rummy500;

public static partial class CurrencyManager
{
    private static List<PurchaseDefinition>? unlocks;

    private static List<PurchaseDefinition> PriceList =>
        unlocks ??= ConfigTable.Load<PurchaseDefinition>("Purchases", "Could not load purchases");

    public static bool IsPurchaseUnlocked(UnlockType type) => StorageManager.UnlocksObject.ContainsKey(type.ToString());

    /// <summary>The price in coins. What has no price is not free: it costs <see cref="int.MaxValue"/>.</summary>
    public static int CostForPurchase(UnlockType type) => PriceList.ElementAtOrDefault((int)type)?.cost ?? int.MaxValue;

    /// <summary>Buys the unlock with coins; false, with nothing spent, when they do not cover its price.</summary>
    public static bool UnlockPurchase(UnlockType type, bool publishNow = true)
    {
        var cost = CostForPurchase(type);
        if (!HasSufficientFunds(cost))
            return false;

        SpendCurrency(cost);
        Unlock(type);
        AnnounceUnlocks();

        // The first offer includes this mode, so it has lost its point.
        if (type == UnlockType.ThreePlayers && GetCurrentSpecialOffer()?.id == InitialOfferId)
            ScheduleNextOffer();
        return true;
    }

    public static void LockPurchase(UnlockType type)
    {
        StorageManager.UnlocksObject.Remove(type.ToString());
        StorageManager.UnlocksUpdated();
    }

    /// <summary>Whether it was locked before.</summary>
    private static bool Unlock(UnlockType type) => StorageManager.UnlocksObject.TryAdd(type.ToString(), true);

    private static void AnnounceUnlocks()
    {
        StorageManager.UnlocksUpdated();
        NotificationManager.PostNotification(null, GameModeUnlockedNotification);
    }

    /// <summary>One row of the coin price list.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class PurchaseDefinition
    {
        [JsonProperty] public string type = "";
        [JsonProperty] public int cost;
        public IAPGoods iapGoods;
    }
}
