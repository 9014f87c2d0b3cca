using System.ComponentModel;
using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace ClientServerLib;

/// <summary>Objects to compact JSON and back, with the settings of <see cref="JsonSet"/>. Bad JSON throws.</summary>
public static class JsonHelper
{
    /// <returns>The empty text for null.</returns>
    public static string ToJson(this object? src) => src is null ? "" : JsonConvert.SerializeObject(src);

    public static T? DecodeJosn<T>(this string json) => (T?)json.DecodeJosn(typeof(T));

    /// <summary>Reads an object, and ends its initialisation if it is an <see cref="ISupportInitialize"/>.</summary>
    public static object? DecodeJosn(this string json, Type type)
    {
        var decoded = JsonConvert.DeserializeObject(json, type);
        (decoded as ISupportInitialize)?.EndInit();
        return decoded;
    }

    /// <summary>Sets the members that the text names and leaves the others.</summary>
    public static void PopulateObject(string json, object target) => JsonConvert.PopulateObject(json, target);

    public static T? FromBytes<T>(byte[] datas) => datas.Utf8ToStr().DecodeJosn<T>();

    public static object? FromBytes(Type type, byte[] datas) => datas.Utf8ToStr().DecodeJosn(type);

    /// <summary>A deep copy of what JSON keeps of the object.</summary>
    [return: NotNullIfNotNull(nameof(t))]
    public static T? Clone<T>(T? t) => t.ToJson().DecodeJosn<T>();
}
