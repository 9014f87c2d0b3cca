/*
 * Turns a dictionary of plain values into typed JSON text and back. Read lets ForgivingJson split
 * the text into entries, whose values are either intact JsonElements or, for objects damaged
 * inside, lists of entries; the two TryDecode overloads turn both into strings, booleans, longs,
 * doubles, lists and dictionaries. What cannot be decoded is left out, and its dotted name goes to
 * the caller's list. Write is stricter: TryWrite recurses through the values, and a single
 * unsupported one makes the whole result null. Both directions must agree on the type names below,
 * or written text would be refused when read.
 */
using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;
using ClientServerLib;

namespace Rummy500;

/// <summary>
/// The stored form of the classic state's dictionaries, in the same JSON as <see cref="SaveSerializer"/> writes (a
/// "$type" on every dictionary, "$type" and "$values" for a list), but read and written without it, since its first use
/// costs a noticeable part of the start. Each entry is read on its own, so that a damaged one costs only itself.
/// </summary>
internal static class StoredDictionary
{
    private const string TypeKey = "$type";
    private const string ValuesKey = "$values";
    /// <summary>
    /// The tail after the comma, "System.Object], System.Private.CoreLib", must stay among
    /// ElementTypes and the head must match IsDictionaryType, or Read would report the dictionaries
    /// that Write produces.
    /// </summary>
    private const string DictionaryType =
        "System.Collections.Generic.Dictionary`2[System.String,System.Object], System.Private.CoreLib";
    private const string ListType = "System.Collections.Generic.List`1[System.Object], System.Private.CoreLib";

    /// <summary>
    /// Endings such as "System.Int32], System.Private.CoreLib", compared with what follows the
    /// collection's name. They only decide whether a type is accepted: the contents are decoded by
    /// their JSON kind, so a stored dictionary of Int32 comes back as a Dictionary&lt;string,
    /// object&gt; that holds longs.
    /// </summary>
    private static readonly string[] ElementTypes = [.. new[] { "Object", "String", "Boolean", "Int32", "Int64", "Double" }
        .Select(name => $"System.{name}], System.Private.CoreLib")];

    private static readonly JsonWriterOptions Format = new() { Encoder = PlainEscaping.Instance };

    /// <summary>
    /// The dictionary in <paramref name="json"/>, with every entry that could be read; the names of the others, with the
    /// dots of their nesting, go to <paramref name="unreadable"/>. Null when the text holds no dictionary at all.
    /// </summary>
    public static Dictionary<string, object>? Read(string json, List<string> unreadable)
    {
        // ForgivingJson receives the same list of names that the decoding below adds to, so the
        // caller gets one list for both stages.
        var text = new ForgivingJson(JsonString.Readable(json), unreadable);
        if (text.ReadRoot() is not { } root)
            return null;

        Dictionary<string, object> values = [];
        foreach (var (name, value) in root)
        {
            if (name == TypeKey)
            {
                // A wrong type name at the root is reported but does not stop the reading: the
                // other entries are still decoded. Inside the tree, a wrong type name costs the
                // whole object.
                if (value is not JsonElement { ValueKind: JsonValueKind.String } type || !IsDictionaryType(type.GetString()))
                    unreadable.Add(name);
            }
            else if (TryDecode(value, name, unreadable, out var decoded))
            {
                // The value may be null, since a stored null counts as readable. If a name occurs
                // twice, the later readable value replaces the earlier one.
                values[name] = decoded!;
            }
        }

        return values;
    }

    /// <summary>The JSON of the dictionary; null when it holds anything but numbers, texts, booleans, lists and dictionaries.</summary>
    public static string? Write(Dictionary<string, object> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        // The writer has to be disposed before the buffer is read, because disposing flushes what
        // it still holds; without that the text could lack its end.
        using (var writer = new Utf8JsonWriter(buffer, Format))
        {
            // A failure can come halfway through an object, so the buffer may hold incomplete JSON
            // here. It is dropped as a whole.
            if (!TryWrite(writer, values))
                return null;
        }

        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>A value as read: its JSON, or the entries of a dictionary that was damaged inside.</summary>
    private static bool TryDecode(object value, string name, List<string> unreadable, out object? decoded)
    {
        if (value is JsonElement element)
            return TryDecode(element, name, unreadable, out decoded);

        var entries = (List<KeyValuePair<string, object>>)value;
        // FirstOrDefault gives a pair with a null value when there is no type entry, and the cast
        // also gives null when that entry is itself a damaged object. Both cases count as untyped
        // and are read as a dictionary further down.
        var type = entries.FirstOrDefault(entry => entry.Key == TypeKey).Value as JsonElement?;
        var typeName = type is { ValueKind: JsonValueKind.String } ? type.Value.GetString() : null;
        // A damaged list can be rescued only if its "$values" array came through intact. Otherwise
        // its type is no dictionary type either, and the whole value is reported.
        if (IsListType(typeName)
            && entries.FirstOrDefault(entry => entry.Key == ValuesKey).Value is JsonElement { ValueKind: JsonValueKind.Array } list)
        {
            decoded = DecodeList(list, name, unreadable);
            return true;
        }

        if (type is null || IsDictionaryType(typeName))
        {
            Dictionary<string, object> dictionary = [];
            foreach (var (key, entry) in entries)
            {
                // The name grows with each level, so a bad entry "b" within "a" is reported as
                // "a.b" while its neighbours are kept.
                if (key != TypeKey && TryDecode(entry, $"{name}.{key}", unreadable, out var inner))
                    dictionary[key] = inner!;
            }

            decoded = dictionary;
            return true;
        }

        decoded = null;
        unreadable.Add(name);
        return false;
    }

    /// <summary>
    /// Decodes an intact element by its kind. False means that the name has been reported and the
    /// caller must leave the entry out; a null result with true is a stored null, which is kept.
    /// </summary>
    private static bool TryDecode(JsonElement value, string name, List<string> unreadable, out object? decoded)
    {
        decoded = null;
        switch (value.ValueKind)
        {
            case JsonValueKind.String:
                decoded = value.GetString();
                return true;
            case JsonValueKind.True or JsonValueKind.False:
                decoded = value.GetBoolean();
                return true;
            case JsonValueKind.Null:
                return true;
            // Whole numbers are tried first, so 5 becomes a long while 5.0 fails here and becomes
            // a double below. A whole number too large for a long also ends up as a double.
            case JsonValueKind.Number when value.TryGetInt64(out var whole):
                decoded = whole;
                return true;
            // A number such as 1e400 parses to infinity, which Write could not store again, so it
            // is refused.
            case JsonValueKind.Number when value.TryGetDouble(out var real) && double.IsFinite(real):
                decoded = real;
                return true;
            case JsonValueKind.Array:
                decoded = DecodeList(value, name, unreadable);
                return true;
            case JsonValueKind.Object when value.TryGetProperty(TypeKey, out var type) && IsListType(type.GetString()):
                if (value.TryGetProperty(ValuesKey, out var list) && list.ValueKind == JsonValueKind.Array)
                {
                    decoded = DecodeList(list, name, unreadable);
                    return true;
                }

                // A list type without an array of values falls through to the report below.
                break;
            // An object without a type name is accepted as a dictionary; one with a name that fits
            // neither collection matches no case and is reported.
            case JsonValueKind.Object when !value.TryGetProperty(TypeKey, out var type) || IsDictionaryType(type.GetString()):
                Dictionary<string, object> entries = [];
                foreach (var entry in value.EnumerateObject())
                {
                    if (entry.Name != TypeKey && TryDecode(entry.Value, $"{name}.{entry.Name}", unreadable, out var inner))
                        entries[entry.Name] = inner!;
                }

                decoded = entries;
                return true;
        }

        unreadable.Add(name);
        return false;
    }

    /// <summary>
    /// Unreadable items are dropped and the later ones move up, but the index counts stored
    /// positions. If the second of three items in "a" is bad, the list has two items and the report
    /// says "a.1".
    /// </summary>
    private static List<object> DecodeList(JsonElement list, string name, List<string> unreadable)
    {
        List<object> items = [];
        var index = 0;
        foreach (var item in list.EnumerateArray())
        {
            if (TryDecode(item, $"{name}.{index++}", unreadable, out var decoded))
                items.Add(decoded!);
        }

        return items;
    }

    private static bool IsDictionaryType(string? type) => IsCollectionOf(type, "System.Collections.Generic.Dictionary`2[System.String,");

    private static bool IsListType(string? type) => IsCollectionOf(type, "System.Collections.Generic.List`1[");

    /// <summary>
    /// The rest of the name must equal one of the endings exactly, so a list of lists is refused by
    /// its type name, although lists may nest as items of a list of objects.
    /// </summary>
    private static bool IsCollectionOf(string? type, string collection) =>
        type is not null && type.StartsWith(collection, StringComparison.Ordinal)
        && ElementTypes.Contains(type[collection.Length..]);

    /// <summary>
    /// Writes one value and whatever it contains. After false the writer is left in the middle of
    /// the text, so every caller passes the failure up at once.
    /// </summary>
    private static bool TryWrite(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case null:
                writer.WriteNullValue();
                return true;
            case string text:
                writer.WriteStringValue(text);
                return true;
            case bool flag:
                writer.WriteBooleanValue(flag);
                return true;
            // The width of the integer is not stored: an int goes out as a plain number and comes
            // back as a long.
            case int or long or short or byte:
                writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));
                return true;
            case double or float:
                return TryWriteReal(writer, Convert.ToDouble(value, CultureInfo.InvariantCulture), value is float);
            case Dictionary<string, object> entries:
                writer.WriteStartObject();
                writer.WriteString(TypeKey, DictionaryType);
                foreach (var (key, entry) in entries)
                {
                    writer.WritePropertyName(key);
                    if (!TryWrite(writer, entry))
                        return false;
                }

                writer.WriteEndObject();
                return true;
            case List<object> items:
                writer.WriteStartObject();
                writer.WriteString(TypeKey, ListType);
                writer.WriteStartArray(ValuesKey);
                // All stops at the first item that cannot be written; the items before it are
                // already in the buffer.
                if (!items.All(item => TryWrite(writer, item)))
                    return false;
                writer.WriteEndArray();
                writer.WriteEndObject();
                return true;
            default:
                return false;
        }
    }

    /// <summary>A real number keeps a decimal point, so that it reads back as one and not as a whole number.</summary>
    private static bool TryWriteReal(Utf8JsonWriter writer, double value, bool isSingle)
    {
        // JSON has no number for infinity or NaN, so one such value makes the whole Write fail.
        if (!double.IsFinite(value))
            return false;

        // A float is formatted as a float, so 0.1f gives "0.1" and not the longer digits of its
        // double value.
        var text = isSingle
            ? ((float)value).ToString("R", CultureInfo.InvariantCulture)
            : value.ToString("R", CultureInfo.InvariantCulture);
        // 5 becomes "5.0", whereas "1E+20" stays as it is, because the exponent alone keeps
        // TryGetInt64 from accepting it.
        if (!text.Contains('.') && !text.Contains('E'))
            text += ".0";
        // Written raw, because WriteNumberValue would drop the added ".0".
        writer.WriteRawValue(text);
        return true;
    }
}
