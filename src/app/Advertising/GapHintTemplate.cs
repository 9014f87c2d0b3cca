/*
 * Builds the dimmed break notice, registered as a template at start, which fades in when enabled.
 */
using CFramework;
using Corvane.Theme;

namespace Corvane.App;

/// <summary>Dims and blocks the game around an interstitial.</summary>
internal static class GapHintTemplate
{
    private const int AboveAllScreens = StandInPlugins.DrawingOrder - 1;

    public static SceneObject Build() =>
        Ui.Screen<GapHintUI>(Ui.Dimmer(), Ui.Heading("A short break…"))
            .With(new DrawOrder { Order = AboveAllScreens })
            .With(new FadeGroup(), new ClipPlayer(Clips.FadeIn) { PlayOnEnable = true });
}
