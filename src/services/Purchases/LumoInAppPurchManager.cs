using System.Globalization;

namespace CFramework;

/// <summary>Buys coin packs from the store of the channel, and reports each purchase to the web server.</summary>
public sealed class LumoInAppPurchManager : SingleObject<LumoInAppPurchManager>
{
    /// <summary>The answer to a purchase that the user called off.</summary>
    public const string Cancelled = "Cancelled";

    private const int MoneyCostType = 1;

    public static readonly IReadOnlyList<int> coinCountList = [.. CoinPack.All.Select(pack => pack.Coins)];

    private IPurchManager? purchManager;

    /// <summary>Whether the channel has a store. Where it has none, a purchase is never answered.</summary>
    public static bool HasStore => AppConst.Channel is GameChannel.Amazon or GameChannel.Google;

    /// <summary>Whether <see cref="Init"/> has connected to a store, so that a purchase can be answered.</summary>
    public bool IsConnected => purchManager is not null;

    /// <summary>Connects to the store. It may be called again at any time.</summary>
    public void Init()
    {
        purchManager = AppConst.Channel switch
        {
            // This connector drops a result that nobody waits for, so its waiting requests have to live on.
            GameChannel.Amazon => purchManager as AmzInAppPurchManager ?? new AmzInAppPurchManager(),
            GameChannel.Google => new GoogleInAppPurchManager(),
            _ => null,
        };
        purchManager?.Init();
    }

    /// <summary>Buys the pack of that index. Granting it is the caller's business.</summary>
    /// <param name="callback">Takes true and the index, or false and the reason. Not every store reports failures.</param>
    public void Purch(string id, Action<bool, string>? callback)
    {
        var store = purchManager;
        store?.Purch(id, (ok, info) =>
        {
            if (ok)
                SendChargeRecoder(info, store.GetCost(info));
            callback?.Invoke(ok, info);
        });
    }

    /// <summary>
    /// Buys a product by its id in the store, such as a chip pack or an offer of the classic catalogue. The purchase record
    /// names a coin pack by its index, as <see cref="Purch"/> does, and any other product by its id.
    /// </summary>
    /// <param name="callback">Takes true and the pack's index (-1 for another product), or false and the reason.</param>
    public void PurchProduct(string productId, Action<bool, string>? callback)
    {
        var store = purchManager;
        store?.PurchProduct(productId, (ok, info) =>
        {
            if (ok)
            {
                var pack = CoinPack.myGoods.IndexOf(productId);
                var goodId = pack < 0 ? productId : pack.ToString(CultureInfo.InvariantCulture);
                SendChargeRecoder(goodId, store.GetCost(goodId));
            }

            callback?.Invoke(ok, info);
        });
    }

    public void SendChargeRecoder(string goodsId, int cost)
    {
        var record = new ChargeRecord_C2S
        {
            GameId = PlayerData.r.GameId,
            GoodId = goodsId,
            CostType = MoneyCostType,
            Price = cost,
        };
        WWWResouceMannager.I.PostRequest(ProjectDefine.ChargeRecord, JsonHelper.ToJson(record));
    }

    public int IndexToCointCount(int index) => coinCountList.ElementAtOrDefault(index);

    /// <summary>Grants a pack that has been paid for while nobody was waiting for it.</summary>
    public void PurchaseSuccessBack(int skuId, bool fromRe = false)
    {
        Util.Log($"PurchaseSuccessBack:{skuId}");
        var coins = IndexToCointCount(skuId);
        if (coins == 0)
            return;

        PlayerGD.w.IsBuyRemoveAd = true;
        PDM.ChangeCoin(coins, true);
        MessageManger.SendMessage(ProjectMessage.PlayerChargeSuccess, skuId);
    }
}
