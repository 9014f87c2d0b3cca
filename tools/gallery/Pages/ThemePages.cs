/*
 * Pictures the drawn art and the widget kit by themselves, with no game running. Each page gives
 * the album functions that build scene objects, and the helpers below turn sprites into pictures
 * or gather widgets in columns. Icons and guide art are found by reflection, so a new public
 * static sprite property shows up without a change here.
 */
using System.Reflection;

namespace Corvane.Gallery;

internal static class ThemePages
{
    [Page("theme-deck")]
    public static void Deck(Album album)
    {
        album.Take(() => [Cards(0.75f)]);
        // The same cards at a smaller scale, built anew, as each picture has its own scene.
        album.Take(() => [Cards(0.6f)], "melded");
    }

    [Page("theme-art")]
    public static void Art(Album album) => album.Take(() =>
    [
        Ui.Grid("Icons", 16, new Vector2(64), 12, SpritesOf(typeof(Icons)).Select(Picture)).At(0, 210),
        Ui.Grid("Heads", 6, new Vector2(120), 16, Enumerable.Range(1, HeadArt.Count).Select(HeadArt.Get).Select(Picture))
            .At(-230, -130),
        Ui.Row("Guide", 8, SpritesOf(typeof(GuideArt)).Select(Picture)).At(430, -130),
    ]);

    [Page("theme-kit")]
    public static void Kit(Album album)
    {
        album.Take(() => [Controls().At(-300, 0), Surfaces().At(380, 0)]);
        // The controls lie behind the dialog so that the picture shows how it covers them. The
        // body text carries markup and is long enough to wrap.
        album.Take(() =>
        [
            Controls(),
            Ui.Dialog("Content", "Enjoying the game?", DialogSize.Small,
                Ui.Body("Dialogs block what is behind them. Text <b>wraps</b> to its <color=#F2C14E>box</color>.").At(0, 10),
                Ui.SecondaryButton("No", "NOT NOW").At(-120, -105),
                Ui.PrimaryButton("Yes", "RATE").At(120, -105),
                Ui.CloseButton()).Set<ClipPlayer>(player => player.PlayOnEnable = true),
        ], "dialog");
    }

    /// <summary>
    /// Each suit fills one row of 15: 13 ranks, a joker and the back. The column count must change
    /// with that sum. The joker's number is the suit's distance from Spades, so Spades gives 0.
    /// </summary>
    private static SceneObject Cards(float scale) => Ui.Grid("Deck", 15, CardArt.Back.Size * scale, 4,
        from suit in Enum.GetValues<DeckSuit>()
        from sprite in Enumerable.Range(1, 13)
            .Select(rank => CardArt.Face(rank, suit))
            .Append(CardArt.Joker(suit - DeckSuit.Spades)).Append(CardArt.Back)
        select Picture(sprite));

    /// <summary>
    /// Shows the widgets in their differing states: enabled and disabled, on and off, with and
    /// without a caption or badge. Set reaches into a built widget to change its component.
    /// </summary>
    private static SceneObject Controls() => Ui.Column("Controls", 26,
        Ui.Title("The widget kit"),
        Ui.Row("Buttons", 16, Ui.PrimaryButton("A", "PLAY"), Ui.SecondaryButton("B", "RECALL"),
            Ui.PrimaryButton("C", "DISABLED").Set<Button>(b => b.Interactable = false)),
        Ui.Row("More", 16, Ui.TextButton("D", "HIT", Shapes.GreenButton, 150), Ui.TextButton("E", "STAND", Shapes.RedButton, 150),
            Ui.LinkButton("F", "Privacy policy")),
        Ui.Row("Icons", 36, Ui.IconButton("Menu", Icons.Menu),
            Ui.IconButton("Hint", Icons.Hint, caption: "Hint")
            .Holding(Ui.Badge("Count", "5").At(22, 22)), Ui.Switch("On", true), Ui.Switch("Off")),
        Ui.Caption("A caption, for what matters less"),
        Ui.Tabs("Tabs", Ui.Tab("Coins", "Coins"), Ui.Tab("Diamonds", "Diamonds"), Ui.Tab("Jokers", "Jokers")),
        Ui.ProgressBar("Progress", 400).Set<Slider>(bar => bar.Value = 0.6f),
        Ui.TextField("Name", "Your name"));

    /// <summary>
    /// Nine rows of 60 need at least 540, more than the list's height of 290, so the panel shows a
    /// list that has to scroll. The two highlights differ only in the animator flag that is set.
    /// </summary>
    private static SceneObject Surfaces() => Ui.Column("Surfaces", 30,
        Ui.Panel("Panel", 420, 330, Ui.ScrollList("List", 380, 290, 8,
            Enumerable.Range(1, 9).Select(row => Ui.Box("Row", Shapes.Tile, 370, 60, Ui.Amount("Coins", $"{row},000"))))),
        Ui.Highlight("Active", 420, 110).Set<Animator>(animator => animator.SetBool("Active", true)),
        Ui.Highlight("Lit", 420, 110).Set<Animator>(animator => animator.SetBool("Enabled", true)));

    private static SceneObject Picture(Sprite sprite) => Ui.Picture(sprite.Name, sprite);

    /// <summary>
    /// Reads public static properties only, so a sprite kept in a field is not found. OfType drops
    /// nulls and values of other types.
    /// </summary>
    private static IEnumerable<Sprite> SpritesOf(Type owner) =>
        owner.GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Select(property => property.GetValue(null))
            .OfType<Sprite>();
}
