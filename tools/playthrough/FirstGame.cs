namespace Corvane.Playthrough;

/// <summary>
/// A new player's first turn, a kill, and the same game again. One run draws with OpenGL and the other without.
/// </summary>
internal static class FirstGame
{
    private const long CoinsAfterBet = 2900;

    private static readonly (int, int) AcceptTerms = (785, 571);
    private static readonly (int, int) PlayNowAndEasy = (200, 568);
    private static readonly (int, int) Deal = (925, 597);
    private static readonly (int, int) Resume = (785, 480);
    private static readonly (int, int) Deck = (170, 400);
    private static readonly (int, int) Hand = (660, 650);
    private static readonly (int, int) Discard = (256, 425);
    private static readonly (int, int) AcceptMeld = (1030, 386);

    public static void Check()
    {
        using var data = new TempFolder();
        var stored = new StoredState(data.Path);
        string[] arguments = ["--data-dir", data.Path, "--seed", "3"];

        using var first = new GameProcess([.. arguments, "--opengl"]);
        PlayFirstTurn(first, stored);
        var hand = stored.Hand;
        first.End("KILL");
        ExpectSilence(first);

        using var second = new GameProcess([.. arguments, "--software"]);
        second.WaitForWindow();
        Checks.Until("the game resumes and a card is drawn by dragging", () => stored.IsUsersStage(GameStage.Meld), () =>
        {
            second.Click(PlayNowAndEasy);
            second.Click(Resume);
            second.Drag(Deck, Hand);
        }, seen: stored.Seen);
        var exitCode = second.End("TERM");

        Checks.That(
            "the hand is the same, with one more card", stored.Hand.IsSupersetOf(hand) && stored.Hand.Count == hand.Count + 1);
        Checks.That("the coins are the same", stored.Coins == CoinsAfterBet);
        Checks.That("the game closes cleanly", exitCode == 0, second.Seen);
        ExpectSilence(second);
    }

    private static void PlayFirstTurn(GameProcess game, StoredState stored)
    {
        game.WaitForWindow();
        Checks.Until("the terms are accepted", () => stored.Has("isAcceptPrivateKey"), () => game.Click(AcceptTerms),
            seen: stored.Seen);
        Checks.Until("a table is chosen", () => stored.Has("difficulty"), () => game.Click(PlayNowAndEasy), seen: stored.Seen);
        Checks.Until("the bet is paid", () => stored is { Coins: CoinsAfterBet, Board.BetCount: 100 }, () => game.Click(Deal),
            seen: stored.Seen);
        Checks.Until("a card is drawn", () => stored.IsUsersStage(GameStage.Meld), () => game.Click(Deck), seen: stored.Seen);

        // The guide may ask for a meld first. It lets only the right clicks through, so going along the hand finds them.
        var clicks = 0;
        Checks.Until("a card is discarded", () => !stored.IsUsersStage(GameStage.Meld), () =>
        {
            game.Click((300 + clicks++ * 45 % 765, 650));
            game.Click(Discard);
            game.Click(AcceptMeld);
        }, seen: stored.Seen);
        Checks.Until("the computer has played", () => stored.IsUsersStage(GameStage.Draw), seen: stored.Seen);
    }

    /// <summary>
    /// Checks an ended game for errors in its log, for the game's own lines below an exception, which stay off the terminal at
    /// the usual log level, and for any line that is not its log's, such as a graphics or sound library's complaint, which
    /// the player would see on the terminal at every start.
    /// </summary>
    public static void ExpectSilence(GameProcess game)
    {
        var errors = game.Errors;
        Checks.That("no error is logged", !errors.Contains("Error:") && !errors.Contains("Exception")
            && !errors.Contains("Info:") && !errors.Contains("Warning:"), game.Seen);
        var foreign = game.ForeignLines;
        Checks.That($"nothing but the game's log is printed: {string.Join('\n', foreign)}", foreign.Count == 0, game.Seen);
    }
}
