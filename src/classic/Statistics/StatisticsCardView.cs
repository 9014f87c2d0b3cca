namespace RummyGame.Classic;

/// <summary>
/// The pager of statistics cards, one a difficulty. It opens on the card of the stored difficulty and, after a drag,
/// snaps to the nearest card.
/// </summary>
public sealed class StatisticsCardView : Component
{
    private const float SecondsPerWidth = 2;
    private const float LongestSnap = 0.3f;

    public ScrollView? scrollRect;
    public StatisticsCard[] cards = [];

    private bool wasDragging;

    /// <summary>Where the card of a difficulty sits in the pager, by the number of cards; 0 for a difficulty it lacks.</summary>
    public static float PositionOf(Difficulty difficulty, int cardCount) => (cardCount, difficulty) switch
    {
        (3, >= Difficulty.Easy and <= Difficulty.Hard) => ThreeCardStart + (int)difficulty * ThreeCardStep,
        (4, >= Difficulty.Easy and <= Difficulty.Expert) => FourCardStart + (int)difficulty * FourCardStep,
        _ => 0,
    };

    /// <summary>The places after a drag: the card nearest to where it was let go.</summary>
    public static float SnapTarget(float position, int cardCount) => cardCount == 3
        ? position <= 0.3f ? 0.19f : position >= 0.7f ? 0.79f : 0.5f
        : position <= 0.28f ? 0.15f : position >= 0.73f ? 0.8f : position <= 0.5f ? 0.38f : 0.61f;

    // The cards stand evenly, as near to the snap places as they can: each snap place is within a card's margin of its
    // card, so that it shows the card whole.
    public const float ThreeCardStart = 0.2f;
    public const float ThreeCardStep = 0.3f;
    public const float FourCardStart = 0.16f;
    public const float FourCardStep = 0.218f;

    public void GameModeSelected(GameMode mode)
    {
        foreach (var card in cards)
            card.UpdateGameMode(mode);
    }

    public void OnEndDrag()
    {
        if (scrollRect is not null)
            StartRoutine(scrollRect.SnapAfterDrag(from => SnapTarget(from, cards.Length), SecondsPerWidth, LongestSnap));
    }

    protected override void OnStart()
    {
        if (scrollRect is null)
            return;

        // Opens on the card of the difficulty last played, which the difficulty page stores with the game's configuration.
        scrollRect.Position = new Vector2(PositionOf(new RummyConfiguration().Difficulty, cards.Length), 0);
    }

    protected override void OnFrame()
    {
        var dragging = scrollRect?.IsDragging == true;
        if (wasDragging && !dragging)
            OnEndDrag();
        wasDragging = dragging;
    }
}
