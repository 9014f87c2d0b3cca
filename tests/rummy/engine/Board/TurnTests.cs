/*
 * Checks how moves change a board during a turn: drawing, splitting, blocking, melding, laying
 * off, discarding, undoing and forfeiting. Given.Turn puts seat One before its draw; DrawOf, Play
 * and Discard then pick cards by their codes. A draw opens the stage for melds and the discard,
 * and the discard passes play on or ends the hand. Where a move must change nothing, the board's
 * JSON is compared before and after.
 */
namespace Corvane.Rummy.Engine.Tests;

public sealed class TurnTests : RulesTest
{
    [Fact]
    public void ADeepPickUpTakesThePilesOwnCardsAndMustBeMelded()
    {
        var board = Given.Turn("8C,8D", pile: "2S,8H,3D,KD");
        // The card is taken from the pile before the move, so that Assert.Same can show the hand
        // holding that very object, not an equal one.
        var (draw, picked) = (board.DrawOf("8H"), board.DiscardPile[1]);

        board.ApplyMove(draw);

        Assert.Same(picked, board.CurrentHand.FindById(picked));
        Assert.Equal((GameStage.MeldDiscard, "KD,3D", "2S"), (board.Stage, draw.HandCards.Codes(), board.DiscardPile.Codes()));
        Assert.Equal("8H,KD,3D", board.KnownCards.PlayerHands[0].Codes());

        board.Play("8C,8D,8H");
        board.Discard("KD");

        Assert.Equal((GameStage.Draw, PlayerId.Two), (board.Stage, board.CurrentPlayer));
        // Three eights make 24, and 3D, the one card left in the hand, counts 3.
        Assert.Equal((24, 3), (board.MeldPoints[0], board.HandPoints[0]));
        Assert.Equal("3D", board.KnownCards.PlayerHands[0].Codes());
    }

    [Fact]
    public void UndoingASplitAfterAReloadPutsThePileAndTheJokerBack()
    {
        var board = Given.Turn("8C,8D,1J", "2S,4S,8H,KD", mode: GameMode.DealerGambit, rule: JokerType.DiscardSplit);
        var draw = board.DrawOf("8H");
        (draw.IsSplitDiscard, draw.Joker) = (true, board.Held("1J"));

        board.ApplyMove(draw);
        Assert.Equal(("8C,8D,KD,8H", ""), (board.CurrentHand.Codes(), board.DiscardPile.Codes()));

        // The undo has only the decoded board to work from, so the save must keep the draw with
        // the cards and the joker to put back.
        board = SaveSerializer.DecodeBoard(SaveSerializer.EncodeBoard(board));
        Assert.True(board.UndoDrawMove(board.DrawMove!));
        Assert.Equal(("8C,8D,1J", "2S,4S,8H,KD"), (board.CurrentHand.Codes(), board.DiscardPile.Codes()));
        Assert.Equal(GameStage.Draw, board.Stage);
    }

    [Theory]
    [InlineData("8C,8D", "8H", "4S")]
    [InlineData("9C,9D,9H", "KD", "9C,9D,9H")]
    public void ADrawCannotBeUndoneOnceItsCardsOrAllTheOthersWerePlayed(string hand, string picked, string played)
    {
        var board = Given.Turn(hand, pile: "8H,4S,KD", table: "AS,2S,3S");
        var draw = board.DrawOf(picked);
        board.ApplyMove(draw);
        board.Play(played);
        var before = SaveSerializer.ToJson(board);

        // In the first row 4S, taken along with 8H, has been laid off; in the second KD is
        // untouched, but the nines were all the other cards.
        Assert.False(board.UndoDrawMove(draw));
        Assert.Equal(before, SaveSerializer.ToJson(board));
    }

    [Fact]
    public void TheDrawnCardMayGoBackOnceABlockLeavesNoOther()
    {
        var board = Given.Turn("1J", mode: GameMode.DealerGambit);
        board.DealerJoker = new CardCollection("0J");
        board.ApplyMove(board.DrawOf("KD"));
        Assert.NotNull(board.DrawnCard);

        board.ApplyMove(new JokerBlockMove(PlayerId.One, board.Held("1J")));

        // The block spends 1J and leaves KD alone in the hand. DrawnCard holds the card that may
        // not go straight back, so it has to clear for the turn to end.
        Assert.Null(board.DrawnCard);
        Assert.False(board.CanBlockDealerJoker());
    }

    [Fact]
    public void TheDrawnCardMayGoBackOnceASplitLeavesNoOther()
    {
        var board = Given.Turn("1J", "2S,KD", mode: GameMode.DealerGambit, rule: JokerType.DiscardSplit);
        var draw = board.DrawOf("KD");
        (draw.IsSplitDiscard, draw.Joker) = (true, board.Held("1J"));

        board.ApplyMove(draw);

        // Here the split spends the joker within the draw itself, so DrawnCard must be null after
        // that single move.
        Assert.Equal(("KD", null), (board.CurrentHand.Codes(), board.DrawnCard));
    }

    [Fact]
    public void ALayoffScoresForItsPlayerAndOneThatFitsNowhereStaysInTheHand()
    {
        var board = Given.Turn("8H,2S", table: "KC,KS,KH 5H,6H,7H");
        board.ApplyMove(board.DrawOf("QD"));

        board.Play("2S");
        board.Play("8H");

        Assert.Equal("QD,2S", board.CurrentHand.Codes());
        // 8H joins the other seat's hearts yet earns 8 for One; the 48 is 30 for the kings plus 18
        // for 5H to 7H.
        Assert.Equal([8, 48], board.MeldPoints);
    }

    [Fact]
    public void AMoveFromAnotherDeckFindsItsCardsByFaceAndGetsAnIdOfItsOwn()
    {
        var board = Given.Turn("8C,8D,8H,2S", table: "5H,6H,7H");
        var meld = Given.Meld("8C,8D,8H");
        // Both melds carry 900, so the new one has to move on to 901 when it reaches the table.
        board.Melds[0].UniqueId = meld.UniqueId = 900;
        board.ApplyMove(new DrawMove(PlayerId.One, DrawType.Deck, new PlayingCard("QD")));

        board.ApplyMove(new MeldMove(PlayerId.One, meld));

        Assert.Equal(("QD,2S", 901), (board.CurrentHand.Codes(), meld.UniqueId));
    }

    [Fact]
    public void APersianMeldOfJokersTakesAFourthWhoeverMadeIt()
    {
        var board = Given.Turn("0J,1J,2J,2S", pile: "3J", mode: GameMode.Persian);
        // The stage is set directly so that three jokers lie on the table before the draw brings
        // the fourth.
        board.Stage = GameStage.Meld;
        board.ApplyMove(new MeldMove(PlayerId.One, board.CurrentHand.ComputePossibleMelds(board).Single()));
        board.ApplyMove(board.DrawOf("3J"));

        board.Play("3J");

        Assert.Equal(MeldType.Jokers, Assert.IsType<PersianMeld>(Assert.Single(board.Melds)).Type);
        Assert.Equal(80, board.MeldPoints[0]);
    }

    [Theory]
    [InlineData(false, GameStage.HandOver)]
    [InlineData(true, GameStage.Draw)]
    public void WithTheDeckSpentPlayGoesOnOnlyAfterATurnThatMelded(bool melds, GameStage next)
    {
        var board = Given.Turn("8C,8D,8H,2S");
        // The draw empties this deck. 2S stays in the hand in both rows, so the hand cannot end by
        // going out.
        board.Deck = new CardCollection("QD");
        board.ApplyMove(board.DrawOf("QD"));
        if (melds)
            board.Play("8C,8D,8H");

        board.Discard("QD");

        Assert.Equal(next, board.Stage);
    }

    [Fact]
    public void AHandArrangedByTheUserIsLeftAloneUntilItIsInOrderAgain()
    {
        var board = Given.Turn("2C,9S,5H");
        board.MoveCardToIndex(PlayerId.One, board.Held("5H"), 0);
        board.ApplyMove(board.DrawOf("QD"));
        // The moved 5H breaks the sorted order, so QD goes to the end; below, 2C, 9S, 5H is in
        // order again and QD is put between clubs and spades.
        Assert.Equal("5H,2C,9S,QD", board.CurrentHand.Codes());

        board.UndoDrawMove(board.DrawMove!);
        board.MoveCardToIndex(PlayerId.One, board.Held("5H"), 2);
        board.ApplyMove(board.DrawOf("QD"));
        Assert.Equal("2C,QD,9S,5H", board.CurrentHand.Codes());
    }

    [Fact]
    public void NothingChangesAGameThatWasForfeited()
    {
        var board = Given.Turn("8C,8D");
        // The move is prepared before the forfeit, from a board on which it could still be made.
        var draw = board.DrawOf("QD");
        board.ForfeitForPlayer(PlayerId.One, allowExperience: false);
        var before = SaveSerializer.ToJson(board);

        board.ApplyMove(draw);
        board.EndHand();

        Assert.Equal(before, SaveSerializer.ToJson(board));
        Assert.Equal((PlayerId.Two, 0), (board.Winner, board.RecordExperience()));
    }

    [Fact]
    public void OnlyTheRealBoardAnnouncesTheUsersMelds()
    {
        var board = Given.Turn("8C,8D,8H,2S");
        board.ApplyMove(board.DrawOf("QD"));
        List<object?> senders = [];
        NotificationManager.AddObserver(RummyBoard.MELD_NOTIFICATION, notification => senders.Add(notification.sender));

        // The copy melds first: had it announced this, the list would hold two senders. It also
        // leaves the real board's cards to be melded next.
        new RummyBoard(board).Play("8C,8D,8H");
        board.Play("8C,8D,8H");

        Assert.Equal([board], senders);
    }
}
