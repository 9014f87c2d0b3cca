namespace Corvane.Bench;

/// <summary>
/// A new player's way from the first start to a table that waits for their move, taken in the headless game: where each
/// click lands, in stage units, and how long the loading screen's own waits are when no work takes any time.
/// </summary>
internal sealed class FirstSteps
{
    private const float Settle = 1;

    // The rummy table, the easiest player and the least bet.
    private static readonly string[] ToTableTargets = ["BigItem/Regular", "TypeList/Easy", "BetLists/Bet100"];

    private FirstSteps(double loadingSeconds, Vector2[] clicks, Vector2[] home, Vector2[] forfeit) =>
        (LoadingSeconds, Clicks, HomeClicks, ForfeitClicks) = (loadingSeconds, clicks, home, forfeit);

    /// <summary>Game time from the start until the level map can be used, on a clock that only moves by frames.</summary>
    public double LoadingSeconds { get; }

    /// <summary>Accepting the terms, then the rummy table, the easiest player and the least bet.</summary>
    public Vector2[] Clicks { get; }

    /// <summary>From the table that waits, through its menu, back to the level map.</summary>
    public Vector2[] HomeClicks { get; }

    /// <summary>From the table that waits, through its menu, a forfeit and the game's end, back to the level map.</summary>
    public Vector2[] ForfeitClicks { get; }

    /// <summary>The clicks up to the level map that a player has once the terms are accepted.</summary>
    public Vector2[] ToLevelMap => Clicks[..1];

    /// <summary>From the level map to a new table that waits.</summary>
    public Vector2[] ToTable => Clicks[1..];

    public static FirstSteps Find()
    {
        using var game = new HeadlessGame();
        game.RunUntil(() => game.IsOnLevelMap);
        var loading = Clock.Time;
        game.WaitForLevelMap();

        List<Vector2> clicks = [];
        foreach (var target in (string[])["WelcomeUI/Content/Accept", .. ToTableTargets])
        {
            game.RunUntil(() => game.TryFind(target) is not null);
            game.Run(Settle);
            var found = game.Find(target);
            clicks.Add(found.Transform.WorldBounds.Center);
            game.Click(found);
        }

        ReachTable();

        // Back through the table's menu, clicked where they lie as in the window: the guide's dimmed layer covers the
        // menu button, and the menu opens all the same. The first table is forfeited, and a second one is left for later.
        Vector2[] forfeit =
        [
            ClickWhereItLies(() => game.TryFind("btnMenu")),
            ClickWhereItLies(() => InMenu("Forfeit")),
            ClickWhereItLies(() => game.TryFind("Buttons/Yes")),
            ClickWhereItLies(() => game.TryFind("imgFader/btnContinue") is { } playAgain && game.CanReach(playAgain)
                ? game.TryFind("GameOver/TopBar/Home")
                : null),
        ];
        game.WaitForLevelMap();
        var again = clicks[1..].Select((_, i) => ClickWhereItLies(() => game.TryFind(ToTableTargets[i]))).ToArray();
        if (!again.SequenceEqual(clicks[1..]))
            throw new InvalidOperationException("The way to a new table does not lie where it lay for the first.");
        ReachTable();

        Vector2[] home = [ClickWhereItLies(() => game.TryFind("btnMenu")), ClickWhereItLies(() => InMenu("Home"))];
        game.WaitForLevelMap();
        return new FirstSteps(loading, [.. clicks], home, forfeit);

        void ReachTable()
        {
            game.WaitForTurn();
            if (!game.IsUsersTurn)
                throw new InvalidOperationException("The first steps do not reach a table that waits for the player.");
        }

        SceneObject? InMenu(string name) => game.TryFind("GameSetUI")?.Descendants().FirstOrDefault(node => node.Name == name);

        Vector2 ClickWhereItLies(Func<SceneObject?> find)
        {
            game.RunUntil(() => find() is not null);
            game.Run(Settle);
            var point = find()!.Transform.WorldBounds.Center;
            game.Click(point);
            return point;
        }
    }
}
