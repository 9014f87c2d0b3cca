using System.Diagnostics;

namespace Corvane.Bench;

/// <summary>The durations of many runs of one thing. A frame is felt at its worst, so the report is about the tail.</summary>
internal sealed class Timings(string label)
{
    private readonly List<double> milliseconds = [];

    public double Median => At(0.5);

    /// <summary>
    /// Times two kinds of frame in turn, after as many of each to warm up, prints how they compare and answers the medians.
    /// </summary>
    public static (double Bare, double Ours) Compare(int frames, Action<int> bare, Action<int> ours)
    {
        var (baseline, measured) = (new Timings("Skia calls made directly"), new Timings("through the platform"));
        for (var frame = -frames; frame < frames; frame++)
        {
            (frame < 0 ? new Timings("warm-up") : baseline).Measure(() => bare(frame));
            (frame < 0 ? new Timings("warm-up") : measured).Measure(() => ours(frame));
        }

        baseline.Print();
        measured.Print();
        Console.WriteLine($"  ratio of the medians: {measured.Median / baseline.Median:F2}");
        return (baseline.Median, measured.Median);
    }

    public void Add(double duration) => milliseconds.Add(duration);

    public int CountOver(double limit) => milliseconds.Count(time => time > limit);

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
