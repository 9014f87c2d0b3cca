using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Corvane.Platform;

/// <summary>The settings on disk: one JSON object of numbers and texts, with each float as a text in a list of one.</summary>
internal sealed class SettingsFile
{
    private static readonly JsonWriterOptions Format =
        new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly KeptFile<object> file;
    private Task writing = Task.CompletedTask;
    private Dictionary<string, object> latest = [];
    private bool isQueued;

    public SettingsFile(string path) =>
        file = new(path, "the settings", Parse, (older, value) => older.Equals(value), retry: () => isQueued = true);

    /// <summary>
    /// The values of the file. Damage costs only the values that it lies in, and where there is any and the version before
    /// the last write is whole, that version is taken instead: it agrees with itself, where a mix of the two need not, and
    /// so it never pays a stake or a win twice. A file that does not parse is copied aside at once, one with damaged values
    /// as the first of them is told of; the file is then replaced with what is used.
    /// </summary>
    public Dictionary<string, object> Read()
    {
        var values = file.Open();
        foreach (var key in file.DamagedValues.Where(key => !values.ContainsKey(key)))
            ReportDamage(key, isTakenFromPrevious: false);
        if (file.MustRewrite)
            Queue(new(values));
        return values;
    }

    /// <summary>
    /// The previous version's value under the key, for a value that its owner cannot use; only when the file as read differs
    /// from that version in nothing else, and where the value holds several, in nothing else that the owner reads.
    /// </summary>
    public object? Previous(string key, Func<object, object, bool>? isSameElsewhere) => file.PreviousEntry(key, isSameElsewhere);

    /// <summary>
    /// Logs a stored value that cannot be used, and what stands in for it, and keeps the file as it was read, once, beside
    /// it.
    /// </summary>
    public void ReportDamage(string name, bool isTakenFromPrevious)
    {
        writing.Wait();
        var instead = isTakenFromPrevious ? "; it is taken from the previous version" : "";
        Journal.Warning(file.KeepAsRead(isTakenFromPrevious) is { } kept
            ? $"The stored value \"{name}\" could not be read{instead}, and the file as it was {kept}."
            : $"The stored value \"{name}\" could not be read{instead}.");
    }

    /// <summary>Takes over the values. They replace any that still wait for an earlier write to end.</summary>
    public void Queue(Dictionary<string, object> values) => (latest, isQueued) = (values, true);

    /// <summary>Begins a write, off this thread, if one is due and none is under way.</summary>
    public void WriteQueued()
    {
        if (writing.IsCompleted && isQueued)
            BeginWrite(latest);
    }

    /// <summary>Writes what is left, and makes the previous version a copy of the file as it now is.</summary>
    public void Flush()
    {
        writing.Wait();
        if (isQueued || file.HasFailed)
            Write(latest);
        file.KeepPrevious();
    }

    /// <summary>Whether the write under way, if any, ends within the time.</summary>
    public bool WaitForWrite(TimeSpan timeout) => writing.Wait(timeout);

    /// <summary>
    /// Leaves the file as a killed process would: the write under way ends, however it ends, and nothing else is written.
    /// </summary>
    public void Abandon() => Task.WaitAny(writing);

    /// <summary>Deletes the file with its previous version and all kept beside it. What is queued is written anew.</summary>
    /// <param name="delete">Deletes what stands at one name; by default, following no link.</param>
    public void Delete(Action<string>? delete = null)
    {
        writing.Wait();
        file.Delete(delete);
    }

    private void BeginWrite(Dictionary<string, object> values)
    {
        isQueued = false;
        writing = Task.Run(() => Write(values));
    }

    private void Write(Dictionary<string, object> values) => file.Save(Encode(values).ToArray());

    /// <summary>
    /// The values of a settings file, with the names of those that cannot be read. Texts that hold a JSON object that does
    /// not parse are kept, for their owners read them entry by entry, and are named among the damaged too.
    /// </summary>
    private static StoredEntries<object> Parse(byte[] json)
    {
        List<string> lost = [];
        string? damage = null;
        Dictionary<string, object> values = [];
        string? last = null;
        try
        {
            var reader = new Utf8JsonReader(json);
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                throw new JsonException();

            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var key = reader.GetString()!;
                last = null;
                if (Decode(JsonElement.ParseValue(ref reader)) is { } value)
                    (values[key], last) = (value, key);
                else
                    lost.Add(key);
            }

            // Nothing may follow: a stray brace would otherwise end the file early.
            if (reader.TokenType != JsonTokenType.EndObject || reader.Read())
                throw new JsonException();
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // What was read before the damage is whole, but for a text or number just before it, which the damage may have
            // ended early. What follows is read entry by entry, where the layout is ours.
            if (last is not null)
                values.Remove(last);
            lost.Clear();
            foreach (var (key, value) in DamagedSettings.Read(json, Decode, lost))
                values[key] = value;
            lost.RemoveAll(values.ContainsKey);
            damage = "It does not parse.";
        }

        lost.AddRange(values.Where(entry => entry.Value is string text && !IsWholeObject(text)).Select(entry => entry.Key));
        return new(values, damage, lost);
    }

    /// <summary>False for a text that begins as a JSON object and does not parse as one.</summary>
    private static bool IsWholeObject(string text)
    {
        if (!text.StartsWith('{'))
            return true;

        try
        {
            var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(text));
            while (reader.Read())
            {
            }

            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static object? Decode(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString()!,
        JsonValueKind.Number when value.TryGetInt32(out var number) => number,
        JsonValueKind.Array when value.GetArrayLength() == 1 && value[0].ValueKind == JsonValueKind.String
            && float.TryParse(value[0].GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var number) => number,
        _ => null,
    };

    private static ReadOnlySpan<byte> Encode(Dictionary<string, object> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var writer = new Utf8JsonWriter(buffer, Format);
        writer.WriteStartObject();
        foreach (var (key, value) in values)
        {
            switch (value)
            {
                case int number:
                    writer.WriteNumber(key, number);
                    break;
                case float number:
                    writer.WriteStartArray(key);
                    writer.WriteStringValue(number.ToString(CultureInfo.InvariantCulture));
                    writer.WriteEndArray();
                    break;
                default:
                    writer.WriteString(key, (string)value);
                    break;
            }
        }

        writer.WriteEndObject();
        writer.Flush();
        return buffer.WrittenSpan;
    }
}
