/*
 * Builds the start screen's tree, which HostAssets registers as the template for
 * ClassicScreens.Loading.
 */
using CSFramework;

namespace RummyGame.Classic;

internal static class ClassicLoadingTemplate
{
    public static SceneObject Build()
    {
        var loading = new LoadingUI();
        var root = Ui.Layer("ClassicLoading",
            Ui.Backdrop(Backdrops.Night),
            Ui.Layer("Content",
                ClassicArt.Fan(1.2f, "10H", "JH", "QH", "KH", "AH").At(0, 130),
                Ui.Title("Rummy 500").Font(72).Sized(700, 96).At(0, -60),
                Ui.Heading("Classic").Tinted(Palette.Gold).At(0, -120),
                Ui.ProgressBar("Progress", 480, 18).At(0, -220).As(out Slider bar)));
        // The root and the screen share one LoadingUI, so the screen hears Loaded from the
        // instance that sits in the scene.
        return root.With(loading, new ClassicLoadingScreen { loading = loading, progress = bar });
    }
}
