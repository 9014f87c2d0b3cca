/*
 * Builds the menu's pages, and two of the cards they hold, as named templates, each pairing a tree
 * of widgets with the controller that runs it. A builder creates the controller first, because
 * building the tree fills its fields through out arguments or binds buttons to its methods, and
 * With then attaches it. Pages of cards go through Strip, which gives them a scrolling row;
 * first-time pages go through Note, which gives them a dialog with two buttons. Where a widget is
 * reached by name, Wired looks it up in the finished tree, so the names in both places must agree.
 */
namespace RummyGame.Classic;

/// <summary>The templates of the menu's options pages, and of the first run's and first visit's pages.</summary>
public static class PageTemplates
{
    /// <summary>
    /// Strip uses this for the frame and for the row inside it, so the row starts out exactly as
    /// wide as the part of it that shows.
    /// </summary>
    public const float StripWidth = 1334;
    public const float StripHeight = 330;
    public const float Spacing = 24;

    private static readonly Vector2 NoteSize = new(760, 440);

    /// <summary>The promotion that ends a strip whose small cards came out even: a whole card high.</summary>
    public static Template PromoBig { get; } = new("PromoCardBig", () =>
    {
        var card = new PromoMenuCard { type = MenuCardType.Promo };
        return Ui.Group("PromoCardBig",
                Ui.Button("BtnTapSurface", Shapes.Tile with { Shadow = 8 }, MenuCardArt.Width, MenuCardArt.Height)
                    .As(out card.BtnTapSurface),
                Ui.Icon("imgPromo", Icons.Gift, 110).At(0, 50).As(out card.promoIconImage),
                Ui.Text("txtTitle", "More to come", 24, FontWeight.Black, 196).Tinted(Palette.Gold).At(0, -40),
                Ui.Text("txtLine", "New games soon", 17, FontWeight.Medium, 196).Tinted(Palette.Muted).At(0, -70))
            .With(card)
            .Sized(MenuCardArt.Width, MenuCardArt.Height);
    });

    /// <summary>A variant still to be bought, half a card high, so that two stand in one dual card.</summary>
    public static Template LockedSmall { get; } = new("LockedCardSmall", () =>
    {
        // Both arrays get one sprite per GameMode in ascending order of the enum's values, so a
        // sprite's index equals its mode's number only while those values run from 0 without gaps.
        var card = new LockedMenuCard
        {
            type = MenuCardType.Locked,
            baseSprites = [.. Enum.GetValues<GameMode>().Select(MenuCardArt.ModeBase)],
            gameTypeSprites = [.. Enum.GetValues<GameMode>().Select(MenuCardArt.ModeEmblem)],
        };
        // The two As calls fill both fields from the one widget, so the tap surface is also the
        // card's base picture. Measured from their centres, the emblem spans x from -104 to 32 and
        // the lock from 46 to 94, which leaves 14 between them.
        return Ui.Group("LockedCardSmall",
                Ui.Button("BtnTapSurface", MenuCardArt.ModeBase(GameMode.Regular), MenuCardArt.Width, CardTemplates.HalfHeight)
                    .As(out card.BtnTapSurface)
                    .As(out card.baseImage),
                Ui.Picture("imgGameType", MenuCardArt.ModeEmblem(GameMode.Regular), 136, 102).At(-36, 12).As(out card.gameTypeImage),
                Ui.Box("Lock", new BoxStyle(Palette.NavyDeep.WithAlpha(0.85f), BoxStyle.Round) { Border = Palette.Gold }, 48, 48,
                    Ui.Icon("Icon", Icons.Lock, 26)).At(70, 14),
                Ui.Text("txtUnlock", "Tap to unlock", 16, FontWeight.Bold, 190).Tinted(Palette.GoldLight).At(0, -52))
            .With(card)
            .Sized(MenuCardArt.Width, CardTemplates.HalfHeight);
    });

    public static Template GameType { get; } = new("GameTypeOptions", () =>
    {
        // The page is given templates, not cards: the row that Strip builds starts empty and holds
        // only what is later put into contentTransform.
        var page = new GameTypeOptions
        {
            gameMenuCard = MenuCardTemplates.GameVariant,
            gameTypeCard = MenuCardTemplates.ChipGames,
            dualMenuCard = CardTemplates.Dual,
            lockedMenuCard = LockedSmall,
            specialOfferMenuCard = CardTemplates.SpecialOffer,
            promoMenuCard = CardTemplates.Promo,
            promoMenuCardBig = PromoBig,
        };
        // Strip writes the row and the scroll view straight into the page's fields, so both are
        // set before With attaches the page.
        return Strip("GameTypeOptions", out page.contentTransform, out page.scrollRect).With(page);
    });

    public static Template Tutorial { get; } = new("TutorialOptions", () =>
    {
        // The same controller as in GameType, told apart by isFirstTime. Only one card template
        // and no scroll view are set here, so code that runs with the flag on cannot count on the
        // others.
        var page = new GameTypeOptions { isFirstTime = true, gameMenuCard = MenuCardTemplates.GameVariant };
        // Note makes the dialog itself and returns only the root, so the dialog has to be fetched
        // afterwards by the name Content; renaming it in Note would break this lookup.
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
        // The sprites follow the ascending order of GameMode's values, as in LockedSmall. They go
        // with gameTypeImage, wired below, which shows Regular's emblem until it is changed.
        var page = new DifficultyOptions
        {
            difficultyPrefab = MenuCardTemplates.Difficulty,
            gameTypeSprites = [.. Enum.GetValues<GameMode>().Select(MenuCardArt.ModeEmblem)],
        };
        // Heights count upwards from the page's centre. The strip's top edge is at 125, and the
        // emblem, 120 high around 196, ends at 136, just clear of it.
        return Strip("DifficultyOptions", out page.contentTransform, out page.scrollRect,
                Ui.IconButton("BtnBack", Icons.Back, 56).At(-600, 200),
                Ui.Picture("Variant", MenuCardArt.ModeEmblem(GameMode.Regular), 160, 120).At(0, 196),
                Ui.Text("Choose", "Choose a difficulty", 18, FontWeight.Medium, 300).Tinted(Palette.Cream).At(0, 126))
            .With(page)
            .Wired(root =>
            {
                // Strip adds its headings directly under the root, so the bare name is enough
                // here.
                page.BtnBack = root.Child<Button>("BtnBack");
                page.gameTypeImage = root.Child<Image>("Variant");
            });
    });

    public static Template Online { get; } = new("OnlineMenuOptions", () =>
    {
        var page = new OnlineMenuOptions
        {
            onlineBetMenuCard = MenuCardTemplates.OnlineBet,
            gameTypeCard = MenuCardTemplates.CoinGames,
            dualMenuCard = CardTemplates.Dual,
            slotMachineMenuCard = CardTemplates.SlotMachine,
            specialOfferMenuCard = CardTemplates.SpecialOffer,
            promoMenuCard = CardTemplates.Promo,
            promoMenuCardBig = PromoBig,
        };
        return Strip("OnlineMenuOptions", out page.contentTransform, out page.scrollRect).With(page);
    });

    /// <summary>The first visit of the chip games: the free spin comes first.</summary>
    public static Template OnlineSlotTutorial { get; } = new("OnlineSlotTutorial", () =>
    {
        // Only the flag is set: the page gets no card templates and no scroll view, and its two
        // buttons call the controller's methods directly.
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
        // Both amounts are read for level 0 when the page is built. The stake goes into the text
        // and the button's label alike, so the two cannot disagree, but it is for display only:
        // OnlineBetSelected is bound without an amount.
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
        // BtnBack is given no handler here. The page receives the button in a field instead, and
        // its click has to be hooked up from there.
        return Strip("OnlineGameVariantOptions", out page.contentTransform, out page.scrollRect,
                Ui.IconButton("BtnBack", Icons.Back, 56).At(-600, 200),
                Ui.Text("Title", "Choose a game", 28, FontWeight.Black, 300).At(0, 160))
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
                // The path starts at Content because Note places both buttons inside the dialog,
                // one level deeper than the headings of a strip page.
                page.BtnBack = root.Child<Button>("Content/BtnBack");
            });
    });

    /// <summary>A page of cards in a strip that scrolls sideways, below any heading of its own.</summary>
    private static SceneObject Strip(
        string name, out SceneObject content, out ScrollView view, params IEnumerable<SceneObject> above)
    {
        view = new ScrollView { Horizontal = true, Vertical = false, Ends = ScrollEnds.Elastic };
        content = Ui.Row("Content", Spacing)
            .Set<StackLayout>(layout => layout.FitsWidth = false)
            .Sized(StripWidth, StripHeight);
        // The row is tied in twice: here as what the scroll view moves, and below as the child of
        // the clipped viewport. Both must be the same object, or scrolling would move something
        // other than what is seen.
        view.Content = content;
        // Centred 40 below the middle and 330 high, the strip reaches from 125 down to -205. The
        // headings are added after it; a page that passes none gets the strip alone.
        return Ui.Layer(name,
            [
                Ui.Group("Strip", Ui.Layer("Viewport", content).With(new ClipArea(), new Image { Color = Color.Clear }))
                    .With(view)
                    .Sized(StripWidth, StripHeight)
                    .At(0, -40),
                .. above,
            ]);
    }

    /// <summary>
    /// Positions count from the centre of the 760 by 440 dialog. The text box covers heights from
    /// -8 to -92, above the buttons at -160. A primary button 280 wide spans x from -10 to 270, so
    /// a much wider one would run into the secondary button centred at -150.
    /// </summary>
    private static SceneObject Note(string name, string title, string text, SceneObject secondary, SceneObject primary) =>
        Ui.Layer(name,
            Ui.Dialog("Content", title, NoteSize,
                ClassicArt.Fan(0.7f, "10H", "JH", "QH").At(0, 62),
                Ui.Body(text).Sized(620, 84).At(0, -50),
                secondary.At(-150, -160),
                primary.At(130, -160)));
}
