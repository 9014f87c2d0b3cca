using System.Collections;
using System.Globalization;

namespace RummyGame.Classic;

/// <summary>The classic statistics: a wheel of variants and a pager of difficulties. It only reads.</summary>
public sealed class StatisticsDialog : TableDialog, IBackKeyHandler
{
    public Difficulty currentDifficulty;
    public SceneObject? scrollArea;
    public PlayerInfoNode? playerInfo;
    public StatisticsGameTypeSelector? gameTypeSelector;
    public Template? initialDiffPrefab;
    public Template? unlockedDiffPrefab;
    public StatisticsCardView? cardView;

    /// <summary>The chip games of the variant shown, which are counted apart from the coin games of the cards.</summary>
    public Label? chipGamesLabel;

    public event Action? DialogDone;

    public void DismissSelected()
    {
        AudioManager.I.PlayAudio(AudioName.ButtonTap, 1, false);
        PopOut();
    }

    public void DismissAnimationDone() => DialogDone?.Invoke();

    /// <summary>The back key closes the dialog at once, without its motion.</summary>
    public void OnBackKey() => DialogDone?.Invoke();

    protected override void OnStart()
    {
        if (unlockedDiffPrefab?.Instantiate(scrollArea) is { } pager)
        {
            pager.Active = true;
            cardView = pager.Get<StatisticsCardView>();
        }

        var variant = GameAccessLayer.GetCurrentGameMode();
        gameTypeSelector?.MoveToIndex((int)variant);
        gameTypeSelector?.GameTypeChanged += OnGameTypeChanged;
        StartRoutine(ShowAfterAFrame(variant));
    }

    private void OnGameTypeChanged(int type) => Show((GameMode)type);

    private void Show(GameMode variant)
    {
        cardView?.GameModeSelected(variant);
        int Count(StatisticType type) => StatisticsAccessLayer.GetOnlineStatistic(variant, type);
        chipGamesLabel?.Text = string.Create(CultureInfo.InvariantCulture,
            $"Chip games: {Count(StatisticType.GameCount)} played, {Count(StatisticType.Victory)} won, {Count(StatisticType.Loss)} lost");
    }

    private IEnumerator ShowAfterAFrame(GameMode variant)
    {
        yield return Wait.NextFrame;
        Show(variant);
    }
}
