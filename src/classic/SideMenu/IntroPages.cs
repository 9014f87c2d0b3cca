/*
 * Holds the three intro pages as functions that build a page's scene object when called with its
 * index and the page count. All supplies picture and texts, and Page lays them out above a row of
 * dots. BuildIntro in SideMenuTemplates calls the functions and hands the results to the dialog.
 */
namespace RummyGame.Classic;

/// <summary>The pages of the intro: what the game is, in three steps.</summary>
internal static class IntroPages
{
    public static IReadOnlyList<Func<int, int, SceneObject>> All =>
    [
        (index, count) => Page(index, count, MenuCardArt.ModeEmblem(GameMode.Regular), "Meld to score",
            "Lay sets and runs on the table. Cards you lay count for you; cards you still hold count against you."),
        (index, count) => Page(index, count, MenuCardArt.ModeEmblem(GameMode.DealerGambit), "Six ways to play",
            "Start with Rummy, then unlock Three Players, Team Play, Persian, Dealer's Gambit and Speed Rummy with coins."),
        (index, count) => Page(index, count, Icons.Gift, "Every day",
            "Take on a daily challenge for coins, and spin the daily bonus for free chips to play chip games."),
    ];

    /// <summary>
    /// The index counts from zero, and count sets the number of dots: index 1 of 3 makes the second
    /// dot gold and leaves the other two faint.
    /// </summary>
    private static SceneObject Page(int index, int count, Sprite picture, string heading, string text) =>
        Ui.Layer($"Page{index}",
            Ui.Picture("Picture", picture, 240, 160).At(0, 90),
            Ui.Heading(heading).Tinted(Palette.Gold).At(0, -32),
            Ui.Body(text).Sized(620, 64).At(0, -86),
            Ui.Row("Dots", 10, Enumerable.Range(0, count).Select(dot =>
                    Ui.Box($"Dot{dot}", new BoxStyle(dot == index ? Palette.Gold : Palette.Muted.WithAlpha(0.4f), BoxStyle.Round), 12, 12)))
                .At(0, -160));
}
