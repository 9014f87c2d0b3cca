namespace CFramework;

/// <summary>Keeps one controller for each repeated item of a screen, for as long as the screen's component lives.</summary>
public static class ProjectExtent
{
    private const string ControllerKey = "ic";

    /// <summary>The item's controller. When it has none yet, <paramref name="creater"/> makes it.</summary>
    public static T? GetItemCtrl<T>(
        this SceneObject? obj, Component host, Func<SceneObject, T>? creater = null, Action<T>? initer = null) where T : class
    {
        if (obj is null)
            return null;

        var controller = obj.GetData<T>(host, ControllerKey);
        if (controller is not null || creater is null)
            return controller;

        controller = creater(obj);
        obj.SetItemCtrl(host, controller);
        initer?.Invoke(controller);
        return controller;
    }

    public static void SetItemCtrl<T>(this SceneObject? go, Component host, T itemCtrl, string key = ControllerKey) =>
        go?.AddData(host, key, itemCtrl);
}
