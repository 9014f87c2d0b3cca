/*
 * Checks the rows and totals that the score card shows for a board. Each test records hands on a
 * board, Open loads it into the card for its variant, and Rows turns the labels into text such as
 * "3|3|-5|7". A score is the meld points less the points left in the hand; Persian bonuses get
 * rows of their own.
 */
namespace Corvane.Rummy.Table.Tests;

public sealed class ScoreCardTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each has its own game, ended by
    /// Dispose.
    /// </summary>
    private readonly HeadlessGame game = HeadlessGame.AtLevelMap();

    public void Dispose() => game.Dispose();

    [Fact]
    public void OnlyTheLatestHandsAreListedUnderTheirOwnNumbers()
    {
        var board = new RummyBoard(new RummyConfiguration(GameMode.ThreePlayers));
        for (var hand = 1; hand <= 8; hand++)
        {
            board.ScoreCard.RecordHandScore(
                new HandScore { MeldPoints = [hand, 0, 10], HandPoints = [0, 5, 3], BonusPoints = [0, 0, 0] });
        }

        var card = Open(board);

        // Hand 3 scores 3 - 0, 0 - 5 and 10 - 3. Only six of the eight hands fit, but the totals
        // below count all eight: 36 is 1 + 2 + ... + 8.
        Assert.Equal(["3|3|-5|7", "4|4|-5|7", "5|5|-5|7", "6|6|-5|7", "7|7|-5|7", "8|8|-5|7"], Rows(card));
        Assert.Equal(["36", "-40", "56"], card.totalLabels.Select(label => label.Text));
    }

    [Fact]
    public void ATutorialGameListsItsHeadStartSoThatEveryColumnAddsUp()
    {
        var board = new RummyBoard(new RummyConfiguration { Type = GameType.Tutorial });
        board.ScoreCard.RecordHandScore(new HandScore { MeldPoints = [140, 60], HandPoints = [14, 4], BonusPoints = [0, 0] });
        board.ScoreCard.RecordHandScore(new HandScore { MeldPoints = [56, 30], HandPoints = [0, 45], BonusPoints = [0, 0] });

        // Saved and loaded first, so the head start must survive that as well.
        var card = Open(SaveSerializer.DecodeBoard(SaveSerializer.EncodeBoard(board)));

        Assert.Equal(["Start|300|100", "1|126|56", "2|56|-15"], Rows(card).Where(row => row != "||"));
        // 300 + 126 + 56 = 482 and 100 + 56 - 15 = 141.
        Assert.Equal(["482", "141"], card.totalLabels.Select(label => label.Text));
    }

    [Theory]
    [InlineData(false, "bonus||50")]
    [InlineData(true, "||")]
    public void APersianGameListsTheBonusesThatWereScored(bool isForfeit, string lastRow)
    {
        var board = new PersianBoard(new RummyConfiguration(GameMode.Persian));
        board.ScoreCard.RecordHandScore(new HandScore { MeldPoints = [90, 60], HandPoints = [0, 20], BonusPoints = [25, 0] });
        board.ScoreCard.RecordHandScore(new HandScore { MeldPoints = [10, 200], HandPoints = [30, 0], BonusPoints = [0, 25] });
        (board.Stage, board.ScoreCard.Winner, board.ScoreCard.IsForfeit) = (GameStage.GameOver, PlayerId.Two, isForfeit);

        // Each hand's bonus of 25 follows it in the scorer's column. The 50 in the last row goes
        // to the winner, player two, and is left out after a forfeit.
        Assert.Equal(["1|90|40", "bonus|25|", "2|-20|200", "bonus||25", "||", lastRow], Rows(Open(board)));
    }

    [Theory]
    [InlineData(GameType.Single_Chips, 1)]
    [InlineData(GameType.Single_Coins, 0)]
    public void OnlyAChipsGameGoesOnByItself(GameType type, int expected)
    {
        var reports = 0;
        Open(new RummyBoard(new RummyConfiguration(type))).DialogDone += () => reports++;

        game.Run(29.5f);
        Assert.Equal(0, reports);
        // 34.5 seconds have now passed. A chips game must have reported exactly once.
        game.Run(5);
        Assert.Equal(expected, reports);
    }

    private static ScoreCardScene Open(RummyBoard board)
    {
        var card = ScoreCardTemplate.For(board.Config.Variant).Instantiate(UIManager.UIRoot).Require<ScoreCardScene>();
        card.LoadGameProgress(board);
        return card;
    }

    private static IEnumerable<string> Rows(ScoreCardScene card)
    {
        Label[][] columns = [card.roundLabels, card.playerLabels, card.opponentLabels, card.greenLabels];
        // Columns without cells are skipped, so an empty row of a two-player card reads "||".
        return card.roundLabels.Select((_, row) =>
            string.Join('|', columns.Where(cells => cells.Length > 0).Select(cells => cells[row].Text)));
    }
}
