/*
 * Writes a Vector3 as a JSON array of X, Y and Z, and reads one back by stepping the reader
 * through the same tokens.
 */
using Newtonsoft.Json;

namespace ClientServerLib;

/// <summary>A vector as three numbers, each with a decimal point: [1.0,0.5,-2.0].</summary>
public class Vector3Converter : JsonConverter
{
    private readonly Type canConverType = typeof(Vector3);

    public override bool CanConvert(Type objectType) => objectType == canConverType;

    public override void WriteJson(JsonWriter writer, object? src, JsonSerializer serializer)
    {
        var vector = (Vector3)src!;
        writer.WriteStartArray();
        writer.WriteValue(vector.X);
        writer.WriteValue(vector.Y);
        writer.WriteValue(vector.Z);
        writer.WriteEndArray();
    }

    public override object ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        var vector = new Vector3(ReadComponent(reader), ReadComponent(reader), ReadComponent(reader));
        // Steps from the third number onto the closing bracket, where the serializer expects a
        // converter to stop.
        reader.Read();
        return vector;
    }

    private static float ReadComponent(JsonReader reader)
    {
        if (!reader.Read())
            return 0;

        // JSON integers arrive as long, so [1,0,0] throws at its first number, while [1.0,0.0,0.0]
        // is read.
        return reader.Value is double component
            ? (float)component
            : throw new InvalidCastException($"A vector needs decimal numbers: found {reader.TokenType} at {reader.Path}.");
    }
}
