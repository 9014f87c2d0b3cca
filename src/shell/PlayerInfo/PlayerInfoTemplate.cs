/*
 * Builds the record screen: the head picture, a carousel with a page for each game mode, and a
 * scrolling list with a row for each difficulty. Only the layout and the captions are set here;
 * PlayerInfoUICtrl fills in the numbers and pies. It finds the widgets by the names given here,
 * and the rows by their order.
 */
namespace RummyGame.Common;

internal static class PlayerInfoTemplate
{
    private const float RowWidth = 1056;
    private const float RowHeight = 96;
    private const float RowGap = 8;
    /// <summary>
    /// Distance from the current page to either neighbour. A neighbour scaled to 0.8 is 272 wide
    /// and so spans 186 to 458, which leaves a gap of 16 beside the current page, whose edge is at
    /// 170.
    /// </summary>
    private const float SlotStep = 322;

    /// <summary>
    /// Used for the figures and for the pie rings alike, so that a number and its arc share a
    /// colour.
    /// </summary>
    private static readonly Color Won = Palette.ThirdSeat;
    private static readonly Color Lost = Palette.Opponent;

    /// <summary>
    /// The list is 4 * 96 + 3 * 8 = 408 high, which shows four rows at once. Rows follow the order
    /// of Enum.GetValues, and the controller pairs them with the same sequence.
    /// </summary>
    public static SceneObject Build() =>
        Ui.Screen<PlayerInfoUICtrl>(
            Ui.Dialog("Content", "Your record", new Vector2(1120, 700),
                Head().At(-495, 308),
                Carousel().At(0, 182),
                Ui.ScrollList("Details", RowWidth, 4 * RowHeight + 3 * RowGap, RowGap, Enum.GetValues<Difficulty>().Select(Row))
                    .At(0, -114),
                Ui.CloseButton()));

    private static SceneObject Head()
    {
        var head = TopBarTemplate.HeadPicture();
        head.Child("Head").Holding(
            Ui.Box("Camera", Shapes.GoldBar, 26, 26, Ui.Icon("Icon", Icons.Camera, 17).Tinted(Palette.OnGold)).At(24, -20));
        return head;
    }

    /// <summary>
    /// The carousel component is made first because the tree writes its slots and template straight
    /// into the component's fields. Pages starts empty, so Init copies each page from the hidden
    /// template. The tap area begins at 357 - 171 = 186, the left edge of the scaled next page.
    /// </summary>
    private static SceneObject Carousel()
    {
        var carousel = new SwapPageSelecter();
        return Ui.Group("Meuns",
                Ui.Group("Pages").As(out carousel.PageContaner),
                Ui.Group("Previous").At(-SlotStep, 0).As(out carousel.PrefPage),
                Ui.Group("Next").At(SlotStep, 0).As(out carousel.NextPage),
                Ui.Group("Current").As(out carousel.NowPage),
                ModePage().Hidden().As(out carousel.pageTemplate),
                // The next page itself answers to a click, as well as the arrow beside it.
                Ui.TapArea("Change", 342, 112,
                        Ui.Box("Arrow", Shapes.RoundButton, 56, 56, Ui.Icon("Icon", Icons.Right, 30)).Anchored(Anchor.Right))
                    .At(357, 0))
            .With(carousel);
    }

    private static SceneObject ModePage() =>
        Ui.Box("Page", Shapes.Tile with { Border = Palette.Gold, BorderWidth = 2 }, 340, 140,
            Ui.Text("Title", "", TypeSize.Heading, FontWeight.Black, 190).Sized(190, 64).At(58, 30)
                .Set<Label>(label => label.LineHeight = 1.1f),
            Pie("PieGraph", 100).At(-98, 0),
            Figure("Victories", "Won", Won).At(18, -22),
            Figure("Defeats", "Lost", Lost).At(98, -22));

    private static SceneObject Row(Difficulty difficulty) =>
        Ui.Box($"{difficulty}", Shapes.Well, RowWidth, RowHeight,
            Ui.Heading($"{difficulty}").Sized(120, 36).Aligned(Align.Start).Tinted(Palette.GoldLight).At(-446, 0),
            Divider(-388),
            Pie("AllPieGraph", 60).At(-338, 0),
            Figure("GamesPlayed", "Games", Palette.Cream).At(-258, 10),
            Figure("Victories", "Won", Won).At(-182, 10),
            Figure("Defeats", "Lost", Lost).At(-108, 10),
            Divider(-58),
            Pie("HandPieGraph", 60).At(-8, 0),
            Figure("HandsPlayed", "Hands", Palette.Cream).At(72, 10),
            Figure("HandsWon", "Won", Won).At(148, 10),
            Figure("HandsLost", "Lost", Lost).At(222, 10),
            Divider(272),
            Figure("HighScore", "High score", Palette.Gold).At(342, 10),
            Figure("BestHand", "Best hand", Palette.Gold).At(458, 10));

    private static SceneObject Divider(float x) => Ui.Fill("Divider", Palette.Hairline, 1.5f, 60).At(x, 0);

    /// <summary>
    /// Returns the number itself with the caption as its child, so a lookup by name gives the label
    /// to fill, and moving it moves both.
    /// </summary>
    private static SceneObject Figure(string name, string caption, Color color) =>
        Ui.Amount(name, width: 74).Tinted(color).Holding(Ui.Caption(caption).Font(18).Sized(100, 24).At(0, -26));

    /// <summary>
    /// The hidden segment is the pattern that PieGraphCtrl copies for each share. The sprites are
    /// in the order won, lost, which must match the order of the shares that ShowRecord passes.
    /// </summary>
    private static SceneObject Pie(string name, float size)
    {
        var segment = new Image { Fill = ImageFill.Clockwise, TakesPointer = false };
        return Ui.Group(name, new SceneObject("Segment", segment).Sized(size, size).Hidden())
            .With(new PieGraphCtrl { segmentTemplate = segment, sprites = [Ring(Won), Ring(Lost)] });

        // A clear disc with a thick border makes the ring: size 60 gives a band of 12, and size
        // 100 one of 20.
        Sprite Ring(Color color) => new BoxStyle(Color.Clear, BoxStyle.Round) { Border = color, BorderWidth = size / 5 };
    }
}
