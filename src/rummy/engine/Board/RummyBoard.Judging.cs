namespace Rummy500;

// Whether a move may be made now, and what it would leave. The table and the computer player offer only what these
// allow; the board itself applies whatever it is given.
public partial class RummyBoard
{
    /// <summary>Whether the Dealer's Gambit rule of the hand lets a pick-up give up a joker to clear the pile below.</summary>
    public bool AllowsDiscardSplit => Mode == GameMode.DealerGambit && JokerType == JokerType.DiscardSplit;

    private bool IsMeldStage => Stage is GameStage.Meld or GameStage.MeldDiscard;

    /// <summary>Whether the seat to move may make the move now, by every rule of the table.</summary>
    public bool IsLegalMove(Move move)
    {
        if (CurrentPlayer == PlayerId.None || move.Player != CurrentPlayer)
            return false;

        return move switch
        {
            DealerJokerMove => Stage == GameStage.DealerSelect,
            DrawMove draw => CanDraw(draw),
            MeldMove meld => CanMeld(meld),
            DiscardMove discard => CanDiscard(discard.Card),
            PowerupMove powerup => powerup is { PowerupType: PowerupType.Joker, Card.IsJoker: true }
                && Stage is GameStage.Draw or GameStage.Meld or GameStage.MeldDiscard
                && CanAddJoker(powerup.Player) && !HoldsCard(powerup.Card),
            JokerBlockMove block => IsMeldStage && CanBlockDealerJoker(block.Card) && LeavesMeldCardPlayable(block),
            _ => false,
        };
    }

    /// <summary>
    /// Whether the draw is one that the seat to move has (<see cref="GetPossibleDrawMoves"/>), and if it splits the pile,
    /// whether it gives up one of the jokers that it may.
    /// </summary>
    public bool CanDraw(DrawMove move)
    {
        if (Stage != GameStage.Draw || move.Player != CurrentPlayer)
            return false;
        if (!ComputeDrawMoves().Any(draw => draw.DrawType == move.DrawType && draw.Card.Equals(move.Card)))
            return false;

        return !move.IsSplitDiscard
            || (move is { DrawType: not DrawType.Deck, Joker: { } joker }
                && GetSplitJokers(move.Player).Exists(joker.Equals)
                && move.IsDealerJoker == DealerJoker.ContainsCard(joker));
    }

    /// <summary>
    /// The jokers that the seat may give up when it picks up from the pile: the dealer's own while it lies ready, else
    /// those of the hand. None unless the hand's rule is the split.
    /// </summary>
    public List<PlayingCard> GetSplitJokers(PlayerId player)
    {
        if (!AllowsDiscardSplit)
            return [];

        return player == Dealer && DealerJoker.CardsCount == 1
            ? [DealerJoker[0]]
            : HandOf(player).Cards.FindAll(card => card.IsJoker);
    }

    /// <summary>
    /// Whether the seat to move may put the meld or the lay-off on the table now: it holds every card, the cards make a
    /// meld or join the meld that the move names (by the meld's own rules, so also a joker that doubles it), every joker
    /// knows what it stands for, and a card picked from deep in the pile can still be melded afterwards.
    /// </summary>
    public bool CanMeld(MeldMove move)
    {
        if (!IsMeldStage || move.Player != CurrentPlayer || move.Meld.CardsCount == 0 || !move.Meld.All(CanPlayCard))
            return false;

        if (move.Meld.Type == MeldType.Layoff)
        {
            if (LayoffTarget(move) is not { } target || !move.Meld.All(CanLayOffDealerJoker))
                return false;
            if (!TakesAll(target, move.Meld, asOffered: false))
                return false;
            if (NeedsJokerChoice(move.Meld) && Preview(target, move.Meld) is var whole
                && (!whole.IsValidMeld() || NeedsJokerChoice(whole)))
            {
                return false;
            }
        }
        else
        {
            var meld = CopyMeld(move.Meld);
            (meld.Variant, meld.JokerType) = (Mode, JokerType);
            if (!meld.IsValidMeld() || NeedsJokerChoice(meld))
                return false;
        }

        return LeavesMeldCardPlayable(move);
    }

    /// <summary>
    /// Whether the seat to move may lay the card off onto the table meld: a card of its own, or the dealer's joker while
    /// jokers are wild, that the meld takes by the rules of the board's mode.
    /// </summary>
    public bool CanLayOff(PlayingCard card, RummyMeld target) =>
        IsMeldStage && CanPlayCard(card) && CanLayOffDealerJoker(card) && CopyMeld(target).CanAddCard(card);

    /// <summary>
    /// Whether a joker of the meld still has to be told what it stands for. Jokers stand for cards only where they are
    /// wild: never in Persian, nor under a Dealer's Gambit rule other than the wild one.
    /// </summary>
    public bool NeedsJokerChoice(RummyMeld meld) =>
        Mode != GameMode.Persian && !Mode.RestrictsJokers(JokerType) && meld.Cards.Exists(card => card.IsJoker);

    /// <summary>
    /// The table meld that a lay-off names, as it would be with the cards: a copy that holds the move's own cards, so
    /// that a joker mapped in it is mapped in the move as well. Null when the move names no meld on the table.
    /// </summary>
    public RummyMeld? PreviewLayoff(MeldMove move) =>
        GetMeldForIdentifier(move.LayoffId) is { } target ? Preview(target, move.Meld) : null;

    /// <summary>
    /// A meld of the cards for the table's mode and joker rule, of the given type or, for <see cref="MeldType.Unknown"/>,
    /// of the type that they make. Their jokers start afresh; a Persian joker never fills a gap, not even in a lay-off.
    /// </summary>
    public RummyMeld NewMeld(MeldType type, IEnumerable<PlayingCard> cards)
    {
        var meld = Mode == GameMode.Persian ? new PersianMeld(type) : new RummyMeld(type);
        (meld.Variant, meld.JokerType) = (Mode, JokerType);
        foreach (var card in cards)
        {
            card.RevertWildTransform();
            meld.AppendCard(card);
        }

        if (Mode == GameMode.Persian)
            meld.RevertJokerMappings();
        return meld;
    }

    /// <summary>Whether the seat to move may end its turn with the card now: only once nothing has to be melded first.</summary>
    public bool CanDiscard(PlayingCard card) => Stage == GameStage.Meld && MayDiscard(card);

    /// <summary>
    /// Whether the seat to move holds the card and may end a turn with it: anything but the top discard taken this turn,
    /// unless nothing else is left.
    /// </summary>
    public bool MayDiscard(PlayingCard card) =>
        CurrentPlayer != PlayerId.None && CurrentHand.ContainsCard(card)
        && (CurrentHand.CardsCount == 1 || !card.Equals(DrawnCard));

    /// <summary>Whether the seat to move may block the dealer's joker with this card of its hand.</summary>
    public bool CanBlockDealerJoker(PlayingCard card) =>
        card.IsJoker && CurrentPlayer != PlayerId.None && CanBlockDealerJoker() && CurrentHand.ContainsCard(card);

    /// <summary>
    /// Whether, after the move, the card picked from deep in the pile this turn is melded or could still be. True when
    /// no such card waits and for a move that takes no card from the hand; false for a discard, which ends the turn.
    /// </summary>
    public bool LeavesMeldCardPlayable(Move move)
    {
        if (MeldCard is not { } picked)
            return true;

        // Applying a move writes into it, so the trial gets a copy.
        Move? copy = move switch
        {
            MeldMove meld => new MeldMove(move.Player, CopyMeld(meld.Meld)) { LayoffId = meld.LayoffId },
            JokerBlockMove block => new JokerBlockMove(move.Player, block.Card.Copy()),
            _ => null,
        };
        if (copy is null)
            return move is not DiscardMove;

        var trial = new RummyBoard(this);
        trial.ApplyMove(copy);
        if (trial.MeldCard is null || trial.CurrentPlayer == PlayerId.None)
            return true;

        var hand = trial.CurrentHand;
        return hand.ComputePossibleLayoffs(trial).Select(layoff => layoff.Meld)
            .Concat(hand.ComputePossibleMelds(trial))
            .Any(meld => meld.FindById(picked) is not null);
    }

    /// <summary>Whether the seat to move may put the card on the table: a card of its hand, or the dealer's joker.</summary>
    private bool CanPlayCard(PlayingCard card) =>
        CurrentHand.ContainsCard(card) || (CanMeldDealerJoker() && DealerJoker.ContainsCard(card));

    private static RummyMeld Preview(RummyMeld target, RummyMeld cards)
    {
        var whole = new RummyMeld(target);
        whole.AppendCardsFromCollection(cards);
        return whole;
    }

    // The dealer's joker may join a meld on the table only while jokers are wild.
    private bool CanLayOffDealerJoker(PlayingCard card) => JokerType == JokerType.Wild || !DealerJoker.ContainsCard(card);

    private bool HoldsCard(PlayingCard card) => Array.Exists(PlayerHands, hand => hand.ContainsCard(card));

    /// <summary>The table meld that a lay-off goes to: the one that it names, or the first that takes one of its cards.</summary>
    private RummyMeld? LayoffTarget(MeldMove move) => Melds.Find(meld =>
        (move.LayoffId == MeldMove.NoTarget || move.LayoffId == meld.UniqueId) && move.Meld.Any(CopyMeld(meld).CanAddCard));
}
