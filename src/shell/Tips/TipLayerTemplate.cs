/*
 * Builds the layer that shows tips above other screens: waiting and loading rings, a question
 * window, pointing hands, parting clouds, a notice and the templates for flying rewards and rising
 * texts. Everything starts hidden except TempObj, the default parent for copies of those
 * templates. TipManagerUICtrl_Base finds the parts by name, so a renamed object here needs the
 * same change there.
 */
using static RummyGame.Common.TipUIManagerCtrl;

namespace RummyGame.Common;

internal static class TipLayerTemplate
{
    private const float CloudTime = 0.6f;
    /// <summary>
    /// Serves as both the width of a cloud body and the distance it slides, so a bank that covers
    /// half the window moves out by its full width.
    /// </summary>
    private const float CloudTravel = 1700;

    /// <summary>
    /// One turn a second. The angles 0 and -360 look the same, so the loop has no visible jump.
    /// </summary>
    private static readonly MotionClip Spin = new MotionClip("Spin") { Loops = true }
        .Angles("", (0, Vector3.Zero), (1, new Vector3(0, 0, -360), Ease.Linear));

    private static readonly MotionClip CloudsPart = new MotionClip("Part")
        .Position("Left", (0, Vector2.Zero), (CloudTime, new Vector2(-CloudTravel, 0), Ease.InQuad))
        .Position("Right", (0, Vector2.Zero), (CloudTime, new Vector2(CloudTravel, 0), Ease.InQuad));

    /// <summary>
    /// The right bank is the left one turned by 180 degrees, so a single shape covers both halves.
    /// With delayInit at 0 the click sounds are wired as the layer starts, without the usual wait;
    /// the window's buttons are already built by then.
    /// </summary>
    public static SceneObject Build() =>
        Ui.Screen<TipUIManagerCtrl>(
                Ui.Group("CloudEffect", CloudBank("Left"), CloudBank("Right").Turned(180))
                    .With(new ClipPlayer(CloudsPart))
                    .Hidden(),
                Ui.Group("HandTip", Hand("LefetHand", -1), Hand("RightHand", 1)).Hidden(),
                Ui.Group("WaitTip", Ui.Dimmer(), Spinner().At(0, 30), Ui.Body("", "Text").Sized(700, 70).At(0, -56)).Hidden(),
                Ui.Group("Loading", Ui.Dimmer(), Spinner()).Hidden(),
                Window().Hidden(),
                Ui.Group("MulitpFlyObjs",
                    Flyer(FlyObjType.Coin, Icons.Coin),
                    Flyer(FlyObjType.Diamon, Icons.Diamond),
                    Flyer(FlyObjType.Xp, Icons.Experience),
                    Flyer(FlyObjType.Power, Icons.Joker)).Hidden(),
                FloatingRow().Hidden(),
                FloatingText().Hidden(),
                Notice().Hidden(),
                Ui.Layer("TempObj"))
            .With(new DrawOrder { Order = ScreenOrder.Tips }, new UISoundCtrl { delayInit = 0 });

    private static SceneObject Window() =>
        Ui.Group("ErrorTip",
            Ui.Dialog("Content", "", DialogSize.Small,
                Ui.Body("", "TipInfo").Font(TypeSize.Heading).Sized(500, 140).At(0, 8),
                Ui.Row("Buttons", 28, Answer(Ui.SecondaryButton("No", "")), Answer(Ui.PrimaryButton("Yes", ""))).At(0, -108),
                Ui.CloseButton()));

    /// <summary>
    /// Renames the label inside the button after the button, giving NoText and YesText. ErrorTip_IC
    /// looks for Content/Buttons/Yes/YesText, which would not be found under the label's default
    /// name.
    /// </summary>
    private static SceneObject Answer(SceneObject button) =>
        button.Set<Label>(label => label.SceneObject.Name = $"{button.Name}Text");

    /// <summary>
    /// The ring is filled to three quarters because a closed one would not seem to turn. It plays
    /// on enable, so it starts when the hidden group around it is shown.
    /// </summary>
    private static SceneObject Spinner() =>
        Ui.Box("Spinner", Shapes.Outline with { Radius = BoxStyle.Round, Border = Palette.Gold, BorderWidth = 7 }, 72, 72)
            .Set<Image>(ring => (ring.Fill, ring.FillAmount) = (ImageFill.Clockwise, 0.75f))
            .With(new ClipPlayer(Spin) { PlayOnEnable = true });

    /// <summary>
    /// The enum's name becomes the object's name, by which MultipleFlyObj finds the template. A
    /// type without a flyer here makes that call do nothing, unless the caller brings a template.
    /// </summary>
    private static SceneObject Flyer(FlyObjType type, Sprite icon) => Ui.Icon(type.ToString(), icon, 44);

    // The text hangs below its point, because it mostly rises to a balance at the very top of the window.
    private static SceneObject FloatingText() => Ui.Group("FlyTipText", FloatingAmount("Text").At(0, -94)).With(new FadeGroup());

    // Under the top bars, where it covers no button that the player may want while reading it.
    private static SceneObject Notice() =>
        Ui.Panel("Notice", 920, 76, Ui.Body("", "Text").Font(TypeSize.Body).Sized(880, 64))
            .Anchored(Anchor.Top).At(0, -112)
            .With(new FadeGroup());

    /// <summary>
    /// The amount is 400 wide around 200 and aligned to its start, so its text begins at 0, just
    /// right of the icon, which ends at -10. Float needs the FadeGroup to fade the row.
    /// </summary>
    private static SceneObject FloatingRow() =>
        Ui.Group("FlyIconText",
                Ui.Picture("Icon", null, 40, 40).At(-30, 0),
                FloatingAmount("Value").Aligned(Align.Start).At(200, 0))
            .With(new FadeGroup(), new IconValueCtrl { SetNativeSize = false });

    private static SceneObject FloatingAmount(string name) =>
        Ui.Amount(name, "", TypeSize.Heading, 400).Tinted(Palette.GoldLight).Set<Label>(text => text.Shadow = Palette.NightDeep);

    /// <summary>
    /// A side of -1 or 1 mirrors the hand: -1 puts it at -70 turned by -20, 1 at 70 turned by 20.
    /// </summary>
    private static SceneObject Hand(string name, int side) => Ui.Picture(name, GuideArt.Hand).At(side * 70, 0).Turned(side * 20);

    /// <summary>Covers the left half of the window, with a billowing edge that reaches past the middle.</summary>
    private static SceneObject CloudBank(string name) =>
        Ui.Group(name, Ui.Fill("Body", Palette.Cream, CloudTravel, 3000).At(-CloudTravel / 2, 0).Blocking())
            .Holding(Enumerable.Range(-6, 13).Select(row =>
                Ui.Box("Billow", Shapes.Disc, 260, 260).Tinted(Palette.Cream).At(row % 2 == 0 ? 0 : -50, row * 150)));
}
