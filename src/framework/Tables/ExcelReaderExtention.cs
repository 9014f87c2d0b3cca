namespace ExcelReader;

/// <summary>Splits the texts of cells, ignoring all white space, and reads typed values from vertical sheets.</summary>
public static class ExcelReaderExtention
{
    /// <summary>Of each part's alternatives ("a|b,c"), the first that <paramref name="selecter"/> accepts, or else "".</summary>
    public static string[] GetArrayString(
        this string? src, Func<string, bool>? selecter = null, char spilt1 = ',', char spilt2 = '|') =>
        [.. Split(src, spilt1, spilt2).Select(pieces => selecter is null ? pieces[0] : pieces.FirstOrDefault(selecter, ""))];

    /// <summary>The pairs of a text such as "3:50,4:200". A missing value is parsed from the empty text.</summary>
    public static KeyValuePair<K, V>[] GetKVPairs<K, V>(
        this string? src, Func<string, K>? getKey, Func<string, V>? getValue, char spilt1 = ',', char spilt2 = ':') =>
    [
        .. Split(src, spilt1, spilt2).Select(pieces => KeyValuePair.Create(
            getKey is null ? default! : getKey(pieces[0]),
            getValue is null ? default! : getValue(pieces.ElementAtOrDefault(1) ?? ""))),
    ];

    /// <summary>The entry's text decoded from JSON; <paramref name="dv"/> when there is no text.</summary>
    public static T? GetMultiple<T>(this IReadOnlyDictionary<string, object?>? dic, string? key, T? dv = default) =>
        dic.GetSample<object>(key) is string { Length: > 0 } json ? json.DecodeJosn<T>() : dv;

    /// <summary>The entry's value; <paramref name="dv"/> when there is no entry.</summary>
    /// <exception cref="InvalidCastException">The value is of another type.</exception>
    public static T? GetSample<T>(this IReadOnlyDictionary<string, object?>? dic, string? key, T? dv = default)
    {
        if (dic is null || key.IsEmpty() || !dic.TryGetValue(key, out var value))
            return dv;

        return value is null ? default : (T)value;
    }

    private static IEnumerable<string[]> Split(string? src, char outer, char inner) =>
        src.IsEmpty() ? [] : string.Concat(src.Where(c => !char.IsWhiteSpace(c))).Split(outer).Select(part => part.Split(inner));
}
