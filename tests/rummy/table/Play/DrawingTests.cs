/*
 * Checks how cards are taken from the pile and moved by click or drag, and what may be undone. The
 * tests share one position in which 7H completes 5H and 6H, 4S lies on top of the pile, and 3D and
 * QD are of no use. They act through the view, then compare the fans with the board;
 * AssertShowsBoard closes most of them to catch a card drawn where the board does not have it.
 */
namespace Corvane.Rummy.Table.Tests;

public sealed class DrawingTests
{
    private static readonly TablePosition Position = new("2C,9C,5H,6H,KS", "3D,7H,QD,4S", GameStage.Draw);

    [Fact]
    public void OnlyPileCardsThatCanBeUsedAreOffered()
    {
        using var game = HeadlessGame.AtTable(Position);
        // Selected marks the cards that cannot be taken: 3D and QD are true, while 7H and the top
        // card 4S are false.
        Assert.Equal([true, false, true, false], game.View.drawDiscardFan.cards.Select(card => card.Selected));

        game.ClickCards("QD");
        game.DragCard("3D", game.View.Hand.SceneObject);

        Assert.Equal(GameStage.Draw, game.Board.Stage);
        game.AssertShowsBoard();
    }

    [Fact]
    public void ADeepPickIsPinnedInTheMeldAreaUntilItIsUndone()
    {
        using var game = HeadlessGame.AtTable(Position);
        game.DragCard("7H", game.View.Hand.SceneObject);
        game.WaitForTurn();
        // 5H joins 7H in the meld area, which gives Recall something to take back. Neither the
        // click, the drag nor Recall may move 7H, since the pick is only valid if that card is
        // melded.
        game.ClickCards("7H", "5H");
        game.DragCard("7H", game.View.Hand.SceneObject);
        game.ClickTableButton("btnRecall");
        Assert.Equal(["7H"], HeadlessGame.Codes(game.View.meldFan));
        Assert.Null(game.TryFind("btnRecall"));

        game.ClickTableButton("btnUndo");

        Assert.Equal(["3D", "7H", "QD", "4S"], HeadlessGame.Codes(game.View.drawDiscardFan));
        game.AssertShowsBoard();
    }

    [Fact]
    public void TheCardJustTakenCannotGoStraightBack()
    {
        using var game = HeadlessGame.AtTable(Position);
        game.ClickCards("4S");
        game.WaitForTurn();

        // Three routes to the same discard are tried: dragging, selecting and clicking the pile,
        // and calling the handler. The turn would pass if one of them worked.
        game.DragCard("4S", game.View.meldDiscardImage);
        game.ClickCards("4S");
        game.Click(game.View.meldDiscardImage);
        game.View.DiscardButtonTapped();

        Assert.True(game.IsUsersTurn);
        Assert.Equal(["4S"], HeadlessGame.Codes(game.View.meldFan));
    }

    /// <summary>
    /// The card is dropped 20 to the right of another and lands just behind it. The rows cover
    /// moves to the right and to the left, in the draw stage as well as the meld stage.
    /// </summary>
    [Theory]
    [InlineData(GameStage.Draw, "2C", "6H", "9C,5H,6H,2C,KS")]
    [InlineData(GameStage.Meld, "2C", "5H", "9C,5H,2C,6H,KS")]
    [InlineData(GameStage.Meld, "KS", "2C", "2C,KS,9C,5H,6H")]
    public void DraggingWithinTheHandReordersItOnTheBoard(GameStage stage, string card, string after, string expected)
    {
        using var game = HeadlessGame.AtTable(Position with { Stage = stage });

        game.DragCard(card, game.Card(after).Transform.Position.Flat() + new Vector2(20, 0));

        Assert.Equal(expected, game.Board.CurrentHand.ToShortString());
        game.AssertShowsBoard();
    }

    /// <summary>
    /// A movement of (-20, 10), about 22 long, still counts as a click. On 4S that draws the card;
    /// on 9C it does nothing yet, because a hand card cannot be played before the draw.
    /// </summary>
    [Theory]
    [InlineData("4S", GameStage.Meld)]
    [InlineData("9C", GameStage.Draw)]
    public void AShortDragIsOneClick(string card, GameStage stage)
    {
        using var game = HeadlessGame.AtTable(Position);

        game.DragCard(card, HeadlessGame.PointOn(game.Card(card)) + new Vector2(-20, 10));
        game.WaitForTurn();

        Assert.Equal(stage, game.Board.Stage);
        game.AssertShowsBoard();
    }

    /// <summary>
    /// With the user as dealer the joker given up is the dealer's 0J, otherwise it is 1J from the
    /// hand.
    /// </summary>
    [Theory]
    [InlineData(PlayerId.One, "0J")]
    [InlineData(PlayerId.Two, "1J")]
    public void GivingUpAJokerSplitsThePileAndUndoBringsItBack(PlayerId dealer, string joker)
    {
        var splitting = Position with { Mode = GameMode.DealerGambit, JokerType = JokerType.DiscardSplit };
        using var game = HeadlessGame.AtTable(splitting with { Hand = "5H,6H,KS,1J", Dealer = dealer });
        var before = game.Board.Describe();

        // The second click on the same joker cancels the split, so the next line has to start it
        // again before choosing 7H.
        game.ClickCards(joker, joker);
        Assert.False(game.View.isDiscardSplitMode);
        game.ClickCards(joker, "7H");
        game.WaitForTurn();
        Assert.Empty(game.Board.DiscardPile);
        Assert.Throws<KeyNotFoundException>(() => game.Card(joker));

        game.ClickTableButton("btnUndo");
        Assert.Equal(before, game.Board.Describe());
        game.AssertShowsBoard();
    }
}
