/*
 * Lays out a side's melds and hands the played card objects over to their views. AddMeldMove
 * either starts a view through AddMeld or extends the meld of an existing one; both end in
 * BringIn, which gives the cards to the view at once or after a flight. The order of meldViews
 * decides each view's row and column, so a new view shifts the others. Highlights are separate
 * objects keyed by view, and go whenever a meld is added or the table is cleared.
 */
using System.Collections;

namespace RummyGame.Corvane;

/// <summary>The melds of one seat or team, in one or two centred rows. Its parent must be that of the loose cards.</summary>
public sealed class MeldTableView : Component
{
    private const int MeldsInOneRow = 4;
    private const int MostInUpperRow = 8;
    private const float Margin = 10;
    private const float ShiftSeconds = 0.3f;
    private const float HandOverSeconds = 0.4f;

    public Template meldViewPrefab = MeldTemplates.Meld;
    public Template highlightPrefab = MeldTemplates.Highlight;

    /// <summary>Shows the table's rectangle while <see cref="debugModeEnabled"/> is set.</summary>
    public SceneObject? debugImage;

    public bool debugModeEnabled;

    /// <summary>By how much a highlight is larger than its meld view.</summary>
    public Vector2 highlightPadding;

    /// <summary>The seat whose points the melds show.</summary>
    public PlayerId meldPlayer;

    /// <summary>In laying order.</summary>
    public readonly List<MeldView> meldViews = [];

    private readonly Dictionary<MeldView, Animator> highlights = [];

    public void AddMeld(RummyMeld meld, List<CardController> cards, bool animated)
    {
        var view = meldViewPrefab.Instantiate(SceneObject).Require<MeldView>();
        (view.Meld, view.meldPlayer) = (meld, meldPlayer);
        // Listed before it is placed, because the layout takes its columns from the number of
        // views; its meld is set even earlier, since the card scale depends on it.
        meldViews.Add(view);

        // The melds are about to move away from under their highlights.
        ClearAllHighlights();
        // The new view jumps to its place and size, so that only the older ones are seen to slide
        // and FlyIn has a settled target.
        PositionMeldForIndex(meldViews.Count - 1, view, animated: false);
        RearrangeMeldViews(animated);
        BringIn(cards, view, animated);
    }

    /// <summary>Adds a new meld, or joins a lay-off to its meld if that lies here.</summary>
    public void AddMeldMove(MeldMove move, List<CardController> cards, bool animated)
    {
        if (move.Meld.Type != MeldType.Layoff)
        {
            AddMeld(move.Meld, cards, animated);
        }
        else if (ViewOf(move.LayoffId) is { } view)
        {
            // The meld gets the cards ahead of the view, whose AddCards sorts and scores by the
            // meld. A lay-off to a meld that is not here changes nothing.
            view.Meld.AppendCardsFromCollection(move.Meld);
            BringIn(cards, view, animated);
        }
    }

    public void RearrangeMeldViews(bool animated)
    {
        foreach (var (index, view) in meldViews.Index())
            PositionMeldForIndex(index, view, animated);
    }

    public void PositionMeldForIndex(int index, MeldView meld, bool animated)
    {
        var (count, table) = (meldViews.Count, Transform.Size);
        var hasTwoRows = count > MeldsInOneRow;
        // The upper row takes the larger half, but at least 4 and at most 8: 5 melds split into 4
        // and 1, 11 into 6 and 5, 17 into 8 and 9.
        var upper = hasTwoRows ? Math.Clamp((count + 1) / 2, MeldsInOneRow, MostInUpperRow) : count;
        var (column, columns, side) = index < upper ? (index, upper, 1) : (index - upper, count - upper, -1);

        var size = meld.Transform.Size;
        // The width starts from the view's present size, so a view can narrow here but not widen;
        // its height changes only with two rows.
        meld.Transform.Size =
            new Vector2(Math.Min(size.X, table.X / columns - Margin), hasTwoRows ? table.Y / 2 - Margin : size.Y);

        // Columns are centred on the table's middle: with 4 columns on a width of 1200, they lie
        // at -450, -150, 150 and 450.
        var place = new Vector3((column - (columns - 1) / 2f) * table.X / columns, hasTwoRows ? side * table.Y / 4 : 0, 0);
        Tween.StopAll(meld.SceneObject);
        if (animated)
            meld.Transform.MoveLocalTo(place, ShiftSeconds);
        else
            meld.Transform.LocalPosition = place;
        meld.RearrangeCards(animated);
    }

    public bool ContainsMeld(int meldId) => ViewOf(meldId) is not null;

    /// <param name="animated">True offers the meld as a choice; false lights it under a dragged card.</param>
    public void HighlightMeld(int meldId, bool animated)
    {
        if (ViewOf(meldId) is not { } view)
            return;

        if (highlights.TryGetValue(view, out var highlight))
        {
            // An existing highlight is not moved along, so it lights up only if its view still
            // lies exactly where the highlight was put.
            highlight.Light(highlight.Transform.LocalPosition == view.Transform.LocalPosition);
            return;
        }

        var frame = highlightPrefab.Instantiate(SceneObject).Sized(view.Transform.Size + highlightPadding);
        frame.Transform.LocalPosition = view.Transform.LocalPosition;
        frame.SendToBack();
        highlight = highlights[view] = frame.Require<Animator>();
        highlight.Mark(animated, withEntrance: true);
        highlight.Light(!animated);
    }

    /// <summary>
    /// Keeps the highlight objects, so that HighlightMeld can light them again without building new
    /// ones.
    /// </summary>
    public void HideHighlights()
    {
        foreach (var highlight in highlights.Values)
            highlight.Clear();
    }

    public void ClearAllHighlights()
    {
        foreach (var highlight in highlights.Values)
            highlight.SceneObject.Destroy();
        highlights.Clear();
    }

    /// <summary>The first meld that the card touches and could join.</summary>
    public RummyMeld? GetMeldAtCardLocation(CardController card)
    {
        // A loose card is measured in the parent's coordinates and the views in the table's, so
        // the table's position is taken off first.
        var frame = card.ComputeFrame();
        (frame.X, frame.Y) = (frame.X - Transform.LocalPosition.X, frame.Y - Transform.LocalPosition.Y);
        return meldViews.Find(view => view.ComputeFrame().OverlapsRectangle(frame) && view.Meld.CanAddCard(card.Card))?.Meld;
    }

    public RummyMeld? GetMeldAtLocation(Vector2 location) =>
        meldViews.Find(view => view.ContainsPoint(location - Transform.LocalPosition.Flat()))?.Meld;

    /// <summary>
    /// A flight still under way is not stopped here; FlyIn finds its view gone from the list and
    /// destroys the cards itself.
    /// </summary>
    public void ClearAllCards()
    {
        ClearAllHighlights();
        meldViews.ForEach(view => view.SceneObject.Destroy());
        meldViews.Clear();
    }

    protected override void OnCreate() => debugImage?.Active = debugModeEnabled;

    private MeldView? ViewOf(int meldId) => meldViews.Find(view => view.UniqueId == meldId);

    private void BringIn(List<CardController> cards, MeldView view, bool animated)
    {
        if (animated)
            StartRoutine(FlyIn(cards, view));
        else
            view.AddCards(cards, animated: false);
    }

    private IEnumerator FlyIn(List<CardController> cards, MeldView view)
    {
        var flight = Pace.Of(SettingsAccessLayer.GetSpeed()).Flight;
        foreach (var card in cards)
        {
            card.RevealCard();
            card.BringToFront_SetAsLastSibling();
            card.Resize(view.CardScale, eased: true);
            // The cards are still children of the table's parent, so the table's own position is
            // added: a view at (-450, 0) in a table at (0, 100) is reached at (-450, 100).
            card.MoveTo(view.Transform.LocalPosition + Transform.LocalPosition, flight);
        }

        yield return Wait.Seconds(HandOverSeconds);
        // The table may have been cleared during the wait. The view is gone then, and the loose
        // cards would be left lying without an owner.
        if (meldViews.Contains(view))
            view.AddCards(cards, animated: true);
        else
            cards.ForEach(card => card.Destroy());
    }
}
