/*
 * Lists candidate melds for a hand, with and without jokers. Find cuts the sorted cards into
 * stretches of consecutive rank in one suit, turns each into runs, and adds the sets of one rank.
 * For runs, jokers are placed at chosen ranks by Variant, which then lets Extend pull in further
 * cards of the suit and drops what is not valid. Under the Double rule jokers stand for nothing;
 * instead WithDoubles offers each meld a second time with a joker added.
 */
namespace Rummy500;

/// <summary>Finds the melds in cards that are sorted by suit and then rank. It uses copies of two jokers at most.</summary>
internal sealed class MeldSearch(List<PlayingCard> cards, RummyBoard board)
{
    private const int MinimumSize = RummyMeld.MinimumSize;

    private readonly List<PlayingCard> jokers =
        board.Config.Variant.RestrictsJokers(board.JokerType) ? [] : cards.FindAll(card => card.IsJoker);

    /// <summary>
    /// Without a doubling joker the result is lazy, so the cards and the board must not change
    /// while it is read. With one, the melds are listed first, as WithDoubles goes through them
    /// twice.
    /// </summary>
    public IEnumerable<RummyMeld> Find()
    {
        var melds = Stretches().SelectMany(Runs).Concat(Sets());
        return DoublingJoker() is { } joker ? WithDoubles([.. melds], joker) : melds;
    }

    private static IEnumerable<RummyMeld> WithDoubles(List<RummyMeld> melds, PlayingCard joker) =>
        melds.Concat(melds.Select(meld => Joined(meld, joker)).Where(meld => meld.IsValidMeld()));

    /// <summary>
    /// Adds to a new meld, so that callers can use the one they passed as the base of further
    /// variants.
    /// </summary>
    private static RummyMeld Joined(RummyMeld meld, params ReadOnlySpan<PlayingCard> additions)
    {
        var joined = new RummyMeld(meld);
        foreach (var card in additions)
            joined.AppendCard(card);

        return joined;
    }

    private PlayingCard? DoublingJoker()
    {
        if (board is not { Config.Variant: GameMode.DealerGambit, JokerType: JokerType.Double })
            return null;

        // The dealer's joker goes first when the board allows it, then one from the cards; null
        // leaves the melds undoubled.
        return board.CanMeldDealerJoker() ? board.DealerJoker.GetLastCard() : cards.Find(card => card.IsJoker);
    }

    private RummyMeld NewMeld(MeldType type, IEnumerable<PlayingCard> members)
    {
        var meld = new RummyMeld(type) { Variant = board.Config.Variant, JokerType = board.JokerType };
        meld.AppendCardsFromList(members);
        return meld;
    }

    private IEnumerable<RummyMeld> Sets()
    {
        var counts = new int[Ranks.King + 1];
        foreach (var card in cards)
        {
            if (!card.IsJoker)
                counts[card.Rank]++;
        }

        for (var rank = Ranks.Ace; rank <= Ranks.King; rank++)
        {
            if (counts[rank] == 0 || counts[rank] + jokers.Count < MinimumSize)
                continue;

            var set = NewMeld(MeldType.Rank, cards.Where(card => !card.IsJoker && card.Rank == rank));
            if (set.CardsCount >= MinimumSize)
                yield return set;
            // Two sevens and two jokers give 7 7 joker here and 7 7 joker joker below. Three
            // sevens take only one joker, which keeps the set at four cards.
            if (set.CardsCount is 2 or 3 && jokers.Count > 0)
                yield return Joined(set, jokers[0].Copy());
            if (set.CardsCount is 1 or 2 && jokers.Count > 1)
                yield return Joined(set, jokers[0].Copy(), jokers[1].Copy());
        }
    }

    private IEnumerable<Stretch> Stretches()
    {
        // Cards 4 5 6 8 of one suit give the stretches 0 to 3 and 3 to 4, ends excluded. The loop
        // stops at the first joker, so jokers must be sorted last.
        for (int start = 0, end = 1; start < cards.Count && !cards[start].IsJoker; end++)
        {
            if (end < cards.Count && cards[end].Suit == cards[start].Suit && cards[end].Rank == cards[end - 1].Rank + 1)
                continue;

            yield return new Stretch(start, end);
            start = end;
        }
    }

    private IEnumerable<RummyMeld> Runs(Stretch stretch)
    {
        var last = cards[stretch.End - 1];
        // The ace is sorted lowest, so a high one has to be looked up. Jokers may bridge the way
        // to the king: a queen needs one, a jack two.
        var reachesAce = stretch.Length < RummyMeld.FullRunSize && last.Rank + jokers.Count >= Ranks.King;
        var ace = reachesAce ? cards.Find(card => card.Rank == Ranks.Ace && card.Suit == last.Suit) : null;
        var next = stretch.End < cards.Count ? cards[stretch.End] : null;

        var isLongEnough = stretch.Length + jokers.Count + (ace is null ? 0 : 1) >= MinimumSize;
        var runs = isLongEnough ? RunsAround(stretch, ace) : [];
        // A lone 5 followed by 7 takes a joker as 6. Longer stretches need no such case: WithJoker
        // puts a joker above them, and Extend then offers the card past the gap.
        return stretch.Length == 1 && jokers.Count > 0 && next?.Suit == last.Suit && next.Rank == last.Rank + 2
            ? runs.Concat(Variant(NewMeld(MeldType.Series, [last, next]), stretch, [(jokers[0], last.Rank + 1)]))
            : runs;
    }

    private IEnumerable<RummyMeld> RunsAround(Stretch stretch, PlayingCard? highAce)
    {
        var run = NewMeld(MeldType.Series, cards[stretch.Start..stretch.End]);
        var topRank = run[^1].Rank;
        if (highAce is not null && topRank == Ranks.King)
            run.AppendCard(highAce);

        IEnumerable<RummyMeld> runs = run.CardsCount >= MinimumSize ? [run] : [];
        if (run.CardsCount > 1)
            return jokers.Count > 0 ? runs.Concat(WithJokers(run, stretch)) : runs;

        // A queen reaches her ace over a joker, which the run maps to the king by itself.
        if (highAce is not null && topRank == Ranks.Queen)
            runs = [Joined(run, jokers[0].Copy(), highAce)];

        return jokers.Count > 1 ? runs.Concat(WithTwoJokers(run, stretch)) : runs;
    }

    private IEnumerable<RummyMeld> WithJokers(RummyMeld run, Stretch stretch)
    {
        List<RummyMeld> withFirst = [.. WithJoker(run, stretch, jokers[0])];
        return jokers.Count > 1 ? withFirst.Concat(withFirst.SelectMany(meld => WithJoker(meld, stretch, jokers[1]))) : withFirst;
    }

    private IEnumerable<RummyMeld> WithJoker(RummyMeld run, Stretch stretch, PlayingCard joker)
    {
        run.Sort(CardSortType.SuitRank);
        // In A Q K the ace sorts first but is followed by a rank above 2, so it counts as high and
        // the low end is the queen.
        var aceIsHigh = run[0].Rank == Ranks.Ace && run[1].Rank > 2;
        var (low, high) = (run[aceIsHigh ? 1 : 0].Rank, run.Cards.Last(card => !card.IsJoker).Rank);

        var runs = low > Ranks.Ace ? Variant(run, stretch, [(joker, low - 1)]) : [];
        if (high < Ranks.King)
            return runs.Concat(Variant(run, stretch, [(joker, high + 1)], upwardsFirst: true));

        // Above a king only the ace is left: Q K takes the joker as jack or ace, but A Q K only as
        // jack.
        return aceIsHigh ? runs : runs.Concat(Variant(run, stretch, [(joker, Ranks.Ace)]));
    }

    private IEnumerable<RummyMeld> WithTwoJokers(RummyMeld single, Stretch stretch)
    {
        // A 5 gets jokers as 4 and 3, 6 and 7, or 4 and 6. The conditions keep the ranks in range,
        // so an ace only builds upwards.
        var rank = single[0].Rank;
        (bool Fits, int First, int Second)[] placings =
        [
            (rank > 2, rank - 1, rank - 2),
            (rank < Ranks.King, rank + 1, Ranks.Above(rank + 1)),
            (rank > Ranks.Ace, rank - 1, Ranks.Above(rank)),
        ];
        return placings
            .Where(placing => placing.Fits)
            .SelectMany(placing => Variant(single, stretch, [(jokers[0], placing.First), (jokers[1], placing.Second)]));
    }

    /// <summary>The run with jokers at the given ranks and every card that can then join; nothing if that is not valid.</summary>
    private IEnumerable<RummyMeld> Variant(
        RummyMeld run, Stretch stretch, (PlayingCard Joker, int Rank)[] standIns, bool upwardsFirst = false)
    {
        var suit = run.SeriesSuit;
        // Each variant gets its own joker copies, as the rank given to a joker must not show in
        // another variant or in the hand.
        var copies = Array.ConvertAll(standIns, standIn => standIn.Joker.Copy());
        var variant = Joined(run, copies);
        for (var i = 0; i < copies.Length; i++)
            variant.ApplyWildTransform(copies[i], standIns[i].Rank, suit);

        // The order matters for a high ace, which lies at the low end of the suit and is met only
        // on the way down. With 10 J, a joker as queen, and K and A in hand, the king has to join
        // before the ace is offered.
        Extend(variant, suit, stretch, upwardsFirst);
        Extend(variant, suit, stretch, !upwardsFirst);
        if (!variant.IsValidMeld())
            yield break;

        variant.Sort(CardSortType.SuitRank);
        yield return variant;
    }

    private void Extend(RummyMeld run, CardSuit suit, Stretch stretch, bool upwards)
    {
        var (first, step) = upwards ? (stretch.End, 1) : (stretch.Start - 1, -1);
        // A card that does not fit is passed over without ending the walk, so an ace at the far
        // end of the suit is still offered.
        for (var i = first; i >= 0 && i < cards.Count && cards[i].Suit == suit; i += step)
        {
            if (run.CanAddCard(cards[i]))
                run.AppendCard(cards[i]);
        }
    }

    /// <summary>The indices of cards of one suit in unbroken order, up to but not including <paramref name="End"/>.</summary>
    private readonly record struct Stretch(int Start, int End)
    {
        public int Length => End - Start;
    }
}
