/*
 * Builds the page of game tables as one large tile and a grid of six small ones, both from the
 * same Tile method with a different TileLayout. Each tile carries its RummyLevelConfig, which
 * LevelMapUICtrl reads back to learn what a tap opens and at which level it unlocks. The
 * controller also finds PlayNow, UnLock and Shade inside a tile by name, so these names must stay
 * in step with it.
 */
using static Corvane.Theme.CardArt;
using static Corvane.Theme.DeckSuit;
using static RummyGame.Common.CardSpread;

namespace RummyGame.Common;

/// <summary>The page of tables: one large tile and six small ones, in the order of the map's titles.</summary>
internal static class LevelListTemplate
{
    private static readonly TileLayout Large = new(
        Size: new(400, 510), CardScale: 1.25f, CardsY: 92, TitleY: -78, TitleSize: 48, LineSize: 20,
        Action: "PLAY NOW", ActionY: -196, ActionSize: new(240, 62));

    private static readonly TileLayout Small = new(
        Size: new(266, 245), CardScale: 0.6f, CardsY: 55, TitleY: -24, TitleSize: 26, LineSize: 17,
        Action: "PLAY", ActionY: -89, ActionSize: new(150, 38));

    /// <summary>
    /// The controller lists the children of BigItem and then those of SmallItem, and uses the place
    /// as an index into its six titles, so a table moved here must be moved there too. Blackjack
    /// comes last, at place 6, past the end of the titles; its tap opens the table without the
    /// difficulty page, where a title is looked up.
    /// </summary>
    public static SceneObject Build() =>
        Ui.Layer("LevelItemList",
            Ui.Group("BigItem",
                    Tile(Large, Table(GameMode.Regular, 1), MapTiles.Green,
                        "RUMMY", "One on one, first to 500", Run(Hearts, 10, HighAce)))
                .At(-431, 8),
            Ui.Grid("SmallItem", 3, Small.Size, 20,
                    Tile(Small, Table(GameMode.ThreePlayers, 2), MapTiles.Blue,
                        "Three Players", "Each for themselves", Set(3, Clubs, Diamonds, Spades)),
                    Tile(Small, Table(GameMode.Speed, 3), MapTiles.Orange,
                        "Speed Rummy", "A single hand", Run(Spades, 5, 7)),
                    Tile(Small, Table(GameMode.DealerGambit, 4), MapTiles.Violet,
                        "Dealer's Gambit", "The dealer sets the joker rule", [Back, Back, Joker(0)]),
                    Tile(Small, Table(GameMode.Partnership, 5), MapTiles.Teal,
                        "Team Play", "Two against two", Run(Diamonds, Queen, King)),
                    Tile(Small, Table(GameMode.Persian, 6), MapTiles.Rose,
                        "Persian", "Four jokers, two hands", Set(Ace, Clubs, Diamonds, Spades, Hearts)),
                    Tile(Small, new() { GameType = LevelGameTypes.BlackJack }, MapTiles.Slate,
                        "Blackjack", "Beat the dealer to 21", [Face(Ace, Spades), Face(King, Hearts)]))
                .At(212, 8));

    private static RummyLevelConfig Table(GameMode mode, int unlockLevel) =>
        new() { LevelMode = mode, UnlockLevel = unlockLevel };

    private static SceneObject Tile(
        TileLayout layout, RummyLevelConfig table, Color color, string title, string line, Sprite[] cards)
    {
        // Blackjack sets no LevelMode, so its tile is named after the game type instead.
        var name = table.GameType == LevelGameTypes.BlackJack ? $"{table.GameType}" : $"{table.LevelMode}";
        // Puts the line below the title by a share of both font sizes: Small gives -24 - 16.12 -
        // 11.22 = -51.34, Large gives -120.96.
        var lineY = layout.TitleY - layout.TitleSize * 0.62f - layout.LineSize * 0.66f;
        // PlayNow and UnLock share one spot, because the controller shows only one of them at a
        // time. Shade comes after the cards and before the title, so that it darkens the cards and
        // leaves the words above it.
        return MapTiles.Tile(name, color, layout.Size,
                CardSpread.Build(layout.CardScale, cards).At(0, layout.CardsY),
                MapTiles.Shade(color),
                MapTiles.Title(title, layout.TitleSize, layout.Size.X - 24).At(0, layout.TitleY),
                Ui.Text("Line", line, layout.LineSize, width: layout.Size.X - 16).At(0, lineY),
                MapTiles.Action("PlayNow", layout.Action, layout.ActionSize).At(0, layout.ActionY),
                Ui.Box("UnLock", Shapes.Pill, layout.ActionSize.X, layout.ActionSize.Y)
                    .With(new Label { FontSize = TypeSize.Caption, Weight = FontWeight.Bold, Color = Palette.Cream })
                    .At(0, layout.ActionY))
            .With(table);
    }

    private sealed record TileLayout(
        Vector2 Size, float CardScale, float CardsY, float TitleY, float TitleSize, float LineSize,
        string Action, float ActionY, Vector2 ActionSize);
}
