/*
 * Builds the scene trees of three small dialogs, each tied to a fresh alert object. A template's
 * builder function creates the alert, lets the tree fill its fields and button handlers, and joins
 * both with Ui.Screen. A button press makes the alert pop itself out, and DismissAnimationDone,
 * passed to PopDialog as the callback, then raises the alert's event.
 */
namespace RummyGame.Classic;

/// <summary>The small alerts of the classic screens. Each raises its done event when it has slid away.</summary>
public static class AlertTemplates
{
    private static readonly Vector2 AlertSize = new(580, 380);

    public static Template LevelUp { get; } = new("LevelUpAlert", () =>
    {
        // The alert must exist before the tree, because the out arguments store both labels in its
        // fields while the children are built. OnStart then writes the real level and coins over
        // "1" and "+0".
        var alert = new LevelUpAlert();
        return Ui.Screen(alert, Ui.PopDialog("Content", "Level up!", AlertSize, alert.DismissAnimationDone,
            Ui.Box("Badge", Shapes.Disc with { Shadow = 6 }, 112, 112,
                    Ui.Icon("Star", Icons.Star, 96).Tinted(Palette.GoldDeep),
                    Ui.Text("txtLevel", "1", 34, FontWeight.Black, 70).Tinted(Palette.OnGold).As(out alert.levelLabel))
                .Tinted(Palette.GoldLight)
                .At(0, 56),
            Ui.Caption("You have reached a new level.").Sized(480, 28).At(0, -22),
            Ui.Row("Reward", 8,
                    Ui.Icon("Coin", Icons.Coin, 36),
                    Ui.Amount("txtCoins", "+0").Hugging().As(out alert.currencyLabel))
                .At(0, -64),
            Ui.PrimaryButton("btnContinue", "CONTINUE").At(0, -136).OnClick(alert.ContinueSelected)));
    });

    public static Template NoVideos { get; } = new("NoVideosAlert", () =>
    {
        var alert = new NoVideosAlert();
        // The button is handed to the alert without OnClick, since OnStart subscribes
        // ContinueSelected itself; with both, one press would run it twice.
        return Ui.Screen(alert, Ui.PopDialog("Content", "No videos right now", AlertSize, alert.DismissAnimationDone,
            Ui.Icon("Video", Icons.Video, 72).Tinted(Palette.Muted).At(0, 54),
            Ui.Body("There is no video to watch at the moment. Please try again later.").Sized(460, 64).At(0, -26),
            Ui.PrimaryButton("btnOk", "OK").At(0, -136).As(out alert.btnOk)));
    });

    public static Template GameInProgress { get; } = new("GameInProgressAlert", () =>
    {
        var alert = new GameInProgressAlert();
        // Wider than AlertSize to hold three buttons in a row, centred 210 apart.
        return Ui.Screen(alert, Ui.PopDialog("Content", "Game in progress", new Vector2(680, 380), alert.DismissAnimationDone,
            Ui.Body("You have a game that is not finished. Resume it, or start a new game and lose its progress?")
                .Sized(560, 90).At(0, 30),
            Ui.SecondaryButton("btnNew", "NEW GAME").At(-210, -120).OnClick(alert.NewGameSelected),
            Ui.SecondaryButton("btnCancel", "CANCEL", 160).At(0, -120).OnClick(alert.CancelSelected),
            Ui.PrimaryButton("btnResume", "RESUME").At(210, -120).OnClick(alert.ResumeSelected)));
    });
}
