/*
 * Plays through the guided first turn from a fixed table position and pictures each guide as it
 * comes up. The steps depend on each other: a guide appears only as the play reaches it, so every
 * wait must follow the move that leads there. The second page repeats the first two steps against
 * two opponents.
 */
using Rummy500;

namespace Corvane.Gallery;

internal static class GuidePages
{
    [Page("guide")]
    public static void Guides(Album album)
    {
        // The computer's melds must stay in view beside the guide's speech.
        var position = new TablePosition("2C,5C,8C,3D,7D,JD,4S,8S,QS,3H,9H,10H,0J", Pile: "2D", GameStage.Draw)
        {
            Melds = [(PlayerId.Two, "4C,5C,6C"), (PlayerId.Two, "JH,QH,KH")],
        };
        using var game = HeadlessGame.AtTable(position, guides: true);
        Take(GuideIndex.Draw, "draw");
        game.ClickCards("2D");

        Take(GuideIndex.Meld, "meld");
        // Clicks whatever cards the guide lets the user select, so the meld is not spelled out
        // here and follows the position above.
        game.ClickCards(game.View.Hand.cards.FindAll(card => card.userCanSelect).Select(card => HeadlessGame.Code(card.Card)));
        game.Run(3.5f);
        album.Take(game, "accept");
        game.FollowGuide();

        Take(GuideIndex.Joker, "joker");
        game.FollowGuide();

        Take(GuideIndex.Discard, "spare");
        game.ClickCards("QS");
        album.Take(game, "discard");
        game.Click("DisCard");

        // This prompt is asked for directly and not reached by playing on.
        TouristGuideManager.ToristGuide(GuideIndex.StartPrompt, game.View);
        Take(GuideIndex.StartPrompt, "start");

        // Waits for the guide first, as a picture taken at once could miss it.
        void Take(int guide, string state)
        {
            game.WaitForGuide(guide);
            album.Take(game, state);
        }
    }

    /// <summary>With two opponents, whose melds must stay in view as well as the user's.</summary>
    [Page("guide-three")]
    public static void GuidesWithTwoOpponents(Album album)
    {
        var position = new TablePosition("2C,5C,8C,3D,7D,JD,4S,8S,QS,3H,9H,10H,0J", Pile: "2D", GameStage.Draw, GameMode.ThreePlayers)
        {
            Melds = [(PlayerId.Two, "4C,5C,6C"), (PlayerId.Three, "JH,QH,KH"), (PlayerId.Three, "9S,9D,9C")],
        };
        using var game = HeadlessGame.AtTable(position, guides: true);
        game.WaitForGuide(GuideIndex.Draw);
        album.Take(game, "draw");
        game.ClickCards("2D");

        game.WaitForGuide(GuideIndex.Meld);
        album.Take(game, "meld");
    }
}
