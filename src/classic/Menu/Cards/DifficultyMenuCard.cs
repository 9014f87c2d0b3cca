/*
 * Draws a card for one difficulty: its picture, its lock and its won and lost record.
 * UpdateGameMode stores the variant and the difficulty, settles the lock for Expert and then asks
 * ReloadStatistics for the record. From OnStart to OnDisable the card also listens for unlocked
 * purchases and for changes of experience, and both paths end in ReloadStatistics. The flag
 * isLocked joins these paths: while it is set, ReloadStatistics returns at once and the locked
 * look stays.
 */
namespace RummyGame.Classic;

/// <summary>A difficulty of the chosen variant, with its record; Expert stays locked until it is bought.</summary>
public sealed class DifficultyMenuCard : MainMenuCard
{
    public Image baseImage = null!;
    public Sprite[] playSprites = [];
    public SceneObject neverPlayedLayer = null!;
    public SceneObject? lockedLayer;
    public SceneObject gameStatsLayer = null!;
    public Image difficultyImage = null!;
    public Sprite[] difficultySprites = [];
    public PieChart? pieChart;
    public Label? wonLabel;
    public Label? lostLabel;
    public bool isLocked;
    public GameMode gameVariant;
    public Difficulty difficulty;
    public Button BtnTapSurface = null!;

    /// <summary>The card's call to play, hidden while the card is locked.</summary>
    public SceneObject? playLayer;

    public Difficulty Difficulty => difficulty;

    protected override Button? TapSurface => BtnTapSurface;

    public void UpdateGameMode(GameMode mode, Difficulty diff)
    {
        (gameVariant, difficulty) = (mode, diff);
        // The enum value is the index into the sprites; an index outside the array gives the
        // default instead of an exception.
        difficultyImage.Sprite = difficultySprites.ElementAtOrDefault((int)diff);
        if (diff == Difficulty.Expert && lockedLayer is not null)
        {
            if (CurrencyManager.IsPurchaseUnlocked(UnlockType.Expert))
            {
                isLocked = false;
                lockedLayer.Active = false;
                playLayer?.Active = true;
            }
            else
            {
                isLocked = true;
                // The picture is set here because ReloadStatistics, which sets it for an open
                // card, returns early on a locked one.
                baseImage.Sprite = playSprites.ElementAtOrDefault((int)Difficulty.Expert);
                lockedLayer.Active = true;
                neverPlayedLayer.Active = gameStatsLayer.Active = false;
                playLayer?.Active = false;
            }
        }

        if (pieChart is not null && !isLocked)
            ReloadStatistics();
    }

    public void GameModeUnlocked(Notification notification)
    {
        // The notification itself is not read, so the purchase is checked again and a notice about
        // another unlock leaves the card locked.
        if (!CurrencyManager.IsPurchaseUnlocked(UnlockType.Expert))
            return;

        // This must come before ReloadStatistics, which does nothing while the flag is set.
        isLocked = false;
        lockedLayer?.Active = false;
        playLayer?.Active = true;
        ReloadStatistics();
    }

    public int GetStatistic(StatisticType statType) => StatisticsAccessLayer.GetStatistic(gameVariant, statType, difficulty);

    public void ReloadStatistics()
    {
        if (isLocked)
            return;

        // The pie uses whole percentages: 1 win in 3 games gives slices of 33 and 67, the second
        // being the remainder and not the loss count.
        CardStatistics.Show(
            GetStatistic(StatisticType.Victory), GetStatistic(StatisticType.Loss), GetStatistic(StatisticType.GameCount),
            neverPlayedLayer, gameStatsLayer, pieChart, wonLabel, lostLabel);
        baseImage.Sprite = playSprites.ElementAtOrDefault((int)difficulty);
    }

    protected override void OnStart()
    {
        base.OnStart();
        NotificationManager.AddObserver(CurrencyManager.GameModeUnlockedNotification, GameModeUnlocked);
        StatisticsAccessLayer.PlayerExperienceUpdated += ReloadStatistics;
    }

    protected override void OnDisable()
    {
        NotificationManager.RemoveObserver(this);
        StatisticsAccessLayer.PlayerExperienceUpdated -= ReloadStatistics;
    }
}
