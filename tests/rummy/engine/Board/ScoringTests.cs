/*
 * Checks how EndHand turns points into totals, a winner and the next stage, and what experience a
 * result earns. The tests set the points or the winner on the board themselves instead of playing
 * a hand.
 */
namespace Corvane.Rummy.Engine.Tests;

public sealed class ScoringTests : RulesTest
{
    [Theory]
    [InlineData(GameMode.Regular, 499, 20, PlayerId.None)]
    [InlineData(GameMode.Regular, 20, 500, PlayerId.Two)]
    [InlineData(GameMode.Regular, 520, 520, PlayerId.One)]
    [InlineData(GameMode.Speed, -30, 0, PlayerId.None)]
    [InlineData(GameMode.Speed, -30, 5, PlayerId.Two)]
    public void TheHighestTotalAtOrAboveTheTargetWins(GameMode mode, int first, int second, PlayerId winner)
    {
        // Hand points are taken off meld points, so the 40 added to both cancels out and the
        // totals are the row's; equal totals of 520 go to seat One.
        var board = Given.NewGame(mode);
        (board.MeldPoints, board.HandPoints) = ([first + 40, second + 40], [40, 40]);

        board.EndHand();

        Assert.Equal((winner, winner == PlayerId.None ? GameStage.Deal : GameStage.GameOver), (board.Winner, board.Stage));
    }

    [Fact]
    public void PersianLastsTwoHandsWithABonusForGoingOutAndForWinning()
    {
        var board = Given.NewGame(GameMode.Persian);
        board.HandOf(PlayerId.Two).AppendCard(new PlayingCard("5H"));
        board.HandOf(PlayerId.Four).AppendCard(new PlayingCard("0J"));
        board.RefreshHandPoints();

        board.MeldPoints = [600, 100, 0, 0];
        board.EndHand();
        // That is 600 + 25 for going out, and 100 - 25 for the cards left with Two and Four, who
        // share a score; 625 does not end the game after one hand.
        Assert.Equal([625, 75], board.PlayerScores);
        Assert.Equal(GameStage.Deal, board.Stage);

        board.MeldPoints = [0, 600, 0, 0];
        board.EndHand();
        // Before the winner's bonus both sides stand at 650, from 625 + 25 and 75 + 600 - 25; the
        // tie goes to One, whose win adds 50.
        Assert.Equal([700, 650], board.PlayerScores);
        Assert.Equal((GameStage.GameOver, PlayerId.One), (board.Stage, board.Winner));
    }

    [Theory]
    [InlineData(GameType.Single_Coins, Difficulty.Easy, PlayerId.One, 60)]
    [InlineData(GameType.Single_Coins, Difficulty.Expert, PlayerId.One, 120)]
    [InlineData(GameType.Single_Coins, Difficulty.Hard, PlayerId.Two, 46)]
    [InlineData(GameType.Single_Chips, Difficulty.Easy, PlayerId.One, 120)]
    [InlineData(GameType.Single_Chips, Difficulty.Easy, PlayerId.Two, 40)]
    public void Experience(GameType type, Difficulty difficulty, PlayerId winner, int experience)
    {
        var board = Given.NewGame(difficulty: difficulty);
        (board.Config.Type, board.ScoreCard.Winner) = (type, winner);

        Assert.Equal(experience, board.RecordExperience());
    }
}
