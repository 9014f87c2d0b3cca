using System.Globalization;

namespace Rummy500;

public sealed partial class PlayerManager
{
    private const string MoneySpentKey = "PlayerManager.CurrencyPurchased";
    private const float VipSpend = 30;

    private static readonly string[] EarlierPurchaseKeys =
        ["AnalyticsManager.Purchase.1", "AnalyticsManager.Purchase.2", "AnalyticsManager.Purchase.3"];

    /// <summary>How far the player has come and how much they spend; it chooses the special offer.</summary>
    public enum Category
    {
        None = 0,
        Newbie = 1,
        Initial = 2,
        Small = 3,
        Large = 4,
        VIP = 5,
    }

    public static Category GetPlayerCategory() => shared?.ComputePlayerCategory() ?? Category.None;

    /// <summary>Adds the product's default price to the money spent.</summary>
    public static void LogInAppPurchase(InAppPurchase purchase)
    {
        if (InAppPurchase.ParsePrice(purchase.defaultCost) is { } price)
            StoreMoneySpent(price + (InAppPurchase.ParsePrice(LocalValues.Text(MoneySpentKey)) ?? 0));
    }

    public Category ComputePlayerCategory()
    {
        var spent = GetCurrencyPurchased();
        Journal.Info($"currencyPurchased:{spent}");
        return spent switch
        {
            >= VipSpend => Category.VIP,
            > 0 => Category.Large,
            _ when CurrencyManager.IsPurchaseUnlocked(UnlockType.ThreePlayers) => Category.Small,
            _ when GetGamePlayedCount() > 1 && CurrencyManager.IsJokerUnlocked => Category.Initial,
            _ => Category.Newbie,
        };
    }

    /// <summary>The money spent in the store. Without a stored total it is made up from the recorded purchases.</summary>
    public float GetCurrencyPurchased()
    {
        if (LocalValues.Text(MoneySpentKey) is { } total)
            return InAppPurchase.ParsePrice(total) ?? 0;

        var spent = EarlierPurchaseKeys.Select(LocalValues.Text).OfType<string>()
            .Sum(id => InAppPurchase.ParsePrice(StorePurchaser.GetIAP(id)?.defaultCost) ?? 0);
        StoreMoneySpent(spent);
        return spent;
    }

    private static void StoreMoneySpent(float total) =>
        StorageManager.SetLocalValue(MoneySpentKey, total.ToString(CultureInfo.InvariantCulture));
}
