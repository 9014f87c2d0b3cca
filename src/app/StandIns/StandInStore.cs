using ClientServerLib;

namespace Corvane.App;

/// <summary>Both kinds of store. Each purchase is put to the user in a <see cref="TestPurchaseDialog"/>.</summary>
internal sealed class StandInStore : IProductBilling, IRequestBilling
{
    private int requests;

    public void InitGoogleIAP(string publicKey, string productIds) { }

    public void Pay(string productId) => TestPurchaseDialog.Ask(
        productId, bought => Plugins.Send(IProductBilling.Tag, bought ? IProductBilling.Purchased : IProductBilling.Cancelled, productId));

    public bool Init() => true;

    // Every outcome is delivered at once, so none is ever left over.
    public void UpdatePurchas() { }

    public string Purchas(string productId)
    {
        var requestId = $"test-{++requests}";
        TestPurchaseDialog.Ask(productId, bought =>
        {
            var result = new { code = bought ? PurchaseOutcome.Purchased : PurchaseOutcome.Cancelled, requestId, suk = productId };
            Plugins.Send(IRequestBilling.Tag, IRequestBilling.PurchaseMessage, JsonHelper.ToJson(result));
        });
        return requestId;
    }
}
