using System.Text.Json;
using JsonException = System.Text.Json.JsonException;

namespace Rummy500;

/// <summary>
/// Reads a JSON object entry by entry, so that damage inside one entry costs that entry alone: after a value that cannot
/// be read, reading goes on at the next entry of the same object. Each value comes back as its JSON, or, for an object
/// damaged inside, as the list of its own entries read in the same way.
/// </summary>
internal sealed class ForgivingJson(byte[] text, List<string> unreadable)
{
    private const int MaxDepth = 64;

    private static readonly JsonReaderOptions Options = new() { MaxDepth = MaxDepth, AllowMultipleValues = true };

    /// <summary>Looking for the next entry scans ahead; a hostile text must not make that take quadratic time.</summary>
    private long scanBudget = 16L * text.Length + (1 << 20);

    /// <summary>The entries of the object that the text holds; null when it holds none.</summary>
    public List<KeyValuePair<string, object>>? ReadRoot()
    {
        var position = SkipSpace(0);
        if (position >= text.Length || text[position] != '{')
            return null;

        var (entries, closed) = ReadObject(ref position, depth: 1, prefix: "");
        if (closed && SkipSpace(position) < text.Length)
            unreadable.Add("the end");
        return entries;
    }

    /// <summary>From the opening brace at <paramref name="position"/>; closed when its end was found, and then past it.</summary>
    private (List<KeyValuePair<string, object>> Entries, bool Closed) ReadObject(ref int position, int depth, string prefix)
    {
        List<KeyValuePair<string, object>> entries = [];
        position++;
        while (true)
        {
            position = SkipSpace(position);
            if (position < text.Length && text[position] == '}')
            {
                position++;
                return (entries, true);
            }

            var start = position;
            var name = TryReadEntry(ref position, depth, prefix, out var value);
            if (value is not null)
            {
                position = SkipSpace(position);
                if (position < text.Length && text[position] is (byte)',' or (byte)'}')
                {
                    entries.Add(new(name!, value));
                    if (text[position++] == '}')
                        return (entries, true);
                    continue;
                }

                // One stray byte where the comma should be, before what reads as the next entry: the comma was damaged.
                if (SkipSpace(position + 1) is var following && following < text.Length && text[following] == '"'
                    && ClosesAtTheEnd(following, depth) is true)
                {
                    entries.Add(new(name!, value));
                    unreadable.Add($"{prefix}the comma after {name}");
                    position = following;
                    continue;
                }
            }

            unreadable.Add(prefix + (name ?? (entries.Count == 0 ? "the first entry" : $"the entry after {entries[^1].Key}")));
            if (NextEntry(start + 1, depth) is not { } next)
                return (entries, false);

            position = next + 1;
            if (text[next] == '}')
                return (entries, true);
        }
    }

    /// <summary>The entry's name, when it could be read, and its value, when that could be read too.</summary>
    private string? TryReadEntry(ref int position, int depth, string prefix, out object? value)
    {
        value = null;
        string? name;
        try
        {
            var reader = new Utf8JsonReader(text.AsSpan(position), Options);
            if (!reader.Read() || reader.TokenType != JsonTokenType.String)
                return null;
            name = reader.GetString()!;
            position = SkipSpace(position + (int)reader.BytesConsumed);
            if (position >= text.Length || text[position] != ':')
                return name;
            position = SkipSpace(position + 1);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }

        var start = position;
        var options = Options with { MaxDepth = MaxDepth - depth };
        try
        {
            var reader = new Utf8JsonReader(text.AsSpan(position), options);
            value = JsonElement.ParseValue(ref reader);
            position += (int)reader.BytesConsumed;
        }
        catch (JsonException error) when (error is { LineNumber: 0, BytePositionInLine: > 0 and var end }
            && ValueBefore(position, (int)end, options) is { } whole)
        {
            // A number or word followed by a stray byte: the value ends there, and the stray byte is dealt with as such.
            (value, position) = (whole, position + (int)end);
        }
        catch (JsonException) when (position < text.Length && text[position] == '{' && depth < MaxDepth)
        {
            // A dictionary damaged inside keeps what can be read of it, unless its end cannot be found.
            var named = unreadable.Count;
            var (entries, closed) = ReadObject(ref position, depth + 1, $"{prefix}{name}.");
            if (closed)
            {
                value = entries;
            }
            else
            {
                unreadable.RemoveRange(named, unreadable.Count - named);
                position = start;
            }
        }
        catch (JsonException)
        {
        }

        return name;
    }

    /// <summary>The value that the text from <paramref name="position"/> holds in exactly its first bytes, if any.</summary>
    private JsonElement? ValueBefore(int position, int length, JsonReaderOptions options)
    {
        try
        {
            var reader = new Utf8JsonReader(text.AsSpan(position, length), options);
            var value = JsonElement.ParseValue(ref reader);
            return reader.BytesConsumed == length ? value : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// The first comma or closing brace from <paramref name="from"/> on after which the rest of the text closes this object
    /// and those around it exactly at its end, so that it starts the next entry of this object or ends it.
    /// </summary>
    private int? NextEntry(int from, int depth)
    {
        for (var candidate = from; candidate < text.Length; candidate++)
        {
            if (text[candidate] is (byte)'}' || (text[candidate] == ',' && SkipSpace(candidate + 1) is var after
                && after < text.Length && text[after] == '"'))
            {
                if (ClosesAtTheEnd(candidate, depth) is not { } closes)
                    return null;
                if (closes)
                    return candidate;
            }
        }

        return null;
    }

    /// <summary>Null once the scanning budget is spent.</summary>
    private bool? ClosesAtTheEnd(int from, int depth)
    {
        var (level, isInText) = (0, false);
        for (var place = from; place < text.Length; place++)
        {
            if (--scanBudget < 0)
                return null;

            var character = text[place];
            if (isInText)
            {
                if (character == '\\')
                    place++;
                else if (character == '"')
                    isInText = false;
            }
            else if (character == '"')
            {
                isInText = true;
            }
            else if (character is (byte)'{' or (byte)'[')
            {
                level++;
            }
            else if (character is (byte)'}' or (byte)']' && --level == -depth)
            {
                return SkipSpace(place + 1) == text.Length;
            }
        }

        return false;
    }

    private int SkipSpace(int position)
    {
        while (position < text.Length && text[position] is (byte)' ' or (byte)'\t' or (byte)'\r' or (byte)'\n')
            position++;
        return position;
    }
}
