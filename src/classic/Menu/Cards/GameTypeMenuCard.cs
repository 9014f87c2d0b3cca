/*
 * Gives the chip games' card one of three faces; for another kind of game it only stores the type.
 * UpdateGameType picks the face from a stored flag and the daily bonus, and falls through to
 * ReloadStatistics when neither claims the card. ReloadStatistics shows the online record summed
 * over the variants and takes down the other two faces.
 */
namespace RummyGame.Classic;

/// <summary>The card of a kind of game; only the chip games' card changes: a new mark, the slot machine due, or a record.</summary>
public sealed class GameTypeMenuCard : MainMenuCard
{
    public GameType gameType = GameType.None;
    public SceneObject newModeTransform = null!;
    public SceneObject chipsTransform = null!;
    public SceneObject neverPlayedTransform = null!;
    public SceneObject playChartTransform = null!;
    public PieChart? pieChart;
    public Label? wonLabel;
    public Label? lostLabel;
    public Button BtnTapSurface = null!;

    protected override Button? TapSurface => BtnTapSurface;

    public void UpdateGameType(GameType type)
    {
        gameType = type;
        if (type != GameType.Single_Chips)
            return;

        var slotTaken = StorageManager.LocalFlag(MainMenuScript.DisplayedSlotFTUE);
        // Without the flag the new mark shows, and the bonus is not even asked about. With the
        // flag set and a bonus due, the chips layer shows. Only with the flag set and no bonus
        // does the record appear.
        if (!slotTaken || CurrencyManager.ShouldDisplayDailyBonus())
        {
            newModeTransform.Active = !slotTaken;
            chipsTransform.Active = slotTaken;
            neverPlayedTransform.Active = playChartTransform.Active = false;
        }
        else
        {
            ReloadStatistics();
        }
    }

    /// <summary>The online statistic summed over every variant.</summary>
    public int GetOnlineStatistic(StatisticType type) =>
        Enum.GetValues<GameMode>().Sum(mode => StatisticsAccessLayer.GetOnlineStatistic(mode, type));

    public void ReloadStatistics()
    {
        if (gameType != GameType.Single_Chips)
            return;

        CardStatistics.Show(
            GetOnlineStatistic(StatisticType.Victory), GetOnlineStatistic(StatisticType.Loss),
            GetOnlineStatistic(StatisticType.GameCount), neverPlayedTransform, playChartTransform, pieChart, wonLabel,
            lostLabel);
        // CardStatistics.Show switches only the two record layers, so the new mark and the chips
        // layer have to be hidden here.
        newModeTransform.Active = chipsTransform.Active = false;
    }
}
