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

    /// <summary>The answer when the catalogue or the store has no such product.</summary>
    public const string InvalidIdentifier = "InvalidIdentifier";

    /// <summary>The answer when there is no store to buy from, or the catalogue is not loaded.</summary>
    public const string StoreUnavailable = "StoreUnavailable";

    /// <summary>
    /// Buys a product. The handler is called once: after the rewards are granted, or with the reason why nothing was bought
    /// (<see cref="LumoInAppPurchManager.Cancelled"/> when the user called it off). It is called at once when the purchase
    /// cannot even begin.
    /// </summary>
    public static void PurchaseItem(IAPGoods id, string source, string trigger, Action<bool, string?>? handler) =>
        Purchase(GetIAP(id.ToString()), handler);

    /// <summary>As the other overload, for a product that has no goods number, such as a special offer.</summary>
    public static void PurchaseItem(InAppPurchase iap, string source, string trigger, Action<bool, string?>? handler) =>
        Purchase(GetIAP(iap.id), handler);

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

    private static void Purchase(InAppPurchase? iap, Action<bool, string?>? handler)
    {
        var answered = false;
        void Answer(bool purchased, string? error)
        {
            if (!answered)
            {
                answered = true;
                handler?.Invoke(purchased, error);
            }
        }

        var facade = LumoInAppPurchManager.I;
        if (iap is null)
        {
            Answer(false, InvalidIdentifier);
        }
        else if (StorePurchaser.SharedPurchaser is not { IsInitialized: true } || !facade.IsConnected)
        {
            Answer(false, StoreUnavailable);
        }
        else if (iap.IdentifierForStore(AppConst.Channel.ToString()) is not { } productId)
        {
            Answer(false, InvalidIdentifier); // the store would not answer for it
        }
        else
        {
            facade.PurchProduct(productId, (purchased, info) =>
            {
                if (purchased && !answered)
                    PurchaseCompleted(iap);
                Answer(purchased, purchased ? null : info);
            });
        }
    }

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
