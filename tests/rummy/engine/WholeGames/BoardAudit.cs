namespace Corvane.Rummy.Engine.Tests;

/// <summary>What must hold after every move, worked out without the engine's own arithmetic.</summary>
internal sealed class BoardAudit
{
    // Every card that should be in play, by id, with the face that it was dealt with.
    private readonly Dictionary<Guid, PlayingCard> inPlay = [];

    public static void CheckLegal(Move move, RummyBoard board) =>
        Assert.True(board.IsLegalMove(move), $"Illegal at {board.Stage}: {move}");

    public void Begin(DealMove deal)
    {
        inPlay.Clear();
        Add(deal.DealerJoker is null ? deal.Deck : deal.Deck.Append(deal.DealerJoker));
    }

    public void Record(Move move)
    {
        if (move is PowerupMove powerup)
            Add([powerup.Card]);

        foreach (var card in SplitOff(move))
            Assert.True(inPlay.Remove(card.UniqueId));
    }

    public void Undo(DrawMove move) => Add(SplitOff(move));

    public void Check(RummyBoard board)
    {
        CardCollection[] piles = [board.Deck, board.DiscardPile, board.DealerJoker, .. board.PlayerHands, .. board.Melds];
        var cards = piles.SelectMany(pile => pile).ToList();
        Assert.True(cards.Count == inPlay.Count && cards.Distinct().Count() == cards.Count, "A card was lost or doubled.");
        Assert.True(cards.TrueForAll(card => inPlay[card.UniqueId].IsSameCard(card)), "A card changed its face.");

        board.Melds.ForEach(meld => CheckMeld(meld, board));
        Assert.Distinct(board.Melds.Select(meld => meld.UniqueId));
        CheckPoints(board);
    }

    private static IEnumerable<PlayingCard> SplitOff(Move move) =>
        move is DrawMove { IsSplitDiscard: true, Joker: { } joker } split ? split.SplitCards.Append(joker) : [];

    private static void CheckMeld(RummyMeld meld, RummyBoard board)
    {
        var faces = meld.Cards.FindAll(card => !card.IsJoker);
        var (jokers, standIns) = (meld.CardsCount - faces.Count, faces.Count(card => card.IsWildCard));
        var (suits, ranks) = (faces.DistinctBy(card => card.Suit).Count(), faces.ConvertAll(card => card.Rank));

        var isSet = ranks.Distinct().Count() == 1 && suits == faces.Count && meld.CardsCount <= 4;
        var isRun = suits == 1 && (IsUnbroken(ranks) || IsUnbroken(ranks.ConvertAll(rank => rank == 1 ? 14 : rank)));
        var isSound = faces.Count >= 3 && (isSet || isRun);
        var isAllowed = (board.Config.Variant, board.JokerType) switch
        {
            (GameMode.Persian, _) =>
                meld is PersianMeld && standIns == 0 && (jokers == 0 ? isSound : jokers >= 3 && faces.Count == 0),
            (_, JokerType.Double) => isSound && standIns == 0 && jokers <= 1 && meld.Multiplier == 1 + jokers,
            (_, JokerType.DiscardSplit) => isSound && standIns + jokers == 0,
            _ => isSound && jokers == 0 && ranks.Max() <= 13,
        };
        if (!isAllowed)
            Assert.Fail($"Not a meld: {meld}");

        static bool IsUnbroken(List<int> ranks) => ranks.Order().SequenceEqual(Enumerable.Range(ranks.Min(), ranks.Count));
    }

    private static void CheckPoints(RummyBoard board)
    {
        var jokerPoints = board.Config.Variant switch { GameMode.Persian => 20, GameMode.DealerGambit => 0, _ => 15 };
        Assert.Equal(board.Melds.Sum(meld => meld.Sum(Points) * meld.Multiplier), board.MeldPoints.Sum());

        // A bought joker is counted from the next move on.
        var uncounted = board.PlayerHands.Sum(hand => hand.Sum(Points)) - board.HandPoints.Sum();
        Assert.True(uncounted == 0 || (board.HasJokerPowerup && uncounted == jokerPoints), "The hand points are stale.");

        var scored = board.ScoreCard.HandScores
            .Sum(hand => hand.MeldPoints.Sum() + hand.BonusPoints.Sum() - hand.HandPoints.Sum());
        var winnersBonus = board is { Config.Variant: GameMode.Persian, Stage: GameStage.GameOver } ? 50 : 0;
        Assert.Equal(scored + winnersBonus, board.PlayerScores.Sum());

        int Points(PlayingCard card) => card.IsWildCard ? jokerPoints : card.Rank == 1 ? 15 : Math.Min(card.Rank, 10);
    }

    private void Add(IEnumerable<PlayingCard> cards)
    {
        foreach (var card in cards)
            inPlay.Add(card.UniqueId, card.Copy());
    }
}
