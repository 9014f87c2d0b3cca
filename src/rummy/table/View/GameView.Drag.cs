namespace RummyGame.Corvane;

// Following a drag, and what a drag does while the user draws.
public partial class GameView
{
    /// <summary>A drag whose path is shorter than this is a click.</summary>
    public const float kDragThreshold = 30;

    private bool isPointerPressed;
    internal CardController? dragCard { get; private set; }
    private int pointerId;
    private Vector2 prevLocation;
    private float moveDelta;

    /// <summary>An object's own size around its place, without scale.</summary>
    public static Rectangle ComputeFrame(SceneObject t) => Frames.Of(t.Transform);

    public static bool Overlaps(SceneObject t, CardController card) => ComputeFrame(t).OverlapsRectangle(card.ComputeFrame());

    /// <summary>Whether that share of the card lies on the object.</summary>
    public static bool Overlaps(SceneObject t, CardController card, float threshold) =>
        ComputeFrame(t).OverlapsRectangle(card.ComputeFrame(), threshold);

    public static bool ContainsPoint(SceneObject t, float x, float y) => ComputeFrame(t).ContainsPoint(x, y);

    public void OnBeginDrag(PointerEvent data)
    {
        if (!touchEnabled || isPointerPressed)
            return;

        var point = rectTransform.ToLocal(data.Position);
        (isPointerPressed, pointerId, moveDelta, prevLocation) = (true, data.Id, 0, point);
        dragCard = mode switch
        {
            GameViewMode.Draw => DrawableCardAt(point) ?? Hand.ControllerForLocation(point.X, point.Y),
            GameViewMode.Meld => MovableCardAt(point),
            _ => null,
        };
        if (dragCard is null)
            return;

        Unmap([dragCard]);
        dragCard.CastsShadow = true;
        dragCard.Resize(Hand.cardScale, eased: true);
        dragCard.BringToFront_SetAsLastSibling();
        Follow(point);
    }

    public void OnDrag(PointerEvent data)
    {
        if (!isPointerPressed || data.Id != pointerId)
            return;

        var point = rectTransform.ToLocal(data.Position);
        moveDelta += Vector2.Distance(prevLocation, point);
        prevLocation = point;
        Follow(point);
    }

    public void OnEndDrag(PointerEvent data)
    {
        if (!isPointerPressed || data.Id != pointerId)
            return;

        if (!touchEnabled)
            CancelDrag();
        else if (moveDelta < kDragThreshold)
            EndAsTap(rectTransform.ToLocal(data.PressPosition));
        else if (mode == GameViewMode.Draw)
            HandleEndDragForDraw(prevLocation);
        else
            HandleEndDragForMeld(prevLocation);
    }

    public void HandleDragForDraw(Vector2 location)
    {
        if (dragCard is not { } card)
            return;

        card.MoveTo(location.WithZ());
        var target = Hand.Contains(card) || Hand.OverlapsCard(card) ? handHighlight
            : deckFanController.Contains(card) ? deckHighlight
            : discardHighlight;
        cues.LightOnly(target);
    }

    public void HandleEndDragForDraw(Vector2 location)
    {
        if (Release(location) is not { } card)
            return;

        var isOnHand = Hand.OverlapsCard(card);
        if (isOnHand && !Hand.Contains(card))
        {
            Draw(card);
            return;
        }

        if (isOnHand)
            PlaceInHand(card);
        Settle();
    }

    private void Follow(Vector2 point)
    {
        if (mode == GameViewMode.Draw)
            HandleDragForDraw(point);
        else
            HandleDragForMeld(point);
    }

    /// <summary>Ends the press, and answers the card that it carried, if any.</summary>
    private CardController? Release(Vector2 location)
    {
        var card = dragCard;
        (dragCard, isPointerPressed) = (null, false);
        if (card is not null)
        {
            card.MoveTo(location.WithZ());
            cues.LightOnly(null);
        }

        return card;
    }

    private void CancelDrag()
    {
        if (Release(prevLocation) is not null)
            Settle();
    }

    // The click is judged with the card back at its place; it flies on from where the pointer left it.
    private void EndAsTap(Vector2 pressed)
    {
        var card = dragCard;
        CancelDrag();
        card?.Transform.LocalPosition = card.Destination;
        Tap(pressed);
        card?.Transform.LocalPosition = prevLocation.WithZ();
    }

    /// <summary>After a drag that made no move: every card flies to its place and the highlights return.</summary>
    private void Settle()
    {
        if (mode == GameViewMode.Draw)
        {
            ArrangeDrawFans();
            if (!touchEnabled)
                return;

            cues.MarkPiles();
            PresentSplitJokers();
        }
        else if (touchEnabled)
        {
            RebuildMeld();
            StartRoutine(PresentHandHighlight(SettleSeconds));
        }
        else
        {
            ArrangeMeldFans();
        }
    }

    /// <summary>Puts the card into the hand where it was dropped, on the board as well.</summary>
    private void PlaceInHand(CardController card)
    {
        var place = Hand.InsertCardAtLocation(card);

        // The board's hand also holds the cards of the meld area, so the place is found from the neighbour.
        var others = board.HandOf(LocalSeat).Where(other => !other.Equals(card.Card)).ToList();
        board.MoveCardToIndex(LocalSeat, card.Card, place == 0 ? 0 : others.IndexOf(Hand.cards[place - 1].Card) + 1);
    }
}
