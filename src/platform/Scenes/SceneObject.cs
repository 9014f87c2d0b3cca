namespace Corvane.Platform;

/// <summary>
/// A named node of the scene with a rectangle and components. A new object is outside the scene, so a whole tree can
/// be built and wired before any hook runs; it comes to life when it gets a parent that is in the scene.
/// </summary>
public sealed partial class SceneObject : SceneItem
{
    private readonly List<SceneObject> children = [];
    private SceneObject? holder;
    private bool active = true;
    private bool isTop;
    private bool disposing;

    public SceneObject(string name, params ReadOnlySpan<Component> components)
    {
        Name = name;
        Transform = new Transform(this);
        foreach (var component in components)
            Add(component);
    }

    public string Name { get; set; }

    /// <summary>A free label for code that tells kinds of objects apart.</summary>
    public string Tag { get; set; } = "";

    /// <summary>Whether this root outlives <see cref="Scene.Load"/>.</summary>
    public bool Persistent { get; set; }

    public Transform Transform { get; }

    /// <summary>Null for a root.</summary>
    public SceneObject? Parent => holder is { isTop: false } ? holder : null;

    /// <summary>In drawing order. The list is live: copy it before a loop that moves or adds children.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The object's own switch. It runs and shows only while all its ancestors are active too.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            UpdateActivity();
        }
    }

    public bool IsActiveInScene { get; private set; }

    /// <summary>The place among its siblings; later ones are drawn on top. A value out of range is clamped.</summary>
    public int SiblingIndex
    {
        get => holder?.children.IndexOf(this) ?? 0;
        set
        {
            if (holder is null || Math.Clamp(value, 0, holder.children.Count - 1) is var index && index == SiblingIndex)
                return;

            holder.children.Remove(this);
            holder.children.Insert(index, this);
            Invalidate();
        }
    }

    /// <summary>The names from the root down to this object, joined by "/".</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Makes it the last child of <paramref name="parent"/>, or a root of the scene for null.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = false)
    {
        parent ??= Scene.Top;
        if (parent == holder || !IsAlive)
            return;
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"\"{Path}\" cannot become a child of itself.");

        var placement = keepWorldPlacement ? Transform.WorldPlacement : default;
        holder?.children.Remove(this);
        holder = parent;
        parent.children.Add(this);
        if (keepWorldPlacement)
            Transform.WorldPlacement = placement;

        Invalidate();
        UpdateActivity();
    }

    /// <summary>Appends children and answers this object, so that a tree is one expression.</summary>
    public SceneObject Holding(params IEnumerable<SceneObject> newChildren)
    {
        foreach (var child in newChildren)
            child.SetParent(this);
        return this;
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || holder?.IsWithin(ancestor) == true;

    /// <summary>The descendant at a path such as "Content/Close", active or not.</summary>
    public SceneObject? Find(string path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (child.Name == name && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Like <see cref="Find"/>, for a descendant that the template must have.</summary>
    public SceneObject Child(string path) => Find(path) ?? throw new KeyNotFoundException($"\"{Path}\" has no child \"{path}\".");

    /// <summary>The component that the template must have at that path.</summary>
    public T Child<T>(string path) where T : class => Child(path).Require<T>();

    /// <summary>Everything below this object, parents before their children.</summary>
    public IEnumerable<SceneObject> Descendants(bool includeInactive = true) =>
        children.Where(child => includeInactive || child.active)
            .SelectMany(child => child.Descendants(includeInactive).Prepend(child));

    /// <summary>
    /// A deep copy under <paramref name="parent"/> (a root for null) with the same name and local placement. References,
    /// collections and listeners that point into the copied tree point into the copy.
    /// </summary>
    public SceneObject Copy(SceneObject? parent = null)
    {
        var copy = TreeCopier.Copy(this);
        copy.SetParent(parent);
        return copy;
    }

    /// <summary>Destroys the object and all below it at the end of the frame, or of the first frame after the delay.</summary>
    public void Destroy(float delay = 0) => Scene.Doom(this, delay);

    public void DestroyNow() => Dispose();

    public override string ToString() => Path;

    internal static SceneObject NewTop() => new("") { isTop = true, IsActiveInScene = true };

    internal void Invalidate()
    {
        if (IsActiveInScene)
            Display.Changed();
    }

    internal override void Dispose()
    {
        if (disposing)
            return;

        disposing = true;
        UpdateActivity();
        foreach (var component in components.ToArray())
            component.Dispose();
        foreach (var child in children.ToArray())
            child.Dispose();

        holder?.children.Remove(this);
        holder = null;
        IsAlive = false;
    }

    // Every object of the tree learns its new state before the first hook runs, so a hook may start its children's routines.
    private void UpdateActivity()
    {
        if (IsActiveInScene == ShouldBeActive)
            return;

        List<Component> affected = [];
        MarkActivity(affected);
        if (!IsActiveInScene)
            Routine.StopInactive();
        foreach (var component in affected)
            component.UpdateLiveness();
    }

    private bool ShouldBeActive => active && !disposing && holder is { IsActiveInScene: true };

    private void MarkActivity(List<Component> affected)
    {
        if (IsActiveInScene == ShouldBeActive)
            return;

        IsActiveInScene = !IsActiveInScene;
        affected.AddRange(components);
        foreach (var child in children)
            child.MarkActivity(affected);
    }
}
