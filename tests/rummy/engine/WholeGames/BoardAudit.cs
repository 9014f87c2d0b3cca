namespace Corvane.Rummy.Engine.Tests;

/// <summary>What must hold after every move, worked out without the engine's own arithmetic.</summary>
internal sealed class BoardAudit
{
    // Every card that should be in play, by id, with the face that it was dealt with.
    private readonly Dictionary<Guid, PlayingCard> inPlay = [];

    // The group of every card on the table: that of the side which put it there.
    private readonly Dictionary<Guid, int> groups = [];

    public static void CheckLegal(Move move, RummyBoard board) =>
        Assert.True(board.IsLegalMove(move), $"Illegal at {board.Stage}: {move}");

    /// <summary>Where play stands before a step, to compare with where it stands after.</summary>
    public static Moment Before(RummyBoard board) =>
        new(board.Stage, board.CurrentPlayer, board.MeldCard, HeldBy(board, board.CurrentPlayer));

    /// <summary>The stage and the seat that a step may leave, of those that the rules allow.</summary>
    public static void CheckStage(RummyBoard board, params (GameStage Stage, PlayerId Seat)[] allowed) =>
        Assert.True(allowed.Contains((board.Stage, board.CurrentPlayer)), $"{board.Stage} with seat {board.CurrentPlayer}");

    public void Begin(DealMove deal)
    {
        inPlay.Clear();
        groups.Clear();
        Add(deal.DealerJoker is null ? deal.Deck : deal.Deck.Append(deal.DealerJoker));
    }

    /// <summary>Checks what an applied move did to the stage, the seat and the cards that it names.</summary>
    public void Record(Move move, Moment before, RummyBoard board)
    {
        if (move is PowerupMove powerup)
            Add([powerup.Card]);

        foreach (var card in SplitOff(move))
            Assert.True(inPlay.Remove(card.UniqueId));

        var seat = before.Seat;
        var isOut = Array.Exists(board.PlayerHands, hand => hand.CardsCount == 0);
        var handOver = (GameStage.HandOver, PlayerId.None);
        switch (move)
        {
            case DealerJokerMove:
                CheckStage(board, (GameStage.UpTurn, seat));
                break;
            case DrawMove draw:
                CheckStage(board, (draw.DrawType == DrawType.MeldDiscard ? GameStage.MeldDiscard : GameStage.Meld, seat));
                break;
            case MeldMove meld:
                var melded = meld.Meld.Select(card => card.UniqueId).ToHashSet();
                var after = HeldBy(board, seat);
                Assert.True(before.Held.Except(after).ToHashSet().SetEquals(melded) && after.IsSubsetOf(before.Held));
                Assert.True(melded.IsSubsetOf(board.Melds.SelectMany(table => table).Select(card => card.UniqueId)));
                melded.ToList().ForEach(id => groups[id] = board.Config.Variant.SideOf(seat) + 1);

                var isPending = before.MeldCard is { } picked && !melded.Contains(picked.UniqueId);
                CheckStage(board, isOut ? handOver : (isPending ? GameStage.MeldDiscard : GameStage.Meld, seat));
                break;
            case DiscardMove:
                // With the deck spent, a turn that put nothing on the table ends the hand.
                var isStalled = board.Deck.CardsCount == 0 && (board.MeldCount == 0 || board.DiscardPile.CardsCount == 0);
                var next = (PlayerId)(((int)seat + 1) % board.Players.Length);
                CheckStage(board, isOut || isStalled ? handOver : (GameStage.Draw, next));
                break;
            default:
                CheckStage(board, isOut ? handOver : (before.Stage, seat));
                break;
        }
    }

    public void Undo(DrawMove move) => Add(SplitOff(move));

    public void Check(RummyBoard board)
    {
        CardCollection[] piles = [board.Deck, board.DiscardPile, board.DealerJoker, .. board.PlayerHands, .. board.Melds];
        var cards = piles.SelectMany(pile => pile).ToList();
        Assert.True(cards.Count == inPlay.Count && cards.Distinct().Count() == cards.Count, "A card was lost or doubled.");
        Assert.True(cards.TrueForAll(card => inPlay[card.UniqueId].IsSameCard(card)), "A card changed its face.");

        CheckSeat(board);
        CheckCardMarks(board);
        board.Melds.ForEach(meld => CheckMeld(meld, board));
        Assert.Distinct(board.Melds.Select(meld => meld.UniqueId));
        CheckPoints(board);

        var isGambit = board.Config.Variant == GameMode.DealerGambit;
        Assert.InRange(board.DealerJoker.CardsCount, 0, isGambit ? 2 : 0);
        if (board.Config.Variant == GameMode.Persian)
            Assert.InRange(board.ScoreCard.HandCount, board.Stage == GameStage.GameOver ? 2 : 0, 2);
        if (board.Config.Type == GameType.Single_Chips)
            Assert.Null(StorageManager.SavedGame);
    }

    /// <summary>The seat's hand and the dealer's joker pile: every card that the seat might put on the table.</summary>
    private static HashSet<Guid> HeldBy(RummyBoard board, PlayerId seat) => seat == PlayerId.None
        ? []
        : [.. board.HandOf(seat).Concat(board.DealerJoker).Select(card => card.UniqueId)];

    private static IEnumerable<PlayingCard> SplitOff(Move move) =>
        move is DrawMove { IsSplitDiscard: true, Joker: { } joker } split ? split.SplitCards.Append(joker) : [];

    // No seat is to move between hands, nor at the up-turn but for the dealer who has just chosen the joker rule; and
    // while a seat is to move, nobody is out.
    private static void CheckSeat(RummyBoard board)
    {
        var seat = board.CurrentPlayer;
        if (board.Stage == GameStage.UpTurn)
            Assert.Equal(board.Config.Variant == GameMode.DealerGambit ? board.Dealer : PlayerId.None, seat);
        else
            Assert.Equal(board.Stage is GameStage.Deal or GameStage.HandOver or GameStage.GameOver, seat == PlayerId.None);
        if (board.Stage is GameStage.Draw or GameStage.Meld or GameStage.MeldDiscard)
            Assert.DoesNotContain(board.PlayerHands, hand => hand.CardsCount == 0);
    }

    private void CheckCardMarks(RummyBoard board)
    {
        CardCollection[] offTable = [board.Deck, board.DiscardPile, board.DealerJoker, .. board.PlayerHands];
        foreach (var card in offTable.SelectMany(pile => pile))
            Assert.True(card is { Type: CardType.Regular, Group: 0 }, $"{card} is off the table as {card.Type} of {card.Group}");

        foreach (var card in board.Melds.SelectMany(meld => meld))
        {
            Assert.NotEqual(CardType.Wild, card.Type);
            Assert.Equal(groups.GetValueOrDefault(card.UniqueId), card.Group);
        }
    }

    private static void CheckMeld(RummyMeld meld, RummyBoard board)
    {
        var copy = board.Config.Variant == GameMode.Persian ? new PersianMeld(meld) : new RummyMeld(meld);
        Assert.True(copy.IsValidMeld(), $"A copy of {meld} is no meld");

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

    // Each seat's hand points, and each side's table points, on the first seat of the side.
    private static void CheckPoints(RummyBoard board)
    {
        var jokerPoints = board.Config.Variant switch { GameMode.Persian => 20, GameMode.DealerGambit => 0, _ => 15 };
        for (var seat = 0; seat < board.Players.Length; seat++)
        {
            var tabled = board.Melds.Sum(meld => meld.Where(card => card.Group == seat + 1).Sum(Points) * meld.Multiplier);
            Assert.Equal(tabled, board.MeldPoints[seat]);

            // A bought joker is counted from the next move on.
            var uncounted = board.PlayerHands[seat].Sum(Points) - board.HandPoints[seat];
            var isFresh = uncounted == 0 || (board.HasJokerPowerup && uncounted == jokerPoints);
            Assert.True(isFresh, $"Seat {seat}'s hand points are stale.");
        }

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

/// <summary>The stage, the seat, the card that has to be melded and the cards that the seat could put down.</summary>
internal sealed record Moment(GameStage Stage, PlayerId Seat, PlayingCard? MeldCard, HashSet<Guid> Held);
