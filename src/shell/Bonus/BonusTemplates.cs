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
                Ui.Box("Waiting", Dark, Width, Height, Face(Icons.CoinsSmall, "FREE COINS", "", Palette.Gold, Palette.Cream)).As(out var waiting),
                Ui.Button("Collect", Lit, Width, Height, Face(Icons.Gift, "FREE COINS", "COLLECT", Palette.OnGold, Palette.OnGold))
                    .As(out var ready))
            .With(new ClipPlayer(Clips.Beckon), new FreeBounsCtrl
            {
                TimeText = waiting.Child<Label>("Value"),
                collectButton = ready.Require<Button>(),
                IsTimeShow = [ready],
                IsTimeHiden = [waiting],
            })
            .Sized(Width, Height);

    public static SceneObject RewardVideo(string name) =>
        Ui.Button(name, Dark, Width, Height, Face(Icons.Video, "WATCH A VIDEO", $"+{RewardVideoBtn.Reward}", Palette.Gold, Palette.Cream))
            .Set<Image>(surface => surface.SceneObject.Child("Icon").Sized(44, 44))
            .As(out Button watch)
            .With(new RewardVideoBtn { WatchButton = watch });

    private static SceneObject[] Face(Sprite icon, string caption, string value, Color captionColor, Color valueColor) =>
    [
        Ui.Picture("Icon", icon, 70, 56).At(-72, 1),
        Ui.Text("Caption", caption, 16, FontWeight.Bold, 130).Tinted(captionColor).At(30, 14),
        Ui.Text("Value", value, 25, FontWeight.Black, 130).Tinted(valueColor).At(30, -11),
    ];
}
