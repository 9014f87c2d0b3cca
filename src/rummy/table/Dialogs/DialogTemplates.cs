/*
 * Pairs each of three dialogs with a function that builds its layout and connects it to its
 * controller. The round-over banner runs on a timed clip whose end dismisses it. The other two are
 * pop dialogs that are handed their controller's DismissAnimationDone, through which the result is
 * reported.
 */
namespace RummyGame.Corvane;

/// <summary>The small dialogs of a table.</summary>
public static class DialogTemplates
{
    private const float BannerSeconds = 2.2f;
    private const float SweepSeconds = 0.3f;

    /// <summary>
    /// The band fades in until 0.3 s, holds until 1.9 s and is gone at 2.2 s, while the words slide
    /// in from -260, rest at 0 and leave towards 260. The paths must match the names of the groups
    /// in BuildRoundOver.
    /// </summary>
    private static readonly MotionClip BannerPass = new MotionClip("Pass")
        .Alpha("Band", (0, 0), (SweepSeconds, 1), (BannerSeconds - SweepSeconds, 1), (BannerSeconds, 0))
        .Position("Band/Words",
            (0, new Vector2(-260, 0)),
            (SweepSeconds, Vector2.Zero, Ease.OutCubic),
            (BannerSeconds - SweepSeconds, Vector2.Zero),
            (BannerSeconds, new Vector2(260, 0), Ease.InCubic));

    public static Template RoundOver { get; } = new("RoundOver", BuildRoundOver);

    public static Template DiscardInspect { get; } = new("DiscardInspect", BuildDiscardInspect);

    public static Template Forfeit { get; } = new("Forfeit", BuildForfeit);

    private static SceneObject BuildRoundOver()
    {
        var banner = new RoundOverNotification();
        var player = new ClipPlayer(BannerPass) { PlayOnEnable = true };
        // A tap on the skip area ends in the same method, and the banner's own flag lets just the
        // first of the two raise NotificationDone.
        player.Finished += _ => banner.DismissAnimationDone();
        return Ui.Screen(banner,
                Ui.TapArea("Skip", 0, 0).Stretched().Bleeding(Sides.All).OnClick(banner.DoneButtonTapped),
                Ui.Group("Band",
                    Stripe("Ground", Palette.NavyDeep.WithAlpha(0.94f), 120),
                    Stripe("Edge", Palette.Gold, 2).At(0, 60),
                    Stripe("Edge", Palette.Gold, 2).At(0, -60),
                    Ui.Group("Words",
                        Ui.Icon("Sign", Icons.WhiteSuit(DeckSuit.Spades), 40).Tinted(Palette.Gold).At(-225, 0),
                        Ui.Title("ROUND OVER").Font(TypeSize.Banner).Sized(400, 72),
                        Ui.Icon("Sign", Icons.WhiteSuit(DeckSuit.Hearts), 40).Tinted(Palette.Gold).At(225, 0)))
                    .With(new FadeGroup()).At(0, -50))
            .With(player);

        static SceneObject Stripe(string name, Color color, float height) =>
            Ui.Fill(name, color, Display.StageSize.X, height).Bleeding(Sides.Left | Sides.Right);
    }

    private static SceneObject BuildDiscardInspect()
    {
        // The centred fan keeps its step of 64 up to 17 cards, as 64 * 18 = 1152 fits in 1170;
        // with 18 cards the step narrows to 1170 / 19, about 61.6.
        var alert = new DiscardInspectAlert { cardFan = new CardFanController { spacing = 64, compactToFit = true } };
        // The copies are parented to the "Cards" group, which also holds the fan, because a fan
        // places its cards in its parent's coordinates.
        return Ui.Screen(alert,
            Ui.PopDialog("imgBase", "Discard pile", new Vector2(1290, 420), alert.DismissAnimationDone,
                Ui.Group("Cards", Ui.Group("Fan").With(alert.cardFan).Sized(1170, CardArt.Height))
                    .At(0, 28).As(out alert.cardBoxTransform),
                Ui.Caption("The top of the pile is on the right.").At(0, -78),
                Ui.PrimaryButton("btnContinue", "CONTINUE").At(0, -146).OnClick(alert.ContinueSelected)));
    }

    private static SceneObject BuildForfeit()
    {
        var dialog = new ForfeitAlertDialog();
        // The buttons get no click handler here: ForfeitAlertDialog finds them by the path
        // "imgBase/btnYes" and "imgBase/btnNo", so the names must agree.
        return Ui.Screen(dialog,
            Ui.PopDialog("imgBase", "Forfeit the game?", DialogSize.Small, dialog.DismissAnimationDone,
                Ui.Body("It counts as a loss, and your bet is gone.").At(0, 10),
                Ui.SecondaryButton("btnNo", "KEEP PLAYING").At(-120, -105),
                Ui.TextButton("btnYes", "FORFEIT", Shapes.RedButton).At(120, -105)));
    }
}
