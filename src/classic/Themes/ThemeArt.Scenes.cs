/*
 * Paints one full backdrop per theme straight onto a canvas. PaintBackdrop picks the scene, both
 * for the full sprite and for thumbnails, where the canvas is already clipped, scaled and shifted,
 * so a scene draws in backdrop coordinates whatever the output size. Layers go from far to near,
 * since later shapes cover earlier ones, and the vignette comes last to darken them all. Backdrop
 * marks its sprite opaque, so a scene's first layer has to fill the whole picture. Irregular
 * placing comes from Scatter with fixed indexes, so repaints and thumbnails agree.
 */
using SkiaSharp;

namespace RummyGame.Classic;

// Each scene keeps its bright shapes to the edges and the top, and the middle deep, so that cream text reads on it.
public static partial class ThemeArt
{
    private static readonly SKRect Stage = SKRect.Create(Width, Height);

    /// <summary>The game's own night, the look of every menu, framed in gold.</summary>
    private static void PaintDefault(SKCanvas canvas)
    {
        Backdrops.Night.Paint(canvas);
        using var rim = ArtPaint.Stroke(Rgb(0xF2C14E, 80), 3);
        canvas.DrawRoundRect(SKRect.Create(18, 18, Width - 36, Height - 36), 28, 28, rim);
        Vignette(canvas, Stage, 110);
    }

    /// <summary>A purple night with a harvest moon, a crooked hill, bare trees and lit pumpkins.</summary>
    private static void PaintHalloween(SKCanvas canvas)
    {
        Sky(canvas, Stage, [Rgb(0x1A0B2E), Rgb(0x3B1A4A), Rgb(0x5A2A4C), Rgb(0x24101E)], [0, 0.45f, 0.7f, 1]);
        // Each star uses three Scatter indexes from the seed on, here 300 to 449; an overlapping
        // range elsewhere would repeat the same values.
        Stars(canvas, SKRect.Create(Width, Height * 0.6f), 50, Rgb(0xF3E6FF, 160), 300);
        Glow(canvas, 1080, 160, 260, Rgb(0xF6A94B, 110));
        using (var moon = ArtPaint.Fill(Rgb(0xF7D58A)))
            canvas.DrawCircle(1080, 160, 84, moon);
        using (var craters = ArtPaint.Fill(Rgb(0xE3B96A)))
        {
            canvas.DrawCircle(1052, 140, 16, craters);
            canvas.DrawCircle(1108, 186, 11, craters);
            canvas.DrawCircle(1090, 122, 8, craters);
        }

        // A ridge stays within its swell of the base line, here 606 to 674. The nearer ridge, 664
        // to 716, is drawn second to overlap it.
        Hills(canvas, Stage, 640, 34, 900, 120, Rgb(0x2A1232));
        Hills(canvas, Stage, 690, 26, 520, 40, Rgb(0x12081A));
        BareTree(canvas, 150, 690, 300);
        BareTree(canvas, 1230, 700, 230);
        foreach (var (x, size) in new[] { (280f, 46f), (350f, 32f), (1010f, 40f), (1110f, 54f) })
            Pumpkin(canvas, x, 712, size);
        Vignette(canvas, Stage, 130);
    }

    /// <summary>An amber evening over layered hills of red and gold trees.</summary>
    private static void PaintFall(SKCanvas canvas)
    {
        Sky(canvas, Stage, [Rgb(0x3A1606), Rgb(0x7A3412), Rgb(0xB5621F), Rgb(0x5A2A0C)], [0, 0.4f, 0.62f, 1]);
        Glow(canvas, 260, 430, 320, Rgb(0xFFC46B, 120));
        Hills(canvas, Stage, 520, 40, 1100, 300, Rgb(0x8A3E14));
        RoundTrees(canvas, 470, 11, [Rgb(0xB84A16), Rgb(0xD9822B), Rgb(0x9A2E12)], 40, 1);
        // Drawn after the first row of trees, so whatever reaches below this ridge is hidden and
        // the trees seem to stand behind it.
        Hills(canvas, Stage, 600, 34, 780, 80, Rgb(0x5E260C));
        RoundTrees(canvas, 580, 9, [Rgb(0xC8621E), Rgb(0xE8A23A), Rgb(0xA8321A)], 58, 2);
        Hills(canvas, Stage, 690, 22, 600, 10, Rgb(0x2E1206));
        Vignette(canvas, Stage, 140);
    }

    /// <summary>A deep red room with a garland of lights along the top and firs under snow.</summary>
    private static void PaintChristmas(SKCanvas canvas)
    {
        Sky(canvas, Stage, [Rgb(0x5E0F14), Rgb(0x7A1620), Rgb(0x3E0A10)], [0, 0.5f, 1]);
        using (var diamonds = ArtPaint.Stroke(Rgb(0xF2C14E, 22), 2))
        {
            // Starts at -Height because each line moves 750 sideways on its way down: the one from
            // x = -750 reaches the bottom at x = 0. A later start would leave the lower left bare.
            for (var x = -Height; x < Width + Height; x += 120)
            {
                canvas.DrawLine(x, 0, x + Height, Height, diamonds);
                canvas.DrawLine(x + Height, 0, x, Height, diamonds);
            }
        }

        Garland(canvas);
        // The snow line stays between 674 and 706, above the firs' foot at 708, so no trunk hangs
        // in the air.
        Hills(canvas, Stage, 690, 16, 700, 0, Rgb(0xEAF1F6));
        foreach (var (x, height) in new[] { (110f, 230f), (230f, 170f), (1120f, 180f), (1240f, 250f) })
        {
            Fir(canvas, x, 708, height, Rgb(0x0F4A2A));
            using var star = ArtPaint.Fill(Rgb(0xF2C14E));
            canvas.DrawSparkle(x, 708 - height * 0.95f, 13, star);
            Baubles(canvas, x, 708, height);
        }

        Vignette(canvas, Stage, 120);
    }

    /// <summary>An ice-blue night with a green aurora, snowy peaks and dark pines.</summary>
    private static void PaintWinter(SKCanvas canvas)
    {
        Sky(canvas, Stage, [Rgb(0x081C36), Rgb(0x123E66), Rgb(0x2C6A96)], [0, 0.55f, 1]);
        Stars(canvas, SKRect.Create(Width, Height * 0.5f), 60, Rgb(0xDDF0FF, 170), 700);
        Aurora(canvas);
        Peaks(canvas, 580, [(60, 230), (330, 270), (640, 200), (920, 260), (1230, 230)], Rgb(0x5F86AA), Rgb(0x35597C));
        Hills(canvas, Stage, 640, 20, 800, 200, Rgb(0x9DBAD4));
        for (var tree = 0; tree < 14; tree++)
        {
            // Slots lie 98 apart and shift by up to 40, so neighbours stay at least 58 apart. The
            // offsets 40, 60 and 80 keep the indexes for place, foot and height from overlapping
            // across 14 trees.
            var x = 30 + tree * 98 + Scatter(tree + 40) * 40;
            // Keeps the middle free for text: trees 4 to 8 always fall in this gap, while tree 3,
            // at 364 at most, always stays.
            if (x is > 380 and < 950)
                continue;
            Fir(canvas, x, 700 + Scatter(tree + 60) * 20, 130 + Scatter(tree + 80) * 90, Rgb(0x0E2E3E));
        }

        Hills(canvas, Stage, 720, 10, 500, 0, Rgb(0xE6F0F8));
        Vignette(canvas, Stage, 120);
    }

    /// <summary>A warm sunset over the sea, palms at the sides. Only the top of the square lies behind the stage.</summary>
    private static void PaintSummer(SKCanvas canvas)
    {
        var square = SKRect.Create(SquareSide, SquareSide);
        // The stops are fractions of the 1920 square, of which only the top 750 shows: 0.255 is y
        // = 490, just above the sea at 500. Below that the last colour simply continues.
        Sky(canvas, square, [Rgb(0x0A2F55), Rgb(0x1C5C86), Rgb(0xC26A45), Rgb(0xE8954F)], [0, 0.12f, 0.22f, 0.255f]);
        Stars(canvas, SKRect.Create(0, 0, SquareSide, 180), 30, Rgb(0xFFF4DC, 130), 500);
        Glow(canvas, SquareSide / 2, 500, 360, Rgb(0xFFD27A, 150));
        using (var sun = ArtPaint.Fill(Rgb(0xFFD98A)))
            canvas.DrawCircle(SquareSide / 2, 505, 86, sun);

        // Covers the sun from y = 500 down, leaving the part from 419 as a setting sun. The sea
        // ends at 650, ten below the top of the sand, so no seam shows.
        Sky(canvas, SKRect.Create(0, 500, SquareSide, 150), [Rgb(0x125E74), Rgb(0x0B3F52)]);
        using (var glint = ArtPaint.Fill(Rgb(0xFFD98A, 170)))
        {
            for (var line = 0; line < 12; line++)
            {
                // Glints narrow towards the viewer, from 150 to 190 wide at the top to 40 to 80 at
                // the last, which ends at 634.5, above the sand.
                var width = 150 - line * 10 + Scatter(line + 900) * 40;
                canvas.DrawRoundRect(SKRect.Create(SquareSide / 2 - width / 2, 510 + line * 11, width, 3.5f), 2, 2, glint);
            }
        }

        Sky(canvas, SKRect.Create(0, 640, SquareSide, SquareSide - 640),
            [Rgb(0xC8924F), Rgb(0x9A6A36), Rgb(0x5E3E1E)], [0, 0.08f, 1]);
        Palm(canvas, 400, 760, 460, flip: false);
        Palm(canvas, 1520, 760, 420, flip: true);
        // 293 is (1920 - 1334) / 2, the left edge that VisiblePart gives for Summer; the two must
        // change together.
        Vignette(canvas, SKRect.Create(293, 0, Width, Height), 110);
    }

    /// <summary>A teal garden: blossom branches from the upper corners, hills and tulips. The square is centred.</summary>
    private static void PaintSpring(SKCanvas canvas)
    {
        var square = SKRect.Create(SquareSide, SquareSide);
        Sky(canvas, square, [Rgb(0x0A3A3A), Rgb(0x0E5A52), Rgb(0x0F6B5A), Rgb(0x083A2C)], [0, 0.4f, 0.6f, 1]);
        // The visible part runs from 293 to 1627 across and from 585 to 1335 down; the shapes
        // below are placed from it, not from the square.
        var visible = VisiblePart(ThemeType.Spring);
        Glow(canvas, visible.MidX, visible.Top + 120, 520, Rgb(0xBFF2D8, 60));
        Hills(canvas, square, visible.Bottom - 150, 30, 900, 0, Rgb(0x2E8A58));
        Hills(canvas, square, visible.Bottom - 80, 24, 620, 200, Rgb(0x1E6A40));
        for (var flower = 0; flower < 20; flower++)
        {
            var x = visible.Left + 20 + flower * 68 + Scatter(flower + 1200) * 30;
            if (x > visible.MidX - 300 && x < visible.MidX + 300)
                continue;
            // The y values run from 1295 to 1325, below the front ridge's lowest point of 1279, so
            // they stay on that hill.
            Tulip(canvas, x, visible.Bottom - 10 - Scatter(flower + 1300) * 30, flower);
        }

        Branch(canvas, visible.Left - 20, visible.Top + 330, 1, 1300);
        Branch(canvas, visible.Right + 20, visible.Top + 290, -1, 1400);
        Vignette(canvas, visible, 120);
    }
}
