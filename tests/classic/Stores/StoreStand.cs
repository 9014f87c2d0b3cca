using Corvane.App;

namespace Corvane.Classic.Tests.Stores;

/// <summary>
/// The classic stores on a headless host with the managers they use, a guest whose player record holds the stored
/// balances as at a start, and a store plug-in that answers only when told.
/// </summary>
internal sealed class StoreStand : IDisposable, IProductBilling
{
    /// <summary>Long enough for a dialog to slide in or out.</summary>
    public const float MotionTime = 0.6f;

    public StoreStand(GameChannel channel = GameChannel.Google, long coins = 5000)
    {
        Host = new HeadlessHost(() =>
        {
            CorvaneApp.RegisterAssets();
            AppConst.Channel = channel;
            AccountDataManager.Init("Guest");
            Scene.Add(new SceneObject("Managers", new StorageManager(), new PlayerManager()));
            Plugins.ProductBilling = this;
            ClassicServices.Ensure();
        });
        Host.Step();
        PlayerManager.CreateGuestProfile();
        CurrencyManager.IsCurrencyUnlocked = true;
        (CurrencyManager.coinBalance, CurrencyManager.chipsBalance, CurrencyManager.jokerBalance) = (coins, 300, 5);
        var record = PlayerGD.r;
        (record.CoinCount, record.DiamonCount, record.JokerCount) =
            (CurrencyManager.CurrentBalance, CurrencyManager.CurrentChipsBalance, CurrencyManager.CurrentJokerBalance);
    }

    public HeadlessHost Host { get; }

    /// <summary>The products that the store was asked to charge, in order.</summary>
    public List<string> Charged { get; } = [];

    /// <summary>The coins, chips and jokers, as stored.</summary>
    public static (long, long, long) Balances =>
        (CurrencyManager.CurrentBalance, CurrencyManager.CurrentChipsBalance, CurrencyManager.CurrentJokerBalance);

    /// <summary>The same, as the player record holds them.</summary>
    public static (long, long, long) RecordBalances => (PlayerGD.r.CoinCount, PlayerGD.r.DiamonCount, PlayerGD.r.JokerCount);

    public void Dispose() => Host.Dispose();

    /// <summary>Opens a store over the page and lets it slide in.</summary>
    public T Open<T>(Template store) where T : Component
    {
        var dialog = store.Instantiate().Require<T>();
        Host.Run(MotionTime);
        return dialog;
    }

    /// <summary>The store's answer to the last charge: <see cref="IProductBilling.Purchased"/>, a cancel or a failure.</summary>
    public void Answer(int code)
    {
        Plugins.Send(IProductBilling.Tag, code, Charged[^1]);
        Host.Step();
    }

    /// <summary>Clicks a card's surface: the card whose quantity reads <paramref name="quantity"/>.</summary>
    public void ClickCard(string quantity) => Host.Click(CardSurface(quantity));

    public SceneObject CardSurface(string quantity) =>
        Scene.FindAll<MainMenuCard>()
            .Where(card => card.IsLive)
            .Select(card => card.SceneObject)
            .Single(card => card.Find("txtQuantity")?.GetInChildren<Label>()?.Text == quantity)
            .Find("BtnTapSurface")!;

    void IProductBilling.InitGoogleIAP(string publicKey, string productIds) { }

    void IProductBilling.Pay(string productId) => Charged.Add(productId);
}
