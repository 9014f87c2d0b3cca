namespace RummyGame.Classic;

// The menu's challenge card. The menu opens the dialog from its button.
public static partial class ChallengeTemplates
{
    public const float CardWidth = 300;
    public const float CardHeight = 210;

    /// <summary>A card as large as its surface; its button is the card itself.</summary>
    public static SceneObject Card()
    {
        var card = new ChallengeButton();
        return Ui.Button("ChallengeCard", Shapes.Tile with { Border = Palette.Gold, BorderWidth = 2, Shadow = 10 },
                CardWidth, CardHeight,
                Ui.Row("Heading", 8, Ui.Icon("Trophy", Icons.Trophy, 26).Tinted(Palette.Gold),
                        Ui.Text("Title", "DAILY CHALLENGE", 17, FontWeight.Black).Tinted(Palette.GoldLight).Hugging())
                    .Anchored(Anchor.Top).At(0, -14),
                Ui.Layer("Progress",
                    CardText("Description", out card.descriptionLabel),
                    Ui.Amount("ProgressText", "0 / 0", 30, 140).At(-64, -28).As(out card.progressLabel),
                    Ui.Caption("").Sized(140, 22).At(-64, -58).As(out card.progressTypeLabel),
                    Ui.Icon("Clock", Icons.Clock, 24).Tinted(Palette.Muted).At(20, -28),
                    Ui.Text("Timer", "00:00:00", 19, FontWeight.Bold, 100).At(82, -28).As(out card.timerLabel),
                    Ui.Caption("left").Sized(100, 22).At(82, -58))
                    .As(out card.progressTransform),
                Ui.Layer("Loading",
                    Ui.Caption("Your next challenge starts in").Sized(268, 22).At(0, 24),
                    Ui.Amount("LoadingTimer", "00:00:00", 34, 220).At(0, -16).As(out card.loadingTimerLabel))
                    .Hidden().As(out card.loadingTransform),
                Ui.Layer("Completed",
                    CardText("CompletedDescription", out card.completedDescriptionLabel),
                    Ui.Text("Done", "Complete! Claim 5 coins", 20, FontWeight.Black, 268).Tinted(Palette.Gold).At(0, -40))
                    .Hidden().As(out card.completedTransform))
            .With(card);
    }

    private static SceneObject CardText(string name, out Label label) =>
        Ui.Text(name, "", 17, FontWeight.Medium, 268).Sized(268, 48).Set<Label>(text => text.Wraps = true).At(0, 40)
            .As(out label);
}
