/*
 * Page joins a title, a summary and a row of Topic boxes into a screen run by a PersianIntroAlert.
 * The Continue button calls ContinueSelected, which pops the page out, and the dialog is handed
 * DismissAnimationDone, which raises AlertDone for whoever opened the page.
 */
namespace RummyGame.Corvane;

/// <summary>The pages that explain a mode before its first game.</summary>
internal static class IntroTemplates
{
    public static Template Persian { get; } = new("PersianIntro", () => Page("Persian Rummy",
        "Two teams play two hands. Going out earns 25 points, and the team that leads at the end gets 50 more.",
        Topic("Jokers are not wild", "The four jokers meld only with each other, at 20 points each.", "0J", "1J", "2J"),
        Topic("Four of a kind", "All four laid down at once count double.", "9S", "9H", "9C", "9D"),
        Topic("Play as a team", "Your partner sits opposite. Your points add up.", "JH", "QH", "KH")));

    /// <summary>
    /// The topics come from JokerRule.All, so a rule added there gets a box here too. Three boxes
    /// of 256 take 768 of the dialog's 900, while a fourth would make 1024 and overflow it.
    /// </summary>
    public static Template DealerGambit { get; } = new("DealerGambitIntro", () => Page("Dealer's Gambit",
        "The dealer gets a joker and, before seeing the cards, chooses what jokers do in that hand. "
        + "The other player can block it by dragging a joker onto it.",
        [.. JokerRule.All.Select(rule => Topic(rule.Name, rule.Text, rule.Example))]));

    private static SceneObject Page(string title, string summary, params SceneObject[] topics)
    {
        // Made before the nodes, because both the dialog and its button are wired to this
        // instance's methods.
        var alert = new PersianIntroAlert();
        return Ui.Screen(alert, Ui.PopDialog("Content", title, new Vector2(900, 590), alert.DismissAnimationDone,
            Ui.Body(summary).Sized(800, 66).At(0, 168),
            Ui.Row("Topics", 20, topics).At(0, -32),
            Ui.PrimaryButton("Continue", "CONTINUE").At(0, -238).OnClick(alert.ContinueSelected)));
    }

    private static SceneObject Topic(string heading, string text, params string[] cards) => Ui.Box("Topic", Shapes.Well, 256, 300,
        CardPictures.Row(0.7f, cards).At(0, 76),
        Ui.Amount("Heading", heading, TypeSize.Body, 236).At(0, -6),
        Ui.Body(text).Font(19).Sized(224, 110).Aligned(Align.Center, Align.Start).At(0, -84));
}
