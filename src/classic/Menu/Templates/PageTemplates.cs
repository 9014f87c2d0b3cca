namespace RummyGame.Classic;

/// <summary>The templates of the menu's options pages, and of the first run's and first visit's pages.</summary>
public static class PageTemplates
{
    public const float StripWidth = 1334;
    public const float StripHeight = 500;
    public const float Spacing = 24;

    private static readonly Vector2 NoteSize = new(760, 440);

    public static Template GameType { get; } = new("GameTypeOptions", () =>
    {
        var page = new GameTypeOptions
        {
            gameMenuCard = MenuCardTemplates.GameVariant,
            gameTypeCard = MenuCardTemplates.ChipGames,
        };
        return Strip("GameTypeOptions", page, out page.contentTransform, out page.scrollRect).With(page);
    });

    public static Template Tutorial { get; } = new("TutorialOptions", () =>
    {
        var page = new GameTypeOptions { isFirstTime = true, gameMenuCard = MenuCardTemplates.GameVariant };
        return Note("TutorialOptions", "Welcome to Rummy 500",
                "Lay down sets and runs, take cards from deep in the discard pile, and be the first to 500 points. "
                + "A short guided game shows you how.",
                Ui.SecondaryButton("Skip", "SKIP").OnClick(page.SkipTutorialTapped),
                Ui.PrimaryButton("Play", "PLAY THE TUTORIAL", 280).OnClick(page.RegularModeTapped))
            .With(page)
            .Wired(root => page.contentTransform = root.Child("Content"));
    });

    public static Template Difficulty { get; } = new("DifficultyOptions", () =>
    {
        var page = new DifficultyOptions
        {
            difficultyPrefab = MenuCardTemplates.Difficulty,
            gameTypeSprites = [.. Enum.GetValues<GameMode>().Select(ClassicArt.VariantPicture)],
        };
        return Strip("DifficultyOptions", page, out page.contentTransform, out page.scrollRect,
                Ui.IconButton("BtnBack", Icons.Back, 56).At(-600, 232),
                Ui.Picture("Variant", null, 32, 45).At(-150, 236),
                Ui.Text("VariantName", "Rummy 500", 28, FontWeight.Black, 240).At(0, 240),
                Ui.Caption("Choose a difficulty").Tinted(Palette.Cream).Sized(300, 24).At(0, 212))
            .With(page)
            .Wired(root =>
            {
                page.BtnBack = root.Child<Button>("BtnBack");
                page.gameTypeImage = root.Child<Image>("Variant");
                page.variantLabel = root.Child<Label>("VariantName");
            });
    });

    public static Template Online { get; } = new("OnlineMenuOptions", () =>
    {
        var page = new OnlineMenuOptions
        {
            onlineBetMenuCard = MenuCardTemplates.OnlineBet,
            gameTypeCard = MenuCardTemplates.CoinGames,
        };
        return Strip("OnlineMenuOptions", page, out page.contentTransform, out page.scrollRect).With(page);
    });

    /// <summary>The first visit of the chip games: the free spin comes first.</summary>
    public static Template OnlineSlotTutorial { get; } = new("OnlineSlotTutorial", () =>
    {
        var page = new OnlineMenuOptions { isFirstTime = true };
        return Note("OnlineSlotTutorial", "Chip games",
                "Chips are what chip games are played for. Spin the daily bonus for your first chips, "
                + "and come back each day for more.",
                Ui.SecondaryButton("Back", "COIN GAMES").OnClick(page.BackOptionSelected),
                Ui.PrimaryButton("Spin", "SPIN FOR CHIPS", 280).OnClick(page.SlotMachineSelected))
            .With(page)
            .Wired(root => page.contentTransform = root.Child("Content"));
    });

    /// <summary>The first visit of the chip games, once the free spin has been taken: the first bet.</summary>
    public static Template OnlineBetTutorial { get; } = new("OnlineBetTutorial", () =>
    {
        var page = new OnlineMenuOptions { isFirstTime = true };
        var stake = CurrencyManager.ChipsBetForLevel(0);
        var winnings = CurrencyManager.ChipsWinningsForLevel(0);
        return Note("OnlineBetTutorial", "Your first chip game",
                $"Stake {stake} chips against strong players. Win the game and {winnings} chips are yours; "
                + "each of your turns lasts 30 seconds.",
                Ui.SecondaryButton("Back", "COIN GAMES").OnClick(page.BackOptionSelected),
                Ui.PrimaryButton("Bet", $"BET {stake}", 240).OnClick(page.OnlineBetSelected))
            .With(page)
            .Wired(root => page.contentTransform = root.Child("Content"));
    });

    public static Template OnlineVariant { get; } = new("OnlineGameVariantOptions", () =>
    {
        var page = new OnlineGameVariantOptions { gameMenuCard = MenuCardTemplates.OnlineGame };
        return Strip("OnlineGameVariantOptions", page, out page.contentTransform, out page.scrollRect,
                Ui.IconButton("BtnBack", Icons.Back, 56).At(-600, 232),
                Ui.Text("Title", "Choose a game", 28, FontWeight.Black, 300).At(0, 232))
            .With(page)
            .Wired(root => page.BtnBack = root.Child<Button>("BtnBack"));
    });

    /// <summary>The first visit of the chip games' variants: Rummy 500 to begin with.</summary>
    public static Template OnlineVariantTutorial { get; } = new("OnlineVariantTutorial", () =>
    {
        var page = new OnlineGameVariantOptions { isFirstTime = true, gameMenuCard = MenuCardTemplates.OnlineGame };
        return Note("OnlineVariantTutorial", "Choose a game",
                "Rummy 500 is open to everyone. Three players, Speed rummy and Dealer's gambit open "
                + "as you buy them with coins.",
                Ui.SecondaryButton("BtnBack", "BACK"),
                Ui.PrimaryButton("Play", "PLAY RUMMY 500", 280).OnClick(page.GameModeTapped_FTUETutorial))
            .With(page)
            .Wired(root =>
            {
                page.contentTransform = root.Child("Content");
                page.BtnBack = root.Child<Button>("Content/BtnBack");
            });
    });

    /// <summary>A page of cards in a strip that scrolls sideways, below any heading of its own.</summary>
    private static SceneObject Strip(
        string name, Component page, out SceneObject content, out ScrollView view, params IEnumerable<SceneObject> above)
    {
        view = new ScrollView { Horizontal = true, Vertical = false, Ends = ScrollEnds.Elastic };
        content = Ui.Row("Content", Spacing)
            .Set<StackLayout>(layout => (layout.FitsWidth, layout.Align) = (false, Align.Start))
            .Anchored(Anchor.Left)
            .Sized(StripWidth, StripHeight);
        view.Content = content;
        return Ui.Layer(name,
            [
                Ui.Group("Strip", Ui.Layer("Viewport", content).With(new ClipArea(), new Image { Color = Color.Clear }))
                    .With(view)
                    .Sized(StripWidth, StripHeight)
                    .At(0, -40),
                .. above,
            ]);
    }

    private static SceneObject Note(string name, string title, string text, SceneObject secondary, SceneObject primary) =>
        Ui.Layer(name,
            Ui.Dialog("Content", title, NoteSize,
                ClassicArt.Fan(0.7f, "10H", "JH", "QH").At(0, 62),
                Ui.Body(text).Sized(620, 84).At(0, -50),
                secondary.At(-150, -160),
                primary.At(130, -160)));
}
