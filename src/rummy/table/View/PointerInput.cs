namespace RummyGame.Corvane;

/// <summary>
/// Takes the user's cards by pointer: a press becomes a drag, whose drop decides what happens, or a tap. The view hands
/// it the pointer events of its object; what a card does once taken is the meld builder's and the turn's.
/// </summary>
internal sealed class PointerInput(GameView view)
{
    /// <summary>The share of a card that must lie on a place for it to win over another that the card only touches.</summary>
    private const float MostOfACard = 0.6f;

    private bool isPointerPressed;
    private int pointerId;
    private Vector2 prevLocation;
    private float moveDelta;

    /// <summary>The card being dragged, from the start of the drag to its end.</summary>
    public CardController? DragCard { get; private set; }

    /// <summary>What the dragged card is over.</summary>
    public DropPlace DropPlace { get; private set; }

    private RummyBoard Board => view.board;

    private CardFanController Hand => view.Hand;

    private MeldBuilder Melding => view.melding;

    private bool IsDrawing => view.mode == GameView.GameViewMode.Draw;

    /// <summary>Forgets a press that the last turn left, so that the next one counts.</summary>
    public void Reset() => isPointerPressed = false;

    public void OnBeginDrag(PointerEvent data)
    {
        if (!view.touchEnabled || isPointerPressed)
            return;

        var point = view.ToLocal(data.Position);
        (isPointerPressed, pointerId, moveDelta, prevLocation) = (true, data.Id, 0, point);
        DragCard = view.mode switch
        {
            GameView.GameViewMode.Draw => DrawableCardAt(point) ?? Hand.ControllerForLocation(point.X, point.Y),
            GameView.GameViewMode.Meld => MovableCardAt(point),
            _ => null,
        };
        if (DragCard is null)
            return;

        MeldBuilder.Unmap([DragCard]);
        DragCard.CastsShadow = true;
        DragCard.Resize(Hand.cardScale, eased: true);
        DragCard.BringToFront_SetAsLastSibling();
        Follow(point);
    }

    public void OnDrag(PointerEvent data)
    {
        if (!isPointerPressed || data.Id != pointerId)
            return;

        var point = view.ToLocal(data.Position);
        moveDelta += Vector2.Distance(prevLocation, point);
        prevLocation = point;
        Follow(point);
    }

    public void OnEndDrag(PointerEvent data)
    {
        if (!isPointerPressed || data.Id != pointerId)
            return;

        if (!view.touchEnabled)
            CancelDrag();
        else if (moveDelta < GameView.kDragThreshold)
            EndAsTap(view.ToLocal(data.PressPosition));
        else if (IsDrawing)
            view.HandleEndDragForDraw(prevLocation);
        else
            view.HandleEndDragForMeld(prevLocation);
    }

    /// <summary>A click on the table. The guides pass theirs on to it.</summary>
    public void OnClick(PointerEvent data)
    {
        // The release that ends a drag counts as a click as well.
        if (!data.IsDragging)
            Tap(view.ToLocal(data.Position));
    }

    public void HandleDragForDraw(Vector2 location)
    {
        if (DragCard is not { } card)
            return;

        card.MoveTo(location.WithZ());
        var target = Hand.Contains(card) || Hand.OverlapsCard(card) ? view.handHighlight
            : view.deckFanController.Contains(card) ? view.deckHighlight
            : view.discardHighlight;
        view.cues.LightOnly(target);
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

    public void HandleDragForMeld(Vector2 location)
    {
        if (DragCard is not { } card)
            return;

        card.MoveTo(location.WithZ());
        DropPlace = FindDropPlace(card, out var meld);
        view.cues.LightOnly(DropPlace switch
        {
            DropPlace.JokerBlock or DropPlace.DealerSpot => view.dealerHighlight,
            DropPlace.Hand => view.handHighlight,
            DropPlace.TableMeld => null,
            DropPlace.Discard => view.meldDiscardHighlight,
            DropPlace.MeldArea => view.meldAreaHighlight,
            _ => Hand.Contains(card) ? view.handHighlight
                : view.meldFan.Contains(card) ? view.meldAreaHighlight
                : view.dealerHighlight,
        });
        if (DropPlace == DropPlace.TableMeld)
            Array.ForEach(view.meldTables, table => table.HighlightMeld(meld!.UniqueId, animated: false));
    }

    public void HandleEndDragForMeld(Vector2 location)
    {
        if (Release(location) is not { } card)
            return;

        switch (FindDropPlace(card, out var meld))
        {
            case DropPlace.JokerBlock when Board.IsLegalMove(new JokerBlockMove(view.LocalSeat, card.Card)):
                view.SendMove(new JokerBlockMove(view.LocalSeat, card.Card));
                break;
            case DropPlace.DealerSpot:
            case DropPlace.Hand when view.IsDealersJoker(card):
                Melding.ReturnCard(card, view.LocalSeat);
                break;
            case DropPlace.Hand:
                view.meldFan.Remove(card);
                PlaceInHand(card);
                break;
            case DropPlace.TableMeld:
                var layoff = Melding.NewMeld(MeldType.Layoff, [card]);
                view.CommitLayoffMove(new MeldMove(view.LocalSeat, layoff) { LayoffId = meld!.UniqueId });
                break;
            case DropPlace.Discard:
                view.SendMove(new DiscardMove(view.LocalSeat, card.Card));
                break;
            case DropPlace.MeldArea:
                Melding.MoveToMeld(card);
                break;
        }

        if (view.touchEnabled && view.mode == GameView.GameViewMode.Meld)
            Settle();
    }

    public void HandleClickForDrawStage(float x, float y)
    {
        if (DrawableCardAt(new Vector2(x, y)) is { } card)
        {
            Draw(card);
            return;
        }

        var tapped = Hand.ControllerForLocation(x, y) ?? view.dealerFanController?.ControllerForLocation(x, y);
        view.split.Choose(!view.isDiscardSplitMode && view.split.Candidates.Contains(tapped) ? tapped : null);
    }

    public void HandleClickForMeldStage(float x, float y)
    {
        var pile = view.discardFan;
        if (pile.ControllerForLocation(x, y) is { userCanSelect: true } && pile.cards.Count > GameView.VisibleDiscards)
        {
            view.ShowDiscardInspect();
            return;
        }

        if (MovableCardAt(new Vector2(x, y)) is not { userCanSelect: true } card)
            return;

        if (view.meldFan.Contains(card))
            Melding.ReturnCard(card, view.LocalSeat);
        else
            Melding.MoveToMeld(card);

        Melding.RebuildMeld();
        TableSound.Card();
        view.StartRoutine(view.ResizeHandHighlight(GameView.SettleSeconds, present: true));
    }

    /// <summary>Drops the card that is being dragged, if any, and sends it back to its place.</summary>
    public void CancelDrag()
    {
        if (Release(prevLocation) is not null)
            Settle();
    }

    private void Follow(Vector2 point)
    {
        if (IsDrawing)
            view.HandleDragForDraw(point);
        else
            view.HandleDragForMeld(point);
    }

    private void Tap(Vector2 point)
    {
        if (!view.touchEnabled || DragCard is not null)
            return;

        if (view.mode == GameView.GameViewMode.Joker)
            view.HandleClickForJokerSelection(point.X, point.Y);
        else if (view.mode == GameView.GameViewMode.Layoff)
            view.HandleClickForLayoff(point.X, point.Y);
        else if (Board.Stage is GameStage.MeldDiscard or GameStage.Meld)
            view.HandleClickForMeldStage(point.X, point.Y);
        else if (Board.Stage == GameStage.Draw)
            view.HandleClickForDrawStage(point.X, point.Y);
    }

    /// <summary>Ends the press, and answers the card that it carried, if any.</summary>
    private CardController? Release(Vector2 location)
    {
        var card = DragCard;
        (DragCard, isPointerPressed) = (null, false);
        if (card is not null)
        {
            card.MoveTo(location.WithZ());
            view.cues.LightOnly(null);
        }

        return card;
    }

    // The click is judged with the card back at its place; it flies on from where the pointer left it.
    private void EndAsTap(Vector2 pressed)
    {
        var card = DragCard;
        CancelDrag();
        card?.Transform.LocalPosition = card.Destination;
        Tap(pressed);
        card?.Transform.LocalPosition = prevLocation.WithZ();
    }

    /// <summary>After a drag that made no move: every card flies to its place and the highlights return.</summary>
    private void Settle()
    {
        if (IsDrawing)
        {
            view.ArrangeDrawFans();
            if (!view.touchEnabled)
                return;

            view.cues.MarkPiles();
            view.split.Present();
        }
        else if (view.touchEnabled)
        {
            Melding.RebuildMeld();
            view.StartRoutine(view.PresentHandHighlight(GameView.SettleSeconds));
        }
        else
        {
            Melding.ArrangeMeldFans();
        }
    }

    /// <summary>Puts the card into the hand where it was dropped, on the board as well.</summary>
    private void PlaceInHand(CardController card)
    {
        var place = Hand.InsertCardAtLocation(card);

        // The board's hand also holds the cards of the meld area, so the place is found from the neighbour.
        var others = Board.HandOf(view.LocalSeat).Where(other => !other.Equals(card.Card)).ToList();
        Board.MoveCardToIndex(view.LocalSeat, card.Card, place == 0 ? 0 : others.IndexOf(Hand.cards[place - 1].Card) + 1);
    }

    private DropPlace FindDropPlace(CardController card, out RummyMeld? meld)
    {
        var isDealers = view.IsDealersJoker(card);
        meld = view.meldTables.Select(table => table.GetMeldAtCardLocation(card))
            .FirstOrDefault(found => found is not null && Board.CanLayOff(card.Card, found));

        if (view.dealerFanController?.OverlapsCard(card) == true)
        {
            if (isDealers)
                return DropPlace.DealerSpot;
            if (Board.CanBlockDealerJoker(card.Card))
                return DropPlace.JokerBlock;
        }

        return Hand.OverlapsCard(card, MostOfACard) ? DropPlace.Hand
            : GameView.Overlaps(view.baseMeldImage, card, MostOfACard) ? DropPlace.MeldArea
            : meld is not null ? DropPlace.TableMeld
            : GameView.Overlaps(view.meldDiscardImage, card) && view.CanDiscard(card) ? DropPlace.Discard
            : Hand.OverlapsCard(card) ? DropPlace.Hand
            : GameView.Overlaps(view.baseMeldImage, card) ? DropPlace.MeldArea
            : DropPlace.Nowhere;
    }

    /// <summary>The card at the point that may go into or out of the meld being built.</summary>
    private CardController? MovableCardAt(Vector2 point)
    {
        var card = Hand.ControllerForLocation(point.X, point.Y)
            ?? view.meldFan.ControllerForLocation(point.X, point.Y)
            ?? (Board.CanMeldDealerJoker() ? view.dealerFanController?.ControllerForLocation(point.X, point.Y) : null);
        return card is null || Melding.IsPickedCard(card) ? null : card;
    }

    /// <summary>The card that a press on the deck or on the discard pile would draw.</summary>
    private CardController? DrawableCardAt(Vector2 point) =>
        view.deckFanController.ControllerForLocation(point.X, point.Y) is not null ? view.deckFanController.LastCard
        : view.drawDiscardFan.ControllerForLocation(point.X, point.Y) is { Selected: false } card ? card
        : null;

    private void Draw(CardController card)
    {
        var type = view.deckFanController.Contains(card) ? DrawType.Deck
            : card == view.drawDiscardFan.LastCard ? DrawType.Discard
            : DrawType.MeldDiscard;
        var move = new DrawMove(view.LocalSeat, type, card.Card);
        if (view.splitJoker is { } joker && type != DrawType.Deck)
            (move.IsSplitDiscard, move.Joker, move.IsDealerJoker) = (true, joker.Card, view.IsDealersJoker(joker));
        view.SendMove(move);
    }
}

/// <summary>Where a dragged card would go if it were let go now.</summary>
internal enum DropPlace { Nowhere, JokerBlock, DealerSpot, Hand, TableMeld, Discard, MeldArea }
