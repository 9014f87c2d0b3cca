namespace CFramework;

/// <summary>A base for records to which a host can attach named values. Reading a value as the wrong type throws.</summary>
public class DataContanerBase : Dictionary<string, object?>
{
    public void AddData<T>(string? key, T data)
    {
        if (!string.IsNullOrEmpty(key))
            this[key] = data;
    }

    /// <summary>The stored value, or else <paramref name="dv"/>, which <paramref name="isAddDefault"/> also stores.</summary>
    public T? GetData<T>(string? key, T? dv = default, bool isAddDefault = false)
    {
        if (key is not null && TryGetValue(key, out var data))
            return StoredValue.As<T>(data);

        if (isAddDefault)
            AddData(key, dv);
        return dv;
    }

    public int GetInt(string? key, int dv = 0) => GetData(key, dv);

    public long GetLong(string? key, long dv = 0) => GetData(key, dv);

    public float GetFloat(string? key, float dv = 0) => GetData(key, dv);

    public double GetDouble(string? key, double dv = 0) => GetData(key, dv);

    public string? GetString(string? key, string? dv = null) => GetData(key, dv);
}
