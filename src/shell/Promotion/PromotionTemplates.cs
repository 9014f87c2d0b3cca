/*
 * Builds the object trees of the dialogs for sibling games, video rewards and the VIP club.
 * ShellAssets registers the public methods as builders, and the private ones make parts that
 * repeat. The names given to the nodes are a contract with the binding classes, which find widgets
 * by path, so a node can be renamed only together with its lookup.
 */
namespace RummyGame.Common;

internal static class PromotionTemplates
{
    /// <summary>
    /// "AppIcon" is hidden because it only serves as the pattern that MoreGameUICtrl copies for
    /// each entry. Its icon has no picture and no size until the copy receives both.
    /// </summary>
    public static SceneObject MoreGames() =>
        Ui.Screen<MoreGameUICtrl>(
            Ui.Dialog("Content", "More games", DialogSize.Medium with { Y = 620 },
                Ui.ScrollList("IconList", 690, 490, 10,
                    Ui.Box("AppIcon", Shapes.Tile, 690, 104,
                        Ui.Picture("Icon", null, 0, 0).At(-290, 0),
                        Ui.Heading("Another of our games", "Name").Sized(340, 36).Aligned(Align.Start).At(-58, 0),
                        Ui.TextButton("Install", "INSTALL", Shapes.GreenButton, 170).At(240, 2)).Hidden()).At(0, -38),
                Ui.CloseButton()));

    /// <summary>
    /// "AppList" and "NoInstall" lie at the same place, so only one of them should be visible at a
    /// time; the notice starts hidden.
    /// </summary>
    public static SceneObject VideoEarn() =>
        Ui.Screen<AdEarnUICtrl>(
            Ui.Dialog("Content", "Free diamonds", DialogSize.Medium,
                Ui.Icon("Diamond", Icons.Diamond, 96).At(-250, 78),
                Ui.Body("Watch a video to the end and collect diamonds.").Sized(500, 40).At(70, 122),
                Ui.TapArea("Watch", 280, Ui.ButtonHeight,
                    WatchFace("Off", "NO VIDEO YET", Shapes.Well, Palette.Muted),
                    WatchFace("On", "WATCH", Shapes.PrimaryButton, Palette.OnGold)).At(70, 56),
                Ui.Box("Install", Shapes.Well, 690, 200,
                    Ui.Heading("Games to try").At(0, 64),
                    Ui.Row("AppList", 24, AppButtons()).At(0, -24),
                    Ui.Caption("There is nothing new to install.", "NoInstall").At(0, -24).Hidden()).At(0, -126),
                Ui.CloseButton()));

    /// <summary>
    /// "BuyVip" stands outside both groups, so it stays when "TopLevel" and "NoTopObj" change
    /// places.
    /// </summary>
    public static SceneObject Vip() =>
        Ui.Screen<GameVipUICtrl_Base>(
            Ui.Modal("Content", "VIP club", DialogSize.Medium with { Y = 420 },
                Ui.Group("TopLevel",
                    Ui.Icon("TopLevelIcon", Icons.Trophy, 128).At(0, 44),
                    Ui.Heading("You have reached the top").At(0, -50)).Hidden(),
                Ui.Group("NoTopObj",
                    VipLevel("NowLevel", "Your level", Palette.Muted).At(-270, 26),
                    Ui.ProgressBar("LevelProgress", 380, 20)
                        .Holding(Ui.Amount("ProgressText", "0 points", width: 380).At(0, 36)).At(0, 8),
                    VipLevel("NextLevel", "Next level", Palette.Gold).At(270, 26)),
                Ui.PrimaryButton("BuyVip", "GET POINTS", 240).At(0, -138),
                Ui.CloseButton()));

    /// <summary>
    /// Take stops at the shorter side: 3 items give the first 3 pictures, and 10 items give only
    /// the 8 that exist. The buttons share one name, so their order is what tells them apart.
    /// </summary>
    private static IEnumerable<SceneObject> AppButtons() =>
        SiblingApps.Pictures.Take(AppInstallManager.I.AllItems.Count).Select(picture => Ui.Button("App", picture, 100, 100));

    private static SceneObject WatchFace(string name, string text, BoxStyle style, Color color) =>
        Ui.Box(name, style, 0, 0, Ui.Text("Text", text, weight: FontWeight.Black).Stretched().Tinted(color)).Stretched();

    /// <summary>
    /// The icon's name is derived from the group's: "NowLevel" holds "NowLevelIcon".
    /// </summary>
    private static SceneObject VipLevel(string name, string caption, Color color) =>
        Ui.Group(name, Ui.Icon($"{name}Icon", Icons.Crown, 96).Tinted(color), Ui.Caption(caption).Sized(140, 24).At(0, -64));
}
