namespace CFramework;

/// <summary>
/// The connector to <see cref="Plugins.RequestBilling"/>. A result that nobody waits for is dropped. In editor mode every
/// purchase succeeds at once.
/// </summary>
public sealed class AmzInAppPurchManager : IPurchManager
{
    public const int PurchMessage = IRequestBilling.PurchaseMessage;
    public const int UserDataMessage = IRequestBilling.UserDataMessage;

    private static readonly int[] _goodsCosts = [.. CoinPack.All.Select(pack => pack.PriceInCents)];

    private readonly Dictionary<string, Action<bool, string>> m_AllCallback = [];
    private readonly Dictionary<string, string> _requestIdToSuk = [];
    private IRequestBilling? _amzIapclass;

    public void Init()
    {
        SDKManager.I.AddEvent(IRequestBilling.Tag, OnAnrioidCallBack);
        _amzIapclass = null;
        if (Plugins.RequestBilling is not { } billing)
            return;

        Callbacks.Guard(() =>
        {
            billing.Init();
            billing.UpdatePurchas();
            _amzIapclass = billing;
            SDKManager.PhoneNote("Quovrel.amziapplugin.AmzIAPMannager is init finish");
        });
    }

    public void Purch(string id, Action<bool, string> callback)
    {
        if (Application.IsEditor)
            callback(true, id);
        else if (CoinPack.At(id)?.ProductId is { } productId)
            PurchProduct(productId, callback);
        else if (_amzIapclass is null)
            callback(false, "not init lumo iap");
        else
            callback(false, "buy error:");
    }

    public void PurchProduct(string productId, Action<bool, string> callback)
    {
        if (Application.IsEditor)
            callback(true, CoinPack.myGoods.IndexOf(productId).ToString());
        else if (_amzIapclass is null)
            callback(false, "not init lumo iap");
        else if (m_AllCallback.ContainsKey(productId))
            callback(false, "Double buy");
        else
            (_requestIdToSuk[_amzIapclass.Purchas(productId)], m_AllCallback[productId]) = (productId, callback);
    }

    public void OnAnrioidCallBack(int msgId, string json)
    {
        if (msgId == PurchMessage && SafeJson.Decode<PurchaseResult>(json) is { } result)
            OnPurchCallback(result.Code, result);
    }

    public int GetCost(string id) => int.TryParse(id, out var index) ? _goodsCosts.ElementAtOrDefault(index) : 0;

    /// <summary>Answers the request that the result names, by its id or else by its product.</summary>
    public void OnPurchCallback(PurchaseOutcome code, PurchaseResult purchData)
    {
        var productId = _requestIdToSuk.Remove(purchData.RequestId ?? "", out var requested) ? requested : purchData.Suk ?? "";
        if (!m_AllCallback.Remove(productId, out var callback))
            return;

        if (code is PurchaseOutcome.Purchased or PurchaseOutcome.AlreadyOwned)
            callback(true, CoinPack.myGoods.IndexOf(productId).ToString());
        else if (code is PurchaseOutcome.Cancelled)
            callback(false, LumoInAppPurchManager.Cancelled);
        else
            callback(false, "buy error:" + productId);
    }

    /// <summary>The plug-in's report on one request; <c>Suk</c> is the product id.</summary>
    public sealed record PurchaseResult(PurchaseOutcome Code, string? RequestId, string? Suk);
}
