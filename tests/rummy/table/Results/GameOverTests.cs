/*
 * Checks what the end of a game pays and how its screen can be left. AtGameOver brings a game to
 * the screen with chosen totals, WaitFor waits until a button can be used, and AssertCredited
 * compares coins and experience with the expected sums. The stored balance runs ahead of the shown
 * one while rewards are still on their way, so tests let the screen finish, or leave it and return
 * to the map, before they compare.
 */
using Corvane.Theme;
using RummyGame.Common;

namespace Corvane.Rummy.Table.Tests;

public sealed class GameOverTests
{
    private const int StartCoins = 3000;
    private const int Winnings = 200;
    private const int WinExperience = 60;
    private const int LevelTwoCoins = 500;
    private const int LevelThreeCoins = 600;

    private const string PlayAgain = "imgFader/btnContinue";
    private const string Collect = "PlayerLevelUpUI/Content/Ok";
    private const string Video = "imgFader/btnVideo";

    /// <summary>
    /// The user's total comes first, so this is a win by 500 to 0.
    /// </summary>
    private static readonly int[] Won = [500, 0];

    [Fact]
    public void AWinPaysAndLevelsUpBeforeTheNextGameAsksForItsBet()
    {
        using var game = AtGameOver(Won);
        // The stored balance already has the winnings, while the shown coins and the experience
        // have yet to move.
        Assert.Equal((StartCoins + Winnings, StartCoins, 0), Wealth());
        Assert.False(game.Find("TopBar/Home").Require<Button>().Interactable);

        WaitFor(game, Collect);
        // The level popup holds back the button for the next game until its coins are collected.
        Assert.Null(game.TryFind(PlayAgain));
        Assert.Equal("2", game.Find("LevelPart/Level").Require<Label>().Text);
        game.Click(Collect);
        WaitFor(game, PlayAgain);
        game.Run(2);
        AssertCredited(StartCoins + Winnings + LevelTwoCoins, WinExperience);
        // 3000 at the start + 200 won + 500 for level two.
        Assert.Equal("3,700", TopBarCtrl.I!.CoinText!.Text);
        Assert.Equal((PlayerData.r.Name, Icons.Diamond), (game.Find("PlayerHeadPic/Name").Require<Label>().Text, TopBarCtrl.I.DiamonIcon!.Require<Image>().Sprite));

        game.Click(PlayAgain);
        game.RunUntil(() => game.TryFind("LoadingUI") is null);
        game.ChooseBet(100);
        game.Step();
        AssertCredited(StartCoins + Winnings + LevelTwoCoins - 100, WinExperience);
        // The new board has no hand yet, and the finished game was counted once.
        Assert.Equal((0, 1), (GameView.I!.board.ScoreCard.HandCount, GameOverScene.GetGameOverCount()));
    }

    [Theory]
    [MemberData(nameof(WaysOut))]
    public void TheRewardsAreCreditedOnceHoweverTheScreenIsLeft(string way, float seconds, float? afterCollect)
    {
        using var game = AtGameOver(Won);
        game.Run(seconds);
        // Null means that the popup's button is never clicked. The level's coins are expected all
        // the same.
        if (afterCollect is { } wait)
        {
            game.Click(Collect);
            game.Run(wait);
        }

        if (way == "home")
        {
            game.PressKey(Key.Back);
            game.Run(0.3f);
            // Searched for under the settings, because the top bar has a Home of its own.
            game.Click(game.Find("GameSetUI").Descendants().First(node => node.Name == "Home"));
        }
        else
        {
            (way == "kill" ? (Action)game.Kill : game.Quit)();
            game.Start();
            game.Step();
        }

        // A kill can outrun the write. The disk then still holds the last hand, and nothing of what followed it.
        if (way == "kill" && StorageManager.SavedGame is not null)
        {
            AssertCredited(StartCoins, 0);
            // Resuming the last hand leads to the game over screen again, which must now pay what
            // the kill had cut off.
            game.ResumeSavedGame();
            game.RunUntil(() => game.TryFind("GameOver") is not null);
            game.Restart();
        }

        game.ReachLevelMap();
        AssertCredited(StartCoins + Winnings + LevelTwoCoins, WinExperience);
        Assert.Null(game.TryFind(Collect));

        // A second restart shows that the rewards are not paid again at the next start.
        game.Restart();
        game.ReachLevelMap();
        AssertCredited(StartCoins + Winnings + LevelTwoCoins, WinExperience);
        Assert.Null(StorageManager.SavedGame);
    }

    /// <summary>At the picture, with the coins and then the experience in flight, and at each stage of the popup.</summary>
    public static TheoryData<string, float, float?> WaysOut()
    {
        (float, float?)[] moments = [(0, null), (2.2f, null), (3, null), (5, null), (5, 0.2f), (5, 1.1f)];
        // Three ways out at six moments make 18 cases.
        TheoryData<string, float, float?> cases = [];
        foreach (var way in (string[])["home", "quit", "kill"])
        {
            foreach (var (seconds, afterCollect) in moments)
                cases.Add(way, seconds, afterCollect);
        }

        return cases;
    }

    /// <summary>
    /// The picture depends on who won as well as on the mode: with three players, a win by the
    /// second gives picture 0 and one by the third gives picture 2.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Regular, new[] { 0, 500 }, 0)]
    [InlineData(GameMode.ThreePlayers, new[] { 0, 500, 0 }, 0)]
    [InlineData(GameMode.ThreePlayers, new[] { 0, 0, 500 }, 2)]
    [InlineData(GameMode.Partnership, new[] { 0, 500 }, 2)]
    public void ALossPaysOnlyExperienceAndHomeLeadsToTheMap(GameMode mode, int[] totals, int picture)
    {
        using var game = AtGameOver(totals, mode);
        var screen = game.Find("GameOver").Require<GameOverScene>();
        Assert.Same(screen.gameOverImages[picture], screen.wonImage.Sprite);

        WaitFor(game, PlayAgain);
        Assert.Null(game.TryFind("imgFader/Coins"));
        Assert.Null(game.TryFind(Video));
        game.Click("GameOver/TopBar/Home");
        game.ReachLevelMap();

        // The bet plays no part here, as AtGameOver ends a hand without placing one. A loss earns
        // 30 experience, half of what the win earns.
        AssertCredited(StartCoins, 30);
    }

    [Fact]
    public void TheSettingsOverAFinishedGameOfferNoForfeitAndSayWhy()
    {
        using var game = AtGameOver(Won);
        game.PressKey(Key.Back);
        game.Run(0.5f);

        Assert.Null(game.TryFind("Buttons/Forfeit"));
        Assert.Contains("This game is over. Home takes you back to the map.", game.Texts());
    }

    [Fact]
    public void AForfeitEarnsNothingAndOffersNoVideo()
    {
        using var game = HeadlessGame.AtLevelMap(configure: start => start.channel = GameChannel.Google);
        TouristGuideManager.JumpTouristGuide();
        game.StartGame(GameMode.Regular);
        // With a video known to be loaded, its missing button below can only be due to the
        // forfeit.
        Assert.True(AdsSuperManager.I.VideoAdIsLoadOk());

        game.Table.DoForfeit();
        WaitFor(game, PlayAgain);

        Assert.Contains("GAME FORFEITED", game.Texts());
        Assert.Null(game.TryFind(Video));
        // The forfeited bet of 100 is gone, and no experience makes up for it.
        AssertCredited(StartCoins - 100, 0);
    }

    [Fact]
    public void AFinishedVideoDoublesTheExperienceOnceAndItsLevelReachesTheTopBar()
    {
        using var game = AtGameOver(Won, channel: GameChannel.Google, difficulty: Difficulty.Medium);
        WaitFor(game, Collect);
        game.Click(Collect);
        WaitFor(game, PlayAgain);

        game.ClickAndWait(Video);
        game.Click("TestAd/Content/Close");
        game.Run(1);
        // A win at medium difficulty earns 80. Closing the ad here has added nothing yet, and the
        // video is still on offer.
        AssertCredited(StartCoins + Winnings + LevelTwoCoins, 80);

        game.Click(Video);
        WaitFor(game, Collect);
        game.Click(Collect);
        game.Run(3);

        // The second 80 brings the experience to 160 and reaches level three: 3000 + 200 + 500 +
        // 600 = 4300.
        AssertCredited(StartCoins + Winnings + LevelTwoCoins + LevelThreeCoins, 160);
        Assert.Null(game.TryFind(Video));
        // Assert.Subset takes the larger set first, so all three texts must be on the screen,
        // among others.
        Assert.Subset(game.Texts().ToHashSet(), new HashSet<string> { "160", "+80", "4,300" });
    }

    /// <summary>
    /// Plays up to the game over screen and hands the game to the caller, who must dispose it. The
    /// channel is set in the configure step because it has to be known before the game starts.
    /// </summary>
    private static HeadlessGame AtGameOver(
        int[] totals,
        GameMode mode = GameMode.Regular,
        GameChannel channel = GameChannel.None,
        Difficulty difficulty = Difficulty.Easy)
    {
        var game = HeadlessGame.AtLevelMap(configure: start => start.channel = channel);
        game.EndHandAfter(mode, [totals], difficulty: difficulty);
        game.RunUntil(() => game.TryFind("GameOver") is not null);
        game.Step();
        return game;
    }

    /// <summary>
    /// A button that exists may still be covered, so this waits until it can be reached, and then
    /// for the opening clip to run out.
    /// </summary>
    private static void WaitFor(HeadlessGame game, string button)
    {
        game.RunUntil(() => game.TryFind(button) is { } found && game.CanReach(found));
        game.Run(Clips.OpenTime);
    }

    private static (long Stored, long Shown, int Experience) Wealth() =>
        (CurrencyManager.CurrentBalance, PlayerGD.r.CoinCount, StatisticsAccessLayer.GetExperience());

    /// <summary>
    /// Stored and shown coins must both equal the one expected sum, so this fails while coins are
    /// still in flight.
    /// </summary>
    private static void AssertCredited(long coins, int experience) => Assert.Equal((coins, coins, experience), Wealth());
}
