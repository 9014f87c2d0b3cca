using System.Globalization;

namespace RummyGame.Classic;

/// <summary>Shows a won and lost record on a card: a "never played" layer, or a pie of the games won and the counts.</summary>
public static class CardStatistics
{
    public static readonly Color WonColor = Palette.Green;
    public static readonly Color LostColor = Palette.Opponent;

    /// <param name="neverPlayed">Shown without games; the other layer shows with them.</param>
    public static void Show(
        int won, int lost, int games, SceneObject? neverPlayed, SceneObject? stats, PieChart? pie, Label? wonLabel,
        Label? lostLabel)
    {
        neverPlayed?.Active = games == 0;
        stats?.Active = games != 0;
        if (games != 0 && pie is not null)
        {
            var share = won * 100 / games;
            pie.data = [new ChartDatum(WonColor, share), new ChartDatum(LostColor, 100 - share)];
        }

        wonLabel?.Text = won.ToString(CultureInfo.InvariantCulture);
        lostLabel?.Text = lost.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A statistic of the variant summed over the four difficulties.</summary>
    public static int SumOverDifficulties(GameMode mode, StatisticType type) =>
        Enum.GetValues<Difficulty>().Sum(difficulty => StatisticsAccessLayer.GetStatistic(mode, type, difficulty));
}
