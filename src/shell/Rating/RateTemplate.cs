/*
 * Builds the rating dialog, with five stars that are plain icons and take no clicks. The text
 * reads its amount from GameConfig.RateGameReward, which RateGameUICtrl also pays, so promise and
 * payment agree.
 */
namespace RummyGame.Common;

internal static class RateTemplate
{
    public static SceneObject Build() =>
        Ui.Screen<RateGameUICtrl>(
            Ui.Modal("Content", "Enjoying the game?", DialogSize.Small,
                Ui.Row("Stars", 10, Enumerable.Range(0, 5).Select(_ => Ui.Icon("Star", Icons.Star, 52).Tinted(Palette.Gold)))
                    .At(0, 42),
                Ui.Body($"Rate us and collect <b>{GameConfig.RateGameReward.ToMoneyStr()} coins</b>.").Sized(460, 40).At(0, -20),
                Ui.SecondaryButton("No", "NO, THANKS").At(-120, -105),
                Ui.PrimaryButton("Yes", "RATE").At(120, -105)));
}
