/*
 * Checks what playing writes to storage: the saved game after each move, the difficulty setting
 * and the statistics of a finished hand. The tests act on a board from Given or from a
 * configuration and then read the stored values back.
 */
namespace Corvane.Rummy.Engine.Tests;

/// <summary>What a board leaves behind in storage.</summary>
public sealed class BoardRecordsTests : StoredStateTest
{
    [Fact]
    public void EveryMoveIsSavedWithWhatTheComputerLearnedFromIt()
    {
        var board = Given.Turn("8C,8D,2S,4S", pile: "8H,3D");
        // The steps are delegates so that each looks up its cards and DrawMove only when its turn
        // comes; the undo needs the move made just before it.
        Action[] steps =
        [
            () => board.ApplyMove(board.DrawOf("QD")),
            () => board.UndoDrawMove(board.DrawMove!),
            () => board.ApplyMove(board.DrawOf("8H")),
            () => board.Play("8C,8D,8H"),
            () => board.Discard("3D"),
        ];

        Assert.All(steps, step =>
        {
            step();
            Assert.Equal(SaveSerializer.EncodeBoard(board), Settings.GetString("localSavedGame"));
        });
    }

    [Fact]
    public void NeitherADealNorAWorkingCopyNorAChipsGameIsSaved()
    {
        Given.NewGame().StartNewHand();

        var board = Given.Turn("8C,8D");
        var copy = new RummyBoard(board);
        copy.ApplyMove(copy.DrawOf("KD"));

        board.Config.Type = GameType.Single_Chips;
        board.ApplyMove(board.DrawOf("KD"));

        Assert.Null(StorageManager.SavedGame);
    }

    [Fact]
    public void ATutorialStartsAheadAtItsOwnDifficultyWhichALookAheadDoesNotStoreAgain()
    {
        var config = new RummyConfiguration(GameMode.Regular) { Type = GameType.Tutorial, Difficulty = Difficulty.Expert };

        var board = new RummyBoard(config);
        // With the key gone, a write by the copying constructor would show in the check below.
        Settings.Delete("difficulty");
        _ = new RummyBoard(board);

        Assert.Equal([300, 100], board.PlayerScores);
        Assert.Equal((Difficulty.Easy, false), (config.Difficulty, Settings.Has("difficulty")));
    }

    [Fact]
    public void TheLastHandRecordsTheHandAndTheGame()
    {
        var board = Given.NewGame(GameMode.Speed, Difficulty.Hard);
        (board.MeldPoints, board.HandPoints) = ([90, 60], [10, 0]);

        board.EndHand();

        StatisticType[] kinds = [StatisticType.HandsWon, StatisticType.BestHand, StatisticType.Victory, StatisticType.Loss];
        var recorded = kinds.Select(kind => StatisticsAccessLayer.GetStatistic(GameMode.Speed, kind, Difficulty.Hard));
        // The user's 90 - 10 = 80 beats 60 - 0, so the best hand is 80, and in this mode that one
        // hand also wins the game.
        Assert.Equal([1, 80, 1, 0], recorded);
    }
}
