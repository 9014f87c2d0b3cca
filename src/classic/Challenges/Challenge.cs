using System.Globalization;
using Newtonsoft.Json;

namespace RummyGame.Classic;

/// <summary>
/// One daily goal: a row of the challenge table, and, as one of its kinds, the running challenge with its progress. Time
/// moves it on when its <see cref="State"/> is read.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public class Challenge
{
    public const string NotificationBody = "New Daily Challenge available!";
    public const string NotificationAction = "Come back for a chance to earn coins!";

    /// <summary>How long a challenge runs.</summary>
    public static readonly TimeSpan Day = TimeSpan.FromDays(1);

    /// <summary>The wait after a claim before the next challenge begins.</summary>
    public static readonly TimeSpan LoadingWait = TimeSpan.FromHours(22);

    /// <summary>The identity of a challenge: two launches in a row never pick the same name while another is left.</summary>
    [JsonProperty]
    public string name = "";

    [JsonProperty]
    public string description = "";

    [JsonProperty]
    public ChallengeType type;

    /// <summary>The definition: "n", the target, for every kind; "suit", "rank" and "length" for melds.</summary>
    [JsonProperty]
    public Dictionary<string, string> parameters = [];

    [JsonProperty]
    public ChallengeState state;

    /// <summary>The end of the running or waiting period, as a local date in <see cref="DateTime.ToBinary"/> form.</summary>
    [JsonProperty]
    public long challengeEndTime;

    /// <summary>The state after time has had its say: a wait that is over starts, a day that is over expires.</summary>
    public ChallengeState State
    {
        get
        {
            if (state == ChallengeState.Loading)
                CheckLoadingTimer();
            else if (state == ChallengeState.Active)
                CheckActiveExpiration();
            return state;
        }
        set => state = value;
    }

    public bool IsExpired => false;

    public virtual int Progress => 0;

    public virtual string ProgressText => "0";

    public virtual string ProgressTypeText => "";

    /// <summary>The end of the period, or the earliest date when the stored number is no date.</summary>
    public DateTime EndTime
    {
        get
        {
            try
            {
                return DateTime.FromBinary(challengeEndTime);
            }
            catch (ArgumentException)
            {
                return DateTime.MinValue;
            }
        }
    }

    /// <summary>Whether the stored end is a date at all.</summary>
    internal bool HasReadableEnd
    {
        get
        {
            try
            {
                _ = DateTime.FromBinary(challengeEndTime);
                return true;
            }
            catch (ArgumentException)
            {
                return false;
            }
        }
    }

    public virtual void RecordGameEvent(RummyBoard board) { }

    public virtual void RecordGameStartEvent(RummyBoard board) { }

    public virtual void RecordHandEvent(RummyBoard board, HandScore hand) { }

    public virtual void RecordMeldEvent(MeldMove move) { }

    /// <summary>Runs for a day from now.</summary>
    public void StartChallenge() => Begin(ChallengeState.Active, Day);

    /// <summary>Waits 22 hours from now before it starts.</summary>
    public void StartLoadingTimer() => Begin(ChallengeState.Loading, LoadingWait);

    /// <summary>Points the device's reminder at the end of the running or waiting period.</summary>
    public void SetupLocalNotifications()
    {
        if (state is not (ChallengeState.Loading or ChallengeState.Active))
            return;

        LocalNotificationManager.ClearNotifications();
        LocalNotificationManager.SetupNotification(
            (long)(EndTime - Clock.Now).TotalSeconds, NotificationBody, NotificationAction);
    }

    /// <summary>The time left as hours, minutes and seconds; the hours go past 23, so a new challenge shows 24:00:00.</summary>
    public string TimeLeftForChallengeProgress()
    {
        var left = EndTime - Clock.Now;
        if (left <= TimeSpan.Zero)
            return "00:00:00";

        return string.Format(
            CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", (left.Days * 24) + left.Hours, left.Minutes, left.Seconds);
    }

    public void CheckActiveExpiration()
    {
        if (Clock.Now >= EndTime)
            state = ChallengeState.Expired;
    }

    /// <summary>Starts the challenge once its wait is over, and stores it, so that a restart does not grant another day.</summary>
    public void CheckLoadingTimer()
    {
        if (Clock.Now < EndTime)
            return;

        StartChallenge();
        ChallengeManager.StoreIfActive(this);
    }

    /// <summary>A whole number of the definition. A missing or unreadable one throws, and the row cannot be built.</summary>
    protected static int Parameter(Challenge definition, string key) =>
        int.Parse(definition.parameters[key], NumberStyles.Integer, CultureInfo.InvariantCulture);

    /// <summary>Copies what identifies a definition into a new kind.</summary>
    protected void CopyDefinition(Challenge definition) =>
        (name, description, type) = (definition.name, definition.description, definition.type);

    private void Begin(ChallengeState next, TimeSpan period)
    {
        challengeEndTime = (Clock.Now + period).ToBinary();
        LocalNotificationManager.ClearNotifications();
        LocalNotificationManager.SetupNotification((long)period.TotalSeconds, NotificationBody, NotificationAction);
        state = next;
    }
}
