/*
 * Shows a variant's record, summed over the difficulties, on a template whose parts are nearly all
 * optional. OnStart decides the lock: a locked card hides both record layers and waits for the
 * unlock notification, while an open one with a pie and a record layer loads its record at once.
 * GameModeUnlocked later takes a locked card down the same road. Both ways use Listen to follow
 * changes of experience, and OnDisable undoes all of it.
 */
namespace RummyGame.Classic;

/// <summary>A variant's record for any template that wants one; locked until the variant is bought.</summary>
public sealed class GameTypeCard : Component
{
    public GameMode gameVariant;
    public SceneObject? lockedLayer;
    public SceneObject? neverPlayedLayer;
    public SceneObject? gameStatsLayer;
    public PieChart? pieChart;
    public Label? wonLabel;
    public Label? lostLabel;
    public bool isLocked;

    /// <summary>
    /// True while ReloadStatistics is subscribed. The unlock observer stays until OnDisable, so
    /// GameModeUnlocked can run again, and a second subscription would reload the record twice per
    /// change.
    /// </summary>
    private bool listening;

    // The unlock of a variant has the variant's number; the variants outside them use the first.
    private UnlockType Unlock => gameVariant is >= GameMode.ThreePlayers and <= GameMode.Speed ? (UnlockType)gameVariant : 0;

    public void GameModeUnlocked(Notification notification)
    {
        if (!CurrencyManager.IsPurchaseUnlocked(Unlock))
            return;

        isLocked = false;
        lockedLayer?.Active = false;
        ReloadStatistics();
        Listen();
    }

    public int GetStatistic(StatisticType statType) => CardStatistics.SumOverDifficulties(gameVariant, statType);

    public void ReloadStatistics()
    {
        if (neverPlayedLayer is null)
            return;

        CardStatistics.Show(
            GetStatistic(StatisticType.Victory), GetStatistic(StatisticType.Loss), GetStatistic(StatisticType.GameCount),
            neverPlayedLayer, gameStatsLayer, pieChart, wonLabel, lostLabel);
    }

    protected override void OnStart()
    {
        // Without a lock layer the purchase is not looked up, and isLocked keeps the value the
        // template gave it.
        if (lockedLayer is not null)
        {
            isLocked = !CurrencyManager.IsPurchaseUnlocked(Unlock);
            lockedLayer.Active = isLocked;
            if (isLocked)
            {
                neverPlayedLayer?.Active = false;
                gameStatsLayer?.Active = false;
                NotificationManager.AddObserver(CurrencyManager.GameModeUnlockedNotification, GameModeUnlocked);
            }
        }

        if (pieChart is not null && gameStatsLayer is not null && !isLocked)
        {
            ReloadStatistics();
            Listen();
        }
    }

    protected override void OnDisable()
    {
        NotificationManager.RemoveObserver(this);
        // Removing a handler that was not added does nothing in C#, so a card that stayed locked
        // can pass here too.
        StatisticsAccessLayer.PlayerExperienceUpdated -= ReloadStatistics;
        listening = false;
    }

    private void Listen()
    {
        if (listening)
            return;

        listening = true;
        StatisticsAccessLayer.PlayerExperienceUpdated += ReloadStatistics;
    }
}
