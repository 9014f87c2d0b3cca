namespace RummyGame.Common;

internal static class WelcomeTemplate
{
    public static SceneObject Build() =>
        Ui.Screen<WelcomeUICtrl>(
                Ui.Dialog("Content", $"Welcome to {AppConst.AppName}", new Vector2(680, 480),
                    CardSpread.Build(0.66f, CardSpread.Run(DeckSuit.Spades, CardArt.Jack, CardArt.King)).At(0, 90),
                    Ui.Body("Before you play, please read and accept\nthe terms of use and the privacy notice.")
                        .Sized(580, 70)
                        .At(0, -20),
                    Ui.LinkButton("Terms", "Terms of use").At(-120, -84),
                    Ui.LinkButton("privacy", "Privacy notice").At(120, -84),
                    Ui.Caption("", "LinkNotice").Sized(620, 24).At(0, -124).Hidden(),
                    Ui.SecondaryButton("Close", "QUIT").At(-120, -170),
                    Ui.PrimaryButton("Accept", "ACCEPT").At(120, -170)))
            .With(new DrawOrder { Order = ScreenOrder.Welcome }, new UISoundCtrl { playOpenSound = true });
}
