/*
 * Plays the deal as a routine over several frames. It clears the last hand, sends the cards one by
 * one from the dealer's spot to the hands, sorts the hands once they have landed, and finally
 * moves the rest of the deck to its place. The waits between the steps match the flight times, so
 * changing one means checking the other.
 */
using System.Collections;

namespace RummyGame.Corvane;

// The animation of the deal.
public partial class GameView
{
    private IEnumerator ApplyDealMove(DealMove move)
    {
        ClearPreviousHand();
        ClearAllHighlights();
        UpdateJokerPosition();
        UpdateScores();
        TableSound.Deal();

        // Dealing takes cards out of the deck, so it works on a copy and leaves the move intact.
        var (deck, origin, pace) = (move.Deck.Copy(), dealLocations[(int)move.Player], Pace);
        deckImage.Transform.LocalPosition = origin.Transform.LocalPosition;
        deckImage.Active = true;
        if (move.DealerJoker is { } joker)
        {
            ShowJokerBadge(false);
            dealerFanController?.Add(NewCard(joker, origin, faceUp: true));
            dealerFanController?.RearrangeCards(animated: true);
        }

        var seats = board.Players.Length;
        for (var dealt = 0; dealt < move.HandCount * seats; dealt++)
        {
            // The seat after the dealer gets the first card: with dealer 1 of 2 seats, (1 + 1 + 0)
            // % 2 = 0.
            var seat = (PlayerId)(((int)move.Dealer + 1 + dealt) % seats);
            var card = DealTo(HandOf(seat), deck.DealCard()!);
            if (seat == LocalSeat && !IsDealerGambit)
                card.Flip();
            yield return Wait.Seconds(pace.BetweenDealtCards);
        }

        yield return Wait.Seconds(pace.Flight);
        foreach (var player in board.Players)
            SortHand(player.PlayerId);
        UpdateDeadwood();

        deckImage.Transform.MoveLocalTo(deckLocation.Transform.LocalPosition, pace.Flight).Eased(Ease.OutCubic);
        // Only the cards left over from the hands are still in the copy.
        foreach (var card in deck)
            DealTo(deckFanController, card);
        yield return Wait.Seconds(pace.Flight);

        deckFanController.RearrangeCards(animated: true);

        // The cards land in a stack, which spreads out when it is complete.
        CardController DealTo(CardFanController fan, PlayingCard dealtCard)
        {
            var card = NewCard(dealtCard, origin, faceUp: false);
            // Checked before the card is added, so only the first card of a stack casts a shadow.
            card.CastsShadow = fan.LastCard is null;
            fan.Add(card);
            card.MoveTo(fan.Transform.LocalPosition, pace.Flight);
            return card;
        }
    }
}
