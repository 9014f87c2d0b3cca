/*
 * Builds the top bar's object tree and hands its widgets to the components that drive them. The
 * child names Coin, Diamond, Power, Set, Home and PlayerHeadPic are the ones
 * RummyTopbarCtrl_Base.FindObjs looks up, so a rename must be made in both places. TopBarCtrl gets
 * its widgets directly instead, through out arguments and a Set call. HeadPicture wires its own
 * PlayerHeadPicCtrl, which fills itself with the local player when it starts.
 */
namespace RummyGame.Common;

/// <summary>The top bar, for the template of any full screen to hold.</summary>
public static class TopBarTemplate
{
    public const float Height = 84;

    /// <summary>
    /// Positions count from the middle. On a stage 1334 wide the right edge is at 667, so the
    /// button's centre lies 48 inside it. Set and Home share this place, and InitShowToSet and
    /// InitShowToBack show just one of them.
    /// </summary>
    private const float ButtonX = 619;

    /// <summary>Both corner buttons are hidden until <see cref="TopBarCtrl.InitShowType"/> gives one an action.</summary>
    public static SceneObject Build()
    {
        // Made before the tree, because the Balance calls write their icons and texts straight
        // into its fields; With then attaches this same object.
        var bar = new TopBarCtrl();
        return Ui.Group("TopBar",
                Ui.Fill("Band", Palette.Shade, Display.StageSize.X, Height).Bleeding(Sides.Left | Sides.Right),
                HeadPicture().At(-615, 0),
                Balance("Coin", Icons.Coin, out bar.CoinIcon, out bar.CoinText).At(-104, 0),
                Balance("Diamond", Icons.Diamond, out bar.DiamonIcon, out bar.DiammonText).At(106, 0),
                Balance("Power", Icons.Joker, out bar.PowerIcon, out bar.PowerText).At(316, 0),
                Ui.IconButton("Set", Icons.Menu).At(ButtonX, 0).Hidden().As(out Button settings),
                Ui.IconButton("Home", Icons.Home).At(ButtonX, 0).Hidden().As(out Button back))
            .With(bar, new RummyTopBarCtrl(), new UISoundCtrl { delayInit = 0 }, new WindowEdge { Side = Sides.Top })
            .Set<TopBarCtrl>(self => (self.SetButton, self.BackButton) = (settings, back))
            .Sized(Display.StageSize.X, Height)
            .At(0, (Display.StageSize.Y - Height) / 2);
    }

    /// <summary>
    /// The whole pill is the button, and the plus sign is only a picture on it. Across the width of
    /// 188, from -94 to 94, the icon covers -89 to -53, the text -51 to 51 and the plus box 57 to
    /// 87, so a wider text would run into its neighbours. The "0" stands until UpdateWealthText
    /// writes the balance.
    /// </summary>
    private static SceneObject Balance(string name, Sprite sprite, out SceneObject icon, out Label text) =>
        Ui.Button(name, Shapes.Panel with { Radius = BoxStyle.Round, Shadow = 0 }, 188, Ui.SmallestTarget,
            Ui.Icon("Icon", sprite, 36).At(-71, 0).As(out icon),
            Ui.Text("Text", "0", TypeSize.Body, FontWeight.Bold, 102).As(out text),
            Ui.Box("Add", Shapes.GreenButton with { Radius = BoxStyle.Round, Lip = 0, Shadow = 0 }, 30, 30,
                Ui.Icon("Plus", Icons.Plus, 20)).At(72, 0));

    /// <summary>The local player's picture, centred on the object, with the name and the level to its right.</summary>
    internal static SceneObject HeadPicture() =>
        Ui.Group("PlayerHeadPic",
                Ui.TapArea("Head", 66, 66,
                        Ui.Group("Picture").With(new CricleImage()).Sized(62, 62).As(out Image picture),
                        Ui.Box("Ring", Shapes.Outline with { Radius = BoxStyle.Round, Border = Palette.Gold }, 66, 66))
                    .Set<Button>(head => head.ShowsState = false)
                    .As(out Button button),
                Ui.Text("Name", "", 21, FontWeight.Bold, 300)
                    .Set<Label>(label => label.RichText = false)
                    .Aligned(Align.Start)
                    .At(195, 13)
                    .As(out Label name),
                Ui.Box("Progress", Shapes.Pill with { Border = Palette.Hairline, BorderWidth = 1 }, 132, 14,
                    Ui.Box("Fill", Shapes.GoldBar, 130, 12).As(out Image progress)).At(111, -13),
                Ui.Amount("Level", "", TypeSize.Caption, 80).Aligned(Align.Start).At(226, -13).As(out Label level))
            .With(new PlayerHeadPicCtrl
            {
                HeadImage = picture,
                HeadButton = button,
                NameText = name,
                LevelText = level,
                LevelSlider = progress,
                LevelPrefix = "Lv. ",
                IsAutoInitSelf = true,
            });
}
