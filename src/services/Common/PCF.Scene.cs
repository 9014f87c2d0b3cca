namespace CFramework;

// Copies of scene objects, and the looks of switches.
public static partial class PCF
{
    /// <summary>A copy of <paramref name="template"/> with its local placement, under the parent or else as a root.</summary>
    public static SceneObject CreateObj(SceneObject template, SceneObject? parent = null, bool active = true) =>
        ObjectCopies.CreateObj(template, parent, active);

    /// <summary>A copy at a world position.</summary>
    public static SceneObject CreateObj(SceneObject template, SceneObject? parent, Vector3 position, bool active = true)
    {
        var copy = template.Copy(parent);
        copy.Transform.Position = position;
        copy.Active = active;
        return copy;
    }

    /// <summary>A copy at a position in its parent.</summary>
    public static SceneObject CreateLocalObj(SceneObject template, SceneObject? parent, Vector3 localPos, bool active = true) =>
        ObjectCopies.CreateLocalObj(template, parent, localPos, active);

    /// <summary>Gives every line on or under the object these points, also the lines that are not active.</summary>
    public static void SetLineRenderPos(SceneObject lineRender, Vector3[] poss)
    {
        foreach (var line in lineRender.GetAllInChildren<Polyline>(includeInactive: true))
            line.Points = poss;
    }

    /// <summary>The nearest component of that type, on the object itself or above it.</summary>
    public static T? GetComponentInParent<T>(SceneObject? obj) where T : class => obj?.GetInParents<T>();

    /// <summary>Shows the button's child "On" or its child "Off".</summary>
    public static void UpdateButton(SceneObject button, bool isOn)
    {
        UpdateTogleButton(button, isOn);
        button.Child("Off").Active = !isOn;
    }

    /// <summary>Shows or hides the button's child "On".</summary>
    public static void UpdateTogleButton(SceneObject button, bool isOn) => button.Child("On").Active = isOn;
}
