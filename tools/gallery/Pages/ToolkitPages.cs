/*
 * Pictures the toolkit's lists, grids, effects and animations as captioned exhibits on one stage.
 * Show puts the exhibits into a headless host and steps it once, and only then do the pages fill
 * lists, drag, play and run. Where a page must steer a component later, As hands it out while the
 * exhibit is being built. The small builders at the end each make one exhibit's content, and
 * Exhibit frames it and clips it to its window.
 */
using CFramework;
using SkiaSharp;

namespace Corvane.Gallery;

internal static class ToolkitPages
{
    private const float ExhibitWidth = 290;
    private const float ExhibitHeight = 270;

    [Page("toolkit-lists")]
    public static void Lists(Album album)
    {
        // The grid and the two endless lists come out empty, and get their items after Show has
        // brought them into the scene.
        using var host = Show(
            Exhibit("1,000 rows in a scroll view", 290, 600, ScrollList()).At(-490, 0),
            Exhibit("Endless list, snapped to 21", 620, 160, EndlessList().As(out LoopDynamicScrollRect list)).At(0, 220),
            Exhibit("Drag and zoom grid", 620, 360, Grid().As(out DragFixCountGrid grid)).At(0, -120),
            Exhibit("Endless reel", 290, 600, Reel().As(out LoopScrollReel reel)).At(490, 0));

        // The last argument is the tile to repeat, and the callback writes the data index on it.
        // Its size of 100 by 120 fits the list's height of 160.
        list.Init(100, (item, index) => Write(item, $"{index}"), Tile(100, 120));
        reel.Init(0, (cell, index, _) => cell.Require<Image>().Sprite = Card(index), Ui.Picture("Cell", CardArt.Back));
        reel.CreateItems(0);
        reel.DoMove(400);
        // The start is the grid's upper left corner moved by (31, -30), half of the 62 by 60
        // spacing, so the first cell lies wholly inside the corner. The 12 must agree with the 12
        // in Chequer.
        grid.CreateGrid(GridCell(), 12, 40, 62, 60, 0, grid.rectLeftUpPos + new Vector3(31, -30, 0));
        grid.DoScale(1.2f);
        // Both positions lie inside the exhibit that is to react: the drag begins in the grid's
        // window, below its middle, and the wheel turns over the scroll view on the left.
        host.Drag(new(100, -200), new(0, -40));
        host.TurnWheel(new(-490, 0), -100);

        list.JumpToDataIndex(18, 0.2f);
        // Half a second outlasts the jump's 0.2 seconds, so the list has come to rest before its
        // children are collected.
        host.Run(0.5f);
        // The snapper is added beside the list and works on the children that exist at this
        // moment. Collecting them before the jump could give it items from another place in the
        // list.
        var snapper = list.SceneObject.Parent!.Add(new FixPosScrollRectCtrl { scrollRect = list });
        snapper.scrollItems.AddRange(list.SceneObject.Children);
        snapper.FixPosition();
        // Gives the snapping time to finish before the picture.
        host.Run(1);
        album.Take(host);
    }

    [Page("toolkit-effects")]
    public static void Effects(Album album)
    {
        // Eight exhibits in four columns make two rows. The cell size repeats the margins of 20
        // and 64 that Exhibit adds, so both must change together.
        using var host = Show(Ui.Grid("Effects", 4, new Vector2(ExhibitWidth + 20, ExhibitHeight + 64), 12,
            Exhibit("Falling particles", Emitter(CoinRain())),
            Exhibit("Swirls with trails", Emitter(Swirls())),
            Exhibit("Burst", Burst().As(out SpriteExplode burst)),
            Exhibit("Wave", Wave()),
            Exhibit("Wiggle, bounce, spin, colour", Motions()),
            Exhibit("Sprites, framer, children", FrameAnimations()),
            Exhibit("Sprite sheet and video", SheetAndVideo()),
            Exhibit("Clock at 10:08:40", Dial().As(out UIClockCtrl clock))));

        clock.ShowTime(10, 8, 40);
        // Four seconds let the particles and trails spread. The burst is short, so it starts only
        // after them and is caught 0.34 seconds in.
        host.Run(4);
        burst.Play();
        host.Run(0.34f);
        album.Take(host);
    }

    /// <summary>
    /// The caller must dispose the host. The one step runs the scene before callers touch its
    /// components.
    /// </summary>
    private static HeadlessHost Show(params SceneObject[] exhibits)
    {
        var host = new HeadlessHost(() => Scene.Add(Ui.Layer("Page", Ui.Backdrop(Backdrops.Night)).Holding(exhibits)));
        host.Step();
        return host;
    }

    private static SceneObject Exhibit(string title, SceneObject content) => Exhibit(title, ExhibitWidth, ExhibitHeight, content);

    /// <summary>
    /// Leaves a strip for the caption above the window. At a height of 270 the panel reaches up to
    /// 167 and the window, moved down by 20, to 115, so the caption at 141 sits midway. ClipArea
    /// cuts off what content reaches past the window.
    /// </summary>
    private static SceneObject Exhibit(string title, float width, float height, SceneObject content) =>
        Ui.Panel(title, width + 20, height + 64,
            Ui.Caption(title).At(0, height / 2 + 6),
            Ui.Group("Window", content).Sized(width, height).At(0, -20).With(new ClipArea()));

    /// <summary>
    /// Repeats the 13 hearts for indexes from 0 up: 0 gives rank 1, 12 gives rank 13 and 13 gives
    /// rank 1 again.
    /// </summary>
    private static Sprite Card(int index) => CardArt.Face(index % 13 + 1, DeckSuit.Hearts);

    private static Sprite[] Cards() => [.. Enumerable.Range(0, 13).Select(Card)];

    /// <summary>
    /// The face is 6 smaller each way, which leaves a gap between neighbouring tiles. Write finds
    /// the label by the name "Text", so the name must stay.
    /// </summary>
    private static SceneObject Tile(float width, float height) =>
        Ui.Group("Tile", Ui.Box("Face", Shapes.Tile, width - 6, height - 6), Ui.Text("Text", "", width: width))
            .Sized(width, height);

    private static void Write(SceneObject tile, string text) => tile.Child<Label>("Text").Text = text;

    /// <summary>
    /// The content starts with no height and hangs from the top, and the list is told of 1,000 rows
    /// of 64. The same content object goes to the scroll view, so the view moves what the list
    /// fills.
    /// </summary>
    private static SceneObject ScrollList()
    {
        var content = Ui.Group("Content").Sized(290, 0).Anchored(Anchor.Top).Pivoted(Anchor.Top);
        var list = new DynamicScrollRect { Direction = Axis.Y };
        list.Init(1000, (item, index) => Write(item, $"Row {index + 1}"), Tile(290, 64));
        return Ui.Group("List", content).Sized(290, 600)
            .With(new Image { Color = Color.Clear }, new ScrollView { Content = content }, list);
    }

    private static SceneObject EndlessList() => Ui.Group("List").Sized(699, 160).With(new LoopDynamicScrollRect());

    private static SceneObject Reel() => Ui.Group("Reel").Sized(110, 600).With(new LoopScrollReel());

    private static SceneObject Grid()
    {
        // Chequer serves both callbacks, so a node is coloured when created and again when it
        // takes on another data index.
        var view = new DragFixCountGrid { onGridNodeCreate = Chequer, onGridNodeUpdateDataIndex = Chequer };
        // Reads view.grid only when a drag comes. The grid must exist by then, which is why Lists
        // calls CreateGrid before it drags.
        view.onGridDrag = move => view.grid!.MoveGird(move);
        return Ui.Group("Grid").Sized(620, 360).With(new Image { Color = Color.Clear }, view);

        // Adding the row number shifts the colours by one in each row of 12: index 0 gives 0,
        // even, while index 12, right below it, gives 13, odd.
        static void Chequer(ColorGridNode node) =>
            node.SetColor((node.dataIndex + node.dataIndex / 12) % 2 == 0 ? Palette.NavyLight : Palette.Felt);
    }

    /// <summary>
    /// The cell's image ignores the pointer, so that a drag goes to the grid and not to a cell.
    /// </summary>
    private static SceneObject GridCell() =>
        Ui.Group("Cell", Ui.Text("Number", "").Stretched()).With(new Image { TakesPointer = false });

    private static SceneObject Emitter(Party party) => Ui.Group("Emitter").With(party);

    /// <summary>
    /// The braces without "new" set members on the parts that the Party already holds, so whatever
    /// is not named keeps its default.
    /// </summary>
    private static Party CoinRain() => new()
    {
        Creator = { MaxParticles = 24, SpriteImage = [Icons.Coin, Icons.Diamond], RandomStart = 4 },
        Mover = { Gravity = new(20, -120), RandomGravity = true },
        Spawner = { ClampTop = true, ResetOffscreen = true },
        Shaper = { SizeMod = new(34), SizeModRate = -1, Rotate = new(0, 120, 40), RandomRotate = true },
    };

    private static Party Swirls() => new()
    {
        Creator = { MaxParticles = 5, SpriteImage = [Icons.Star] },
        Mover = { SwirlVelocity = new(5), SwirlRadius = new(12) },
        Spawner = { FxArea = new(140) },
        Shaper = { SizeMod = new(24), SizeModRate = 0.3f },
        Mixer = { Mixer = true, LockRed = true },
        Trailer = { Delay = 0.04f, Fader = { FadeOut = 0.7f } },
    };

    /// <summary>
    /// Effects calls Play on this component late, so that the pieces are still in flight in the
    /// picture.
    /// </summary>
    private static SceneObject Burst() => Ui.Group("Burst").With(new SpriteExplode
    {
        SpritePrefab = Ui.Group("Piece").Add<Image>(),
        Sprites = [Icons.Coin, Icons.Diamond, Icons.Experience],
        CountRange = new(12),
        DistanceRange = new(90, 150),
        LiftStartSize = new(0.1f),
        LiftEndSize = new(0.3f, 0.5f),
    });

    /// <summary>
    /// Spaces six coins 44 apart around the middle, from -110 for the first to 110 for the last.
    /// </summary>
    private static SceneObject Wave() =>
        Ui.Group("Wave", Enumerable.Range(0, 6).Select(i => Ui.Icon("Coin", Icons.Coin, 40).At(i * 44 - 110, 0)))
            .With(new WaveAnimation { height = 50 });

    private static SceneObject Motions() => Ui.Group("Motions",
        Ui.Icon("Wiggle", Icons.Gift, 90).At(-70, 65).With(new Mover { WiggleMax = new(0, 0, 12), WiggleSpeed = 1.5f }),
        Ui.Icon("Bounce", Icons.Trophy, 90).At(70, 65).With(new rummy_Bouncer { BounceMax = new(8), BounceSpeed = 2 }),
        Ui.Icon("Spin", Icons.Diamond, 90).At(-70, -65).With(new RotationBack()),
        Ui.Icon("Colour", Icons.Star, 90).At(70, -65).With(new ColorAnimation { endColor = Palette.Red, time = 5 }));

    /// <summary>
    /// Runs the same 13 cards through three ways of animating: a sprite list, a Framer, and a stack
    /// of child pictures of equal size.
    /// </summary>
    private static SceneObject FrameAnimations() => Ui.Row("Frames", 8,
        Ui.Picture("Sprites", CardArt.Back, 88, 123)
            .With(new SpriteAnimaiton { sprites = Cards(), playType = SpriteAnimaiton.PlayType.Loop, isAtuoPlay = true }),
        Ui.Group("Framer").Sized(88, 123)
            .With(new Framer { SpriteImage = Cards(), AnimationSpeed = 0.2f, AnimationColor = Color.White }),
        Ui.Group("Children", Cards().Select(card => Ui.Picture("Frame", card, 88, 123))).Sized(88, 123).With(new UIAnimation()));

    /// <summary>
    /// Draws 12 cards into a sheet of four columns and three rows. Card 5 goes to column 1, row 1,
    /// both counted from 0. The counts given to the controller must match this layout, which is
    /// also why the 13th card is left out.
    /// </summary>
    private static SceneObject SheetAndVideo()
    {
        var (width, height) = (CardArt.Size.X, CardArt.Size.Y);
        var sheet = new Sprite("Sheet", CardArt.Size * new Vector2(4, 3), canvas =>
        {
            foreach (var (index, card) in Cards()[..12].Index())
                card.Paint(canvas, SKRect.Create(index % 4 * width, index / 4 * height, width, height));
        });
        // The player and the image are each used twice, as components of the object and as the
        // controller's references, so they must be the same instances.
        var (video, screen) = (new VideoPlayer { Frames = Cards(), Loops = true }, new Image());
        return Ui.Row("Moving pictures", 20,
            Ui.Group("Sheet").Sized(CardArt.Size).With(
                new Image { Sprite = sheet },
                new SpriteAnimatonCtrl { widthCount = 4, heightCount = 3, allCount = 12, animationMaterial = new("Sheet") }),
            Ui.Group("Video").Sized(CardArt.Size)
                .With(video, screen, new VideoImageCtrl { Video = video, RawImage = screen, IsAutoPlay = true }));
    }

    /// <summary>
    /// The needles are children of the dial, so the scale of -1 mirrors them with it, and a turn
    /// one way is seen as a turn the other way.
    /// </summary>
    private static SceneObject Dial()
    {
        var clock = new UIClockCtrl
        {
            HourNeedle = Hand(Palette.Ink, 8, 60),
            MinuteNeedle = Hand(Palette.Ink, 5, 90),
            SecondNeedle = Hand(Palette.Red, 2, 100),
        };
        var dial = Ui.Box("Dial", Shapes.Disc, 220, 220, clock.HourNeedle, clock.MinuteNeedle, clock.SecondNeedle).With(clock);
        dial.Transform.LocalScale = new Vector3(-1, 1, 1);
        return dial.Tinted(Palette.Cream);

        // The pivot at the bottom makes a needle turn about its foot. The longest, at 100, stays
        // inside the disc's radius of 110.
        static SceneObject Hand(Color color, float width, float length) =>
            Ui.Fill("Hand", color, width, length).Pivoted(Anchor.Bottom);
    }
}
