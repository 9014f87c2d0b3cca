using System.Globalization;

namespace Rummy500;

/// <summary>One product of the store catalogue.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class InAppPurchase
{
    /// <summary>What is left of a price after the store's commission.</summary>
    private const float RevenueShare = 0.7f;

    [JsonProperty] public string id = "";
    public IAPGoods iapGoods;
    [JsonProperty] public string name = "";
    [JsonProperty] public string type = "";
    [JsonProperty] public List<StoreIdentifier> storeIdentifiers = [];
    [JsonProperty] public List<PurchaseReward> rewards = [];
    [JsonProperty] public string description = "";
    [JsonProperty] public string promo = "";
    [JsonProperty] public string defaultCost = "";
    [JsonProperty] public string? localizedCost;
    [JsonProperty] public string? revenue;

    /// <summary>The price to show: the localised one when there is one.</summary>
    public string Cost
    {
        get => string.IsNullOrEmpty(localizedCost) ? defaultCost : localizedCost;
        set => localizedCost = value;
    }

    public string Currency => "USD";

    public bool IsConsumable => type == "consumable";

    public bool IsSpecialOffer => id.Contains("iap.special");

    public string Revenue => revenue ?? ((ParsePrice(defaultCost) ?? 0) * RevenueShare).ToString(CultureInfo.InvariantCulture);

    public string? IdentifierForStore(string store) => storeIdentifiers.Find(identifier => identifier.store == store)?.id;

    internal static float? ParsePrice(string? text) =>
        float.TryParse(text, NumberStyles.Any, CultureInfo.InvariantCulture, out var price) ? price : null;
}

/// <summary>A product's id in one store.</summary>
public sealed class StoreIdentifier
{
    public string store = "";
    public string id = "";
}
