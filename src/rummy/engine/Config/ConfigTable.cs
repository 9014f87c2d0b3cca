/*
 * Turns a JSON table into typed rows by reflection, with the target type deciding how each value
 * is read. Load fetches and parses the bytes, then calls Read, which converts simple values itself
 * and passes lists, maps and rows to helpers that call Read again for their contents. No partial
 * table is returned: when a value throws one of the exceptions that Load catches, it logs the
 * error and gives back an empty list. Nothing is cached between calls.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using RummyGame.Common;

namespace Rummy500;

/// <summary>
/// Reads the JSON arrays under <see cref="RummyCF.ConfigPath"/> into rows. The tables are our own and simple, so they are
/// read field by field, which costs far less at start than a general serializer: a row takes the public fields that
/// its class lets be serialized, by their JSON names in any case; other names are passed over.
/// </summary>
public static class ConfigTable
{
    private static readonly byte[] ByteOrderMark = [0xEF, 0xBB, 0xBF];
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>The rows of the table. A missing or unreadable one has none, and <paramref name="error"/> is logged.</summary>
    public static List<T> Load<T>(string name, string error)
    {
        // A missing asset becomes empty memory, which is reported below in the same way as an
        // empty table.
        var json = Resources.Load<DataAsset>(RummyCF.ConfigPath + name)?.Bytes.AsMemory() ?? default;
        // The JSON parser does not accept a byte order mark in raw bytes, so it is cut off first.
        if (json.Span.StartsWith(ByteOrderMark))
            json = json[ByteOrderMark.Length..];
        try
        {
            // Empty input is not parsed, as that would throw. The rows hold converted values and
            // no JsonElement, so they outlive the document.
            using var document = json.Length > 0 ? JsonDocument.Parse(json) : null;
            if (document?.RootElement.ValueKind == JsonValueKind.Array)
                return (List<T>)Read(document.RootElement, typeof(List<T>))!;
            Journal.Error(error);
        }
        catch (Exception exception) when (exception is System.Text.Json.JsonException or FormatException or OverflowException
            or InvalidOperationException)
        {
            Journal.Error($"{error}: {exception.Message}");
        }

        return [];
    }

    private static object? Read(JsonElement value, Type type)
    {
        var underlying = Nullable.GetUnderlyingType(type);
        // Null is settled before the type is unwrapped, because only then can int? be told from
        // int. In a list of a class type it yields a null entry.
        if (value.ValueKind == JsonValueKind.Null)
        {
            return type.IsValueType && underlying is null
                ? throw new FormatException($"A {type.Name} cannot be null.")
                : null;
        }

        type = underlying ?? type;
        // A number meant for a string field keeps its spelling, so 1.50 stays "1.50".
        if (type == typeof(string))
            return value.ValueKind == JsonValueKind.Number ? value.GetRawText() : value.GetString();
        // Numbers may also be quoted, here and in the next three cases. They are parsed with the
        // invariant culture, since one with a decimal comma could read "1.5" as 15.
        if (type == typeof(int))
            return value.ValueKind == JsonValueKind.String ? int.Parse(Text(value), Invariant) : value.GetInt32();
        if (type == typeof(long))
            return value.ValueKind == JsonValueKind.String ? long.Parse(Text(value), Invariant) : value.GetInt64();
        if (type == typeof(float))
            return value.ValueKind == JsonValueKind.String ? float.Parse(Text(value), Invariant) : value.GetSingle();
        if (type == typeof(double))
            return value.ValueKind == JsonValueKind.String ? double.Parse(Text(value), Invariant) : value.GetDouble();
        // Only true and false are accepted; a quoted "true" or a 1 throws.
        if (type == typeof(bool))
            return value.GetBoolean();
        if (type.IsEnum)
            return ReadEnum(value, type);
        // Collections must be declared as exactly List or Dictionary. An array field would fall
        // through to ReadRow, which rejects a JSON array.
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            return ReadList(value, type);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>))
            return ReadMap(value, type);
        return ReadRow(value, type);
    }

    private static string Text(JsonElement value) => value.GetString()!;

    /// <summary>
    /// Names match in any case. A number is converted without a check that the enum defines it.
    /// </summary>
    private static object ReadEnum(JsonElement value, Type type) => value.ValueKind == JsonValueKind.String
        ? Enum.Parse(type, value.GetString()!, ignoreCase: true)
        : Enum.ToObject(type, value.GetInt64());

    private static IList ReadList(JsonElement value, Type type)
    {
        var (list, item) = ((IList)Activator.CreateInstance(type)!, type.GetGenericArguments()[0]);
        foreach (var element in value.EnumerateArray())
            list.Add(Read(element, item));
        return list;
    }

    private static IDictionary ReadMap(JsonElement value, Type type)
    {
        var (map, types) = ((IDictionary)Activator.CreateInstance(type)!, type.GetGenericArguments());
        // The check comes before the loop, so a map with other keys is refused even when the JSON
        // object is empty.
        if (types[0] != typeof(string))
            throw new FormatException($"A table's map needs names for keys, not {types[0].Name}.");

        foreach (var property in value.EnumerateObject())
            map[property.Name] = Read(property.Value, types[1]);
        return map;
    }

    private static object ReadRow(JsonElement value, Type type)
    {
        if (value.ValueKind != JsonValueKind.Object)
            throw new FormatException($"A {type.Name} must be an object, not {value.ValueKind}.");

        // The type needs a public parameterless constructor if it is a class. Fields that the JSON
        // leaves out keep what construction gave them. Holding the row as object also lets
        // SetValue fill a struct, since it writes into the box.
        var row = Activator.CreateInstance(type)!;
        var fields = Fields(type);
        foreach (var property in value.EnumerateObject())
        {
            if (fields.TryGetValue(property.Name, out var field))
                field.SetValue(row, Read(property.Value, field.FieldType));
        }

        return row;
    }

    private static Dictionary<string, FieldInfo> Fields(Type type)
    {
        // An opt-in class exposes only the fields marked with JsonProperty; otherwise a public
        // field is read unless it is readonly or ignored.
        var optIn = type.GetCustomAttribute<JsonObjectAttribute>()?.MemberSerialization == MemberSerialization.OptIn;
        var fields = new Dictionary<string, FieldInfo>(StringComparer.OrdinalIgnoreCase);
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var named = field.GetCustomAttribute<JsonPropertyAttribute>();
            if (field.IsInitOnly || field.IsDefined(typeof(JsonIgnoreAttribute)) || (optIn && named is null))
                continue;

            // A JsonProperty without a name falls back to the field's own. If two names differ
            // only in case, the first field found keeps the entry.
            fields.TryAdd(named?.PropertyName ?? field.Name, field);
        }

        return fields;
    }
}
