namespace CFramework;

// What the screen stack attaches to a screen. It reads what the screen itself hosts, which is the default.
public static partial class LumoExtention
{
    private const string IsOpenKey = "isOpen";
    private const string CloseKey = "closeCallbacks";
    private const string WillCloseKey = "willCloseCallbacks";

    public static void SetUIIsOpen(this SceneObject? obj, bool isOpen, SceneItem? host = null) =>
        obj.AddData(host ?? obj, IsOpenKey, isOpen);

    /// <summary>False from the moment the screen begins to close.</summary>
    public static bool GetUIIsOpen(this SceneObject? obj, SceneItem? host = null) => obj.GetData<bool>(host ?? obj, IsOpenKey);

    /// <summary>The callback runs each time the screen leaves the stack.</summary>
    public static void AddCloseCallback(this SceneObject? obj, Action<SceneObject>? callback, SceneItem? host = null) =>
        Callbacks(obj, host, CloseKey).Add(callback);

    /// <summary>Without a callback, removes them all.</summary>
    public static void RemoveCloseCallback(this SceneObject? obj, Action<SceneObject>? callback = null, SceneItem? host = null) =>
        Remove(Callbacks(obj, host, CloseKey), callback);

    public static void ExecuteCloseCallback(this SceneObject? obj, SceneItem? host = null) => Execute(obj, host, CloseKey);

    /// <summary>The callback runs each time a delayed close begins.</summary>
    public static void AddWillCloseCallback(this SceneObject? obj, Action<SceneObject>? callback, SceneItem? host = null) =>
        Callbacks(obj, host, WillCloseKey).Add(callback);

    /// <summary>Without a callback, removes them all.</summary>
    public static void RemoveWillCloseCallback(
        this SceneObject? obj, Action<SceneObject>? callback = null, SceneItem? host = null) =>
        Remove(Callbacks(obj, host, WillCloseKey), callback);

    public static void ExecuteWillCloseCallback(this SceneObject? obj, SceneItem? host = null) =>
        Execute(obj, host, WillCloseKey);

    private static List<Action<SceneObject>?> Callbacks(SceneObject? obj, SceneItem? host, string key) =>
        obj.UpdateData<List<Action<SceneObject>?>>(host ?? obj, key, callbacks => callbacks ?? []) ?? [];

    private static void Remove(List<Action<SceneObject>?> callbacks, Action<SceneObject>? callback)
    {
        if (callback is null)
            callbacks.Clear();
        else
            callbacks.Remove(callback);
    }

    private static void Execute(SceneObject? obj, SceneItem? host, string key)
    {
        if (obj is null)
            return;

        foreach (var callback in Callbacks(obj, host, key).ToArray())
            callback.SafeInvoke(obj);
    }
}
