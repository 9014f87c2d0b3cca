/*
 * Builds the level-up popup as a tree of named objects, with empty texts that the controller fills
 * when it starts. PlayerLevelUpUICtrl_Base finds LevelPart/Level, RewardItems and Ok by these
 * names, so a rename here needs the same rename there.
 */
namespace RummyGame.Common;

internal static class LevelUpTemplate
{
    private static readonly BoxStyle Medal = Shapes.GoldBar with { Border = Palette.Cream, BorderWidth = 4, Glow = 16 };

    /// <summary>
    /// Coins must stay the first child of RewardItems, because the controller takes Children[0] as
    /// the coin row. The stars stand 124, 171 and 212 from the centre, in sizes 52, 38 and 24.
    /// </summary>
    public static SceneObject Build() =>
        Ui.Screen<PlayerLevelUpUICtrl>(
            Ui.Dialog("Content", "Level up!", new Vector2(580, 520),
                Stars().At(0, 66),
                Ui.Box("LevelPart", Medal, 164, 164,
                    Ui.Text("Caption", "LEVEL", TypeSize.Caption, FontWeight.Black, 100).Tinted(Palette.OnGold).At(0, 44),
                    Ui.Text("Level", "", 76, FontWeight.Black, 124).Tinted(Palette.OnGold).At(0, -12)).At(0, 66),
                Ui.Caption("Your reward").At(0, -50),
                Ui.Row("RewardItems", 16,
                    Ui.Box("Coins", Shapes.Pill, 230, 62,
                        Ui.Icon("Icon", Icons.Coin, 46).At(-82, 0),
                        Ui.Amount("Value", "", TypeSize.Title, 150).At(20, 0))).At(0, -100),
                Ui.PrimaryButton("Ok", "COLLECT", 230).At(0, -194)));

    /// <summary>Three stars to each side of the medal, smaller the further out.</summary>
    private static SceneObject Stars() => Ui.Group("Stars",
        from side in (int[])[-1, 1]
        from step in Enumerable.Range(0, 3)
        let distance = 124 + 50 * step - 3 * step * step
        select Ui.Icon("Star", Icons.Star, 52 - 14 * step).Tinted(Palette.Gold).At(side * distance, 0));
}
