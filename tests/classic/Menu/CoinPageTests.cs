/*
 * Checks which cards the coin page's strip holds, in what order and how wide, and what happens
 * when a saved game or a special offer is present. Tests set up purchases and a saved board
 * through the managers, then rebuild the page by a restart or by a visit to the chip games.
 * Describe turns the cards into one line of text, which the theory compares with the rows of
 * Strips.
 */
namespace Corvane.Classic.Tests.Menu;

public sealed class CoinPageTests
{
    /// <summary>
    /// Each row gives the unlocks bought, the mode of the saved game or null, and the strip
    /// expected. Locked variants and the small promotion take half a card each. In the third row
    /// three locked variants and the promotion make four halves, so two dual cards: one behind the
    /// resume card, one at the end. Persian shows there as the resume card alone, not a second time
    /// as an owned variant.
    /// </summary>
    public static TheoryData<UnlockType[], GameMode?, string> Strips => new()
    {
        // Nothing bought: five locked variants and a small promotion fill three dual cards.
        { [], null, "Chips, Regular, Dual(Locked ThreePlayers, Locked Partnership), Dual(Locked Speed, Locked Persian), Dual(Locked DealerGambit, Promo)" },
        // Everything bought: no small cards at all, and the big promotion ends the strip.
        {
            [UnlockType.ThreePlayers, UnlockType.Partnership, UnlockType.Speed, UnlockType.Persian, UnlockType.DealerGambit], null,
            "Chips, Regular, ThreePlayers, Partnership, Speed, Persian, DealerGambit, Promo"
        },
        // A saved game of a bought variant comes second, as a resume card.
        {
            [UnlockType.ThreePlayers, UnlockType.Persian], GameMode.Persian,
            "Chips, Resume Persian, Dual(Locked Partnership, Locked Speed), Regular, ThreePlayers, Dual(Locked DealerGambit, Promo)"
        },
        // A saved game of Regular turns its own card into the resume card.
        { [UnlockType.ThreePlayers, UnlockType.Partnership, UnlockType.Speed, UnlockType.Persian], GameMode.Regular,
            "Chips, Resume Regular, Dual(Locked DealerGambit, Promo), ThreePlayers, Partnership, Speed, Persian" },
    };

    [Theory]
    [MemberData(nameof(Strips))]
    public void TheStripHoldsOwnedLockedAndSavedVariants(UnlockType[] bought, GameMode? saved, string strip)
    {
        using var game = HeadlessGame.Classic();
        game.ClickAndWait("TutorialOptions/Content/Skip");
        foreach (var unlock in bought)
            PurchaseManager.UnlockPurchase(unlock);
        if (saved is { } mode)
            new TablePosition(Hand: "4C,5C,6C", Pile: "9D", GameStage.Draw, mode).ToBoard().SaveGame();

        // The unlocks rebuild the page; a visit to the chip games and back shows the saved game too.
        game.Step();
        game.TapCard<GameTypeMenuCard>();
        game.ClickAndWait("OnlineSlotTutorial/Content/Back");

        var page = game.ClassicPage!.Require<GameTypeOptions>();
        Assert.Equal(strip, string.Join(", ", page.mainMenuCards.Select(Describe)));
        // The container must hold as many children as the list has cards, so a rebuild that left
        // old cards behind would fail here.
        Assert.Equal(page.mainMenuCards.Count, page.contentTransform.Children.Count);
        // The content is as wide as its cards and the gaps between them. The first row has five
        // cards, a dual card counting as one, and so five card widths and four spacings.
        Assert.Equal(
            PageTemplates.Spacing * (page.mainMenuCards.Count - 1) + CardStrip.CardWidth * page.mainMenuCards.Count,
            page.contentTransform.Transform.Size.X);
    }

    [Fact]
    public void TheResumeCardResumesTheSavedGameAtItsTable()
    {
        using var game = HeadlessGame.Classic();
        game.ClickAndWait("TutorialOptions/Content/Skip");
        PurchaseManager.UnlockPurchase(UnlockType.Partnership);
        var board = new TablePosition(Hand: "4C,5C,6C", Pile: "9D", GameStage.Draw, GameMode.Partnership).ToBoard();
        // Set before the save, so that finding 100 again at the table proves the bet was stored
        // and read back with the board.
        board.BetCount = 100;
        board.SaveGame();
        game.Restart();
        game.WaitForClassicMenu();

        game.TapCard<GameVariantMenuCard>(card => card.IsResume);
        // Waits for the board as well as the scene script, since the checks below read the board.
        game.RunUntil(() => GameSceneScript.I?.board is not null);

        Assert.Equal((GameMode.Partnership, 100), (GameSceneScript.I!.board.Config.Variant, GameSceneScript.I.board.BetCount));
        Assert.Equal(RummyUI.PartnershipGameScene, RummyUI.NowGameMain);
    }

    /// <summary>
    /// Each row gives the button, the page expected afterwards and the mode of the table that
    /// opens. A null mode means no table; where a table opens, the empty page name isn't read.
    /// </summary>
    public static TheoryData<string, string, GameMode?> Answers => new()
    {
        { "btnCancel", "GameTypeOptions", null },
        { "btnNew", "", GameMode.Regular },
        { "btnResume", "", GameMode.Partnership },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void TheGameInProgressAlertCancelsStartsAfreshOrResumes(string answer, string page, GameMode? table)
    {
        using var game = HeadlessGame.Classic();
        game.ClickAndWait("TutorialOptions/Content/Skip");
        PurchaseManager.UnlockPurchase(UnlockType.Partnership);
        new TablePosition(Hand: "4C,5C,6C", Pile: "9D", GameStage.Draw, GameMode.Partnership).ToBoard().SaveGame();
        game.Restart();
        game.WaitForClassicMenu();

        // Regular is tapped while a Partnership game is saved. That is why a new game opens
        // Regular but resuming opens Partnership, whatever card was tapped.
        game.TapCard<GameVariantMenuCard>(card => card.gameVariant == GameMode.Regular);
        game.TapCard<DifficultyMenuCard>(card => card.Difficulty == Difficulty.Easy);
        game.ClickAndWait($"GameInProgressAlert/Content/{answer}");
        game.Run(0.7f);

        if (table is { } mode)
        {
            game.RunUntil(() => GameSceneScript.I?.board is not null);
            Assert.Equal(mode, GameSceneScript.I!.board.Config.Variant);
            Assert.Null(game.ClassicMenu);
        }
        else
        {
            Assert.Equal(page, game.ClassicPage!.Name);
            Assert.Null(game.TryFind("GameInProgressAlert"));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARunningOfferStandsAsAWholeCardOnTheCoinAndChipPages(bool chipPage)
    {
        using var game = HeadlessGame.Classic();
        game.ClickAndWait("TutorialOptions/Content/Skip");
        StorageManager.SetLocalValue("CurrencyManager.CurrentOffer", "iap_special_small");
        CurrencyManager.StartSpecialOfferCountDown();
        game.Step();
        if (chipPage)
        {
            // With these first-visit flags set, the tap leads to the chip page without the
            // tutorial steps that would stand before it.
            StorageManager.SetLocalFlag(MainMenuScript.DisplayedSlotFTUE, true);
            StorageManager.SetLocalFlag(MainMenuScript.DisplayedFTUE, true);
            game.TapCard<GameTypeMenuCard>();
        }

        // Whole: the offer is one of the strip's own cards, inside its view, and no other card lies over it.
        var strip = game.ClassicPage!.GetInChildren<ScrollView>()!;
        var cards = strip.Content.Children.Select(card => card.Require<MainMenuCard>()).ToList();
        var offer = Assert.Single(Scene.FindAll<SpecialOfferMenuCard>());
        // The cards are the strip's direct children, so an offer tucked into half of a dual card
        // would not be among them.
        Assert.Contains(offer, cards);
        var bounds = offer.Transform.WorldBounds;
        var view = strip.Viewport.Transform.WorldBounds;
        // Both bounds are upright rectangles, so having the two opposite corners in view means the
        // whole card is in view.
        Assert.True(view.Contains(bounds.Min) && view.Contains(bounds.Max), $"{bounds} lies outside the strip's {view}");
        Assert.DoesNotContain(cards, card => card != offer && card.Transform.WorldBounds.Overlaps(bounds));
    }

    /// <summary>
    /// The resume arm must stand before the plain variant arm, which would match resume cards too.
    /// A dual card is described through its halves by recursion, giving for instance "Dual(Locked
    /// DealerGambit, Promo)". A type with no arm appears under its own name, so an unexpected card
    /// can be read from the failed comparison.
    /// </summary>
    private static string Describe(MainMenuCard card) => card switch
    {
        GameTypeMenuCard => "Chips",
        GameVariantMenuCard { IsResume: true } variant => $"Resume {variant.gameVariant}",
        GameVariantMenuCard variant => $"{variant.gameVariant}",
        LockedMenuCard locked => $"Locked {locked.variant}",
        DualMenuCard dual => $"Dual({string.Join(", ", dual.cards!.Select(Describe))})",
        PromoMenuCard => "Promo",
        _ => card.GetType().Name,
    };
}
