using System.Text.Encodings.Web;

namespace ClientServerLib;

/// <summary>
/// Escapes in a string only what JSON requires, plus the two line separators, with the short forms and lower-case hex
/// that the stored files have always had; everything else, emoji included, is written as itself.
/// </summary>
public sealed class PlainEscaping : JavaScriptEncoder
{
    public static readonly PlainEscaping Instance = new();

    private PlainEscaping()
    {
    }

    public override int MaxOutputCharactersPerInputCharacter => 6;

    public override bool WillEncode(int unicodeScalar) =>
        unicodeScalar is < 0x20 or '"' or '\\' or 0x85 or 0x2028 or 0x2029;

    public override unsafe int FindFirstCharacterToEncode(char* text, int textLength)
    {
        var span = new ReadOnlySpan<char>(text, textLength);
        for (var i = 0; i < span.Length; i++)
        {
            if (WillEncode(span[i]))
                return i;
        }

        return -1;
    }

    public override unsafe bool TryEncodeUnicodeScalar(int unicodeScalar, char* buffer, int bufferLength, out int numberOfCharactersWritten)
    {
        var escaped = Escape(unicodeScalar);
        numberOfCharactersWritten = 0;
        if (escaped.Length > bufferLength)
            return false;

        escaped.AsSpan().CopyTo(new Span<char>(buffer, bufferLength));
        numberOfCharactersWritten = escaped.Length;
        return true;
    }

    private static string Escape(int unicodeScalar) => unicodeScalar switch
    {
        '"' => "\\\"",
        '\\' => "\\\\",
        '\b' => "\\b",
        '\t' => "\\t",
        '\n' => "\\n",
        '\f' => "\\f",
        '\r' => "\\r",
        _ when WillEncodeScalar(unicodeScalar) => $"\\u{unicodeScalar:x4}",
        _ => char.ConvertFromUtf32(unicodeScalar),
    };

    private static bool WillEncodeScalar(int unicodeScalar) => Instance.WillEncode(unicodeScalar);
}
