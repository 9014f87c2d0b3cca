namespace Rummy500;

public static partial class CurrencyManager
{
    private const string NextDailyBonusKey = "CurrencyManager.NextDailyBonus";
    private const string SlotMachineIntroducedFlag = "MainMenu.DisplayedSlotFTUE";

    /// <summary>A little under a day, so that a player who comes at about the same hour never just misses it.</summary>
    private static readonly TimeSpan DailyBonusPeriod = TimeSpan.FromHours(22);

    /// <summary>Whether the bonus is due. It always is until the player has chips and has met the slot machine.</summary>
    public static bool ShouldDisplayDailyBonus()
    {
        if (IsChipsCurrencyUnlocked && StorageManager.LocalFlag(SlotMachineIntroducedFlag))
            return DailyBonusTimeLeft() == TimeSpan.Zero;

        // Until then the next bonus is now. Asked every frame by the slot machine, this writes only when a later call
        // would see something else: a missing time or one still to come.
        if (LocalValues.Date(NextDailyBonusKey) is not { } next || next > Clock.Now)
            LocalValues.SetDate(NextDailyBonusKey, Clock.Now);
        return true;
    }

    public static void StartDailyBonusCountDown()
    {
        LocalValues.SetDate(NextDailyBonusKey, Clock.Now + DailyBonusPeriod);
        SetupLocalNotifications();
    }

    public static void SetupLocalNotifications()
    {
        if (!IsChipsCurrencyUnlocked)
            return;

        var seconds = (long)DailyBonusTimeLeft().TotalSeconds;
        LocalNotificationManager.ClearNotifications();
        LocalNotificationManager.SetupNotification(seconds, "Free Chips available!", "Come back to claim your free prizes!");
    }

    public static string TimeLeftForDailyBonus() =>
        Countdown(IsChipsCurrencyUnlocked ? DailyBonusTimeLeft() : TimeSpan.Zero);

    /// <summary>
    /// A stored time that is no date, or one that no countdown can have set, is damage: it is kept aside and the bonus
    /// waits a whole period, as a free spin must not come from a damaged file.
    /// </summary>
    private static TimeSpan DailyBonusTimeLeft()
    {
        if (StorageManager.HasLocalValue(NextDailyBonusKey)
            && LocalValues.Date(NextDailyBonusKey) is var next
            && (next is not { Year: >= 2000 } || next > Clock.Now + 2 * DailyBonusPeriod))
        {
            Settings.ReportDamage($"localSettings: {NextDailyBonusKey}");
            LocalValues.SetDate(NextDailyBonusKey, Clock.Now + DailyBonusPeriod);
        }

        return TimeUntil(NextDailyBonusKey);
    }
}
