namespace Rummy500;

// Mapping jokers to the cards that they stand for, and back.
public partial class RummyMeld
{
    /// <summary>Chooses what one joker stands for, which may settle the place of the others.</summary>
    public void ApplyWildTransform(PlayingCard card, int rank, CardSuit suit)
    {
        // A joker that is mapped already has to become itself first, or it would forget what it is.
        WildMaps.RemoveAll(map => map.Card.UniqueId == card.UniqueId);
        card.RevertWildTransform();

        Map(card, rank, suit, trigger: null);
        UnmappedJokers.RemoveCard(card);
        RefreshMeldType();
        MapCertainJokers(card);
    }

    /// <summary>Maps the first unmapped joker if only one card is possible for it.</summary>
    public void UpdateWildMappings()
    {
        if (UnmappedJokers.GetCardAtIndex(0) is { } joker && GetPossibleMappings(joker) is [var only])
            ApplyWildTransform(joker, only.Rank, only.Suit);
    }

    /// <summary>Frees the jokers that this meld has mapped.</summary>
    public void ClearWildCardMaps()
    {
        foreach (var map in WildMaps)
        {
            map.Card.RevertWildTransform();
            UnmappedJokers.AppendCard(map.Card);
        }

        WildMaps.Clear();
    }

    /// <summary>Frees every joker that is not committed, whoever mapped it.</summary>
    public void RevertJokerMappings()
    {
        ClearWildCardMaps();
        foreach (var card in Cards)
            card.RevertWildTransform();
    }

    /// <summary>Takes the unmapped jokers out of the meld.</summary>
    public void ClearWildcards()
    {
        foreach (var joker in UnmappedJokers.Cards.FindAll(card => card.IsJoker))
            RemoveCard(joker);

        UnmappedJokers.RemoveAllCards();
    }

    private bool IsMapped(PlayingCard card)
    {
        foreach (var map in WildMaps)
        {
            if (map.Card.UniqueId == card.UniqueId)
                return true;
        }

        return false;
    }

    private void Map(PlayingCard joker, int rank, CardSuit suit, PlayingCard? trigger)
    {
        var map = new WildCardMapping(joker, rank, suit) { TriggerCard = trigger };
        WildMaps.Add(map);
        joker.ApplyWildTransform(map);
    }

    private void MapCertainJokers(PlayingCard? trigger)
    {
        if (JokersAreRestricted || UnmappedJokers.CardsCount == 0)
            return;

        if (Type == MeldType.Rank && CardsCount == FullSetSize)
            CompleteSet();
        else if (Type == MeldType.Series)
            CompleteRun(trigger);
    }

    private void CompleteSet()
    {
        var missingSuits = new Stack<CardSuit>(MissingSuits());
        foreach (var joker in UnmappedJokers)
        {
            if (joker.IsJoker && missingSuits.TryPop(out var suit))
                Map(joker, Rank, suit, trigger: null);
        }

        UnmappedJokers.RemoveAllCards();
    }

    private IEnumerable<CardSuit> MissingSuits() => Deck.Suits.Where(suit => !HoldsSuit(suit));

    // Gaps are filled first. A spare joker has a certain place only when an ace closes one end of the run.
    private void CompleteRun(PlayingCard? trigger)
    {
        Span<bool> held = stackalloc bool[Ranks.HighAce + 1];
        var (low, high) = (Ranks.HighAce, 0);
        foreach (var card in Cards)
        {
            if (card.IsJoker || card.Rank > Ranks.HighAce)
                continue;

            held[card.Rank] = true;
            if (card.Rank != Ranks.Ace)
                (low, high) = (Math.Min(low, card.Rank), Math.Max(high, card.Rank));
        }

        var jokers = UnmappedJokers.CardsCount;
        if (held[Ranks.Ace] && low - jokers <= 2)
            low = Ranks.Ace;
        if (held[Ranks.Ace] && high + jokers >= Ranks.King)
            high = Ranks.HighAce;

        if (held[low..high].Count(false) > UnmappedJokers.JokersCount)
        {
            // An ace within reach of both ends asks for more jokers than a valid run needs. The choices made for such a
            // run must stand, or its jokers could never all be placed.
            if (!FormsRun(newcomer: null))
                ClearWildCardMaps();
            return;
        }

        for (var rank = low; rank < high; rank++)
        {
            if (!held[rank] && TakeUnmappedJoker() is { } filler)
                Map(filler, rank, SeriesSuit, trigger);
        }

        while ((low == Ranks.Ace || high == Ranks.HighAce) && TakeUnmappedJoker() is { } spare)
            Map(spare, low == Ranks.Ace ? ++high : --low, SeriesSuit, trigger);
    }

    private PlayingCard? TakeUnmappedJoker()
    {
        while (UnmappedJokers.DealCard() is { } card)
        {
            if (card.IsJoker)
                return card;
        }

        return null;
    }
}
