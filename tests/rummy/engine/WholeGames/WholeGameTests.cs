using Xunit.Abstractions;

namespace Corvane.Rummy.Engine.Tests;

public sealed class WholeGameTests(ITestOutputHelper output) : RulesTest
{
    /// <summary>
    /// Any 48 seeds in a row cover every mode and difficulty, with and without random moves. For a long run, set
    /// CORVANE_GAMES and, to share it between processes, CORVANE_FIRST_SEED.
    /// </summary>
    [Fact]
    public void GamesEndWithEveryCardAndPointAccountedFor()
    {
        var (first, games) = (Setting("CORVANE_FIRST_SEED", 0), Setting("CORVANE_GAMES", 48));
        var tally = new Dictionary<string, int>();

        // Reloading costs far more than playing, so only the first games do it after every move.
        for (var seed = first; seed < first + games; seed++)
            new GameDriver(seed, reloadEvery: seed < first + (games / 100) ? 1 : 40, tally).Play();

        output.WriteLine(string.Join(", ", tally.OrderBy(entry => entry.Key).Select(entry => $"{entry.Key} {entry.Value}")));
        string[] rareMoves = ["Undo", "Split", nameof(MoveType.Powerup), nameof(MoveType.JokerBlock), nameof(MeldType.Layoff)];
        Assert.All(rareMoves, kind => Assert.Contains(kind, tally));
    }

    [Fact]
    public void AGameCanBeResumedAfterEveryMove() => new GameDriver(seed: 29, reloadEvery: 1, []).Play();

    internal static int Setting(string name, int fallback) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), out var value) ? value : fallback;
}

/// <summary>Chips games, played where a saved game would show, so that it is seen that none ever is.</summary>
public sealed class ChipsGameTests : StoredStateTest
{
    /// <summary>Any 96 seeds in a row put the user in either of the first two seats too. CORVANE_CHIPS_GAMES sets more.</summary>
    [Fact]
    public void ChipsGamesEndWithEveryCardAndPointAccountedForAndAreNeverSaved()
    {
        var (first, games) = (WholeGameTests.Setting("CORVANE_FIRST_SEED", 0), WholeGameTests.Setting("CORVANE_CHIPS_GAMES", 96));
        var tally = new Dictionary<string, int>();
        for (var seed = first; seed < first + games; seed++)
            new GameDriver(seed, reloadEvery: 40, tally, GameType.Single_Chips).Play();

        Assert.Equal(games, tally["Game"]);
        Assert.Null(StorageManager.SavedGame);
    }
}
