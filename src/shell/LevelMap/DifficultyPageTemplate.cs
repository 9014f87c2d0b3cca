namespace RummyGame.Common;

internal static class DifficultyPageTemplate
{
    private static readonly Vector2 TileSize = new(300, 384);

    public static SceneObject Build() =>
        Ui.Layer("GameTypeSelect",
            Ui.IconButton("BackButton", Icons.Back).At(-603, 222),
            Ui.Title("", "LevelName").Font(44).Sized(800, 58).At(0, 236),
            Ui.Text("Prompt", "How well should the computer play?", width: 800).Tinted(Palette.Muted).At(0, 190),
            Ui.Row("TypeList", 21,
                    Tile(Difficulty.Easy, "Often overlooks a meld or a lay-off. Good for learning.", 0x35996C, head: 3),
                    Tile(Difficulty.Medium, "Plays soundly, but misses a meld now and then.", 0x4787C4, head: 5),
                    Tile(Difficulty.Hard, "Overlooks nothing, and keeps track of the cards.", 0xD27A45, head: 8),
                    Tile(Difficulty.Expert, "Remembers the cards, and saves its jokers for the right moment.", 0xB04A72, head: 10))
                .At(0, -55));

    private static SceneObject Tile(Difficulty difficulty, string line, int rgb, int head)
    {
        var color = Color.Hex(rgb);
        var surface = new BoxStyle(color, color.Darker(0.52f), 20) { Border = Palette.Gold, Shadow = 10 };
        return Ui.Button($"{difficulty}", surface, TileSize.X, TileSize.Y,
            Ui.Box("Ring", Shapes.Disc with { Shadow = 8 }, 114, 114).Tinted(Palette.Cream).At(0, 112),
            Ui.Icon("Head", HeadArt.Get(head), 108).At(0, 112),
            Ui.Text("Title", $"{difficulty}", TypeSize.Title, FontWeight.Black, 260).Set<Label>(label => label.Shadow = Palette.Shade).At(0, 24),
            Ui.Row("Stars", 4, Enum.GetValues<Difficulty>().Select(step =>
                Ui.Icon("Star", Icons.Star, 26).Tinted(step <= difficulty ? Palette.GoldLight : Palette.Shade))).At(0, -16),
            Ui.Body(line, "Line").Font(18).Sized(270, 56).At(0, -70),
            LevelListTemplate.PlayLabel("Play", "PLAY", new Vector2(180, 48)).At(0, -142));
    }
}
