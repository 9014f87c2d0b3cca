/*
 * Checks what the renderer puts on screen and how little work it does for it, by reading pixels,
 * the areas it redrew and how often a sprite was painted. A test builds a scene on the field's
 * headless host, mostly through Show, then either samples single points with PixelAt or drives a
 * Renderer of its own against a surface it keeps. Tests of the second sort change the scene
 * between drawings and compare the kept surface with a drawing of the whole scene, or count calls
 * of the sprites' paint callbacks. The scene and the display are reached through static members,
 * so the host has to exist before anything is shown, and a second host is made only after the
 * first is disposed.
 */
using SkiaSharp;

namespace Corvane.Platform.Tests;

public sealed class DrawingTests : IDisposable
{
    /// <summary>
    /// Two flat halves that differ, so a picture drawn upside down or stretched shows in a single
    /// pixel. SVG counts y downwards, so the rectangle at y 0 is the upper, red one.
    /// </summary>
    private static readonly Sprite RedOverBlue = Sprite.FromSvg("Flag", () => """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10">
          <rect width="10" height="5" fill="#f00"/><rect y="5" width="10" height="5" fill="#00f"/>
        </svg>
        """);

    /// <summary>
    /// xUnit makes a new instance of the class for each fact and each row of a theory, so a test
    /// starts with a host of its own and disposes it at the end.
    /// </summary>
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void ASpriteIsUprightTintedAndFaded()
    {
        var image = Show(new Image { Sprite = RedOverBlue });
        // The box runs from -50 to 50 on both axes, so 25 above the centre lies in the middle of
        // the red half and 25 below in the middle of the blue one.
        Assert.Equal((SKColors.Red, SKColors.Blue), (PixelAt(0, 25), PixelAt(0, -25)));

        image.Color = new Color(0.4f, 1, 1);
        image.SceneObject.Add(new FadeGroup { Alpha = 0.5f });
        // Tint and fade multiply: 255 * 0.4 * 0.5 = 51 over the black background. One step either
        // way is left for rounding.
        Assert.InRange(PixelAt(0, 25).Red, 50, 52);
    }

    /// <summary>
    /// Each row names a point inside the quarter that its fill covers. Left to right, a quarter of
    /// the 100 wide box is x from -50 to -25, which holds -40; the two turning fills start at the
    /// top, so the first quarter is the upper right or the upper left.
    /// </summary>
    [Theory]
    [InlineData(ImageFill.LeftToRight, -40, 10)]
    [InlineData(ImageFill.TopToBottom, 10, 40)]
    [InlineData(ImageFill.Clockwise, 40, 40)]
    [InlineData(ImageFill.CounterClockwise, -40, 40)]
    public void AQuarterFillCoversItsOwnSideOnly(ImageFill fill, float x, float y)
    {
        Show(new Image { Fill = fill, FillAmount = 0.25f });

        // The point mirrored through the centre lies outside every one of these quarters, so it
        // must still show the black background.
        Assert.Equal((SKColors.White, SKColors.Black), (PixelAt(x, y), PixelAt(-x, -y)));
    }

    [Fact]
    public void OnlyWhatBleedsReachesBeyondTheStage()
    {
        // The window is made wider than the stage, which leaves a strip on either side that the
        // stage does not reach. The points at -990 and 990 are 10 pixels from the window's edges,
        // within those strips.
        Display.PixelSize = new Vector2(2000, 750);
        var image = Show(new Image());
        image.Transform.Size = Display.StageSize;
        Assert.Equal(SKColors.Black, PixelAt(-990, 0));

        image.Bleed = Sides.Left;
        // Only the left side is set to bleed, so the right strip stays black though the image
        // fills the whole stage.
        Assert.Equal((SKColors.White, SKColors.Black), (PixelAt(-990, 0), PixelAt(990, 0)));
    }

    [Fact]
    public void AStillSceneIsNotDrawnAndAllocatesNothing()
    {
        var label = Show(new Label { Text = "Still" });
        label.SceneObject.Add<StackLayout>();
        host.Move(default);
        // Draws once before the count begins, so that the first layout and drawing of the label
        // are not measured and nothing is left to draw.
        PixelAt(0, 0);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Setting the text it already has must neither allocate nor ask for a drawing; the frame
        // run after it must not either. The count is of this thread alone, and the comparison is
        // exact, so a single small object fails it.
        label.Text = "Still";
        Runtime.RunFrame(0.02f);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.False(Display.NeedsDrawing);
        label.Text = "Changed";
        Assert.True(Display.NeedsDrawing);
    }

    [Fact]
    public void TextWrapsThenShrinksThenOverflows()
    {
        var label = Show(new Label { Text = "one <b>two</b> three", FontSize = 30, Wraps = true });
        // In a box 100 wide each of the three words takes a line of its own, so at the full size
        // of 30 the height is three line heights. The unshrunk measure ignores the shrinking,
        // which the text size below includes.
        Assert.Equal(3 * 30 * label.LineHeight, label.MeasureUnshrunk().Y, 0.01);
        Assert.InRange(label.TextSize.Y, 50, 110);
        Assert.False(label.Overflows);

        // Forty letters without a space offer no place to wrap, and shrinking alone does not make
        // them fit the box.
        label.Text = new string('W', 40);
        Assert.True(label.Overflows);
    }

    [Fact]
    public void AColumnClosesTheGapOfAHiddenChild()
    {
        var column = Scene.Create("Column")
            .With(new StackLayout { IsVertical = true, Spacing = 10, FitsHeight = true })
            .Holding(Make.Box("a", 10, 20), Make.Box("b", 10, 20), Make.Box("c", 10, 40));

        column.Child("b").Active = false;
        host.Step();

        // With b hidden the height is 20 + 10 + 40 = 70, so the top is at 35. The centre of a is
        // 35 - 10 = 25; c starts at 35 - 20 - 10 = 5 and has its centre at 5 - 20 = -15. A gap
        // kept for b would add its height or a second spacing.
        Assert.Equal((70, 25, -15),
            (column.Transform.Size.Y, column.Child("a").Transform.Position.Y, column.Child("c").Transform.Position.Y));
    }

    [Fact]
    public void DrawingOnlyWhatChangedGivesTheWholePicture()
    {
        using var kept = SKSurface.Create(new SKImageInfo((int)Display.StageSize.X, (int)Display.StageSize.Y));
        using var renderer = new Renderer();
        Scene.Create("Ground").With(new Image { Color = new Color(0.1f, 0.4f, 0.2f) }).Transform.Size = Display.StageSize;
        var flag = Show(new Image { Sprite = RedOverBlue });
        var label = Show(new Label { Text = "Ten", Shadow = Color.Black });
        label.Transform.LocalPosition = new Vector3(-200, 100, 0);
        // The clip is 100 high and what it holds is 150, so the inner picture is cut above and
        // below. Moved up by 60 it spans -15 to 135, of which only -15 to 50 may show.
        var window = Make.Box("Window", 200, 100, new ClipArea(), new FadeGroup());
        window.Transform.LocalPosition = new Vector3(300, -200, 0);
        var inside = Make.Box("Inside", 150, 150).With(new Image { Sprite = RedOverBlue });
        Scene.Add(window.Holding(inside));

        // The changes add up: each starts from the scene that the earlier ones left, so their
        // order matters. Between them they cover text, place, size, scale, clipping, fading,
        // colour, hiding and stacking.
        Action[] changes =
        [
            () => label.Text = "Nine",
            () => flag.Transform.LocalPosition = new Vector3(37.5f, -12.25f, 0),
            () => flag.Transform.Size = new Vector2(160, 90),
            () => flag.Transform.LocalScale = new Vector3(1.5f, 1.5f, 1),
            () => inside.Transform.LocalPosition = new Vector3(0, 60, 0),
            () => window.Require<FadeGroup>().Alpha = 0.4f,
            () => flag.Color = Color.Black.WithAlpha(0.5f),
            () => label.SceneObject.Active = false,
            () => flag.SceneObject.BringToFront(),
        ];
        foreach (var change in changes)
        {
            host.Step();
            // Before a change at most one area may be redrawn, which is what the skip of one
            // allows.
            Assert.Empty(renderer.DrawChanges(kept.Canvas, holdsLastDrawing: true).Skip(1));
            change();
            // At least one drawing follows each change, and more while the display still asks for
            // them. Ten is the limit, so a renderer that never settles ends in a failed comparison
            // rather than an endless loop.
            for (var pass = 0; pass < 10 && (pass == 0 || Display.NeedsDrawing); pass++)
                renderer.DrawChanges(kept.Canvas, holdsLastDrawing: true);

            using var whole = HeadlessHost.Renderer.Snapshot();
            using var drawn = kept.Snapshot();
            // Compares every byte with a whole drawing by the host's renderer, without tolerance,
            // so anything stale left on the kept surface fails.
            Assert.True(whole.PeekPixels().GetPixelSpan().SequenceEqual(drawn.PeekPixels().GetPixelSpan()));
        }
    }

    [Fact]
    public void KeepingThePictureOfASettledBackGivesTheWholePicture()
    {
        using var kept = SKSurface.Create(new SKImageInfo((int)Display.StageSize.X, (int)Display.StageSize.Y));
        using var renderer = new Renderer();
        var ground = Scene.Create("Ground").With(new Image { Color = new Color(0.1f, 0.4f, 0.2f) }).Transform;
        ground.Size = Display.StageSize;
        var panel = Show(new Image { Color = Color.Black.WithAlpha(0.3f) });
        panel.Transform.Size = new Vector2(400, 200);
        var title = Show(new Label { Text = "Score", Shadow = Color.Black });
        var card = Show(new Image { Sprite = RedOverBlue });
        card.Transform.LocalPosition = new Vector3(-400, 0, 0);
        // The cover takes its tiling from a material, so a later change of the offset alters the
        // picture without touching the graphic itself.
        var half = new Material("Half") { Tiling = new Vector2(1, 0.5f) };
        var cover = Show(new Image { Sprite = RedOverBlue, Color = Color.White.WithAlpha(0.5f), Material = half });
        cover.Transform.LocalPosition = new Vector3(300, 100, 0);

        Action[] changes =
        [
            () => card.Transform.LocalPosition = new Vector3(-380, 0, 0),
            () => half.Offset = new Vector2(0, 0.5f),
            () => card.Transform.LocalPosition = new Vector3(290, 90, 0),
            () => title.Text = "Score 10",
            () =>
            {
                // Left alone, the renderer lets the picture go too; the drawings after make it again.
                renderer.DropUnshown();
                Assert.Equal(0, renderer.KeptGraphics);
            },
            () => panel.SceneObject.BringToFront(),
            () => card.SceneObject.Active = false,
            () => ground.SceneObject.Active = false,
            () => Display.PixelSize = new Vector2(1000, 600),
        ];
        var mostKept = 0;
        // Eight frames follow each change, so a picture can settle and be kept before the next
        // change has to make it invalid. The card's steps of one unit cancel out in pairs and
        // leave it where the change put it.
        foreach (var change in changes)
        {
            change();
            for (var frame = 0; frame < 8; frame++)
            {
                // The card moves a little in every frame, so it is always drawn over the kept picture.
                card.Transform.LocalPosition += new Vector3(frame % 2 == 0 ? 1 : -1, 0, 0);
                host.Step();
                // Each frame gets an empty surface of the present window size, so nothing of an
                // earlier frame can hide a gap, and the last change, which resizes the window, is
                // followed.
                using var surface = SKSurface.Create(new SKImageInfo((int)Display.PixelSize.X, (int)Display.PixelSize.Y));
                renderer.Draw(surface.Canvas);
                mostKept = Math.Max(mostKept, renderer.KeptGraphics);

                // A renderer made for this frame alone has kept nothing, so its picture is the
                // measure for the one that keeps.
                using var fresh = new Renderer();
                using var whole = fresh.Snapshot();
                using var drawn = surface.Snapshot();
                Assert.True(whole.PeekPixels().GetPixelSpan().SequenceEqual(drawn.PeekPixels().GetPixelSpan()));
            }
        }

        // Without this the pixel comparison would also pass for a renderer that never keeps a
        // picture.
        Assert.InRange(mostKept, 4, 5);
    }

    [Fact]
    public void APictureOverAnotherOfTheSameAreaLooksAsIfEachWereDrawnAlone()
    {
        // The paint goes beyond the sprite's own 40 by 30, which is what the overhang is for.
        var glow = new Sprite("Glow", new Vector2(40, 30), PaintGlow) { Overhang = 10 };

        // An empty label between the two keeps them apart.
        SKColor[] Pixels(bool apart)
        {
            using var host = new HeadlessHost();
            Scene.Create("Ground").With(new Image { Color = new Color(0.9f, 0.8f, 0.2f) }).Transform.Size = Display.StageSize;
            var card = Scene.Create("Card");
            card.Transform.Size = new Vector2(120, 90);
            card.Transform.LocalPosition = new Vector3(10.4f, -3.7f, 0);
            Graphic[] between = apart ? [new Label()] : [];
            Graphic[] layers = [new Image { Sprite = glow }, .. between, new Image { Sprite = RedOverBlue }];
            card.Holding(layers.Select(layer => new SceneObject("Layer", layer) { Transform = { Size = card.Transform.Size } }));

            // The first drawing settles the sizes that the second may stack.
            HeadlessHost.Renderer.Snapshot().Dispose();
            using var picture = SKBitmap.FromImage(HeadlessHost.Renderer.Snapshot());
            return picture.Pixels;
        }

        // Pixels makes a host of its own for each call, so the field's host is ended first. The
        // class disposes it again after the test, so its Dispose has to bear a second call.
        host.Dispose();
        var (stacked, apart) = (Pixels(apart: false), Pixels(apart: true));
        Assert.Equal(apart.Length, stacked.Length);
        // The three colour differences of a pixel may add up to 3 at most, which leaves room for
        // rounding when layers are blended in another order.
        Assert.All(apart.Zip(stacked), pair => Assert.InRange(
            Math.Abs(pair.First.Red - pair.Second.Red) + Math.Abs(pair.First.Green - pair.Second.Green)
            + Math.Abs(pair.First.Blue - pair.Second.Blue), 0, 3));
        // Proves that the glow is there to compare. The ground's red is about 230; black at alpha
        // 120 of 255 brings it to about 121, while the flag's own colours have a red of 255 or 0.
        Assert.Contains(stacked, pixel => pixel.Red is > 100 and < 210 && pixel.Blue < 60);
    }

    [Fact]
    public void ACountdownRedrawsOnlyItsOwnText()
    {
        using var kept = SKSurface.Create(new SKImageInfo((int)Display.StageSize.X, (int)Display.StageSize.Y));
        using var renderer = new Renderer();
        Scene.Create("Ground").With(new Image()).Transform.Size = Display.StageSize;
        var countdown = Show(new Label { Text = "04:59", Color = Color.Black });
        renderer.DrawChanges(kept.Canvas, holdsLastDrawing: true);

        // With nothing changed and the last drawing still on the canvas, no area is drawn at all.
        Assert.Empty(renderer.DrawChanges(kept.Canvas, holdsLastDrawing: true));
        countdown.Text = "04:58";
        var area = Assert.Single(renderer.DrawChanges(kept.Canvas, holdsLastDrawing: true));
        // The limit of 7200 is less than the label's own box of 100 by 100, so redrawing the whole
        // box would fail.
        Assert.InRange(area.Width * area.Height, 1, 120 * 60);
        // A canvas that does not hold the last drawing needs all of it again, though the scene is
        // unchanged.
        Assert.Equal(Display.StageSize.X, renderer.DrawChanges(kept.Canvas, holdsLastDrawing: false).Single().Width);
    }

    [Fact]
    public void ARasterGoesOnceNoPictureHasShownItForAWhile()
    {
        using var kept = SKSurface.Create(new SKImageInfo((int)Display.StageSize.X, (int)Display.StageSize.Y));
        using var renderer = new Renderer();
        var paints = new Dictionary<string, int>();
        Sprite Counted(string name) => new(name, new Vector2(10), canvas =>
        {
            // Counts how often the sprite is painted; drawing it from a raster that is still held
            // leaves the count alone.
            paints[name] = paints.GetValueOrDefault(name) + 1;
            canvas.Clear(SKColors.Red);
        });

        Scene.Create("Ground").With(new Image()).Transform.Size = Display.StageSize;
        var closed = Show(new Image { Sprite = Counted("Closed") });
        var still = Show(new Image { Sprite = Counted("Still") });
        still.Transform.LocalPosition = new Vector3(300, 0, 0);
        var countdown = Show(new Label { Text = "60", Color = Color.Black });
        countdown.Transform.LocalPosition = new Vector3(-300, 0, 0);
        renderer.DrawChanges(kept.Canvas, holdsLastDrawing: false);

        // The closed picture leaves the screen; the still one stays, though only the countdown is drawn from then on.
        closed.SceneObject.Active = false;
        renderer.DrawChanges(kept.Canvas, holdsLastDrawing: false);
        // Nineteen rounds, from 59 down to 41, each with a second of host time, outlast the time
        // for which an unshown raster is held.
        for (var second = 59; second > 40; second--)
        {
            host.Run(1);
            countdown.Text = $"{second}";
            renderer.DrawChanges(kept.Canvas, holdsLastDrawing: true);
        }

        closed.SceneObject.Active = true;
        // Moving the still picture forces it to be drawn again. Its count stays at 1 only if its
        // raster outlived the rounds in which just the countdown was redrawn.
        still.Transform.LocalPosition = new Vector3(310, 0, 0);
        renderer.DrawChanges(kept.Canvas, holdsLastDrawing: true);
        Assert.Equal((2, 1), (paints["Closed"], paints["Still"]));
    }

    [Fact]
    public void ARendererLeftAloneLetsGoAtOnceOfWhatTheScreenNoLongerShows()
    {
        using var kept = SKSurface.Create(new SKImageInfo((int)Display.StageSize.X, (int)Display.StageSize.Y));
        using var renderer = new Renderer();
        var paints = new Dictionary<string, int>();
        Sprite Counted(string name) => new(name, new Vector2(10), canvas =>
        {
            paints[name] = paints.GetValueOrDefault(name) + 1;
            canvas.Clear(SKColors.Red);
        });

        Scene.Create("Ground").With(new Image()).Transform.Size = Display.StageSize;
        var closed = Show(new Image { Sprite = Counted("Closed") });
        var still = Show(new Image { Sprite = Counted("Still") });
        still.Transform.LocalPosition = new Vector3(300, 0, 0);
        renderer.DrawChanges(kept.Canvas, holdsLastDrawing: false);
        closed.SceneObject.Active = false;
        // The closed picture must be missing from the latest drawing before the drop below, since
        // that drop lets go of what is no longer shown. No host time passes, so age cannot be the
        // cause.
        renderer.DrawChanges(kept.Canvas, holdsLastDrawing: false);

        renderer.DropUnshown();
        closed.SceneObject.Active = true;
        still.Transform.LocalPosition = new Vector3(310, 0, 0);
        renderer.DrawChanges(kept.Canvas, holdsLastDrawing: true);

        Assert.Equal((2, 1), (paints["Closed"], paints["Still"]));
    }

    [Fact]
    public void ARendererLeftAloneKeepsOnlyTheSizeABoxGrewToThoughOnlyPartsWereDrawnSince()
    {
        using var kept = SKSurface.Create(new SKImageInfo((int)Display.StageSize.X, (int)Display.StageSize.Y));
        using var renderer = new Renderer();
        var paints = new List<int>();
        var sprite = new Sprite("Box", new Vector2(10), canvas =>
        {
            paints.Add(canvas.DeviceClipBounds.Width);
            canvas.Clear(SKColors.Red);
        });

        Scene.Create("Ground").With(new Image()).Transform.Size = Display.StageSize;
        renderer.DrawChanges(kept.Canvas, holdsLastDrawing: false);
        var box = Show(new Image { Sprite = sprite });
        // The box grows through three sizes, and each leaves a raster of its own behind until the
        // drop.
        foreach (var side in new[] { 100, 200, 300 })
        {
            box.Transform.Size = new Vector2(side);
            renderer.DrawChanges(kept.Canvas, holdsLastDrawing: true);
            renderer.DrawChanges(kept.Canvas, holdsLastDrawing: true);
        }

        var bytes = renderer.RasterBytes;
        renderer.DropUnshown();
        var left = renderer.RasterBytes;
        var marker = Show(new Image { Color = Color.Black });
        marker.Transform.LocalPosition = new Vector3(500, 0, 0);
        renderer.DrawChanges(kept.Canvas, holdsLastDrawing: true);
        // A Skia snapshot does not change with later drawing on its surface, so both pictures show
        // the box at 300 though they are compared after it has shrunk.
        using var drawn = kept.Snapshot();
        using var whole = renderer.Snapshot();
        var painted = paints.Count;
        box.Transform.Size = new Vector2(200);
        renderer.DrawChanges(kept.Canvas, holdsLastDrawing: true);
        renderer.DrawChanges(kept.Canvas, holdsLastDrawing: true);

        // At four bytes a pixel the rasters for 100 and 200 take 40000 + 160000 = 200000 bytes, so
        // at least that much must have been freed.
        Assert.InRange(bytes - left, (100 * 100 + 200 * 200) * 4, bytes);
        Assert.Equal(SKBitmap.FromImage(whole).Pixels, SKBitmap.FromImage(drawn).Pixels);
        // Going back to 200 costs exactly one paint: the raster of that size was dropped, and the
        // second drawing reuses the new one.
        Assert.Equal(painted + 1, paints.Count);
    }

    [Fact]
    public void ABackdropPreparedAheadIsTakenByTheFrameThatFirstShowsIt()
    {
        var paints = 0;
        var backdrop = new Sprite("Ahead", Display.StageSize / 2, canvas =>
        {
            Interlocked.Increment(ref paints);
            canvas.Clear(SKColors.Teal);
        })
        { IsOpaque = true };

        Display.PixelSize = new Vector2(1600, 720);
        Renderer.PrepareBackdrop(backdrop);
        // The paint may run on another thread, hence the interlocked count and the wait. A timeout
        // is not checked here; the count at the end must be 1 in any case.
        SpinWait.SpinUntil(() => Volatile.Read(ref paints) == 1, TimeSpan.FromSeconds(10));
        Scene.Create("Backdrop").With(new Image { Sprite = backdrop, Fit = ImageFit.Cover, Bleed = Sides.All })
            .Transform.Size = Display.StageSize;

        Assert.Equal(SKColors.Teal, PixelAt(660, 0));
        // A second paint would mean that the frame made its own raster rather than taking the
        // prepared one.
        Assert.Equal(1, paints);
    }

    [Fact]
    public void WhatABackdropHidesIsRasterisedBeforeItShowsAndShowsSharpAtOnce()
    {
        using var kept = SKSurface.Create(new SKImageInfo(1334, 750));
        using var renderer = new Renderer();
        var paints = 0;
        var hidden = new Sprite("Hidden", new Vector2(40), canvas =>
        {
            Interlocked.Increment(ref paints);
            canvas.Clear(SKColors.Red);
        });
        var backdrop = new Sprite("Cover", Display.StageSize, canvas => canvas.Clear(SKColors.Teal)) { IsOpaque = true };

        // A picture that is drawn larger than its own size, behind a screen that covers the window.
        Show(new Image { Sprite = hidden }).Transform.LocalScale = new Vector3(2.5f);
        var cover = Scene.Create("Cover").With(new Image { Sprite = backdrop, Bleed = Sides.All });
        cover.Transform.Size = Display.StageSize;
        renderer.DrawChanges(kept.Canvas, holdsLastDrawing: false);
        host.Run(0.1f);
        renderer.DrawChanges(kept.Canvas, holdsLastDrawing: true);
        // The cover is still up here, so this paint can only come from work done ahead for the
        // hidden picture, not from showing it.
        SpinWait.SpinUntil(() => Volatile.Read(ref paints) == 1, TimeSpan.FromSeconds(10));
        Assert.Equal(1, paints);

        cover.Active = false;
        renderer.DrawChanges(kept.Canvas, holdsLastDrawing: true);
        // One drawing after the cover goes must be enough: no new paint, and no further drawing
        // asked for to sharpen a rougher first picture.
        Assert.Equal((1, false), (paints, Display.NeedsDrawing));
    }

    private static void PaintGlow(SKCanvas canvas)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3);
        using var paint = new SKPaint { Color = SKColors.Black.WithAlpha(120), MaskFilter = blur };
        // The shape is as large as the sprite but lies 2 lower, so it ends at 32 where the sprite
        // ends at 30, and the blur spreads further on all sides.
        canvas.DrawRoundRect(0, 2, 40, 30, 5, 5, paint);
    }

    /// <summary>
    /// Puts the graphic on an object of its own with a box of 100 by 100 around the centre, above
    /// what was created before, and hands it back so that a test can go on to change it.
    /// </summary>
    private static T Show<T>(T graphic) where T : Graphic
    {
        Scene.Create("Graphic").With(graphic).Transform.Size = new Vector2(100);
        return graphic;
    }

    /// <summary>
    /// Takes x to the right and y upwards from the centre of the window, in pixels, while the image
    /// counts from its upper left corner: in one of 2000 by 750, (-990, 0) is pixel (10, 375). Each
    /// call draws the scene anew, so it sees changes made just before; the point must lie inside
    /// the image.
    /// </summary>
    private static SKColor PixelAt(float x, float y)
    {
        using var image = HeadlessHost.Renderer.Snapshot();
        using var pixels = image.PeekPixels();
        return pixels.GetPixelColor((int)(image.Width / 2 + x), (int)(image.Height / 2 - y));
    }
}
