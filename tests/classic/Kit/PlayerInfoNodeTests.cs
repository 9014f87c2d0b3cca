/*
 * Runs the header nodes on a headless host and checks what a player would see of them: balances,
 * the level bar, the offer tag and the events that taps raise. The constructor builds a guest
 * player and three headers for each test, and the tests then change the managers' state and move
 * time forward with Step, Run or the host's clock. A second class leaves the managers out to see
 * the panel's loading state.
 */
using Corvane.App;

namespace Corvane.Classic.Tests.Kit;

public sealed class PlayerInfoNodeTests : IDisposable
{
    private readonly HeadlessHost host;
    private readonly PlayerInfoNode panel;
    private readonly PlayerInfoNode coins;
    private readonly PlayerInfoNode chips;

    public PlayerInfoNodeTests()
    {
        host = new HeadlessHost(() =>
        {
            CorvaneApp.RegisterAssets();
            Scene.Add(new SceneObject("Managers", new StorageManager(), new PlayerManager()));
        });
        // The managers get a frame before the guest profile is made, and the headers join after
        // both, so the panel finds a player when it starts. Added earlier, it could show its
        // loading state instead.
        host.Step();
        PlayerManager.CreateGuestProfile();
        CurrencyManager.IsCurrencyUnlocked = true;
        Scene.Add(Ui.Layer("Headers",
            HeaderTemplates.PlayerPanel().At(-400, 300),
            HeaderTemplates.CoinCounter().At(0, 300),
            HeaderTemplates.ChipsCounter().At(300, 300)));
        host.Step();
        (panel, coins, chips) = (Node("PlayerInfo"), Node("PlayerCoins"), Node("PlayerChips"));
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void EveryHeaderFollowsABalanceChangeInTheSameFrame()
    {
        // No step lies between these calls and the checks, so the labels must change within the
        // calls themselves.
        CurrencyManager.AddCurrency(1234);
        CurrencyManager.AddChips(56);

        Assert.Equal($"{CurrencyManager.CurrentBalance}", coins.currencyLabel!.Text);
        Assert.Equal("56", chips.chipsLabel!.Text);

        CurrencyManager.IsCurrencyUnlocked = false;
        CurrencyManager.SpendChips(56);

        Assert.False(coins.currencyElement!.Active);
        Assert.Equal("0", chips.chipsLabel.Text);
    }

    [Fact]
    public void ALevelUpFillsTheBarNamesTheLevelAndFillsItAgain()
    {
        Assert.StartsWith("Guest", panel.nameLabel!.Text);
        Assert.Equal("Level 1", panel.levelLabel!.Text);
        var levelUps = 0;
        panel.PlayerInfoLevelUp += () => levelUps++;

        // Ten points beyond the threshold of level 2 make the bar run twice: up to full under
        // "Level 1", then from empty to the new completion. The checks fall at 0.5 s in the first
        // run, at 1.05 s just after the turn, and at 2.15 s when the bar rests.
        StatisticsAccessLayer.RecordExperience(PlayerManager.ExperienceForLevel(2) + 10);
        var completion = PlayerManager.GetLevelCompletionPercent();
        host.Run(0.5f);
        Assert.InRange(Bar(), 0.05f, 0.95f);
        Assert.Equal("Level 1", panel.levelLabel.Text);

        host.Run(0.55f);
        Assert.Equal(("Level 2", 1), (panel.levelLabel.Text, levelUps));
        Assert.True(Bar() < 0.2f, $"{Bar()} {completion}");

        host.Run(1.1f);
        Assert.Equal(completion, Bar(), 0.01f);
        Assert.Equal((2, completion), (panel.currentLevel, panel.currentFill));
    }

    [Fact]
    public void TheOfferTagShowsWhenAnOfferStartsAndGoesWithinAFrameOfItsEnd()
    {
        var tag = coins.specialOfferTag!;
        Assert.False(tag.Active);

        CurrencyManager.StartSpecialOfferCountDown();
        host.Step();
        Assert.True(tag.Active);
        // The countdown starts from 48 hours, so a step later it reads 47:59:5x; the last digit is
        // left open. Two further days then surely pass its end.
        Assert.StartsWith("47:59:5", coins.specialOfferExpiry!.Text);

        host.Time.Advance(TimeSpan.FromDays(2));
        host.Step();
        Assert.False(tag.Active);
    }

    [Fact]
    public void TapsReachTheirEventsThroughTheScreen()
    {
        var taps = new List<string>();
        panel.PlayerInfoSelected += () => taps.Add("panel");
        coins.PlayerInfoStoreSelected += () => taps.Add("coins");
        chips.PlayerInfoChipsStoreSelected += () => taps.Add("chips");

        host.Click("Headers/PlayerInfo");
        host.Click("PlayerCoins/Coins");
        host.Click("PlayerChips/Chips");
        host.Step();

        Assert.Equal(["panel", "coins", "chips"], taps);
    }

    private PlayerInfoNode Node(string name) => host.Find(name).Require<PlayerInfoNode>();

    /// <summary>
    /// The fill is read from the image's horizontal scale, where 0 is empty and 1 is full.
    /// </summary>
    private float Bar() => panel.fillImage!.Transform.LocalScale.X;
}

public class PlayerInfoNodeWithoutManagerTests
{
    [Fact]
    public void WithoutAPlayerManagerThePanelShowsItIsLoading()
    {
        // Only the assets are registered here, so the panel starts with no PlayerManager in the
        // scene.
        using var host = new HeadlessHost(CorvaneApp.RegisterAssets);
        var panel = Scene.Add(HeaderTemplates.PlayerPanel()).Require<PlayerInfoNode>();
        host.Step();

        Assert.Equal("Loading...", panel.nameLabel!.Text);
        Assert.True(panel.overlayImage!.SceneObject.Active);
        Assert.Equal(KitArt.OfflineCameoTimer, panel.overlayImage.Sprite);
    }
}
