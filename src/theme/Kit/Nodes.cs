namespace Corvane.Theme;

/// <summary>The adjectives of a template. Each changes the object and answers it.</summary>
public static class Nodes
{
    /// <summary>
    /// The place measured from the anchor, which is the parent's middle unless <see cref="Anchored"/> says otherwise.
    /// </summary>
    public static SceneObject At(this SceneObject node, float x, float y) => node.At(new Vector2(x, y));

    public static SceneObject At(this SceneObject node, Vector2 position) =>
        node.Do(() => node.Transform.AnchoredPosition = position);

    public static SceneObject Sized(this SceneObject node, float width, float height) => node.Sized(new Vector2(width, height));

    public static SceneObject Sized(this SceneObject node, Vector2 size) => node.Do(() => node.Transform.Size = size);

    public static SceneObject Scaled(this SceneObject node, float scale) =>
        node.Do(() => node.Transform.LocalScale = new Vector3(scale));

    /// <summary>Degrees counter-clockwise.</summary>
    public static SceneObject Turned(this SceneObject node, float degrees) =>
        node.Do(() => node.Transform.LocalAngles = new Vector3(0, 0, degrees));

    /// <summary>Lays that point of the object on the same point of its parent.</summary>
    public static SceneObject Anchored(this SceneObject node, Vector2 point) =>
        node.Do(() => node.Transform.AnchorMin = node.Transform.AnchorMax = node.Transform.Pivot = point);

    public static SceneObject Pivoted(this SceneObject node, Vector2 point) => node.Do(() => node.Transform.Pivot = point);

    public static SceneObject Stretched(this SceneObject node, Edges margin = default) =>
        node.Do(() => node.Transform.Stretch(margin));

    public static SceneObject Named(this SceneObject node, string name) => node.Do(() => node.Name = name);

    public static SceneObject Hidden(this SceneObject node) => node.Do(() => node.Active = false);

    public static SceneObject Tinted(this SceneObject node, Color color) => node.Set<Graphic>(graphic => graphic.Color = color);

    public static SceneObject Bleeding(this SceneObject node, Sides sides) => node.Set<Graphic>(graphic => graphic.Bleed = sides);

    /// <summary>Keeps the pointer from what lies behind the object and from the handlers above it in the tree.</summary>
    public static SceneObject Blocking(this SceneObject node) =>
        node.Set<Graphic>(graphic => graphic.TakesPointer = true).With(new PointerSink());

    public static SceneObject Aligned(this SceneObject node, Align align, Align vertical = Align.Center) =>
        node.Set<Label>(label => (label.Align, label.VerticalAlign) = (align, vertical));

    public static SceneObject Font(this SceneObject node, float size, FontWeight? weight = null) =>
        node.Set<Label>(label => (label.FontSize, label.Weight) = (size, weight ?? label.Weight));

    /// <summary>Plays the clip each time the object is shown.</summary>
    public static SceneObject Playing(this SceneObject node, MotionClip clip) =>
        node.With(new ClipPlayer(clip) { PlayOnEnable = true });

    /// <summary>Makes a label as wide as its text, whatever the text becomes.</summary>
    public static SceneObject Hugging(this SceneObject node) => node.With(new TextHugger());

    /// <summary>Give it a method of a component in the same tree, so that a copy of the tree calls its own.</summary>
    public static SceneObject OnClick(this SceneObject node, Action listener) =>
        node.Set<Button>(button => button.Clicked += listener);

    /// <summary>Sets up the first such component on or below the object.</summary>
    public static SceneObject Set<T>(this SceneObject node, Action<T> setUp) where T : class =>
        node.Do(() => setUp(node.GetInChildren<T>(includeInactive: true) ?? node.Require<T>()));

    /// <summary>Hands the object to a field of the controller: <c>.As(out view.deck)</c>.</summary>
    public static SceneObject As(this SceneObject node, out SceneObject field) => field = node;

    /// <summary>Hands the first such component on or below the object to a field of the controller.</summary>
    public static SceneObject As<T>(this SceneObject node, out T field) where T : Component?
    {
        field = (T)(node.GetAllInChildren<Component>(includeInactive: true).Find(part => part is T)
            ?? throw new KeyNotFoundException($"\"{node}\" holds no {typeof(T).Name}."));
        return node;
    }

    private static SceneObject Do(this SceneObject node, Action change)
    {
        change();
        return node;
    }
}
