namespace Corvane.Bench;

/// <summary>
/// A new player's way from the first start to a table that waits for their move, taken in the headless game: where each
/// click lands, in stage units, and how long the loading screen's own waits are when no work takes any time.
/// </summary>
internal sealed class FirstSteps
{
    private const float Settle = 1;

    private FirstSteps(double loadingSeconds, Vector2[] clicks) => (LoadingSeconds, Clicks) = (loadingSeconds, clicks);

    /// <summary>Game time from the start until the level map can be used, on a clock that only moves by frames.</summary>
    public double LoadingSeconds { get; }

    /// <summary>Accepting the terms, then the rummy table, the easiest player and the least bet.</summary>
    public Vector2[] Clicks { get; }

    /// <summary>The clicks up to the level map that a player has once the terms are accepted.</summary>
    public Vector2[] ToLevelMap => Clicks[..1];

    public static FirstSteps Find()
    {
        using var game = new HeadlessGame();
        game.RunUntil(() => game.IsOnLevelMap);
        var loading = Clock.Time;
        game.WaitForLevelMap();

        List<Vector2> clicks = [];
        foreach (var target in (string[])["WelcomeUI/Content/Accept", "BigItem/Regular", "TypeList/Easy", "BetLists/Bet100"])
        {
            game.RunUntil(() => game.TryFind(target) is not null);
            game.Run(Settle);
            var found = game.Find(target);
            clicks.Add(found.Transform.WorldBounds.Center);
            game.Click(found);
        }

        game.WaitForTurn();
        return game.IsUsersTurn
            ? new FirstSteps(loading, [.. clicks])
            : throw new InvalidOperationException("The first steps do not reach a table that waits for the player.");
    }
}
