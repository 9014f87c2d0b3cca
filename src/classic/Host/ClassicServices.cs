namespace RummyGame.Classic;

/// <summary>
/// The one persistent object that carries the managers of the classic screens: the store catalogue and the purchase
/// flow now, and every manager that must outlive a screen. It is made once, before the first classic screen opens, and
/// lives until the game ends; a front end that needs these managers calls <see cref="Ensure"/>, which makes it only once.
/// </summary>
public sealed class ClassicServices : Component
{
    public const string ObjectName = "ClassicServices";

    private static ClassicServices? shared;

    static ClassicServices() => ProcessState.OnReset(() => shared = null);

    /// <summary>The live object, or null before <see cref="Ensure"/>.</summary>
    public static ClassicServices? Shared => shared.IfAlive();

    public StorePurchaser Purchaser { get; private set; } = null!;

    public PurchaseManager Purchases { get; private set; } = null!;

    /// <summary>The daily challenges, which follow every rummy game of the process.</summary>
    public ChallengeManager Challenges { get; private set; } = null!;

    /// <summary>The theme manager in use: this object's own, unless one existed before it.</summary>
    public ThemeManager Themes { get; private set; } = null!;

    /// <summary>Makes the object unless it exists, with the catalogue loaded and the channel's store connected.</summary>
    public static ClassicServices Ensure()
    {
        if (Shared is { } live)
            return live;

        var services = new ClassicServices();
        // Last, so that the managers beside it exist when it starts.
        var root = new SceneObject(
            ObjectName, new StorePurchaser(), new PurchaseManager(), new ChallengeManager(), new ThemeManager(), services)
        {
            Persistent = true,
        };
        Scene.Add(root);
        return services;
    }

    protected override void OnCreate()
    {
        shared = this;
        SceneObject.Persistent = true;
        Purchaser = SceneObject.Require<StorePurchaser>();
        Purchases = SceneObject.Require<PurchaseManager>();
        Challenges = SceneObject.Require<ChallengeManager>();
        Themes = ThemeManager.sharedManager ?? SceneObject.Require<ThemeManager>();

        // The menu reads prices and offers on its first frame, so the catalogue cannot wait for the purchaser's start.
        Purchaser.InitializePurchasing();
        LumoInAppPurchManager.I.Init();
    }

    protected override void OnDestroy()
    {
        if (shared == this)
            shared = null;
    }
}
