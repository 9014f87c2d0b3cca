namespace RummyGame.Classic;

/// <summary>The templates of the cards that carry a record: variants, difficulties, the chip games, bets and online variants.</summary>
public static class MenuCardTemplates
{
    public const float Width = CardStrip.CardWidth;
    public const float Height = 520;
    public const float SmallHeight = 250;

    private const float PieSize = 92;

    public static Template GameVariant { get; } = new("GameVariantMenuCard", BuildGameVariant);

    public static Template Difficulty { get; } = new("DifficultyMenuCard", BuildDifficulty);

    public static Template ChipGames { get; } = new("GameTypeMenuCard", () => BuildGameType(GameType.Single_Chips));

    /// <summary>The small card that leads back to the coin games.</summary>
    public static Template CoinGames { get; } = new("CoinGamesMenuCard", () => BuildGameType(GameType.Single_Coins));

    public static Template OnlineBet { get; } = new("OnlineBetMenuCard", BuildOnlineBet);

    public static Template OnlineGame { get; } = new("OnlineGameMenuCard", BuildOnlineGame);

    /// <summary>A card's tap surface, the whole card as one button, with its face as the button's picture.</summary>
    public static SceneObject Surface(float width, float height, params IEnumerable<SceneObject> children) =>
        Ui.Button("BtnTapSurface", ClassicArt.Face(ClassicArt.VariantColors[0]), width, height, children);

    /// <summary>A pie of the games won, with the counts beside it.</summary>
    public static SceneObject Record(string name) => Ui.Group(name,
        new SceneObject("Pie", new PieChart()).Sized(PieSize, PieSize).At(-90, 0),
        Ui.Caption("Won", "WonTitle").Tinted(Palette.Cream).Sized(90, 24).At(30, 22),
        Ui.Amount("Won", "0", 26, 90).Tinted(Palette.Green.Lighter(0.3f)).At(30, -8),
        Ui.Caption("Lost", "LostTitle").Tinted(Palette.Cream).Sized(90, 24).At(120, 22),
        Ui.Amount("Lost", "0", 26, 90).Tinted(Palette.Opponent).At(120, -8));

    public static SceneObject NeverPlayed(string name, string text = "Not played yet") =>
        Ui.Box(name, Shapes.Pill, 300, 52, Ui.Text("Text", text, 20, FontWeight.Bold, 280).Tinted(Palette.Cream));

    public static SceneObject Action(string name, string text, float width = 220) =>
        Ui.Box(name, Shapes.PrimaryButton, width, 54, Ui.Text("Text", text, 22, FontWeight.Black, width - 20).Tinted(Palette.OnGold));

    private static SceneObject Title(string text, string name = "Name", float size = 34) =>
        Ui.Text(name, text, size, FontWeight.Black, Width - 60).Set<Label>(label => label.Shadow = Palette.Shade);

    private static SceneObject Line(string text, string name = "Line") =>
        Ui.Text(name, text, 19, FontWeight.Medium, Width - 60).Tinted(Palette.Cream);

    private static SceneObject BuildGameVariant()
    {
        var card = new GameVariantMenuCard
        {
            type = MenuCardType.GameMode,
            baseSprites = ClassicArt.Faces(ClassicArt.VariantColors),
            gameTypeSprites = [.. Enum.GetValues<GameMode>().Select(ClassicArt.VariantPicture)],
        };
        return Ui.Group("GameVariantMenuCard",
                Surface(Width, Height,
                        Ui.Picture("Type", null, 110, 154).Turned(-6).At(0, 140),
                        Title("Rummy 500").At(0, 10),
                        Line("One on one, first to 500").At(0, -28),
                        Ui.Group("ResumeLayer",
                            Ui.Text("Title", "Game in progress", 20, FontWeight.Bold, 300).Tinted(Palette.Gold).At(0, -74),
                            Ui.Caption("You", "YouTitle").Tinted(Palette.Cream).Sized(120, 24).At(-80, -104),
                            Ui.Amount("Player", "0", 30, 120).At(-80, -136),
                            Ui.Caption("Opponent", "OpponentTitle").Tinted(Palette.Cream).Sized(120, 24).At(80, -104),
                            Ui.Amount("Opponent", "0", 30, 120).At(80, -136),
                            Action("Resume", "RESUME").At(0, -204)),
                        NeverPlayed("NeverPlayed").At(0, -110),
                        Record("Stats").At(0, -110),
                        Action("Play", "PLAY").At(0, -204).As(out SceneObject play))
                    .As(out card.BtnTapSurface))
            .With(card)
            .Sized(Width, Height)
            .Wired(root =>
            {
                var surface = root.Child("BtnTapSurface");
                card.baseImage = surface.Require<Image>();
                card.gameTypeImage = surface.Child<Image>("Type");
                card.nameLabel = surface.Child<Label>("Name");
                card.lineLabel = surface.Child<Label>("Line");
                card.resumeLayer = surface.Child("ResumeLayer");
                card.playerLabel = card.resumeLayer.Child<Label>("Player");
                card.opponentLabel = card.resumeLayer.Child<Label>("Opponent");
                card.neverPlayedLayer = surface.Child("NeverPlayed");
                card.gameStatsLayer = surface.Child("Stats");
                card.pieChart = card.gameStatsLayer.Child<PieChart>("Pie");
                card.wonLabel = card.gameStatsLayer.Child<Label>("Won");
                card.lostLabel = card.gameStatsLayer.Child<Label>("Lost");
                card.resumeLayer.Active = false;
                play.Active = true;
            });
    }

    private static SceneObject BuildDifficulty()
    {
        var card = new DifficultyMenuCard
        {
            type = MenuCardType.Difficulty,
            playSprites = ClassicArt.Faces(ClassicArt.DifficultyColors),
            difficultySprites = [.. Enum.GetValues<Difficulty>().Select(ClassicArt.DifficultyPicture)],
        };
        return Ui.Group("DifficultyMenuCard",
                Surface(Width, Height,
                    Ui.Picture("Difficulty", null, 110, 110).At(0, 160),
                    Title("Easy").At(0, 40),
                    NeverPlayed("NeverPlayed").At(0, -70),
                    Record("Stats").At(0, -70),
                    Ui.Group("Locked",
                        Ui.Icon("Lock", Icons.Lock, 44).Tinted(Palette.Cream).At(0, -40),
                        Ui.Text("Text", "Unlock to play", 20, FontWeight.Bold, 300).Tinted(Palette.Cream).At(0, -90)),
                    Action("Play", "PLAY").At(0, -190)))
            .With(card)
            .Sized(Width, Height)
            .Wired(root =>
            {
                var surface = root.Child("BtnTapSurface");
                card.BtnTapSurface = surface.Require<Button>();
                card.baseImage = surface.Require<Image>();
                card.difficultyImage = surface.Child<Image>("Difficulty");
                card.nameLabel = surface.Child<Label>("Name");
                card.neverPlayedLayer = surface.Child("NeverPlayed");
                card.gameStatsLayer = surface.Child("Stats");
                card.pieChart = card.gameStatsLayer.Child<PieChart>("Pie");
                card.wonLabel = card.gameStatsLayer.Child<Label>("Won");
                card.lostLabel = card.gameStatsLayer.Child<Label>("Lost");
                card.lockedLayer = surface.Child("Locked");
                card.lockedLayer.Active = false;
            });
    }

    private static SceneObject BuildGameType(GameType type)
    {
        var chips = type == GameType.Single_Chips;
        var card = new GameTypeMenuCard { type = chips ? MenuCardType.Chips : MenuCardType.GameMode };
        var height = chips ? Height : SmallHeight;
        var face = chips ? ClassicArt.Face(ClassicArt.ChipsColor) : ClassicArt.Face(ClassicArt.VariantColors[0]);
        SceneObject[] content = chips
            ?
            [
                Ui.Icon("Chips", Icons.Diamond, 120).At(0, 140),
                Title("Chip games").At(0, 40),
                Line("Play for chips against strong players").At(0, 2),
                Ui.Box("New", new BoxStyle(Palette.Red, BoxStyle.Round), 110, 40,
                    Ui.Text("Text", "NEW", 20, FontWeight.Black, 100)).Anchored(Anchor.TopRight).At(-70, -30),
                Ui.Text("FreeChips", "Free chips to spin for", 20, FontWeight.Bold, 380).Tinted(Palette.Gold).At(0, -70),
                NeverPlayed("NeverPlayed").At(0, -80),
                Record("Stats").At(0, -80),
                Action("Play", "PLAY").At(0, -190),
            ]
            :
            [
                Ui.Icon("Coins", Icons.Coin, 70).At(-150, 30),
                Title("Coin games", size: 30).At(40, 40),
                Line("Back to the games for coins").At(40, 4),
                Action("Play", "BACK", 180).At(40, -64),
            ];
        return Ui.Group("GameTypeMenuCard", Ui.Button("BtnTapSurface", face, Width, height, content))
            .With(card)
            .Sized(Width, height)
            .Wired(root =>
            {
                var surface = root.Child("BtnTapSurface");
                card.BtnTapSurface = surface.Require<Button>();
                if (!chips)
                    return;

                card.newModeTransform = surface.Child("New");
                card.chipsTransform = surface.Child("FreeChips");
                card.neverPlayedTransform = surface.Child("NeverPlayed");
                card.playChartTransform = surface.Child("Stats");
                card.pieChart = card.playChartTransform.Child<PieChart>("Pie");
                card.wonLabel = card.playChartTransform.Child<Label>("Won");
                card.lostLabel = card.playChartTransform.Child<Label>("Lost");
                card.newModeTransform.Active = card.chipsTransform.Active = false;
            });
    }

    private static SceneObject BuildOnlineBet()
    {
        var card = new OnlineBetMenuCard
        {
            type = MenuCardType.OnlineBet,
            baseSprites = ClassicArt.Faces(ClassicArt.BetColors),
            labelSprites = [.. ClassicArt.BetColors.Select(_ => (Sprite)Shapes.Pill)],
        };
        return Ui.Group("OnlineBetMenuCard",
                Ui.Button("BtnTapSurface", ClassicArt.Face(ClassicArt.BetColors[0]), Width, SmallHeight,
                    Ui.Icon("Chip", Icons.Diamond, 64).At(-160, 40),
                    Ui.Box("Label", Shapes.Pill, 230, 60,
                        Ui.Caption("Bet", "BetTitle").Tinted(Palette.Cream).Sized(60, 24).At(-70, 0),
                        Ui.Amount("Bet", "0", 30, 130).At(30, 0)).At(50, 50),
                    Ui.Caption("Win", "WinTitle").Tinted(Palette.Cream).Sized(120, 24).At(-40, -20),
                    Ui.Amount("Win", "0", 30, 150).Tinted(Palette.Gold).At(90, -20),
                    Action("Play", "PLAY", 180).At(0, -82)))
            .With(card)
            .Sized(Width, SmallHeight)
            .Wired(root =>
            {
                var surface = root.Child("BtnTapSurface");
                card.BtnTapSurface = surface.Require<Button>();
                card.baseImage = surface.Require<Image>();
                card.labelImage = surface.Child<Image>("Label");
                card.betLabel = surface.Child<Label>("Label/Bet");
                card.winLabel = surface.Child<Label>("Win");
            });
    }

    private static SceneObject BuildOnlineGame()
    {
        var card = new OnlineGameMenuCard
        {
            type = MenuCardType.GameMode,
            baseSprites = ClassicArt.Faces(ClassicArt.VariantColors),
            variantSprites = [.. Enum.GetValues<GameMode>().Select(ClassicArt.VariantPicture)],
        };
        return Ui.Group("OnlineGameMenuCard",
                Surface(Width, Height,
                    Ui.Picture("Variant", null, 110, 154).Turned(-6).At(0, 140),
                    Title("Rummy 500").At(0, 10),
                    Ui.Group("Join",
                        Ui.Icon("Lock", Icons.Lock, 40).Tinted(Palette.Cream).At(0, -70),
                        Ui.Text("Text", "Unlock to join", 20, FontWeight.Bold, 300).Tinted(Palette.Cream).At(0, -112)),
                    NeverPlayed("NeverPlayed").At(0, -100),
                    Record("Stats").At(0, -100),
                    Action("Play", "PLAY").At(0, -204)))
            .With(card)
            .Sized(Width, Height)
            .Wired(root =>
            {
                var surface = root.Child("BtnTapSurface");
                card.BtnTapSurface = surface.Require<Button>();
                card.baseImage = surface.Require<Image>();
                card.variantImage = surface.Child<Image>("Variant");
                card.nameLabel = surface.Child<Label>("Name");
                card.joinGameLayer = surface.Child("Join");
                card.neverPlayedLayer = surface.Child("NeverPlayed");
                card.gameStatsLayer = surface.Child("Stats");
                card.pieChart = card.gameStatsLayer.Child<PieChart>("Pie");
                card.wonLabel = card.gameStatsLayer.Child<Label>("Won");
                card.lostLabel = card.gameStatsLayer.Child<Label>("Lost");
            });
    }
}
