namespace Corvane.Platform;

/// <summary>
/// A set of named values that graphics may share. There are no shaders: drawing heeds only <see cref="Tiling"/> and
/// <see cref="Offset"/>, which pick the part of an image's picture that is shown.
/// </summary>
public sealed class Material(string name) : Asset(name)
{
    private Dictionary<string, object?> values = [];

    /// <summary>The share of the picture's width and height that is shown.</summary>
    public Vector2 Tiling
    {
        get;
        set
        {
            field = value;
            Display.ChangedLooks();
        }
    } = Vector2.One;

    /// <summary>Where the shown part begins, as a share of the picture from its lower left corner.</summary>
    public Vector2 Offset
    {
        get;
        set
        {
            field = value;
            Display.ChangedLooks();
        }
    }

    public bool Has(string property) => values.ContainsKey(property);

    public T? Get<T>(string property) => values.GetValueOrDefault(property) is T value ? value : default;

    public void Set<T>(string property, T value) => values[property] = value;

    public Material Copy() => new(Name) { values = new(values), Tiling = Tiling, Offset = Offset };
}
