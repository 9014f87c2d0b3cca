namespace CFramework;

/// <summary>Colours, all at once, the graphics that were on and below its object when it came to life.</summary>
public class ColorGroup : Component
{
    public List<Graphic> graphics = [];

    /// <summary>Colours the object's group. <paramref name="isAdd"/> gives it one when it has none.</summary>
    public static void SetColorGroup(SceneObject? obj, Color color, bool isAdd = false)
    {
        if (obj.Exists())
            (isAdd ? obj.GetOrAdd<ColorGroup>() : obj.Get<ColorGroup>())?.SetColor(color);
    }

    public void SetColor(Color color)
    {
        // The object may never have been active yet.
        if (graphics.Count == 0)
            Gather();
        foreach (var graphic in graphics)
            graphic.Color = color;
    }

    protected override void OnCreate() => Gather();

    private void Gather() => graphics = SceneObject.GetAllInChildren<Graphic>(includeInactive: true);
}
