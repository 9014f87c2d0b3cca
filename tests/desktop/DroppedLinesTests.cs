using System.Diagnostics;
using System.Text;

namespace Corvane.Desktop.Tests;

public sealed class DroppedLinesTests
{
    [Fact]
    public void ALineThatCannotBeWrittenIsDroppedAndTheNextIsWrittenWhole()
    {
        var stream = new RefusingStream { Refuses = true };
        var writer = new DroppingWriter(new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true, NewLine = "\n" });

        writer.WriteLine("Warning: lost");
        writer.Write('x');
        stream.Refuses = false;
        writer.WriteLine("Warning: kept");

        Assert.Equal("Warning: kept\n", Encoding.UTF8.GetString(stream.ToArray()));
    }

    // Where standard output or error is a full disk, the run ends as it would have, with its own code.
    [Theory]
    [InlineData("--no-such-option", "2>/dev/full", 1)]
    [InlineData("--help", ">/dev/full", 0)]
    [InlineData("--version", ">/dev/full 2>/dev/full", 0)]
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

        public override void Write(byte[] buffer, int offset, int count)
        {
            if (Refuses)
                throw new IOException("No space left on device", 28);
            base.Write(buffer, offset, count);
        }

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            if (Refuses)
                throw new IOException("No space left on device", 28);
            base.Write(buffer);
        }
    }
}
