namespace RummyGame.Common;

/// <summary>The coloured tiles of the map's two pages. A tile is one button as a whole.</summary>
internal static class MapTiles
{
    private const float Radius = 20;

    public static readonly Color Green = Color.Hex(0x35996C);
    public static readonly Color Blue = Color.Hex(0x4787C4);
    public static readonly Color Orange = Color.Hex(0xD27A45);
    public static readonly Color Violet = Color.Hex(0x8059B8);
    public static readonly Color Teal = Color.Hex(0x2B98A0);
    public static readonly Color Rose = Color.Hex(0xB04A72);
    public static readonly Color Slate = Color.Hex(0x5B667A);

    public static SceneObject Tile(string name, Color color, Vector2 size, params IEnumerable<SceneObject> children)
    {
        var style = new BoxStyle(color, color.Darker(0.52f), Radius) { Border = Palette.Gold, Shadow = 10 };
        return Ui.Button(name, style, size.X, size.Y, children);
    }

    /// <summary>Darkens a locked tile, and covers its gold border.</summary>
    public static SceneObject Shade(Color color)
    {
        var style = new BoxStyle(Palette.NightDeep.WithAlpha(0.5f), Radius) { Border = color.Darker(0.3f), BorderWidth = 2.5f };
        var padlock = Ui.Icon("Lock", Icons.Lock, 26).Tinted(Palette.Muted).Anchored(Anchor.TopRight).At(-14, -14);
        return Ui.Box("Shade", style, 0, 0, padlock).Stretched();
    }

    public static SceneObject Title(string text, float size, float width) =>
        Ui.Text("Title", text, size, FontWeight.Black, width).Set<Label>(label => label.Shadow = Palette.Shade);

    /// <summary>What a tap on the tile does, in the look of a button.</summary>
    public static SceneObject Action(string name, string text, Vector2 size) =>
        Ui.Box(name, Shapes.PrimaryButton, size.X, size.Y,
            Ui.Text("Text", text, Math.Max(size.Y * 0.42f, 18), FontWeight.Black, size.X).Tinted(Palette.OnGold));
}
