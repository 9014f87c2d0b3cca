using Newtonsoft.Json;

namespace RummyGame.Classic;

/// <summary>
/// Keeps the one daily challenge of the process and counts the board's games, hands and melds toward it. Everything it
/// holds is class-wide; the component adds the start, the per-frame check and the board's notifications. A second
/// manager while one runs removes itself, so that no event is counted twice.
/// </summary>
public partial class ChallengeManager : Component
{
    public const string ActiveChallengeKey = "ChallengeManager.ActiveChallenge";
    public const string UnlockedKey = "ChallengeManager.Unlocked";
    public const string NotificationsKey = "ChallengeManager.Notifications";
    public const string TableName = "Challenges";

    /// <summary>The coins that a completed challenge pays.</summary>
    public const int Prize = 5;

    /// <summary>The coins that a skip costs.</summary>
    public const int SkipCost = 3;

    private static List<Challenge>? challenges;
    private static Challenge? activeChallenge;
    private static int nextChallengeIndex = -1;
    private static ChallengeManager? running;

    static ChallengeManager() => ProcessState.OnReset(() =>
        (challenges, activeChallenge, nextChallengeIndex, running) = (null, null, -1, null));

    public static Challenge? ActiveChallenge => activeChallenge;

    /// <summary>A row of the table for the next launch to take instead of drawing one; -1 draws.</summary>
    public static int NextChallengeIndex
    {
        get => nextChallengeIndex;
        set => nextChallengeIndex = value;
    }

    /// <summary>The rows of the table that can be built, read on first use.</summary>
    public static IReadOnlyList<Challenge> Challenges => challenges ??= LoadTable();

    /// <summary>The manager that follows the board, if one runs.</summary>
    public static ChallengeManager? Running => running.IfAlive();

    public static bool ChallengesUnlocked
    {
        get => StoredFlag(UnlockedKey, initial: false);
        set => StorageManager.SetLocalValue(UnlockedKey, value);
    }

    public static bool NotificationsEnabled
    {
        get => StoredFlag(NotificationsKey, initial: true);
        set
        {
            StorageManager.SetLocalValue(NotificationsKey, value);
            LocalNotificationManager.EnableNotifications(value);
        }
    }

    /// <summary>Opens the challenges, and starts one at once when none is running.</summary>
    public static void UnlockChallenges()
    {
        ChallengesUnlocked = true;
        if (activeChallenge is null)
            LaunchChallenge(false);
    }

    /// <summary>
    /// Replaces the active challenge with a row of another name, or of the same name when the table holds no other, and
    /// stores it. It starts at once or, with <paramref name="needsLoading"/>, after the wait.
    /// </summary>
    public static void LaunchChallenge(bool needsLoading)
    {
        var table = Challenges;
        if (table.Count == 0)
            return;

        var challenge = Build(nextChallengeIndex >= 0 && nextChallengeIndex < table.Count ? table[nextChallengeIndex] : Draw(table));
        if (needsLoading)
            challenge.StartLoadingTimer();
        else
            challenge.StartChallenge();

        activeChallenge = challenge;
        StoreActiveChallenge();
    }

    /// <summary>Takes up the stored challenge. A stored text that is not a challenge counts as none.</summary>
    public static void LoadActiveChallenge()
    {
        var json = Settings.GetString(ActiveChallengeKey);
        if (string.IsNullOrEmpty(json))
            return;

        try
        {
            var stored = ChallengeJson.Read(json);
            if (!stored.HasReadableEnd)
                throw new FormatException($"The end time {stored.challengeEndTime} is no date.");
            activeChallenge = stored;
        }
        catch (Exception exception) when (exception is System.Text.Json.JsonException or FormatException)
        {
            // Kept aside with the settings as they were, so that the log names a copy that exists.
            Settings.ReportDamage($"{ActiveChallengeKey} ({exception.Message})");
        }
    }

    /// <summary>
    /// Pays for a completed challenge, once, and starts the wait for the next. Any other state pays nothing. The claim is
    /// recorded before the coins, in the same write.
    /// </summary>
    public static bool ClaimChallengePrize()
    {
        if (activeChallenge is not { State: ChallengeState.Completed } claimed)
            return false;

        claimed.State = ChallengeState.Expired;
        LaunchChallenge(true);
        CurrencyManager.AddCurrency(Prize, true);
        return true;
    }

    /// <summary>Drops the running challenge for a new one. Callers check the balance: a skip that cannot be paid is free.</summary>
    public static void SkipActiveChallenge(bool spendCurrency)
    {
        if (spendCurrency)
            CurrencyManager.SpendCurrency(SkipCost, true);
        if (activeChallenge is null)
            return;

        activeChallenge.State = ChallengeState.Expired;
        LaunchChallenge(false);
    }

    /// <summary>Starts the waiting challenge now.</summary>
    public static void SkipLoadingChallenge(bool spendCurrency)
    {
        if (spendCurrency)
            CurrencyManager.SpendCurrency(SkipCost, true);
        if (activeChallenge is null)
            return;

        activeChallenge.StartChallenge();
        StoreActiveChallenge();
    }

    /// <summary>
    /// Compact JSON with a type name on every object. Our own kinds of challenge are written without the general serializer.
    /// </summary>
    public static string ObjectToJson(object o) => ChallengeJson.Write(o) ?? Formats.Write(o);

    /// <summary>Stores the challenge when it is the active one.</summary>
    internal static void StoreIfActive(Challenge challenge)
    {
        if (ReferenceEquals(challenge, activeChallenge))
            StoreActiveChallenge();
    }

    protected override void OnCreate()
    {
        if (Running is { } first && first != this)
        {
            Journal.Info("A daily-challenge manager already runs; the new one removes itself.");
            RemoveFromObject();
            return;
        }

        running = this;
        SceneObject.Persistent = true;
    }

    protected override void OnStart()
    {
        if (running != this)
            return;

        LocalNotificationManager.InitializeNotifications();
        challenges = LoadTable();
        if (ChallengesUnlocked)
        {
            LoadActiveChallenge();
            if (activeChallenge is null)
                LaunchChallenge(false);
        }

        NotificationManager.AddObserver(RummyBoard.GAME_NOTIFICATION, ApplyGameNotification);
        NotificationManager.AddObserver(RummyBoard.GAME_START_NOTIFICATION, ApplyGameStartNotification);
        NotificationManager.AddObserver(RummyBoard.HAND_NOTIFICATION, ApplyHandNotification);
        NotificationManager.AddObserver(RummyBoard.MELD_NOTIFICATION, ApplyMeldNotification);
    }

    /// <summary>An expired challenge gives way to a new one at once, without the wait.</summary>
    protected override void OnFrame()
    {
        if (running == this && activeChallenge is { State: ChallengeState.Expired } && Challenges.Count > 0)
            LaunchChallenge(false);
    }

    protected override void OnDisable() => NotificationManager.RemoveObserver(this);

    protected override void OnDestroy()
    {
        if (running == this)
            running = null;
    }

    private static Challenge Draw(IReadOnlyList<Challenge> table)
    {
        var others = table.Where(row => row.name != activeChallenge?.name).ToList();
        var choices = others.Count > 0 ? others : [.. table];
        return choices[Chance.Range(0, choices.Count)];
    }

    private static void StoreActiveChallenge()
    {
        if (activeChallenge is not null)
            Settings.SetString(ActiveChallengeKey, ObjectToJson(activeChallenge));
    }

    private static bool StoredFlag(string key, bool initial)
    {
        if (StorageManager.LocalValue(key) is bool value)
            return value;

        StorageManager.SetLocalValue(key, initial);
        return initial;
    }

    // Apart from the manager, so that neither making one nor storing a challenge loads the general serializer.
    private static class Formats
    {
        private static readonly JsonSerializerSettings Writing = new()
        {
            TypeNameHandling = TypeNameHandling.Objects,
            TypeNameAssemblyFormatHandling = TypeNameAssemblyFormatHandling.Simple,
            Formatting = Formatting.None,
        };

        public static string Write(object o) => JsonConvert.SerializeObject(o, Writing);
    }
}
