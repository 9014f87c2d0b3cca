/*
 * Plays the user's side of a table: a ComputerPlayer picks the move from the board, and simulated
 * clicks or drags carry it out on the view. PlayToTheEnd repeats PlayMove turn by turn. PlayMove
 * clears what is half done, asks ChooseMove, hands draws and melds to PlayDraw and PlayMeld, and
 * listens to MoveHandler to learn whether the table reacted.
 */
using System.Collections;
using CardLibrary;
using Rummy500;
using RummyGame.Corvane;

namespace Corvane.Testing;

// Playing for the user: the computer player chooses each move, and the pointer makes it.
public sealed partial class HeadlessGame
{
    /// <summary>Plays until the game-over screen opens, now by click and now by drag.</summary>
    public void PlayToTheEnd(Action? atEachTurn = null)
    {
        // The wait comes before each check, so a game that ends during the other players' turns
        // stops the loop without another move.
        for (WaitForTurn(); !Table.hasGameOver; WaitForTurn())
        {
            atEachTurn?.Invoke();
            PlayMove(byDrag: Chance.Range(0, 2) == 0);
        }
    }

    /// <summary>Makes one move on the user's turn, and fails if the table does not take it.</summary>
    public void PlayMove(bool byDrag = false)
    {
        // Staged cards are recalled before choosing, until the button is gone, so that the move
        // starts from an unstaged table.
        while (TryFind("btnRecall") is { } recall)
        {
            Click(recall);
            WaitForCards();
        }

        if (View.isDiscardSplitMode)
            Click(View.promptLabel.Transform.Position.Flat());

        WaitForCards();
        // The view is kept in a local so that the handler is removed from the same object it was
        // added to. NoteMove records only that some move was raised, not that it equals the chosen
        // one.
        var (view, isMade) = (View, false);
        view.MoveHandler += NoteMove;
        var move = ChooseMove();
        switch (move)
        {
            case DrawMove draw:
                PlayDraw(draw, byDrag);
                break;
            case MeldMove meld:
                PlayMeld(meld, byDrag);
                break;
            // A joker block is dragged even when byDrag is false.
            case JokerBlockMove block:
                Drag(PointOn(Shown(block.Card)), view.dealerFanController!.Transform.Position.Flat());
                break;
            case DiscardMove discard when byDrag:
                Drag(PointOn(Shown(discard.Card)), view.meldDiscardImage.Transform.Position.Flat());
                break;
            case DiscardMove discard:
                Click(PointOn(Shown(discard.Card)));
                Click(view.meldDiscardImage);
                break;
        }

        view.MoveHandler -= NoteMove;
        if (!isMade)
            throw new InvalidOperationException($"The table did not take {move} from {Board.CurrentHand} at {Board.Stage}.");

        void NoteMove(object sender, Move made) => isMade = true;
    }

    /// <summary>
    /// Runs the adviser's coroutine to its end in place, with no frame passing, and takes the move
    /// from its callback. Outside the draw stage ComputeMeldMove decides, so its result may be of
    /// several kinds, which PlayMove tells apart.
    /// </summary>
    private Move ChooseMove()
    {
        Move chosen = null!;
        var adviser = new ComputerPlayer(Board);
        Finish(Board.Stage == GameStage.Draw
            ? adviser.ComputeDrawMove(Board, move => chosen = move)
            : adviser.ComputeMeldMove(Board, move => chosen = move));
        return chosen;

        static void Finish(IEnumerator thinking)
        {
            while (thinking.MoveNext())
            {
            }
        }
    }

    private CardController Shown(PlayingCard card) => View.FindCardController(card)!;

    private void PlayDraw(DrawMove move, bool byDrag)
    {
        if (move is { IsSplitDiscard: true, Joker: { } joker })
            Click(PointOn(Shown(joker)));

        if (byDrag)
            Drag(PointOn(Shown(move.Card)), View.Hand.Transform.Position.Flat());
        else
            Click(PointOn(Shown(move.Card)));
    }

    private void PlayMeld(MeldMove move, bool byDrag)
    {
        var target = Board.GetMeldForIdentifier(move.LayoffId);
        // A lone card that is neither wild nor the board's MeldCard can be dragged straight onto
        // an existing meld. Anything else, such as a joker or two cards, is staged first and then
        // committed.
        if (byDrag && target is not null && move.Meld.Cards is [{ IsWildCard: false } single] && !single.Equals(Board.MeldCard))
        {
            Drag(PointOn(Shown(single)), PlaceOf(target));
            return;
        }

        // Cards already in meldFan are skipped. ToList settles the selection before the clicks
        // below start to change that fan.
        foreach (var card in move.Meld.Select(Shown).Where(card => !View.meldFan.Contains(card)).ToList())
        {
            if (byDrag)
                Drag(PointOn(card), View.baseMeldImage.Transform.Position.Flat());
            else
                Click(PointOn(card));
            WaitForCards();
        }

        Click("btnCommit");
        if (View.mode == GameView.GameViewMode.Layoff)
            Click(PlaceOf(target!));

        // The table may ask more than once what a joker stands for. The option matching a card of
        // the move by rank and suit is taken, or else the first.
        while (View.mode == GameView.GameViewMode.Joker)
        {
            var options = View.possibilitiesFanController.cards;
            var meant =
                options.Find(option => move.Meld.Any(card => (card.Rank, card.Suit) == (option.Card.Rank, option.Card.Suit)));
            WaitForCards();
            Click(PointOn(meant ?? options[0]));
        }
    }
}
