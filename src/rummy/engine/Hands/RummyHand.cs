namespace Rummy500;

/// <summary>
/// A seat's cards, and the searches for what they can do. Results hold copies, never the hand's own card objects, and may
/// list the same cards more than once.
/// </summary>
public class RummyHand : CardCollection
{
    public RummyHand()
    {
    }

    /// <summary>A deep copy.</summary>
    public RummyHand(CardCollection cards) : base(cards)
    {
    }

    /// <summary>A hand of the kind that the mode plays with, holding copies of the cards.</summary>
    public static RummyHand For(GameMode mode, CardCollection cards) =>
        mode == GameMode.Persian ? new PersianHand(cards) : new RummyHand(cards);

    public void SortHand(CardSortType sort = CardSortType.SuitRank) => Sort(sort);

    /// <summary>The melds that could go down now, also with the dealer's joker when the seat to move may use it.</summary>
    public List<RummyMeld> ComputePossibleMelds(RummyBoard board)
    {
        var cards = new RummyHand(this);
        if (board.CanMeldDealerJoker())
            cards.AppendCard(board.DealerJoker[^1]);

        return [.. ComputeMeldsForCards(cards, board)];
    }

    public virtual List<MeldMove> ComputePossibleLayoffs(RummyBoard board)
    {
        var (mode, rule) = (board.Config.Variant, board.JokerType);
        var usable = mode.RestrictsJokers(rule) ? Cards.FindAll(card => !card.IsWildCard) : Cards;
        var (jokers, naturals) = (usable.FindAll(card => card.IsJoker), usable.FindAll(card => !card.IsJoker));
        List<MeldMove> moves = [];

        foreach (var card in usable)
        {
            foreach (var target in board.Melds)
            {
                if (!target.CanAddCard(card))
                    continue;

                var layoff = new RummyMeld(MeldType.Layoff) { Variant = mode, JokerType = rule };
                LayOff(new RummyMeld(target), layoff, [card], naturals);
                AddMeldMove(new MeldMove(board.CurrentPlayer, layoff) { LayoffId = target.UniqueId }, moves);

                foreach (var joker in jokers)
                {
                    if (joker != card && Bridge(target, layoff, [card, joker], naturals) is { } longer)
                        AddMeldMove(new MeldMove(board.CurrentPlayer, longer) { LayoffId = target.UniqueId }, moves);
                }
            }
        }

        return moves;
    }

    /// <summary>
    /// The cards that may be picked from the pile, top first: the top card, and each deeper one that can be used at once
    /// together with those above it. A card that both melds and lays off is listed twice.
    /// </summary>
    public virtual List<PlayingCard> ComputeDiscardMelds(CardCollection discardPile, RummyBoard board)
    {
        var held = Copy().Cards;
        var pile = discardPile.Copy();
        var relevant = For(board.Config.Variant, new CardCollection());
        List<PlayingCard> usable = [];

        while (pile.DealCard() is { } card)
        {
            held.Add(card);
            if (usable.Count == 0)
            {
                usable.Add(card);
                continue;
            }

            // Cards of another rank and suit cannot share a meld with this one, and leaving them out keeps the searches small.
            relevant.Cards = held.FindAll(other => CouldMeldTogether(card, other));
            var laysOff = relevant.ComputePossibleLayoffs(board).Exists(move => move.Meld.ContainsCard(card));
            if (ComputeMeldsForCards(relevant, board).Any(meld => meld.ContainsCard(card)))
                usable.Add(card);
            if (laysOff)
                usable.Add(card);
        }

        return usable;
    }

    /// <summary>Runs, then sets, then doubled melds. Sorts the cards, and finds each meld only when it is asked for.</summary>
    protected virtual IEnumerable<RummyMeld> ComputeMeldsForCards(RummyHand playerHand, RummyBoard board)
    {
        playerHand.SortHand();
        return new MeldSearch(playerHand.Cards, board).Find();
    }

    /// <summary>Lists a move unless one with the same cards is listed, whatever its target.</summary>
    protected static void AddMeldMove(MeldMove move, List<MeldMove> moves)
    {
        if (!moves.Exists(move.Equals))
            moves.Add(move);
    }

    /// <summary>Adds copies to a trial meld and its lay-off: of the openers, then of each follower that comes to fit.</summary>
    protected static void LayOff(
        RummyMeld trial, RummyMeld layoff, ReadOnlySpan<PlayingCard> openers, List<PlayingCard> followers)
    {
        foreach (var card in openers)
            Add(card);

        for (var size = 0; size != trial.CardsCount;)
        {
            size = trial.CardsCount;
            foreach (var card in followers)
            {
                if (trial.CanAddCard(card))
                    Add(card);
            }
        }

        void Add(PlayingCard card)
        {
            trial.AppendCard(card.Copy());
            layoff.AppendCard(card.Copy());
        }
    }

    private static bool CouldMeldTogether(PlayingCard a, PlayingCard b) =>
        a.IsJoker || b.IsJoker || a.Suit == b.Suit || a.Rank == b.Rank;

    /// <summary>The lay-off with a joker among its openers, if that lets more natural cards follow and all still fit.</summary>
    private static RummyMeld? Bridge(
        RummyMeld target, RummyMeld layoff, ReadOnlySpan<PlayingCard> openers, List<PlayingCard> naturals)
    {
        var (trial, longer) = (new RummyMeld(target), new RummyMeld(layoff));
        LayOff(trial, longer, openers, naturals);
        return longer.CardsCount > layoff.CardsCount + 1 && longer.Cards.TrueForAll(trial.ContainsCard) ? longer : null;
    }
}
