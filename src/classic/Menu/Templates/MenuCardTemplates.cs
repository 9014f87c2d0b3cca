/*
 * Describes how each kind of card is built, as templates that the options pages instantiate. Every
 * builder makes the card's component first, fills it with sprites, then builds the nodes and
 * stores them in the component's fields as it goes. Cards that show a record finish with a Wired
 * step, which finds the won and lost labels by name. The small helpers above the builders keep the
 * shared pieces alike: record, pill, action plate, tap surface and root.
 */
namespace RummyGame.Classic;

/// <summary>
/// The templates of the cards that carry a record: variants, difficulties, the chip games, bets and online variants. They
/// have the kit's card sizes and grounds, so that they stand beside its cards in one strip.
/// </summary>
public static class MenuCardTemplates
{
    public const float Width = MenuCardArt.Width;
    public const float Height = MenuCardArt.Height;
    /// <summary>
    /// The height of a card that shares a dual card with another. The bet and coin games' cards use
    /// it; the others take the full Height.
    /// </summary>
    public const float HalfHeight = CardTemplates.HalfHeight;

    private const float PieSize = 60;

    /// <summary>
    /// The property holds the builder, not a built card.
    /// </summary>
    public static Template GameVariant { get; } = new("GameVariantMenuCard", BuildGameVariant);

    /// <summary>
    /// Shares its name with the enum, so inside this class an expression such as Difficulty.Easy
    /// would mean this property. That is why BuildDifficulty writes the enum's name in full there.
    /// </summary>
    public static Template Difficulty { get; } = new("DifficultyMenuCard", BuildDifficulty);

    public static Template ChipGames { get; } = new("GameTypeMenuCard", BuildChipGames);

    /// <summary>The small card that leads back to the coin games.</summary>
    public static Template CoinGames { get; } = new("CoinGamesMenuCard", BuildCoinGames);

    public static Template OnlineBet { get; } = new("OnlineBetMenuCard", BuildOnlineBet);

    public static Template OnlineGame { get; } = new("OnlineGameMenuCard", BuildOnlineGame);

    /// <summary>A pie of the games won, with the counts beside it.</summary>
    private static SceneObject Record(string name) => Ui.Group(name,
        new SceneObject("Pie", new PieChart()).Sized(PieSize, PieSize).At(-56, 0),
        Ui.Text("WonTitle", "Won", 15, FontWeight.Medium, 60).Tinted(Palette.Cream).At(14, 14),
        Ui.Amount("Won", "0", 22, 60).Tinted(Palette.Green.Lighter(0.35f)).At(14, -10),
        Ui.Text("LostTitle", "Lost", 15, FontWeight.Medium, 60).Tinted(Palette.Cream).At(70, 14),
        Ui.Amount("Lost", "0", 22, 60).Tinted(Palette.Opponent).At(70, -10));

    /// <summary>
    /// Stands in the same spot as Record on each card that has both, so the card should show one of
    /// the two at a time.
    /// </summary>
    private static SceneObject NeverPlayed(string name, string text = "Not played yet") =>
        Ui.Box(name, Shapes.Pill, 180, 36, Ui.Text("Text", text, 17, FontWeight.Bold, 170).Tinted(Palette.Cream));

    /// <summary>
    /// A plain box, not a button: the tap is taken by the Surface behind it, so the whole card
    /// answers. The text gets 16 less than the plate, for instance 134 of 150, or 94 of the 110 on
    /// the coin games' card.
    /// </summary>
    private static SceneObject Action(string name, string text, float width = 150) =>
        Ui.Box(name, Shapes.PrimaryButton with { Lip = 0, Shadow = 0, Radius = BoxStyle.Round }, width, 40,
            Ui.Text("Text", text, 19, FontWeight.Black, width - 16).Tinted(Palette.OnGold));

    /// <summary>
    /// The one button of a card, as wide as the card and, by default, as high. A half card must
    /// pass the same height here as to Card, or the area that answers would not match the card.
    /// </summary>
    private static SceneObject Surface(Sprite ground, float height = Height) =>
        Ui.Button("BtnTapSurface", ground, Width, height);

    /// <summary>
    /// The children are arguments, so they are built, and their As calls have filled the
    /// component's fields, before this attaches the component to the root.
    /// </summary>
    private static SceneObject Card(string name, MainMenuCard card, float height, params IEnumerable<SceneObject> children) =>
        Ui.Group(name, children).With(card).Sized(Width, height);

    private static SceneObject BuildGameVariant()
    {
        // Both arrays follow the ascending order of GameMode, so one position means the same mode
        // in each. A new mode gets its entries without a change here, provided MenuCardArt can
        // draw it.
        var card = new GameVariantMenuCard
        {
            type = MenuCardType.GameMode,
            baseSprites = [.. Enum.GetValues<GameMode>().Select(MenuCardArt.ModeBase)],
            gameTypeSprites = [.. Enum.GetValues<GameMode>().Select(MenuCardArt.ModeEmblem)],
        };
        // Starts as a card never played: the pill and PLAY are visible, the record and the resume
        // layer hidden. RESUME and PLAY share one spot at -116, and the scores lie over the pill's
        // place, so showing the resume layer means hiding the others. Stats is stored twice, as
        // the layer and as the chart that sits on its child Pie.
        return Card("GameVariantMenuCard", card, Height,
            Surface(MenuCardArt.ModeBase(GameMode.Regular)).As(out card.BtnTapSurface).As(out card.baseImage),
            Ui.Picture("imgGameType", MenuCardArt.ModeEmblem(GameMode.Regular), 200, 150).At(0, 62).As(out card.gameTypeImage),
            Ui.Group("Resume",
                    Ui.Text("Title", "Game in progress", 17, FontWeight.Bold, 196).Tinted(Palette.GoldLight).At(0, -20),
                    Ui.Text("YouTitle", "You", 15, FontWeight.Medium, 80).Tinted(Palette.Cream).At(-48, -44),
                    Ui.Amount("Player", "0", 22, 80).At(-48, -66).As(out card.playerLabel),
                    Ui.Text("OpponentTitle", "Opponent", 15, FontWeight.Medium, 80).Tinted(Palette.Cream).At(48, -44),
                    Ui.Amount("Opponent", "0", 22, 80).At(48, -66).As(out card.opponentLabel),
                    Action("Resume", "RESUME").At(0, -116))
                .Hidden()
                .As(out card.resumeLayer),
            NeverPlayed("NeverPlayed").At(0, -50).As(out card.neverPlayedLayer),
            Record("Stats").At(0, -50).Hidden().As(out card.gameStatsLayer).As(out card.pieChart),
            Action("Play", "PLAY").At(0, -116).As(out card.playLayer))
            .Wired(_ =>
            {
                // The names come from Record, which four cards use, so renaming a label there
                // means changing the lookup in each of them.
                card.wonLabel = card.gameStatsLayer.Child<Label>("Won");
                card.lostLabel = card.gameStatsLayer.Child<Label>("Lost");
            });
    }

    private static SceneObject BuildDifficulty()
    {
        // The grounds come from a list of colours and the emblems from the enum, so the colours
        // must be listed in the order of the difficulties for the two to match.
        var card = new DifficultyMenuCard
        {
            type = MenuCardType.Difficulty,
            playSprites = [.. ClassicArt.DifficultyColors.Select(ClassicArt.Ground)],
            difficultySprites = [.. Enum.GetValues<Difficulty>().Select(MenuCardArt.DifficultyEmblem)],
        };
        // The lock and its text lie over the record's place but clear of PLAY, whose plate begins
        // 20 above its centre, at -96. The chart and the locked layer go into locals first and
        // reach the component in the wiring step.
        return Card("DifficultyMenuCard", card, Height,
            Surface(ClassicArt.Ground(ClassicArt.DifficultyColors[0])).As(out card.BtnTapSurface).As(out card.baseImage),
            Ui.Picture("imgDifficulty", MenuCardArt.DifficultyEmblem(Rummy500.Difficulty.Easy), 200, 150).At(0, 62)
                .As(out card.difficultyImage),
            NeverPlayed("NeverPlayed").At(0, -50).As(out card.neverPlayedLayer),
            Record("Stats").At(0, -50).Hidden().As(out card.gameStatsLayer).As(out PieChart pie),
            Ui.Group("Locked",
                    Ui.Box("Lock", new BoxStyle(Palette.NavyDeep.WithAlpha(0.85f), BoxStyle.Round) { Border = Palette.Gold }, 52, 52,
                        Ui.Icon("Icon", Icons.Lock, 28)).At(0, -40),
                    Ui.Text("Text", "Tap to unlock", 17, FontWeight.Bold, 190).Tinted(Palette.GoldLight).At(0, -82))
                .Hidden()
                .As(out var locked),
            Action("Play", "PLAY").At(0, -116).As(out card.playLayer))
            .Wired(root =>
            {
                (card.pieChart, card.lockedLayer) = (pie, locked);
                card.wonLabel = card.gameStatsLayer.Child<Label>("Won");
                card.lostLabel = card.gameStatsLayer.Child<Label>("Lost");
            });
    }

    private static SceneObject BuildChipGames()
    {
        var card = new GameTypeMenuCard { type = MenuCardType.Chips };
        // Free chips, the never played pill and the record all stand at -62, and all start hidden,
        // so one of them has to be switched on once the card's state is known. The NEW badge is
        // hidden too, but it has the top right corner to itself and can appear beside any of them.
        return Card("GameTypeMenuCard", card, Height,
            Surface(ClassicArt.Ground(ClassicArt.ChipsColor)).As(out card.BtnTapSurface),
            Ui.Picture("imgChips", MenuCardArt.BetLevelEmblem(2), 160, 120).At(0, 92),
            Ui.Text("txtTitle", "Chip games", 24, FontWeight.Black, 196).At(0, 4),
            Ui.Text("txtLine", "Strong players, 30 s turns", 15, FontWeight.Medium, 196).Tinted(Palette.Cream).At(0, -20),
            Ui.Box("New", new BoxStyle(Palette.Red, BoxStyle.Round) { Border = Palette.Cream, BorderWidth = 1.5f }, 70, 30,
                    Ui.Text("Text", "NEW", 16, FontWeight.Black, 60))
                .Anchored(Anchor.TopRight).At(-44, -24).Hidden().As(out card.newModeTransform),
            Ui.Box("FreeChips", Shapes.Pill, 180, 36, Ui.Text("Text", "Free chips today", 17, FontWeight.Bold, 170).Tinted(Palette.Gold))
                .At(0, -62).Hidden().As(out card.chipsTransform),
            NeverPlayed("NeverPlayed").At(0, -62).Hidden().As(out card.neverPlayedTransform),
            Record("Stats").At(0, -62).Hidden().As(out card.playChartTransform).As(out PieChart pie),
            Action("Play", "PLAY").At(0, -116))
            .Wired(_ =>
            {
                // The chart was caught in a local while the tree was built; it reaches the
                // component here, together with the labels.
                card.pieChart = pie;
                card.wonLabel = card.playChartTransform.Child<Label>("Won");
                card.lostLabel = card.playChartTransform.Child<Label>("Lost");
            });
    }

    /// <summary>
    /// Uses the same component as the chip games' card but sets just its type and tap surface.
    /// Chart, labels and layers are left unset, so code in GameTypeMenuCard must not count on them
    /// for this card.
    /// </summary>
    private static SceneObject BuildCoinGames()
    {
        var card = new GameTypeMenuCard { type = MenuCardType.GameMode };
        return Card("CoinGamesMenuCard", card, HalfHeight,
            Surface(ClassicArt.Ground(ClassicArt.CoinsColor), HalfHeight).As(out card.BtnTapSurface),
            Ui.Icon("imgCoins", Icons.CoinsMedium, 64).At(-62, 8),
            Ui.Text("txtTitle", "Coin games", 20, FontWeight.Black, 120).At(40, 24),
            Ui.Text("txtLine", "Play for coins", 15, FontWeight.Medium, 120).Tinted(Palette.Cream).At(40, 0),
            Action("Back", "BACK", 110).At(40, -38));
    }

    private static SceneObject BuildOnlineBet()
    {
        // All three arrays have one entry per colour in BetColors, so they stay equally long and a
        // bet level means the same position in each. OnlineMenuOptions asks for levels 0 to 4,
        // which takes five colours. The label's ground is the card's own colour, darkened by 0.45.
        var card = new OnlineBetMenuCard
        {
            type = MenuCardType.OnlineBet,
            baseSprites = [.. ClassicArt.BetColors.Select(ClassicArt.Ground)],
            labelSprites = [.. ClassicArt.BetColors.Select(color => (Sprite)new BoxStyle(color.Darker(0.45f), BoxStyle.Round))],
            chipSprites = [.. Enumerable.Range(0, ClassicArt.BetColors.Count).Select(MenuCardArt.BetLevelEmblem)],
        };
        // Drawn for level 0 with both amounts at 0 until SetBetLevel is called. The label's box is
        // stored as well as the amount inside it, so that its ground can change with the level.
        return Card("OnlineBetMenuCard", card, HalfHeight,
            Surface(ClassicArt.Ground(ClassicArt.BetColors[0]), HalfHeight).As(out card.BtnTapSurface).As(out card.baseImage),
            Ui.Picture("imgChips", MenuCardArt.BetLevelEmblem(0), 104, 78).At(-52, 22).As(out card.chipImage),
            Ui.Box("Label", Shapes.Pill, 100, 52,
                    Ui.Text("BetTitle", "Bet", 14, FontWeight.Medium, 90).Tinted(Palette.Cream).At(0, 12),
                    Ui.Amount("Bet", "0", 20, 90).At(0, -10).As(out card.betLabel))
                .At(52, 30)
                .As(out card.labelImage),
            Ui.Text("WinTitle", "A win pays", 15, FontWeight.Medium, 90).Tinted(Palette.Cream).At(-52, -36),
            Ui.Amount("Win", "0", 20, 80).Tinted(Palette.Gold).At(20, -36).As(out card.winLabel),
            Ui.Box("Play", Shapes.PrimaryButton with { Lip = 0, Shadow = 0, Radius = BoxStyle.Round }, 50, 30,
                Ui.Icon("Icon", Icons.Play, 18).Tinted(Palette.OnGold)).At(80, -36));
    }

    private static SceneObject BuildOnlineGame()
    {
        // The sprites cover each GameMode, not just the variants the online page offers, so that
        // positions keep in step with the enum.
        var card = new OnlineGameMenuCard
        {
            type = MenuCardType.Join,
            baseSprites = [.. Enum.GetValues<GameMode>().Select(MenuCardArt.ModeBase)],
            variantSprites = [.. Enum.GetValues<GameMode>().Select(MenuCardArt.ModeEmblem)],
        };
        // The node named Join holds the lock and its text, and starts hidden over the place of the
        // pill and the record. PLAY is not stored in the component, unlike on the variant and
        // difficulty cards, so it stays visible on a locked card unless it is looked up by name.
        return Card("OnlineGameMenuCard", card, Height,
            Surface(MenuCardArt.ModeBase(GameMode.Regular)).As(out card.BtnTapSurface).As(out card.baseImage),
            Ui.Picture("imgVariant", MenuCardArt.ModeEmblem(GameMode.Regular), 200, 150).At(0, 62).As(out card.variantImage),
            Ui.Group("Join",
                    Ui.Box("Lock", new BoxStyle(Palette.NavyDeep.WithAlpha(0.85f), BoxStyle.Round) { Border = Palette.Gold }, 52, 52,
                        Ui.Icon("Icon", Icons.Lock, 28)).At(0, -40),
                    Ui.Text("Text", "Tap to unlock", 17, FontWeight.Bold, 190).Tinted(Palette.GoldLight).At(0, -82))
                .Hidden()
                .As(out card.joinGameLayer),
            NeverPlayed("NeverPlayed").At(0, -50).As(out card.neverPlayedLayer),
            Record("Stats").At(0, -50).Hidden().As(out var stats).As(out PieChart pie),
            Action("Play", "PLAY").At(0, -116))
            .Wired(_ =>
            {
                (card.gameStatsLayer, card.pieChart) = (stats, pie);
                // Read from the local, which is the same node as the component's gameStatsLayer.
                card.wonLabel = stats.Child<Label>("Won");
                card.lostLabel = stats.Child<Label>("Lost");
            });
    }
}
