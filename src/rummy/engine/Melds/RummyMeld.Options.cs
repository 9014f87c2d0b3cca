namespace Rummy500;

// The choices that are left for jokers whose place is not certain.
public partial class RummyMeld
{
    /// <summary>Copies of the joker, one transformed into each card that it could stand for; none in an invalid meld.</summary>
    public List<PlayingCard> GetPossibleMappings(PlayingCard joker) =>
        IsValidMeld() ? [.. OpenPlaces().Select(place => StandIn(joker, place.Rank, place.Suit))] : [];

    /// <summary>The ways for all the jokers together to extend the cards as a run: copies of them, transformed.</summary>
    public List<CardCollection> GetPossibleMappings()
    {
        if (!IsValidMeld())
            return [];

        var jokers = Cards.FindAll(card => card.IsJoker);
        return
        [
            .. RunExtensions(jokers.Count).Select(ranks =>
                new CardCollection { Cards = [.. jokers.Zip(ranks, (joker, rank) => StandIn(joker, rank, SeriesSuit))] }),
        ];
    }

    private static PlayingCard StandIn(PlayingCard joker, int rank, CardSuit suit)
    {
        var copy = joker.Copy();
        copy.RevertWildTransform();
        copy.ApplyWildTransform(suit, rank);
        return copy;
    }

    /// <summary>The ranks shown, their lowest and highest with an ace as 1, and the rank after the highest.</summary>
    private (List<int> Shown, int Low, int High, int Next) RankSpan()
    {
        List<int> shown = [.. Cards.Where(card => !card.IsJoker).Select(card => card.Rank)];
        var (low, high) = (shown.DefaultIfEmpty().Min(), shown.DefaultIfEmpty().Max());
        return (shown, low, high, high == Ranks.King && low != Ranks.Ace ? Ranks.Ace : high + 1);
    }

    private IEnumerable<(int Rank, CardSuit Suit)> OpenPlaces()
    {
        if (Type == MeldType.Rank)
            return MissingSuits().Select(suit => (Rank, suit));

        var places = OpenRunRanks().Select(rank => (rank, SeriesSuit));
        if (CardsCount != MinimumSize || JokersCount != 2)
            return places;

        CardSuit[] suits = [CardSuit.Hearts, CardSuit.Diamonds, CardSuit.Spades, CardSuit.Clubs];
        return places.Concat(suits.Where(suit => suit != SeriesSuit).Select(suit => (Rank, suit)));
    }

    private List<int> OpenRunRanks()
    {
        var (shown, low, high, next) = RankSpan();
        var hasAce = low == Ranks.Ace;
        if (hasAce && high == Ranks.King && !shown.Contains(2))
            low = shown.Where(rank => rank != Ranks.Ace).Min();

        List<int> open = [.. Enumerable.Range(low, high - low).Except(shown)];
        if (open.Count > 0 || JokersCount is not (1 or 2))
            return open;

        var isAlone = JokersCount == 1;
        if (low > Ranks.Ace && (isAlone ? CardsCount < FullRunSize : !hasAce))
            open.Add(low - 1);
        if (next <= Ranks.King)
            open.Add(next);
        if (!isAlone && high == Ranks.Ace)
            open.Add(Ranks.King);

        return open;
    }

    private IEnumerable<int[]> RunExtensions(int jokers)
    {
        var (_, low, _, next) = RankSpan();
        if (jokers == 1)
        {
            if (low > Ranks.Ace && CardsCount < FullRunSize)
                yield return [low - 1];
            if (next <= Ranks.King)
                yield return [next];
        }
        else if (jokers == 2)
        {
            if (low > 2)
                yield return [low - 1, low - 2];
            if (next <= Ranks.King)
                yield return [next, Ranks.Above(next)];
            if (next <= Ranks.King && low > Ranks.Ace)
                yield return [low - 1, next];
        }
    }
}
