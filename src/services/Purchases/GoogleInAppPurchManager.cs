namespace CFramework;

/// <summary>
/// The connector to <see cref="Plugins.ProductBilling"/> (on Android, the class com.Brisolt.billing.BillingChannel). A
/// request is answered by the store's outcome for its product; a success that nobody waits for is granted all the same. In
/// editor mode every purchase succeeds at once.
/// </summary>
public sealed class GoogleInAppPurchManager : IPurchManager
{
    private readonly Dictionary<string, Action<bool, string>> m_AllCallback = [];

    private static string base64EncodedPublicKey => ServiceSettings.Current.BillingPublicKey;

    private static IProductBilling? _buyPluginsItem => Application.IsEditor ? null : Plugins.ProductBilling;

    public void Init()
    {
        SDKManager.I.AddEvent(IProductBilling.Tag, OnPurchaseCallBack);
        _buyPluginsItem?.InitGoogleIAP(base64EncodedPublicKey, JsonHelper.ToJson(CoinPack.myGoods));
    }

    public void Purch(string id, Action<bool, string> callback)
    {
        var productId = CoinPack.At(id)?.ProductId;
        Util.Log($"id:{id}  skuId: {productId}");
        if (productId is not null)
            PurchProduct(productId, callback);
    }

    public void PurchProduct(string productId, Action<bool, string> callback)
    {
        m_AllCallback[productId] = callback;
        if (Application.IsEditor)
        {
            var success = new { tag = IProductBilling.Tag, code = IProductBilling.Purchased, data = productId };
            SDKManager.I.AndroidToLumo(JsonHelper.ToJson(success));
        }
        else
        {
            _buyPluginsItem?.Pay(productId);
        }
    }

    public void OnPurchaseCallBack(int code, string skudata)
    {
        var waiting = m_AllCallback.Remove(skudata, out var callback);
        if (code != IProductBilling.Purchased)
        {
            // Without an answer the caller would wait for ever; a failure that nobody waits for changes nothing.
            callback?.Invoke(false, code == IProductBilling.Cancelled ? LumoInAppPurchManager.Cancelled : "buy error:" + skudata);
            return;
        }

        var index = CoinPack.myGoods.IndexOf(skudata);
        if (waiting)
            callback!(true, index.ToString());
        else
            LumoInAppPurchManager.I.PurchaseSuccessBack(index);
    }

    public int GetCost(string id) => 0;
}
