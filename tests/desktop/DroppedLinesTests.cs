using System.Diagnostics;
using System.Text;

namespace Corvane.Desktop.Tests;

public sealed class DroppedLinesTests
{
    // A full device refuses a write as a fault of input or output; a stream closed before the start, as access denied.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALineThatCannotBeWrittenIsDroppedAndTheNextIsWrittenWhole(bool isClosed)
    {
        var stream = new RefusingStream { Refuses = true, IsClosed = isClosed };
        var writer = new DroppingWriter(new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true, NewLine = "\n" });

        writer.WriteLine("Warning: lost");
        writer.Write('x');
        stream.Refuses = false;
        writer.WriteLine("Warning: kept");

        Assert.Equal("Warning: kept\n", Encoding.UTF8.GetString(stream.ToArray()));
    }

    // Where standard output or error is a full disk or closed, the run ends as it would have, with its own code.
    [Theory]
    [InlineData("--no-such-option", "2>/dev/full", 1)]
    [InlineData("--help", ">/dev/full", 0)]
    [InlineData("--version", ">/dev/full 2>/dev/full", 0)]
    [InlineData("--no-such-option", "2>&-", 1)]
    [InlineData("--help", ">&-", 0)]
    [InlineData("--version", ">&- 2>&-", 0)]
    public void TheGameEndsWithItsOwnCodeWhereNothingCanBePrinted(string argument, string redirection, int code)
    {
        var game = Path.Combine(AppContext.BaseDirectory, "corvane.dll");
        var start = new ProcessStartInfo("sh", ["-c", $"exec dotnet \"$0\" {argument} {redirection}", game])
        {
            RedirectStandardInput = true,
        };
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");

        using var run = Process.Start(start)!;
        if (!run.WaitForExit(TimeSpan.FromSeconds(60)))
        {
            run.Kill();
            Assert.Fail($"corvane {argument} did not end within 60 s.");
        }

        Assert.Equal(code, run.ExitCode);
    }

    private sealed class RefusingStream : MemoryStream
    {
        public bool Refuses { get; set; }

        public bool IsClosed { get; init; }

        public override void Write(byte[] buffer, int offset, int count)
        {
            Refuse();
            base.Write(buffer, offset, count);
        }

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            Refuse();
            base.Write(buffer);
        }

        // As the console's own stream refuses on Unix.
        private void Refuse()
        {
            if (Refuses && IsClosed)
                throw new UnauthorizedAccessException("Access to the path is denied.", new IOException("Bad file descriptor", 9));
            if (Refuses)
                throw new IOException("No space left on device", 28);
        }
    }
}
