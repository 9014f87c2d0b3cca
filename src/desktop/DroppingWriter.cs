using System.Text;

namespace Corvane.Desktop;

/// <summary>
/// The game's output and its error lines, where a line that cannot be written, say to a file on a full disk or to a stream
/// that was closed before the start, is dropped: the game plays on without it, and later lines are tried afresh.
/// </summary>
internal sealed class DroppingWriter(TextWriter inner) : TextWriter
{
    public override Encoding Encoding => inner.Encoding;

    public override IFormatProvider FormatProvider => inner.FormatProvider;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public override string NewLine
    {
        get => inner.NewLine;
        set => inner.NewLine = value;
    }

    /// <summary>Puts writers that drop what cannot be written in place of the console's own.</summary>
    public static void TakeOverConsole()
    {
        Console.SetOut(Synchronized(new DroppingWriter(Console.Out)));
        Console.SetError(Synchronized(new DroppingWriter(Console.Error)));
    }

    public override void Write(char value) => Try(() => inner.Write(value));

    public override void Write(char[] buffer, int index, int count) => Try(() => inner.Write(buffer, index, count));

    public override void Write(ReadOnlySpan<char> buffer)
    {
        var text = buffer.ToString();
        Try(() => inner.Write(text));
    }

    public override void Write(string? value) => Try(() => inner.Write(value));

    public override void WriteLine(string? value) => Try(() => inner.WriteLine(value));

    public override void WriteLine() => Try(inner.WriteLine);

    public override void Flush() => Try(inner.Flush);

    private static void Try(Action write)
    {
        try
        {
            write();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Nowhere is left to say so. A full device refuses the write as a fault of input or output, a stream closed
            // before the start as access denied ("Bad file descriptor").
        }
    }
}
