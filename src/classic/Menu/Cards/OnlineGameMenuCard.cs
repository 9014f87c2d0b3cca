/*
 * Shows a chip variant with its own online record, or a join layer when its purchase is missing.
 * UpdateGameVariant stores the variant, sets both pictures and passes on to UpdateGameCount, which
 * decides between the two looks. LoadStatistics then fills the record through CardStatistics.
 */
namespace RummyGame.Classic;

/// <summary>A variant of the chip games with its online record, or a join layer while it is still to be bought.</summary>
public sealed class OnlineGameMenuCard : MainMenuCard
{
    public Button BtnTapSurface = null!;
    public GameMode gameVariant;
    public Image baseImage = null!;
    public Image variantImage = null!;
    public Sprite[] baseSprites = [];
    public Sprite[] variantSprites = [];
    public SceneObject joinGameLayer = null!;
    public SceneObject neverPlayedLayer = null!;
    public SceneObject? gameStatsLayer;
    public PieChart? pieChart;
    public Label? wonLabel;
    public Label? lostLabel;
    public int gameCount;

    public int GameCount => gameCount;

    protected override Button? TapSurface => BtnTapSurface;

    public void UpdateGameVariant(GameMode mode)
    {
        gameVariant = mode;
        baseImage.Sprite = baseSprites.ElementAtOrDefault((int)mode);
        variantImage.Sprite = variantSprites.ElementAtOrDefault((int)mode);
        // The variant must be stored by now, since UpdateGameCount reads it to decide whether the
        // card is open.
        UpdateGameCount(0);
    }

    /// <summary>
    /// The count is only kept for GameCount; the record comes from the stored statistics. Calling
    /// this again also checks the purchase again, so it can turn a join card into an open one.
    /// </summary>
    public void UpdateGameCount(int count)
    {
        gameCount = count;
        // Only these two variants need a purchase here, and the variant's number is cast directly
        // to its unlock.
        var open = gameVariant is not (GameMode.DealerGambit or GameMode.Speed)
            || CurrencyManager.IsPurchaseUnlocked((UnlockType)gameVariant);
        // A template without the record layer keeps its layers as they are, whether the variant is
        // open or not.
        if (gameStatsLayer is null)
            return;

        if (open)
        {
            LoadStatistics();
        }
        else
        {
            joinGameLayer.Active = true;
            neverPlayedLayer.Active = gameStatsLayer.Active = false;
        }
    }

    private void LoadStatistics()
    {
        joinGameLayer.Active = false;
        CardStatistics.Show(
            StatisticsAccessLayer.GetOnlineStatistic(gameVariant, StatisticType.Victory),
            StatisticsAccessLayer.GetOnlineStatistic(gameVariant, StatisticType.Loss),
            StatisticsAccessLayer.GetOnlineStatistic(gameVariant, StatisticType.GameCount),
            neverPlayedLayer, gameStatsLayer, pieChart, wonLabel, lostLabel);
    }
}
