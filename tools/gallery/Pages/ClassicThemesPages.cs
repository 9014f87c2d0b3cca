/*
 * Pictures every theme in ThemeArt.Themes, first as a full backdrop under sample content and then
 * as thumbnails in a grid. The backdrop page builds a new host for each theme and sets the theme
 * before the manager and the backdrop are created, so each picture starts out in its own theme.
 * MenuLike supplies the same text and buttons each time, which leaves the theme as the only
 * difference.
 */
using Corvane.App;
using Rummy500;
using RummyGame.Classic;

namespace Corvane.Gallery;

internal static class ClassicThemesPages
{
    /// <summary>Each theme's backdrop under a menu's worth of text and buttons, to judge how well it reads.</summary>
    [Page("classic-themes")]
    public static void Backdrops(Album album)
    {
        foreach (var theme in ThemeArt.Themes)
        {
            using var host = new HeadlessHost(CorvaneApp.RegisterAssets);
            SettingsAccessLayer.UpdateTheme(theme);
            Scene.Add(new SceneObject("Services", new ThemeManager()));
            Scene.Add(Ui.Layer("Page", ThemeTemplates.Backdrop(), MenuLike()));
            // Two seconds let the backdrop and the themed button settle before the picture.
            host.Run(2);
            album.Take(host, theme.ToString().ToLowerInvariant());
        }
    }

    /// <summary>The small pictures on the theme store's cards.</summary>
    [Page("classic-themes-thumbnails")]
    public static void Thumbnails(Album album) => album.Take(() =>
    [
        Ui.Grid("Thumbnails", 4, ThemeArt.ThumbnailSize + new Vector2(0, 40), 24,
            ThemeArt.Themes.Select(theme => Ui.Column(theme.ToString(), 6,
                Ui.Picture("Picture", Resources.Load<Sprite>(ThemeArt.ThumbnailPath(theme)), 240, 135),
                Ui.Caption(theme.ToString())))),
    ]);

    /// <summary>
    /// Mixes title, headings, body text, captions, tinted text and the button kinds, some straight
    /// on the backdrop and some on panels, so one picture shows how each reads. It is called once
    /// per theme and returns a new tree, since each host has its own scene. The themed button is
    /// the one part here that comes from ThemeTemplates.
    /// </summary>
    private static SceneObject MenuLike() => Ui.Group("Menu",
        Ui.Title("Rummy 500").At(0, 290),
        Ui.Text("Coins", "12,500 coins", TypeSize.Heading, FontWeight.Bold).Tinted(Palette.Gold).At(-480, 320),
        Ui.Heading("Choose a game").At(0, 215),
        Ui.Body("Meld sets and runs, lay off on any meld, and be the first to reach 500 points.").Sized(520, 70).At(0, 150),
        Ui.Caption("A caption that matters less").At(0, 95),
        Ui.Panel("Card", 380, 190,
            Ui.Heading("Regular").At(0, 55),
            Ui.Body("Two players, the classic rules.").Sized(320, 40).At(0, 10),
            ThemeTemplates.Button("Themed", "PLAY", 200).At(0, -55)).At(-220, -60),
        Ui.Panel("Card", 380, 190,
            Ui.Heading("Daily bonus").At(0, 55),
            Ui.Body("Spin for coins, chips and experience.").Sized(320, 40).At(0, 10),
            Ui.PrimaryButton("Spin", "SPIN").At(0, -55)).At(220, -60),
        Ui.SecondaryButton("Back", "BACK").At(0, -270));
}
