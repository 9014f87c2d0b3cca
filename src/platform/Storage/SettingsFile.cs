using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Corvane.Platform;

/// <summary>The settings on disk: one JSON object of numbers and texts, with each float as a text in a list of one.</summary>
internal sealed class SettingsFile(string path)
{
    private const double RetrySeconds = 2;

    private static readonly JsonWriterOptions Format =
        new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private Task writing = Task.CompletedTask;
    private Dictionary<string, object> latest = [];
    private bool isQueued;
    private bool hasFailed;
    private double lastAttempt;
    private byte[] original = [];
    private bool isKeptAside;

    /// <summary>
    /// From a file damaged past some point, the values before it; the file itself is set aside. A value that cannot be
    /// read is left out and logged, and a copy of the file is kept aside.
    /// </summary>
    public Dictionary<string, object> Read()
    {
        Dictionary<string, object> values = [];
        if (!File.Exists(path))
            return values;

        try
        {
            original = StoredFile.Read(path);
            ReadInto(values, original);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or InvalidDataException)
        {
            var reason = error is InvalidDataException ? $" ({error.Message})" : "";
            Journal.Warning($"The settings were damaged{reason} and have been set aside as {SafeFile.SetAside(path)}.");
            (original, isKeptAside) = ([], true);
            Queue(new(values));
        }

        return values;
    }

    /// <summary>Logs a stored value that cannot be used, and keeps the file as it was read, once, beside it.</summary>
    public void KeepAside(string name)
    {
        if (!isKeptAside && original.Length > 0)
        {
            isKeptAside = true;
            var aside = SafeFile.FreeAsidePath(path);
            try
            {
                SafeFile.Write(aside, original);
            }
            catch (Exception error) when (SafeFile.IsRefusal(error))
            {
                aside = $"nowhere ({error.Message})";
            }

            Journal.Warning($"The stored value \"{name}\" could not be read; the settings as they were are kept as {aside}.");
        }
        else
        {
            Journal.Warning($"The stored value \"{name}\" could not be read.");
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

    public void Flush()
    {
        writing.Wait();
        if (isQueued || hasFailed)
            Write(latest);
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
            SafeFile.Write(path, Encode(values));
            hasFailed = false;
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

    private void ReadInto(Dictionary<string, object> values, byte[] json)
    {
        var reader = new Utf8JsonReader(json);
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException();

        List<string> unreadable = [];
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var key = reader.GetString()!;
            if (Decode(JsonElement.ParseValue(ref reader)) is { } value)
                values[key] = value;
            else
                unreadable.Add(key);
        }

        if (reader.TokenType != JsonTokenType.EndObject)
            throw new JsonException();

        // Only once the whole file has been read, so that a damaged file is set aside rather than copied.
        foreach (var key in unreadable)
            KeepAside(key);
        if (unreadable.Count > 0)
            Queue(new(values));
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
