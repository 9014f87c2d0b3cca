namespace Rummy500;

// What jokers stand for, and the joker decisions of Dealer's Gambit.
public partial class ComputerPlayer
{
    private const int PointsWorthASplit = 30;

    /// <summary>Chooses what each unmapped joker of the move stands for.</summary>
    public void ComputerJokerMapping(MeldMove move) => TryMapJokers(move, Board);

    /// <summary>May turn a deep pick-up into a split, when the joker rule allows it and there is a joker to give up.</summary>
    public void CheckJokerSplit(DrawMove move, RummyBoard forBoard)
    {
        if (!forBoard.AllowsDiscardSplit || move.DrawType != DrawType.MeldDiscard)
            return;

        var cardsBelow = Board.DiscardPile.TakeWhile(card => !card.Equals(move.Card));
        if (IsHardOrExpert ? cardsBelow.Sum(forBoard.ValueForCard) < PointsWorthASplit : Roll() <= 50)
            return;

        if (forBoard.GetSplitJokers(move.Player) is [var joker, ..])
            (move.Joker, move.IsSplitDiscard, move.IsDealerJoker) = (joker, true, forBoard.DealerJoker.ContainsCard(joker));
    }

    /// <summary>Rolls for each joker in the hand whether to spend it on blocking the dealer's; null when none is spent.</summary>
    public JokerBlockMove? ComputeJokerBlockMove(RummyBoard forBoard)
    {
        var chance = 50;
        if (IsHardOrExpert && IsPlayerAhead(forBoard))
            chance = 75;
        else if (IsHardOrExpert && IsPlayerBehind(forBoard))
            chance = forBoard.JokerType == JokerType.Double ? 0 : 85;

        var blocker = forBoard.HandOf(Board.CurrentPlayer).Cards
            .FindLast(card => forBoard.CanBlockDealerJoker(card) && Roll() < chance);
        return blocker is null ? null : new JokerBlockMove(Board.CurrentPlayer, blocker);
    }

    // The stronger players gamble on doubling when they are behind, and keep things plain when they are ahead.
    private JokerType ChooseJokerType(RummyBoard forBoard)
    {
        var roll = Roll();
        if (IsHardOrExpert && IsPlayerBehind(forBoard))
            return roll switch { >= 50 => JokerType.Double, >= 25 => JokerType.DiscardSplit, _ => JokerType.Wild };
        if (IsHardOrExpert && IsPlayerAhead(forBoard))
            return roll switch { >= 80 => JokerType.Double, >= 60 => JokerType.DiscardSplit, _ => JokerType.Wild };

        return roll switch { >= 67 => JokerType.DiscardSplit, >= 34 => JokerType.Double, _ => JokerType.Wild };
    }

    /// <summary>False when the jokers could not be placed so as to leave a valid meld.</summary>
    private bool TryMapJokers(MeldMove move, RummyBoard forBoard)
    {
        var meld = move.Meld;
        if (meld.JokersCount == 0)
            return true;
        if (meld.Type != MeldType.Layoff)
            return TryMapJokers(meld, meld, forBoard);
        if (forBoard.GetMeldForIdentifier(move.LayoffId) is not { } target)
            return false;

        // The trial holds the move's own card objects, so a joker that it maps is mapped in the move as well.
        var trial = new RummyMeld(target);
        trial.AppendCardsFromCollection(meld);
        var jokers = meld.Cards.FindAll(card => card.IsWildCard);
        if (!TryMapJokers(meld, trial, forBoard))
            return false;

        jokers.ForEach(joker => meld.ApplyWildTransform(joker, joker.Rank, joker.Suit));
        return true;
    }

    private bool TryMapJokers(RummyMeld played, RummyMeld whole, RummyBoard forBoard)
    {
        while (played.Cards.Find(card => card.IsJoker) is { } joker)
        {
            var options = whole.GetPossibleMappings(joker);
            if (options.Count == 0)
                return false;

            var unseen = IsHardOrExpert ? options.FindAll(forBoard.KnownCards.CardsLeft.ContainsCard) : [];
            var choice = PickAny(unseen.Count > 0 ? unseen : options);
            whole.ApplyWildTransform(joker, choice.Rank, choice.Suit);
        }

        return whole.IsValidMeld();
    }
}
