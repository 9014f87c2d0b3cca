/*
 * Loads the store's products from a config table and answers lookups by id through a static
 * reference. OnCreate publishes the instance and marks its object persistent, and OnStart then
 * fills the list. A lookup made between the two searches an empty list and gives null.
 */
using CFramework;

namespace Rummy500;

/// <summary>Holds the store catalogue. The one created last serves.</summary>
public sealed class StorePurchaser : Component
{
    private static StorePurchaser? sharedPurchaser;

    private List<InAppPurchase> products = [];

    /// <summary>
    /// After a process reset GetIAP gives null until another purchaser is created.
    /// </summary>
    static StorePurchaser() => ProcessState.OnReset(() => sharedPurchaser = null);

    public static StorePurchaser? SharedPurchaser => sharedPurchaser;

    public List<InAppPurchase> Products => products;

    public bool IsInitialized { get; private set; }

    public static InAppPurchase? GetIAP(string id) => sharedPurchaser?.products.Find(product => product.id == id);

    /// <summary>Loads the catalogue, once.</summary>
    public void InitializePurchasing()
    {
        if (IsInitialized)
            return;

        IsInitialized = true;
        Util.Log("StorePurchaser InitializePurchasing called.");
        products = ConfigTable.Load<InAppPurchase>("Store", "Could not load the store catalogue");
    }

    protected override void OnCreate() => (sharedPurchaser, SceneObject.Persistent) = (this, true);

    protected override void OnStart() => InitializePurchasing();
}
