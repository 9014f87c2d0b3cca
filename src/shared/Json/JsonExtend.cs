using System.Collections;
using Newtonsoft.Json.Linq;

namespace ClientServerLib;

/// <summary>Typed reads of a JSON object that was decoded into a dictionary. A missing key is never an error.</summary>
public static class JsonExtend
{
    public static bool GetBool(this IDictionary? data, string key, bool defalut = false) =>
        Read(data, key, Convert.ToBoolean, defalut);

    /// <returns>-1 for a missing key.</returns>
    public static int GetInt(this IDictionary? data, string key) => Read(data, key, Convert.ToInt32, -1);

    /// <returns>-1 for a missing key.</returns>
    public static long GetLong(this IDictionary? data, string key) => Read(data, key, Convert.ToInt64, -1L);

    /// <returns>The empty text for a missing key; null for a value that is no string.</returns>
    public static string? GetString(this IDictionary? data, string key) => Read(data, key, value => value as string, "");

    public static JObject? GetHashtable(this IDictionary? data, string key) => data?[key] as JObject;

    public static T[]? GetArray<T>(this IDictionary? data, string key) => (data?[key] as JArray)?.ToObject<T[]>();

    private static T Read<T>(IDictionary? data, string key, Func<object?, T> convert, T missing) =>
        data is not null && data.Contains(key) ? convert(data[key]) : missing;
}
