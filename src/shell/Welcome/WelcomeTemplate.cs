/*
 * Lays out the first-run prompt that WelcomeUICtrl drives: a dialog with a fan of cards, the
 * request, two links and two buttons.
 */
namespace RummyGame.Common;

internal static class WelcomeTemplate
{
    /// <summary>
    /// WelcomeUICtrl.FindObjs finds Accept, Terms, privacy, Close and LinkNotice by these names,
    /// including the lower-case "privacy". LinkNotice starts empty and hidden, and is handed to
    /// LinkNotice.OpenOrShow when a link is tapped.
    /// </summary>
    public static SceneObject Build() =>
        Ui.Screen<WelcomeUICtrl>(
                Ui.Dialog("Content", $"Welcome to {AppConst.AppName}", new Vector2(680, 520),
                    CardSpread.Build(0.66f, CardSpread.Run(DeckSuit.Spades, CardArt.Jack, CardArt.King)).At(0, 90),
                    Ui.Body("Before you play, please read and accept\nthe terms of use and the privacy notice.")
                        .Sized(580, 70)
                        .At(0, -20),
                    Ui.LinkButton("Terms", "Terms of use").At(-120, -84),
                    Ui.LinkButton("privacy", "Privacy notice").At(120, -84),
                    // A shipped page's address is long, so the line may wrap once.
                    Ui.Caption("", "LinkNotice").Set<Label>(line => line.Wraps = true).Sized(620, 40).At(0, -136).Hidden(),
                    Ui.SecondaryButton("Close", "QUIT").At(-120, -196),
                    Ui.PrimaryButton("Accept", "ACCEPT").At(120, -196)))
            .With(new DrawOrder { Order = ScreenOrder.Welcome }, new UISoundCtrl { playOpenSound = true });
}
