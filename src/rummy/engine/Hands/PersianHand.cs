namespace Rummy500;

/// <summary>A hand whose jokers are never wild: three of them make a meld of their own, which takes any further joker.</summary>
public class PersianHand : RummyHand
{
    public PersianHand()
    {
    }

    /// <summary>A deep copy.</summary>
    public PersianHand(CardCollection cards) : base(cards)
    {
    }

    public override List<MeldMove> ComputePossibleLayoffs(RummyBoard board)
    {
        // Copies, because asking a run sorts it ace first, and the computer reads the ends of the runs on the table.
        var targets = board.Melds.ConvertAll(meld => new PersianMeld(meld));
        List<MeldMove> moves = [];
        foreach (var card in Cards)
        {
            foreach (var target in targets.Where(target => target.CanAddCard(card)))
            {
                var layoff = new PersianMeld(MeldType.Layoff);
                LayOff(new PersianMeld(target), layoff, [card], Cards);
                AddMeldMove(new MeldMove(board.CurrentPlayer, layoff) { LayoffId = target.UniqueId }, moves);
            }
        }

        return moves;
    }

    protected override IEnumerable<RummyMeld> ComputeMeldsForCards(RummyHand playerHand, RummyBoard board)
    {
        var melds = base.ComputeMeldsForCards(new RummyHand { Cards = playerHand.Cards.FindAll(card => !card.IsJoker) }, board);
        var jokers = playerHand.Cards.FindAll(card => card.IsJoker);
        return jokers.Count < RummyMeld.MinimumSize
            ? melds
            : melds.Append(new RummyMeld(MeldType.Jokers) { Cards = jokers, UnmappedJokers = new() { Cards = [.. jokers] } });
    }
}
