namespace Corvane.Theme;

// A button's label is its child "Text", and its picture the child "Icon".
public static partial class Ui
{
    public const float ButtonHeight = 58;
    public const float SmallestTarget = 44;

    /// <summary>The one main action of a screen.</summary>
    public static SceneObject PrimaryButton(string name, string text, float width = 210, float height = ButtonHeight) =>
        TextButton(name, text, Shapes.PrimaryButton, width, height).Set<Label>(label => label.Color = Palette.OnGold);

    public static SceneObject SecondaryButton(string name, string text, float width = 210, float height = ButtonHeight) =>
        TextButton(name, text, Shapes.SecondaryButton, width, height);

    public static SceneObject TextButton(
        string name, string text, BoxStyle style, float width = 210, float height = ButtonHeight) =>
        Button(name, style, width, height,
            Text("Text", text, Math.Clamp(height * 0.38f, 18, 30), FontWeight.Black).Stretched(new Edges(12, 4)));

    /// <summary>Any surface as a button.</summary>
    public static SceneObject Button(
        string name, Sprite surface, float width, float height, params IEnumerable<SceneObject> children) =>
        Group(name, children).With(new Image { Sprite = surface }, new Button()).Sized(width, height);

    /// <summary>A round button with a white icon and, if given, a "Caption" on a dark pill below it, legible on light backdrops too.</summary>
    public static SceneObject IconButton(string name, Sprite icon, float size = 56, string? caption = null) =>
        Button(name, Shapes.RoundButton, size, size, Icon("Icon", icon, MathF.Round(size * 0.54f)))
            .Holding(caption is null ? [] : [
                Box("CaptionBack", Shapes.Pill, size + 24, 24, Text("Caption", caption, 16, FontWeight.Medium, size + 16))
                    .At(0, -size / 2 - 17),
            ]);

    /// <summary>Sits in the upper right corner of its parent.</summary>
    public static SceneObject CloseButton(string name = "Close") =>
        IconButton(name, Icons.Close, 48).Anchored(Anchor.TopRight).At(-16, -16);

    /// <summary>Text that can be clicked.</summary>
    public static SceneObject LinkButton(string name, string text, float width = 200) =>
        TapArea(
            name, width, SmallestTarget, Text("Text", text, 20, FontWeight.Medium, width).Tinted(Palette.Mine.Lighter(0.35f)));

    /// <summary>A button with no surface of its own.</summary>
    public static SceneObject TapArea(string name, float width, float height, params IEnumerable<SceneObject> children) =>
        Group(name, children).With(new Image { Color = Color.Clear }, new Button()).Sized(width, height);

    /// <summary>An on/off <see cref="Toggle"/>.</summary>
    public static SceneObject Switch(string name, bool isOn = false) =>
        Group(name, SwitchFace("On", isOn: true).As(out var on), SwitchFace("Off", isOn: false).As(out var off))
            .With(new Image { Color = Color.Clear }, new Toggle { OnMark = on, OffMark = off, IsOn = isOn })
            .Sized(100, SmallestTarget);

    /// <summary>One state of a switch, for a screen that shows and hides the two by itself.</summary>
    public static SceneObject SwitchFace(string name, bool isOn) =>
        Box(name, isOn ? Shapes.SwitchOn : Shapes.SwitchOff, 100, SmallestTarget,
            Text("Text", isOn ? "ON" : "OFF", 16, FontWeight.Bold, 44)
                .At(isOn ? -19 : 19, 0)
                .Tinted(isOn ? Palette.Cream : Palette.Muted),
            Box("Knob", Shapes.Disc with { Shadow = 3 }, 34, 34)
                .At(isOn ? 28 : -28, 0)
                .Tinted(isOn ? Palette.Cream : Palette.Muted));

    /// <summary>A row of <see cref="Tab"/>s of which one is on.</summary>
    public static SceneObject Tabs(string name, params SceneObject[] tabs)
    {
        var row = Row(name, 8, tabs);
        foreach (var (index, toggle) in row.GetAllInChildren<Toggle>().Index())
            (toggle.Group, toggle.IsOn) = (row, index == 0);
        return row;
    }

    /// <summary>A <see cref="Toggle"/> that shows its child "On" or "Off".</summary>
    public static SceneObject Tab(string name, string text, float width = 170) =>
        Group(name, TabFace("Off", text, isOn: false).As(out var off), TabFace("On", text, isOn: true).As(out var on))
            .With(new Image { Color = Color.Clear }, new Toggle { OnMark = on, OffMark = off })
            .Sized(width, 46);

    /// <summary>One state of a tab, as large as its parent.</summary>
    public static SceneObject TabFace(string name, string text, bool isOn) =>
        Box(name, isOn ? Shapes.GoldBar : Shapes.Pill with { Border = Palette.Hairline, BorderWidth = 1.5f }, 0, 0,
                Text("Text", text, 19, FontWeight.Bold).Stretched(new Edges(12, 4)).Tinted(isOn ? Palette.OnGold : Palette.Muted))
            .Stretched();

    public static SceneObject TextField(string name, string placeholder = "", float width = 300, int limit = 24) =>
        Group(
                name,
                Text("Placeholder", placeholder)
                    .Tinted(Palette.Muted.WithAlpha(0.6f))
                    .Aligned(Align.Start)
                    .Stretched(new Edges(16, 4)).As(out var hint),
                Text("Text", "").Aligned(Align.Start).Stretched(new Edges(16, 4)).As(out Label label))
            .With(new Image { Sprite = Shapes.Well with { Border = Palette.Hairline } },
                new InputField { Label = label, Placeholder = hint, Limit = limit })
            .Sized(width, 50);
}
