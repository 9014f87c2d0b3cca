using System.Buffers;
using System.Globalization;
using System.Text;

namespace ClientServerLib;

/// <summary>
/// A JSON string as the general serializer writes one, for the stored forms that are written without it: only what JSON
/// requires is escaped, and the line separators besides, with the short forms and lower-case hex; every other character,
/// an emoji or a lone surrogate too, is written as itself.
/// </summary>
public static class JsonString
{
    private static readonly string[] Controls = [.. Enumerable.Range(0, 0x20).Select(code => code switch
    {
        '\b' => "\\b",
        '\t' => "\\t",
        '\n' => "\\n",
        '\f' => "\\f",
        '\r' => "\\r",
        _ => $"\\u{code:x4}",
    })];

    public static bool IsEscaped(int c) => c is < 0x20 or '"' or '\\' or 0x85 or 0x2028 or 0x2029;

    /// <summary>The escape of a character that <see cref="IsEscaped"/>, in plain ASCII.</summary>
    public static string Escape(int c) => c switch
    {
        < 0x20 => Controls[c],
        '"' => "\\\"",
        '\\' => "\\\\",
        0x85 => "\\u0085",
        0x2028 => "\\u2028",
        0x2029 => "\\u2029",
        _ => throw new ArgumentOutOfRangeException(nameof(c), c, "The character needs no escape."),
    };

    /// <summary>The text in quotes, or null.</summary>
    public static void Append(StringBuilder json, string? text)
    {
        if (text is null)
        {
            json.Append("null");
            return;
        }

        json.Append('"');
        var start = 0;
        for (var i = 0; i < text.Length; i++)
        {
            if (!IsEscaped(text[i]))
                continue;

            json.Append(text, start, i - start).Append(Escape(text[i]));
            start = i + 1;
        }

        json.Append(text, start, text.Length - start).Append('"');
    }

    /// <summary>
    /// The text in quotes, or null, in UTF-8: the bytes of what <see cref="Append"/> writes, where a lone surrogate, which
    /// UTF-8 cannot hold, becomes a replacement mark.
    /// </summary>
    public static void Write(IBufferWriter<byte> output, string? text)
    {
        if (text is null)
        {
            output.Write("null"u8);
            return;
        }

        output.Write("\""u8);
        var start = 0;
        for (var i = 0; i < text.Length; i++)
        {
            if (!IsEscaped(text[i]))
                continue;

            Utf8(output, text.AsSpan(start, i - start));
            Utf8(output, Escape(text[i]));
            start = i + 1;
        }

        Utf8(output, text.AsSpan(start));
        output.Write("\""u8);
    }

    /// <summary>
    /// The UTF-8 of a JSON text for the runtime's reader, which refuses a lone surrogate that is escaped: such a one, as
    /// the general serializer read it, and one that is not, which UTF-8 cannot hold, become replacement marks.
    /// </summary>
    public static byte[] Readable(string json)
    {
        StringBuilder? mended = null;
        var start = 0;
        for (var i = 0; i < json.Length; i++)
        {
            if (json[i] != '\\')
                continue;

            if (EscapedAt(json, i) is not { } code || !char.IsSurrogate(code))
            {
                i++;
                continue;
            }

            if (char.IsHighSurrogate(code) && EscapedAt(json, i + 6) is { } low && char.IsLowSurrogate(low))
            {
                i += 11;
                continue;
            }

            mended ??= new StringBuilder(json.Length);
            mended.Append(json, start, i - start).Append("\\ufffd");
            start = i + 6;
            i += 5;
        }

        return Encoding.UTF8.GetBytes(mended?.Append(json, start, json.Length - start).ToString() ?? json);
    }

    private static char? EscapedAt(string json, int at) =>
        at + 6 <= json.Length && json[at] == '\\' && json[at + 1] == 'u'
        && ushort.TryParse(json.AsSpan(at + 2, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var code)
            ? (char)code
            : null;

    private static void Utf8(IBufferWriter<byte> output, ReadOnlySpan<char> text)
    {
        if (text.IsEmpty)
            return;

        var written = Encoding.UTF8.GetBytes(text, output.GetSpan(Encoding.UTF8.GetMaxByteCount(text.Length)));
        output.Advance(written);
    }
}
