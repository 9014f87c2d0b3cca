namespace CFramework;

/// <summary>The keys, unit ids and links of the outside services. The host sets <see cref="Current"/> before start-up.</summary>
public sealed record ServiceSettings
{
    static ServiceSettings() => ProcessState.OnReset(() => Current = new());

    public static ServiceSettings Current { get; set; } = new();

    public string BillingPublicKey { get; init; } = "";

    public string InterstitialUnitId { get; init; } = "";

    public string RewardedUnitId { get; init; } = "";

    /// <summary>The application's id at the second advertising network.</summary>
    public string CachedAdsAppId { get; init; } = "";

    public string CachedAdsSignature { get; init; } = "";

    public string OfferWallKey { get; init; } = "";

    /// <summary>The address of a text file that holds the percentage of installations that go without the offer wall.</summary>
    public string OfferWallSwitchUrl { get; init; } = "";

    /// <summary>The sibling applications whose installation is followed.</summary>
    public IReadOnlyList<TrackedApp> TrackedApps { get; init; } = [];
}

/// <summary>A sibling application and its page in the store.</summary>
public sealed record TrackedApp(string PackageName, string StoreLink);
