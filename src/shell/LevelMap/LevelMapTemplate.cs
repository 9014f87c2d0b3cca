/*
 * Assembles the level map from its two pages, the bonus row, the top bar and a clear mask, which
 * comes last so that it lies over the rest until LevelMapCommonLogic switches it off.
 */
namespace RummyGame.Common;

internal static class LevelMapTemplate
{
    public static SceneObject Build() =>
        Ui.Screen<LevelMapUICtrl>(
                Ui.Backdrop(Backdrops.Night),
                Ui.Layer("Content",
                    LevelListTemplate.Build(),
                    DifficultyPageTemplate.Build(),
                    Ui.Row("Bottom", 24, BonusTemplates.FreeBonus(), RewardVideo()).At(0, -312)),
                TopBarTemplate.Build(),
                Ui.Dimmer("Mask").Tinted(Color.Clear))
            .With(new LevelMapCommonLogic(), new UISoundCtrl());

    /// <summary>Only one channel has advertising.</summary>
    private static SceneObject RewardVideo()
    {
        var button = BonusTemplates.RewardVideo("AdEarn");
        // Hidden rather than left out on other channels, because the map's binding looks up
        // Bottom/AdEarn and subscribes to its click.
        return AppConst.Channel == GameChannel.Google ? button : button.Hidden();
    }
}
