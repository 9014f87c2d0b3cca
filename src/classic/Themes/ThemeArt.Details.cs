/*
 * Draws the props that theme scenes are composed of: trees, pumpkins, garlands, mountains, flowers
 * and the like. Each helper paints straight onto the given canvas in scene coordinates, where y
 * grows downwards, so a foot or ridge is the lower edge and heights are subtracted from it.
 * Variation comes from Scatter, fed with numbers derived from a seed, a position or a loop index,
 * so equal arguments ask for equal values. Within a helper the order of drawing is the stacking
 * order, and paints and paths are disposed when it ends.
 */
using SkiaSharp;

namespace RummyGame.Classic;

// The small things that the scenes are made of.
public static partial class ThemeArt
{
    /// <summary>
    /// Starts the recursion with a trunk that points straight up (-90 degrees) and is 0.42 of the
    /// height long. The truncated x is the seed, so trees at different whole x positions branch
    /// differently, while 100.2 and 100.9 share a seed.
    /// </summary>
    private static void BareTree(SKCanvas canvas, float x, float foot, float height)
    {
        using var paint = ArtPaint.Stroke(Rgb(0x0C0610), height * 0.06f);
        paint.StrokeCap = SKStrokeCap.Round;
        Limb(canvas, paint, x, foot, -90, height * 0.42f, 4, (int)x);
    }

    /// <summary>
    /// Draws one line, then two shorter limbs from its end until depth reaches 0. Depth 4 gives 1 +
    /// 2 + 4 + 8 + 16 = 31 lines, and each extra level roughly doubles the work.
    /// </summary>
    private static void Limb(SKCanvas canvas, SKPaint paint, float x, float y, float degrees, float length, int depth, int seed)
    {
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180);
        var (endX, endY) = (x + cos * length, y + sin * length);
        canvas.DrawLine(x, y, endX, endY, paint);
        if (depth == 0)
            return;

        // All limbs share one paint, so the width is remembered here and put back at the end.
        // Without that, the second limb of a fork would start with the thin width left by the
        // first. A trunk 12 wide ends in twigs of about 1.8.
        var width = paint.StrokeWidth;
        paint.StrokeWidth = width * 0.62f;
        // A Scatter value of 0.5 gives 31 degrees to the left and 24.8 to the right; the uneven
        // angles and lengths keep the tree from looking mirrored. The child seeds differ, so the
        // two sides fork differently too.
        var spread = 22 + Scatter(seed) * 18;
        Limb(canvas, paint, endX, endY, degrees - spread, length * 0.7f, depth - 1, seed * 3 + 1);
        Limb(canvas, paint, endX, endY, degrees + spread * 0.8f, length * 0.62f, depth - 1, seed * 3 + 2);
        paint.StrokeWidth = width;
    }

    private static void Pumpkin(SKCanvas canvas, float x, float foot, float size)
    {
        // The glow goes first so that it stays behind the body.
        Glow(canvas, x, foot - size * 0.45f, size * 1.4f, Rgb(0xFF8A2A, 70));
        using var body = ArtPaint.Fill(Rgb(0xE8772E));
        using var rib = ArtPaint.Fill(Rgb(0xC85A1E));
        // The centre lies as far above the foot as the oval's vertical radius, so the pumpkin
        // rests exactly on the foot and its top is at 0.9 of the size. The stem reaches down to
        // 0.86 and so overlaps the body without a gap.
        canvas.DrawOval(x, foot - size * 0.45f, size * 0.62f, size * 0.45f, body);
        canvas.DrawOval(x, foot - size * 0.45f, size * 0.22f, size * 0.45f, rib);
        using var stem = ArtPaint.Fill(Rgb(0x4A6A22));
        canvas.DrawRect(x - size * 0.06f, foot - size * 1.02f, size * 0.12f, size * 0.16f, stem);
        using var face = ArtPaint.Fill(Rgb(0xFFE08A));
        // Both eyes and the mouth are collected in one path and filled together; side mirrors the
        // triangle around x.
        using var eyes = new SKPathBuilder();
        foreach (var side in new[] { -1f, 1f })
        {
            eyes.MoveTo(x + side * size * 0.32f, foot - size * 0.5f);
            eyes.LineTo(x + side * size * 0.14f, foot - size * 0.5f);
            eyes.LineTo(x + side * size * 0.23f, foot - size * 0.66f);
            eyes.Close();
        }

        eyes.AddRect(SKRect.Create(x - size * 0.26f, foot - size * 0.34f, size * 0.52f, size * 0.08f));
        canvas.DrawShape(eyes, face);
    }

    /// <summary>A line of round crowns along a ridge.</summary>
    private static void RoundTrees(SKCanvas canvas, float ridge, int count, SKColor[] colours, float size, int seed)
    {
        using var trunk = ArtPaint.Fill(Rgb(0x2A1206));
        for (var tree = 0; tree < count; tree++)
        {
            // Each tree gets an equal slot of the width and is shifted inside it. The offsets 0,
            // 50 and 70 keep the draws for position, size and height apart as long as count is at
            // most 20.
            var x = (tree + 0.3f * Scatter(seed * 100 + tree)) * Width / count;
            // Leaves the middle of the scene free. Position, size and colour depend on the tree's
            // index, so skipping some does not alter the others.
            if (x is > 420 and < 910)
                continue;
            var crown = size * (0.8f + 0.4f * Scatter(seed * 100 + tree + 50));
            var y = ridge - 8 * Scatter(seed * 100 + tree + 70);
            canvas.DrawRect(x - crown * 0.08f, y - crown, crown * 0.16f, crown, trunk);
            // Colours repeat in order along the ridge; the array must not be empty, or the
            // remainder divides by zero.
            using var leaves = ArtPaint.Fill(colours[tree % colours.Length]);
            canvas.DrawCircle(x, y - crown * 1.2f, crown * 0.7f, leaves);
            canvas.DrawCircle(x - crown * 0.45f, y - crown * 0.9f, crown * 0.48f, leaves);
            canvas.DrawCircle(x + crown * 0.45f, y - crown * 0.95f, crown * 0.5f, leaves);
        }
    }

    /// <summary>Two swags of fir along the top edge, hung with coloured lights.</summary>
    private static void Garland(SKCanvas canvas)
    {
        SKColor[] bulbs = [Rgb(0xF2C14E), Rgb(0x4FA3E3), Rgb(0x8FD16A), Rgb(0xFFFFFF), Rgb(0xEE7B6B)];
        using var rope = ArtPaint.Stroke(Rgb(0x0F4A2A), 26);
        rope.StrokeCap = SKStrokeCap.Round;
        using var needles = ArtPaint.Stroke(Rgb(0x1E6A3A), 3);
        for (var swag = 0; swag < 2; swag++)
        {
            // Each swag runs 20 past its half at both ends, which hides the outer round caps
            // beyond the edges and lets the two overlap in the middle. With a control point at 96
            // the rope hangs down to 48.
            var (from, to) = (swag * Width / 2 - 20, (swag + 1) * Width / 2 + 20);
            using var path = new SKPathBuilder();
            path.MoveTo(from, 0);
            path.QuadTo((from + to) / 2, 96, to, 0);
            // The rope is drawn and then measured, so the builder is turned into one path that
            // serves both.
            using var swagPath = path.Detach();
            canvas.DrawPath(swagPath, rope);
            using var measure = new SKPathMeasure(swagPath);
            // Counts 0 to 24 inclusive: 25 needle strokes, with a light on each of the 12 odd
            // steps.
            for (var step = 0; step <= 24; step++)
            {
                measure.GetPosition(measure.Length * step / 24, out var point);
                canvas.DrawLine(point.X - 12, point.Y - 10, point.X + 10, point.Y + 12, needles);
                if (step % 2 == 1)
                {
                    // Step 1 takes colour 0, step 3 colour 1, and step 11 is back at 0. The second
                    // swag starts two colours further on, so the halves do not repeat each other.
                    var colour = bulbs[(step / 2 + swag * 2) % bulbs.Length];
                    Glow(canvas, point.X, point.Y + 18, 26, colour.WithAlpha(120));
                    using var bulb = ArtPaint.Fill(colour);
                    canvas.DrawOval(point.X, point.Y + 18, 6, 9, bulb);
                }
            }
        }
    }

    private static void Baubles(SKCanvas canvas, float x, float foot, float height)
    {
        SKColor[] colours = [Rgb(0xF2C14E), Rgb(0xC8283C), Rgb(0xFBF7EC)];
        for (var bauble = 0; bauble < 6; bauble++)
        {
            // Baubles climb from 0.18 to 0.78 of the height while the spread shrinks from about
            // 0.25 to 0.07 of it, which keeps them within a cone. Sides alternate, starting on the
            // left.
            var rise = 0.18f + 0.12f * bauble;
            var spread = height * (0.3f - rise * 0.3f);
            var bx = x + (bauble % 2 == 0 ? -1 : 1) * spread * (0.4f + 0.5f * Scatter((int)x + bauble));
            using var paint = ArtPaint.Fill(colours[bauble % colours.Length]);
            canvas.DrawCircle(bx, foot - height * rise, height * 0.028f, paint);
        }
    }

    private static void Aurora(SKCanvas canvas)
    {
        for (var band = 0; band < 3; band++)
        {
            using var path = new SKPathBuilder();
            path.MoveTo(-20, 140 + band * 40);
            path.CubicTo(300, 40 + band * 50, 700, 260 + band * 20, 1360, 90 + band * 45);
            // The bands get fainter and thinner in turn: alpha 46, 36, 26 and width 60, 48, 36.
            // Their x coordinates are fixed rather than taken from Width.
            using var paint = ArtPaint.Stroke(Rgb(band == 1 ? 0x6AE0B8u : 0x4FC3A8u, (byte)(46 - band * 10)), 60 - band * 12);
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 18);
            paint.MaskFilter = blur;
            canvas.DrawShape(path, paint);
        }
    }

    /// <summary>Mountains given as (peak x, peak height above the base), each with a snow cap.</summary>
    private static void Peaks(SKCanvas canvas, float baseY, (float X, float Rise)[] peaks, SKColor snow, SKColor shadow)
    {
        using var lit = ArtPaint.Fill(snow);
        using var dark = ArtPaint.Fill(shadow);
        foreach (var (x, rise) in peaks)
        {
            // The whole triangle is filled with the shadow colour, then its left face with the
            // snow colour, down to the base. A rise of 100 gives a base from x - 130 to x + 130,
            // lit as far as x + 19.5. Later peaks cover earlier ones, so list the farthest first.
            var half = rise * 1.3f;
            using var mountain = new SKPathBuilder();
            mountain.MoveTo(x - half, baseY);
            mountain.LineTo(x, baseY - rise);
            mountain.LineTo(x + half, baseY);
            mountain.Close();
            canvas.DrawShape(mountain, dark);
            using var face = new SKPathBuilder();
            face.MoveTo(x - half, baseY);
            face.LineTo(x, baseY - rise);
            face.LineTo(x + half * 0.15f, baseY);
            face.Close();
            canvas.DrawShape(face, lit);
        }
    }

    private static void Palm(SKCanvas canvas, float x, float foot, float height, bool flip)
    {
        // Flipping mirrors only the trunk's lean; the fronds fan out the same way around the top.
        var lean = flip ? -1 : 1;
        var top = new SKPoint(x + lean * height * 0.22f, foot - height);
        using var trunk = ArtPaint.Stroke(Rgb(0x1A0E08), 18);
        trunk.StrokeCap = SKStrokeCap.Round;
        using var stem = new SKPathBuilder();
        stem.MoveTo(x, foot);
        stem.QuadTo(x + lean * height * 0.02f, foot - height * 0.6f, top.X, top.Y);
        canvas.DrawShape(stem, trunk);
        using var frond = ArtPaint.Stroke(Rgb(0x12100A), 14);
        frond.StrokeCap = SKStrokeCap.Round;
        foreach (var degrees in new[] { -170f, -140f, -105f, -70f, -35f, -5f })
        {
            var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180);
            var reach = height * 0.42f;
            using var leaf = new SKPathBuilder();
            leaf.MoveTo(top);
            // The curve first lifts by 30, then ends with its rise flattened to 0.4 and lowered by
            // 40. At height 200 all tips therefore hang below the crown; on a much taller palm the
            // middle ones stay above it.
            leaf.QuadTo(top.X + cos * reach * 0.6f, top.Y + sin * reach * 0.6f - 30, top.X + cos * reach, top.Y + sin * reach * 0.4f + 40);
            canvas.DrawShape(leaf, frond);
        }
    }

    private static void Tulip(SKCanvas canvas, float x, float foot, int seed)
    {
        SKColor[] colours = [Rgb(0xF29AB8), Rgb(0xF2C14E), Rgb(0xEE7B6B), Rgb(0xFBF7EC)];
        using var stalk = ArtPaint.Stroke(Rgb(0x3C9A5A), 4);
        canvas.DrawLine(x, foot, x, foot - 60, stalk);
        // The seed picks the colour directly and must not be negative, or the index would be too.
        // The cup reaches down to 56 above the foot and covers the stalk's end at 60.
        using var head = ArtPaint.Fill(colours[seed % colours.Length]);
        using var cup = new SKPathBuilder();
        cup.MoveTo(x - 13, foot - 82);
        cup.LineTo(x - 6, foot - 72);
        cup.LineTo(x, foot - 84);
        cup.LineTo(x + 6, foot - 72);
        cup.LineTo(x + 13, foot - 82);
        cup.QuadTo(x + 14, foot - 56, x, foot - 56);
        cup.QuadTo(x - 14, foot - 56, x - 13, foot - 82);
        canvas.DrawShape(cup, head);
    }

    /// <summary>A dark branch reaching in from a side, with clusters of pink blossom.</summary>
    private static void Branch(SKCanvas canvas, float x, float y, float direction, int seed)
    {
        using var wood = ArtPaint.Stroke(Rgb(0x2A1A1E), 12);
        wood.StrokeCap = SKStrokeCap.Round;
        using var petals = ArtPaint.Fill(Rgb(0xE9A6BF));
        using var deep = ArtPaint.Fill(Rgb(0xC86A90));
        using var path = new SKPathBuilder();
        path.MoveTo(x, y);
        // A direction of 1 reaches right and -1 left: 270 sideways and 150 up from the start.
        path.CubicTo(x + direction * 110, y - 20, x + direction * 180, y - 90, x + direction * 270, y - 150);
        using var branch = path.Detach();
        canvas.DrawPath(branch, wood);
        using var measure = new SKPathMeasure(branch);
        for (var cluster = 1; cluster <= 9; cluster++)
        {
            // Dividing by 9.5 places the clusters from about 11% to 95% of the length, so none
            // sits on the very root or tip.
            measure.GetPosition(measure.Length * cluster / 9.5f, out var point);
            for (var petal = 0; petal < 4; petal++)
            {
                // The turn depends on the cluster alone, so its four petals stay a quarter turn
                // apart; only their distance varies per petal. Opposite petals share a colour.
                var angle = MathF.Tau * (petal / 4f + Scatter(seed + cluster));
                var (sin, cos) = MathF.SinCos(angle);
                var near = 14 + 8 * Scatter(seed + cluster * 7 + petal);
                canvas.DrawCircle(point.X + cos * near, point.Y + sin * near, 11, petal % 2 == 0 ? petals : deep);
            }
        }
    }
}
