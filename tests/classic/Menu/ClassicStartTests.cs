/*
 * Covers a player's first run of the classic menu, from the tutorial page to a table. Each test
 * starts a new headless game, clicks or taps through the pages, and then reads the page, the
 * stored flags or the board's configuration. Tests that go to a table wait for GameSceneScript.I
 * and choose a bet before they look at the board.
 */
namespace Corvane.Classic.Tests.Menu;

public sealed class ClassicStartTests
{
    [Fact]
    public void AFirstRunOffersTheTutorialAndSkippingItLeadsToTheCoinGames()
    {
        using var game = HeadlessGame.Classic();
        var menu = game.ClassicMenu!;

        Assert.Equal("TutorialOptions", game.ClassicPage!.Name);
        Assert.Equal(PlayerManager.AccountType.Guest, PlayerManager.GetAccountType());
        Assert.False(menu.buttonMenu.Active || menu.buttonThemes.Active || menu.challengeButton.Active);
        // A configuration made without arguments takes its type from the stored state: Tutorial
        // here, and Single_Coins once the tutorial is skipped further down.
        Assert.Equal((GameType.Tutorial, Difficulty.Easy), (new RummyConfiguration().Type, new RummyConfiguration().Difficulty));

        game.ClickAndWait("TutorialOptions/Content/Skip");

        Assert.Equal("GameTypeOptions", game.ClassicPage!.Name);
        Assert.True(StorageManager.LocalFlag(MainMenuScript.DisplayedMainFTUE));
        Assert.True(ChallengeManager.ChallengesUnlocked && menu.challengeButton.Active && menu.buttonMenu.Active);
        Assert.Equal(GameType.Single_Coins, GameAccessLayer.GetCurrentGame());

        Assert.Equal(GameType.Single_Coins, new RummyConfiguration().Type);
        // The restart shows that the skip was stored: the menu opens on the game types and doesn't
        // offer the tutorial again.
        game.Restart();
        game.WaitForClassicMenu();
        Assert.Equal("GameTypeOptions", game.ClassicPage!.Name);
    }

    [Fact]
    public void AfterSkippingTheTutorialTheFirstTableIsAnOrdinaryCoinGame()
    {
        using var game = HeadlessGame.Classic();
        game.ClickAndWait("TutorialOptions/Content/Skip");

        game.TapCard<GameVariantMenuCard>(card => card.gameVariant == GameMode.Regular);
        game.TapCard<DifficultyMenuCard>(card => card.Difficulty == Difficulty.Easy);
        game.RunUntil(() => GameSceneScript.I is not null);
        game.ChooseBet();

        var board = GameSceneScript.I!.board;
        Assert.Equal(GameType.Single_Coins, board.Config.Type);
        // Two zero scores show that the table starts a new game, with nothing carried over from
        // the tutorial.
        Assert.Equal([0, 0], board.ScoreCard.PlayerScores);
    }

    [Fact]
    public void TheTutorialPageStartsTheLessonAtTheTable()
    {
        using var game = HeadlessGame.Classic();
        game.ClickAndWait("TutorialOptions/Content/Play");
        game.RunUntil(() => GameSceneScript.I is not null);
        game.ChooseBet();

        // The menu is gone once the table stands, so a test can't use its pages after this point.
        Assert.Null(game.ClassicMenu);
        Assert.Equal((GameType.Tutorial, GameMode.Regular), (GameSceneScript.I!.board.Config.Type, GameSceneScript.I.board.Config.Variant));
    }

    [Fact]
    public void AVariantAndADifficultyOpenTheTableWithThoseChoices()
    {
        using var game = HeadlessGame.Classic();
        game.ClickAndWait("TutorialOptions/Content/Skip");
        // Experience for level 2 is recorded before Medium is tapped; the test with Easy above
        // goes without it.
        StatisticsAccessLayer.RecordExperience(PlayerManager.ExperienceForLevel(2));

        game.TapCard<GameVariantMenuCard>(card => card.gameVariant == GameMode.Regular);
        Assert.Equal("DifficultyOptions", game.ClassicPage!.Name);
        game.TapCard<DifficultyMenuCard>(card => card.Difficulty == Difficulty.Medium);
        game.RunUntil(() => GameSceneScript.I is not null);
        game.ChooseBet();

        Assert.Null(game.ClassicMenu);
        var board = GameSceneScript.I!.board;
        // Type, variant and difficulty are compared as one tuple, so a choice lost on the way from
        // either page to the table shows in the failure message.
        Assert.Equal((GameType.Single_Coins, GameMode.Regular, Difficulty.Medium), (board.Config.Type, board.Config.Variant, board.Config.Difficulty));
    }
}
