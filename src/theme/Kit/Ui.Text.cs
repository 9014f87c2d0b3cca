namespace Corvane.Theme;

// Text shrinks to its box, down to the smallest size. Give a label the box that it really has with Sized.
public static partial class Ui
{
    public static SceneObject Text(
        string name, string text, float size = TypeSize.Body, FontWeight weight = FontWeight.Regular, float width = 300) =>
        new SceneObject(name,
            new Label { Text = text, FontSize = size, MinFontSize = TypeSize.Smallest, Weight = weight, Color = Palette.Cream })
            .Sized(width, MathF.Ceiling(size * 1.3f));

    public static SceneObject Title(string text, string name = "Title") =>
        Text(name, text, TypeSize.Title, FontWeight.Black, 520)
            .Tinted(Palette.GoldLight)
            .Set<Label>(label => label.Shadow = Palette.Shade);

    public static SceneObject Heading(string text, string name = "Heading") =>
        Text(name, text, TypeSize.Heading, FontWeight.Bold, 400);

    /// <summary>A paragraph that wraps.</summary>
    public static SceneObject Body(string text, string name = "Body") =>
        Text(name, text).Sized(460, 120).Set<Label>(label => label.Wraps = true);

    public static SceneObject Caption(string text, string name = "Caption") =>
        Text(name, text, TypeSize.Caption).Tinted(Palette.Muted);

    /// <summary>A number that matters: money, points.</summary>
    public static SceneObject Amount(string name, string text = "0", float size = TypeSize.Heading, float width = 160) =>
        Text(name, text, size, FontWeight.Black, width).Tinted(Palette.Gold);

    /// <summary>A small count on the corner of a button. Its label is "Text".</summary>
    public static SceneObject Badge(string name, string text = "0") =>
        Box(name, new BoxStyle(Palette.Red, BoxStyle.Round) { Border = Palette.Cream, BorderWidth = 1.5f }, 30, 26,
            Text("Text", text, 16, FontWeight.Bold, 26));
}
