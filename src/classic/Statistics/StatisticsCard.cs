/*
 * Shows the stored counts of one difficulty for a chosen variant, as numbers and two pie charts.
 * UpdateGameMode reads them through StatisticsAccessLayer and passes them to Show and Chart. It
 * runs on start with the configured variant, and again when StatisticsCardView passes on another.
 * StatisticsTemplates fills in the labels and charts, and one that is null is skipped.
 */
using System.Globalization;

namespace RummyGame.Classic;

/// <summary>The counts of one difficulty of one variant, with pie charts of the games and hands won.</summary>
public sealed class StatisticsCard : Component
{
    public static readonly Color WonColour = Palette.Green;
    public static readonly Color LostColour = Palette.Opponent;

    public Difficulty difficulty;
    public Label? gamesPlayedLabel;
    public Label? gamesWonLabel;
    public Label? gamesLostLabel;
    public Label? handsPlayedLabel;
    public Label? handsWonLabel;
    public Label? handsLostLabel;
    public Label? highScoreLabel;
    public Label? bestHandLabel;
    public PieChart? gamesChart;
    public PieChart? handsChart;

    /// <summary>
    /// Lost games have a counter of their own, but lost hands are worked out: 12 hands with 7 won
    /// show 5 lost.
    /// </summary>
    public void UpdateGameMode(GameMode mode)
    {
        int Read(StatisticType type) => StatisticsAccessLayer.GetStatistic(mode, type, difficulty);

        var games = Read(StatisticType.GameCount);
        var won = Read(StatisticType.Victory);
        var hands = Read(StatisticType.HandsCount);
        var handsWon = Read(StatisticType.HandsWon);

        Show(gamesPlayedLabel, games);
        Show(gamesWonLabel, won);
        Show(gamesLostLabel, Read(StatisticType.Loss));
        Show(handsPlayedLabel, hands);
        Show(handsWonLabel, handsWon);
        Show(handsLostLabel, hands - handsWon);
        Show(highScoreLabel, Read(StatisticType.HighScore));
        Show(bestHandLabel, Read(StatisticType.BestHand));
        Chart(gamesChart, won, games);
        Chart(handsChart, handsWon, hands);
    }

    /// <summary>The share won, in whole percent; half and half before anything is played.</summary>
    public static int WonShare(int won, int played) => played <= 0 ? 50 : won * 100 / played;

    protected override void OnStart() => UpdateGameMode(new RummyConfiguration().Variant);

    private static void Show(Label? label, int value) => label?.Text = value.ToString(CultureInfo.InvariantCulture);

    private static void Chart(PieChart? chart, int won, int played)
    {
        if (chart is null)
            return;

        // The division drops the fraction and the lost slice takes the rest, so the two make 100:
        // 2 won of 3 gives 66 and 34.
        var share = WonShare(won, played);
        chart.data = [new ChartDatum(WonColour, share), new ChartDatum(LostColour, 100 - share)];
    }
}
