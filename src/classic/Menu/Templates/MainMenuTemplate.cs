/*
 * Builds the object tree of the main menu and connects it to one MainMenuScript. The script is
 * made first and given the templates of pages, dialogs and stores; the tree is then built around
 * it, each As call storing a node or component in one of the script's fields. With attaches the
 * script to the root, and Wired fills in the one label that is found by its path. The layer named
 * Pages starts empty, as the place for an options page.
 */
namespace RummyGame.Classic;

/// <summary>The classic main menu: headers along the top, the corner buttons, the logo, and room for one options page.</summary>
public static class MainMenuTemplate
{
    /// <summary>
    /// Each call makes a new script and a new tree, so two menus would share no nodes, only the
    /// templates they are given.
    /// </summary>
    public static SceneObject Build()
    {
        // Must come before the tree, because the As calls below write straight into its fields.
        // What is assigned here are templates, so no page or dialog stands in the tree yet; one
        // left out would surface only when the menu tries to open it.
        var menu = new MainMenuScript
        {
            onlineVariantPrefab = PageTemplates.OnlineVariant,
            ftueTutorialPrefab = PageTemplates.Tutorial,
            gameTypeConfigPrefab = PageTemplates.GameType,
            difficultyConfigPrefab = PageTemplates.Difficulty,
            onlineConfigPrefab = PageTemplates.Online,
            onlineSlotFtueTutorialPrefab = PageTemplates.OnlineSlotTutorial,
            onlineFtueTutorialPrefab = PageTemplates.OnlineBetTutorial,
            onlineFtuePrefab = PageTemplates.OnlineVariantTutorial,
            gameInProgressPrefab = AlertTemplates.GameInProgress,
            sideMenuPrefab = SideMenuTemplates.SideMenu,
            statisticsPrefab = StatisticsTemplates.Dialog,
            challengePrefab = ChallengeTemplates.Alert,
            dailyBonusPrefab = DailyBonusTemplates.Alert,
            themeStorePrefab = StoreTemplates.ThemeStore,
            unlockStorePrefab = StoreTemplates.UnlockStore,
            chipStorePrefab = StoreTemplates.ChipsStore,
            coinsStorePrefab = StoreTemplates.CurrencyStore,
            powerupStorePrefab = StoreTemplates.PowerupStore,
            specialOfferPrefab = StoreTemplates.SpecialOffer,
        };
        // Logo and ChipsBet share one spot, top centre at -132, so showing both at once would
        // overlap them. The three counters keep a step of 234 from the right edge: -96, -330,
        // -564. In Loading, the blocking shade of 12,000 by 12,000 reaches far past the stage, so
        // taps beside it are caught too. The stake label is looked up as ChipsBet/Stake, so
        // renaming either node breaks the wiring at the end.
        return Ui.Layer("ClassicMainMenu",
                Ui.Backdrop(Backdrops.Night).As(out menu.Theme_BackGround),
                Ui.Layer("Particles").As(out menu.Theme_Particles),
                Ui.Layer("Header",
                    HeaderTemplates.PlayerPanel().Anchored(Anchor.TopLeft).At(20, -12).As(out menu.playerInfo),
                    HeaderTemplates.JokersCounter().Anchored(Anchor.TopRight).At(-564, -32).As(out menu.playerJokers),
                    HeaderTemplates.CoinCounter().Anchored(Anchor.TopRight).At(-330, -32).As(out menu.playerCoins),
                    HeaderTemplates.ChipsCounter().Anchored(Anchor.TopRight).At(-96, -32).As(out menu.playerChips))
                    .Edge(Sides.Top),
                Ui.Group("Logo",
                        Ui.Text("Title", "Rummy 500", 36, FontWeight.Black, 360)
                            .Tinted(Palette.GoldLight)
                            .Set<Label>(label => label.Shadow = Palette.Shade))
                    .Sized(360, 48)
                    .Anchored(Anchor.Top).At(0, -132)
                    .Edge(Sides.Top)
                    .As(out menu.logoImage),
                Ui.Box("ChipsBet", Shapes.Pill with { Border = Palette.Gold, BorderWidth = 1.5f }, 250, 48,
                        Ui.Caption("Stake", "StakeTitle").Tinted(Palette.Cream).Sized(70, 24).At(-70, 0),
                        Ui.Icon("Chip", Icons.Diamond, 26).At(-18, 0),
                        Ui.Amount("Stake", "0", 24, 110).Tinted(Palette.Gold).At(60, 0))
                    .Anchored(Anchor.Top).At(0, -132)
                    .Edge(Sides.Top)
                    .As(out menu.chipsBetTransform),
                Ui.Layer("Pages").As(out menu.scrollSuface),
                Ui.IconButton("ButtonMenu", Icons.Menu, 60).Anchored(Anchor.TopRight).At(-22, -28).Edge(Sides.Top).As(out menu.buttonMenu),
                Ui.IconButton("ButtonThemes", Icons.Star, 60, "Themes")
                    .Anchored(Anchor.BottomLeft).At(52, 64)
                    .Edge(Sides.Bottom)
                    .As(out menu.buttonThemes),
                ChallengeTemplates.Card()
                    .Scaled(0.72f)
                    .Anchored(Anchor.BottomRight).At(-14, 14)
                    .Edge(Sides.Bottom)
                    .As(out menu.challengeButton),
                Ui.Layer("Loading",
                        Ui.Fill("Shade", Palette.Dimmer, 12_000, 12_000).Blocking(),
                        Ui.Heading("Dealing the cards...").At(0, 0))
                    .As(out menu.loadingTransform))
            .With(menu)
            .Wired(root => menu.chipsBetLabel = root.Child<Label>("ChipsBet/Stake"));
    }

    /// <summary>In a window taller than the stage, the headers and the corner buttons keep to its edges, and the pages to its middle.</summary>
    private static SceneObject Edge(this SceneObject node, Sides side) => node.With(new WindowEdge { Side = side });
}
