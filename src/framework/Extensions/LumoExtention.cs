namespace CFramework;

/// <summary>Operations on scene objects. Each does nothing, or answers an empty result, for a null or destroyed object.</summary>
public static partial class LumoExtention
{
    /// <summary>Destroys the children at the end of the frame, but for those at the given indices.</summary>
    public static void DestroyChilds(this SceneObject? obj, params IReadOnlyCollection<int>? exceptIndex)
    {
        foreach (var (index, child) in ChildrenOf(obj).Index().Reverse())
        {
            if (exceptIndex?.Contains(index) != true)
                child.Destroy();
        }
    }

    /// <summary>
    /// Visits the children as they are now, so the action may move or destroy them. The count always runs from 0.
    /// </summary>
    public static void OprationChilds(this SceneObject? obj, Action<int, SceneObject>? action, bool isReverse = false)
    {
        var children = isReverse ? obj.GetChilds() : [.. ChildrenOf(obj)];
        foreach (var (index, child) in children.Index())
            action?.Invoke(index, child);
    }

    /// <summary>The children that meet every condition, from the last to the first.</summary>
    public static List<SceneObject> GetChilds(this SceneObject? obj, params Func<SceneObject, bool>[] conditions) =>
        [.. Matching(obj, conditions)];

    /// <summary>The last child that meets every condition.</summary>
    public static SceneObject? GetChild(this SceneObject? obj, params Func<SceneObject, bool>[] conditions) =>
        Matching(obj, conditions).FirstOrDefault();

    public static SceneObject? GetLastChild(this SceneObject? obj) => obj.GetChild();

    /// <summary>
    /// The path from <paramref name="target"/> down to the object, or its whole path when that is not an ancestor.
    /// </summary>
    public static string GetTreePath(this SceneObject? obj, SceneObject? target = null)
    {
        Stack<string> names = [];
        for (var node = obj.IfAlive(); node is not null && node != target; node = node.Parent)
            names.Push(node.Name);
        return string.Join('/', names);
    }

    /// <summary>Visits every descendant, level by level, with its path from the root.</summary>
    public static void ForeachChilsTree(this SceneObject? root, Action<string, SceneObject>? action)
    {
        var waiting = new Queue<(string Path, SceneObject Node)>(ChildrenOf(root).Select(child => (child.Name, child)));
        while (waiting.TryDequeue(out var next))
        {
            action?.Invoke(next.Path, next.Node);
            foreach (var child in next.Node.Children)
                waiting.Enqueue(($"{next.Path}/{child.Name}", child));
        }
    }

    /// <summary>Colours every graphic on the object and on its active descendants.</summary>
    public static void SetUIColor(this SceneObject? obj, Color color) =>
        obj.IfAlive()?.GetAllInChildren<Graphic>().ForEach(graphic => graphic.Color = color);

    public static void AddEventTrigger(this SceneObject? obj, PointerAction kind, Action<PointerEvent> action) =>
        obj.IfAlive()?.GetOrAdd<PointerTrigger>().On(kind, action);

    public static void AddEventTrigger<T>(this T? component, PointerAction kind, Action<PointerEvent> action)
        where T : Component => component.IfAlive()?.SceneObject.AddEventTrigger(kind, action);

    private static IReadOnlyList<SceneObject> ChildrenOf(SceneObject? obj) => obj.IfAlive()?.Children ?? [];

    private static IEnumerable<SceneObject> Matching(SceneObject? obj, Func<SceneObject, bool>[] conditions) =>
        ChildrenOf(obj).Reverse().Where(child => conditions.All(holds => holds(child)));
}
