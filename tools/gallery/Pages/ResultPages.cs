/*
 * Pictures how hands and games end, and the dialogs that open over a table. The result pages make
 * a headless game end a hand after given scores, wait until the result object is in the scene,
 * then run for set times to catch moments of its animation. The dialog page needs no game: it
 * builds each template on a bare layer and fills it with cards.
 */
using CardLibrary;
using CFramework;
using Rummy500;
using RummyGame.Corvane;

namespace Corvane.Gallery;

internal static class ResultPages
{
    /// <summary>
    /// The seven hands of the three-player card are computed: hand 1 scores 12, 55 and 35, and hand
    /// 7 scores 84, -35 and 35, so one column climbs while another falls below zero.
    /// </summary>
    [Page("result-score-card")]
    public static void ScoreCard(Album album)
    {
        (string State, GameMode Mode, int[][] Hands, int[]? Start)[] cards =
        [
            ("two", GameMode.Regular, [[85, -20], [40, 110], [125, 35]], null),
            ("three", GameMode.ThreePlayers, [.. Enumerable.Range(1, 7).Select(hand => new[] { 12 * hand, 70 - 15 * hand, 35 })], null),
            ("teams", GameMode.Partnership, [[140, 65]], null),
            ("head-start", GameMode.Regular, [[126, 56]], [300, 100]),
        ];
        foreach (var (state, mode, hands, start) in cards)
        {
            using var game = HeadlessGame.AtLevelMap();
            game.EndHandAfter(mode, hands, start: start);
            // Waiting for the object, and not for a fixed time, keeps the short wait after it tied
            // to the start of the banner.
            game.RunUntil(() => game.TryFind("RoundOver") is not null);
            game.Run(0.6f);
            if (mode == GameMode.Regular)
                album.Take(game, "banner");
            game.Run(3);
            album.Take(game, state);
        }
    }

    [Page("result-won")]
    public static void Won(Album album)
    {
        using var game = HeadlessGame.AtLevelMap(configure: start => start.channel = GameChannel.Google);
        game.EndHandAfter(GameMode.Regular, [[185, 20], [140, 210], [165, -35]], bet: 500);
        game.RunUntil(() => game.TryFind("GameOver") is not null);
        // The waits add up, so the three pictures come about 0.7, 2.8 and 5.8 seconds after the
        // result appears. Changing one moves those after it.
        game.Run(0.7f);
        album.Take(game, "picture");
        game.Run(2.1f);
        album.Take(game, "paying");
        game.Run(3);
        album.Take(game, "level-up");
        // The level-up dialog must be answered before the last picture can show the result alone.
        game.Click("Content/Ok");
        game.Run(6);
        album.Take(game);
    }

    [Page("result-lost")]
    public static void Lost(Album album)
    {
        using var game = HeadlessGame.AtLevelMap();
        game.EndHandAfter(GameMode.Persian, [[120, 265]]);
        game.RunUntil(() => game.TryFind("GameOver") is not null);
        game.Run(0.7f);
        album.Take(game, "picture");
        game.Run(6);
        album.Take(game);
    }

    [Page("table-dialog")]
    public static void Dialogs(Album album)
    {
        var pile = Deck.NewStandardJokerDeck(1);
        pile.Shuffle();
        Show<DiscardInspectAlert>("discard-pile", DialogTemplates.DiscardInspect,
            alert => alert.LoadCards(new() { Cards = pile.Cards[..30] }));
        Show<ForfeitAlertDialog>("forfeit", DialogTemplates.Forfeit, _ => { });
        Show<LayoffMeldSelection>("lay-off", MeldChoiceTemplates.Layoff,
            popup => popup.LoadMelds([Meld("4H,5H,6H"), Meld("7C,7D,7S")]));
        Show<RankMeldSelection>("rank", MeldChoiceTemplates.Rank, popup => popup.LoadMeld(Meld("5S,6S,0J,1J")));
        Show<SuitMeldSelection>("suit", MeldChoiceTemplates.Suit,
            popup => popup.LoadSuitSelection(new("0J"), 9, CardSuit.Hearts, CardSuit.Clubs));

        // The scene is built inside the function given to the album, so nothing exists until the
        // album calls it. The template goes on the table layer, which holds the CardFactory,
        // before load fills its T component.
        void Show<T>(string state, Template template, Action<T> load) where T : Component => album.Take(() =>
        {
            var table = Scene.Add(Ui.Layer("Table").With(new CardFactory()));
            load(template.Instantiate(table).Require<T>());
            return [table];
        }, state);

        // Starts with an unknown type and adds the cards from their comma-separated codes.
        static RummyMeld Meld(string codes)
        {
            var meld = new RummyMeld(MeldType.Unknown);
            meld.AppendCardsFromCollection(new CardCollection(codes));
            return meld;
        }
    }
}
