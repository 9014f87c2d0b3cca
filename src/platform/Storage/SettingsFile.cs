using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Corvane.Platform;

/// <summary>The settings on disk: one JSON object of numbers and texts, with each float as a text in a list of one.</summary>
internal sealed class SettingsFile(string path)
{
    private const double RetrySeconds = 2;

    private static readonly JsonWriterOptions Format =
        new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly string previousPath = SafeFile.PreviousPath(path);
    private Task writing = Task.CompletedTask;
    private Dictionary<string, object> latest = [];
    private bool isQueued;
    private bool hasFailed;
    private double lastAttempt;
    private byte[] original = [];
    private bool isKeptAside;

    /// <summary>Whether the file on disk was read whole or written by us, so that a write may keep it as the previous version.</summary>
    private bool isKnownGood;
    private byte[]? lastWritten;

    /// <summary>The values as read, and the previous version as it was then, for a value whose owner finds it damaged.</summary>
    private Dictionary<string, object> asRead = [];
    private byte[]? previousContent;

    /// <summary>
    /// The values of the file. Damage costs only the values that it lies in, and where there is any and the version before
    /// the last write is whole, that version is taken instead: it agrees with itself, where a mix of the two need not, and
    /// so it never pays a stake or a win twice. A file that does not parse is set aside, one with damaged values copied aside.
    /// </summary>
    public Dictionary<string, object> Read()
    {
        if (!File.Exists(path))
            return [];

        List<string> lost = [];
        List<string> damagedInside = [];
        Dictionary<string, object> values;
        string? reason = null;
        try
        {
            original = StoredFile.Read(path);
            values = Parse(original, lost, damagedInside, out var isWhole);
            reason = isWhole ? null : "";
        }
        catch (InvalidDataException error)
        {
            (values, reason) = ([], $" ({error.Message})");
        }

        if (reason is null && lost.Count == 0 && damagedInside.Count == 0)
        {
            // Before the first write can replace it.
            (isKnownGood, asRead, previousContent) = (true, new(values), StoredFile.TryRead(previousPath));
            return values;
        }

        var previous = ReadPrevious();
        var instead = previous is null ? "" : $" The previous version, {previousPath}, is used instead.";
        if (reason is not null)
        {
            Journal.Warning($"The settings were damaged{reason} and have been set aside as {SafeFile.SetAside(path)}.{instead}");
            (original, isKeptAside) = ([], true);
        }
        else if (previous is not null)
        {
            var names = string.Join(", ", lost.Concat(damagedInside).Select(name => $"\"{name}\""));
            Journal.Warning($"The stored values {names} could not be read; the settings as they were are kept as {CopyAside()}.{instead}");
        }

        if (previous is null)
        {
            foreach (var key in lost)
                KeepAside(key);
        }

        values = previous ?? values;
        Queue(new(values));
        return values;
    }

    /// <summary>
    /// The previous version's value under the key, for a value that its owner cannot use; only when the file as read differs
    /// from that version in nothing else, so that taking it gives that version itself and no mix of two writes.
    /// </summary>
    public object? Previous(string key)
    {
        List<string> damaged = [];
        if (previousContent is null || Parse(previousContent, damaged, damaged, out var isWhole) is not { } older
            || !isWhole || damaged.Count > 0 || older.Count != asRead.Count)
        {
            return null;
        }

        var isSameElsewhere = older.All(entry => entry.Key == key || entry.Value.Equals(asRead.GetValueOrDefault(entry.Key)));
        return isSameElsewhere && asRead.ContainsKey(key) ? older.GetValueOrDefault(key) : null;
    }

    /// <summary>Logs a stored value that cannot be used, and keeps the file as it was read, once, beside it.</summary>
    public void KeepAside(string name) => Journal.Warning(isKeptAside || original.Length == 0
        ? $"The stored value \"{name}\" could not be read."
        : $"The stored value \"{name}\" could not be read; the settings as they were are kept as {CopyAside()}.");

    private string CopyAside()
    {
        isKeptAside = true;
        var aside = SafeFile.FreeAsidePath(path);
        try
        {
            SafeFile.Write(aside, original);
            return aside;
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            return $"nowhere ({error.Message})";
        }
    }

    /// <summary>Takes over the values. They replace any that still wait for an earlier write to end.</summary>
    public void Queue(Dictionary<string, object> values) => (latest, isQueued) = (values, true);

    /// <summary>Begins a write, off this thread, if one is due and none is under way.</summary>
    public void WriteQueued()
    {
        if (writing.IsCompleted && (isQueued || (hasFailed && Clock.RealTime - lastAttempt >= RetrySeconds)))
            BeginWrite(latest);
    }

    /// <summary>
    /// Writes what is left, and makes the previous version a copy of the file as it now is, so that a value lost to damage
    /// before the next start comes back as it was and not one write older.
    /// </summary>
    public void Flush()
    {
        writing.Wait();
        if (isQueued || hasFailed)
            Write(latest);
        if (!isKnownGood || hasFailed)
            return;

        var content = lastWritten ?? original;
        try
        {
            if (!File.Exists(previousPath) || !StoredFile.Read(previousPath).AsSpan().SequenceEqual(content))
                SafeFile.Write(previousPath, content);
        }
        catch (Exception error) when (SafeFile.IsRefusal(error) || error is InvalidDataException)
        {
            Journal.Warning($"The previous version of the settings could not be kept. {error.Message}");
        }
    }

    private void BeginWrite(Dictionary<string, object> values)
    {
        (isQueued, lastAttempt) = (false, Clock.RealTime);
        writing = Task.Run(() => Write(values));
    }

    private void Write(Dictionary<string, object> values)
    {
        try
        {
            var content = Encode(values).ToArray();
            SafeFile.Write(path, content, isKnownGood ? previousPath : null);
            (lastWritten, isKnownGood, hasFailed) = (content, true, false);
            Saving.Succeeded(Settings.FileName);
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            if (!hasFailed)
                Journal.Warning($"The settings could not be saved; trying again shortly. {error.Message}");
            hasFailed = true;
            Saving.Refused(Settings.FileName);
        }
    }

    /// <summary>
    /// The values of a settings file. Those that cannot be read go to <paramref name="lost"/>; texts that hold a JSON object
    /// that does not parse are kept, for their owners read them entry by entry, and go to <paramref name="damagedInside"/>.
    /// </summary>
    private static Dictionary<string, object> Parse(byte[] json, List<string> lost, List<string> damagedInside, out bool isWhole)
    {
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
            isWhole = true;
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
            isWhole = false;
        }

        damagedInside.AddRange(values.Where(entry => entry.Value is string text && !IsWholeObject(text)).Select(entry => entry.Key));
        return values;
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

    /// <summary>The previous version's values, when it is there and wholly readable.</summary>
    private Dictionary<string, object>? ReadPrevious()
    {
        List<string> damaged = [];
        if (StoredFile.TryRead(previousPath) is not { } content)
            return null;
        var values = Parse(content, damaged, damaged, out var isWhole);
        return isWhole && damaged.Count == 0 ? values : null;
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
