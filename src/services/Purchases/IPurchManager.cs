namespace CFramework;

/// <summary>The connector to one store. A pack is named by its index as decimal text.</summary>
public interface IPurchManager
{
    void Init();

    /// <param name="callback">Takes true and the pack's index, or false and the reason.</param>
    void Purch(string id, Action<bool, string> callback);

    /// <summary>Buys a product by its id in the store, also one that is not a coin pack.</summary>
    /// <param name="callback">Takes true and the pack's index (-1 for another product), or false and the reason.</param>
    void PurchProduct(string productId, Action<bool, string> callback);

    /// <summary>The price for the purchase record, in US cents; 0 when it is not known.</summary>
    int GetCost(string id);
}
