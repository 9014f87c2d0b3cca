namespace CFramework;

/// <summary>Makes copies of a model object, such as the rows of a list. A copy keeps the model's local placement.</summary>
public static class ObjectCopies
{
    public static SceneObject CreateObj(SceneObject template, SceneObject? parent = null, bool active = true)
    {
        var copy = template.Copy(parent);
        copy.Active = active;
        return copy;
    }

    public static SceneObject CreateLocalObj(SceneObject template, SceneObject? parent, Vector3 localPos, bool active = true)
    {
        var copy = template.Copy(parent);
        copy.Transform.LocalPosition = localPos;
        copy.Active = active;
        return copy;
    }
}
