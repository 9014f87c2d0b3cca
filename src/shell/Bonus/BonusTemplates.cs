/*
 * Builds the two bonus tiles, the free coins and the rewarded video, from one shared face layout.
 * The free tile stacks a waiting and a ready face of equal size, and FreeBounsCtrl shows one or
 * the other as its timer ticks. Both controllers get their widgets by reference here, before they
 * run.
 */
namespace RummyGame.Common;

internal static class BonusTemplates
{
    private const float Width = 236;
    private const float Height = 70;

    private static readonly BoxStyle Dark = Shapes.RoundButton with { BorderWidth = 1.5f };
    private static readonly BoxStyle Lit = Shapes.PrimaryButton with { Radius = BoxStyle.Round };

    /// <summary>During the wait it is a clock, and only the ready face is a button.</summary>
    public static SceneObject FreeBonus() =>
        Ui.Group("FreeBonus",
                Ui.Box("Waiting", Dark, Width, Height, Face(Icons.CoinsSmall, 66, "FREE COINS", "")).As(out var waiting),
                Ui.Button("Collect", Lit, Width, Height, Face(Icons.Gift, 56, "FREE COINS", "COLLECT", Palette.OnGold))
                    .As(out var ready))
            .With(new ClipPlayer(Clips.Beckon), new FreeBounsCtrl
            {
                TimeText = waiting.Child<Label>("Value"),
                collectButton = ready.Require<Button>(),
                IsTimeShow = [ready],
                IsTimeHiden = [waiting],
            })
            .Sized(Width, Height);

    /// <summary>
    /// The amount on the tile comes from RewardVideoBtn itself, so a changed reward needs no edit
    /// here.
    /// </summary>
    public static SceneObject RewardVideo(string name) =>
        Ui.Button(name, Dark, Width, Height, Face(Icons.Video, 44, "WATCH A VIDEO", $"+{RewardVideoBtn.Reward}"))
            .As(out Button watch)
            .With(new RewardVideoBtn { WatchButton = watch });

    /// <summary>
    /// Without an ink the caption is gold and the value cream; a given ink colours both, as on the
    /// lit "COLLECT" face. FreeBonus looks up "Value" by name to write the countdown into it, so
    /// that name must stay.
    /// </summary>
    private static SceneObject[] Face(Sprite icon, float iconSize, string caption, string value, Color? ink = null) =>
    [
        Ui.Icon("Icon", icon, iconSize).At(-72, 1),
        Ui.Text("Caption", caption, 16, FontWeight.Bold, 130).Tinted(ink ?? Palette.Gold).At(30, 14),
        Ui.Text("Value", value, 25, FontWeight.Black, 130).Tinted(ink ?? Palette.Cream).At(30, -11),
    ];
}
