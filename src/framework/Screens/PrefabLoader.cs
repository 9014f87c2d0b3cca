namespace CFramework;

/// <summary>A manager that keeps at most one instance of each template, which it loads, hides and destroys.</summary>
public abstract class PrefabLoader<M> : SingleObject<M>
    where M : PrefabLoader<M>
{
    protected readonly Dictionary<string, PrefabItem> allAssetItems = [];

    /// <summary>Makes a new instance. The callback always comes, with null when the load failed.</summary>
    public void LoadPrefab(string abName, string assetName, Action<SceneObject?> callback, bool isSpecil = false)
    {
        if (isSpecil)
            ResourceManager.I.LoadSpecilAsset(abName, assetName, callback);
        else
            ResourceManager.I.LoadAsset(abName, assetName, callback, onFailure: () => callback(null));
    }

    /// <summary>
    /// Hands over the asset's entry once it has an instance, or null when it gets none. A request made while the entry is
    /// loading is dropped.
    /// </summary>
    public void LoadPrefabItem<T>(GameAsset? asset, Action<T?>? callback, bool isSpecil = false)
        where T : PrefabItem, new()
    {
        var item = asset is null ? null : EntryFor<T>(asset);
        if (item is null || item.instance.Exists())
        {
            callback.SafeInvoke(item);
        }
        else if (!item.isLoadingAsset)
        {
            item.isLoadingAsset = true;
            LoadPrefab(
                item.asset.abName, item.asset.assetName, instance => callback.SafeInvoke(FinishLoad(item, instance)), isSpecil);
        }
    }

    /// <summary>The asset's entry, which has no instance when the load failed.</summary>
    public T? LoadPrefabItemSync<T>(GameAsset? asset)
        where T : PrefabItem, new()
    {
        if (asset is null)
            return null;

        var item = EntryFor<T>(asset);
        item.instance = item.instance.IfAlive() ?? ResourceManager.I.LoadAsset<SceneObject>(asset);
        return item;
    }

    /// <summary>
    /// With either flag the instance is destroyed, with neither it is hidden; with both, unused bundles go too.
    /// </summary>
    public void DestroyPrefabItem<T>(GameAsset? asset, Action<T>? closeBefore, bool isDestroy = true, bool isDestroyAb = true)
        where T : PrefabItem
    {
        if (Find(asset) is not T item)
            return;

        closeBefore.SafeInvoke(item);
        PutAway([item], isDestroy, isDestroyAb);
    }

    /// <summary>Like <see cref="DestroyPrefabItem"/>, for every entry but the excepted ones that the test accepts.</summary>
    public void DestroyAllPrefabItem<T>(
        IEnumerable<GameAsset>? except, Func<T, bool>? closeBefore, bool isDestroy = true, bool isDestroyAb = true)
        where T : PrefabItem
    {
        var kept = (except ?? []).Select(Find);
        var offered = allAssetItems.Values.Except(kept).OfType<T>().ToArray();
        PutAway([.. offered.Where(item => closeBefore.SafeInvoke(item))], isDestroy, isDestroyAb);
    }

    protected PrefabItem? Find(GameAsset? asset) => asset is null ? null : allAssetItems.GetValueOrDefault(asset.ToString());

    private T EntryFor<T>(GameAsset asset)
        where T : PrefabItem, new()
    {
        if (Find(asset) is not T item)
        {
            allAssetItems[asset.ToString()] = item = new T();
            item.Init(asset);
        }

        return item;
    }

    private T? FinishLoad<T>(T item, SceneObject? instance)
        where T : PrefabItem
    {
        item.isLoadingAsset = false;

        // While the load was under way, the entry may have been closed, or given an instance by a synchronous load.
        var isWanted = Find(item.asset) == item;
        if (isWanted && !item.instance.Exists())
            item.instance = instance;
        else
            instance?.DestroyNow();

        if (isWanted && item.instance.Exists())
            return item;

        Forget(item);
        return null;
    }

    private void PutAway(PrefabItem[] items, bool isDestroy, bool isDestroyAb)
    {
        foreach (var item in items)
        {
            if (isDestroy || isDestroyAb || item.isLoadingAsset)
            {
                Forget(item);
                item.instance?.DestroyNow();
            }
            else
            {
                item.instance?.Active = false;
            }
        }

        if (isDestroy && isDestroyAb)
            ResourceManager.I.UnloadUnUseAssetBundle();
        if (items.Length > 0)
            Util.ClearMemory();
    }

    private void Forget(PrefabItem item)
    {
        if (Find(item.asset) == item)
            allAssetItems.Remove(item.asset.ToString());
    }

    /// <summary>What the loader knows of one template.</summary>
    public class PrefabItem
    {
        public GameAsset asset = null!;

        /// <summary>Runs each time the instance is shown.</summary>
        public Action<SceneObject>? onCreate;

        public SceneObject? instance;
        public SceneObject? parent;
        public bool isLoadingAsset;

        public void Init(GameAsset asset) => this.asset = asset;
    }
}
