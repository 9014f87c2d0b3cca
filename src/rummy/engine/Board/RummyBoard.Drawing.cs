namespace Rummy500;

// Drawing, and taking a draw back.
public partial class RummyBoard
{
    /// <summary>The draws open to the current seat. The list is the board's own and is rebuilt by the next call.</summary>
    public List<DrawMove> GetPossibleDrawMoves()
    {
        drawMoves.Clear();
        drawMoves.AddRange(ComputeDrawMoves());
        return drawMoves;
    }

    /// <summary>
    /// Whether this turn's draw can be taken back: every card that it brought must still be in the hand, and the hand must
    /// not be left empty without them.
    /// </summary>
    public bool CanUndoDrawMove(DrawMove move) =>
        Stage is GameStage.Meld or GameStage.MeldDiscard
        && move.Player == CurrentPlayer
        && move.HandCards.Append(move.Card).All(CurrentHand.ContainsCard)
        && (CurrentHand.CardsCount > move.HandCards.CardsCount + 1 || move is { IsSplitDiscard: true, IsDealerJoker: false });

    /// <summary>Takes back this turn's draw, or changes nothing and answers false when it is too late for that.</summary>
    public bool UndoDrawMove(DrawMove move)
    {
        if (!CanUndoDrawMove(move))
            return false;

        BeginTurn(draw: null);
        if (move is { IsSplitDiscard: true, Joker: { } joker, DrawType: not DrawType.Deck })
        {
            DiscardPile.AppendCardsFromCollection(move.SplitCards);
            SplitJokerPile(move).AppendCard(joker);
        }

        foreach (var card in move.HandCards.Append(move.Card).Reverse())
            Transfer(card, CurrentHand, move.DrawType == DrawType.Deck ? Deck : DiscardPile).RevertWildTransform();

        SortUserHand(move.Player);
        RefreshHandPoints();
        Stage = GameStage.Draw;
        SaveGame();
        return true;
    }

    private IEnumerable<DrawMove> ComputeDrawMoves()
    {
        if (CurrentPlayer == PlayerId.None)
            yield break;

        if (Deck.GetLastCard() is { } top)
            yield return new DrawMove(CurrentPlayer, DrawType.Deck, top);

        foreach (var card in CurrentHand.ComputeDiscardMelds(DiscardPile, this))
        {
            var type = card.Equals(DiscardPile[^1]) ? DrawType.Discard : DrawType.MeldDiscard;
            yield return new DrawMove(CurrentPlayer, type, card);
        }
    }

    private void BeginTurn(DrawMove? draw)
    {
        drawMoves.Clear();
        (DrawMove, DrawnCard, MeldCard, MeldCount) = (draw, null, null, 0);
    }

    private void ApplyDrawMove(DrawMove move)
    {
        BeginTurn(move);
        if (IsUser(move.Player))
            CheckPlayerSort(move.Player);

        if (move.DrawType == DrawType.Deck)
            move.Card = Transfer(move.Card, Deck, HandOf(move.Player));
        else
            PickUp(move);

        SortUserHand(move.Player);
        RefreshHandPoints();
        Stage = move.DrawType == DrawType.MeldDiscard ? GameStage.MeldDiscard : GameStage.Meld;
    }

    private void PickUp(DrawMove move)
    {
        move.Card = Locate(move.Card, DiscardPile);
        var depth = DiscardPile.IndexOfCard(move.Card);
        var taken = DiscardPile.Cards[depth..];
        DiscardPile.Cards.RemoveRange(depth, taken.Count);
        HandOf(move.Player).AppendCardsFromList(taken);
        move.HandCards = new CardCollection { Cards = [.. taken.Skip(1).Reverse()] };

        if (move.DrawType == DrawType.Discard)
            DrawnCard = move.Card;
        else
            MeldCard = move.Card;

        if (move is { IsSplitDiscard: true, Joker: { } joker })
            Split(move, joker);
    }

    // The joker and what is left of the pile go out of play for the rest of the hand; only the move keeps them.
    private void Split(DrawMove move, PlayingCard joker)
    {
        move.SplitCards = new CardCollection { Cards = [.. DiscardPile] };
        DiscardPile.RemoveAllCards();
        move.Joker = Locate(joker, SplitJokerPile(move));
        SplitJokerPile(move).RemoveCard(move.Joker);
        CheckDrawnCard();
    }

    private CardCollection SplitJokerPile(DrawMove move) => move.IsDealerJoker ? DealerJoker : HandOf(move.Player);
}
