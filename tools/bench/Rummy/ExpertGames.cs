using System.Collections;
using Rummy500;

namespace Corvane.Bench;

/// <summary>Plays seeded games between expert computer players, in every mode in turn.</summary>
internal static class ExpertGames
{
    /// <summary>The board before each decision, and the routine that will make and apply it.</summary>
    /// <param name="seeds">One game for each.</param>
    /// <param name="growPile">Draws from the deck while it lasts, whatever was decided, so that the pile gets long.</param>
    public static IEnumerable<(RummyBoard Board, IEnumerator Routine)> Decisions(IEnumerable<int> seeds, bool growPile = false)
    {
        foreach (var seed in seeds)
        {
            Chance.Seed(seed);
            var config = new RummyConfiguration((GameMode)(seed % 6)) { Difficulty = Difficulty.Expert };
            var board = config.Variant == GameMode.Persian ? new PersianBoard(config) : new RummyBoard(config);
            var computer = new ComputerPlayer(board);
            while (board.Stage != GameStage.GameOver)
            {
                if (Advance(board, computer, growPile) is { } routine)
                    yield return (board, routine);
            }
        }
    }

    private static IEnumerator? Advance(RummyBoard board, ComputerPlayer computer, bool growPile)
    {
        switch (board.Stage)
        {
            case GameStage.Deal:
                board.StartNewHand();
                return null;
            case GameStage.UpTurn:
                board.DiscardUpturnCard();
                return null;
            case GameStage.HandOver:
                board.EndHand();
                return null;
            case GameStage.DealerSelect:
                return computer.ComputeDealerJokerMove(board, board.ApplyMove);
            case GameStage.Draw:
                return computer.ComputeDrawMove(board, move => board.ApplyMove(
                    growPile && board.Deck.GetLastCard() is { } top ? new DrawMove(move.Player, DrawType.Deck, top) : move));
            default:
                return computer.ComputeMeldMove(board, board.ApplyMove);
        }
    }
}
