/*
 * Checks PlayerManager's answers on level, progress, account and spending category after play and
 * purchases have been recorded through StatisticsAccessLayer, CurrencyManager and PurchaseManager.
 * Results are read back through static getters, and restarts show what was stored. Tests that need
 * their own level table go through StartWithLevels, which restarts the host and creates the
 * managers again.
 */
using CFramework;
using ClientServerLib;
using static Rummy500.PlayerManager;

namespace Corvane.Rummy.Engine.Tests;

public sealed class PlayerManagerTests : StoredStateTest
{
    private const string ThreeLevels = """
        [{"level":1,"xpThreshold":0,"coins":10},{"level":2,"xpThreshold":100,"coins":20},{"level":3,"xpThreshold":300,"coins":30}]
        """;

    private int experienceMessages;

    /// <summary>
    /// Levels start at 0, 100 and 300; past the table each takes 2000 more, so 800 is level 3 at
    /// 500 / 2000 = 0.25 and 4300 just starts level 5. A level just begun shows 0.01, not 0. Coins
    /// are not summed: 800 passes levels 2 and 3 but pays 30, not 50.
    /// </summary>
    [Theory]
    [InlineData(99, 1, 0.99f, 0)]
    [InlineData(100, 2, 0.01f, 20)]
    [InlineData(250, 2, 0.75f, 20)]
    [InlineData(800, 3, 0.25f, 30)]
    [InlineData(4300, 5, 0.01f, 30)]
    public void ExperienceGivesTheLevelTheProgressAndTheLastLevelsCoins(int experience, int level, float progress, int coins)
    {
        StartWithLevels(ThreeLevels);
        MessageManger.I.AddEvent(this);

        StatisticsAccessLayer.RecordExperience(experience);
        Host.Step();

        Assert.Equal((level, progress), (GetCurrentLevel(), GetLevelCompletionPercent()));
        Assert.Equal((coins, coins > 0), (CurrencyManager.CurrentBalance, CurrencyManager.IsCurrencyUnlocked));
        Assert.Equal(1, experienceMessages);
    }

    [Fact]
    public void WithoutATableEveryLevelTakes2000AndPaysNothing()
    {
        Host.Expect("Could not load levels");
        StartWithLevels("not JSON");

        // Levels then start at 2000 times their number, so 4500 / 2000 gives level 2, and level 3
        // starts at 6000.
        StatisticsAccessLayer.RecordExperience(4500);

        Assert.True(Host.Logged("Could not load levels"));
        Assert.Equal((2, 6000, 0), (GetCurrentLevel(), ExperienceForLevel(3), GetCoinsForLevel(2)));
    }

    [Fact]
    public void TheShippedLevelsRiseSmoothlyToFifty()
    {
        // Fifty-one thresholds give fifty steps. A list equal to its sorted self never falls, so
        // the steps may repeat but not shrink. The rewards start at level 2, since level 1 has
        // 3000 and would break the order.
        var thresholds = Enumerable.Range(1, 51).Select(ExperienceForLevel).ToArray();
        var steps = thresholds.Zip(thresholds.Skip(1), (start, next) => next - start).ToArray();
        var rewards = Enumerable.Range(2, 49).Select(GetCoinsForLevel).ToArray();

        Assert.Equal([0, 60, 150, 270, 420, 600], thresholds[..6]);
        Assert.Equal(steps.Order(), steps);
        Assert.Equal(rewards.Order(), rewards);
        Assert.Equal((1, 3000, 500), (GetCurrentLevel(), GetCoinsForLevel(1), GetCoinsForLevel(2)));
    }

    [Fact]
    public void WithoutAProfileTheAnswersAreNeutral()
    {
        // No managers are created after this restart, so both calls below must return quietly and
        // the callback must not run.
        Host.Restart();

        Initialize(() => Assert.Fail("There is no profile to initialise."));
        CreateGuestProfile();

        Assert.Equal((State.Started, 0, Category.None), (GetCurrentState(), GetCurrentLevel(), GetPlayerCategory()));
        Assert.Null(GetPlayerName());
        Assert.Null(GetPlayerImage());
    }

    [Fact]
    public void TheAccountIsRememberedAcrossRestarts()
    {
        CreateGuestProfile();
        Restart();
        Assert.Matches(@"^Guest1\d{4}$", GetPlayerName());
        Assert.Equal((State.Guest, "DefaultCameo"), (GetCurrentState(), GetPlayerImage()?.Name));

        UpdateAccountType(AccountType.Facebook);
        Restart();
        Assert.Equal((State.Loading, "LoadingCameo"), (GetCurrentState(), GetPlayerImage()?.Name));

        LogoutOfFacebook();
        Assert.Equal((State.Guest, AccountType.Guest), (GetCurrentState(), GetAccountType()));
    }

    [Fact]
    public void TheCategoryRisesWithPlayAndSpending()
    {
        Assert.Equal(Category.Newbie, GetPlayerCategory());

        CurrencyManager.IsCurrencyUnlocked = CurrencyManager.IsJokerUnlocked = true;
        StatisticsAccessLayer.RecordGameStatistics(GameMode.Regular, Difficulty.Easy, won: true, 500);
        StatisticsAccessLayer.RecordGameStatistics(GameMode.Speed, Difficulty.Expert, won: false, 0);
        Assert.Equal(Category.Initial, GetPlayerCategory());

        PurchaseManager.UnlockPurchase(UnlockType.ThreePlayers);
        Assert.Equal(Category.Small, GetPlayerCategory());

        // The two prices add up to 0.5 + 29.5 = 30; the text that is no number leaves the category
        // at Large.
        LogInAppPurchase(new InAppPurchase { defaultCost = "0.5" });
        LogInAppPurchase(new InAppPurchase { defaultCost = "free" });
        Assert.Equal(Category.Large, GetPlayerCategory());

        LogInAppPurchase(new InAppPurchase { defaultCost = "29.5" });
        Assert.Equal(Category.VIP, GetPlayerCategory());
    }

    [Fact]
    public void EarlierPurchasesCountWhenNoTotalIsStored()
    {
        StorageManager.SetLocalValue("AnalyticsManager.Purchase.1", "5");
        StorageManager.SetLocalValue("AnalyticsManager.Purchase.2", "withdrawn");
        StorageManager.SetLocalValue("AnalyticsManager.Purchase.3", "4");

        Assert.Equal(2.99f + 4.99f, PlayerManager.I.GetCurrencyPurchased(), 0.001f);
    }

    /// <summary>
    /// Called through the registration that AddEvent(this) makes, so a test that counts messages
    /// must register before it records.
    /// </summary>
    [LocalMsgHander(ProjectMessage.PlayerXpCountChange)]
    private void OnExperienceChanged(int _, object? __) => experienceMessages++;

    private void StartWithLevels(string json)
    {
        // The table is registered before the managers are created, so that they load it instead of
        // the shipped one.
        Host.Restart();
        Resources.Register("Corvane/Config/Levels", () => new DataAsset("Levels", json));
        CreateManagers();
    }
}
