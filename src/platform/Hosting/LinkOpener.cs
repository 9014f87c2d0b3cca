using System.ComponentModel;
using System.Diagnostics;

namespace Corvane.Platform;

/// <summary>
/// Opens links with a program of the system, such as the desktop's opener, given the link as its one argument. A program
/// that cannot start or that ends with an error has not opened the link; one that is still running once the patience is
/// up is taken to have opened it, since an opener may wait on the browser that it started. What the program prints is
/// the game's to read, not the terminal's: only a program that fails is heard of, by the last line that it printed.
/// </summary>
public sealed class LinkOpener(string program, TimeSpan patience)
{
    public static readonly TimeSpan DefaultPatience = TimeSpan.FromSeconds(10);

    // How long the last lines of a program that has ended may take to be read. A browser that it started may keep its
    // output open for as long as it runs.
    private static readonly TimeSpan ReadingTime = TimeSpan.FromSeconds(1);

    public LinkOpener(string program)
        : this(program, DefaultPatience)
    {
    }

    /// <summary>Starts the program off the calling thread; the answer comes once it has ended, or the patience is up.</summary>
    public Task<bool> Open(string url) => Task.Run(() => RunAsync(url));

    private async Task<bool> RunAsync(string url)
    {
        // No shell sees the link, so nothing in it is read as a command.
        var start = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(url);
        var process = StartOrNull(start, url);
        if (process is null)
            return false;

        // Read to the end, whenever that is, so that nothing that the program started ever writes into a closed pipe.
        var lastLines = new string?[2];
        var reading = Task.WhenAll(FollowAsync(process.StandardError, lastLines, 0), FollowAsync(process.StandardOutput, lastLines, 1));
        try
        {
            return await AnswerAsync(process, reading, lastLines, url).ConfigureAwait(false);
        }
        finally
        {
            _ = reading.ContinueWith(_ => process.Dispose(), TaskScheduler.Default);
        }
    }

    private static async Task FollowAsync(StreamReader stream, string?[] lastLines, int slot)
    {
        while (await stream.ReadLineAsync().ConfigureAwait(false) is { } line)
        {
            if (!string.IsNullOrWhiteSpace(line))
                Volatile.Write(ref lastLines[slot], line.Trim());
        }
    }

    private async Task<bool> AnswerAsync(Process process, Task reading, string?[] lastLines, string url)
    {
        using var wait = new CancellationTokenSource(patience);
        try
        {
            await process.WaitForExitAsync(wait.Token).ConfigureAwait(false);
        }
        catch (OperationCanceledException)
        {
            return true;
        }

        if (process.ExitCode == 0)
            return true;

        try
        {
            await reading.WaitAsync(ReadingTime).ConfigureAwait(false);
        }
        catch (TimeoutException)
        {
            // Something that it started holds its output open; by now, what it printed before it ended has been read.
        }

        var said = (Volatile.Read(ref lastLines[0]) ?? Volatile.Read(ref lastLines[1])) is { } line ? $" and said \"{line}\"" : "";
        Journal.Warning($"The link {url} could not be opened: {program} ended with code {process.ExitCode}{said}.");
        return false;
    }

    private Process? StartOrNull(ProcessStartInfo start, string url)
    {
        try
        {
            return Process.Start(start);
        }
        catch (Win32Exception error)
        {
            // The system's own words for the cause, such as "No such file or directory", without the call's.
            var cause = new Win32Exception(error.NativeErrorCode).Message;
            Journal.Warning($"The link {url} could not be opened: {program} did not start ({cause}).");
            return null;
        }
    }
}
