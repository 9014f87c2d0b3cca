namespace Corvane.Platform;

/// <summary>The assets built into the program, by path. Each is made on first use. Letter case does not matter.</summary>
public static class Resources
{
    private static readonly Dictionary<string, Lazy<Asset>> Registered = new(StringComparer.OrdinalIgnoreCase);

    static Resources() => ProcessState.OnReset(Registered.Clear);

    public static void Register(string path, Func<Asset> make) => Registered[path] = new Lazy<Asset>(make);

    /// <summary>The asset, or null when there is none of that kind. A missing sprite or template is logged.</summary>
    public static T? Load<T>(string path) where T : Asset
    {
        var asset = Find<T>(path);
        if (asset is null && (typeof(T) == typeof(Sprite) || typeof(T) == typeof(Template)))
            Journal.Error($"There is no {typeof(T).Name.ToLowerInvariant()} \"{path}\".");
        return asset;
    }

    /// <summary>Like <see cref="Load"/>, for an asset that may well be absent.</summary>
    public static T? Find<T>(string path) where T : Asset => Registered.GetValueOrDefault(path)?.Value as T;

    /// <summary>Every asset of that kind at the path or below it.</summary>
    public static List<T> LoadAll<T>(string folder) where T : Asset
    {
        var prefix = folder.TrimEnd('/') + "/";
        var inside = Registered.Where(entry => (entry.Key + "/").StartsWith(prefix, StringComparison.OrdinalIgnoreCase));
        return [.. inside.Select(entry => entry.Value.Value).OfType<T>()];
    }
}
