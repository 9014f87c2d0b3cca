/*
 * Builds the menu's card as one button with three layers laid over each other: Progress, Loading
 * and Completed. Card makes a ChallengeButton first, fills its label and layer fields through
 * As(out ...) while the tree is built, and attaches it to the button at the end. Progress starts
 * visible and the other two hidden, so the card has one readable face before the component changes
 * anything.
 */
namespace RummyGame.Classic;

// The menu's challenge card. The menu opens the dialog from its button. Its text stays readable at 0.7 of its size.
public static partial class ChallengeTemplates
{
    public const float CardWidth = 300;
    public const float CardHeight = 210;

    /// <summary>
    /// At 0.7 of its size this text is still 14 high (20 × 0.7); a smaller value here shrinks the
    /// title, descriptions and captions together.
    /// </summary>
    private const float CardTextSize = 20;

    /// <summary>A card as large as its surface; its button is the card itself.</summary>
    public static SceneObject Card()
    {
        // Made before the button because the out arguments below write into its fields.
        var card = new ChallengeButton();
        return Ui.Button("ChallengeCard", Shapes.Tile with { Border = Palette.Gold, BorderWidth = 2, Shadow = 10 },
                CardWidth, CardHeight,
                Ui.Row("Heading", 8, Ui.Icon("Trophy", Icons.Trophy, 28).Tinted(Palette.Gold),
                        Ui.Text("Title", "DAILY CHALLENGE", CardTextSize, FontWeight.Black).Tinted(Palette.GoldLight).Hugging())
                    .Anchored(Anchor.Top).At(0, -12),
                Ui.Layer("Progress",
                    CardText("Description", out card.descriptionLabel),
                    Ui.Amount("ProgressText", "0 / 0", 34, 140).At(-66, -36).As(out card.progressLabel),
                    CardCaption("").Sized(140, 26).At(-66, -70).As(out card.progressTypeLabel),
                    Ui.Icon("Clock", Icons.Clock, 26).Tinted(Palette.Muted).At(12, -36),
                    Ui.Text("Timer", "00:00:00", 22, FontWeight.Bold, 110).At(80, -36).As(out card.timerLabel),
                    CardCaption("left").Sized(110, 26).At(80, -70))
                    .As(out card.progressTransform),
                Ui.Layer("Loading",
                    CardCaption("Your next challenge starts in").Sized(276, 26).At(0, 20),
                    Ui.Amount("LoadingTimer", "00:00:00", 38, 230).At(0, -24).As(out card.loadingTimerLabel))
                    .Hidden().As(out card.loadingTransform),
                Ui.Layer("Completed",
                    CardText("CompletedDescription", out card.completedDescriptionLabel),
                    Ui.Text("Done", "Complete! Claim 5 coins", 22, FontWeight.Black, 276).Tinted(Palette.Gold).At(0, -50))
                    .Hidden().As(out card.completedTransform))
            .With(card);
    }

    /// <summary>
    /// Both descriptions sit at the same place, 28 up, and wrap within 276 of the card's 300.
    /// </summary>
    private static SceneObject CardText(string name, out Label label) =>
        Ui.Text(name, "", CardTextSize, FontWeight.Medium, 276).Sized(276, 54).Set<Label>(text => text.Wraps = true)
            .At(0, 28).As(out label);

    /// <summary>
    /// The width of 276 is only a default, which callers replace through Sized.
    /// </summary>
    private static SceneObject CardCaption(string text) =>
        Ui.Text("Caption", text, CardTextSize, width: 276).Tinted(Palette.Muted);
}
