namespace CFramework;

/// <summary>
/// Loads assets by folder and name, from the built-in resources or, in bundle mode, from bundle files. The kind asked for is
/// an <see cref="Asset"/> class, or <see cref="SceneObject"/> for a new instance of a template. What is missing comes as null.
/// <c>refObj</c> is whatever will hold the asset: its bundle stays loaded while that lives, and for good without one.
/// </summary>
public partial class ResourceManager : SingleObject<ResourceManager>
{
    private readonly Dictionary<string, Dictionary<string, Sprite>> _sLoadedSprite = [];

    public T? LoadAsset<T>(GameAsset? asset, SceneItem? refObj = null)
        where T : class => LoadAsset<T>(asset?.abName, asset?.assetName, refObj);

    /// <summary>An asset name of the form "atlas/sprite" picks one sprite of an atlas.</summary>
    public T? LoadAsset<T>(string? abName, string? assetName, SceneItem? refObj = null)
        where T : class
    {
        if (string.IsNullOrEmpty(abName) || string.IsNullOrEmpty(assetName))
            return null;

        return AppConst.BundleMode
            ? SYNCLoadAsset<T>(FlatName(abName), [assetName], refObj)?.FirstOrDefault()
            : ResourcesLoadAsset<T>(ResourcesLoadAbName(abName), assetName);
    }

    public void LoadAsset<T>(GameAsset? asset, Action<T?> callback, SceneItem? refObj = null)
        where T : class
    {
        if (asset is null)
            callback(null);
        else
            LoadAsset(asset.abName, asset.assetName, callback, refObj);
    }

    /// <summary>
    /// Calls back at once from the resources, and in a later frame from a bundle that is not loaded yet. An empty name or a
    /// bundle that cannot be had calls <paramref name="onFailure"/> instead.
    /// </summary>
    public void LoadAsset<T>(
        string? abName, string? assetName, Action<T?> callback, SceneItem? refObj = null, Action? onFailure = null)
        where T : class
    {
        if (string.IsNullOrEmpty(abName) || string.IsNullOrEmpty(assetName))
            onFailure?.Invoke();
        else if (AppConst.BundleMode)
            LoadAsset<T>(FlatName(abName), [assetName], assets => callback(assets.FirstOrDefault()), refObj, onFailure);
        else
            callback(LoadAsset<T>(abName, assetName, refObj));
    }

    public T? ResourcesLoadAsset<T>(string folder, string assetName)
        where T : class
    {
        var path = $"{folder}/{assetName}";
        if (assetName.Contains('/'))
        {
            var name = LastPart(assetName);
            var inAtlas = Resources.LoadAll<Asset>(ResourcesLoadAbName(path)).Find(asset => asset is T && asset.Name == name);
            if (inAtlas is not null)
                return inAtlas as T;
        }

        // By kind, because the platform reports a missing template or sprite.
        return typeof(T) == typeof(SceneObject) ? Instantiate(Resources.Load<Template>(path)) as T
            : typeof(T) == typeof(Sprite) ? Resources.Load<Sprite>(path) as T
            : Resources.Find<Asset>(path) as T;
    }

    /// <summary>The folder of a resource: the path itself when it ends in "/", or else the path without its last part.</summary>
    public string ResourcesLoadAbName(string? path) => path?[..Math.Max(path.LastIndexOf('/'), 0)] ?? "";

    public string BundleLoadAbName(string? path) => path is [.., '/'] ? path[..^1] : path ?? "";

    /// <summary>One sprite of an atlas, remembered for the next call.</summary>
    public Sprite? LoadMulitSprite(string? abName, string? atlasName, string? spriteName, SceneItem? refObj = null)
    {
        if (string.IsNullOrEmpty(abName) || string.IsNullOrEmpty(atlasName) || string.IsNullOrEmpty(spriteName))
            return null;

        var key = $"{atlasName}/{spriteName}";
        if (_sLoadedSprite.GetValueOrDefault(abName)?.GetValueOrDefault(key) is { } cached)
            return cached;
        if (LoadAsset<Sprite>(abName, key, refObj) is not { } sprite)
            return null;

        _sLoadedSprite.TryAdd(abName, []);
        return _sLoadedSprite[abName][key] = sprite;
    }

    /// <summary>Forgets every remembered sprite, those of one folder, or a single one, by how many names are given.</summary>
    public void ClearnLoadSprites(string? abName = null, string? atlasName = null, string? spriteName = null)
    {
        if (string.IsNullOrEmpty(abName))
        {
            _sLoadedSprite.Clear();
            Util.ClearMemory();
        }
        else if (string.IsNullOrEmpty(atlasName)
            ? _sLoadedSprite.Remove(abName)
            : _sLoadedSprite.GetValueOrDefault(abName)?.Remove($"{atlasName}/{spriteName}") == true)
        {
            Util.ClearMemory();
        }
    }

    public Sprite? GetSpriteByName(IEnumerable<Sprite>? sprites, string name) =>
        sprites?.FirstOrDefault(sprite => sprite.Name == name);

    private static string LastPart(string path) => path[(path.LastIndexOf('/') + 1)..];

    /// <summary>A template whose builder throws is logged and counts as missing.</summary>
    private static SceneObject? Instantiate(Template? template)
    {
        SceneObject? instance = null;
        Journal.Guard(() => instance = template?.Instantiate());
        return instance;
    }
}
