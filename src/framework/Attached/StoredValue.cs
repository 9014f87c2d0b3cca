namespace CFramework;

internal static class StoredValue
{
    /// <summary>Casts a stored value. Null read as a value type fails like any other mismatch.</summary>
    public static T? As<T>(object? value) =>
        value is null && default(T) is not null ? throw new InvalidCastException($"Null is not a {typeof(T).Name}.") : (T?)value;
}
