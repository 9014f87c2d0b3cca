/*
 * Checks how a player picks a bet at a table: which bets are offered, how the choice is confirmed
 * and how the badge shows it afterwards. Ask sets the balance, opens the panel over a plain layer
 * and waits for it; the chosen bets gather in a list through the callback.
 */
namespace Corvane.Shell.Tests;

public sealed class BetSelectionTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.AtLevelMap();
    /// <summary>
    /// Field initialisers run in the order written, so the game exists before this layer is made,
    /// and the constructor can then attach it to the UI root.
    /// </summary>
    private readonly SceneObject table = Ui.Layer("Table");
    private readonly List<int> chosen = [];

    public BetSelectionTests() => table.SetParent(UIManager.UIRoot);

    public void Dispose() => game.Dispose();

    [Fact]
    public void OnlyBetsBelowTheBalanceAreLiveAndTheyFollowIt()
    {
        // A bet is live only while the balance is above it: 1000 coins allow 500 but not 1,000.
        Ask(coins: 1000);
        Assert.Equal(["100", "200", "500"], LiveBets());

        // The balance is now 2001, just enough for 2,000; taking 1900 away leaves 101, which
        // allows only 100.
        PDM.ChangeCoin(1001);
        game.Step();
        Assert.Equal(["100", "200", "500", "1,000", "2,000"], LiveBets());

        PDM.ChangeCoin(-1900);
        game.Step();
        Assert.Equal(["100"], LiveBets());
    }

    [Fact]
    public void FurtherTapsOnTheClosingPanelAreIgnored()
    {
        Ask();
        // The first tap decides and starts the closing. The callback comes only when the panel has
        // gone, so the list is still empty after 0.3 seconds.
        game.Click("Bet500");
        game.Click("Bet200");
        game.Click("BetSelectItem/CloseButton");
        game.Run(0.3f);
        Assert.Empty(chosen);

        game.Run(1);
        Assert.Equal([500], chosen);
        Assert.Equal("500", game.Read("Selected/Text"));
    }

    /// <summary>
    /// Confirming is less strict than the live buttons: with exactly 100 coins the bet of 100 is
    /// accepted, while 99 coins lead to the shop.
    /// </summary>
    [Theory]
    [InlineData(100, true)]
    [InlineData(99, false)]
    public void ConfirmingNeedsTheBetOrLeadsToTheShop(int coins, bool isAccepted)
    {
        Ask(coins);

        game.ClickAndWait("BetSelectItem/CloseButton");

        Assert.Equal(isAccepted ? [100] : [], chosen);
        Assert.Equal(isAccepted, game.TryFind("GameChargeUI") is null);
    }

    [Fact]
    public void AShownBetStartsAsTheBadgeAndIsOfferedAgain()
    {
        BetSelectUICtrl.ShowBet(table, 2000);
        game.Step();
        // ShowBet leaves out the panel with its mask and shows just the badge.
        Assert.Null(game.TryFind("BetSelectUI/Mask"));
        Assert.Equal("2,000", game.Read("Selected/Text"));

        Ask();
        game.ClickAndWait("BetSelectItem/CloseButton");

        // Confirming without a new choice gives the shown 2000 again, and the same control is
        // used, so no second one is left in the scene.
        Assert.Equal([2000], chosen);
        Assert.Single(Scene.FindAll<BetSelectUICtrl>());
    }

    [Fact]
    public void TheTablesDialogsCoverTheBadge()
    {
        BetSelectUICtrl.ShowBet(table, 500);
        var dimmer = Ui.Dimmer();
        table.Holding(dimmer).With(new DrawOrder { Order = 1 });
        game.Step();

        var badge = game.Find("Selected").Blocking();

        // Hits are listed from the top down, so at the centre of the badge the dimmer must come
        // before it.
        Assert.Equal([dimmer, badge], Input.HitTestAll(badge.Transform.Position.Flat()).Take(2));
    }

    [Fact]
    public void APlayerWithoutCoinsCanLeaveTheTable()
    {
        // This takes all 3000 coins, so no bet can be confirmed and Home is the way out.
        PDM.ChangeCoin(-3000);
        // Registered before the table is opened, so that an empty layer appears and no game runs.
        EmptyTables.Use(RummyUI.GameScene);
        game.OpenTable();
        BetSelectUICtrl.SelectBet(game.Find("GameScene"), chosen.Add);
        game.Run(0.6f);

        game.Click("BetSelectItem/Home");
        game.ReachLevelMap();

        Assert.Null(game.TryFind("GameScene"));
        Assert.Null(BetSelectUICtrl.I);
    }

    /// <summary>
    /// ChangeCoin adds to the balance, so the difference to the wanted amount is passed: from 3000,
    /// asking for 1000 passes -2000.
    /// </summary>
    private void Ask(int coins = 3000)
    {
        PDM.ChangeCoin(coins - PlayerGD.r.CoinCount);
        BetSelectUICtrl.SelectBet(table, chosen.Add);
        game.Run(0.6f);
    }

    private IEnumerable<string> LiveBets() =>
        game.Find("BetLists").Children.Where(bet => bet.Require<Button>().IsUsable).Select(bet => bet.Child<Label>("Text").Text);
}
