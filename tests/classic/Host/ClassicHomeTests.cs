/*
 * Plays the classic mode through a headless game, from the menu to a table and back. Each test
 * skips the tutorial, taps a variant card and then a difficulty card, and waits for the table to
 * load before it acts. Together they cover the ways home, what the result screen shows, and that a
 * table left before its deal leaves nothing to resume.
 */
namespace Corvane.Classic.Tests.Host;

public sealed class ClassicHomeTests
{
    [Theory]
    [InlineData("the bet dialog's home")]
    [InlineData("the settings' home")]
    [InlineData("the result screen's home")]
    public void ATableOpenedFromTheClassicMenuGoesBackToIt(string way)
    {
        using var game = HeadlessGame.Classic();
        game.ClickAndWait("TutorialOptions/Content/Skip");
        game.TapCard<GameVariantMenuCard>(card => card.gameVariant == GameMode.Regular);
        game.TapCard<DifficultyMenuCard>(card => card.Difficulty == Difficulty.Easy);
        // Loading takes a number of frames, so the test polls for the bet dialog instead of
        // counting them.
        game.RunUntil(() => game.TryFind("BetSelectUI/Mask") is not null);

        if (way == "the bet dialog's home")
        {
            game.Run(0.6f);
            game.Click("BetSelectItem/Home");
        }
        else
        {
            game.ChooseBet();
            game.WaitForTurn();
            // The Back key brings up the settings, which hold both the Home and the Forfeit button
            // used below.
            game.PressKey(Key.Back);
            game.Run(0.6f);
            if (way == "the settings' home")
            {
                game.Click(game.Find("GameSetUI").Descendants().First(node => node.Name == "Home"));
            }
            else
            {
                game.Click(game.Find("GameSetUI").Descendants().First(node => node.Name == "Forfeit"));
                game.Answer("Yes");
                // While the node is missing the expression is null, and null == true is false, so
                // this waits both for the screen to appear and for its button to accept taps.
                game.RunUntil(() => game.TryFind("GameOver/TopBar/Home")?.Require<Button>().Interactable == true);
                game.Click("GameOver/TopBar/Home");
            }
        }

        game.WaitForClassicMenu();
        Assert.Null(GameSceneScript.I);
        // Home from a classic table must not end on the level map.
        Assert.Null(UIManager.I.GetUI(UITypeDefine.LevelMapUICtrl));
        Assert.Equal("GameTypeOptions", game.ClassicPage!.Name);
        Assert.Equal($"{CurrencyManager.CurrentBalance}", game.ClassicMenu!.playerCoins.currencyLabel!.Text);
    }

    [Fact]
    public void TheResultScreenOfAClassicTableNamesTheClassicPlayerAndShowsChips()
    {
        using var game = HeadlessGame.Classic();
        game.ClickAndWait("TutorialOptions/Content/Skip");
        var header = game.ClassicMenu!.SceneObject.GetAllInChildren<PlayerInfoNode>().Find(node => node.nameLabel is not null)!;
        game.TapCard<GameVariantMenuCard>(card => card.gameVariant == GameMode.Regular);
        game.TapCard<DifficultyMenuCard>(card => card.Difficulty == Difficulty.Easy);
        // Kept as text now, to be compared once the table has replaced the menu.
        var name = header.nameLabel!.Text;
        game.RunUntil(() => GameSceneScript.I is not null);
        game.ChooseBet();
        game.WaitForTurn();
        game.Table.DoForfeit();
        game.RunUntil(() => game.TryFind("GameOver/TopBar/Home")?.Require<Button>().Interactable == true);

        // The two profiles must have different names, or the next check would pass even if the
        // screen showed the wrong one.
        Assert.NotEqual(PlayerData.r.Name, name);
        Assert.Equal(name, game.Find("GameOver/TopBar/PlayerHeadPic/Name").Require<Label>().Text);
        Assert.Equal(KitArt.Chip(), TopBarCtrl.I!.DiamonIcon!.Require<Image>().Sprite);
        Assert.Equal($"{CurrencyManager.CurrentChipsBalance}", TopBarCtrl.I.DiammonText!.Text);

        // Its balances open the menu's own stores, not the level map's shop.
        game.ClickAndWait("GameOver/TopBar/Coin");
        Assert.Single(Scene.FindAll<CurrencyStoreDialog>()).CloseTapped();
        // The first store has to be gone before the next balance is tapped, so that it can't get
        // in the way of that tap.
        game.RunUntil(() => Scene.FindAll<CurrencyStoreDialog>().Count == 0);
        game.ClickAndWait("GameOver/TopBar/Diamond");
        Assert.Single(Scene.FindAll<ChipsStoreDialog>());
        Assert.Empty(Scene.FindAll<GameChargeUICtrl>());
    }

    [Fact]
    public void AGameLeftBeforeItsDealIsNotOfferedAsAGameInProgress()
    {
        using var game = HeadlessGame.Classic();
        game.ClickAndWait("TutorialOptions/Content/Skip");
        game.TapCard<GameVariantMenuCard>(card => card.gameVariant == GameMode.Regular);
        game.TapCard<DifficultyMenuCard>(card => card.Difficulty == Difficulty.Easy);
        game.RunUntil(() => game.TryFind("BetSelectUI/Mask") is not null);
        game.Run(0.6f);
        // Leaves from the bet dialog, so no cards have been dealt.
        game.Click("BetSelectItem/Home");
        game.WaitForClassicMenu();

        Assert.DoesNotContain(Scene.FindAll<GameVariantMenuCard>(), card => card.IsResume);
        game.TapCard<GameVariantMenuCard>(card => card.gameVariant == GameMode.Regular);
        game.TapCard<DifficultyMenuCard>(card => card.Difficulty == Difficulty.Easy);
        game.RunUntil(() => game.TryFind("BetSelectUI/Mask") is not null);
        // Absence only means something once the bet dialog is up, which is why the wait comes
        // first: the same choice led straight to a new table, without the question.
        Assert.Null(game.TryFind("GameInProgressAlert"));
    }
}
