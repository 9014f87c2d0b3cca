using static Corvane.Theme.CardArt;
using static Corvane.Theme.DeckSuit;
using static RummyGame.Common.CardSpread;

namespace RummyGame.Common;

/// <summary>The page of tables: one large tile and six small ones, in the order of the map's titles.</summary>
internal static class LevelListTemplate
{
    private const float TileRadius = 20;

    private static readonly TileLayout Large = new(new(400, 510), 1.25f, CardsY: 92, TitleY: -78, TitleSize: 48, ButtonY: -196, new(240, 62));
    private static readonly TileLayout Small = new(new(266, 245), 0.6f, CardsY: 55, TitleY: -24, TitleSize: 26, ButtonY: -89, new(150, 38));

    public static SceneObject Build() =>
        Ui.Layer("LevelItemList",
            Ui.Group("BigItem",
                    Tile(Large, Table(GameMode.Regular, 1), "RUMMY", "One on one, first to 500", 0x35996C, Run(Hearts, 10, HighAce)))
                .At(-431, 8),
            Ui.Grid("SmallItem", 3, Small.Size, 20,
                    Tile(Small, Table(GameMode.ThreePlayers, 2), "Three Players", "Each for themselves", 0x4787C4, Set(3, Clubs, Diamonds, Spades)),
                    Tile(Small, Table(GameMode.Speed, 3), "Speed Rummy", "A single hand", 0xD27A45, Run(Spades, 5, 7)),
                    Tile(Small, Table(GameMode.DealerGambit, 4), "Dealer's Gambit", "The dealer sets the joker rule", 0x8059B8, [Back, Back, Joker(0)]),
                    Tile(Small, Table(GameMode.Partnership, 5), "Team Play", "Two against two", 0x2B98A0, Run(Diamonds, Queen, King)),
                    Tile(Small, Table(GameMode.Persian, 6), "Persian", "Four jokers, two hands", 0xB04A72, Set(Ace, Clubs, Diamonds, Spades, Hearts)),
                    Tile(Small, new() { GameType = LevelGameTypes.BlackJack }, "Blackjack", "Beat the dealer to 21", 0x5B667A, [Face(Ace, Spades), Face(King, Hearts)]))
                .At(212, 8));

    private static RummyLevelConfig Table(GameMode mode, int unlockLevel) => new() { LevelMode = mode, UnlockLevel = unlockLevel };

    private static SceneObject Tile(TileLayout layout, RummyLevelConfig table, string title, string line, int rgb, Sprite[] cards)
    {
        var (size, color) = (layout.Size, Color.Hex(rgb));
        var surface = new BoxStyle(color, color.Darker(0.52f), TileRadius) { Border = Palette.Gold, Shadow = 10 };
        var shade = new BoxStyle(Palette.NightDeep.WithAlpha(0.5f), TileRadius) { Border = color.Darker(0.3f), BorderWidth = 2.5f };
        var name = table.GameType == LevelGameTypes.BlackJack ? $"{table.GameType}" : $"{table.LevelMode}";
        var lineSize = layout == Large ? 20 : TypeSize.Caption;

        return Ui.Button(name, surface, size.X, size.Y,
                CardSpread.Build(layout.CardScale, cards).At(0, layout.CardsY),
                Ui.Box("Shade", shade, size.X, size.Y, Ui.Icon("Lock", Icons.Lock, 26).Tinted(Palette.Muted).Anchored(Anchor.TopRight).At(-14, -14)),
                Ui.Text("Title", title, layout.TitleSize, FontWeight.Black, size.X - 24)
                    .Set<Label>(label => label.Shadow = Palette.Shade)
                    .At(0, layout.TitleY),
                Ui.Text("Line", line, lineSize, width: size.X - 16).At(0, layout.TitleY - layout.TitleSize * 0.62f - lineSize * 0.66f),
                PlayLabel("PlayNow", layout == Large ? "PLAY NOW" : "PLAY", layout.ButtonSize).At(0, layout.ButtonY),
                Ui.Box("UnLock", Shapes.Pill, layout.ButtonSize.X, layout.ButtonSize.Y)
                    .With(new Label { FontSize = TypeSize.Caption, Weight = FontWeight.Bold, Color = Palette.Cream })
                    .At(0, layout.ButtonY))
            .With(table);
    }

    /// <summary>Looks like a button, on a tile that is one as a whole.</summary>
    public static SceneObject PlayLabel(string name, string text, Vector2 size) =>
        Ui.Box(name, Shapes.PrimaryButton, size.X, size.Y,
            Ui.Text("Text", text, Math.Max(size.Y * 0.42f, 18), FontWeight.Black, size.X).Tinted(Palette.OnGold));

    private sealed record TileLayout(
        Vector2 Size, float CardScale, float CardsY, float TitleY, float TitleSize, float ButtonY, Vector2 ButtonSize);
}
