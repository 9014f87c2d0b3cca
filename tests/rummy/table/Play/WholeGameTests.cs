/*
 * Plays whole games through the screen and checks that the board, the display and the coins agree,
 * also across a restart or a kill. The first test follows each mode to its winner. The others stop
 * a game part-way, start the program again and resume from the saved game. Comparisons are made
 * with the table waiting for the user's turn, since AssertShowsBoard needs a table at rest.
 */
namespace Corvane.Rummy.Table.Tests;

public sealed class WholeGameTests
{
    public static TheoryData<GameMode> Modes => [.. Enum.GetValues<GameMode>()];

    [Theory]
    [MemberData(nameof(Modes))]
    public void EveryModeIsPlayedToItsEndWithTheScreenFollowingTheBoard(GameMode mode)
    {
        using var game = HeadlessGame.ReadyToPlay(seed: 11 + (int)mode);
        var coins = CurrencyManager.CurrentBalance;
        game.FrameTime = 0.05f;
        game.StartGame(mode, bet: 500);
        game.CheckAfterEveryMove();

        game.PlayToTheEnd(atEachTurn: game.AssertShowsBoard);

        Assert.Equal(mode, game.Board.Config.Variant);
        Assert.NotEqual(PlayerId.None, game.Board.Winner);
        // The balance was read before the bet was taken, so a win nets +500 and a loss -500.
        Assert.Equal(coins + (game.Board.Winner == PlayerId.One ? 500 : -500), CurrencyManager.CurrentBalance);
    }

    [Theory]
    [InlineData(GameStage.Deal, GameMode.Regular)]
    [InlineData(GameStage.UpTurn, GameMode.ThreePlayers)]
    [InlineData(GameStage.DealerSelect, GameMode.DealerGambit)]
    [InlineData(GameStage.Draw, GameMode.Partnership)]
    [InlineData(GameStage.MeldDiscard, GameMode.Regular)]
    [InlineData(GameStage.Meld, GameMode.Persian)]
    [InlineData(GameStage.HandOver, GameMode.DealerGambit)]
    public void ClosingTheWindowAtAnyStageResumesTheSameGame(GameStage stage, GameMode mode)
    {
        using var game = HeadlessGame.AtTable(mode, seed: 5);
        game.FrameTime = 0.05f;
        // Each pass does one thing only, a move, an answer or a step, so the stage is tested again
        // before the game can go far past it.
        while (game.Board.Stage != stage)
        {
            if (game.IsUsersTurn)
                game.PlayMove();
            else if (!game.AnswerTableDialog())
                game.Step();
        }

        var (position, coins) = (game.Board.Describe(), CurrencyManager.CurrentBalance);
        game.Restart();
        game.ReachLevelMap();
        // Describe sorts the cards within each pile, so this compares which cards lie where, not
        // their order.
        Assert.Equal(position, StorageManager.SavedGame!.Describe());

        game.ResumeSavedGame();
        game.WaitForTurn();
        game.AssertShowsBoard();
        game.PlayMove();
        // Resuming must not take the bet a second time.
        Assert.Equal(coins, CurrencyManager.CurrentBalance);
    }

    [Fact]
    public void AKilledGameResumesWithoutTheJokerThatWasBeingPlaced()
    {
        using var game = HeadlessGame.AtTable(new TablePosition("5H,0J,7H,KS,2C", "9D"));
        game.ClickCards("5H", "0J", "7H");
        game.Click("btnSort");
        game.Run(1);

        game.Kill();
        game.Start();
        game.ResumeSavedGame();
        game.WaitForTurn();

        game.AssertShowsBoard();
        // All five cards are back in the hand, the joker as a plain 0J.
        Assert.Equal(["0J", "2C", "5H", "7H", "KS"], game.UserHand());
    }
}
