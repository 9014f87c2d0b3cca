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

        // Paid spins until one lands on blanks, which the seed brings within a few spins.
        CurrencyManager.SetCurrency(500);
        var machine = Scene.FindAll<SlotMachineController>().Single();
        var spins = 0;
        do
        {
            if (spins++ > 0)
                game.Run(DailyBonusAlert.ReloadSeconds);
            game.SpinDailyBonus("PaidSpin");
            game.Run(0.5f);
            if (spins == 1)
                album.Take(game, "paid");
        }
        while (machine.config!.rewards.Count > 0 && spins < 20);

        album.Take(game, "no-prize");
        game.Run(DailyBonusAlert.ReloadSeconds);

        CurrencyManager.SetCurrency(5);
        game.Click("DailyBonusAlert/Content/PaidSpin");
        game.Run(0.6f);
        album.Take(game, "short-of-coins");
    }
}
