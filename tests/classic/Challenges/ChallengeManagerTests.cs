/*
 * Drives ChallengeManager on a bare host, without a played game: it reads the table, launches,
 * restores the stored challenge and counts a posted notification. Some tests call only its static
 * methods; others put it in the scene with StartManager, since its start is what restores or
 * launches a challenge. Stored text, the unlock flag and a table of the test's own must therefore
 * be in place before the manager starts or the first launch reads them. AssertCountsGames then
 * shows that the manager observes the board, and does so once.
 */
using Corvane.App;

namespace Corvane.Classic.Tests.Challenges;

/// <summary>The manager without the game around it: its table, its stored challenge and its notifications.</summary>
public sealed class ChallengeManagerTests : HostedTest
{
    /// <summary>
    /// UseTable registers under this path, so a test's table takes the place of the shipped one.
    /// </summary>
    private const string TablePath = RummyCF.ConfigPath + ChallengeManager.TableName;

    /// <summary>
    /// xUnit makes a new instance for every test, so the shipped assets are registered before each
    /// one, and UseTable comes after them.
    /// </summary>
    public ChallengeManagerTests() => CorvaneApp.RegisterAssets();

    private static Challenge Active => ChallengeManager.ActiveChallenge!;

    [Fact]
    public void UnlockingLoadsTheTableItself()
    {
        // Nothing has read the table yet and no manager is in the scene, so the launch behind the
        // unlock must load it.
        ChallengeManager.UnlockChallenges();

        Assert.Equal(ChallengeState.Active, Active.State);
        Assert.Contains(ChallengeManager.Challenges, row => row.name == Active.name);
    }

    [Fact]
    public void TheShippedTableHasEveryTypeAndNoBadRow()
    {
        var table = ChallengeManager.Challenges;

        Assert.True(table.Count >= 12);
        // Both sides are in ascending order, so a type without a row fails here just as a row of
        // an unknown type does.
        Assert.Equal(Enum.GetValues<ChallengeType>(), table.Select(row => row.type).Distinct().Order());
        // Launches tell challenges apart by name, so two rows of one name would count as the same
        // challenge.
        Assert.Equal(table.Count, table.Select(row => row.name).Distinct().Count());
        Assert.DoesNotContain(Host.Log, entry => entry.Severity >= Severity.Warning);
    }

    [Fact]
    public void ATableOfOneGoodNameRepeatsItAndLeavesOutBadRows()
    {
        // Five rows fail in one way each: an unknown type, a missing target, a target that is no
        // number, a missing rank and a length that is no number. Only the last can be launched.
        UseTable("""
            [
              { "name": "odd type", "type": 9, "parameters": { "n": "1" } },
              { "name": "no target", "type": 0, "parameters": {} },
              { "name": "bad target", "type": 1, "parameters": { "n": "two" } },
              { "name": "no rank", "type": 6, "parameters": { "n": "2" } },
              { "name": "bad length", "type": 7, "parameters": { "n": "2", "length": "long" } },
              { "name": "only", "description": "Meld 2 runs.", "type": 7, "parameters": { "n": "2", "length": "3" } }
            ]
            """);

        ChallengeManager.LaunchChallenge(false);
        // The second launch has no other name to turn to, so it must repeat "only" rather than
        // leave no challenge.
        ChallengeManager.LaunchChallenge(false);

        Assert.Equal(("only", 3), (Active.name, ((MeldChallenge)Active).Length));
        // Five entries after two launches mean that each bad row is logged once, not once for
        // every launch.
        Assert.Equal(5, Host.Log.Count(entry => entry.Message.Contains("is left out")));
    }

    [Fact]
    public void TwoLaunchesInARowNeverRepeatAName()
    {
        for (var launch = 0; launch < 40; launch++)
        {
            // Null before the first launch, which no launched name equals.
            var before = ChallengeManager.ActiveChallenge?.name;
            ChallengeManager.LaunchChallenge(launch % 2 == 0);
            Assert.NotEqual(before, Active.name);
        }
    }

    [Theory]
    [InlineData("not a challenge")]
    [InlineData("[]")]
    [InlineData("null")]
    [InlineData("""{ "type": 12 }""")]
    [InlineData("""{ "type": 0, "count": "many" }""")]
    [InlineData("""{ "type": 0, "state": 1, "challengeEndTime": 9223372036854775807 }""")]
    public void BadStoredTextCountsAsNoChallenge(string stored)
    {
        Settings.SetString(ChallengeManager.ActiveChallengeKey, stored);
        StartManager(unlocked: true);

        Assert.Equal(ChallengeState.Active, Active.State);
        // The new challenge must have replaced the bad text, or the next start would meet that
        // text again.
        Assert.NotEqual(stored, Settings.GetString(ChallengeManager.ActiveChallengeKey));
        AssertCountsGames();
    }

    [Fact]
    public void TheStoredFormNamesEachObjectAndComesBackByItsType()
    {
        var stored = (MeldChallenge)HeadlessGame.RunChallenge(ChallengeType.MeldSuit, 5, ("suit", "Diamonds"));
        stored.Count = 3;
        var json = ChallengeManager.ObjectToJson(stored);
        // The stored type name is made wrong on purpose: the number in "type" must decide the
        // kind, so a MeldChallenge still comes back.
        Settings.SetString(ChallengeManager.ActiveChallengeKey, json.Replace("MeldChallenge", "GameChallenge"));

        ChallengeManager.LoadActiveChallenge();

        // Splitting at two occurrences gives three pieces, less one is 2: one type name for the
        // challenge and one for its parameters.
        Assert.Equal(2, json.Split("\"$type\"").Length - 1);
        var loaded = Assert.IsType<MeldChallenge>(Active);
        Assert.Equal((3, 5, CardSuit.Diamonds, stored.challengeEndTime), (loaded.Count, loaded.Target, loaded.Suit, loaded.challengeEndTime));
        // 3 of 5 is 60 percent.
        Assert.Equal(("3 / 5", 60), (loaded.ProgressText, loaded.Progress));
    }

    [Fact]
    public void ASecondManagerRemovesItselfSoThatNothingCountsTwice()
    {
        StartManager(unlocked: false);
        var second = Scene.Add(new SceneObject("Second", new ChallengeManager()));
        Host.Step();

        Assert.Single(Scene.FindAll<ChallengeManager>());
        // Only the component goes; the scene object that carried it is still there to be asked.
        Assert.Null(second.Get<ChallengeManager>());
        AssertCountsGames();
    }

    [Fact]
    public void LockedChallengesStartNoneAndAnUnlockStartsOne()
    {
        StartManager(unlocked: false);
        Assert.Null(ChallengeManager.ActiveChallenge);

        ChallengeManager.UnlockChallenges();
        Assert.Equal(ChallengeState.Active, Active.State);
    }

    private void UseTable(string json) => Resources.Register(TablePath, () => new DataAsset(ChallengeManager.TableName, json));

    private void StartManager(bool unlocked)
    {
        var storage = StorageManager.I;
        Host.Step();
        // Set before the manager is added, because its start decides by this flag whether to
        // launch a challenge.
        ChallengeManager.ChallengesUnlocked = unlocked;
        Scene.Add(new SceneObject("Manager", new ChallengeManager()));
        Host.Step();
        Assert.NotNull(storage);
    }

    /// <summary>The manager observes the board: one finished game counts once.</summary>
    private static void AssertCountsGames()
    {
        // A target of 5 keeps the challenge active after one game, and a second observer would
        // show as a count of 2.
        HeadlessGame.RunChallenge(ChallengeType.PlayGames, 5);
        var board = new RummyBoard(new RummyConfiguration(GameMode.Regular));
        NotificationManager.PostNotification(board, RummyBoard.GAME_NOTIFICATION, board);

        Assert.Equal(1, HeadlessGame.ChallengeCount);
    }
}
