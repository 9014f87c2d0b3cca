namespace RummyGame.Corvane;

/// <summary>
/// Ties a guide to the table below it: it keeps the light on the cards to click, wherever the layout has them, and
/// withdraws the guide when the game has moved on without it.
/// </summary>
internal sealed class GuideSpotlight : Component
{
    private static readonly Vector2 Margin = new(12);

    public required CoomTouristGuidUICtrl Guide { get; init; }

    public required GuideSpot Spot { get; init; }

    public required Func<GameView, IEnumerable<CardController>> Cards { get; init; }

    /// <summary>Whether the table is still in the state that the guide explains.</summary>
    public required Func<GameView, bool> Applies { get; init; }

    private GameView? View => (Guide.touristGuideUI as GameView).IfAlive();

    /// <summary>Where the card comes to rest, in the world.</summary>
    public static Rect RestOf(CardController card) => Rect.Around(
        card.SceneObject.Parent!.Transform.ToWorld(card.Destination).Flat(),
        card.Transform.Size * card.Transform.LocalScale.Flat());

    /// <summary>Lays the object over the areas, with a margin.</summary>
    public static void Cover(SceneObject cover, params IEnumerable<Rect> areas)
    {
        var box = areas.DefaultIfEmpty()
            .Aggregate((a, b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
        (cover.Transform.Position, cover.Transform.Size) = (box.Center.WithZ(), box.Inflate(Margin).Size);
    }

    /// <summary>
    /// Hands a tap on the guide to what lies below it. Of the table's buttons, only those that make no move answer; any
    /// other tap goes to <paramref name="view"/>, when there is one.
    /// </summary>
    public static void PassOn(PointerEvent pointer, TouristGuideUICtrl guide, GameView? view)
    {
        var below = Input.HitTestAll(pointer.Position).Find(hit => hit.GetInParents<TouristGuideUICtrl>() != guide);
        var table = (guide.touristGuideUI as Component)?.SceneObject.GetInParents<GameSceneScript>();
        Button?[] harmless = [table?.m_menuButton, table?.SortButton];
        if (below?.GetInParents<Button>() is { } tapped && harmless.Contains(tapped))
            tapped.Click();
        else
            view?.OnClick(pointer);
    }

    protected override void OnStart() => OnLateFrame();

    protected override void OnLateFrame()
    {
        if (View is not { } view)
            return;

        if (view.board.CurrentPlayerType == PlayerType.User && Applies(view))
            Spot.Light(Cards(view).Select(RestOf));
        else
            Guide.Withdraw();
    }
}
