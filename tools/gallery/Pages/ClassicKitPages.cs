/*
 * Pictures the parts the classic screens are built from: headers, alerts, menu cards, card emblems
 * and chip heaps. Pages that need managers or a player call Host, which returns a headless scene
 * with a guest profile and a layer named Page. Cards are made by Card or Dual and laid out by
 * Strip, which finds that Page layer by name. The profile, purse and theme are set through static
 * classes, so a page sets them while its host is open and before the picture that depends on them.
 */
using Corvane.App;
using Rummy500;
using RummyGame.Classic;

namespace Corvane.Gallery;

internal static class ClassicKitPages
{
    [Page("classic-headers")]
    public static void Headers(Album album)
    {
        using var host = Host();
        Scene.Add(Ui.Layer("Headers",
            HeaderTemplates.PlayerPanel().At(-400, 250),
            HeaderTemplates.CoinCounter().At(20, 250),
            HeaderTemplates.ChipsCounter().At(300, 250)));
        host.Run(1);
        album.Take(host);

        CurrencyManager.StartSpecialOfferCountDown();
        // Host has already recorded 40 less than level 2 asks, so this amount carries the guest
        // past that level while the headers are on screen.
        StatisticsAccessLayer.RecordExperience(PlayerManager.ExperienceForLevel(2) + 20);
        host.Run(0.5f);
        album.Take(host, "level-up");
        // The offer's countdown has been running since before the level-up, so this picture shows
        // it 2.5 seconds in, after the level-up has had time to play out.
        host.Run(2);
        album.Take(host, "offer");
    }

    [Page("classic-headers-loading")]
    public static void LoadingHeader(Album album) => album.Take(() =>
    [
        HeaderTemplates.PlayerPanel().At(-200, 0),
        Ui.Picture("Offline", KitArt.ConnectionLost, 128, 128).At(200, 0),
        Ui.Picture("Timer", KitArt.OfflineCameoTimer, 128, 128).At(360, 0),
    ]);

    [Page("classic-alerts")]
    public static void Alerts(Album album)
    {
        foreach (var (name, template) in new[]
                 {
                     ("level-up", AlertTemplates.LevelUp),
                     ("no-videos", AlertTemplates.NoVideos),
                     ("game-in-progress", AlertTemplates.GameInProgress),
                 })
        {
            // Each alert gets a host of its own, disposed at the end of the pass, so no alert is
            // left on screen under the next.
            using var host = Host();
            // Host recorded ExperienceForLevel(2) - 40, so these 40 bring the recorded amounts to
            // exactly that level's figure.
            StatisticsAccessLayer.RecordExperience(40);
            template.Instantiate();
            host.Run(1);
            album.Take(host, name);
        }
    }

    [Page("classic-cards")]
    public static void Cards(Album album)
    {
        using (var host = Host())
        {
            // The query is lazy: the cards are instantiated when Strip lists them, so it has to be
            // consumed while this host is open.
            var cards = Enum.GetValues<GameMode>().Select(mode => Card<LockedMenuCard>(CardTemplates.Locked, card => card.SetGameMode(mode)));
            Strip(host, cards);
            album.Take(host, "locked");
        }

        using (var host = Host())
        {
            // The offer is named before its countdown starts and before the cards that show it are
            // made.
            StorageManager.SetLocalValue("CurrencyManager.CurrentOffer", "iap_special_initial");
            CurrencyManager.StartSpecialOfferCountDown();
            var first = Dual(Card<VideoMenuCard>(CardTemplates.Video, card => card.UpdateRewardType(MenuCardType.Coins)),
                Card<PromoMenuCard>(CardTemplates.Promo, _ => { }));
            var second = Dual(Card<SlotMachineMenuCard>(CardTemplates.SlotMachine, _ => { }),
                Card<VideoMenuCard>(CardTemplates.Video, card => card.UpdateRewardType(MenuCardType.Chips)));
            // Two dual cards, three joker packs and the special offer make a row of six, which
            // Strip centres between x = -530 and 530.
            Strip(host,
            [
                first, second,
                .. new[] { UnlockType.JokerPack1, UnlockType.JokerPack2, UnlockType.JokerPack3 }
                    .Select(pack => Card<PowerupMenuCard>(CardTemplates.Powerup, card => card.LoadPurchase(pack))),
                CardTemplates.SpecialOffer.Instantiate(),
            ]);
            album.Take(host, "strip");
            // The currency, flag and countdown change under cards that are already laid out, and
            // the run that follows gives them time to show it.
            CurrencyManager.IsChipsCurrencyUnlocked = true;
            StorageManager.SetLocalFlag("MainMenu.DisplayedSlotFTUE", true);
            CurrencyManager.StartDailyBonusCountDown();
            host.Run(1.2f);
            album.Take(host, "timer");
        }

        using (var host = Host())
        {
            // The order of this array is the order on screen, and each card is also given its
            // position: goods 5 loads with index 0, goods 6 with index 5.
            IAPGoods[] coins = [(IAPGoods)5, (IAPGoods)4, (IAPGoods)3, (IAPGoods)2, (IAPGoods)1, (IAPGoods)6];
            Strip(host, coins.Select((goods, index) => Card<CoinMenuCard>(CardTemplates.Coin, card => card.LoadIAP(goods, index))), 150);
            // Goods 7, 8 and 9 load with indexes 0, 1 and 2, in a second row 300 units below the
            // first.
            Strip(host, Enumerable.Range(0, 3)
                .Select(index => Card<ChipMenuCard>(CardTemplates.Chip, card => card.LoadIAP((IAPGoods)(7 + index), index))), -150);
            album.Take(host, "packs");
        }

        using (var host = Host())
        {
            // One theme is unlocked and another selected before the cards load, so the page shows
            // cards in differing states.
            CurrencyManager.UnlockPurchase(UnlockType.WinterTheme);
            SettingsAccessLayer.UpdateTheme(ThemeType.Fall);
            // ToList matters here: the two strips below each enumerate the result, and a lazy
            // query would instantiate cards again for the second one.
            var themes = Enum.GetValues<ThemeType>().Where(theme => theme >= ThemeType.Default)
                .Select(theme => Card<ThemeMenuCard>(CardTemplates.Theme, card => card.LoadTheme(theme))).ToList();
            Strip(host, themes.Take(4), 150);
            Strip(host, themes.Skip(4), -150);
            album.Take(host, "themes");
        }
    }

    /// <summary>
    /// Each row places its pictures 220 apart from x = -480, so five of them end at 400. The chip
    /// row caps its index at 2, so its last three pictures are the same pack.
    /// </summary>
    [Page("classic-card-pictures")]
    public static void CardPictures(Album album) => album.Take(() =>
    [
        .. Enum.GetValues<Difficulty>().Select((difficulty, index) =>
            Ui.Picture($"Difficulty{index}", MenuCardArt.DifficultyEmblem(difficulty), 200, 150).At(-480 + index * 220, 170)),
        .. Enumerable.Range(0, 5).Select(level =>
            Ui.Picture($"Bet{level}", MenuCardArt.BetLevelEmblem(level), 200, 150).At(-480 + level * 220, -10)),
        .. Enumerable.Range(0, 5).Select(index => Ui.Picture($"Chip{index}", MenuCardArt.ChipPack(Math.Min(index, 2)), 160, 128)
            .At(-480 + index * 220, -200)),
    ]);

    [Page("classic-chip-heap")]
    public static void ChipHeap(Album album)
    {
        using var host = Host();
        // Each entry pairs a panel with its value, listed once so that both loops below handle the
        // same panels. The value also serves as the panel's name and its caption.
        var heaps = new[] { (-430f, 1234L), (0f, 0L), (430f, 16_810L) }
            .Select(place => (Heap: Ui.Panel($"Panel{place.Item2}", 400, 150, ChipHeapTemplates.Heap().At(0, -6))
                    .At(place.Item1, 120)
                    .Holding(Ui.Amount("Value", $"{place.Item2:N0}", 22).Anchored(Anchor.Bottom).At(0, -34)),
                place.Item2))
            .ToList();
        var fixedHeap = Ui.Panel("Fixed", 400, 150, ChipHeapTemplates.Heap().At(0, -6)).At(0, -160);
        foreach (var (panel, _) in heaps)
            panel.SetParent(Scene.Roots.First(root => root.Name == "Page"));
        fixedHeap.SetParent(Scene.Roots.First(root => root.Name == "Page"));
        // The heaps join the page and get one step before they are told what to show, so ShowValue
        // reaches controllers already in the scene.
        host.Step();
        foreach (var (panel, value) in heaps)
            panel.GetInChildren<ChipsHeapCtrl>()!.ShowValue(value);
        fixedHeap.GetInChildren<ChipsHeapCtrl>()!.ShowFixColumnValue(60, 0, 100);
        host.Run(0.5f);
        album.Take(host);
    }

    /// <summary>
    /// Instantiates the template and loads its card straight away, before Strip or Dual gives it a
    /// parent. Require asks for the exact card type, so T has to match a component of the template.
    /// </summary>
    private static SceneObject Card<T>(Template template, Action<T> load) where T : MainMenuCard
    {
        var card = template.Instantiate();
        load(card.Require<T>());
        return card;
    }

    /// <summary>
    /// The order of the AddCard calls decides the places: the first card is the top one. The two
    /// cards must already be loaded, since only their MainMenuCard side is seen here.
    /// </summary>
    private static SceneObject Dual(SceneObject top, SceneObject bottom)
    {
        var dual = CardTemplates.Dual.Instantiate();
        var card = dual.Require<DualMenuCard>();
        card.AddCard(top.Require<MainMenuCard>());
        card.AddCard(bottom.Require<MainMenuCard>());
        return dual;
    }

    /// <summary>Lays the cards side by side, as a page's strip does.</summary>
    private static void Strip(HeadlessHost host, IEnumerable<SceneObject> cards, float y = 0)
    {
        // Listed first because the layout needs the count, and counting a lazy query would build
        // its cards twice.
        var row = cards.ToList();
        foreach (var (index, card) in row.Index())
        {
            card.SetParent(Scene.Roots.First(root => root.Name == "Page"));
            // Centres the row on x = 0 at 212 units a card: three cards stand at -212, 0 and 212.
            // Dividing by 2f keeps the half step that an even count needs, so two stand at -106
            // and 106.
            card.Transform.AnchoredPosition = new Vector2((index - (row.Count - 1) / 2f) * 212, y);
        }

        // Each call runs the host for a second, so a page with two strips pictures its first row a
        // second older than its second.
        host.Run(1);
    }

    /// <summary>A night backdrop and the managers the headers read, with a guest of some standing.</summary>
    private static HeadlessHost Host()
    {
        var host = new HeadlessHost(() =>
        {
            CorvaneApp.RegisterAssets();
            Scene.Add(new SceneObject("Managers", new StorageManager(), new PlayerManager()));
            Scene.Add(Ui.Layer("Page", Ui.Backdrop(Backdrops.Night)));
        });
        // The managers get a step in the scene before the classic services are ensured, and those
        // get another before the profile is written.
        host.Step();
        ClassicServices.Ensure();
        host.Step();
        PlayerManager.CreateGuestProfile();
        PlayerManager.UpdatePlayerName("Morgan");
        // Stops 40 short of level 2's figure, which the alert and header pages count on to cross
        // it with a small addition.
        StatisticsAccessLayer.RecordExperience(PlayerManager.ExperienceForLevel(2) - 40);
        CurrencyManager.IsCurrencyUnlocked = true;
        CurrencyManager.SetCurrency(12_500);
        CurrencyManager.SetChips(3_200);
        return host;
    }
}
