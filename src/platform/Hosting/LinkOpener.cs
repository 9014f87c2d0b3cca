using System.ComponentModel;
using System.Diagnostics;

namespace Corvane.Platform;

/// <summary>
/// Opens links with a program of the system, such as the desktop's opener, given the link as its one argument. A program
/// that cannot start or that ends with an error has not opened the link; one that is still running once the patience is
/// up is taken to have opened it, since an opener may wait on the browser that it started.
/// </summary>
public sealed class LinkOpener(string program, TimeSpan patience)
{
    public static readonly TimeSpan DefaultPatience = TimeSpan.FromSeconds(10);

    public LinkOpener(string program)
        : this(program, DefaultPatience)
    {
    }

    /// <summary>Starts the program off the calling thread; the answer comes once it has ended, or the patience is up.</summary>
    public Task<bool> Open(string url) => Task.Run(() => RunAsync(url));

    private async Task<bool> RunAsync(string url)
    {
        // No shell sees the link, so nothing in it is read as a command.
        var start = new ProcessStartInfo(program) { UseShellExecute = false };
        start.ArgumentList.Add(url);
        using var process = StartOrNull(start, url);
        if (process is null)
            return false;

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

        Journal.Warning($"The link {url} could not be opened: {program} ended with code {process.ExitCode}.");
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
            Journal.Warning($"The link {url} could not be opened: {program} did not start. {error.Message}");
            return null;
        }
    }
}
