/*
 * Builds the settings dialog as a tree of named objects under GameSetUICtrl. Build places the
 * rows, Setting frames a control with an icon and a caption, and Switch and SpeedMeter make the
 * controls. GameSetUICtrl_Base finds the widgets by these names and their nesting, so a changed
 * name or an added level has to be followed there.
 */
namespace RummyGame.Common;

internal static class SettingsTemplate
{
    private const float RowWidth = 560;
    /// <summary>
    /// At a table up to three buttons show, HELP, HOME and FORFEIT: 3 × 176 + 2 × 16 = 560, which
    /// is just RowWidth.
    /// </summary>
    private const float ButtonWidth = 176;
    private const float ButtonGap = 16;

    public static SceneObject Build() =>
        Ui.Screen<GameSetUICtrl>(
            Ui.Dialog("Content", "Settings", new Vector2(640, 510),
                Setting("Sound", Icons.Sound, "Sound", Switch("SoundButton")).At(0, 122),
                Setting("Music", Icons.Music, "Music", Switch("MusicButton")).At(0, 42),
                Setting("Speed", Icons.Speed, "Speed", SpeedMeter()).Sized(RowWidth, 96).At(0, -51),
                // No notice ever reaches the device, so there is nothing to switch.
                Setting("Notification", Icons.Bell, "Notifications", Switch("NotificationButton")).Hidden(),
                Ui.Caption("", "BackgroundGameIn")
                    .Sized(RowWidth, 24).At(0, -129),
                Ui.Row("ButtonGroup", ButtonGap,
                    Ui.SecondaryButton("HelpGameIn", "HELP", ButtonWidth),
                    Ui.Row("Buttons", ButtonGap,
                        Ui.SecondaryButton("Support", "SUPPORT"),
                        Ui.SecondaryButton("Home", "HOME", ButtonWidth),
                        Ui.TextButton("Forfeit", "FORFEIT", Shapes.RedButton, ButtonWidth),
                        Ui.PrimaryButton("Help", "HOW TO PLAY"))).At(0, -186),
                Ui.CloseButton()));

    private static SceneObject Setting(string name, Sprite icon, string caption, SceneObject control) =>
        Ui.Box(name, Shapes.Well, RowWidth, 70,
            Ui.Icon("Icon", icon, 34).Tinted(Palette.Gold).Anchored(Anchor.Left).At(22, 0),
            Ui.Heading(caption).Sized(160, 36).Aligned(Align.Start).Anchored(Anchor.Left).At(72, 0),
            control.Anchored(Anchor.Right).At(-18, 0));

    private static SceneObject Switch(string name) =>
        Ui.TapArea(name, 100, Ui.SmallestTarget, Ui.SwitchFace("Off", isOn: false), Ui.SwitchFace("On", isOn: true));

    /// <summary>
    /// The steps follow the ascending values of GameSpeed, and GameSetUICtrl uses a step's place as
    /// its speed, so the values have to run from 0 without gaps.
    /// </summary>
    private static SceneObject SpeedMeter() => Ui.Row("SpeedButtons", 8, Enum.GetValues<GameSpeed>().Select(SpeedStep));

    private static SceneObject SpeedStep(GameSpeed speed)
    {
        return Ui.TapArea($"{speed}", 88, 76,
            Bar("Off", new BoxStyle(Palette.NavyLight, 7)),
            Bar("On", Shapes.GoldBar with { Radius = 7 }),
            Ui.Text("Text", $"{speed}", TypeSize.Caption, FontWeight.Medium, 88).Anchored(Anchor.Bottom));

        // The bars rise like stairs, 13 for each speed: value 0 gives a height of 18, value 1
        // gives 31 and value 2 gives 44.
        SceneObject Bar(string name, BoxStyle style) =>
            Ui.Box(name, style, 88, 18 + 13 * (int)speed).Anchored(Anchor.Bottom).At(0, 28);
    }
}
