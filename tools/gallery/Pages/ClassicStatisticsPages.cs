/*
 * Fills a guest's record with made-up Persian results, then pictures the statistics dialog while
 * its game type wheel is turned and turned back. The results are recorded before the dialog is
 * instantiated, so it opens with them.
 */
using Rummy500;
using RummyGame.Classic;

namespace Corvane.Gallery;

internal static class ClassicStatisticsPages
{
    [Page("classic-statistics")]
    public static void Statistics(Album album)
    {
        using var host = ClassicSideMenuPages.Host();
        GameAccessLayer.UpdateCurrentGameMode(GameMode.Persian);
        _ = new RummyConfiguration { Difficulty = Difficulty.Medium };
        // The condition holds for hands 0, 1, 5 and 6, so 4 of 10 are won, with scores rising from
        // 40 to 121.
        for (var hand = 0; hand < 10; hand++)
            StatisticsAccessLayer.RecordHandStatistics(GameMode.Persian, Difficulty.Medium, hand % 5 < 2, 40 + hand * 9);
        for (var game = 0; game < 4; game++)
            StatisticsAccessLayer.RecordGameStatistics(GameMode.Persian, Difficulty.Medium, game == 0, 310 + game * 60);
        foreach (var won in (bool[])[true, true, false])
            StatisticsAccessLayer.UpdateOnlineGameStatistics(GameMode.Persian, won);

        StatisticsTemplates.Dialog.Instantiate();
        host.Run(1);
        album.Take(host);
        host.Click("GameTypes");
        // Short enough to catch the wheel in mid-turn; the full second below lets it settle.
        host.Run(0.15f);
        album.Take(host, "turning");
        host.Run(1);
        album.Take(host, "turned");

        // A tap on the lower entry turns the wheel back to it.
        var wheel = Scene.FindAll<StatisticsGameTypeSelector>().Single();
        host.Click(wheel.card.Single(entry => entry.Cycle == StatisticsGameTypeSelector.Bot).Obj!.Transform.WorldBounds.Center);
        host.Run(1);
        album.Take(host, "turned-back");
    }
}
