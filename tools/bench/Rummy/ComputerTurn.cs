namespace Corvane.Bench;

/// <summary>One frame's slice of an expert's thinking. The aim: under 4 ms at the 99th percentile, 16 ms at worst.</summary>
internal sealed class ComputerTurn : IMeasurement
{
    public string Name => "computer-turn";

    public void Run()
    {
        Measure("warm-up", Enumerable.Range(1000, 120), growPile: true);
        Measure("ordinary games", Enumerable.Range(0, 240), growPile: false).Print();
        Measure("long discard piles", Enumerable.Range(0, 120), growPile: true).Print();
    }

    private static Timings Measure(string label, IEnumerable<int> seeds, bool growPile)
    {
        var timings = new Timings(label);
        foreach (var (_, routine) in ExpertGames.Decisions(seeds, growPile))
        {
            while (timings.Measure(routine.MoveNext))
            {
            }
        }

        return timings;
    }
}
