/*
 * Covers laying melds, laying off on existing ones, jokers that need a choice, and hints. Cards
 * are clicked into the meld area, and btnCommit appears only when they can be played. Committing
 * or dragging may open a picker, shown by the view's mode, and the move is finished by choosing
 * there or dropped with btnRecall. The later tests use the DealerGambit rules, where a joker can
 * also double a meld or block the dealer's joker.
 */
using static Rummy500.PlayerId;
using static RummyGame.Corvane.GameView;

namespace Corvane.Rummy.Table.Tests;

public sealed class MeldingTests
{
    /// <summary>
    /// 5H and 6H can be extended at either end, and a pair of fives lacks two suits, so those rows
    /// offer two cards and the last is chosen. Between 5H and 7H only 6H fits, so nothing is
    /// offered and the meld is laid at once.
    /// </summary>
    [Theory]
    [InlineData("5H,6H,0J", "4H,7H", "5H,6H,7H")]
    [InlineData("5H,0J,5S", "5C,5D", "5D,5S,5H")]
    [InlineData("5H,0J,7H", "", "5H,6H,7H")]
    public void AJokerIsAskedAboutOnlyWhenItHasAChoice(string cards, string offered, string laid)
    {
        using var game = HeadlessGame.AtTable(new TablePosition($"{cards},KS,2C", "9D"));
        game.ClickCards(cards.Split(','));
        game.ClickTableButton("btnCommit");

        var options = HeadlessGame.Codes(game.View.possibilitiesFanController);
        Assert.Equal(offered, string.Join(',', options));
        // With no options TakeLast gives an empty sequence, so nothing is clicked.
        game.ClickCards(options.TakeLast(1));
        game.WaitForTurn();

        Assert.Equal($"[CardFanController: Cards={laid}]", Assert.Single(game.View.meldTables[0].meldViews).cardFan.ToString());
        Assert.Contains("Joker 0 as", game.Card("0J").cardFace!.Require<Image>().Sprite!.Name);
        game.AssertShowsBoard();
    }

    [Fact]
    public void AFoldedRunSaysHowManyCardsItHidesAndWhichAndARowThatFitsSaysNothing()
    {
        using var game = HeadlessGame.AtTable(TablePosition.Crowded(GameMode.ThreePlayers));

        // One array for each table and one text for each meld, empty where no fold is shown. The
        // number counts both ends: 2 to Q is nine number cards plus J and Q, so 11.
        string[][] folds =
        [
            .. game.View.meldTables.Select(table => table.meldViews
                .Select(view => view.foldImage.Active ? view.foldLabel.Text : "")
                .ToArray()),
        ];

        Assert.Equal(["", "2–Q (11)", "", "9–10 (2)", "", "4–7 (4)", "", ""], folds[0]);
        Assert.Equal(["6–8 (3)", ""], folds[1]);
        Assert.Equal([""], folds[2]);
    }

    /// <summary>
    /// 7C can follow 4C, 5C, 6C or go before 8C, 9C, 10C, so committing it asks which.
    /// </summary>
    [Fact]
    public void ACardThatFitsTwoMeldsAsksWhichAndCanStillBecomeAMeld()
    {
        using var game =
            HeadlessGame.AtTable(new TablePosition("7C,7D,7S,KS", "9D") { Melds = [(One, "4C,5C,6C"), (Two, "8C,9C,10C")] });
        game.ClickCards("7C");
        game.ClickTableButton("btnCommit");
        Assert.Equal(GameViewMode.Layoff, game.View.mode);

        // Recall leaves the picker but keeps 7C in the meld area. That is why adding 7D and 7S
        // makes a set that can be committed, and why clicking them away again leaves 7C alone to
        // lay off.
        game.ClickTableButton("btnRecall");
        game.ClickCards("7D", "7S");
        Assert.NotNull(game.TryFind("btnCommit"));

        game.ClickCards("7D", "7S");
        game.ClickTableButton("btnCommit");
        game.Click(game.PlaceOf(game.Board.Melds[1]));
        game.WaitForTurn();

        var theirs = Assert.Single(game.View.meldTables[1].meldViews);
        // The label shows 7, the worth of the card laid off, and not the 34 of the whole run.
        Assert.Equal(("7C", "7"), (HeadlessGame.Codes(theirs.cardFan)[0], theirs.scoreLabel.Text));
    }

    [Fact]
    public void ADraggedJokerCanBeRecalledFromThePickerOrLaidOff()
    {
        using var game = HeadlessGame.AtTable(new TablePosition("0J,KS,2D", "9D") { Melds = [(Two, "4C,5C,6C")] });
        game.ClickCards("KS");
        game.DragCard("0J", game.PlaceOf(game.Board.Melds[0]));
        game.ClickTableButton("btnRecall");
        Assert.Equal(["0J", "KS", "2D"], game.UserHand());

        // Sorting while the picker is open must not disturb the pending joker, which can still be
        // laid as 3C.
        game.DragCard("0J", game.PlaceOf(game.Board.Melds[0]));
        game.Click("btnSort");
        game.ClickCards("3C");
        game.WaitForTurn();

        Assert.Equal("3C,4C,5C,6C", game.Board.Melds[0].ToShortString());
        game.AssertShowsBoard();
    }

    /// <summary>
    /// As 5H the joker would make 4H to 6H fit in front of 7H. Persian rules do not let it stand
    /// inside a gap, so no commit is offered.
    /// </summary>
    [Fact]
    public void APersianJokerFillsNoGapEvenInALayoff()
    {
        using var game =
            HeadlessGame.AtTable(new TablePosition("4H,0J,6H,KS", "9D", Mode: GameMode.Persian) { Melds = [(Two, "7H,8H,9H")] });

        game.ClickCards("4H", "0J", "6H");

        Assert.Null(game.TryFind("btnCommit"));
    }

    /// <summary>
    /// Picking 7H also brings AS, and 7H can only be melded as 5H, joker, 7H. Giving away 5H or 1J
    /// would make that impossible, so those moves are refused and Undo stays. AS is not needed and
    /// may go before 2S; once it is laid, the pick can no longer be undone.
    /// </summary>
    [Theory]
    [InlineData("5H", 0, false)]
    [InlineData("1J", 1, false)]
    [InlineData("1J", null, false)]
    [InlineData("AS", 1, true)]
    public void AfterADeepPickNoMoveIsTakenThatWouldStrandThePickedCard(string dragged, int? ontoMeld, bool isTaken)
    {
        using var game = HeadlessGame.AtTable(new TablePosition("5H,1J,KS", "7H,AS", GameStage.Draw, GameMode.DealerGambit)
        {
            Melds = [(Two, "5C,5D,5S"), (Two, "2S,3S,4S")],
        });
        game.ClickCards("7H");
        game.WaitForTurn();

        var dealersJoker = game.View.dealerFanController!.Transform.Position.Flat();
        // A null index means the drop goes onto the dealer's joker instead of a meld.
        game.DragCard(dragged, ontoMeld is { } index ? game.PlaceOf(game.Board.Melds[index]) : dealersJoker);
        game.WaitForTurn();

        Assert.Equal(isTaken, !game.UserHand().Contains(dragged));
        Assert.Equal(isTaken, game.TryFind("btnUndo") is null);
        game.AssertShowsBoard();
    }

    [Fact]
    public void TheDealersJokerMeldsButNeverJoinsTheHandOrThePile()
    {
        using var game = HeadlessGame.AtTable(new TablePosition("9C,9D,9S,KS,2D", "8D", Mode: GameMode.DealerGambit)
        {
            Dealer = One,
            JokerType = JokerType.Double,
        });
        game.DragCard("0J", game.View.Hand.SceneObject);
        game.DragCard("0J", game.View.meldDiscardImage);
        Assert.Equal(["0J"], HeadlessGame.Codes(game.View.dealerFanController!));

        game.ClickCards("9C", "9D", "9S", "0J");
        game.ClickTableButton("btnCommit");

        var meld = Assert.Single(game.View.meldTables[0].meldViews);
        // Three nines are worth 27, and the joker doubles them to 54 without adding points of its
        // own.
        Assert.Equal((true, "54"), (meld.doubleImage.Active, meld.scoreLabel.Text));
    }

    [Fact]
    public void AJokerDraggedOntoTheDealersBlocksIt()
    {
        using var game = HeadlessGame.AtTable(new TablePosition("1J,KS,2D", "8D", Mode: GameMode.DealerGambit));
        // The click moves the joker to the meld area first, so the drag starts from there and not
        // from the hand.
        game.ClickCards("1J");

        game.DragCard("1J", game.View.dealerFanController!.SceneObject);
        game.WaitForTurn();

        Assert.Equal([true, false], game.View.dealerFanController.cards.Select(card => card.IsFaceUp));
        game.AssertShowsBoard();
    }

    /// <summary>
    /// 2D is cleared from the meld area to make room for the three kings. The hint only prepares
    /// them: the board has no meld until the user commits.
    /// </summary>
    [Fact]
    public void AHintLaysTheMeldReadyInPlaceOfWhatWasThere()
    {
        using var game = HeadlessGame.AtTable(new TablePosition("KC,KD,KS,2D,5H", "8D"));
        game.Board.Config.Difficulty = Difficulty.Hard;
        game.ClickCards("2D");

        game.Click("btnHint");
        game.Run(1);

        Assert.Equal(["KC", "KD", "KS"], HeadlessGame.Codes(game.View.meldFan).Order());
        Assert.NotNull(game.TryFind("btnCommit"));
        Assert.Empty(game.Board.Melds);
    }

    [Fact]
    public void AHintIsDroppedWhenAMoveOvertakesIt()
    {
        using var game = HeadlessGame.AtTable(new TablePosition("KC,KD,KS,2D,5H", "8D"));
        game.Board.Config.Difficulty = Difficulty.Hard;
        game.ClickCards("2D");

        game.Table.HintButtonTapped();
        // The discard of 2D comes before the hint has been shown. The steps after it give a late
        // hint time to arrive, and it must leave the meld area empty.
        game.View.DiscardButtonTapped();
        game.Step(3);

        Assert.Empty(game.View.meldFan.cards);
    }

    /// <summary>
    /// A set has room for four cards, so the joker joins three nines and doubles them but is
    /// refused by four, where the multiplier stays 1.
    /// </summary>
    [Theory]
    [InlineData("9C,9D,9S", 2)]
    [InlineData("9C,9D,9S,9H", 1)]
    public void ADraggedJokerDoublesASetOnlyIfItHasRoom(string set, int multiplier)
    {
        using var game = HeadlessGame.AtTable(new TablePosition("1J,KS,2D", "8D", Mode: GameMode.DealerGambit)
        {
            JokerType = JokerType.Double,
            Melds = [(One, set)],
        });

        game.DragCard("1J", game.PlaceOf(game.Board.Melds[0]));
        game.WaitForTurn();

        Assert.Equal(multiplier, game.Board.Melds[0].Multiplier);
        game.AssertShowsBoard();
    }
}
