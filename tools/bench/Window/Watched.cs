using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Corvane.Bench;

/// <summary>A program started for the bench, and what the kernel says about it.</summary>
internal sealed partial class Watched : IDisposable
{
    private const int Termination = 15;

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

    /// <summary>
    /// Waits for the span and answers the processor time that all threads used in it, in the scheduler's nanoseconds: the
    /// kernel's hundredths of a second are a fifth of what a still program uses in twenty seconds. A thread that ends in
    /// the span counts up to the last look, and there is one a quarter of a second.
    /// </summary>
    public TimeSpan ProcessorTimeOver(TimeSpan span)
    {
        var first = ThreadTimes();
        var last = new Dictionary<int, long>(first);
        long ended = 0;
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < span;)
        {
            Thread.Sleep(TimeSpan.FromMilliseconds(Math.Min(250, Math.Max(1, (span - watch.Elapsed).TotalMilliseconds))));
            foreach (var (thread, nanoseconds) in ThreadTimes())
            {
                // A number that a new thread took over from one that ended starts again from zero.
                if (last.TryGetValue(thread, out var before) && nanoseconds < before)
                    (ended, first[thread]) = (ended + before - first.GetValueOrDefault(thread), 0);
                last[thread] = nanoseconds;
            }
        }

        var used = ended + last.Sum(thread => thread.Value - first.GetValueOrDefault(thread.Key));
        return TimeSpan.FromTicks(used / 100);
    }

    public int Threads => (int)Stat(19);

    public double ResidentMegabytes => Status("VmRSS") / 1024.0;

    /// <summary>Asks it to end, as a window manager or a shell would, and returns at once.</summary>
    public void AskToEnd()
    {
        if (kill(process.Id, Termination) != 0)
            throw new InvalidOperationException($"SIGTERM cannot be sent: error {Marshal.GetLastPInvokeError()}.");
    }

    /// <summary>Asks it to end and waits.</summary>
    public void Dispose()
    {
        if (!process.HasExited)
        {
            AskToEnd();
            if (!process.WaitForExit(TimeSpan.FromSeconds(10)))
                process.Kill();
        }

        process.WaitForExit();
        process.Dispose();
    }

    private Dictionary<int, long> ThreadTimes()
    {
        var times = new Dictionary<int, long>();
        foreach (var task in Directory.EnumerateDirectories($"/proc/{process.Id}/task"))
        {
            try
            {
                times[int.Parse(Path.GetFileName(task))] = long.Parse(File.ReadAllText($"{task}/schedstat").Split(' ')[0]);
            }
            catch (IOException)
            {
                // The thread ended between the listing and the reading.
            }
        }

        return times;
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

    [LibraryImport("libc", SetLastError = true)]
    private static partial int kill(int process, int signal);
}
