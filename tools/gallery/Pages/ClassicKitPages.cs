using Corvane.App;
using CSFramework;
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
        StatisticsAccessLayer.RecordExperience(PlayerManager.ExperienceForLevel(2) + 20);
        host.Run(0.5f);
        album.Take(host, "level-up");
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
            using var host = Host();
            StatisticsAccessLayer.RecordExperience(40);
            template.Instantiate();
            host.Run(1);
            album.Take(host, name);
        }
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
        host.Step();
        PlayerManager.CreateGuestProfile();
        PlayerManager.UpdatePlayerName("Morgan");
        StatisticsAccessLayer.RecordExperience(PlayerManager.ExperienceForLevel(2) - 40);
        CurrencyManager.IsCurrencyUnlocked = true;
        CurrencyManager.SetCurrency(12_500);
        CurrencyManager.SetChips(3_200);
        return host;
    }
}
