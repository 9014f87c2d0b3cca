namespace Rummy500;

// Starting a hand: the deal, the dealer's joker rule and the first discard.
public partial class RummyBoard
{
    public virtual DealMove StartNewHand() => StartHandWithDeck(NewDeck(), shuffle: true);

    /// <summary>In a regular game, deals the user the hand that the joker power-up lesson talks about.</summary>
    public virtual DealMove StartPowerupTutorialHand()
    {
        if (Mode != GameMode.Regular)
            return StartNewHand();

        Dealer = PlayerId.One;
        var cards = NewDeck();
        cards.Shuffle();
        RearrangePowerupDeck(cards);
        return StartHandWithDeck(cards, shuffle: false);
    }

    /// <summary>Passes the deal on and deals from the given cards, which become the deck.</summary>
    public DealMove StartHandWithDeck(CardCollection cards, bool shuffle)
    {
        ClearTable();
        Dealer = Dealer == PlayerId.None ? (PlayerId)Chance.Range(0, Players.Length) : SeatAfter(Dealer);
        Deck = cards;
        if (Mode == GameMode.DealerGambit && Deck.Cards.Find(card => card is { IsJoker: true, Rank: 0 }) is { } joker)
            Transfer(joker, Deck, DealerJoker);

        if (shuffle)
            Deck.Shuffle();
        if (Config.Type == GameType.Tutorial && SettingsAccessLayer.GetFTUEBetterHands() && PlayerManager.GetCurrentLevel() == 1)
            ImproveDealMove();

        var move = new DealMove(Deck, Dealer, Mode) { DealerJoker = DealerJoker.GetLastCard() };
        DealHands(move);
        return move;
    }

    /// <summary>Repeats a deal that was made on another board.</summary>
    public void ApplyDealMove(DealMove move)
    {
        ClearTable();
        (Dealer, Deck) = (move.Dealer, move.Deck.Copy());
        if (Mode == GameMode.DealerGambit && move.DealerJoker is { } joker)
            DealerJoker.AppendCard(joker);

        DealHands(move);
    }

    public void ApplyDealerJokerMove(DealerJokerMove move) => (JokerType, Stage) = (move.JokerType, GameStage.UpTurn);

    public UpturnMove DiscardUpturnCard()
    {
        var card = Transfer(Deck[^1], Deck, DiscardPile);
        (Stage, CurrentPlayer) = (GameStage.Draw, SeatAfter(Dealer));
        SaveGame();
        return new UpturnMove(card);
    }

    /// <summary>The 52 cards and two jokers, in order.</summary>
    protected static CardCollection NewDeck() => CardLibrary.Deck.NewStandardJokerDeck(1);

    private void ClearTable()
    {
        if (ScoreCard.HandCount == 0)
            Notify(GAME_START_NOTIFICATION, this);

        (HasJokerPowerup, PlayerSort, MeldCard) = (false, false, null);
        Melds.Clear();
        drawMoves.Clear();
        DiscardPile.RemoveAllCards();
        DealerJoker.RemoveAllCards();
        Array.ForEach(PlayerHands, hand => hand.RemoveAllCards());
        Array.Clear(MeldPoints);
        Array.Clear(HandPoints);
    }

    /// <summary>The seat that receives each card of a deal, from the top of the deck down.</summary>
    private IEnumerable<PlayerId> DealingOrder(int cardsPerHand) =>
        Enumerable.Range(1, cardsPerHand * Players.Length).Select(steps => SeatAfter(Dealer, steps));

    private void DealHands(DealMove move)
    {
        foreach (var seat in DealingOrder(move.HandCount))
            Transfer(Deck[^1], Deck, HandOf(seat));

        foreach (var player in Players)
            SortUserHand(player.PlayerId);

        RefreshHandPoints();
        (Stage, CurrentPlayer) = Mode == GameMode.DealerGambit
            ? (GameStage.DealerSelect, Dealer)
            : (GameStage.UpTurn, PlayerId.None);
        KnownCards.ApplyMove(move);
    }
}
