using System.Text.Encodings.Web;

namespace ClientServerLib;

/// <summary>
/// The escapes of <see cref="JsonString"/> for the runtime's JSON writer. That writer works in UTF-8, so a lone surrogate
/// comes out as a replacement mark, as the general serializer's text does once it is stored; unless it is found here, the
/// writer cuts the text at it.
/// </summary>
public sealed class PlainEscaping : JavaScriptEncoder
{
    public static readonly PlainEscaping Instance = new();

    private PlainEscaping()
    {
    }

    public override int MaxOutputCharactersPerInputCharacter => 6;

    public override bool WillEncode(int unicodeScalar) => JsonString.IsEscaped(unicodeScalar);

    public override unsafe int FindFirstCharacterToEncode(char* text, int textLength)
    {
        var span = new ReadOnlySpan<char>(text, textLength);
        for (var i = 0; i < span.Length; i++)
        {
            if (char.IsHighSurrogate(span[i]) && i + 1 < span.Length && char.IsLowSurrogate(span[i + 1]))
                i++;
            else if (char.IsSurrogate(span[i]) || WillEncode(span[i]))
                return i;
        }

        return -1;
    }

    public override unsafe bool TryEncodeUnicodeScalar(int unicodeScalar, char* buffer, int bufferLength, out int numberOfCharactersWritten)
    {
        var escaped = WillEncode(unicodeScalar) ? JsonString.Escape(unicodeScalar) : char.ConvertFromUtf32(unicodeScalar);
        numberOfCharactersWritten = 0;
        if (escaped.Length > bufferLength)
            return false;

        escaped.AsSpan().CopyTo(new Span<char>(buffer, bufferLength));
        numberOfCharactersWritten = escaped.Length;
        return true;
    }
}
