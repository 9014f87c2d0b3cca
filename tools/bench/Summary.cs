namespace Corvane.Bench;

/// <summary>The figures of a run, each beside the bare program's, printed as one table at the end.</summary>
internal static class Summary
{
    private static readonly List<(string Figure, string Ours, string Bare, string Ratio, string Aim)> Rows = [];

    /// <param name="bare">Null where there is nothing bare to hold it against.</param>
    /// <param name="aim">A ratio, such as "&lt;= 2", or a bound on the figure itself.</param>
    public static void Add(string figure, double ours, double? bare, string format, string aim)
    {
        var ratio = bare is > 0 ? (ours / bare.Value).ToString("F2") : "-";
        Rows.Add((figure, ours.ToString(format), bare?.ToString(format) ?? "-", ratio, aim));
    }

    public static void Print()
    {
        if (Rows.Count == 0)
            return;

        (string, string, string, string, string)[] all = [("figure", "ours", "bare", "ratio", "aim"), .. Rows];
        var widths = new[]
        {
            all.Max(row => row.Item1.Length), all.Max(row => row.Item2.Length), all.Max(row => row.Item3.Length),
            all.Max(row => row.Item4.Length), all.Max(row => row.Item5.Length),
        };
        Console.WriteLine();
        foreach (var (figure, ours, bare, ratio, aim) in all)
        {
            var numbers = $"{ours.PadLeft(widths[1])}  {bare.PadLeft(widths[2])}  {ratio.PadLeft(widths[3])}";
            Console.WriteLine($"{figure.PadRight(widths[0])}  {numbers}  {aim}");
        }
    }
}
