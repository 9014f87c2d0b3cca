namespace Corvane.Platform;

/// <summary>The tree of everything that runs and is drawn.</summary>
public static class Scene
{
    private static readonly Queue<SceneItem> Doomed = [];
    private static readonly PriorityQueue<SceneItem, double> DoomedLater = new();
    private static readonly Dictionary<string, Func<IEnumerable<SceneObject>>> Builders = [];

    static Scene() => ProcessState.OnReset(() =>
    {
        Doomed.Clear();
        DoomedLater.Clear();
        Builders.Clear();
        (Top, Hooks) = (SceneObject.NewTop(), new HookLists());
    });

    public static IReadOnlyList<SceneObject> Roots => Top.Children;

    /// <summary>The hidden parent of the roots.</summary>
    internal static SceneObject Top { get; private set; } = SceneObject.NewTop();

    internal static HookLists Hooks { get; private set; } = new();

    /// <summary>A new, empty root object, at once in the scene.</summary>
    public static SceneObject Create(string name) => Add(new SceneObject(name));

    /// <summary>Makes the object a root of the scene, which brings its components to life.</summary>
    public static SceneObject Add(SceneObject root)
    {
        root.SetParent(null);
        return root;
    }

    /// <summary>The first active object of that name, anywhere.</summary>
    public static SceneObject? Find(string name) => Top.Descendants(includeInactive: false).FirstOrDefault(o => o.Name == name);

    /// <summary>The first such component on an active object.</summary>
    public static T? Find<T>() where T : class => Top.GetInChildren<T>();

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class => Top.GetAllInChildren<T>(includeInactive);

    /// <summary>Names a set of root objects that <see cref="Load"/> can put in place of the present ones.</summary>
    public static void Register(string name, Func<IEnumerable<SceneObject>> build) => Builders[name] = build;

    /// <summary>Destroys every root that is not <see cref="SceneObject.Persistent"/> and builds the named scene.</summary>
    public static bool Load(string name)
    {
        if (!Builders.TryGetValue(name, out var build))
        {
            Journal.Error($"There is no scene \"{name}\".");
            return false;
        }

        foreach (var root in Roots.Where(root => !root.Persistent).ToArray())
            root.DestroyNow();
        foreach (var root in build())
            Add(root);
        return true;
    }

    internal static void Doom(SceneItem item, float delay = 0)
    {
        if (delay > 0)
            DoomedLater.Enqueue(item, Clock.Time + delay);
        else
            Doomed.Enqueue(item);
    }

    internal static void DestroyDoomed()
    {
        while (DoomedLater.TryPeek(out _, out var due) && due <= Clock.Time)
            Doomed.Enqueue(DoomedLater.Dequeue());
        while (Doomed.TryDequeue(out var item))
            item.Dispose();
    }
}
