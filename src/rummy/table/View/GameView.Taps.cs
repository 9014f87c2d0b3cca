namespace RummyGame.Corvane;

// Taking cards by a click.
public partial class GameView
{
    /// <summary>A click on the table. The guides pass theirs on to it.</summary>
    public void OnClick(PointerEvent data)
    {
        // The release that ends a drag counts as a click as well.
        if (!data.IsDragging)
            Tap(rectTransform.ToLocal(data.Position));
    }

    public void HandleClickForDrawStage(float x, float y)
    {
        if (DrawableCardAt(new Vector2(x, y)) is { } card)
        {
            Draw(card);
            return;
        }

        var tapped = Hand.ControllerForLocation(x, y) ?? dealerFanController?.ControllerForLocation(x, y);
        ChooseSplitJoker(!isDiscardSplitMode && SplitJokers.Contains(tapped) ? tapped : null);
    }

    public void HandleClickForMeldStage(float x, float y)
    {
        if (discardFan.ControllerForLocation(x, y) is { userCanSelect: true } && discardFan.cards.Count > VisibleDiscards)
        {
            GameViewShowDiscardInspect?.Invoke();
            return;
        }

        if (MovableCardAt(new Vector2(x, y)) is not { userCanSelect: true } card)
            return;

        if (meldFan.Contains(card))
            ReturnCard(card, LocalSeat);
        else
            MoveToMeld(card);

        RebuildMeld();
        TableSound.Card();
        StartRoutine(ResizeHandHighlight(SettleSeconds, present: true));
    }

    private void Tap(Vector2 point)
    {
        if (!touchEnabled || dragCard is not null)
            return;

        if (mode == GameViewMode.Joker)
            HandleClickForJokerSelection(point.X, point.Y);
        else if (mode == GameViewMode.Layoff)
            HandleClickForLayoff(point.X, point.Y);
        else if (board.Stage is GameStage.MeldDiscard or GameStage.Meld)
            HandleClickForMeldStage(point.X, point.Y);
        else if (board.Stage == GameStage.Draw)
            HandleClickForDrawStage(point.X, point.Y);
    }

    /// <summary>The card at the point that may go into or out of the meld being built.</summary>
    private CardController? MovableCardAt(Vector2 point)
    {
        var card = Hand.ControllerForLocation(point.X, point.Y)
            ?? meldFan.ControllerForLocation(point.X, point.Y)
            ?? (board.CanMeldDealerJoker() ? dealerFanController?.ControllerForLocation(point.X, point.Y) : null);
        return card is null || IsPickedCard(card) ? null : card;
    }
}
