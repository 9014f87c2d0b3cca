/*
 * Builds the scene trees of the side menu, the rules dialog and the intro, each behind a template
 * that holds its build method. A build method creates the component that runs the scene, then the
 * objects, and stores in the component's fields the labels, images and buttons it works with. The
 * side menu carries the rules template along as a prefab, next to the statistics and theme store
 * templates. The rules and intro take their pages from RulesPages and IntroPages.
 */
namespace RummyGame.Classic;

/// <summary>The side menu, the rules and the intro pages.</summary>
public static class SideMenuTemplates
{
    public const float SideWidth = 440;

    private const float ButtonWidth = 360;

    /// <summary>
    /// Takes the build method and not its result. BuildSideMenu reads Instructions, which is
    /// initialised after this property, so the build must not run before the class has finished
    /// initialising.
    /// </summary>
    public static Template SideMenu { get; } = new("GameMenuScene", BuildSideMenu);

    public static Template Instructions { get; } = new("InstructionsDialog", BuildInstructions);

    public static Template Intro { get; } = new("IntroDialog", BuildIntro);

    private static SceneObject BuildSideMenu()
    {
        var menu = new GameMenuScene
        {
            statisticsPrefab = StatisticsTemplates.Dialog,
            instructionsPrefab = Instructions,
            themeStorePrefab = StoreTemplates.ThemeStore,
            soundSprites = SideMenuArt.Sound,
            speedSprites = SideMenuArt.Speed,
            gameModeSprites = [.. Enum.GetValues<GameMode>().Select(MenuCardArt.ModeEmblem)],
            difficultySprites = [.. Enum.GetValues<Difficulty>().Select(MenuCardArt.DifficultyEmblem)],
            onlineSprite = MenuCardArt.BetLevelEmblem(2),
        };
        var pop = new Pop { scrollInDirection = Pop.ScrollDirections.Right, scrollOutDirection = Pop.ScrollDirections.Left };
        // Tells the menu that the slide-out has ended.
        pop.bumpOutComplete = menu.DismissAnimationDone;

        // The lower blocks are placed from the bottom edge: the challenge box covers 18 to 114 and
        // the game info 120 to 240, which leaves 6 between them. The game info starts hidden. A
        // taller challenge box needs the game info moved up.
        var side = Ui.Box("LeftSide", Shapes.Panel with { Radius = 0 }, SideWidth, Display.StageSize.Y,
                Ui.Title("Menu").Sized(300, 48).Anchored(Anchor.Top).At(0, -18),
                Ui.IconButton("btnClose", Icons.Close, 48).Anchored(Anchor.TopRight).At(-16, -16).OnClick(menu.GameMenuDone),
                Ui.Column("ButtonSets", 8,
                        MenuButton("btnProfile", Icons.Statistics, "Statistics"),
                        MenuButton("btnGameRules", Icons.Help, "Rules"),
                        MenuButton("btnThemes", Icons.Star, "Card themes").As(out var themes),
                        MenuButton("btnSound", Icons.Sound, "Sound").As(out var sound),
                        MenuButton("btnSpeed", Icons.Speed, "Game speed")
                            .Holding(Ui.Picture("imgSpeed", SideMenuArt.Speed[1], 120, 40).Anchored(Anchor.Right).At(-14, 0))
                            .As(out var speed),
                        MenuButton("btnMainMenu", Icons.Home, "Main menu").As(out menu.mainMenuButton),
                        MenuButton("btnForfeit", Icons.Flag, "Forfeit game"),
                        MenuButton("btnExit", Icons.Exit, "Quit").As(out menu.exitButton))
                    .Anchored(Anchor.Top).At(0, -90),
                Ui.Group("GameInfo",
                        Ui.Picture("imgGameMode", MenuCardArt.ModeEmblem(GameMode.Regular), 160, 120).At(-90, 0)
                            .As(out menu.gameModeImage),
                        Ui.Picture("imgDifficulty", MenuCardArt.DifficultyEmblem(Difficulty.Easy), 160, 120).At(90, 0)
                            .As(out menu.difficultyImage))
                    .Sized(SideWidth, 120).Anchored(Anchor.Bottom).At(0, 120).Hidden().As(out menu.gameInfo),
                Ui.Box("Challenge", Shapes.Well, ButtonWidth, 96,
                        Ui.Text("Title", "Daily challenge", TypeSize.Body, FontWeight.Bold, 320).Tinted(Palette.Gold).At(0, 24),
                        Ui.Body("").Font(18).Sized(330, 48).At(0, -14).As(out menu.challengeLabel))
                    .Anchored(Anchor.Bottom).At(0, 18).As(out menu.challengeTransform))
            .Bleeding(Sides.Left)
            .Anchored(Anchor.Left);
        // Set only now because the panel has to exist first. The motion applies to the panel
        // alone, while the dimmer behind it stays in place.
        pop.bumpTransform = side;

        menu.btnThemes = themes.Require<Button>();
        // Found by child name: "Icon" is the name given in MenuButton and "imgSpeed" the one given
        // to the picture above, so a renamed child has to be renamed here too.
        menu.soundImage = sound.Child<Image>("Icon");
        menu.speedImage = speed.Child<Image>("imgSpeed");
        // The dimmer comes before the panel and so lies beneath it. A click on it calls the same
        // method as the close button.
        return Ui.Screen(menu,
            Ui.Layer("bgFader",
                    Ui.Dimmer().With(new Button()).OnClick(menu.GameMenuDone),
                    side)
                .With(new FadeGroup(), pop, new PointerSink()));
    }

    private static SceneObject MenuButton(string name, Sprite icon, string text) =>
        Ui.Button(name, Shapes.SecondaryButton, ButtonWidth, 50,
            Ui.Icon("Icon", icon, 30).Anchored(Anchor.Left).At(18, 0),
            Ui.Text("Text", text, 21, FontWeight.Bold, 200).Aligned(Align.Start).Anchored(Anchor.Left).At(64, 0));

    private static SceneObject BuildInstructions()
    {
        // Templates, tabs and highlight images share one order, that of RulesPages.All. Move a
        // page and its tab together, or a position will stand for different pages in the different
        // lists.
        var dialog = new InstructionsDialog { pages = [.. RulesPages.All.Select((page, index) => new Template($"Rules{index}", page))] };
        (string Name, Action Select)[] tabs =
        [
            ("Overview", dialog.OverviewSelected), ("Play", dialog.GamePlaySelected), ("Scoring", dialog.ScoringSelected),
            ("Variants", dialog.GameTypesSelected), ("Chip games", dialog.OnlineSelected), ("Credits", dialog.CreditsSelected),
        ];
        // ToList matters: the query is read twice, for the highlight images and for the column.
        // Left lazy, it would build a second set of buttons, and the dialog would hold highlights
        // that are not on the screen.
        var buttons = tabs.Select(tab => Ui.Button(tab.Name, Shapes.SecondaryButton, 190, 54,
                Ui.Box("Selected", Shapes.Highlight, 0, 0).Stretched(new Edges(-3)).Hidden(),
                Ui.Text("Text", tab.Name, 20, FontWeight.Bold, 170))
            .OnClick(tab.Select)).ToList();
        dialog.selectedImages = [.. buttons.Select(button => button.Child<Image>("Selected"))];

        // In a dialog 1120 wide the list spans -305 to 525 and the tabs, 190 wide around -429,
        // span -524 to -334. That leaves 29 between them.
        var scroll = Ui.ScrollList("Details", RulesPages.Width, 540, 0).At(110, -44);
        dialog.scrollRect = scroll.Require<ScrollView>();
        dialog.contentPage = dialog.scrollRect.Content;
        return Ui.Screen(dialog, Ui.PopDialog("Content", "Rules", new Vector2(1120, 680), dialog.DismissAnimationDone,
            Ui.Column("Tabs", 10, buttons).At(-429, -44),
            scroll,
            Ui.Caption("Version:").Sized(240, 24).Anchored(Anchor.BottomLeft).At(30, 14).Aligned(Align.Start)
                .As(out dialog.versionLabel),
            Ui.CloseButton().OnClick(dialog.DismissSelected)));
    }

    private static SceneObject BuildIntro()
    {
        var dialog = new IntroDialog();
        var size = new Vector2(820, 520);
        // Clear but not empty, so that swipes and clicks on the pages reach the dialog.
        var area = Ui.Group("Pages").With(new Image { Color = Color.Clear }).Sized(size.X - 80, 380).At(0, -10);
        // The area has to exist before the pages, since each page's bump refers to it. The pages
        // are built into an array once, so the dialog and the area hold the same objects.
        dialog.pages = [.. IntroPages.All.Select((page, index) => page(index, IntroPages.All.Count).With(new Bump
        {
            bump = new Bump.clsBump { SourceScene = area, TriggerBumpOut = true, BumpSpeed = 0.25f, BumpInOffset = new(5, 0) },
        }))];
        area.Holding(dialog.pages);
        return Ui.Layer("IntroDialog",
            Ui.PopDialog("Content", "Welcome", size, dialog.DismissAnimationDone,
                    area,
                    Ui.Caption("Swipe, or click to go on").Sized(400, 24).At(0, -226))
                .With(dialog));
    }
}
