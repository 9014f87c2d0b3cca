/*
 * Runs a headless game through the life of a challenge: unlock, progress, completion, claim, wait,
 * expiry and skip, with restarts or a kill in between. Every test opens its own HeadlessGame,
 * while the challenge and the coins are read from the static managers, so Active must be read
 * again after a launch or restart. Game time moves by game.Time, and a step lets the manager act
 * on it. Tests that tamper with the stored challenge do so between Quit and Start, when no running
 * game can write over it.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Corvane.Classic.Tests.Challenges;

/// <summary>A challenge from its launch to its successor, across restarts of the game.</summary>
public sealed class ChallengeLifeTests
{
    private static Challenge Active => ChallengeManager.ActiveChallenge!;

    [Fact]
    public void ADamagedChallengeIsKeptWhereTheLogSaysAndANewOneStarts()
    {
        using var game = HeadlessGame.ReadyToPlay();
        ChallengeManager.UnlockChallenges();
        // The game has to be down before its settings file is edited; Start then reads the damaged
        // challenge.
        game.Quit();
        var path = Path.Combine(game.DataFolder, Settings.FileName);
        var file = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
        // The challenge is stored as JSON text inside a string, so the settings file itself stays
        // valid and only the count inside is unreadable.
        file[ChallengeManager.ActiveChallengeKey] = """{ "type": 0, "count": "many" }""";
        var damaged = file.ToJsonString();
        File.WriteAllText(path, damaged);

        game.Start();
        game.ReachLevelMap();

        // The path runs up to ", and " or to the full stop that ends the line. A dot inside the
        // path, as before an extension, does not cut it short, because that full stop must be the
        // last character.
        var line = Assert.Single(game.Log, entry => entry.Message.Contains(ChallengeManager.ActiveChallengeKey)).Message;
        Assert.Equal(damaged, File.ReadAllText(Regex.Match(line, @"kept as (.+?)(, and |\.$)").Groups[1].Value));
        Assert.Equal(ChallengeState.Active, Active.State);
    }

    [Fact]
    public void AChallengeLivesItsDayAcrossRestarts()
    {
        using var game = HeadlessGame.ReadyToPlay();
        Assert.Null(ChallengeManager.ActiveChallenge);

        ChallengeManager.UnlockChallenges();
        // The exact 24 hours hold because the clock has not moved since the launch.
        Assert.Equal((ChallengeState.Active, "24:00:00"), (Active.State, Active.TimeLeftForChallengeProgress()));
        var launched = Active.name;
        game.Restart();
        game.ReachLevelMap();
        Assert.Equal(launched, Active.name);

        // Progress from a real game, which the restart inside keeps.
        HeadlessGame.RunChallenge(ChallengeType.PlayGames, 1);
        // 470 and the 40 of the hand that ends make 510, which finishes the game, so the target of
        // one game is met.
        game.EndHandAfter(GameMode.Regular, [[470, 0]]);
        game.RunUntil(() => Active.State == ChallengeState.Completed);
        game.Restart();
        game.ReachLevelMap();
        Assert.Equal(ChallengeState.Completed, Active.State);

        var coins = CurrencyManager.CurrentBalance;
        game.OpenChallengeAlert();
        game.Click("Completed/btnClaim");
        Assert.Equal((ChallengeState.Loading, "22:00:00"), (Active.State, Active.TimeLeftForChallengeProgress()));
        // The claim by button has already moved the state from Completed to Loading, so a second
        // one is refused, and the balance below may have risen by one prize only.
        Assert.False(ChallengeManager.ClaimChallengePrize());
        Assert.Equal(coins + ChallengeManager.Prize, CurrencyManager.CurrentBalance);
        game.Step();
        game.Click("Loading/btnContinue");
        game.RunUntil(() => game.TryFind("ChallengeAlert") is null, seconds: 1);

        // The wait ends, and the day that starts then is stored: a restart an hour later does not grant another.
        game.Time.Advance(TimeSpan.FromHours(22));
        // The 22 hours end the wait exactly, so the new day still has its full 24 hours.
        Assert.Equal((ChallengeState.Active, "24:00:00"), (Active.State, Active.TimeLeftForChallengeProgress()));
        game.Time.Advance(TimeSpan.FromHours(1));
        game.Restart();
        game.ReachLevelMap();
        // One hour of 24 is gone, and the restart takes a little more, hence 22:59 and some
        // seconds. A day granted anew by the restart would show nearly 24 hours.
        Assert.StartsWith("22:59:", Active.TimeLeftForChallengeProgress());

        // At the end of the day the manager starts another at once.
        var expiring = Active.name;
        // With 22:59 left, 23 hours pass the end, and the step lets the manager notice it.
        game.Time.Advance(TimeSpan.FromHours(23));
        game.Step();
        Assert.Equal(ChallengeState.Active, Active.State);
        // The state was Active before the end too, so only the changed name proves that another
        // challenge runs.
        Assert.NotEqual(expiring, Active.name);

        var skipped = Active.name;
        coins = CurrencyManager.CurrentBalance;
        game.OpenChallengeAlert();
        game.Click("Progress/btnGetNew");
        game.Click("GetNew/btnCoins");
        // A skip leads straight to an active challenge, without the 22 hours that follow a claim.
        Assert.Equal((coins - ChallengeManager.SkipCost, ChallengeState.Active), (CurrencyManager.CurrentBalance, Active.State));
        Assert.NotEqual(skipped, Active.name);
    }

    [Theory]
    [InlineData(ChallengeState.None)]
    [InlineData(ChallengeState.Active)]
    [InlineData(ChallengeState.Expired)]
    [InlineData(ChallengeState.Loading)]
    public void OnlyACompletedChallengePays(ChallengeState state)
    {
        using var game = HeadlessGame.ReadyToPlay();
        HeadlessGame.RunChallenge(ChallengeType.WinGames, 2).State = state;
        var coins = CurrencyManager.CurrentBalance;

        Assert.False(ChallengeManager.ClaimChallengePrize());
        Assert.Equal((coins, state), (CurrencyManager.CurrentBalance, Active.state));
    }

    [Fact]
    public void ASkipThatCannotBePaidIsFree()
    {
        using var game = HeadlessGame.ReadyToPlay();
        var skipped = HeadlessGame.RunChallenge(ChallengeType.WinGames, 2);
        // The test means something only while SkipCost is above 2. The skip still goes through,
        // and the 2 coins stay.
        CurrencyManager.SetCurrency(2);

        ChallengeManager.SkipActiveChallenge(true);

        Assert.Equal((2, ChallengeState.Active), (CurrencyManager.CurrentBalance, Active.State));
        Assert.NotEqual(skipped.name, Active.name);
    }

    [Fact]
    public void AKillAfterAClaimNeverLeavesThePrizeToClaimAgain()
    {
        using var game = HeadlessGame.ReadyToPlay();
        HeadlessGame.RunChallenge(ChallengeType.PlayGames, 1).State = ChallengeState.Completed;
        game.Step();
        var coins = CurrencyManager.CurrentBalance;
        game.OpenChallengeAlert();

        game.Click("Completed/btnClaim");
        // The kill comes right after the click, so the payment and the new state may or may not
        // have been stored, but they must agree: paid and Loading, or unpaid and Completed.
        game.Kill();
        game.Start();
        game.ReachLevelMap();

        var paid = CurrencyManager.CurrentBalance - coins;
        Assert.Equal(paid == ChallengeManager.Prize ? ChallengeState.Loading : ChallengeState.Completed, Active.State);
        // The check above would take a partial payment for an unpaid one, so the amount itself
        // must be nothing or the full prize.
        Assert.Contains(paid, (long[])[0, ChallengeManager.Prize]);
    }
}
