using System.Buffers.Text;
using System.Text;
using System.Text.Json;

namespace Corvane.Platform;

/// <summary>
/// Reads a settings file that does not parse, entry by entry, by the layout that <see cref="SettingsFile"/> writes: each
/// entry starts a line with two spaces and its name (a float's list goes on over two more lines, further in). Damage costs
/// the entry that it lies in. A damaged text that holds a JSON object is kept as far as it can be read, with each byte
/// that is not as the writer writes it replaced by U+001A, which no JSON accepts, so that its own reader loses only the
/// entries that the damage lies in.
/// </summary>
internal static class DamagedSettings
{
    private const char Substitute = '\u001A';

    private static readonly Encoding Utf8 =
        Encoding.GetEncoding("utf-8", EncoderFallback.ReplacementFallback, new DecoderReplacementFallback($"{Substitute}"));

    /// <summary>The entries that could be read; the names of the others, or where they were, go to <paramref name="lost"/>.</summary>
    public static Dictionary<string, object> Read(byte[] file, Func<JsonElement, object?> decode, List<string> lost)
    {
        Dictionary<string, object> values = [];
        string? last = null;
        foreach (var (start, end) in Entries(file))
        {
            var entry = file.AsSpan(start, end - start);
            var name = ReadEntry(entry, decode, out var value);
            if (value is not null && name is not null && values.TryAdd(name, value))
                last = name;
            else
                lost.Add(name ?? (last is null ? "the first entry" : $"the entry after {last}"));
        }

        return values;
    }

    /// <summary>Each entry's bytes, without the comma after it and, for the last, the closing brace.</summary>
    private static IEnumerable<(int Start, int End)> Entries(byte[] file)
    {
        var start = -1;
        for (var place = 0; place <= file.Length; place++)
        {
            var next = place < file.Length ? EntryAt(file, place) : place;
            if (next < 0)
                continue;
            if (start >= 0)
                yield return (start, Trim(file, start, place, isLast: place == file.Length));
            start = next;
        }
    }

    /// <summary>
    /// Where the entry starts whose line begins at the place, or -1. A text holds no line break, so one damaged byte of the
    /// two spaces, one inserted among them or a damaged line break still tell an entry, by its name and colon that follow.
    /// </summary>
    private static int EntryAt(byte[] file, int place)
    {
        if (place + 3 >= file.Length)
            return -1;
        if (file[place] == '\n' && file[place + 1] == ' ' && file[place + 2] == ' '
            && file[place + 3] is not (byte)' ' and not (byte)']')
        {
            return place + 3;
        }

        if (file[place] == ',' && file[place + 1] != '\n' && file[place + 2] == ' ' && file[place + 3] == ' '
            && IsNameAt(file, place + 4))
        {
            return place + 4;
        }

        if (file[place] != '\n')
            return -1;
        for (var quote = place + 2; quote <= place + 4 && quote < file.Length && file[quote - 1] != '\n'; quote++)
        {
            if (IsNameAt(file, quote))
                return quote;
        }

        return -1;
    }

    /// <summary>
    /// Whether a name and its colon begin at the place. Inside a text a quote is always escaped, so this is never found there.
    /// </summary>
    private static bool IsNameAt(byte[] file, int quote)
    {
        if (quote >= file.Length || file[quote] != '"' || file[quote - 1] == '\\')
            return false;

        var end = quote + 1;
        while (end < file.Length && file[end] >= 0x20 && file[end] is not (byte)'"' and not (byte)'\\')
            end++;
        return file.AsSpan(end).StartsWith("\": "u8);
    }

    private static int Trim(byte[] file, int start, int end, bool isLast)
    {
        end = TrimSpace(file, start, end);
        if (isLast && end > start && file[end - 1] == '}')
            end = TrimSpace(file, start, end - 1);
        return end > start && file[end - 1] == ',' ? end - 1 : end;
    }

    private static int TrimSpace(byte[] file, int start, int end)
    {
        while (end > start && file[end - 1] is (byte)' ' or (byte)'\t' or (byte)'\r' or (byte)'\n')
            end--;
        return end;
    }

    /// <summary>The entry's name, when it can be read, and its value, when that can be read too.</summary>
    private static string? ReadEntry(ReadOnlySpan<byte> entry, Func<JsonElement, object?> decode, out object? value)
    {
        value = null;
        var colon = entry.IndexOf("\": "u8);
        if (colon < 0 || TryRead(entry[..(colon + 1)], element => element.GetString()) is not string name)
            return null;

        var text = entry[(colon + 3)..];
        value = TryRead(text, decode);
        if (value is null && text.Length > 1 && (text[0] == '"' || text[^1] == '"') && Unescape(text) is ['{', ..] json)
            value = json;
        return name;
    }

    /// <summary>Null unless the bytes hold exactly one JSON value, and one that decodes.</summary>
    private static object? TryRead(ReadOnlySpan<byte> json, Func<JsonElement, object?> decode)
    {
        try
        {
            var reader = new Utf8JsonReader(json);
            var value = JsonElement.ParseValue(ref reader);
            return reader.BytesConsumed == json.Length ? decode(value) : null;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // A text that is not UTF-8 parses, and fails only as it is decoded.
            return null;
        }
    }

    /// <summary>
    /// A damaged text between its quotes, either of which may be lost: escapes as written are undone, and any other byte
    /// that the writer never puts in a text (a lone quote or backslash, a control, a byte that is not UTF-8) becomes U+001A.
    /// </summary>
    private static string Unescape(ReadOnlySpan<byte> text)
    {
        text = text[(text[0] == '"' ? 1 : 0)..(text[^1] == '"' ? ^1 : ^0)];
        var result = new StringBuilder(text.Length);
        var run = 0;
        for (var place = 0; place < text.Length; place++)
        {
            var character = text[place];
            if (character >= 0x20 && character != '"' && character != '\\')
                continue;

            result.Append(Utf8.GetString(text[run..place]));
            if (character == '\\' && place + 1 < text.Length && Escaped(text[(place + 1)..], out var length) is { } escaped)
            {
                result.Append(escaped);
                place += length;
            }
            else
            {
                result.Append(Substitute);
            }

            run = place + 1;
        }

        return result.Append(Utf8.GetString(text[run..])).ToString();
    }

    /// <summary>The character that an escape stands for, from the byte after its backslash, and how many bytes it takes.</summary>
    private static char? Escaped(ReadOnlySpan<byte> escape, out int length)
    {
        length = 1;
        switch (escape[0])
        {
            case (byte)'"' or (byte)'\\' or (byte)'/':
                return (char)escape[0];
            case (byte)'b':
                return '\b';
            case (byte)'f':
                return '\f';
            case (byte)'n':
                return '\n';
            case (byte)'r':
                return '\r';
            case (byte)'t':
                return '\t';
            case (byte)'u' when escape.Length >= 5 && Utf8Parser.TryParse(escape[1..5], out ushort code, out var read, 'X')
                && read == 4:
                length = 5;
                return (char)code;
            default:
                return null;
        }
    }
}
