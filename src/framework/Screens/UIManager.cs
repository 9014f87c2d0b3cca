namespace CFramework;

/// <summary>
/// The stack of open screens. A screen has one instance unless it is temporary. When closing, <c>isDestroy</c> or
/// <c>isDestroyAb</c> destroys the instance, neither hides it for the next opening, and both also release unused bundles.
/// </summary>
public partial class UIManager : PrefabLoader<UIManager>
{
    private static SceneObject? _UIRoot;
    private static Camera? uiCamera;
    private static Camera? ui3DCamera;

    /// <summary>From the bottom to the top.</summary>
    private readonly List<UIItem> openUiList = [];

    static UIManager() => ProcessState.OnReset(() => (_UIRoot, uiCamera, ui3DCamera) = (null, null, null));

    /// <summary>"Canvas/UIRoot", where screens go unless they are given a parent.</summary>
    public static SceneObject? UIRoot => _UIRoot = _UIRoot.IfAlive() ?? Scene.Find("Canvas")?.Find("UIRoot");

    public static Camera? UICamera => uiCamera = uiCamera.IfAlive() ?? CameraNamed("UICamera");

    public static Camera? UI3DCamera => ui3DCamera = ui3DCamera.IfAlive() ?? CameraNamed("UI3DCameara");

    /// <summary>The top screen. One that is playing its closing animation still counts.</summary>
    public GameAsset? NowUI { get; set; }

    /// <summary>The topmost screen that is a page rather than a dialog.</summary>
    public GameAsset? NowMajorUI { get; set; }

    /// <summary>While set, no screen gets pointer events.</summary>
    public bool lockUI { get => !Input.EventsEnabled; set => Input.EventsEnabled = !value; }

    /// <summary>Shows the screen on top, loading it if need be. When the load fails, the callback does not run.</summary>
    /// <param name="type">A controller to add when the screen lacks it.</param>
    public void OpenUI(
        GameAsset? asset, Type? type = null, Action<SceneObject>? callback = null, SceneObject? parent = null,
        bool isSpecilUI = false) =>
        LoadPrefabItem<UIItem>(asset, item =>
        {
            if (item is null)
                return;

            (item.type, item.onCreate, item.parent) = (type, callback, parent);
            ShowUI(item);
        }, isSpecilUI);

    /// <summary>Shows the screen before returning, in bundle mode too. The callback of its last opening runs again.</summary>
    public SceneObject? OpenUISync(GameAsset? asset, SceneObject? parent = null)
    {
        if (LoadPrefabItemSync<UIItem>(asset) is not { } item)
            return null;

        item.parent = parent;
        ShowUI(item);
        return item.instance;
    }

    /// <summary>Shows one more instance of the screen. Only <see cref="CloseTempUI"/> closes it.</summary>
    public void OpenTempUI(
        GameAsset? asset, Type? type = null, Action<SceneObject>? callback = null, SceneObject? parent = null,
        bool isSpecilUI = false)
    {
        if (asset is null)
            return;

        var item = new UIItem { asset = asset, type = type, onCreate = callback, parent = parent };
        LoadPrefab(asset.abName, asset.assetName, instance =>
        {
            item.instance = instance;
            ShowUI(item);
        }, isSpecilUI);
    }

    public void CloseTempUI(GameAsset? asset, SceneObject? screen, bool isDestroyAb = true)
    {
        if (!screen.Exists() || FindOpen(asset, screen) is not { } item)
            return;

        CloseUI(item);
        screen.DestroyNow();
        if (isDestroyAb)
            ResourceManager.I.UnloadUnUseAssetBundle();
        Util.ClearMemory();
    }

    public void Close(GameAsset? asset, bool isDestroy = true, bool isDestroyAb = true) =>
        DestroyPrefabItem<UIItem>(asset, CloseUI, isDestroy, isDestroyAb);

    /// <summary>
    /// Runs the will-close callbacks now and closes the screen later. A screen that is already closing is left alone.
    /// </summary>
    public void DelayColse(GameAsset? asset, float time, bool isDestroy = true, bool isDestroyAb = true) =>
        Dismiss(asset, time, then: null, isDestroy, isDestroyAb);

    /// <summary>
    /// Closes the screen as <see cref="DelayColse"/> does and goes on: <paramref name="then"/> runs as soon as the screen has
    /// left the stack. For a screen that is already closing, nothing runs.
    /// </summary>
    public void Dismiss(GameAsset? asset, float time, Action? then, bool isDestroy = true, bool isDestroyAb = true)
    {
        var screen = GetUI(asset);
        if (!screen.GetUIIsOpen())
            return;

        screen.SetUIIsOpen(false);
        screen.ExecuteWillCloseCallback();
        SchudleManger.I.Schudle(() =>
        {
            Close(asset, isDestroy, isDestroyAb);
            then?.Invoke();
        }, time);
    }

    /// <summary>Closes all but the excepted and the temporary screens.</summary>
    public void CloseAll(IEnumerable<GameAsset>? except = null, bool isDestroy = true, bool isDestroyAb = true)
    {
        DestroyAllPrefabItem<UIItem>(except, item =>
        {
            RemoveOpenUI(item);
            AnnounceClosed(item);
            return true;
        }, isDestroy, isDestroyAb);
        UpdateNowMajorUIAndNowUI();
    }

    /// <summary>The screen's instance, open or hidden.</summary>
    public SceneObject? GetUI(GameAsset? asset) => Find(asset)?.instance.IfAlive();

    private static Camera? CameraNamed(string name) => Camera.All.Find(camera => camera.SceneObject.Name == name);

    /// <summary>A screen's entry in the stack.</summary>
    public class UIItem : PrefabItem
    {
        /// <summary>The controller to add to the instance when it lacks one.</summary>
        public Type? type;

        public UIItem Clone() => new() { asset = asset, onCreate = onCreate, instance = instance, parent = parent, type = type };
    }
}
