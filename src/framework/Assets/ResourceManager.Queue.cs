using System.Collections;

namespace CFramework;

// Loading bundles across frames.
public partial class ResourceManager
{
    private readonly Dictionary<string, List<LoadAssetRequest>> m_LoadRequests = [];

    /// <summary>
    /// Queues a load from a bundle; requests for one bundle share its reading and are served in order. The result has an entry,
    /// perhaps null, for each name. When the bundle cannot be had, only <paramref name="onFailure"/> is called.
    /// </summary>
    public void LoadAsset<T>(
        string abName, IReadOnlyList<string> assetNames, Action<List<T?>>? action, SceneItem? refObj = null,
        Action? onFailure = null)
        where T : class
    {
        if (GetRealAssetPath(abName) is not { } name)
        {
            onFailure?.Invoke();
            return;
        }

        var request = new LoadAssetRequest(
            typeof(T), assetNames, assets => action?.Invoke([.. assets.Cast<T?>()]), refObj, onFailure);
        if (m_LoadRequests.TryAdd(name, [request]))
            StartRoutine(OnLoadAsset(name));
        else
            m_LoadRequests[name].Add(request);
    }

    /// <summary>
    /// Loads from one bundle with no need of the manifest and no dependencies, falling back on the bundles shipped with the
    /// program. The bundle stays loaded. It always calls back.
    /// </summary>
    public void LoadSpecilAsset<T>(string? bundleName, string? assetName, Action<T?> callback, SceneItem? refObj = null)
        where T : class
    {
        if (AppConst.BundleMode && !string.IsNullOrEmpty(bundleName) && !string.IsNullOrEmpty(assetName))
            StartRoutine(SpecilLoadBundle(FileName(bundleName), assetName, callback, refObj));
        else
            callback(LoadAsset<T>(bundleName, assetName, refObj));
    }

    private static WebCall ReadFile(string path) => WebCall.ReadFile(Util.GetFilePathToWWWPath(path));

    private static AssetBundle? BundleOf(WebCall call) => call.Error is null ? AssetBundle.LoadFromMemory(call.Bytes) : null;

    private IEnumerator OnLoadAsset(string name)
    {
        yield return OnLoadAssetBundle(name, []);

        var requests = m_LoadRequests[name];
        if (GetLoadedAssetBundle(name) is not { } info)
        {
            m_LoadRequests.Remove(name);
            Util.LogError("OnLoadAsset--->>>" + name);
            requests.ForEach(request => Journal.Guard(request.onFailure));
            yield break;
        }

        // By index: a callback may queue another request for this bundle.
        for (var index = 0; index < requests.Count; index++)
        {
            var (assetType, assetNames, sharpFunc, refObj, _) = requests[index];
            Journal.Guard(() => sharpFunc([.. assetNames.Select(asset => BundleInfoLoadAsset(info, asset, assetType, refObj))]));
        }

        m_LoadRequests.Remove(name);
    }

    private IEnumerator OnLoadAssetBundle(string name, string[] dependents)
    {
        if (m_LoadedAssetBundles.ContainsKey(name))
            yield break;

        List<string> held = [];
        foreach (var dependency in DependenciesOf(name, dependents))
        {
            yield return OnLoadAssetBundle(dependency, [.. dependents, name]);
            Hold(dependency, held);
        }

        var call = ReadFile(AppConst.ResDir + name);
        yield return call;
        if (call.Error is not null)
            Util.LogWarning("OnLoadAsset error--->>>" + call.Error);
        Record(name, BundleOf(call), held);
    }

    private IEnumerator SpecilLoadBundle<T>(string name, string assetName, Action<T?> callback, SceneItem? refObj)
        where T : class
    {
        foreach (var folder in new[] { AppConst.ResDir, Util.streamingAssetsPath })
        {
            if (m_LoadedAssetBundles.ContainsKey(name))
                break;

            var call = ReadFile(folder + name);
            yield return call;
            Record(name, BundleOf(call), held: []);
        }

        DoLoadBundle(GetLoadedAssetBundle(name), assetName, callback, refObj);
    }

    private void DoLoadBundle<T>(AssetBundleInfo? info, string assetName, Action<T?> callback, SceneItem? refObj)
        where T : class
    {
        info?.referencedCount += 1;
        callback(BundleInfoLoadAsset(info, assetName, typeof(T), refObj) as T);
    }

    private sealed record LoadAssetRequest(
        Type assetType, IReadOnlyList<string> assetNames, Action<List<object?>> sharpFunc, SceneItem? refObj, Action? onFailure);
}
