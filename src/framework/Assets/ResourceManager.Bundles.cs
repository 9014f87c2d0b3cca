namespace CFramework;

// Naming bundles, loading them at once, and letting them go.
public partial class ResourceManager
{
    private const string ManifestName = "AssetBundleManifest";

    private readonly Dictionary<string, AssetBundleInfo> m_LoadedAssetBundles = [];
    private AssetBundleManifest? m_AssetBundleManifest;

    /// <summary>In bundle mode this must finish before any other load. It calls back also when no manifest came.</summary>
    public void Initialize(string manifestName, Action? initOK)
    {
        if (!AppConst.BundleMode)
        {
            initOK?.Invoke();
            return;
        }

        LoadAsset<AssetBundleManifest>(manifestName, [ManifestName], manifests =>
        {
            m_AssetBundleManifest = manifests[0] ?? m_AssetBundleManifest;
            initOK?.Invoke();
        }, onFailure: initOK);
    }

    /// <summary>
    /// The file of a bundle, relative to the bundle folder; null, and logged, when the manifest has no such bundle.
    /// </summary>
    public string? GetRealAssetPath(string name)
    {
        if (name == AppConst.AssetDir)
            return name;

        name = name.ToLowerInvariant();
        if (!name.EndsWith(AppConst.ExtName, StringComparison.Ordinal))
            name += AppConst.ExtName;

        var path = name.Contains('/') ? name : m_AssetBundleManifest?.Bundles.FirstOrDefault(listed => LastPart(listed) == name);
        if (path is null)
            Util.LogError("GetRealAssetPath Error:>>" + name);
        return path;
    }

    public AssetBundleInfo? GetLoadedAssetBundle(string bundleName) => m_LoadedAssetBundles.GetValueOrDefault(bundleName);

    /// <summary>Those of the named assets that the bundle has; null without a bundle or without names.</summary>
    public List<T>? SYNCLoadAsset<T>(string bundleName, IReadOnlyList<string>? assetnames, SceneItem? refObj = null)
        where T : class
    {
        if (GetRealAssetPath(bundleName) is not { } name || LoadNow(name, []) is not { } info || assetnames is not { Count: > 0 })
            return null;

        return [.. assetnames.Select(assetName => BundleInfoLoadAsset(info, assetName, typeof(T), refObj)).OfType<T>()];
    }

    /// <summary>Loads and records a bundle and whatever it depends on.</summary>
    public AssetBundle? SYNCLoadBunlde(string bundleName) => LoadNow(bundleName, [])?.assetBundle;

    /// <summary>Takes an asset out of a loaded bundle and records its holder. An instance of a template can be its own.</summary>
    public object? BundleInfoLoadAsset(AssetBundleInfo? info, string assetName, Type kind, SceneItem? refObj = null)
    {
        if (info?.assetBundle is not { } bundle)
            return null;

        var wantsInstance = kind == typeof(SceneObject);
        var asset = assetName.Contains('/')
            ? bundle.LoadAllAssets(kind).OfType<Sprite>().FirstOrDefault(sprite => $"{sprite.Sheet}/{sprite.Name}" == assetName)
            : bundle.LoadAsset(assetName, wantsInstance ? typeof(Template) : kind);
        if (!wantsInstance)
        {
            info.AddAssetRenference(asset, refObj);
            return asset;
        }

        var instance = Instantiate(asset as Template);
        if (instance is not null)
            info.AddAssetRenference(asset, refObj ?? instance);
        return instance;
    }

    public void SetAssetBundlePermanent(GameAsset? asset, bool isPermanent = true) =>
        SetAssetBundlePermanent(asset?.abName, isPermanent);

    public void SetAssetBundlePermanent(string? bundlePath, bool isPermanent = true) =>
        GetLoadedAssetBundle(FileName(bundlePath))?.isPermanent = isPermanent;

    /// <summary>
    /// Unloads the bundles that nothing holds any more. A thorough unload also forgets their remembered sprites.
    /// </summary>
    public void UnloadUnUseAssetBundle(bool isThorough = false)
    {
        // Nothing is loaded without bundles, and the query's first run costs a few milliseconds, in the frame that closes
        // the loading screen among others.
        if (m_LoadedAssetBundles.Count == 0)
            return;

        foreach (var (name, info) in m_LoadedAssetBundles.Where(loaded => loaded.Value.isDirectLoad).ToArray())
            UpdateDependencies(name, info, isThorough);
    }

    /// <summary>Unloads the bundle when nothing needs it, and only then gives up its claim on each of its dependencies.</summary>
    private void UpdateDependencies(string name, AssetBundleInfo info, bool isThorough)
    {
        if (GetLoadedAssetBundle(name) != info || !info.CanDestroy() || m_LoadRequests.ContainsKey(name))
            return;

        UnloadAssetBundleInternal(name, info.assetBundle, isThorough);
        Release(info.HeldDependencies, isThorough);
    }

    private void UnloadAssetBundleInternal(string name, AssetBundle? bundle, bool isThorough)
    {
        bundle?.Unload();
        m_LoadedAssetBundles.Remove(name);
        if (isThorough)
        {
            foreach (var path in _sLoadedSprite.Keys.Where(path => FileName(path) == LastPart(name)).ToArray())
                _sLoadedSprite.Remove(path);
        }

        Util.Log($"unloadAssetBundle---->> {name} <<----- sucess. now bundleCount:{m_LoadedAssetBundles.Count}");
    }

    /// <param name="dependents">The bundles that are waiting for this one; a circular dependency stops at them.</param>
    private AssetBundleInfo? LoadNow(string name, string[] dependents)
    {
        if (GetLoadedAssetBundle(name) is { } loaded)
            return loaded;

        List<string> held = [];
        foreach (var dependency in DependenciesOf(name, dependents))
        {
            LoadNow(dependency, [.. dependents, name]);
            Hold(dependency, held);
        }

        var path = AppConst.ResDir + name;
        return Record(name, File.Exists(path) ? AssetBundle.LoadFromMemory(File.ReadAllBytes(path)) : null, held);
    }

    /// <summary>
    /// Files a bundle that has arrived. If it failed, or another load was quicker, its dependencies are released.
    /// </summary>
    private AssetBundleInfo? Record(string name, AssetBundle? bundle, List<string> held)
    {
        if (bundle is null || !m_LoadedAssetBundles.TryAdd(name, new AssetBundleInfo(bundle) { HeldDependencies = held }))
            Release(held, isThorough: false);
        return GetLoadedAssetBundle(name);
    }

    private void Hold(string dependency, List<string> held)
    {
        if (GetLoadedAssetBundle(dependency) is not { } info)
            return;

        info.referencedCount++;
        held.Add(dependency);
    }

    private void Release(List<string> held, bool isThorough)
    {
        foreach (var dependency in held)
        {
            var info = m_LoadedAssetBundles[dependency];
            info.referencedCount--;
            UpdateDependencies(dependency, info, isThorough);
        }
    }

    private IEnumerable<string> DependenciesOf(string name, string[] dependents) =>
        m_AssetBundleManifest?.DependenciesOf(name).Except([.. dependents, name]) ?? [];

    private string FlatName(string? path) => BundleLoadAbName(path).Replace('/', '_');

    private string FileName(string? path) => FlatName(path).ToLowerInvariant() + AppConst.ExtName;
}
