namespace Rummy500;

// Putting melds and lay-offs on the table.
public partial class RummyBoard
{
    public RummyMeld? GetMeldForIdentifier(int id) => Melds.Find(meld => meld.UniqueId == id);

    /// <summary>Whether some meld on the table takes all of these cards.</summary>
    public virtual bool IsValidLayoff(RummyMeld meld) => GetPossibleMeldsForLayoff(meld).Count > 0;

    /// <summary>The melds on the table that take all of these cards, by the rules of the board's mode.</summary>
    public virtual List<RummyMeld> GetPossibleMeldsForLayoff(RummyMeld layoff) =>
        layoff.CardsCount == 0 ? [] : Melds.FindAll(target => TakesAll(target, layoff));

    /// <summary>
    /// Whether the meld takes the cards one by one in some order. The offered lay-offs leave a doubling joker out: it
    /// joins a meld only when it is dragged there.
    /// </summary>
    private bool TakesAll(RummyMeld target, CardCollection layoff, bool asOffered = true)
    {
        var jokersLayOff = !asOffered || !(Mode == GameMode.DealerGambit && JokerType == JokerType.Double);
        var (trial, remaining) = (CopyMeld(target), layoff.Copy());
        while (remaining.Cards.Find(card => (jokersLayOff || !card.IsJoker) && trial.CanAddCard(card)) is { } next)
            Transfer(next, remaining, trial);

        return remaining.CardsCount == 0;
    }

    private void ApplyMeldMove(MeldMove move)
    {
        MeldCount++;
        FixMeldMoveCards(move);
        if (MeldCard is not null && move.Meld.ContainsCard(MeldCard))
            (MeldCard, Stage) = (null, GameStage.Meld);

        move.Meld.SortMeld();
        foreach (var card in move.Meld)
            card.CommitWildTransform();

        if (move.Meld.Type == MeldType.Layoff)
            PlaceLayoff(move);
        else
            PlaceMeld(move);

        if (IsUser(move.Player))
            Notify(MELD_NOTIFICATION, move);

        RefreshHandPoints();
        RefreshMeldPoints();
        CheckDrawnCard();
        CheckForEndOfHand();
    }

    // A move made on another board names its cards by rank and suit only.
    private void FixMeldMoveCards(MeldMove move)
    {
        var hand = HandOf(move.Player);
        foreach (var card in move.Meld)
        {
            if (!hand.ContainsCard(card) && (hand.FindCard(card) ?? DealerJoker.FindCard(card)) is { } own)
                card.UniqueId = own.UniqueId;
        }
    }

    private void PlaceLayoff(MeldMove move)
    {
        if (LayoffTarget(move) is not { } target)
            return;

        move.LayoffId = target.UniqueId;
        TakeFromMover(move.Meld);
        target.AppendCardsFromCollection(move.Meld);
        target.SortMeld();
    }

    private void PlaceMeld(MeldMove move)
    {
        if (Mode == GameMode.Persian && move.Meld is not PersianMeld)
            move.Meld = new PersianMeld(move.Meld) { Cards = move.Meld.Cards };

        var meld = move.Meld;
        (meld.Variant, meld.JokerType, meld.Player) = (Mode, JokerType, move.Player);
        meld.WildMaps.Clear();
        if (GetMeldForIdentifier(meld.UniqueId) is not null)
            meld.UpdateCurrentMeldId(Melds);
        if (Mode == GameMode.Persian && meld is { Type: MeldType.Rank or MeldType.Jokers, CardsCount: >= RummyMeld.FullSetSize })
            meld.Multiplier = 2;

        TakeFromMover(meld);
        Melds.Add(meld);
    }

    /// <summary>Marks the cards with the side that scores them, and takes them from the hand or the dealer's pile.</summary>
    private void TakeFromMover(RummyMeld meld)
    {
        foreach (var card in meld)
        {
            card.Group = Mode.SideOf(CurrentPlayer) + 1;
            (DealerJoker.ContainsCard(card) ? DealerJoker : CurrentHand).RemoveCard(card);
        }
    }
}
