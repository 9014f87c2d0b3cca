namespace Corvane.Platform;

/// <summary>
/// A store that reports by product: a completed purchase comes through <see cref="Plugins.Send"/> with <see cref="Tag"/>,
/// <see cref="Purchased"/> and the product id, also one that was completed while the application was closed. A purchase
/// that the user called off comes with <see cref="Cancelled"/>, and any other code is a failure.
/// </summary>
public interface IProductBilling
{
    const string Tag = "googleIap";
    const int Cancelled = 0;
    const int Purchased = 1;

    /// <param name="publicKey">The key that the store's receipts are checked with.</param>
    /// <param name="productIds">A JSON array of the ids on sale.</param>
    void InitGoogleIAP(string publicKey, string productIds);

    void Pay(string productId);
}
