namespace CFramework;

/// <summary>Loads the objects of a game's world, as opposed to its screens, under one root.</summary>
public class D3GameManager : PrefabLoader<D3GameManager>
{
    private static SceneObject? root;

    static D3GameManager() => ProcessState.OnReset(() => root = null);

    public static SceneObject? Root => root = root.IfAlive() ?? Scene.Find("3DGameRoot");

    /// <summary>Puts the asset's one instance under the parent, or else under <see cref="Root"/>.</summary>
    public void Create(
        GameAsset? asset, Action<SceneObject>? callback = null, SceneObject? parent = null, bool isSpecilUI = false) =>
        LoadPrefabItem<PrefabItem>(asset, item =>
        {
            if (item?.instance is not { } instance)
                return;

            instance.SetParent(parent.IfAlive() ?? Root);
            callback?.Invoke(instance);
        }, isSpecilUI);

    public void Destroy(GameAsset? asset, bool isDestroy = true, bool isDestroyAb = true) =>
        DestroyPrefabItem<PrefabItem>(asset, null, isDestroy, isDestroyAb);
}
