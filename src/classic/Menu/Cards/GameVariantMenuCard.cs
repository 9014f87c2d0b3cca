/*
 * Shows a coin variant either as a resume card with two scores or as a record with a pie.
 * UpdateGameVariant chooses by looking at the saved coin game, and ReloadStatistics draws the
 * record, summed over the difficulties. The card follows changes of experience between OnStart and
 * OnDisable, but isResume makes ReloadStatistics return so that such a change cannot cover the
 * scores.
 */
using System.Globalization;

namespace RummyGame.Classic;

/// <summary>A variant of the coin games: its record, or the scores of its game in progress as a resume card.</summary>
public sealed class GameVariantMenuCard : MainMenuCard
{
    public GameMode gameVariant;
    public Image baseImage = null!;
    public Sprite[] baseSprites = [];
    public Image gameTypeImage = null!;
    public Sprite[] gameTypeSprites = [];
    public SceneObject resumeLayer = null!;
    public SceneObject neverPlayedLayer = null!;
    public SceneObject gameStatsLayer = null!;
    public Label opponentLabel = null!;
    public Label playerLabel = null!;
    public PieChart pieChart = null!;
    public Label? wonLabel;
    public Label? lostLabel;
    public bool isResume;
    public Button BtnTapSurface = null!;

    /// <summary>The card's call to play, which a resume card replaces with its own.</summary>
    public SceneObject? playLayer;

    public bool IsResume => isResume;

    protected override Button? TapSurface => BtnTapSurface;

    public void UpdateGameVariant(GameMode mode)
    {
        gameVariant = mode;
        // The pattern fails for no saved game as well as for one not underway. A game underway in
        // another variant also leaves this card with its record.
        if (GameAccessLayer.SavedGame(GameType.Single_Coins) is { IsUnderway: true } saved
            && saved.Config.Variant == mode)
        {
            // Set before anything is drawn, as it is what keeps a later ReloadStatistics from
            // bringing the record layers back.
            isResume = true;
            resumeLayer.Active = true;
            neverPlayedLayer.Active = gameStatsLayer.Active = false;
            playLayer?.Active = false;
            // ReloadStatistics sets the pictures for a record card, but a resume card does not
            // reach it.
            ShowImages();
            playerLabel.Text = Score(saved, 0);
            opponentLabel.Text = Score(saved, 1);
        }
        else
        {
            resumeLayer.Active = false;
            ReloadStatistics();
        }
    }

    public int GetStatistic(StatisticType statType) => CardStatistics.SumOverDifficulties(gameVariant, statType);

    public void ReloadStatistics()
    {
        if (isResume)
            return;

        CardStatistics.Show(
            GetStatistic(StatisticType.Victory), GetStatistic(StatisticType.Loss), GetStatistic(StatisticType.GameCount),
            neverPlayedLayer, gameStatsLayer, pieChart, wonLabel, lostLabel);
        ShowImages();
        resumeLayer.Active = false;
    }

    protected override void OnStart()
    {
        base.OnStart();
        StatisticsAccessLayer.PlayerExperienceUpdated += ReloadStatistics;
    }

    protected override void OnDisable() => StatisticsAccessLayer.PlayerExperienceUpdated -= ReloadStatistics;

    /// <summary>
    /// A seat without an entry in the score card yields the default of the element type instead of
    /// an exception. Seat 0 is the player and seat 1 the opponent.
    /// </summary>
    private static string Score(RummyBoard saved, int seat) =>
        saved.ScoreCard.PlayerScores.ElementAtOrDefault(seat).ToString(CultureInfo.InvariantCulture);

    private void ShowImages()
    {
        baseImage.Sprite = baseSprites.ElementAtOrDefault((int)gameVariant);
        gameTypeImage.Sprite = gameTypeSprites.ElementAtOrDefault((int)gameVariant);
    }
}
