namespace RummyGame.Corvane;

// Showing the user a move without making it.
public partial class GameView
{
    public void DisplayDrawMoveHint(DrawMove move)
    {
        CancelDrag();
        (move.DrawType == DrawType.Deck ? deckFanController : drawDiscardFan).ControllerForCard(move.Card)?.BounceUp();
    }

    /// <summary>Lays a meld or a lay-off ready in the meld area. A card to discard, or to block with, bounces.</summary>
    public void DisplayMeldMoveHint(Move move)
    {
        CancelDrag();
        melding.CancelChoice();
        RecallMeldingCards();
        switch (move)
        {
            case MeldMove { Meld: var meld }:
                var cards = meld.Select(card => Hand.ControllerForCard(card) ?? dealerFanController?.ControllerForCard(card));
                cards.OfType<CardController>().ToList().ForEach(melding.MoveToMeld);
                melding.RebuildMeld();
                break;
            case DiscardMove discard:
                Hand.ControllerForCard(discard.Card)?.BounceUp();
                break;
            case JokerBlockMove block:
                Hand.ControllerForCard(block.Card)?.BounceUp();
                dealerFanController?.LastCard?.BounceUp();
                break;
        }

        StartRoutine(ResizeHandHighlight(SettleSeconds, present: true));
    }
}
