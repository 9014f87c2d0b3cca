/*
 * Checks that the level-up and rating dialogs pay their reward once, however often the player
 * clicks or returns. The game starts with 3000 coins, and each test compares the record in
 * PlayerGD before and after the moment of payment.
 */
namespace Corvane.Shell.Tests;

public sealed class RewardDialogTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.AtLevelMap();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ALevelPaysTheRecordOnceAndThenCallsBack()
    {
        List<long> coinsAtClose = [];
        PlayerLevelUpUICtrl.ShowPlayerLevelUpUI(4, 700, () => coinsAtClose.Add(PlayerGD.r.CoinCount));
        game.Run(0.5f);
        Assert.Equal(("4", "700"), (game.Read("LevelPart/Level"), game.Read("RewardItems/Coins/Value")));

        game.Click("Content/Ok");
        // The second click meets the closing dialog. The 700 coins are still unpaid just after it;
        // they arrive before the callback, which therefore sees 3700.
        game.ClickAndWait("Content/Ok");
        Assert.Equal(3000, PlayerGD.r.CoinCount);
        game.Run(3);

        Assert.Equal([3700], coinsAtClose);
        Assert.Equal((3700, 3000), (PlayerGD.r.CoinCount, CurrencyManager.CurrentBalance));
    }

    [Fact]
    public void ARatingPaysOnceHoweverOftenTheFocusReturns()
    {
        game.Open(UITypeDefine.GameRateUI);
        // Coming back before any answer must not count as a rating.
        game.LeaveAndComeBack();
        game.ClickAndWait("RateGameUI/Content/Yes");
        Assert.Equal([ProjectDefine.AppMarkAppUrl], game.OpenedLinks);
        // Yes only opens the store page; the 3000 coins are paid on the next return, and the
        // second return adds nothing.
        Assert.Equal(3000, PlayerGD.r.CoinCount);

        game.LeaveAndComeBack();
        game.LeaveAndComeBack();
        game.Run(1);
        Assert.False(game.Sees("RateGameUI"));
        game.RestartToMap();

        Assert.Equal((6000, 1), (PlayerGD.r.CoinCount, PlayerGD.r.GameRateSate));
    }

    [Fact]
    public void ALaterNoReplacesTheYesAndPaysNothing()
    {
        game.Open(UITypeDefine.GameRateUI);
        game.Click("RateGameUI/Content/Yes");

        // Yes has already opened the store page, but the later No takes its place, so the return
        // pays nothing and the state is 2, not 1.
        game.Click("RateGameUI/Content/No");
        game.LeaveAndComeBack();
        game.Run(1);

        Assert.False(game.Sees("RateGameUI"));
        Assert.Equal((3000, 2), (PlayerGD.r.CoinCount, PlayerGD.r.GameRateSate));
    }
}
