using System.Diagnostics;

namespace Corvane.Bench;

/// <summary>A program started for the bench, and what the kernel says about it.</summary>
internal sealed class Watched : IDisposable
{
    private const double TicksPerSecond = 100;

    private readonly Process process;
    private readonly long startedAt = Stopwatch.GetTimestamp();

    public Watched(string[] command)
    {
        var start = new ProcessStartInfo(command[0], command[1..]) { RedirectStandardError = true };
        process = Process.Start(start)!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
    }

    public bool HasExited => process.HasExited;

    /// <summary>The time since just before the exec.</summary>
    public TimeSpan Elapsed => Stopwatch.GetElapsedTime(startedAt);

    /// <summary>The processor time used so far, user and system.</summary>
    public TimeSpan ProcessorTime => TimeSpan.FromSeconds((Stat(13) + Stat(14)) / TicksPerSecond);

    public int Threads => (int)Stat(19);

    public double ResidentMegabytes => Status("VmRSS") / 1024.0;

    /// <summary>Asks it to end, as a window manager or a shell would, and waits.</summary>
    public void Dispose()
    {
        if (!process.HasExited)
        {
            using var kill = Process.Start("kill", ["-TERM", process.Id.ToString()]);
            kill.WaitForExit();
            if (!process.WaitForExit(TimeSpan.FromSeconds(10)))
                process.Kill();
        }

        process.WaitForExit();
        process.Dispose();
    }

    // Fields are counted from 0, the process id. The command's name before them may itself hold spaces and brackets.
    private long Stat(int field)
    {
        var text = File.ReadAllText($"/proc/{process.Id}/stat");
        return long.Parse(text[(text.LastIndexOf(')') + 2)..].Split(' ')[field - 2]);
    }

    private long Status(string name) => File.ReadLines($"/proc/{process.Id}/status")
        .Where(line => line.StartsWith(name + ":", StringComparison.Ordinal))
        .Select(line => long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]))
        .First();
}
