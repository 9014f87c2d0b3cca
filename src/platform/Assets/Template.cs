namespace Corvane.Platform;

/// <summary>A recipe for a tree of objects. The builder runs afresh for each instance.</summary>
public sealed class Template(string name, Func<SceneObject> build) : Asset(name)
{
    /// <summary>A new instance that bears the template's name, under the parent or else as a root of the scene.</summary>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        var instance = build();
        instance.Name = Name;
        instance.SetParent(parent);
        return instance;
    }

    /// <summary>The same recipe under another name.</summary>
    public Template Named(string newName) => new(newName, build);
}

public static class Templates
{
    /// <summary>Registers a template, named after the last part of its resource path.</summary>
    public static void Register(string path, Func<SceneObject> build) =>
        Resources.Register(path, () => new Template(path[(path.LastIndexOf('/') + 1)..], build));

    public static SceneObject? Instantiate(string path, SceneObject? parent = null) =>
        Resources.Load<Template>(path)?.Instantiate(parent);
}
