namespace Corvane.Platform;

/// <summary>
/// A store that reports by request: each outcome comes through <see cref="Plugins.Send"/> with <see cref="Tag"/>,
/// <see cref="PurchaseMessage"/> and the JSON object {code, requestId, suk}, where "suk" is the product id.
/// </summary>
public interface IRequestBilling
{
    const string Tag = "amziap";
    const int PurchaseMessage = 1;
    const int UserDataMessage = 2;

    bool Init();

    /// <summary>Asks for the outcomes that have not been delivered yet.</summary>
    void UpdatePurchas();

    /// <summary>Starts a purchase and returns the id of the request.</summary>
    string Purchas(string productId);
}

/// <summary>The "code" of a purchase outcome from an <see cref="IRequestBilling"/>.</summary>
public enum PurchaseOutcome
{
    Failed,
    Purchased,
    AlreadyOwned,

    /// <summary>The user called the purchase off.</summary>
    Cancelled,
}
