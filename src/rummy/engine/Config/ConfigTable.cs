using RummyGame.Common;

namespace Rummy500;

/// <summary>Reads the JSON arrays under <see cref="RummyCF.ConfigPath"/>.</summary>
public static class ConfigTable
{
    /// <summary>The rows of the table. A missing or unreadable one has none, and <paramref name="error"/> is logged.</summary>
    public static List<T> Load<T>(string name, string error)
    {
        try
        {
            var json = Resources.Load<DataAsset>(RummyCF.ConfigPath + name)?.Text ?? "";
            if (JsonConvert.DeserializeObject<List<T>>(json) is { } rows)
                return rows;
            Journal.Error(error);
        }
        catch (JsonException exception)
        {
            Journal.Error($"{error}: {exception.Message}");
        }

        return [];
    }
}
