using CFramework;
using Corvane.App;
using Rummy500;
using RummyGame.Classic;

namespace Corvane.Gallery;

internal static class ClassicStoresPages
{
    private static readonly (string Name, Template Store, string Pack)[] SellingStores =
    [
        ("coins", StoreTemplates.CurrencyStore, "CoinCard/BtnTapSurface"),
        ("chips", StoreTemplates.ChipsStore, "ChipCard/BtnTapSurface"),
        ("jokers", StoreTemplates.PowerupStore, "SpecialOfferCard/BtnTapSurface"),
        ("offer", StoreTemplates.SpecialOffer, "Content/Buy"),
    ];

    /// <summary>Each store that sells through the store, browsing and in each state of its message alert.</summary>
    [Page("classic-stores")]
    public static void Stores(Album album)
    {
        foreach (var (name, template, pack) in SellingStores)
        {
            using (var host = Host(GameChannel.Google))
            {
                var billing = new PendingBilling();
                Plugins.ProductBilling = billing;
                LumoInAppPurchManager.I.Init();
                var store = template.Instantiate().Require<StoreAlertDialog>();
                host.Run(1);
                album.Take(host, name);

                host.Click(host.Find(pack));
                host.Run(0.2f);
                album.Take(host, $"{name}-{store.AlertState}".ToLowerInvariant());

                // The test edition's store knows every product, so each pack reaches it and is granted.
                Plugins.Send(IProductBilling.Tag, IProductBilling.Purchased, billing.Asked.Last());
                host.Run(0.2f);
                album.Take(host, $"{name}-succeeded");
            }

            using (var host = Host(GameChannel.None))
            {
                template.Instantiate();
                host.Run(1);
                host.Click(host.Find(pack));
                host.Run(0.2f);
                album.Take(host, $"{name}-unavailable");

                // The offer-only store once its offer has run out while it is open.
                if (name == "offer")
                {
                    host.Click(host.Find("MessageAlert/Panel/Failed/Ok"));
                    CurrencyManager.ScheduleNextOffer();
                    host.Run(0.2f);
                    album.Take(host, "offer-ended");
                }
            }
        }
    }

    [Page("classic-stores-for-coins")]
    public static void ForCoins(Album album)
    {
        using var host = Host(GameChannel.None);
        StoreTemplates.ThemeStore.Instantiate();
        host.Run(1);
        album.Take(host, "themes");
        var unlock = StoreTemplates.Unlock(UnlockType.Persian).Instantiate();
        host.Run(1);
        album.Take(host, "unlock");

        // Short of its price, BUY NOW is off and the coin store is the way on.
        unlock.Destroy();
        CurrencyManager.SetCurrency(400);
        StoreTemplates.Unlock(UnlockType.Persian).Instantiate();
        host.Run(1);
        album.Take(host, "unlock-short");
    }

    /// <summary>A night backdrop, the catalogue and the managers the stores read, with a running special offer.</summary>
    private static HeadlessHost Host(GameChannel channel)
    {
        var host = new HeadlessHost(() =>
        {
            CorvaneApp.RegisterAssets();
            AppConst.Channel = channel;
            Scene.Add(new SceneObject("Managers", new StorageManager(), new PlayerManager()));
            Scene.Add(Ui.Layer("Page", Ui.Backdrop(Backdrops.Night)));
            ClassicServices.Ensure();
        });
        host.Step();
        PlayerManager.CreateGuestProfile();
        CurrencyManager.IsCurrencyUnlocked = true;
        CurrencyManager.SetCurrency(2_400);
        CurrencyManager.SetChips(3_200);
        StorageManager.SetLocalValue("CurrencyManager.CurrentOffer", "iap_special_small");
        CurrencyManager.StartSpecialOfferCountDown();
        return host;
    }

    /// <summary>A store that takes every purchase and answers only when told.</summary>
    private sealed class PendingBilling : IProductBilling
    {
        public List<string> Asked { get; } = [];

        public void InitGoogleIAP(string publicKey, string productIds) { }

        public void Pay(string productId) => Asked.Add(productId);
    }
}
