using CFramework;

namespace Rummy500;

/// <summary>Buys catalogue products for the classic stores and grants their rewards into the classic balances.</summary>
public sealed class PurchaseManager : Component
{
    public const string PurchaseCompletedNotification = "purchaseCompleted";
    public const string purchaseSource = "PurchaseManager";
    public const string purchaseTrigger = "";

    /// <summary>The local flag that the first completed purchase sets for good.</summary>
    public const string PaidUserFlag = "PAID_USER";

    private static PurchaseManager? sharedManager;

    static PurchaseManager() => ProcessState.OnReset(() => sharedManager = null);

    public static InAppPurchase? GetIAP(string id) => StorePurchaser.GetIAP(id);

    /// <summary>
    /// Buys a product. The handler gets the outcome, after the rewards are granted, and an error text if the purchase
    /// could not even begin. It is never called when the store does not answer.
    /// </summary>
    public static void PurchaseItem(IAPGoods id, string source, string trigger, Action<bool, string?>? handler)
    {
        if (GetIAP(id.ToString()) is not { } iap)
        {
            handler?.Invoke(false, "InvalidIdentifier");
            return;
        }

        if (StorePurchaser.SharedPurchaser is not { IsInitialized: true })
        {
            handler?.Invoke(false, "StoreUnavailable");
            return;
        }

        LumoInAppPurchManager.I.Purch(id.ToGoodId(), (purchased, _) =>
        {
            if (purchased)
                PurchaseCompleted(iap);
            handler?.Invoke(purchased, null);
        });
    }

    /// <summary>Grants a product that has been paid for.</summary>
    public static void PurchaseCompleted(InAppPurchase iap)
    {
        if (!StorageManager.LocalFlag(PaidUserFlag))
            StorageManager.SetLocalFlag(PaidUserFlag, true);

        iap.rewards.ForEach(Grant);
        CurrencyManager.RecordPurchase(iap);
        NotificationManager.PostNotification(sharedManager, PurchaseCompletedNotification, iap.id);
    }

    /// <summary>Grants an unlock at no cost in coins.</summary>
    public static void UnlockPurchase(UnlockType type)
    {
        CurrencyManager.AddCurrency(CurrencyManager.CostForPurchase(type));
        CurrencyManager.UnlockPurchase(type);
    }

    public static void ProcessSpecialOffer(InAppPurchase special) => CurrencyManager.SpecialOfferPurchased();

    protected override void OnCreate() => (sharedManager, SceneObject.Persistent) = (this, true);

    private static void Grant(PurchaseReward reward)
    {
        switch (reward.type)
        {
            case PurchaseReward.Coins:
                CurrencyManager.AddCurrency(reward.amount);
                break;
            case PurchaseReward.Jokers:
                CurrencyManager.AddJokers(reward.amount);
                break;
            case PurchaseReward.Chips:
                CurrencyManager.AddChips(reward.amount);
                break;
            case PurchaseReward.Special:
                CurrencyManager.SpecialOfferPurchased();
                break;
            case PurchaseReward.Mode:
                UnlockPurchase(PCF.PraseEnum<UnlockType>(reward.id));
                break;
        }
    }
}
