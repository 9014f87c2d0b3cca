/*
 * Lays out the daily-challenge dialog and ties it to one ChallengeAlert component. BuildAlert
 * makes the component first; the page builders then write their labels, buttons and page objects
 * into its fields through As(out ...) while the tree is being made. The Progress page starts
 * visible, and the Loading, Completed and GetNew pages start hidden. Some buttons call the
 * component directly through OnClick, while others are handed to it as references. The texts here,
 * such as 0 / 0, are only starting values.
 */
namespace RummyGame.Classic;

// The challenge dialog: four pages in one panel, of which one shows at a time.
public static partial class ChallengeTemplates
{
    private static readonly Vector2 AlertSize = new(780, 540);

    /// <summary>
    /// Holds the build method, not a finished dialog. Each run of BuildAlert makes a new component
    /// and a new tree, so two dialogs share no labels or buttons.
    /// </summary>
    public static Template Alert { get; } = new("ChallengeAlert", BuildAlert);

    private static SceneObject BuildAlert()
    {
        // Must exist before the tree, because the click handlers below bind to this instance and
        // the out arguments write into its fields.
        var alert = new ChallengeAlert
        {
            notificationSprites = [Icons.Bell, Icons.Minus],
            storePrefab = StoreTemplates.CurrencyStore,
            noVideosPrefab = AlertTemplates.NoVideos,
        };
        // The arguments are evaluated before PopDialog runs, so the component's page and label
        // fields are filled by the time the dialog is returned. The close button and the CONTINUE
        // buttons share ContinueSelected, so a change there affects them all.
        var dialog = Ui.PopDialog("Content", "Daily challenge", AlertSize, alert.DismissAnimationDone,
            Ui.CloseButton().OnClick(alert.ContinueSelected),
            HeaderTemplates.CoinCounter().Anchored(Anchor.TopLeft).At(22, -14).As(out alert.playerInfoCoin),
            Ui.Button("btnNotifications", Icons.Bell, 48, 48,
                    Ui.Text("Off", "Reminders are off", 15, width: 160).At(0, -40),
                    Ui.Text("On", "Reminders are on", 15, width: 160).At(0, -40))
                .Anchored(Anchor.BottomLeft).At(24, 24).As(out alert.notificationButton),
            ProgressPage(alert).As(out alert.progressTransform),
            LoadingPage(alert).Hidden().As(out alert.loadingTransform),
            CompletedPage(alert).Hidden().As(out alert.completedTransform),
            GetNewPage(alert).Hidden().As(out alert.getNewTransform),
            Ui.Group("Shower", new SceneObject("Coins", new ParticleBurst
            {
                Sprites = [Icons.Coin],
                Count = 40,
                Seconds = 1.6f,
                Reach = new Vector2(420, 300),
                Fall = 320,
                ParticleSize = 40,
            })).At(0, 40).Hidden().As(out alert.showerEffect));
        // Looked up by path, so this has to follow the making of the dialog, and the paths must
        // match the names given to the button and its two texts above. The order is part of the
        // contract: Off is index 0 and On is index 1.
        alert.notificationTexts = [dialog.Find("btnNotifications/Off")!, dialog.Find("btnNotifications/On")!];
        return Ui.Screen(alert, dialog);
    }

    /// <summary>
    /// The two buttons are 250 wide and their positions 280 apart, which leaves a gap of 30. The
    /// Loading and GetNew pages repeat these positions.
    /// </summary>
    private static SceneObject ProgressPage(ChallengeAlert alert) => Ui.Layer("Progress",
        Description("Description", out alert.descriptionLabel).At(0, 140),
        Ui.Amount("ProgressText", "0 / 0", ChallengeAlert.LargeProgressSize, 420).Sized(420, 92).At(0, 40)
            .As(out alert.progresLabel),
        Ui.Text("ProgressType", "", TypeSize.Heading, FontWeight.Bold, 300).Tinted(Palette.Muted).At(0, -20)
            .As(out alert.progressTypeLabel),
        TimeLeft("Time left", out alert.timerLabel).At(0, -94),
        Ui.SecondaryButton("btnGetNew", "NEW CHALLENGE", 250).At(-140, -200).As(out alert.btnGetNewChallenege),
        Ui.PrimaryButton("btnContinue", "CONTINUE", 250).At(140, -200).OnClick(alert.ContinueSelected));

    /// <summary>
    /// The 3 coins in the caption are plain text. They must be changed together with
    /// ChallengeManager.SkipCost, which is what a skip really takes.
    /// </summary>
    private static SceneObject LoadingPage(ChallengeAlert alert) => Ui.Layer("Loading",
        Ui.Icon("Clock", Icons.Clock, 72).Tinted(Palette.GoldLight).At(0, 130),
        Ui.Heading("Your next challenge starts in").Sized(560, 36).At(0, 60),
        Ui.Amount("LoadingTimer", "00:00:00", 64, 420).Sized(420, 84).At(0, -6).As(out alert.loadingTimerLabel),
        Ui.Caption("Come back then, or start it now for 3 coins.").Sized(560, 24).At(0, -70),
        Ui.SecondaryButton("btnStartNow", "START NOW", 250).At(-140, -200).OnClick(alert.GetNewChallengeButtonTapped),
        Ui.PrimaryButton("btnContinue", "CONTINUE", 250).At(140, -200).OnClick(alert.ContinueSelected));

    /// <summary>
    /// The 5 coins on the button are plain text as well, and follow ChallengeManager.Prize. This
    /// page has no CONTINUE button; the coin icon is a child of the claim button and moves with it.
    /// </summary>
    private static SceneObject CompletedPage(ChallengeAlert alert) => Ui.Layer("Completed",
        Ui.Icon("Trophy", Icons.Trophy, 96).Tinted(Palette.Gold).At(0, 130),
        Ui.Heading("Challenge complete!").Font(TypeSize.Title, FontWeight.Black).Tinted(Palette.GoldLight)
            .Sized(560, 48).At(0, 52),
        Description("CompletedDescription", out alert.completedDescriptionLabel).At(0, -20),
        Ui.PrimaryButton("btnClaim", "CLAIM 5 COINS", 300).At(0, -200).OnClick(alert.ClaimButtonTapped)
            .Holding(Ui.Icon("Coin", Icons.Coin, 34).At(-118, 0)));

    /// <summary>
    /// The price stands here three times as text, in the heading, the row and the button, and has
    /// to follow ChallengeManager.SkipCost. The video button starts hidden, so the page opens with
    /// two choices.
    /// </summary>
    private static SceneObject GetNewPage(ChallengeAlert alert) => Ui.Layer("GetNew",
        Ui.Heading("Spend 3 coins").Font(TypeSize.Title, FontWeight.Black).Sized(560, 48).At(0, 120),
        Ui.Text("GetNewText", "to get a different challenge", TypeSize.Heading, width: 560).At(0, 74)
            .As(out alert.getNewLabel),
        Ui.Row("Price", 12, Ui.Icon("Coin", Icons.Coin, 56), Ui.Amount("Cost", "3", 56, 60)).At(0, -4),
        Ui.SecondaryButton("btnVideo", "WATCH A VIDEO", 250).Hidden().At(0, -110).As(out alert.videoButton),
        Ui.SecondaryButton("btnNoThanks", "NO, THANKS", 250).At(-140, -200).As(out alert.NoThanksButton),
        Ui.PrimaryButton("btnCoins", "SPEND 3 COINS", 250).At(140, -200).As(out alert.coinButton));

    /// <summary>
    /// Used by the Progress and Completed pages, each with its own name and label, so both labels
    /// have to be given the challenge's description.
    /// </summary>
    private static SceneObject Description(string name, out Label label) =>
        Ui.Body("").Named(name).Font(TypeSize.Heading, FontWeight.Medium).Sized(640, 72).Aligned(Align.Center)
            .As(out label);

    /// <summary>
    /// The timer has a fixed width of 120, so a changing time does not depend on the width of its
    /// digits.
    /// </summary>
    private static SceneObject TimeLeft(string caption, out Label timer) => Ui.Row("TimeLeft", 10,
        Ui.Icon("Clock", Icons.Clock, 26).Tinted(Palette.Muted),
        Ui.Caption(caption).Hugging(),
        Ui.Text("Timer", "00:00:00", TypeSize.Body, FontWeight.Bold, 120).As(out timer));
}
