namespace Corvane.Rummy.Table.Tests;

/// <summary>What must hold between the screen and the board.</summary>
internal static class TableChecks
{
    /// <summary>
    /// From now on, judges every move that the user makes on the screen, and compares the piles and the hands with the
    /// board each time a move has been shown.
    /// </summary>
    public static void CheckAfterEveryMove(this HeadlessGame game)
    {
        var view = game.View;

        // Judged before the table applies it: the screen lets through only what the board allows.
        view.MoveHandler -= game.Table.MakeMove;
        view.MoveHandler += (_, move) => Assert.True(view.board.IsLegalMove(move), $"{move} at {view.board.Stage}");
        view.MoveHandler += game.Table.MakeMove;

        view.GameViewMoveCompleted += () =>
        {
            // The controller hears of it first, and may already have begun the next deal.
            if (view.board.Stage is not (GameStage.UpTurn or GameStage.DealerSelect))
                AssertHoldsTheBoardsCards(view);
        };
    }

    /// <summary>For a table at rest: every card shows once, in its place and with the right side up.</summary>
    public static void AssertShowsBoard(this HeadlessGame game)
    {
        var (view, board) = (game.View, game.Board);
        AssertHoldsTheBoardsCards(view);

        var melds = view.meldTables.SelectMany(table => table.meldViews).ToList();
        Assert.Equal(board.Melds.Select(meld => meld.UniqueId).Order(), melds.Select(meld => meld.UniqueId).Order());
        Assert.All(board.Melds, meld => Assert.True(meld.IsValidMeld(), $"{meld} is on the table."));
        Assert.All(melds, meld => Assert.Equal(Ids(meld.Meld).Order(), Ids(meld.cardFan).Order()));

        var pile = view.discardFan.cards.Count > 0 ? view.discardFan : view.drawDiscardFan;
        CardFanController[] open =
            [view.Hand, view.meldFan, view.possibilitiesFanController, pile, .. melds.Select(meld => meld.cardFan)];
        CardFanController[] closed = [view.deckFanController, .. view.playerHands.Skip(1)];
        Assert.All(open.SelectMany(fan => fan.cards), card => Assert.True(card.IsFaceUp && card.cardFront.Enabled));
        Assert.All(closed.SelectMany(fan => fan.cards), card => Assert.True(!card.IsFaceUp && !card.cardFront.Enabled));

        CardFanController[] all = [.. open, .. closed, .. new[] { view.dealerFanController }.OfType<CardFanController>()];
        Assert.Equal(
            all.Sum(fan => fan.cards.Count), view.SceneObject.GetAllInChildren<CardController>(includeInactive: true).Count);
        if (view.mode == GameView.GameViewMode.Joker || view.isDiscardSplitMode)
            return;

        Assert.Equal(Ids(board.HandOf(PlayerId.One)).Intersect(Ids(view.Hand)), Ids(view.Hand));
        Assert.All(view.Hand.cards, card => Assert.Equal(CardType.Regular, card.Card.Type));
        Assert.Empty(
            from fan in all
            from card in fan.cards
            where Vector3.Distance(fan.positionForCardAtIndex(fan.cards.IndexOf(card)), card.Transform.LocalPosition) > 0.01f
            select $"{card.Card} is out of its place in {fan.SceneObject}");
    }

    /// <summary>Where every card of the board is, to compare two moments.</summary>
    public static string Describe(this RummyBoard board) => string.Join('\n',
        [
            $"{board.Stage} {board.CurrentPlayer} {board.BetCount} {string.Join(',', board.PlayerScores)}",
            .. Piles(board).Select(pile => string.Join(',', pile.Select(HeadlessGame.Code).Order())),
        ]);

    private static void AssertHoldsTheBoardsCards(GameView view)
    {
        var board = view.board;
        var everyCard = Piles(board).SelectMany(pile => pile).Select(HeadlessGame.Code).ToList();
        Assert.Distinct(everyCard);
        if (board.JokerType != JokerType.DiscardSplit)
            Assert.Equal((board is PersianBoard ? 56 : 54) + (board.HasJokerPowerup ? 1 : 0), everyCard.Count);

        Assert.Equal(Ids(board.Deck), Ids(view.deckFanController));
        Assert.Equal(Ids(board.DiscardPile), Ids(view.drawDiscardFan));
        Assert.Equal(
            Ids(board.HandOf(PlayerId.One)).Concat(Ids(board.DealerJoker)).Order(),
            Ids(view.Hand).Concat(Ids(view.meldFan)).Concat(Ids(view.dealerFanController)).Order());
        foreach (var (hand, fan) in board.PlayerHands.Zip(view.playerHands).Skip(1))
            Assert.Equal(Ids(hand).Order(), Ids(fan).Order());
    }

    private static CardCollection[] Piles(RummyBoard board) =>
        [board.Deck, board.DiscardPile, board.DealerJoker, .. board.PlayerHands, .. board.Melds];

    private static IEnumerable<Guid> Ids(IEnumerable<PlayingCard> cards) => cards.Select(card => card.UniqueId);

    private static IEnumerable<Guid> Ids(CardFanController? fan) => Ids(fan?.cards.Select(card => card.Card) ?? []);
}
