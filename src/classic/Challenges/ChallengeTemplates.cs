/*
 * Builds the banner that reports the challenge over a game, as two faces in one group: Progress,
 * and Completed, which starts hidden. Both faces carry a Bump that calls back into the same
 * ChallengeNotification. When a face has come in, StartTimeCount begins the pause; when the pause
 * ends or a tap cuts it short, the component sends the shown face out, and BumpOutCompleted then
 * raises AlertDone. The component's UpdateChallenge fills the labels and picks the face.
 */
namespace RummyGame.Classic;

/// <summary>The templates of the daily challenge: its dialog, its menu card and the table's banner.</summary>
public static partial class ChallengeTemplates
{
    /// <summary>
    /// Width and height serve both the group and its faces, so the two stay the same size; Badge
    /// also takes its position from the width.
    /// </summary>
    private const float BannerWidth = 640;
    private const float BannerHeight = 104;
    /// <summary>
    /// Seconds that a face stays once it is in. StartTimeCount reads the value back from the face's
    /// Bump and counts it down by frame time.
    /// </summary>
    private const float BannerPause = 2.6f;

    public static Template Notification { get; } = new("ChallengeNotification", BuildNotification);

    private static SceneObject BuildNotification()
    {
        // Comes before the tree because Face binds its callbacks to this instance, and the out
        // arguments fill its fields.
        var banner = new ChallengeNotification();
        // The whole group becomes challengeTransform, which the component turns off while the next
        // challenge is loading; the faces inside it are switched separately.
        return Ui.Screen(banner,
            Ui.Group("Banner",
                    Face(banner, "Progress",
                        Badge(Icons.Trophy),
                        Ui.Caption("DAILY CHALLENGE").Font(15, FontWeight.Bold).Tinted(Palette.GoldLight)
                            .Aligned(Align.Start).Sized(340, 20).At(-44, 28),
                        Ui.Text("Description", "", 19, FontWeight.Medium, 340).Sized(340, 52)
                            .Set<Label>(label => label.Wraps = true).Aligned(Align.Start, Align.Start)
                            .At(-44, -12).As(out banner.descriptionLabel),
                        Ui.Rule(1).Sized(1.5f, 72).At(144, 0),
                        Ui.Amount("Progress", "0 / 0", 26, 136).At(226, 24).As(out banner.progresLabel),
                        Ui.Caption("").Font(15).Sized(136, 20).At(226, 0).As(out banner.progressTypeLabel),
                        Ui.Text("Timer", "00:00:00", 16, FontWeight.Medium, 136).Tinted(Palette.Muted)
                            .At(226, -28).As(out banner.timerLabel))
                        .As(out banner.progressTransform),
                    Face(banner, "Completed",
                        Badge(Icons.Check),
                        Ui.Text("Title", "Challenge complete", 22, FontWeight.Black, 480).Tinted(Palette.GoldLight)
                            .Aligned(Align.Start).At(14, 22),
                        Ui.Text("Description", "", 18, FontWeight.Medium, 480).Sized(480, 44)
                            .Set<Label>(label => label.Wraps = true).Aligned(Align.Start, Align.Start)
                            .At(14, -16).As(out banner.completedDescriptionLabel))
                        .Hidden().As(out banner.completedTransform))
                .Anchored(Anchor.Top).At(0, -12).Sized(BannerWidth, BannerHeight).As(out banner.challengeTransform));
    }

    /// <summary>One face of the banner. It comes down from above the window, and goes back when it is told.</summary>
    private static SceneObject Face(ChallengeNotification banner, string name, params SceneObject[] children) =>
        Ui.Box(name, Shapes.Panel with { Border = Palette.Gold, BorderWidth = 2, Shadow = 14 }, BannerWidth, BannerHeight,
                children)
            .Set<Graphic>(graphic => graphic.TakesPointer = true)
            .With(new FadeGroup(), new Bump
            {
                bump = new Bump.clsBump
                {
                    BumpInOffset = new Vector2(0, 150),
                    BumpOutOffset = new Vector2(0, 150),
                    TriggerBumpOut = true,
                    BumpSpeed = 0.3f,
                    FadeIn = 0.2f,
                    FadeOut = 0.25f,
                    BumpPause = BannerPause,
                    BumpInComplete = banner.StartTimeCount,
                    BumpOutComplete = banner.BumpOutCompleted,
                },
            });

    /// <summary>
    /// The position follows the banner's width: -640 / 2 + 50 = -270, which keeps the badge near
    /// the left edge if the width changes.
    /// </summary>
    private static SceneObject Badge(Sprite icon) =>
        Ui.Box("Badge", Shapes.Disc with { Shadow = 4 }, 64, 64, Ui.Icon("Icon", icon, 38).Tinted(Palette.OnGold))
            .Tinted(Palette.Gold).At(-BannerWidth / 2 + 50, 0);
}
