using System.Diagnostics;

namespace Corvane.Bench;

/// <summary>The durations of many runs of one thing. A frame is felt at its worst, so the report is about the tail.</summary>
internal sealed class Timings(string label)
{
    private readonly List<double> milliseconds = [];

    public T Measure<T>(Func<T> work)
    {
        var start = Stopwatch.GetTimestamp();
        var result = work();
        milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        return result;
    }

    public void Print()
    {
        milliseconds.Sort();
        Console.WriteLine(
            $"  {label,-28} {milliseconds.Count,7} runs   median {At(0.5):F3} ms   99th {At(0.99):F3} ms   worst {At(1):F3} ms");

        double At(double share) => milliseconds[(int)(share * (milliseconds.Count - 1))];
    }
}
