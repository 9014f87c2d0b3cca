/*
 * Runs a repeating cycle of special offers from stored flags and dates. ShouldDisplaySpecialOffer
 * waits for the start time and stores the chosen offer id; StartSpecialOfferCountDown must follow
 * to mark the offer running and set its end. IsSpecialOfferAvailable then holds until the time is
 * up or the offer is bought or cancelled. Each of these endings goes through ScheduleNextOffer,
 * which opens the pause before the next start.
 */
namespace Rummy500;

public static partial class CurrencyManager
{
    public const string SpecialOfferTestGroupKey = "cmSpecialOfferTestGroup";
    public const string SpecialOfferTestGroup = "B";

    private const string OfferRunningFlag = "CurrencyManager.SpecialOffer";
    private const string OfferEndedFlag = "CurrencyManager.SpecialOfferEnded";
    private const string OfferStartKey = "CurrencyManager.SpecialOfferStart";
    private const string OfferEndKey = "CurrencyManager.SpecialOfferEnd";
    private const string CurrentOfferKey = "CurrencyManager.CurrentOffer";
    private const string InitialOfferId = "iap_special_initial";

    /// <summary>
    /// Counts from the first check that finds coins unlocked.
    /// </summary>
    private static readonly TimeSpan FirstOfferDelay = TimeSpan.FromSeconds(172, milliseconds: 800);
    private static readonly TimeSpan OfferLength = TimeSpan.FromDays(2);
    private static readonly TimeSpan PauseBetweenOffers = TimeSpan.FromDays(7);

    private static readonly Dictionary<PlayerManager.Category, string> OfferIds = new()
    {
        [PlayerManager.Category.Initial] = InitialOfferId,
        [PlayerManager.Category.Small] = "iap_special_small",
        [PlayerManager.Category.Large] = "iap_special_large",
    };

    /// <summary>Whether a new offer is due. If so, it has been chosen, and the store starts its countdown.</summary>
    public static bool ShouldDisplaySpecialOffer()
    {
        if (StorageManager.LocalFlag(OfferEndedFlag))
        {
            ScheduleNextOffer();
            return false;
        }

        if (!IsCurrencyUnlocked || StorageManager.LocalFlag(OfferRunningFlag))
            return false;

        // With no start stored, this call only sets one, so the first offer has to wait for a
        // later call.
        if (LocalValues.Date(OfferStartKey) is not { } start)
        {
            LocalValues.SetDate(OfferStartKey, Clock.Now + FirstOfferDelay);
            return false;
        }

        // A category without an entry in OfferIds gets no offer; the start stays in the past, so
        // the next call tries again.
        if (Clock.Now < start || !OfferIds.TryGetValue(PlayerManager.GetPlayerCategory(), out var id))
            return false;

        StorageManager.SetLocalValue(CurrentOfferKey, id);
        return true;
    }

    public static void StartSpecialOfferCountDown()
    {
        // A second call must not push the end of a running offer further away.
        if (StorageManager.LocalFlag(OfferRunningFlag))
            return;

        Journal.Info("StartSpecialOfferCountDown");
        StorageManager.SetLocalFlag(OfferRunningFlag, true);
        LocalValues.SetDate(OfferEndKey, Clock.Now + OfferLength);
        NotificationManager.PostNotification(null, SpecialOfferStartedNotification);
    }

    /// <summary>Whether an offer is running. Finding one that has run out schedules the next.</summary>
    public static bool IsSpecialOfferAvailable()
    {
        if (!StorageManager.LocalFlag(OfferRunningFlag) || StorageManager.LocalFlag(OfferEndedFlag))
            return false;

        // TimeUntil gives zero for a missing end date, so a running flag without one counts as run
        // out.
        if (TimeUntil(OfferEndKey) > TimeSpan.Zero)
            return true;

        ScheduleNextOffer();
        return false;
    }

    /// <summary>
    /// Asking can change state: an offer found to have run out is closed on the way, and the answer
    /// is null.
    /// </summary>
    public static InAppPurchase? GetCurrentSpecialOffer() =>
        IsSpecialOfferAvailable() && LocalValues.Text(CurrentOfferKey) is { } id ? StorePurchaser.GetIAP(id) : null;

    public static string TimeLeftForSpecialOffer() =>
        Countdown(IsSpecialOfferAvailable() ? TimeUntil(OfferEndKey) : TimeSpan.Zero);

    /// <summary>Ends the running offer, if any, and puts the next one a week ahead.</summary>
    public static void ScheduleNextOffer()
    {
        StorageManager.SetLocalFlag(OfferEndedFlag, false);
        StorageManager.SetLocalFlag(OfferRunningFlag, false);
        // Set even when no offer was running, so a call during the pause starts the seven days
        // anew.
        LocalValues.SetDate(OfferStartKey, Clock.Now + PauseBetweenOffers);
    }

    public static void CancelSpecialOffer() => ScheduleNextOffer();

    public static void SpecialOfferPurchased() => ScheduleNextOffer();

    /// <summary>Counts the price as money spent. Any purchase ends the running offer.</summary>
    public static void RecordPurchase(InAppPurchase purchase)
    {
        // Without this check, a purchase during the pause would put off the next offer again.
        if (IsSpecialOfferAvailable())
            ScheduleNextOffer();
        PlayerManager.LogInAppPurchase(purchase);
    }

    /// <summary>Zero when the stored date has passed or is missing.</summary>
    private static TimeSpan TimeUntil(string dateKey) =>
        LocalValues.Date(dateKey) - Clock.Now is { Ticks: > 0 } left ? left : TimeSpan.Zero;

    /// <summary>
    /// Uses the total hours, as Hours would drop whole days: two days read 48:00:00, not 00:00:00.
    /// </summary>
    private static string Countdown(TimeSpan left) => $"{(long)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}";
}
