using RummyGame.Classic;

namespace Corvane.Testing;

public sealed partial class HeadlessGame
{
    /// <summary>Opens the daily-bonus dialog over the present screen, and waits until it has come in.</summary>
    public DailyBonusAlert OpenDailyBonus(bool tutorial = false)
    {
        var dialog = (tutorial ? DailyBonusTemplates.TutorialAlert : DailyBonusTemplates.Alert).Instantiate();
        Run(0.5f);
        return dialog.Require<DailyBonusAlert>();
    }

    /// <summary>Clicks a spin button of the daily bonus and waits until the reels have stopped.</summary>
    public void SpinDailyBonus(string button)
    {
        Click($"DailyBonusAlert/Content/{button}");
        RunUntil(() => TryFind("DailyBonusAlert/Content/Winnings") is not null, seconds: 10);
    }
}
