using Rummy500;

namespace Corvane.Bench;

/// <summary>Turning a board in play into its stored text, which happens after every move. The aim: under 3 ms.</summary>
internal sealed class BoardSave : IMeasurement
{
    public string Name => "board-save";

    public void Run()
    {
        Measure(Enumerable.Range(1000, 24));
        Measure(Enumerable.Range(0, 48)).Print();
    }

    private static Timings Measure(IEnumerable<int> seeds)
    {
        var timings = new Timings("JSON, LZF and Base64");
        foreach (var (board, routine) in ExpertGames.Decisions(seeds))
        {
            while (routine.MoveNext())
            {
            }

            timings.Measure(() => SaveSerializer.EncodeBoard(board));
        }

        return timings;
    }
}
