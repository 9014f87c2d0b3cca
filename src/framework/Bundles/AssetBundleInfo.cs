namespace CFramework;

/// <summary>A loaded bundle, and who still needs it.</summary>
public class AssetBundleInfo(AssetBundle? assetBundle)
{
    public readonly AssetBundle? assetBundle = assetBundle;

    /// <summary>The loaded bundles that depend on this one, and the special loads of it.</summary>
    public int referencedCount;

    public bool isPermanent;

    /// <summary>An asset was taken from the bundle itself, so it is more than another's dependency.</summary>
    public bool isDirectLoad;

    private readonly Dictionary<int, List<MyWeakReference>> assetRenfercenceMap = [];

    /// <summary>The bundles in whose <see cref="referencedCount"/> this one is counted.</summary>
    internal List<string> HeldDependencies { get; init; } = [];

    /// <summary>Records who holds an asset. With no holder nobody could ever release it, so the bundle stays for good.</summary>
    public void AddAssetRenference(Asset? asset, object? holder)
    {
        if (asset is null)
            return;

        isDirectLoad = true;
        isPermanent |= holder is null;
        if (isPermanent)
            return;

        if (!assetRenfercenceMap.TryGetValue(asset.GetHashCode(), out var holders))
            assetRenfercenceMap[asset.GetHashCode()] = holders = [];
        if (!holders.Exists(reference => reference.Target == holder))
            holders.Add(new MyWeakReference(holder));
    }

    public List<MyWeakReference>? GetRenfercenceObjs(int assetHash) => assetRenfercenceMap.GetValueOrDefault(assetHash);

    /// <summary>Forgets the holders that have been destroyed.</summary>
    public void RemoveUnUseAsset()
    {
        foreach (var (assetHash, holders) in assetRenfercenceMap)
        {
            holders.RemoveAll(holder => !holder.isAlive);
            if (holders.Count == 0)
                assetRenfercenceMap.Remove(assetHash);
        }
    }

    public bool CanDestroy(bool isReomveUnUseAsset = true)
    {
        if (isPermanent)
            return false;
        if (isReomveUnUseAsset)
            RemoveUnUseAsset();
        return !AssetHaveRenference() && referencedCount <= 0;
    }

    public bool AssetHaveRenference() => assetRenfercenceMap.Count > 0;
}

/// <summary>The holder of an asset. Only a scene object or a component that has not been destroyed counts as alive.</summary>
public class MyWeakReference(object? target)
{
    public object? Target { get; } = target;

    public bool isAlive => Target is SceneItem { IsAlive: true };
}
