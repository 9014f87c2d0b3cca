/*
 * Pins the numbers and choices behind the computer player: the difficulty it draws, its view of
 * the score, and its ratings of melds, draws and discards. Most tests deal a fixed turn through
 * Given, ask a ComputerPlayer for one score or move, and compare it with an exact value. Later
 * tests cover searches on copied boards and the coroutine forms, which hand their move to a
 * callback. Expected scores are often written as sums, which keeps a base value and its
 * adjustments apart.
 */
namespace Corvane.Rummy.Engine.Tests;

public sealed class ComputerPlayerTests : RulesTest
{
    /// <summary>
    /// Level 0 is fixed at Hard and is not the bottom of the scale, which starts with Easy at level
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(0, Difficulty.Hard, Difficulty.Hard)]
    [InlineData(1, Difficulty.Easy, Difficulty.Easy)]
    [InlineData(2, Difficulty.Easy, Difficulty.Medium)]
    [InlineData(3, Difficulty.Medium, Difficulty.Medium)]
    [InlineData(4, Difficulty.Medium, Difficulty.Hard)]
    [InlineData(6, Difficulty.Hard, Difficulty.Expert)]
    [InlineData(12, Difficulty.Expert, Difficulty.Expert)]
    public void ALevelBlendsNeighbouringDifficulties(int level, Difficulty lowest, Difficulty highest)
    {
        var player = new ComputerPlayer(Given.NewGame());
        player.Board.Config.DifficultyLevel = level;

        // One draw shows a single difficulty, so fifty are taken and their extremes compared:
        // level 2 must produce both Easy and Medium, level 3 just Medium.
        var drawn = Enumerable.Range(0, 50).Select(_ =>
        {
            player.UpdateDifficulty();
            return player.Difficulty;
        }).ToList();

        Assert.Equal((lowest, highest), (drawn.Min(), drawn.Max()));
    }

    /// <summary>
    /// A gap of 75 (175 against 100) does not count as ahead, while trailing by 76 counts as
    /// behind. A lead of 120 is not enough with only 70 points. In a partnership, players Three and
    /// Four are judged by the first and second side's total.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Regular, PlayerId.One, 175, 100, false, false)]
    [InlineData(GameMode.Regular, PlayerId.Two, 176, 100, false, true)]
    [InlineData(GameMode.Regular, PlayerId.One, 70, -50, false, false)]
    [InlineData(GameMode.Partnership, PlayerId.Three, 200, 100, true, false)]
    [InlineData(GameMode.Partnership, PlayerId.Four, 200, 100, false, true)]
    public void AheadAndBehindGoByTheSidesTotal(GameMode mode, PlayerId mover, int first, int second, bool ahead, bool behind)
    {
        var board = Given.NewGame(mode);
        (board.CurrentPlayer, board.ScoreCard.PlayerScores) = (mover, [first, second]);
        var player = new ComputerPlayer(board);

        Assert.Equal((ahead, behind), (player.IsPlayerAhead(board), player.IsPlayerBehind(board)));
    }

    /// <summary>
    /// The first two rows differ in difficulty alone: Easy scores the 24 points of three eights,
    /// Hard adds 20. Without the 2S left over, the same Hard meld empties the hand and scores 1500.
    /// </summary>
    [Theory]
    [InlineData(Difficulty.Easy, "8C,8D,8H,2S", "", 24)]
    [InlineData(Difficulty.Hard, "8C,8D,8H,2S", "", 24 + 20)]
    [InlineData(Difficulty.Hard, "8C,8D,8H,8S,2S", "", 32 + 70)]
    [InlineData(Difficulty.Expert, "8C,8D,0J,2S", "", 31 - 7)]
    [InlineData(Difficulty.Hard, "4H,5H,6H,8H,9H", "", 15 + 15 + 15 + 12)]
    [InlineData(Difficulty.Medium, "5H,6H,0J,2S", "", 15 - 5 + 15)]
    [InlineData(Difficulty.Hard, "5H,6H,0J,2S", "", -200 + 15)]
    [InlineData(Difficulty.Hard, "8C,8D,8H", "", 1500)]
    [InlineData(Difficulty.Hard, "8C,2S", "8D,8H,8S", 8 + 20)]
    [InlineData(Difficulty.Expert, "0J,2S", "8D,8H,8S", -100)]
    [InlineData(Difficulty.Medium, "0J,2S", "5H,6H,7H", -100 - 10)]
    [InlineData(Difficulty.Medium, "8H,9H,10H,2S", "5H,6H,7H", 250 - 15)]
    public void TheFirstCandidateScores(Difficulty difficulty, string hand, string table, int score)
    {
        var board = Given.Turn(hand, table: table, difficulty: difficulty);
        var (layoffs, melds) = (board.CurrentHand.ComputePossibleLayoffs(board), board.CurrentHand.ComputePossibleMelds(board));
        // A layoff goes before a meld. The first meld is indexed only when there is no layoff, so
        // each row must offer one or the other.
        var move = layoffs.FirstOrDefault() ?? new MeldMove(PlayerId.One, melds[0]);

        Assert.Equal(score, new ComputerPlayer(board).ScoreMeldMove(move, layoffs, melds, board));
    }

    /// <summary>
    /// A useless king on the pile scores 0, below the 10 given for a card that is not in the pile.
    /// A joker is worth 1000 in the regular game but 100 in the Persian row, where it cannot help a
    /// lone eight.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Regular, "8C,2S", "KD", "QD", 10)]
    [InlineData(GameMode.Regular, "8C,2S", "KD", "KD", 0)]
    [InlineData(GameMode.Regular, "8C,8D,2S", "8H", "8H", 44)]
    [InlineData(GameMode.Regular, "8C,2S", "0J", "0J", 1000)]
    [InlineData(GameMode.Persian, "8C,1J", "0J", "0J", 100)]
    [InlineData(GameMode.Regular, "8C,8D,2S", "8H,3D", "8H", 24 + 1000)]
    [InlineData(GameMode.Regular, "2C,2D,4S", "2H,KD,QS,10C", "2H", -100)]
    public void DrawScoresLeaveTheBoardAsItWas(GameMode mode, string hand, string pile, string card, int score)
    {
        var board = Given.Turn(hand, pile, mode: mode);
        var draw = board.DrawOf(card);
        // Comparing the saved form before and after catches any change to saved state that scoring
        // does not take back.
        var before = SaveSerializer.ToJson(board);

        Assert.Equal(score, new ComputerPlayer(board).ScoreDrawMove(draw));
        Assert.Equal(before, SaveSerializer.ToJson(board));
    }

    [Theory]
    [InlineData(Difficulty.Easy, "8C,8D", "KD", "", 10)]
    [InlineData(Difficulty.Medium, "8C,2S", "KD", "", 16)]
    [InlineData(Difficulty.Medium, "8C,8D", "KD", "", 16 + (3 * ((5 * 2) + (12 * 2))))]
    [InlineData(Difficulty.Hard, "8C,9C,6C", "KD", "", -8 + (2 * (20 + 8)))]
    [InlineData(Difficulty.Hard, "AC,KC", "KD", "", 40 + (2 * 10))]
    [InlineData(Difficulty.Expert, "8C,2S", "6C", "", -8 + (2 * 14))]
    [InlineData(Difficulty.Hard, "8C,2S", "KD", "KS,KH", -8 + (2 * 200))]
    public void DiscardScoresOfTheFirstCard(Difficulty difficulty, string hand, string pile, string opponentHolds, int score)
    {
        var board = Given.Turn(hand, pile, difficulty: difficulty);
        board.KnownCards.CardsLeft = Deck.NewStandardJokerDeck(1);
        // Cards from the new deck have their own ids, so they are matched by face through
        // FindCard; ContainsCard goes by id and would leave the hand's cards in the deck.
        board.KnownCards.CardsLeft.Cards.RemoveAll(card => board.CurrentHand.FindCard(card) is not null);
        board.KnownCards.PlayerHands[1] = new CardCollection(opponentHolds);

        Assert.Equal(score, new ComputerPlayer(board).ScoreDiscard(board.CurrentHand[0], board));
    }

    /// <summary>
    /// Cards listed before 8H lie beneath it. King, queen and ten make exactly 30 and allow the
    /// split; with a nine instead of the ten the sum is 29 and it is refused.
    /// </summary>
    [Theory]
    [InlineData(JokerType.DiscardSplit, "KS,QS,10C,8H,3D", true)]
    [InlineData(JokerType.DiscardSplit, "KS,QS,9C,8H,3D", false)]
    [InlineData(JokerType.Wild, "KS,QS,10C,8H,3D", false)]
    public void ASplitNeedsTheRuleAndThirtyPointsBelowTheCard(JokerType rule, string pile, bool splits)
    {
        var board = Given.Turn("8C,8D,1J", pile, mode: GameMode.DealerGambit, rule: rule);
        var draw = board.DrawOf("8H");

        new ComputerPlayer(board).CheckJokerSplit(draw, board);

        Assert.Equal(splits, draw.IsSplitDiscard);
    }

    [Fact]
    public void ALookAheadMapsALayoffOntoAMeldThatOnlyItsCopyHas()
    {
        var board = Given.Turn("5H,6H,7H,0J");
        var copy = new RummyBoard(board) { Stage = GameStage.Meld };
        copy.Play("5H,6H,7H");

        // The run exists on the copy but not on the player's own board, so the layoff must be
        // worked out against the board passed in. Either end of the run is a correct place for the
        // joker.
        var move = new ComputerPlayer(board).ComputeMeldMove(copy);

        Assert.Contains(move?.Meld.Codes(), new[] { "4H(0J)", "8H(0J)" });
    }

    [Fact]
    public void SearchingForPersianLayoffsLeavesAHighAceAboveItsKing()
    {
        var board = Given.Turn("10H,2S", table: "QH,KH,AH", mode: GameMode.Persian);
        board.KnownCards.CardsLeft = new CardCollection("JH");
        var player = new ComputerPlayer(board);

        // The search runs before the discard is scored on the same board, so that a run it left
        // disturbed can show up in the score.
        Assert.Null(player.ComputeMeldMove(board));

        Assert.Equal(-10 + (2 * 9), player.ScoreDiscard(board.CurrentHand[0], board));
    }

    [Fact]
    public void ADrawTakesAFramePerCandidateAndAForfeitEndsItUndelivered()
    {
        var board = Given.Turn("8C,8D,2S", pile: "8H,3D");
        var player = new ComputerPlayer(board);
        List<Move> delivered = [];

        Assert.Equal(3, player.ComputeDrawMove(board, delivered.Add).RunToEnd());
        Assert.Equal("8H", Assert.IsType<DrawMove>(Assert.Single(delivered)).Card.ToShortString());

        List<System.Collections.IEnumerator> routines =
        [
            player.ComputeDrawMove(board, delivered.Add),
            player.ComputeMeldMove(board, delivered.Add),
            player.ComputeDealerJokerMove(board, delivered.Add),
        ];
        // An iterator runs none of its body until the first MoveNext. This step puts each search
        // under way, so the forfeit interrupts it instead of preceding it.
        routines.ForEach(routine => routine.MoveNext());
        board.ForfeitForPlayer(PlayerId.One, allowExperience: false);
        routines.ForEach(routine => routine.RunToEnd());

        // The one entry is still the 8H from the completed draw; the three interrupted routines
        // added nothing.
        Assert.Single(delivered);
    }
}
