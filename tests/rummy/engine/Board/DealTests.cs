/*
 * Checks dealing: the size of hands and deck in the listed modes, the order of the seats, the
 * fixed lesson hand, the improved deal and the seats of a chips game. StartNewHand both deals and
 * returns a move that holds its deck, which lets two tests deal again from the same cards.
 */
namespace Corvane.Rummy.Engine.Tests;

public sealed class DealTests : RulesTest
{
    [Theory]
    [InlineData(GameMode.Regular, 13, 28, GameStage.UpTurn)]
    [InlineData(GameMode.ThreePlayers, 7, 33, GameStage.UpTurn)]
    [InlineData(GameMode.Partnership, 7, 26, GameStage.UpTurn)]
    [InlineData(GameMode.Persian, 7, 28, GameStage.UpTurn)]
    [InlineData(GameMode.DealerGambit, 13, 27, GameStage.DealerSelect)]
    public void ADealCanBeRepeatedFromItsMove(GameMode mode, int handSize, int deckSize, GameStage stage)
    {
        var (board, mirror) = (Given.NewGame(mode), Given.NewGame(mode));

        mirror.ApplyMove(board.StartNewHand());

        Assert.All(board.PlayerHands, hand => Assert.Equal(handSize, hand.CardsCount));
        Assert.Equal((deckSize, stage), (board.Deck.CardsCount, board.Stage));
        // The mirror gets nothing but the move, so equal JSON shows that the move carries the
        // whole deal.
        Assert.Equal(SaveSerializer.ToJson(board), SaveSerializer.ToJson(mirror));
    }

    [Fact]
    public void TheDealPassesRoundAndTheSeatAfterTheDealerStarts()
    {
        var board = Given.NewGame(GameMode.ThreePlayers);
        board.Dealer = PlayerId.Two;

        board.StartNewHand();
        var upturn = board.DiscardUpturnCard();

        // Dealer Two passes the deal to Three, and the seat after Three wraps round to One.
        Assert.Equal((PlayerId.Three, PlayerId.One, GameStage.Draw), (board.Dealer, board.CurrentPlayer, board.Stage));
        Assert.Equal([upturn.Card], board.DiscardPile);
    }

    [Fact]
    public void TheJokerLessonDealsItsThirteenCardsToTheUser()
    {
        var board = Given.NewGame();

        board.StartPowerupTutorialHand();

        Assert.Equal("2C,4C,QC,3D,6D,AS,3S,4S,AH,5H,6H,8H,KH", board.HandOf(PlayerId.One).ToShortString());
    }

    [Fact]
    public void ImprovingADealNeverMakesTheUsersHandWorse()
    {
        var gains = Enumerable.Range(0, 20).Select(_ =>
        {
            var board = Given.NewGame();
            var deal = board.StartNewHand();
            var before = board.EvaluateRummyHand(board.HandOf(PlayerId.One));

            // The deal's own deck goes back and is improved before it is dealt again, so the gain
            // compares two deals from one shuffle.
            board.Deck = deal.Deck;
            board.ImproveDealMove();
            board.ApplyMove(new DealMove(board.Deck, board.Dealer, GameMode.Regular));
            return board.EvaluateRummyHand(board.HandOf(PlayerId.One)) - before;
        }).ToList();

        // A least gain of exactly 0 means that no deal got worse and at least one stayed equal;
        // the next line asks for one that got better.
        Assert.Equal(0, gains.Min());
        Assert.True(gains.Max() > 0);
    }

    [Theory]
    [InlineData(PlayerId.One, "Me User,Opponent Remote,Computer Computer,Computer Computer")]
    [InlineData(PlayerId.Two, "Opponent Remote,Me User,Computer Remote,Computer Remote")]
    public void AChipsGameSeatsTheOpponentRemotely(PlayerId local, string seats)
    {
        var config = new RummyConfiguration(GameMode.Partnership) { Type = GameType.Single_Chips, PlayerId = local };
        var board = new RummyBoard(config);

        // Seen from seat Two, the computers count as Remote as well, and the local seat alone is
        // User.
        Assert.Equal(seats, string.Join(',', board.Players.Select(player => $"{player.Name} {player.Type}")));
        Assert.Equal(250, board.ScoreCard.WinScore);
    }
}
