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

    /// <summary>From a damaged file, the values before the damage; the file itself is set aside.</summary>
    public Dictionary<string, object> Read()
    {
        Dictionary<string, object> values = [];
        if (!File.Exists(path))
            return values;

        try
        {
            ReadInto(values, File.ReadAllBytes(path));
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            Journal.Warning($"The settings were damaged and have been set aside as {SafeFile.SetAside(path)}.");
            Queue(new(values));
        }

        return values;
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
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            if (!hasFailed)
                Journal.Warning($"The settings could not be saved; trying again shortly. {error.Message}");
            hasFailed = true;
        }
    }

    private static void ReadInto(Dictionary<string, object> values, byte[] json)
    {
        var reader = new Utf8JsonReader(json);
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException();

        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var key = reader.GetString()!;
            var value = JsonElement.ParseValue(ref reader);
            values[key] = value.ValueKind switch
            {
                JsonValueKind.String => value.GetString()!,
                JsonValueKind.Array when value.GetArrayLength() == 1 =>
                    float.Parse(value[0].GetString() ?? "", CultureInfo.InvariantCulture),
                _ => (object)value.GetInt32(),
            };
        }
    }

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
