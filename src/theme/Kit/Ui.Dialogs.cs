using CFramework;

namespace Corvane.Theme;

// A dialog's first children are "Dimmer", "Panel" and, when it has a title, "Title" and "Rule". It is centred on its object.
public static partial class Ui
{
    /// <summary>The height that the title takes at the top of a dialog.</summary>
    public const float TitleBand = 80;

    // Large enough for any window, however the dialog is scaled or slid.
    private const float DimmerSide = 12_000;

    /// <summary>A modal panel with the clip that opens it and, played backward, closes it.</summary>
    public static SceneObject Dialog(string name, string? title, Vector2 size, params IEnumerable<SceneObject> children) =>
        Modal(name, title, size, children).With(new ClipPlayer(Clips.Open));

    /// <summary>
    /// A modal panel that slides in by itself. Its <see cref="Pop.BumpOut"/> ends in <paramref name="dismissed"/>.
    /// </summary>
    public static SceneObject PopDialog(
        string name, string? title, Vector2 size, Action dismissed, params IEnumerable<SceneObject> children) =>
        Modal(name, title, size, children).With(new Pop
        {
            scrollInDirection = Pop.ScrollDirections.Up,
            scrollOutDirection = Pop.ScrollDirections.Down,
            bumpOutComplete = dismissed,
        });

    /// <summary>Darkens and blocks the whole window.</summary>
    public static SceneObject Dimmer(string name = "Dimmer") => Fill(name, Palette.Dimmer, DimmerSide, DimmerSide).Blocking();

    /// <summary>A dialog with a fade group and no motion of its own.</summary>
    public static SceneObject Modal(string name, string? title, Vector2 size, params IEnumerable<SceneObject> children) =>
        Group(name, Dimmer(), Box("Panel", Shapes.Dialog, 0, 0).Stretched().Blocking())
            .Holding(title is null ? [] :
            [
                Title(title).Sized(size.X - 160, 48).Anchored(Anchor.Top).At(0, -18),
                Rule(size.X - 64).Anchored(Anchor.Top).At(0, -TitleBand),
            ])
            .Holding(children)
            .With(new FadeGroup(), new PointerSink())
            .Sized(size);
}
