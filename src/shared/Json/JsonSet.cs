using Newtonsoft.Json;

namespace ClientServerLib;

/// <summary>The settings of every JSON conversion in the process.</summary>
public static class JsonSet
{
    private static readonly JsonSerializerSettings jsonSet = new() { Converters = [new Vector3Converter()] };

    /// <summary>Installs the settings. Call it before the first conversion.</summary>
    public static void SetJson() => JsonConvert.DefaultSettings = () => jsonSet;
}
