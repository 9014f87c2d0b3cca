/*
 * Pictures the table in each game mode, then the moves and introductions that need more steps.
 * Midgame supplies a fixed position, which pages vary with a "with" expression, and Layout takes
 * every mode through the same turn: draw, choose cards, commit. A separate crowded position ends
 * each layout. Cards are clicked by code, so a page's clicks must name cards that its position
 * puts on the table.
 */
using Rummy500;
using static Rummy500.PlayerId;

namespace Corvane.Gallery;

internal static class TablePages
{
    [Page("table-regular")]
    public static void Regular(Album album) => Layout(album, GameMode.Regular);

    [Page("table-three")]
    public static void ThreePlayers(Album album) => Layout(album, GameMode.ThreePlayers);

    [Page("table-partnership")]
    public static void Partnership(Album album) => Layout(album, GameMode.Partnership);

    [Page("table-persian")]
    public static void Persian(Album album) => Layout(album, GameMode.Persian);

    [Page("table-dealer")]
    public static void DealerGambit(Album album)
    {
        Layout(album, GameMode.DealerGambit);

        using var game =
            HeadlessGame.AtTable(Midgame(GameMode.DealerGambit) with { Dealer = One, JokerType = JokerType.DiscardSplit });
        game.ClickCards("0J");
        album.Take(game, "split");
    }

    [Page("table-input")]
    public static void Input(Album album)
    {
        using var game = HeadlessGame.AtTable(Midgame(GameMode.Regular) with { Stage = GameStage.Meld });
        game.ClickCards("KC");
        game.Run(1);
        album.Take(game, "discard");

        game.ClickTableButton("btnRecall");
        game.ClickCards("7C");
        game.ClickTableButton("btnCommit");
        album.Take(game, "layoff");

        game.ClickTableButton("btnRecall");
        game.ClickTableButton("btnRecall");
        // The press is not released until after the picture, so the card is caught while it is
        // dragged. Melds[3] is the last meld of Midgame, the spades from ace to five, which the 6S
        // continues.
        game.Press(HeadlessGame.PointOn(game.Card("6S")));
        game.Move(game.PlaceOf(game.Board.Melds[3]) + new Vector2(110, -90));
        album.Take(game, "drag");

        // Ends the drag at the middle of the stage. The turn must be ready again before the joker
        // button is clicked.
        game.Release(Vector2.Zero);
        game.WaitForTurn();
        game.Click("btnJoker");
        album.Take(game, "joker");
    }

    [Page("table-intro")]
    public static void Intros(Album album)
    {
        foreach (var mode in (GameMode[])[GameMode.Persian, GameMode.DealerGambit])
        {
            using var opening = HeadlessGame.ReadyToPlay();
            opening.OpenTable(mode);
            opening.Run(1);
            album.Take(opening, $"{mode}".ToLowerInvariant());
        }

        // Sets the table back to before play, with no melds and no pile, as the dealer still has
        // to choose the jokers.
        using var game = HeadlessGame.AtTable(
            Midgame(GameMode.DealerGambit) with { Stage = GameStage.DealerSelect, Dealer = One, Melds = [], Pile = "" });
        game.Run(1);
        album.Take(game, "joker-choice");

        game.Table.DisplayPowerupIntro();
        game.Run(1);
        album.Take(game, "free-joker");

        game.Table.DisplayJokerIntro();
        game.Run(1);
        album.Take(game, "jokers");
    }

    private static void Layout(Album album, GameMode mode)
    {
        using (var game = HeadlessGame.AtTable(Midgame(mode)))
        {
            album.Take(game, "drawing");
            game.ClickDeck();
            // Persian gets three natural sevens and the other modes two sevens with a joker. That
            // is why committing ends in a finished meld in the first case and in a picker in the
            // others.
            game.ClickCards("7C", "7D", mode == GameMode.Persian ? "7S" : "1J");
            game.Run(1);
            album.Take(game, "melding");
            game.ClickTableButton("btnCommit");
            album.Take(game, mode == GameMode.Persian ? "melded" : "picker");
        }

        using var crowded = HeadlessGame.AtTable(TablePosition.Crowded(mode));
        album.Take(crowded, "crowded");
    }

    /// <summary>
    /// The hand has to keep the cards that the pages click, among them 7C, 7D, 7S, 1J, KC and 6S.
    /// The spade run goes to player Three when there is one, and holds 3S in place of 0J in Persian
    /// and DealerGambit.
    /// </summary>
    private static TablePosition Midgame(GameMode mode) =>
        new("2C,7C,KC,3D,7D,JD,6S,7S,KS,5H,KH,1J", "9S,KD,3H,JC,6D,2D", GameStage.Draw, mode)
        {
            Melds =
        [
            (One, "4C,5C,6C"), (One, "QD,QS,QH"), (Two, "8C,9C,10C"),
            (mode == GameMode.ThreePlayers ? Three : Two,
                mode is GameMode.Persian or GameMode.DealerGambit ? "AS,2S,3S,4S,5S" : "AS,2S,0J,4S,5S"),
        ],
            CardsOfOthers = 5,
            Scores = [240, 185],
        };
}
