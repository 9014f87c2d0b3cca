namespace Corvane.Theme;

/// <summary>
/// The widget kit: the nouns of a template. Each answers a new object in the middle of its future parent; <see cref="Nodes"/>
/// places and adjusts it. Pictures and text let the pointer through, controls and dialogs do not.
/// </summary>
public static partial class Ui
{
    /// <summary>A root as large as the stage, with its controller.</summary>
    public static SceneObject Screen<T>(params IEnumerable<SceneObject> children) where T : Component, new() =>
        Screen(new T(), children);

    public static SceneObject Screen(Component controller, params IEnumerable<SceneObject> children) =>
        Layer(controller.GetType().Name, children).With(controller);

    /// <summary>An invisible object as large as its parent.</summary>
    public static SceneObject Layer(string name, params IEnumerable<SceneObject> children) => Group(name, children).Stretched();

    /// <summary>An invisible object of no size.</summary>
    public static SceneObject Group(string name, params IEnumerable<SceneObject> children) =>
        new SceneObject(name).Holding(children);

    /// <summary>Covers the whole window and stops the pointer.</summary>
    public static SceneObject Backdrop(Sprite sprite, string name = "Backdrop") =>
        new SceneObject(name, new Image { Sprite = sprite, Fit = ImageFit.Cover, Bleed = Sides.All }).Sized(Display.StageSize);

    /// <summary>A sprite at its own size.</summary>
    public static SceneObject Picture(string name, Sprite sprite) => Picture(name, sprite, sprite.Size.X, sprite.Size.Y);

    /// <summary>A sprite that keeps its shape inside the box.</summary>
    public static SceneObject Picture(string name, Sprite? sprite, float width, float height) =>
        new SceneObject(name, new Image { Sprite = sprite, Fit = ImageFit.Contain, TakesPointer = false }).Sized(width, height);

    public static SceneObject Icon(string name, Sprite sprite, float size) => Picture(name, sprite, size, size);

    /// <summary>A surface from <see cref="Shapes"/>.</summary>
    public static SceneObject Box(
        string name, BoxStyle style, float width, float height, params IEnumerable<SceneObject> children) =>
        Group(name, children).With(new Image { Sprite = style, TakesPointer = false }).Sized(width, height);

    public static SceneObject Panel(string name, float width, float height, params IEnumerable<SceneObject> children) =>
        Box(name, Shapes.Panel, width, height, children);

    /// <summary>A plain rectangle.</summary>
    public static SceneObject Fill(string name, Color color, float width, float height) =>
        new SceneObject(name, new Image { Color = color, TakesPointer = false }).Sized(width, height);

    public static SceneObject Rule(float width) => Fill("Rule", Palette.Hairline, width, 1.5f);

    /// <summary>Children side by side. It takes their size.</summary>
    public static SceneObject Row(string name, float spacing, params IEnumerable<SceneObject> children) =>
        Group(name, children).With(new StackLayout { Spacing = spacing, FitsWidth = true, FitsHeight = true });

    public static SceneObject Column(string name, float spacing, params IEnumerable<SceneObject> children) =>
        Row(name, spacing, children).Set<StackLayout>(layout => layout.IsVertical = true);

    public static SceneObject Grid(
        string name, int columns, Vector2 cell, float spacing, params IEnumerable<SceneObject> children) =>
        Group(name, children)
            .With(new GridLayout
            {
                Columns = columns,
                CellSize = cell,
                Spacing = new(spacing),
                FitsWidth = true,
                FitsHeight = true
            });

    /// <summary>A column that scrolls. The items are the children of "Viewport/Content".</summary>
    public static SceneObject ScrollList(
        string name, float width, float height, float spacing, params IEnumerable<SceneObject> items)
    {
        var scroll = new ScrollView { Content = Column("Content", spacing, items).Anchored(Anchor.Top) };
        return Group(
                name,
                Layer("Viewport", scroll.Content).With(new ClipArea(), new Image { Color = Color.Clear }),
                Box("Thumb", Shapes.Disc, 5, height)
                    .Tinted(Palette.Muted.WithAlpha(0.5f))
                    .With(new ScrollThumb { View = scroll }))
            .With(scroll)
            .Sized(width, height);
    }

    /// <summary>A <see cref="Slider"/> that only shows its value. The coloured part is "Fill".</summary>
    public static SceneObject ProgressBar(string name, float width, float height = 14) =>
        Box(name, Shapes.Pill with { Border = Palette.Hairline, BorderWidth = 1 }, width, height,
            Box("Fill", Shapes.GoldBar, 0, 0).Stretched(new Edges(1.5f)).As(out Image fill))
            .With(new Slider { Fill = fill, Draggable = false });

    /// <summary>
    /// A gold frame on a place of the table, driven by its <see cref="Animator"/>: "Present" brings it in, "Active" marks
    /// the place to act, and "Enabled" lights it under a dragged card. With none of them it is invisible.
    /// </summary>
    public static SceneObject Highlight(string name, float width, float height) =>
        Group(
                name,
                Box("Light", Shapes.Rounded, 0, 0).Stretched().Tinted(Palette.GoldLight.WithAlpha(0)),
                Box("Frame", Shapes.Highlight, 0, 0).Stretched().Tinted(Color.White.WithAlpha(0)))
            .With(HighlightClips.NewAnimator())
            .Sized(width, height);
}
