/*
 * Builds the quit dialog, whose buttons must be called "No" and "Yes" under "Content", since
 * QuestionBinding looks them up there.
 */
namespace RummyGame.Common;

internal static class QuitTemplate
{
    public static SceneObject Build() =>
        Ui.Screen<QuitUICtrl>(
            Ui.Dialog("Content", "Leaving already?", DialogSize.Small,
                Ui.Body("Your coins and your progress will be here when you come back.").At(0, 10),
                Ui.SecondaryButton("No", "STAY").At(-120, -105),
                Ui.PrimaryButton("Yes", "QUIT").At(120, -105)));
}
