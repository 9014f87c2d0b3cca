namespace Rummy500;

/// <summary>An application event that waits in storage until it can be reported.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class AppEvent
{
    private const string TypeKey = "type";

    [JsonProperty] public Dictionary<string, object> properties = [];

    /// <exception cref="KeyNotFoundException">The event has no type.</exception>
    public string type
    {
        get => (string)properties[TypeKey];
        set => properties[TypeKey] = value;
    }

    /// <summary>No event has a dictionary form, so the answer is always null.</summary>
    public static AppEvent? FromDictionary(Dictionary<string, object> dictionary) => null;
}
