using System.Text;

namespace CFramework;

public static partial class AccountDataManager
{
    public static void SetLong(string? key, long value, bool isSave = true) => Set(key, SerializeDataType.Long, value, isSave);

    public static void SetInt(string? key, long value, bool isSave = true) => SetLong(key, value, isSave);

    public static void SetDouble(string? key, double value, bool isSave = true) =>
        Set(key, SerializeDataType.Double, value, isSave);

    public static void SetFloat(string? key, float value, bool isSave = true) => SetDouble(key, value, isSave);

    /// <summary>An empty text is kept in memory only. One over 65,535 bytes is logged and refused.</summary>
    public static void SetString(string? key, string? value, bool isSave = true) =>
        Set(key, SerializeDataType.String, value, isSave);

    /// <summary>Keeps the array itself, not a copy. One over 65,535 bytes is logged and refused.</summary>
    public static void SetBytes(string? key, byte[]? value, bool isSave = true) =>
        Set(key, SerializeDataType.Bytes, value, isSave);

    /// <exception cref="InvalidCastException">The item is of another kind.</exception>
    public static long GetLong(string key, long defaultValue = 0) => GetNumber(key, defaultValue);

    public static int GetInt(string key, int defaultValue = 0) => (int)GetLong(key, defaultValue);

    /// <exception cref="InvalidCastException">The item is of another kind.</exception>
    public static double GetDouble(string key, double defaultValue = 0) => GetNumber(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0) => (float)GetDouble(key, defaultValue);

    /// <returns>Null when the item is of another kind.</returns>
    public static string? GetString(string key, string? defaultValue = "") =>
        Find(key) is { } item ? item.data as string : defaultValue;

    /// <returns>Null when the item is of another kind.</returns>
    public static byte[]? GetBytes(string key, byte[]? defaultValue = null) =>
        Find(key) is { } item ? item.data as byte[] : defaultValue;

    public static bool HasKey(string key) => Find(key) is not null;

    /// <summary>Whether the key is missing or was created more than <paramref name="outTime"/> seconds ago.</summary>
    public static bool CheckIsOutTime(string key, double outTime, bool isOutTimeDelete = false, bool isSave = true)
    {
        if (Find(key) is not { } item)
            return true;

        var isOut = outTime * TimeSpan.TicksPerSecond < Clock.Now.Ticks - item.addTime;
        if (isOut && isOutTimeDelete)
            DeleteKey(key, isSave);
        return isOut;
    }

    public static void DeleteKey(string key, bool isSave = true)
    {
        dataCache?.Remove(key);
        if (isSave)
            SaveData();
    }

    private static DataItem? Find(string key) => dataCache?.GetValueOrDefault(key);

    private static T GetNumber<T>(string key, T defaultValue) where T : struct => Find(key) switch
    {
        null => defaultValue,
        { data: T number } => number,
        var item => throw new InvalidCastException($"The item \"{key}\" is of kind {item.type}."),
    };

    private static void Set(string? key, SerializeDataType type, object? data, bool isSave)
    {
        if (key.IsEmpty())
            return;

        if (dataCache is null)
        {
            Util.LogException("AccountDataManager not init");
        }
        else if (KeyFault(key) is { } fault)
        {
            Util.LogException($"An item with {fault} is not stored.");
        }
        else if (IsTooLong(key) || IsTooLong(data))
        {
            Util.LogException($"The item \"{key}\" is not stored: it is longer than {ByteBuffer.MaxBlockLength} bytes.");
        }
        else
        {
            dataCache[key] = new DataItem(key, type, data, Find(key)?.addTime ?? Clock.Now.Ticks)
            {
                isAble = data is not (null or ""),
            };
            if (isSave)
                SaveData();
        }
    }

    private static bool IsTooLong(object? value) => value switch
    {
        string text => Encoding.UTF8.GetByteCount(text) > ByteBuffer.MaxBlockLength,
        byte[] bytes => bytes.Length > ByteBuffer.MaxBlockLength,
        _ => false,
    };

    /// <param name="addTime">When the key was created, in ticks of local time. A new value keeps it.</param>
    private sealed record DataItem(string key, SerializeDataType type, object? data, long addTime)
    {
        /// <summary>Whether the item is written to the file.</summary>
        public bool isAble { get; init; } = true;
    }
}
