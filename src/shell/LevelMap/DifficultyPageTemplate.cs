/*
 * Builds the page on which the player picks how well the computer plays, one button tile per
 * difficulty. LevelMapUICtrl binds the tiles by their place in TypeList and casts that place to
 * Difficulty, so the tiles must stand in the order of the enum's values. LevelName starts empty
 * and gets the table's title when the page is opened.
 */
namespace RummyGame.Common;

internal static class DifficultyPageTemplate
{
    public static SceneObject Build() =>
        Ui.Layer("GameTypeSelect",
            Ui.IconButton("BackButton", Icons.Back).At(-603, 222),
            Ui.Title("", "LevelName").Font(44).Sized(800, 58).At(0, 236),
            Ui.Text("Prompt", "How well should the computer play?", width: 800).Tinted(Palette.Muted).At(0, 190),
            Ui.Row("TypeList", 21,
                    Tile(Difficulty.Easy, MapTiles.Green, "Often overlooks a meld or a lay-off. Good for learning."),
                    Tile(Difficulty.Medium, MapTiles.Blue, "Plays soundly, but misses a meld now and then."),
                    Tile(Difficulty.Hard, MapTiles.Orange, "Overlooks nothing, and keeps track of the cards."),
                    Tile(Difficulty.Expert, MapTiles.Rose, "Tracks the cards, and spends its jokers with care."))
                .At(0, -55));

    /// <summary>
    /// Draws one star per Difficulty value and lights those up to its own, so Medium lights the
    /// stars of Easy and Medium and leaves those of Hard and Expert dark.
    /// </summary>
    private static SceneObject Tile(Difficulty difficulty, Color color, string line) =>
        MapTiles.Tile($"{difficulty}", color, new Vector2(300, 384),
            Ui.Box("Ring", Shapes.Disc with { Shadow = 8 }, 114, 114).Tinted(Palette.Cream).At(0, 112),
            Ui.Icon("Head", OpponentPortrait.Of(difficulty), 108).At(0, 112),
            MapTiles.Title($"{difficulty}", TypeSize.Title, 260).At(0, 24),
            Ui.Row("Stars", 4, Enum.GetValues<Difficulty>().Select(step => Star(isLit: step <= difficulty))).At(0, -16),
            Ui.Body(line, "Line").Font(18).Sized(256, 56).At(0, -70),
            MapTiles.Action("Play", "PLAY", new Vector2(180, 48)).At(0, -142));

    private static SceneObject Star(bool isLit) =>
        Ui.Icon("Star", Icons.Star, 26).Tinted(isLit ? Palette.GoldLight : Palette.Shade);
}
