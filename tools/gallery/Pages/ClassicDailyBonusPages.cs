using Rummy500;
using RummyGame.Classic;

namespace Corvane.Gallery;

internal static class ClassicDailyBonusPages
{
    /// <summary>The daily spin on offer, the reels paying it, and the dialog afterwards with the paid and video spins.</summary>
    [Page("classic-daily-bonus")]
    public static void DailyBonus(Album album)
    {
        using var game = HeadlessGame.AtLevelMap(seed: 3);
        game.OpenDailyBonus();
        album.Take(game, "due");

        game.SpinDailyBonus("DailySpin");
        game.Run(0.5f);
        album.Take(game, "paying");

        game.Run(DailyBonusAlert.ReloadSeconds);
        album.Take(game, "not-due");

        CurrencyManager.SetCurrency(5);
        game.Click("DailyBonusAlert/Content/PaidSpin");
        game.Run(0.6f);
        album.Take(game, "short-of-coins");
    }
}
