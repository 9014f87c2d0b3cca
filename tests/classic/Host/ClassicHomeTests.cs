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
                game.RunUntil(() => game.TryFind("GameOver/TopBar/Home")?.Require<Button>().Interactable == true);
                game.Click("GameOver/TopBar/Home");
            }
        }

        game.WaitForClassicMenu();
        Assert.Null(GameSceneScript.I);
        Assert.Null(UIManager.I.GetUI(UITypeDefine.LevelMapUICtrl));
        Assert.Equal("GameTypeOptions", game.ClassicPage!.Name);
        Assert.Equal($"{CurrencyManager.CurrentBalance}", game.ClassicMenu!.playerCoins.currencyLabel!.Text);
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
        game.Click("BetSelectItem/Home");
        game.WaitForClassicMenu();

        Assert.DoesNotContain(Scene.FindAll<GameVariantMenuCard>(), card => card.IsResume);
        game.TapCard<GameVariantMenuCard>(card => card.gameVariant == GameMode.Regular);
        game.TapCard<DifficultyMenuCard>(card => card.Difficulty == Difficulty.Easy);
        game.RunUntil(() => game.TryFind("BetSelectUI/Mask") is not null);
        Assert.Null(game.TryFind("GameInProgressAlert"));
    }
}
