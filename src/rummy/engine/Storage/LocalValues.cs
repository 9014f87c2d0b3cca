using System.Globalization;

namespace Rummy500;

/// <summary>Typed access to the values of <see cref="StorageManager"/>, which come back from JSON as plain objects.</summary>
internal static class LocalValues
{
    /// <summary>A whole number, whether it was stored as one or as its text; null for anything else.</summary>
    public static long? AsInteger(object? value) => value switch
    {
        int number => number,
        long number => number,
        string text when long.TryParse(text, CultureInfo.InvariantCulture, out var number) => number,
        _ => null,
    };

    /// <summary>The number under the key; a missing one is first stored as <paramref name="initial"/>.</summary>
    public static long Integer(string key, long initial) => StoredInteger(key) ?? Store(key, initial);

    /// <summary>
    /// The number under the key, or null where there is none. One of the wrong kind is kept aside, and taken from the
    /// settings' previous version where that differs in it alone and holds it as a number; else it is removed.
    /// </summary>
    public static long? StoredInteger(string key) => Stored(key, AsInteger);

    /// <summary>The boolean under the key; a missing one is first stored as false.</summary>
    public static bool Boolean(string key) => Stored(key, AsBoolean) ?? Store(key, false);

    public static string? Text(string key) => StorageManager.LocalValue(key) as string;

    /// <summary>The date under the key, in local time; null when it is missing or is no date.</summary>
    public static DateTime? Date(string key)
    {
        try
        {
            return AsInteger(StorageManager.LocalValue(key)) is { } binary ? DateTime.FromBinary(binary) : null;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    public static void SetDate(string key, DateTime date) => Store(key, date.ToBinary().ToString(CultureInfo.InvariantCulture));

    private static bool? AsBoolean(object? value) => value as bool?;

    private static T? Stored<T>(string key, Func<object?, T?> read) where T : struct
    {
        var value = StorageManager.LocalValue(key);
        if (read(value) is { } stored)
            return stored;
        if (value is null && !StorageManager.HasLocalValue(key))
            return null;

        var previous = read(StorageManager.PreviousLocalValue(key));
        Settings.ReportDamage($"localSettings: {key}", isTakenFromPrevious: previous is not null);
        StorageManager.SetLocalValue(key, previous);
        return previous;
    }

    private static T Store<T>(string key, T value)
    {
        StorageManager.SetLocalValue(key, value);
        return value;
    }
}
