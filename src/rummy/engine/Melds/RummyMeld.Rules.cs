namespace Rummy500;

// What kind of meld the cards make, whether it may lie on the table, and what may join it.
public partial class RummyMeld
{
    /// <summary>Whether the meld may go on the table. Asking sorts a run by rank, ace first.</summary>
    public virtual bool IsValidMeld()
    {
        if (CardsCount < MinimumSize)
            return false;

        switch (Type)
        {
            case MeldType.Rank:
                return IsValidSet();
            case MeldType.Series:
                Sort(CardSortType.RankSuit);
                return FormsRun(newcomer: null);
            case MeldType.Unknown:
                // One card and two jokers can still become either a set or a run.
                return CardsCount == MinimumSize && UnmappedJokers.CardsCount == 2 && !JokersAreRestricted;
            default:
                return false;
        }
    }

    /// <summary>Whether the meld is valid and has room for the card. Changes nothing but the order of the cards.</summary>
    public virtual bool CanAddCard(PlayingCard card)
    {
        if (ContainsCard(card) || !IsValidMeld())
            return false;
        if (JokersAreRestricted && card.IsJoker)
            return JokerDoubles && !ContainsJokers() && (Type != MeldType.Rank || CardsCount < FullSetSize);
        if (JokerDoubles && Multiplier > 1)
            return false;

        return Type switch
        {
            MeldType.Series => CardsCount < FullRunSize && (card.IsJoker || RunTakes(card)),
            MeldType.Rank => CardsCount < FullSetSize && (card.IsJoker || IsMissingSuit(card)),
            MeldType.Unknown => card.IsJoker || IsMissingSuit(card) || ExtendsEitherEnd(card),
            _ => false,
        };
    }

    protected virtual void RefreshMeldType()
    {
        if (Type == MeldType.Layoff)
            return;

        (Type, Rank, SeriesSuit) = (MeldType.Unknown, 0, CardSuit.None);
        foreach (var card in Cards)
        {
            if (card.IsJoker)
                continue;

            if (SeriesSuit == CardSuit.None)
            {
                (Rank, SeriesSuit) = (card.Rank, card.Suit);
            }
            else if ((Type == MeldType.Series && card.Suit != SeriesSuit) || (Type == MeldType.Rank && card.Rank != Rank))
            {
                Type = MeldType.Unknown;
                return;
            }
            else if (card.Rank == Rank)
            {
                Type = MeldType.Rank;
            }
            else if (card.Suit == SeriesSuit)
            {
                Type = MeldType.Series;
            }
        }
    }

    private bool IsValidSet()
    {
        var wildCards = 0;
        foreach (var card in Cards)
        {
            if (card.IsWildCard)
                wildCards++;
            else if (card.Rank != Rank)
                return false;
        }

        return CardsCount <= FullSetSize && JokerRuleAllows(wildCards, CardsCount);
    }

    private bool JokerRuleAllows(int jokers, int size) =>
        !JokersAreRestricted || jokers == 0 || (JokerDoubles && jokers == 1 && size > MinimumSize);

    private bool IsMissingSuit(PlayingCard card) => card.Rank == Rank && !HoldsSuit(card.Suit);

    private bool ExtendsEitherEnd(PlayingCard card)
    {
        Sort(CardSortType.RankSuit);
        return card.Suit == Cards[0].Suit && (card.Rank == Cards[0].Rank - 1 || card.Rank == Cards[^1].Rank + 1);
    }

    private bool RunTakes(PlayingCard card)
    {
        if (card.Suit == SeriesSuit)
            return FormsRun(card);

        // A new card frees the mapped jokers, so a run of one card and two jokers can still turn into a set.
        if (CardsCount > MinimumSize || WildMaps.Count == 0)
            return false;

        var trial = new RummyMeld(this);
        trial.AppendCard(card);
        return trial.IsValidMeld();
    }

    /// <summary>
    /// Whether the cards make a run, or would with one more, which frees the jokers that are not committed. The searches
    /// ask this far more than anything else, so it works on a bit per rank and not on a trial copy.
    /// </summary>
    private bool FormsRun(PlayingCard? newcomer)
    {
        const int aceBit = 1 << Ranks.Ace;
        var (ranks, jokers, size) = (0, 0, CardsCount + (newcomer is null ? 0 : 1));
        for (var i = 0; i < size; i++)
        {
            var card = i < CardsCount ? Cards[i] : newcomer!;
            if (card.IsJoker || (newcomer is not null && card.Type == CardType.Wild && IsMapped(card)))
                jokers++;
            else if (card.Suit != SeriesSuit || (ranks & (1 << card.Rank)) != 0 || (card.IsWildCard && JokersAreRestricted))
                return false;
            else
                ranks |= 1 << card.Rank;
        }

        var aboveAce = ranks & ~aceBit;
        var (low, high) = (int.TrailingZeroCount(aboveAce), int.Log2(aboveAce));
        var gaps = high - low + 1 - int.PopCount(aboveAce);
        var spare = jokers - gaps;
        if (spare < 0 || (gaps > 0 && JokersAreRestricted))
            return false;

        var aceIsAttached = (ranks & aceBit) == 0 || spare >= low - 2 || spare >= Ranks.King - high;
        return aceIsAttached && JokerRuleAllows(spare, size);
    }
}
