namespace CFramework;

/// <summary>
/// The connector to <see cref="Plugins.ProductBilling"/> (on Android, the class com.Brisolt.billing.BillingChannel). Only a
/// success is ever answered. In editor mode every purchase succeeds at once.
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
        if (productId is null)
            return;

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
        if (code != IProductBilling.Purchased)
            return;

        var index = CoinPack.myGoods.IndexOf(skudata);
        if (m_AllCallback.Remove(skudata, out var callback))
            callback(true, index.ToString());
        else
            LumoInAppPurchManager.I.PurchaseSuccessBack(index);
    }

    public int GetCost(string id) => 0;
}
