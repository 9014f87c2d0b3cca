namespace RummyGame.Common;

internal static class LoadingTemplate
{
    /// <summary>The largest picture of the first frame.</summary>
    public static Sprite Backdrop => Backdrops.Night;

    // Number cards need no drawing to be parsed, so the first frame does not wait for the art to warm up.
    public static SceneObject Build() =>
        Ui.Layer("LoadingUI",
                Ui.Backdrop(Backdrop),
                Ui.Layer("Content",
                    CardSpread.Build(1.35f, CardSpread.Run(DeckSuit.Hearts, CardArt.Ace, 5)).At(0, 150),
                    Ui.Title(AppConst.AppName.ToUpperInvariant()).Font(76).Sized(700, 100).At(0, -50),
                    Ui.Heading("Rummy 500").At(0, -115),
                    Ui.Group("LoadPart",
                        Ui.ProgressBar("Progress", 480, 18).As(out Slider bar),
                        Ui.Caption("0%", "Percent").Font(20).Sized(120, 28).At(0, -32).As(out Label percent)).At(0, -220)))
            .With(new LoadUICtrl { ProgressSlider = bar, ProgressText = percent }, new DrawOrder { Order = ScreenOrder.Loading });
}
