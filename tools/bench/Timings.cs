using System.Diagnostics;

namespace Corvane.Bench;

/// <summary>The durations of many runs of one thing. A frame is felt at its worst, so the report is about the tail.</summary>
internal sealed class Timings(string label)
{
    private readonly List<double> milliseconds = [];

    public double Median => At(0.5);

    public T Measure<T>(Func<T> work)
    {
        var start = Stopwatch.GetTimestamp();
        var result = work();
        milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        return result;
    }

    public void Measure(Action work) => Measure(() =>
    {
        work();
        return true;
    });

    public void Print() => Console.WriteLine(
        $"  {label,-28} {milliseconds.Count,7} runs   median {Median:F3} ms   99th {At(0.99):F3} ms   worst {At(1):F3} ms");

    private double At(double share) => milliseconds.Order().ElementAt((int)(share * (milliseconds.Count - 1)));
}
